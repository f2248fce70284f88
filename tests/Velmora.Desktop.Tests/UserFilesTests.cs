/*
 * Checks where a run keeps its preferences and its log: in the data folder, or in memory when that
 * folder cannot be made or a fresh run is asked for. Each test points DataPaths at a temporary
 * folder, calls UserFiles.Open, and then looks at the preferences store, the log lines and the
 * files on disk. The data root, the store and the log file are static state, so Dispose has to put
 * them back for the next test.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Desktop.Tests;

public sealed class UserFilesTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly string root = Path.Combine(Path.GetTempPath(), "velmora-userfiles-" + Guid.NewGuid().ToString("N"));

    public UserFilesTests() => Directory.CreateDirectory(root);

    public void Dispose()
    {
        // The log file lies under the temporary root, so it is closed before the folder is
        // deleted.
        EngineLog.CloseFile();
        DataPaths.OverrideRoot(null);
        game.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void Without_a_data_folder_the_run_keeps_preferences_in_memory_and_says_so_once()
    {
        // A file stands where a parent folder would be needed, so creating the data folder below
        // it must fail.
        string blocker = Path.Combine(root, "a-file");
        File.WriteAllText(blocker, "");
        string tried = Path.Combine(blocker, "share", "Quillmates");
        DataPaths.OverrideRoot(Path.Combine(blocker, "share"));

        Assert.False(UserFiles.Open());

        Assert.IsType<MemoryPreferencesStore>(Preferences.Store);
        // The test host has a store of its own; a different instance proves that Open installed a
        // new one.
        Assert.NotSame(game.Prefs, Preferences.Store);
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        Assert.Equal(3, Preferences.GetInt("volume"));
        var warning = Assert.Single(game.Logs);
        Assert.Equal(LogSeverity.Warning, warning.Severity);
        Assert.Contains(tried, warning.Text);
        Assert.Contains("nothing of this run will be kept", warning.Text);
        Assert.True(File.Exists(blocker));
    }

    [Fact]
    public void With_a_data_folder_preferences_and_log_live_there_and_the_log_holds_the_earlier_warnings()
    {
        DataPaths.OverrideRoot(root);
        string folder = Path.Combine(root, "Quillmates");
        Directory.CreateDirectory(folder);
        // Broken JSON makes loading the preferences log a warning. Finding that warning in the log
        // file below shows that the order of opening loses nothing.
        File.WriteAllText(Path.Combine(folder, UserFiles.PreferencesFileName), "{ not json");

        Assert.True(UserFiles.Open());
        EngineLog.CloseFile();

        var store = Assert.IsType<FilePreferencesStore>(Preferences.Store);
        Assert.Equal(Path.Combine(folder, UserFiles.PreferencesFileName), store.FilePath);
        var corrupt = Assert.Single(game.Logs);
        Assert.Equal(LogSeverity.Warning, corrupt.Severity);
        Assert.Contains("[Warning] " + corrupt.Text, File.ReadAllText(Path.Combine(folder, UserFiles.LogFileName)));
    }

    [Fact]
    public void A_fresh_run_keeps_its_preferences_in_memory_and_leaves_the_players_file_alone_while_logging_there()
    {
        DataPaths.OverrideRoot(root);
        string folder = Path.Combine(root, "Quillmates");
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, UserFiles.PreferencesFileName);
        File.WriteAllText(file, "{\"volume\": {\"type\": \"int\", \"value\": 7}}");
        string before = File.ReadAllText(file);

        Assert.True(UserFiles.Open(freshPreferences: true));
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        EngineLog.Info("fresh run");
        // Closing the log writes it out and frees the file before the test reads it.
        EngineLog.CloseFile();

        Assert.IsType<MemoryPreferencesStore>(Preferences.Store);
        Assert.NotSame(game.Prefs, Preferences.Store);
        Assert.Equal(before, File.ReadAllText(file));
        Assert.Contains("fresh run", File.ReadAllText(Path.Combine(folder, UserFiles.LogFileName)));
    }
}
