/*
 * An append-only record file is tested against a byte cap. Append adds a newline to the record,
 * and when the result would pass the cap it first moves the current file to the ".previous" path,
 * replacing what was there. At most two generations therefore exist, and older records are lost.
 */
using System.Text;

namespace Velmora.Platform.Tests.Files;

public sealed class RollingAppendFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    RollingAppendFile File(long maxBytes) => new(() => folder.File("records.log"), maxBytes);

    /// <summary>
    /// The marker text tells a missing file from an empty one.
    /// </summary>
    static string Read(string path) => System.IO.File.Exists(path) ? System.IO.File.ReadAllText(path) : "(none)";

    [Fact]
    public void A_record_that_would_pass_the_cap_first_moves_the_file_to_previous()
    {
        // Each eight-letter record takes 9 bytes with its newline, so two make 18 and fit in 20.
        // Adding "cccc" would make 23, so the file rolls first.
        var file = File(maxBytes: 20);

        file.Append("aaaaaaaa");
        file.Append("bbbbbbbb");
        Assert.Equal("aaaaaaaa\nbbbbbbbb\n", Read(file.Path));
        Assert.Equal("(none)", Read(file.PreviousPath));

        file.Append("cccc");
        Assert.Equal("aaaaaaaa\nbbbbbbbb\n", Read(file.PreviousPath));
        Assert.Equal("cccc\n", Read(file.Path));

        // 5 + 13 = 18 bytes still fit; the next 13 would make 31 and force a second roll.
        file.Append("dddddddddddd");
        file.Append("eeeeeeeeeeee");
        Assert.Equal("cccc\ndddddddddddd\n", Read(file.PreviousPath));
        Assert.Equal("eeeeeeeeeeee\n", Read(file.Path));
        Assert.Equal(folder.File("records.log.previous"), file.PreviousPath);
    }

    [Fact]
    public void A_record_larger_than_the_cap_goes_whole_into_a_fresh_file()
    {
        var file = File(maxBytes: 10);
        file.Append("short");

        file.Append("a record of many bytes ✓\nwith a second line");

        Assert.Equal("short\n", Read(file.PreviousPath));
        Assert.Equal("a record of many bytes ✓\nwith a second line\n", Read(file.Path));
    }

    [Fact]
    public void The_cap_counts_utf8_bytes_and_holds_under_writers_on_many_threads()
    {
        var file = File(maxBytes: 1000);
        string record = "ë✓ " + new string('x', 40);
        // 2 + 3 + 1 + 40 bytes and the newline make 47, so 21 records (987 bytes) fit under 1000.
        int recordBytes = Encoding.UTF8.GetByteCount(record + "\n");

        Parallel.For(0, 200, _ => Assert.True(file.Append(record)));

        foreach (string path in new[] { file.Path, file.PreviousPath })
        {
            var bytes = System.IO.File.ReadAllBytes(path);
            Assert.True(bytes.Length <= 1000, path + " holds " + bytes.Length + " bytes");
            // A remainder would mean a torn or partly written record.
            Assert.Equal(0, bytes.Length % recordBytes);
            Assert.All(System.IO.File.ReadAllLines(path), line => Assert.Equal(record, line));
        }
    }
}
