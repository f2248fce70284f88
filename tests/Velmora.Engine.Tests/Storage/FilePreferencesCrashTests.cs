/*
 * Simulates failures and crashes at each stage of a FilePreferencesStore save: writing a temporary
 * file, the BeforeReplace hook, then the move onto the target. Tests throw from the hook to stop a
 * save just before the move, then open a second store on the same path to see what a later run
 * would read. The previous values must survive every time, and temporary files must be gone after
 * a handled failure or after the next load.
 */
using Velmora.Engine.Tests.Diagnostics;

namespace Velmora.Engine.Tests.Storage;

public sealed class FilePreferencesCrashTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly LogCapture log = new();
    readonly string path;

    public FilePreferencesCrashTests() => path = folder.File("preferences.json");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Failure_between_writing_and_replacing_leaves_the_previous_file_and_no_temporary_file()
    {
        var store = SavedStore(("score", 1));
        string previous = File.ReadAllText(path);
        string? temporary = null;
        // The hook receives the temporary file's path once it is written and before the target is
        // touched.
        store.BeforeReplace = tmp =>
        {
            temporary = tmp;
            throw new IOException("disk went away");
        };
        store.SetInt("score", 2);

        Assert.False(store.TrySave());

        Assert.Equal(previous, File.ReadAllText(path));
        Assert.Equal(1, new FilePreferencesStore(path).GetInt("score"));
        Assert.NotNull(temporary);
        // The temporary file sits beside the target, so the final move stays on one volume and
        // needs no copying.
        Assert.Equal(folder.Path, Path.GetDirectoryName(temporary));
        Assert.False(File.Exists(temporary));
        Assert.Equal(["preferences.json"], folder.Names());
    }

    [Fact]
    public void Temporary_file_is_complete_on_disk_before_it_replaces_the_target()
    {
        var store = SavedStore(("score", 1));
        int seenInTemporary = 0;
        // Opening a store on the temporary file from within the hook proves it can be fully parsed
        // at that moment. Incomplete data would leave the value at something other than 2.
        store.BeforeReplace = tmp => seenInTemporary = new FilePreferencesStore(tmp).GetInt("score");
        store.SetInt("score", 2);

        store.Save();

        Assert.Equal(2, seenInTemporary);
        Assert.Equal(2, new FilePreferencesStore(path).GetInt("score"));
    }

    [Fact]
    public void Failed_save_warns_on_the_log_stream_instead_of_throwing_and_the_next_save_retries()
    {
        var store = SavedStore(("score", 1));
        store.BeforeReplace = _ => throw new IOException("disk went away");
        store.SetInt("score", 2);

        // Save reports the failure only through the log, while TrySave also returns false.
        store.Save();

        var warning = Assert.Single(log.Warnings);
        Assert.Contains(path, warning.Text);
        Assert.Contains("disk went away", warning.Text);

        store.BeforeReplace = null;
        // No value was set again, so this works only if the failed save left the change marked as
        // unsaved.
        Assert.True(store.TrySave());
        Assert.Equal(2, new FilePreferencesStore(path).GetInt("score"));
    }

    [Fact]
    public void Failed_final_move_leaves_the_target_untouched()
    {
        // A folder squatting on the target name makes the real rename fail.
        Directory.CreateDirectory(path);
        var store = new FilePreferencesStore(path);
        store.SetInt("k", 1);

        Assert.False(store.TrySave());

        Assert.True(Directory.Exists(path));
        Assert.Equal(["preferences.json"], folder.Names());
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void Crash_that_left_a_half_written_temporary_file_keeps_the_previous_values_and_cleans_up()
    {
        SavedStore(("score", 1));
        // Same shape as the store's own temporary names: the target path, ".tmp-" and a unique
        // suffix. The constructor recognises it by that prefix and deletes it.
        string leftover = path + ".tmp-" + Guid.NewGuid().ToString("N");
        File.WriteAllText(leftover, """{ "version": 1, "entries": { "score": { "type": "in""");

        var reloaded = new FilePreferencesStore(path);

        Assert.Equal(1, reloaded.GetInt("score"));
        Assert.False(File.Exists(leftover));
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void Crash_before_the_replace_keeps_the_previous_values_for_the_next_run()
    {
        var store = SavedStore(("score", 1));
        store.BeforeReplace = _ => throw new ProcessDiedForTest();
        store.SetInt("score", 2);
        // This exception isn't an IOException, so Save lets it through and skips its cleanup, as a
        // killed process would.
        Assert.Throws<ProcessDiedForTest>(() => store.Save());
        // The target and the abandoned temporary file.
        Assert.Equal(2, folder.Names().Length);

        var nextRun = new FilePreferencesStore(path);

        Assert.Equal(1, nextRun.GetInt("score"));
        Assert.Equal(["preferences.json"], folder.Names());
    }

    [Fact]
    public void Cleanup_leaves_other_files_alone()
    {
        File.WriteAllText(folder.File("other.json.tmp-1"), "x");
        File.WriteAllText(folder.File("preferences.json.bak"), "x");

        _ = new FilePreferencesStore(path);

        // Neither name starts with "preferences.json.tmp-", so cleanup must pass over both.
        Assert.Equal(["other.json.tmp-1", "preferences.json.bak"], folder.Names());
    }

    /// <summary>
    /// Returns a store whose values are already on disk, so a later save in the test has only the
    /// test's own changes to write.
    /// </summary>
    FilePreferencesStore SavedStore(params (string Key, int Value)[] values)
    {
        var store = new FilePreferencesStore(path);
        foreach (var (key, value) in values)
            store.SetInt(key, value);
        Assert.True(store.TrySave());
        return store;
    }

    /// <summary>
    /// Derives directly from Exception so that the store's handling of I/O failures doesn't catch
    /// it.
    /// </summary>
    sealed class ProcessDiedForTest : Exception;
}
