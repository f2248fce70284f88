/*
 * Sends tracking records through the desktop transport to a local HTTP server and checks what
 * arrives: method, path, header, exact bytes and order. An event goes from the tracking hub to the
 * sender, which needs frames to move on, so the tests alternate between running frames and looking
 * at the server's requests. The server can also hold or fail a reply, which shows how the sender
 * queues, drops and recovers. Sampling is off by default, which keeps the bodies down to the
 * event's own fields.
 */
using System.Diagnostics;
using System.Text;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;

namespace Velmora.Shared.Tests.Tracking.Logstash;

/// <summary>The metrics sender with the real transport, against an HTTP listener on 127.0.0.1.</summary>
public sealed class LogstashHttpTests : IDisposable
{
    /// <summary>
    /// Limit for the waits, so that a request that never comes fails the test instead of hanging
    /// it.
    /// </summary>
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(15);

    readonly LoopbackHttpServer server = new();
    readonly ServicesGame services = new();
    readonly TestLogstashTracking tracking;

    /// <summary>
    /// Initialize starts warming up the sending path, so the transport has to be in place before
    /// it.
    /// </summary>
    public LogstashHttpTests()
    {
        // Long enough that a loaded machine still answers in time; the time-out case sets a short one.
        PlatformServices.Metrics = Transport(TimeSpan.FromSeconds(5));
        services.Config.trackingsLogstashSampling = 0;
        tracking = new TestLogstashTracking(server.Url("/quillmates"));
        tracking.Initialize();
    }

    /// <summary>
    /// The game goes first, so the server is still there for as long as the sender may be using it.
    /// </summary>
    public void Dispose()
    {
        services.Dispose();
        server.Dispose();
    }

    static DesktopMetricsTransport Transport(TimeSpan timeout) => new(new PlatformSettings { MetricsTimeout = timeout });

    /// <summary>Runs frames until <paramref name="count"/> requests have arrived and the sender is idle.</summary>
    IReadOnlyList<LoopbackRequest> Received(int count)
    {
        var clock = Stopwatch.StartNew();
        // A request counts as soon as it arrives, while the sender may still be waiting for its
        // reply, so both conditions are needed.
        while (server.Requests.Count < count || tracking.sender!.sending)
        {
            Assert.True(clock.Elapsed < Bound, "only " + server.Requests.Count + " of " + count + " requests arrived");
            services.Game.Frame();
            Thread.Yield();
        }
        return server.Requests;
    }

    /// <summary>
    /// Reads the digits between the last colon and the closing brace, so a body ending in
    /// "stars":12} gives 12. It holds only while stars is the last field, which is so with sampling
    /// off.
    /// </summary>
    static int Stars(LoopbackRequest request) => int.Parse(request.BodyText[(request.BodyText.LastIndexOf(':') + 1)..^1]);

    [Fact]
    public void The_interstitial_request_of_an_unsampled_user_is_sent_exactly()
    {
        SharedTracking.instance.TrackAdRequest("admob", "interstitial", "GameFinished");

        var request = Assert.Single(Received(1));
        Assert.Equal("PUT", request.Method);
        Assert.Equal("/quillmates", request.Path);
        Assert.Equal(["application/json"], request.HeaderValues("Content-Type"));
        // Compares bytes rather than text, so field order, spacing and encoding are fixed too.
        Assert.Equal(Encoding.UTF8.GetBytes(
            "{\"action\":\"ad_request\",\"env\":\"live\",\"os\":\"Android\",\"network\":\"admob\",\"ad_type\":\"interstitial\",\"placement\":\"GameFinished\"}"),
            request.Body);
    }

