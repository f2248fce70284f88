/*
 * The desktop metrics transport is tested along its two routes: with an address it sends the
 * record as an HTTP PUT, without one it appends the record to a file in the data folder. Real
 * exchanges go to a loopback server, while RecordingHandler stands in where no request may leave
 * or only its presence matters. Sending is best effort, so bad statuses, refused connections,
 * time-outs and rejected addresses all have to end the task normally.
 */
using System.Text;
using Velmora.Platform.Fakes;

namespace Velmora.Platform.Tests.Network;

public sealed class DesktopMetricsTransportTests : IDisposable
{
    /// <summary>
    /// This is longer than the transport's default time-out of 5 seconds, so the transport's own
    /// limit ends a stuck send before the test gives up.
    /// </summary>
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    readonly LoopbackHttpServer server = new();
    readonly TempFolder folder = new();

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The temporary folder keeps the metrics file apart for each test. A null client leaves the
    /// transport to use its own.
    /// </summary>
    DesktopMetricsTransport Transport(TimeSpan? timeout = null, HttpClient? client = null) =>
        new(new PlatformSettings { MetricsTimeout = timeout ?? TimeSpan.FromSeconds(5) }, client, folder.Path);

    static void Ends(Task send)
    {
        // Wait rethrows the exception of a faulted or cancelled task, so it returns false only
        // when the bound has passed.
        Assert.True(send.Wait(Bound), "the send did not end");
        Assert.True(send.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_record_is_one_put_of_its_utf8_text_with_only_the_json_content_type()
    {
        const string json = "{\"action\":\"ad_request\",\"name\":\"Zoë ✓\"}";

        Ends(Transport().SendAsync(server.Url("/quillmates"), json));

        var request = Assert.Single(server.Requests);
        Assert.Equal("PUT", request.Method);
        Assert.Equal("/quillmates", request.Path);
        // The body is compared as bytes, so a byte order mark would fail here. The length header
        // below must count UTF-8 bytes, which outnumber the characters in this text.
        Assert.Equal(new UTF8Encoding(false).GetBytes(json), request.Body);
        Assert.Equal(["application/json"], request.HeaderValues("Content-Type"));
        Assert.Equal([Encoding.UTF8.GetByteCount(json).ToString()], request.HeaderValues("Content-Length"));
    }

    [Fact]
    public void A_failing_answer_ends_the_send_without_a_fault()
    {
        server.Enqueue(LoopbackReply.WithStatus(500));

        Ends(Transport().SendAsync(server.Url("/quillmates"), "{}"));
    }

    [Fact]
    public void A_refused_connection_ends_the_send_without_a_fault()
    {
        Ends(Transport().SendAsync("http://127.0.0.1:" + LoopbackHttpServer.FreePort() + "/quillmates", "{}"));
    }

    [Fact]
    public void A_request_past_the_time_out_is_given_up()
    {
        // The held reply keeps the request open, so only the 200 ms time-out can end the send.
        var held = server.Enqueue(LoopbackReply.Held());

        Ends(Transport(TimeSpan.FromMilliseconds(200)).SendAsync(server.Url("/quillmates"), "{}"));
        held.Release();
    }

    [Theory]
    [InlineData("http://metrics.example.org/quillmates")]
    [InlineData("ftp://metrics.example.org/quillmates")]
    [InlineData("not an address")]
    public void Plain_http_beyond_this_machine_is_never_sent(string address)
    {
        // The handler would answer 200 to anything, so an empty list proves that the address was
        // turned down before the client was used.
        var handler = new RecordingHandler();

        Ends(Transport(client: handler.Client()).SendAsync(address, "{}"));

        Assert.Empty(handler.Requests);
    }

    [Fact]
    public void Https_addresses_are_sent()
    {
        var handler = new RecordingHandler();

        Ends(Transport(client: handler.Client()).SendAsync("https://metrics.example.org/quillmates", "{}"));

        var request = Assert.Single(handler.Requests);
        Assert.Equal(HttpMethod.Put, request.Method);
    }

    [Fact]
    public void Without_an_address_each_record_becomes_one_line_of_the_metrics_file()
    {
        var transport = Transport();

        Ends(transport.SendAsync(null, "{\"a\":1}"));
        // An empty address chooses the file just as null does, and the second record is appended
        // after the first.
        Ends(transport.SendAsync("", "{\"b\":\"two\"}"));

        var bytes = File.ReadAllBytes(transport.MetricsFilePath);
        // 0xEF is the first byte of a UTF-8 byte order mark, which would spoil the first JSON
        // line.
        Assert.NotEqual(0xEF, bytes[0]);
        Assert.Equal("{\"a\":1}\n{\"b\":\"two\"}\n", Encoding.UTF8.GetString(bytes));
        Assert.Equal(Path.Combine(folder.Path, DesktopMetricsTransport.MetricsFileName), transport.MetricsFilePath);
    }

    [Fact]
    public void Separators_inside_texts_are_escaped_in_the_metrics_file_so_the_record_keeps_its_text()
    {
        var transport = Transport();
        const string text = "line\u2028paragraph\u2029next\u0085end";
        string json = "{\"stack\":\"" + text + "\",\n\"n\":1}";

        Ends(transport.SendAsync(null, json));

        string written = File.ReadAllText(transport.MetricsFilePath);
        Assert.Equal("{\"stack\":\"line\\u2028paragraph\\u2029next\\u0085end\", \"n\":1}\n", written);
        using var record = System.Text.Json.JsonDocument.Parse(written);
        Assert.Equal(text, record.RootElement.GetProperty("stack").GetString());
    }

    [Fact]
    public void A_full_metrics_file_rolls_to_previous_before_the_next_record()
    {
        var transport = Transport();
        // The file ends up 3 bytes below the cap. The next record needs 8 bytes with its newline,
        // so it has to roll the file first.
        string full = new string('x', (int)RollingAppendFile.DefaultMaxBytes - 4) + "\n";
        File.WriteAllText(transport.MetricsFilePath, full);

        Ends(transport.SendAsync(null, "{\"a\":1}"));

        Assert.Equal(full, File.ReadAllText(transport.MetricsFilePath + ".previous"));
        Assert.Equal("{\"a\":1}\n", File.ReadAllText(transport.MetricsFilePath));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("https://metrics.example.org/quillmates")]
    [InlineData("http://metrics.example.org/quillmates")]
    public void Preparing_sends_nothing_and_writes_nothing(string? address)
    {
        var handler = new RecordingHandler();
        var transport = Transport(client: handler.Client());

        transport.Prepare(address);

        Assert.Empty(handler.Requests);
        // Not even an empty metrics file may appear, whichever route the address would choose.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Path));
    }
}
