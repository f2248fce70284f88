/*
 * Checks that AtomicFile replaces a file completely or not at all, writes plain UTF-8, and removes
 * only the temporary files belonging to the given target. Each test works in its own TempFolder,
 * whose Names() shows whether anything was left behind.
 */
namespace Velmora.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_write_that_fails_half_way_leaves_the_previous_file_and_no_temporary_file()
    {
        string path = folder.File("save.dat");
        AtomicFile.WriteAllText(path, "old");

        var failure = Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            // Two bytes reach the stream before the failure, so a version writing straight to the
            // target would leave "ne" there instead of "old".
            stream.Write("ne"u8);
            throw new IOException("storage full");
        }));

        Assert.Equal("storage full", failure.Message);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(["save.dat"], folder.Names());
    }

    [Fact]
    public void Text_is_written_in_utf8_without_a_byte_order_mark_into_a_folder_made_for_it()
    {
        string path = Path.Combine(folder.Path, "sub", "save.dat");

        AtomicFile.WriteAllText(path, "perché");

        Assert.Equal("perché"u8.ToArray(), File.ReadAllBytes(path));
    }

    [Fact]
    public void Leftovers_of_one_target_are_removed_and_other_files_stay()
    {
        string path = folder.File("save.dat");
        File.WriteAllText(path + AtomicFile.TemporaryMarker + "abc", "half");
        File.WriteAllText(folder.File("other.dat" + AtomicFile.TemporaryMarker + "abc"), "half");

        // Matching is by the target's own name plus the marker, so other.dat's leftover survives.
        AtomicFile.RemoveLeftovers(path);

        Assert.Equal(["other.dat.tmp-abc"], folder.Names());
    }
}
