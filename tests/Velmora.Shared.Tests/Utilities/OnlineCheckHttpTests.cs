using System.Diagnostics;
using Velmora.Platform;
using Velmora.Platform.Fakes;

namespace Velmora.Shared.Tests.Utilities;

/// <summary>The online check with the real HTTP client, against a listener on 127.0.0.1.</summary>
public sealed class OnlineCheckHttpTests : IDisposable
{
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(15);

    readonly LoopbackHttpServer server = new();
    readonly ServicesGame services = new();
    readonly List<bool> answers = new();

    public void Dispose()
    {
        services.Dispose();
        server.Dispose();
    }

    // Long enough that a loaded machine still answers in time; the late-reply case sets a short one.
    bool Ask(string url, int timeoutMilliseconds = 5000)
    {
        var settings = new PlatformSettings { OnlineCheckUrl = url, OnlineCheckTimeout = TimeSpan.FromMilliseconds(timeoutMilliseconds) };
        PlatformServices.Settings = settings;
        PlatformServices.OnlineCheck = new HttpOnlineCheck(settings);
        double startedAt = services.Game.Clock.Now;
        ApplicationUtil.CheckInternetConnection(answers.Add);
        // The check's own time-out runs on the wall clock, so the game's real clock keeps its pace here.
        services.Game.FrameTime = 0.005f;
        var clock = Stopwatch.StartNew();
        while (answers.Count == 0)
        {
            Assert.True(clock.Elapsed < Bound, "the check did not answer");
            services.Game.Frame();
            while (clock.Elapsed.TotalSeconds < services.Game.Clock.Now - startedAt)
                Thread.Yield();
        }
        return answers[0];
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(204, false)]
    [InlineData(404, false)]
    [InlineData(500, false)]
    public void Only_a_head_answered_200_is_online(int status, bool online)
    {
        server.Enqueue(LoopbackReply.WithStatus(status));

        Assert.Equal(online, Ask(server.Url("/yx/bl.txt")));
        Assert.Equal("HEAD", Assert.Single(server.Requests).Method);
    }

    [Fact]
    public void A_refused_port_is_offline()
    {
        Assert.False(Ask("http://127.0.0.1:" + LoopbackHttpServer.FreePort() + "/yx/bl.txt"));
    }

    [Fact]
    public void A_reply_past_the_time_out_is_offline()
    {
        var late = server.Enqueue(LoopbackReply.Held());

        Assert.False(Ask(server.Url("/yx/bl.txt"), timeoutMilliseconds: 300));
        late.Release();
    }
}
