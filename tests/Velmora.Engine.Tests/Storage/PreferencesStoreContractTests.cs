/*
 * Runs each theory once per name in Stores and lets Make turn that name into a fresh store behind
 * IPreferencesStore, so both implementations face the same assertions. The file store works on a
 * file inside a temp folder that belongs to the test instance, so no values leak from one case to
 * the next. Save counting is a plain fact on the memory store, because it reads SaveCount from
 * that type.
 */
namespace Velmora.Engine.Tests.Storage;

/// <summary>What every preference store does, run on the memory store and the file store alike.</summary>
public sealed class PreferencesStoreContractTests : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>
    /// MemberData needs a static source, while the folder belongs to an instance, so the cases are
    /// names and the store is built inside the test.
    /// </summary>
    public static TheoryData<string> Stores => ["memory", "file"];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Stores))]
    public void Missing_key_reads_as_the_default(string kind)
    {
        var store = Make(kind);

        Assert.False(store.HasKey("k"));
        Assert.Equal(0, store.GetInt("k"));
        Assert.Equal(7, store.GetInt("k", 7));
        Assert.Equal(0f, store.GetFloat("k"));
        Assert.Equal(2.5f, store.GetFloat("k", 2.5f));
        Assert.Equal("", store.GetString("k"));
        Assert.Equal("d", store.GetString("k", "d"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Key_of_another_kind_reads_as_the_default(string kind)
    {
        var store = Make(kind);
        store.SetInt("i", 5);
        store.SetFloat("f", 1.5f);
        // The text "7" would parse as a number, so the reads below show that the getters go by the
        // stored kind and do not convert.
        store.SetString("s", "7");

        Assert.Equal(-1f, store.GetFloat("i", -1f));
        Assert.Equal("d", store.GetString("i", "d"));
        Assert.Equal(-1, store.GetInt("f", -1));
        Assert.Equal("d", store.GetString("f", "d"));
        Assert.Equal(-1, store.GetInt("s", -1));
        Assert.Equal(-1f, store.GetFloat("s", -1f));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Setting_another_kind_replaces_the_value(string kind)
    {
        var store = Make(kind);
        store.SetInt("k", 5);

        store.SetString("k", "text");

        Assert.Equal("text", store.GetString("k"));
        // A key holds one value whatever its kind: the earlier 5 is gone, not hidden behind the
        // text.
        Assert.Equal(-1, store.GetInt("k", -1));

        store.SetFloat("k", 0.25f);

        Assert.Equal(0.25f, store.GetFloat("k"));
        Assert.Equal("d", store.GetString("k", "d"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Null_text_is_stored_as_empty(string kind)
    {
        var store = Make(kind);

        store.SetString("k", null);

        Assert.True(store.HasKey("k"));
        Assert.Equal("", store.GetString("k", "default"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Delete_removes_one_key_and_delete_all_removes_every_key(string kind)
    {
        var store = Make(kind);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.SetString("c", "3");

        store.DeleteKey("a");
        // Deleting an absent key has to pass silently; an exception here would fail the test.
        store.DeleteKey("never there");

        Assert.False(store.HasKey("a"));
        Assert.Equal(2, store.GetInt("b"));

        store.DeleteAll();

        Assert.False(store.HasKey("b"));
        Assert.False(store.HasKey("c"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Null_key_is_refused_by_every_member(string kind)
    {
        var store = Make(kind);
        // The null-forgiving mark only quiets the compiler, so a real null reaches each member's
        // argument check.
        string key = null!;

        Assert.Throws<ArgumentNullException>(() => store.HasKey(key));
        Assert.Throws<ArgumentNullException>(() => store.GetInt(key));
        Assert.Throws<ArgumentNullException>(() => store.GetFloat(key));
        Assert.Throws<ArgumentNullException>(() => store.GetString(key));
        Assert.Throws<ArgumentNullException>(() => store.SetInt(key, 1));
        Assert.Throws<ArgumentNullException>(() => store.SetFloat(key, 1));
        Assert.Throws<ArgumentNullException>(() => store.SetString(key, "x"));
        Assert.Throws<ArgumentNullException>(() => store.DeleteKey(key));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Keys_are_case_sensitive_and_empty_key_is_a_key(string kind)
    {
        var store = Make(kind);

        store.SetInt("Key", 1);
        // Only null is refused as a key; the empty string holds a value like other keys.
        store.SetInt("", 2);

        Assert.False(store.HasKey("key"));
        Assert.Equal(2, store.GetInt(""));
    }

    [Fact]
    public void Memory_store_counts_saves()
    {
        var store = new MemoryPreferencesStore();
        store.SetInt("k", 1);

        store.Save();
        store.Save();

        Assert.Equal(2, store.SaveCount);
    }

    /// <summary>
    /// Any name but "memory" gives a file store. Its file does not exist yet, since the folder is
    /// new for each case, so the store must start empty from a missing path.
    /// </summary>
    IPreferencesStore Make(string kind) =>
        kind == "memory" ? new MemoryPreferencesStore() : new FilePreferencesStore(folder.File("preferences.json"));
}
