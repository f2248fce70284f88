/*
 * Gives each test its own folder under the temp path and points Preferences at a file in it.
 * OnDisk reads that file through a new store, so it sees what was flushed and not what Preferences
 * still holds in memory.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Models;

/// <summary>Models on the real file store in the per-user folder: on disk only after a save, or when the app quits.</summary>
public sealed class FileStorageTests : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "velmora-shared-" + Guid.NewGuid().ToString("N"));
    readonly SharedGame shared = new();
    readonly string file;

    public FileStorageTests()
    {
        // Must come before PersistentDataPath is read, since the file's path is built from the
        // overridden root.
        DataPaths.OverrideRoot(root);
        file = Path.Combine(Application.PersistentDataPath, "preferences.json");
        Preferences.UseFile(file);
    }

    public void Dispose()
    {
        // The game is disposed while the root still applies; the folder is deleted last, and only
        // if it exists, because Delete throws on a missing one.
        shared.Dispose();
        DataPaths.OverrideRoot(null);
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Gives -1 for a key that is not on disk, a value that no test here stores.
    /// </summary>
    float OnDisk(string key) => new FilePreferencesStore(file).GetFloat(key, -1f);

    [Fact]
    public void A_model_reaches_the_file_only_when_saved()
    {
        var settings = new SettingsModel { volume = 0.25f };
        Assert.Equal(-1f, OnDisk("SettingsModel.volume"));

        settings.Save();

        Assert.StartsWith(root, file);
        Assert.Equal(0.25f, OnDisk("SettingsModel.volume"));
        // This field was not set above: Save writes the defaults as well as the changed values.
        Assert.Equal(1f, OnDisk("SettingsModel.fpsTargetStep"));
    }

    [Fact]
    public void Values_set_but_not_saved_are_flushed_when_the_app_quits()
    {
        var user = new User();
        user.SetPrefFloat("probe", 0.5f);
        Assert.Equal(-1f, OnDisk("User.probe"));

        // No Save comes before this, so the value can only reach the file through the shutdown.
        shared.Game.Host.Shutdown();

        Assert.Equal(0.5f, OnDisk("User.probe"));
    }
}
