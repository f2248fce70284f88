/*
 * Saves values with one FilePreferencesStore and reads them back with a new one on the same path,
 * so every check goes through the file and not through memory. Covered are the exact values of the
 * three kinds (int, float, string), the JSON layout, when a save really writes, and independence
 * from the current culture. Most tests share one path in a TempFolder that is deleted afterwards,
 * and LogCapture shows whether loading complained.
 */
using Velmora.TestHost;
using System.Globalization;
using System.Text.Json;
using Velmora.Engine.Tests.Diagnostics;

namespace Velmora.Engine.Tests.Storage;

public sealed class FilePreferencesRoundTripTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly LogCapture log = new();
    readonly string path;

    public FilePreferencesRoundTripTests() => path = folder.File("preferences.json");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Int_survives_a_save_and_a_reload(int value)
    {
        var store = new FilePreferencesStore(path);
        store.SetInt("k", value);
        store.Save();

        var reloaded = new FilePreferencesStore(path);

        // The unlikely default 12345 separates a stored value from a missing key, which matters
        // most for the 0 case.
        Assert.Equal(value, reloaded.GetInt("k", 12345));
        // Asking for another kind yields the caller's default; the number isn't converted to text.
        Assert.Equal("d", reloaded.GetString("k", "d"));
    }

    /// <summary>
    /// Includes values that careless formatting loses: negative zero, the smallest subnormal, both
    /// extremes, and NaN and the infinities, which JSON numbers can't express. 16777217f is already
    /// rounded to 16777216 when compiled, as float has 24 significant bits.
    /// </summary>
    public static TheoryData<float> Floats =>
    [
        0f, -0f, 0.1f, 1f / 3f, -2.5f, 16777217f, 1e-10f, float.Epsilon, float.MaxValue, float.MinValue,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    ];

    [Theory]
    [MemberData(nameof(Floats))]
    public void Float_survives_a_save_and_a_reload_bit_for_bit(float value)
    {
        var store = new FilePreferencesStore(path);
        store.SetFloat("k", value);
        store.Save();

        var reloaded = new FilePreferencesStore(path);

        // Compares bits because 0f == -0f is true, so a lost sign would pass an ordinary
        // comparison.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reloaded.GetFloat("k", 99f)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("plain")]
    [InlineData("quotes \" and \\ backslash")]
    [InlineData("lines\nand\ttabs\r\n")]
    [InlineData("ünïcødé ✓ 漢字 😀")]
    [InlineData("<b>&amp;</b> {0}")]
    [InlineData("2024-05-06 07:08:09Z")]
    public void Text_survives_a_save_and_a_reload(string value)
    {
        var store = new FilePreferencesStore(path);
        store.SetString("k", value);
        // The same text also serves as a key, since property names need the same escaping as
        // values.
        store.SetString(value, "as key");
        store.Save();

        var reloaded = new FilePreferencesStore(path);

        Assert.Equal(value, reloaded.GetString("k"));
        Assert.Equal("as key", reloaded.GetString(value));
    }

    [Fact]
    public void Replaced_kind_is_what_the_file_holds()
    {
        var store = new FilePreferencesStore(path);
        store.SetInt("k", 3);
        store.Save();
        store.SetString("k", "three");
        store.Save();

        var reloaded = new FilePreferencesStore(path);

        Assert.Equal("three", reloaded.GetString("k"));
        // A key holds one kind at a time, so the string replaced the int instead of being stored
        // next to it.
        Assert.Equal(-1, reloaded.GetInt("k", -1));
    }

    [Fact]
    public void Deleted_keys_are_gone_from_the_file()
    {
        var store = new FilePreferencesStore(path);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.Save();
        store.DeleteKey("a");
        // Deleting only changes memory; this second save is what removes the key from the file.
        store.Save();

        var reloaded = new FilePreferencesStore(path);

        Assert.False(reloaded.HasKey("a"));
        Assert.Equal(2, reloaded.GetInt("b"));
    }

    [Fact]
    public void File_has_the_documented_shape()
    {
        var store = new FilePreferencesStore(path);
        store.SetInt("User.targetedAds", 1);
        store.SetFloat("SettingsModel.volume", 0.5f);
        store.SetString("User.firstAppVersion", "1.2");
        store.SetFloat("odd", float.NaN);
        store.Save();

        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = document.RootElement;
        // These names and types are the on-disk contract. Changing them makes existing files
        // unreadable unless the version and the loader change too.
        Assert.Equal(1, root.GetProperty("version").GetInt32());
        var entries = root.GetProperty("entries");
        Assert.Equal("int", entries.GetProperty("User.targetedAds").GetProperty("type").GetString());
        Assert.Equal(1, entries.GetProperty("User.targetedAds").GetProperty("value").GetInt32());
        Assert.Equal("float", entries.GetProperty("SettingsModel.volume").GetProperty("type").GetString());
        // 0.5 is exact in binary, so comparing it as a double needs no tolerance.
        Assert.Equal(0.5, entries.GetProperty("SettingsModel.volume").GetProperty("value").GetDouble());
        Assert.Equal("string", entries.GetProperty("User.firstAppVersion").GetProperty("type").GetString());
        Assert.Equal("1.2", entries.GetProperty("User.firstAppVersion").GetProperty("value").GetString());
        // JSON has no number for NaN, so it is written as a string, while the entry still belongs
        // to the float kind.
        Assert.Equal("NaN", entries.GetProperty("odd").GetProperty("value").GetString());
    }

    [Fact]
    public void File_starts_without_a_byte_order_mark_and_a_marked_file_still_reads()
    {
        var store = new FilePreferencesStore(path);
        store.SetInt("k", 4);
        store.Save();
        var bytes = File.ReadAllBytes(path);
        Assert.Equal((byte)'{', bytes[0]);

        // Prepends the UTF-8 byte order mark, as some text editors do. The loader has to skip it
        // and not treat the file as corrupt.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. bytes]);

        Assert.Equal(4, new FilePreferencesStore(path).GetInt("k"));
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void Values_set_but_never_saved_are_not_on_disk()
    {
        var store = new FilePreferencesStore(path);
        store.SetInt("saved", 1);
        store.Save();

        store.SetInt("unsaved", 2);
        store.SetInt("saved", 3);

        var reloaded = new FilePreferencesStore(path);
        // The first store still holds 2 and 3 in memory; a reload sees only the state of the last
        // save.
        Assert.False(reloaded.HasKey("unsaved"));
        Assert.Equal(1, reloaded.GetInt("saved"));
    }

    [Fact]
    public void Nothing_is_written_before_the_first_save()
    {
        var store = new FilePreferencesStore(path);

        store.SetInt("k", 1);

        Assert.False(File.Exists(path));
    }

    [Fact]
    public void Save_writes_only_when_something_changed_since_the_last_save_or_load()
    {
        File.WriteAllText(path, """{ "version": 1, "entries": { "k": { "type": "int", "value": 1 } } }""");
        var store = new FilePreferencesStore(path);
        int writes = 0;
        // The hook runs once for each real write, so it counts them.
        store.BeforeReplace = _ => writes++;

        store.Save();
        // Setting the value already stored is not a change, so the following save writes nothing.
        store.SetInt("k", 1);
        store.Save();
        Assert.Equal(0, writes);

        store.SetInt("k", 2);
        store.Save();
        // The second save in a row finds nothing changed, so the count stays at 1.
        store.Save();
        Assert.Equal(1, writes);

        File.Delete(path);
        // Nothing changed in memory, but the file is gone, so the save writes it again and the
        // count goes from 1 to 2.
        store.Save();
        Assert.Equal(2, writes);
        Assert.Equal(2, new FilePreferencesStore(path).GetInt("k"));
    }

    [Fact]
    public void Save_creates_a_missing_folder()
    {
        string nested = Path.Combine(folder.Path, "a", "b", "preferences.json");
        var store = new FilePreferencesStore(nested);
        store.SetString("k", "v");

        Assert.True(store.TrySave());

        Assert.Equal("v", new FilePreferencesStore(nested).GetString("k"));
    }

    [Fact]
    public void Missing_file_gives_an_empty_store_without_a_warning()
    {
        var store = new FilePreferencesStore(path);

        Assert.False(store.HasKey("anything"));
        Assert.Empty(log.Lines);
        // Loading alone must not create the file or leave anything else in the folder.
        Assert.Empty(folder.Names());
    }

    /// <summary>
    /// Both cultures used for writing format numbers differently from JSON; de-DE uses a decimal
    /// comma, for instance. Pairing different writing and reading cultures catches a mistake on one
    /// side that the same culture on both sides would hide.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "fa-IR")]
    [InlineData("fa-IR", "de-DE")]
    [InlineData("de-DE", "")]
    [InlineData("fa-IR", "fa-IR")]
    public void Round_trip_does_not_depend_on_the_culture(string writingCulture, string readingCulture)
    {
        float[] values = [1.5f, -0.25f, 12345.678f, 1e-7f, -3.4e38f];
        string written;
        using (new CultureScope(writingCulture))
        {
            // Guards the test itself: if the runtime had no real culture data, 1.5 would print as
            // "1.5" and the test would prove nothing.
            Assert.NotEqual("1.5", 1.5f.ToString());
            var store = new FilePreferencesStore(path);
            for (int i = 0; i < values.Length; i++)
                store.SetFloat("f" + i, values[i]);
            store.SetInt("negative", -42);
            store.Save();
            written = File.ReadAllText(path);
        }

        using (new CultureScope(readingCulture))
        {
            var reloaded = new FilePreferencesStore(path);
            for (int i = 0; i < values.Length; i++)
                Assert.Equal(values[i], reloaded.GetFloat("f" + i));
            Assert.Equal(-42, reloaded.GetInt("negative"));
        }
        Assert.Contains("1.5", written);
        Assert.Contains("-0.25", written);
        Assert.DoesNotContain("1,5", written);
        // U+2212 is the typographic minus sign that some cultures use for negative numbers. JSON
        // allows only the ASCII hyphen.
        Assert.DoesNotContain("\u2212", written);
        Assert.Empty(log.Warnings);
    }
}