    [Theory]
    [InlineData(3f, "3.0")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(1e-7f, "1E-07")]
    [InlineData(1.0000001f, "1.00000012")]
    [InlineData(0.25f, "0.25")]
    [InlineData(-1f, "-1.0")]
    [InlineData(float.NaN, "null")]
    [InlineData(float.PositiveInfinity, "null")]
    public void Floats_reach_the_endpoint_in_their_number_form(float delay, string expected)
    {
        // NaN and infinity have no number form in JSON and must arrive as null, or the whole
        // record would be invalid.
        SharedTracking.instance.TrackRemoteConfigDelay(delay);

        Assert.Equal("{\"action\":\"remote_config_delay\",\"env\":\"live\",\"os\":\"Android\",\"delay\":" + expected + "}",
            Assert.Single(Received(1)).BodyText);
    }

    [Fact]
    public void Texts_reach_the_endpoint_escaped_and_in_utf8_without_a_byte_order_mark()
    {
        // The text mixes characters that JSON must escape, such as the quote, the backslash, the
        // line break and U+0001, with others that must go out as plain UTF-8.
        SharedTracking.instance.TrackNotificationClick("say \"hi\"\\\n\u0001 Zoë 😀");

        var body = Assert.Single(Received(1)).Body;
        // 0xEF is the first byte of the UTF-8 byte order mark.
        Assert.NotEqual(0xEF, body[0]);
        Assert.Equal("{\"action\":\"notification_click\",\"env\":\"live\",\"os\":\"Android\",\"key\":\"say \\\"hi\\\"\\\\\\n\\u0001 Zoë 😀\"}",
            Encoding.UTF8.GetString(body));
    }

    [Fact]
    public void Twelve_records_during_a_held_request_drop_the_first_waiting_and_send_eleven_in_order()
    {
        var held = server.Enqueue(LoopbackReply.Held());
        SharedTracking.instance.TrackRating(0);
        // Rating 0 must be under way before the others are tracked, so that it takes no place
        // among the waiting ones.
        Assert.True(server.WaitForRequests(1, Bound));

        // Eleven records can wait. The twelfth pushes out the oldest, rating 1, so 0 and 2 to 12
        // arrive, twelve in all.
        for (int stars = 1; stars <= 12; stars++)
            SharedTracking.instance.TrackRating(stars);
        held.Release();

        Assert.Equal([0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12], Received(12).Select(Stars));
    }

    [Fact]
    public void A_failed_and_a_timed_out_request_let_the_next_one_go()
    {
        // Only the time-out ends the held second request, as nothing releases it, so a short one
        // keeps the test quick.
        PlatformServices.Metrics = Transport(TimeSpan.FromMilliseconds(200));
        server.Enqueue(LoopbackReply.WithStatus(500));
        server.Enqueue(LoopbackReply.Held());

        SharedTracking.instance.TrackRating(1);
        SharedTracking.instance.TrackRating(2);
        SharedTracking.instance.TrackRating(3);

        Assert.Equal([1, 2, 3], Received(3).Select(Stars));
        // Neither the status 500 nor the time-out may count as a problem in the game's log.
        Assert.Empty(services.Game.Problems);
    }

    [Fact]
    public void A_record_that_fails_to_build_ends_quietly_and_the_next_one_is_sent()
    {
        // A divisor of 1 samples every user, so the record needs the user id, and the missing id
        // makes building it fail.
        services.Config.trackingsLogstashSampling = 1;
        services.Fakes.Analytics.AnalyticsUserId = null;

        Log.Error("forced failure");
        services.Game.Frames(5);
        Assert.Empty(server.Requests);
        // The failure is logged as an exception, and exceptions are tracked as well. A single line
        // shows that this one did not start another failing record.
        Assert.Single(services.Lines(LogSeverity.Exception));

        services.Fakes.Analytics.AnalyticsUserId = "user-2";
        SharedTracking.instance.TrackRating(4);

        Assert.StartsWith("{\"action\":\"rating\",\"env\":\"live\",\"os\":\"Android\",\"stars\":4,\"sampling\":1,", Assert.Single(Received(1)).BodyText);
    }
}
