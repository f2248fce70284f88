/*
 * Feeds FilePreferencesStore files it can't accept and checks that loading never throws: the file
 * is renamed with a UTC time stamp, one warning is logged, and the store starts empty. A fixed
 * clock passed to the constructor makes the new name predictable, while LogCapture collects the
 * warning. Further tests check that such a store can still be saved and that earlier renamed files
 * are kept.
 */
using System.Text;
using Velmora.Engine.Tests.Diagnostics;

namespace Velmora.Engine.Tests.Storage;

public sealed class FilePreferencesCorruptFileTests : IDisposable
{
    static readonly DateTime Now = new(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc);
    /// <summary>
    /// Now formatted as yyyyMMddHHmmss: 2024-05-06 07:08:09 gives 20240506070809. The two constants
    /// must change together.
    /// </summary>
    const string CorruptName = "preferences.json.corrupt-20240506070809";

    readonly TempFolder folder = new();
    readonly LogCapture log = new();
    readonly string path;

    public FilePreferencesCorruptFileTests() => path = folder.File("preferences.json");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The cases move from broken syntax, through a wrong root, version or entries shape, to single
    /// bad entries. A type must be known and its value must match it: 1.5 is no int, 3000000000
    /// exceeds int.MaxValue (2147483647), and a quoted "1.5" is not accepted as a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json at all")]
    [InlineData("""{ "version": 1, "entries": { "a": { "type": "int", "value": 1 } }""")]
    [InlineData("[]")]
    [InlineData("42")]
    [InlineData("""{ "entries": {} }""")]
    [InlineData("""{ "version": "1", "entries": {} }""")]
    [InlineData("""{ "version": 2, "entries": {} }""")]
    [InlineData("""{ "version": 1 }""")]
    [InlineData("""{ "version": 1, "entries": [] }""")]
    [InlineData("""{ "version": 1, "entries": { "a": 5 } }""")]
    [InlineData("""{ "version": 1, "entries": { "a": { "value": 5 } } }""")]
    [InlineData("""{ "version": 1, "entries": { "a": { "type": "int" } } }""")]
    [InlineData("""{ "version": 1, "entries": { "a": { "type": "bool", "value": true } } }""")]
    [InlineData("""{ "version": 1, "entries": { "a": { "type": "int", "value": "5" } } }""")]
    [InlineData("""{ "version": 1, "entries": { "a": { "type": "int", "value": 1.5 } } }""")]
    [InlineData("""{ "version": 1, "entries": { "a": { "type": "int", "value": 3000000000 } } }""")]
    [InlineData("""{ "version": 1, "entries": { "a": { "type": "float", "value": "1.5" } } }""")]
    [InlineData("""{ "version": 1, "entries": { "a": { "type": "string", "value": 5 } } }""")]
    [InlineData("""{ "version": 1, "entries": { "good": { "type": "int", "value": 1 }, "bad": { "type": "string", "value": null } } }""")]
    public void Corrupt_file_is_moved_aside_with_a_warning_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(path, content);

        var store = new FilePreferencesStore(path, () => Now);

        Assert.False(store.HasKey("a"));
        // In the last case a valid "good" entry precedes the bad one. It must not be kept, since
        // one bad entry rejects the whole file.
        Assert.False(store.HasKey("good"));
        Assert.Equal([CorruptName], folder.Names());
        // The file is moved, not rewritten, so its content stays available for recovery by hand.
        Assert.Equal(content, File.ReadAllText(folder.File(CorruptName)));
        var warning = Assert.Single(log.Warnings);
        Assert.Contains(path, warning.Text);
        // The warning has to name both the old and the new path, so a user can find the file.
        Assert.Contains(folder.File(CorruptName), warning.Text);
    }

    [Fact]
    public void File_with_broken_text_encoding_is_moved_aside()
    {
        var bytes = Encoding.UTF8.GetBytes("""{ "version": 1, "entries": { "a": { "type": "string", "value": "X" } } }""");
        // 0xC3 opens a two-byte UTF-8 sequence, but the next byte is the closing quote, so the
        // text is invalid while the JSON around it is intact. A lenient decoder would substitute a
        // character and load the entry.
        bytes[Array.IndexOf(bytes, (byte)'X')] = 0xC3;
        File.WriteAllBytes(path, bytes);

        var store = new FilePreferencesStore(path, () => Now);

        Assert.False(store.HasKey("a"));
        Assert.Equal([CorruptName], folder.Names());
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void Store_after_a_corrupt_file_is_usable_and_the_next_save_writes_a_good_file()
    {
        File.WriteAllText(path, "{ broken");
        var store = new FilePreferencesStore(path, () => Now);

        store.SetString("k", "fresh");
        Assert.True(store.TrySave());

        // This store has no clock argument and finds a good file, so the warning count stays at
        // one.
        var reloaded = new FilePreferencesStore(path);
        Assert.Equal("fresh", reloaded.GetString("k"));
        Assert.Equal("{ broken", File.ReadAllText(folder.File(CorruptName)));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void Empty_store_after_a_corrupt_file_still_writes_a_good_file_on_save()
    {
        File.WriteAllText(path, "{ broken");
        var store = new FilePreferencesStore(path, () => Now);

        // Nothing was set, yet the save must write: the old file has been moved away and the path
        // is empty.
        store.Save();

        Assert.True(File.Exists(path));
        Assert.False(new FilePreferencesStore(path).HasKey("anything"));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void Earlier_corrupt_files_are_never_overwritten()
    {
        File.WriteAllText(folder.File(CorruptName), "first");
        File.WriteAllText(folder.File(CorruptName + "-1"), "second");
        File.WriteAllText(path, "third");

        _ = new FilePreferencesStore(path, () => Now);

        // The plain name and "-1" are taken, so the third file gets "-2". The suffix counts up
        // until a name is free.
        Assert.Equal([CorruptName, CorruptName + "-1", CorruptName + "-2"], folder.Names());
        Assert.Equal("first", File.ReadAllText(folder.File(CorruptName)));
        Assert.Equal("second", File.ReadAllText(folder.File(CorruptName + "-1")));
        Assert.Equal("third", File.ReadAllText(folder.File(CorruptName + "-2")));
    }

    [Fact]
    public void Corrupt_file_is_named_by_the_current_utc_time()
    {
        File.WriteAllText(path, "junk");

        _ = new FilePreferencesStore(path);

        string name = Assert.Single(folder.Names());
        Assert.Matches(@"^preferences\.json\.corrupt-\d{14}$", name);
        // The last 14 characters are the stamp. The parsed value has no time zone kind, but
        // comparison looks only at ticks, so a local-time stamp would fail wherever the offset
        // exceeds a minute.
        var stamp = DateTime.ParseExact(name[^14..], "yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(stamp, DateTime.UtcNow.AddMinutes(-1), DateTime.UtcNow.AddMinutes(1));
    }
}
