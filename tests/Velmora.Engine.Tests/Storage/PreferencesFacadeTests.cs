/*
 * Checks that the static Preferences members pass through to whichever store is installed in
 * Preferences.Store, and that UseFile and the setter control which store that is. The installed
 * store is static state, so each test instance captures it in a field before the test body runs
 * and puts it back in Dispose. The temp folder gives the file test a path of its own.
 */
using Velmora.Engine.Tests.Diagnostics;

namespace Velmora.Engine.Tests.Storage;

public sealed class PreferencesFacadeTests : IDisposable
{
    readonly IPreferencesStore original = Preferences.Store;
    readonly TempFolder folder = new();
    readonly LogCapture log = new();

    public void Dispose()
    {
        // Restored before the folder is deleted, so Preferences no longer points at a file store
        // whose file is gone.
        Preferences.Store = original;
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Default_store_keeps_values_in_memory()
    {
        Assert.IsType<MemoryPreferencesStore>(original);
    }

    [Fact]
    public void Every_member_forwards_to_the_installed_store()
    {
        var store = new MemoryPreferencesStore();
        Preferences.Store = store;

        Preferences.SetInt("i", 3);
        Preferences.SetFloat("f", 0.5f);
        Preferences.SetString("s", "x");
        Preferences.SetString("n", null);
        Preferences.Save();

        Assert.Equal(3, store.GetInt("i"));
        Assert.Equal(0.5f, store.GetFloat("f"));
        Assert.Equal("x", store.GetString("s"));
        // The non-empty default tells the two cases apart: a missing key would give "d", a stored
        // null gives empty text.
        Assert.Equal("", store.GetString("n", "d"));
        Assert.Equal(1, store.SaveCount);
        Assert.True(Preferences.HasKey("i"));
        Assert.Equal(3, Preferences.GetInt("i"));
        Assert.Equal(0.5f, Preferences.GetFloat("f"));
        Assert.Equal("x", Preferences.GetString("s"));
        Assert.Equal(9, Preferences.GetInt("missing", 9));
        Assert.Equal(9f, Preferences.GetFloat("missing", 9f));
        Assert.Equal("d", Preferences.GetString("missing", "d"));

        Preferences.DeleteKey("i");
        Assert.False(store.HasKey("i"));

        Preferences.DeleteAll();
        Assert.False(store.HasKey("s"));
    }

    [Fact]
    public void Use_file_installs_a_file_store_that_saves_to_that_path()
    {
        string path = folder.File("preferences.json");

        var store = Preferences.UseFile(path);
        Preferences.SetInt("k", 8);
        Preferences.Save();

        Assert.Same(store, Preferences.Store);
        Assert.Equal(path, store.FilePath);
        // A second store opened on the same path has to read the 8 from disk, so the first store's
        // memory cannot supply it.
        Assert.Equal(8, new FilePreferencesStore(path).GetInt("k"));
    }

    [Fact]
    public void Null_store_is_refused()
    {
        Assert.Throws<ArgumentNullException>(() => Preferences.Store = null!);
        Assert.Same(original, Preferences.Store);
    }
}
