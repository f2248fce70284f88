/*
 * The online check sends one HEAD request to the configured address and turns the outcome into a
 * bool. Only status 200 means online; other statuses, refused or dropped connections, time-outs
 * and non-web addresses give false without a fault. With no address configured, it answers true
 * and sends nothing. Network cases run against a loopback server, and cases that must stay silent
 * use RecordingHandler.
 */
using Velmora.Platform.Fakes;

namespace Velmora.Platform.Tests.Network;

public sealed class HttpOnlineCheckTests : IDisposable
{
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    readonly LoopbackHttpServer server = new();

    public void Dispose() => server.Dispose();

    HttpOnlineCheck Check(string url, TimeSpan? timeout = null) =>
        new(new PlatformSettings { OnlineCheckUrl = url, OnlineCheckTimeout = timeout ?? TimeSpan.FromSeconds(5) });

    /// <summary>
    /// Wait is bounded so that a hung check fails the test instead of blocking the run. Result is
    /// then ready at once.
    /// </summary>
    static bool Answer(Task<bool> check)
    {
        Assert.True(check.Wait(Bound), "the check did not end");
        return check.Result;
    }

    /// <summary>
    /// 204 is also a success status, yet it counts as offline, so the check cannot rely on the 2xx
    /// range.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(204, false)]
    [InlineData(404, false)]
    [InlineData(500, false)]
    public void Only_status_200_counts_as_online(int status, bool online)
    {
        server.Enqueue(LoopbackReply.WithStatus(status, "body that is never read"));

        Assert.Equal(online, Answer(Check(server.Url(PlatformSettings.OnlineCheckPath)).CheckAsync()));

        var request = Assert.Single(server.Requests);
        Assert.Equal("HEAD", request.Method);
        Assert.Equal("/yx/bl.txt", request.Path);
        Assert.Empty(request.Body);
    }

    [Fact]
    public void A_refused_connection_is_offline()
    {
        var check = Check("http://127.0.0.1:" + LoopbackHttpServer.FreePort() + "/yx/bl.txt");

        Assert.False(Answer(check.CheckAsync()));
    }

    [Fact]
    public void A_reply_past_the_time_out_is_offline()
    {
        var late = server.Enqueue(LoopbackReply.Held());
        var check = Check(server.Url("/yx/bl.txt"), TimeSpan.FromMilliseconds(200));

        // The answer is taken before the reply is released, so it can come only from the 200 ms
        // time-out.
        bool online = Answer(check.CheckAsync());
        late.Release();

        Assert.False(online);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_connection_closed_without_an_answer_is_offline()
    {
        // The default reply is used instead of a queued one so that any repeated request is
        // dropped too; the assertion below leaves their number open.
        server.DefaultReply = LoopbackReply.Dropped();

        Assert.False(Answer(Check(server.Url("/yx/bl.txt")).CheckAsync()));
        Assert.NotEmpty(server.Requests);
    }

    [Fact]
    public void Without_an_address_the_device_is_online_and_nothing_is_asked()
    {
        var handler = new RecordingHandler();
        // The default settings carry no check address.
        var check = new HttpOnlineCheck(PlatformSettings.Defaults, handler.Client());

        Assert.True(Answer(check.CheckAsync()));
        Assert.Empty(handler.Requests);
    }

    [Fact]
    public void An_address_that_is_not_a_web_address_is_offline_without_a_request()
    {
        var handler = new RecordingHandler();
        var check = new HttpOnlineCheck(new PlatformSettings { OnlineCheckUrl = "ftp://example.org/yx/bl.txt" }, handler.Client());

        Assert.False(Answer(check.CheckAsync()));
        Assert.Empty(handler.Requests);
    }

    [Fact]
    public void Concurrent_checks_each_get_their_own_answer()
    {
        server.Enqueue(LoopbackReply.WithStatus(200));
        server.Enqueue(LoopbackReply.WithStatus(500));
        var check = Check(server.Url("/yx/bl.txt"));

        var first = check.CheckAsync();
        // The first request must have arrived before the second check starts. Otherwise the two
        // could swap the queued replies, 200 and 500.
        Assert.True(server.WaitForRequests(1, Bound));
        var second = check.CheckAsync();

        Assert.True(Answer(first));
        Assert.False(Answer(second));
    }
}
