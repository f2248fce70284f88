/*
 * Checks two file helpers: finding the latest write time below a folder, and loading a text
 * resource by file name. The first kind of test works on real files in a temporary folder, the
 * second on text assets registered with the engine, without touching the disk.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Shared.Tests.Utilities;

public sealed class FileUtilTests : IDisposable
{
    /// <summary>
    /// The new GUID gives each test a folder of its own, so runs cannot see each other's files. The
    /// folder is only named here; a test that needs it creates it.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "velmora-fileutil-" + Guid.NewGuid().ToString("N"));
    readonly TestGame game = new();

    public void Dispose()
    {
        game.Dispose();
        // The text tests never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_latest_write_of_any_file_below_the_folder_counts()
    {
        Directory.CreateDirectory(Path.Combine(folder, "a", "b"));
        string top = Path.Combine(folder, "top.txt");
        string deep = Path.Combine(folder, "a", "b", "deep.txt");
        File.WriteAllText(top, "1");
        File.WriteAllText(deep, "2");
        var latest = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        // Times are set after both files are written, since writing would replace them. The newest
        // is two levels down, so looking only at the top folder would give 2020.
        File.SetLastWriteTimeUtc(top, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        File.SetLastWriteTimeUtc(deep, latest);

        Assert.Equal(latest, FileUtil.GetLastWriteTimeUtcOfAnyFile(folder));
    }

    [Fact]
    public void A_folder_without_files_gives_the_smallest_date()
    {
        Directory.CreateDirectory(Path.Combine(folder, "empty"));

        Assert.Equal(DateTime.MinValue, FileUtil.GetLastWriteTimeUtcOfAnyFile(folder));
        // A folder that does not exist gives the same answer as one that holds only an empty
        // folder, without an exception.
        Assert.Equal(DateTime.MinValue, FileUtil.GetLastWriteTimeUtcOfAnyFile(Path.Combine(folder, "missing")));
    }

    /// <summary>
    /// Only the last extension is cut off: v1.2.json is looked up as v1.2. Text that is blank after
    /// trimming gives null, just like a missing resource.
    /// </summary>
    [Theory]
    [InlineData("texts/hello.txt", "Hello there")]
    [InlineData("texts/v1.2.json", "{ \"v\": 1 }")]
    [InlineData("texts/blank.txt", null)]
    [InlineData("texts/missing.txt", null)]
    public void A_text_resource_is_found_by_its_name_without_the_extension_and_trimmed(string fileName, string? expected)
    {
        Assets.Register("texts/hello", () => new TextAsset("hello", "  Hello there\n"));
        Assets.Register("texts/v1.2", () => new TextAsset("v1.2", "{ \"v\": 1 }"));
        Assets.Register("texts/blank", () => new TextAsset("blank", " \n\t"));

        // The first argument is not part of the lookup: the assets are registered without it and
        // are still found.
        Assert.Equal(expected, FileUtil.LoadTextFile("ignored/base", fileName));
    }

    [Fact]
    public void A_name_without_an_extension_is_refused()
    {
        // Accepts any exception type; the message, which repeats the given name, is what is fixed.
        var refused = Assert.ThrowsAny<Exception>(() => FileUtil.LoadTextFile("", "texts/hello"));

        Assert.Equal("No extension: texts/hello", refused.Message);
    }
}
