/*
 * Remote config is tested from fetch through activation to reading values. A fetch only stages
 * values, activation makes them current, and reading falls back from Remote to Default to Static.
 * Fetch failures do not fault the callback but show up in FetchInfo, which the Fetch helper
 * returns. The tests share a loopback server, a temporary folder that holds state between
 * services, and a clock they move by hand to test cache age and throttling.
 */
using Velmora.Platform.Fakes;

namespace Velmora.Platform.Tests.Services;

public sealed class DesktopRemoteConfigTests : IDisposable
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    readonly LoopbackHttpServer server = new();
    readonly TempFolder folder = new();
    /// <summary>
    /// Services read this field through a lambda, so moving it also changes the time for services
    /// already built.
    /// </summary>
    DateTime now = new(2025, 6, 10, 8, 0, 0, DateTimeKind.Utc);

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Null selects the loopback server, while an empty string is passed on and means that no
    /// address is configured.
    /// </summary>
    DesktopAnalyticsService Service(string? url = null, TimeSpan? timeout = null) =>
        new(new PlatformSettings { RemoteConfigUrl = url ?? server.Url("/params.json"), RemoteConfigTimeout = timeout ?? TimeSpan.FromSeconds(5) },
            folder.Path, () => now);

    /// <summary>
    /// The callback must succeed even when the fetch was throttled or failed, so callers have to
    /// judge the outcome from the returned information.
    /// </summary>
    static RemoteConfigFetchInfo Fetch(DesktopAnalyticsService service, TimeSpan cache)
    {
        var result = ServiceCalls.Await<ServiceResult>(done => service.FetchRemoteConfig(cache, done));
        Assert.False(result.Faulted);
        return service.FetchInfo;
    }

    static void Activate(DesktopAnalyticsService service) => ServiceCalls.Await<ServiceResult<bool>>(service.ActivateRemoteConfig);

    static void SetDefaults(DesktopAnalyticsService service, Dictionary<string, object?> values) =>
        ServiceCalls.Await<ServiceResult>(done => service.SetRemoteConfigDefaults(values, done));

    [Fact]
    public void Fetched_values_count_as_remote_only_after_activation()
    {
        // Numbers and nested objects are kept as their JSON text, and a null member counts as no
        // value at all, which is why "gone" reads as Static later.
        server.Enqueue(LoopbackReply.Ok("{\"adsMinFreeRam\":64,\"testGroup\":\"B\",\"trackingsLogstashSamplings\":{\"1.4.2\":5,\"*\":20},\"gone\":null}"));
        var service = Service();
        SetDefaults(service, new() { ["testGroup"] = "A", ["unused"] = 3 });

        Assert.Equal(RemoteConfigFetchStatus.Success, Fetch(service, Hour).LastFetchStatus);
        // The fetch has already succeeded, but the default stays in force until activation.
        Assert.Equal(new RemoteConfigValue(RemoteValueSource.Default, "A"), service.GetRemoteValue("testGroup"));

        Activate(service);

        Assert.Equal(64, service.GetRemoteValue("adsMinFreeRam").LongValue);
        Assert.Equal(new RemoteConfigValue(RemoteValueSource.Remote, "B"), service.GetRemoteValue("testGroup"));
        Assert.Equal(new RemoteConfigValue(RemoteValueSource.Remote, "{\"1.4.2\":5,\"*\":20}"), service.GetRemoteValue("trackingsLogstashSamplings"));
        Assert.Equal(new RemoteConfigValue(RemoteValueSource.Default, "3"), service.GetRemoteValue("unused"));
        Assert.Equal(new RemoteConfigValue(RemoteValueSource.Static, ""), service.GetRemoteValue("gone"));
        Assert.Equal("GET", Assert.Single(server.Requests).Method);
    }

    [Fact]
    public void A_fetch_younger_than_the_cache_age_is_reused_also_by_the_next_run()
    {
        server.Enqueue(LoopbackReply.Ok("{\"testGroup\":\"B\"}"));
        var first = Service();
        Fetch(first, Hour);
        Activate(first);
        // 59 minutes is still inside the one-hour cache age.
        now += TimeSpan.FromMinutes(59);

        // A new service over the same folder plays the next run. It must find both the activated
        // values and the time of the last fetch on disk.
        var next = Service();

        Assert.Equal(new RemoteConfigValue(RemoteValueSource.Remote, "B"), next.GetRemoteValue("testGroup"));
        Assert.Equal(RemoteConfigFetchStatus.Success, Fetch(next, Hour).LastFetchStatus);
        Assert.Single(server.Requests);

        // The stored fetch is now 61 minutes old, so a second request has to go out.
        now += TimeSpan.FromMinutes(2);
        Fetch(next, Hour);
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void More_than_five_requests_an_hour_are_throttled_until_the_oldest_leaves_the_window()
    {
        var service = Service();
        var start = now;
        // A zero cache age makes every fetch a real request. The five go out at 8:00 to 8:04, so
        // the sixth, at 8:05, is refused until 9:00, one hour after the first.
        for (int i = 0; i < DesktopAnalyticsService.MaxFetchesPerWindow; i++)
        {
            server.Enqueue(LoopbackReply.Ok("{}"));
            Assert.Equal(RemoteConfigFetchStatus.Success, Fetch(service, TimeSpan.Zero).LastFetchStatus);
            now += TimeSpan.FromMinutes(1);
        }

        var info = Fetch(service, TimeSpan.Zero);

        Assert.Equal((RemoteConfigFetchStatus.Failure, RemoteConfigFailureReason.Throttled), (info.LastFetchStatus, info.LastFailureReason));
        Assert.Equal(start + Hour, info.ThrottledEndUtc);
        Assert.Equal(5, server.Requests.Count);

        // At exactly 9:00 the first request no longer counts, so the end time itself is already
        // free.
        now = start + Hour;
        server.Enqueue(LoopbackReply.Ok("{}"));
        Assert.Equal(RemoteConfigFetchStatus.Success, Fetch(service, TimeSpan.Zero).LastFetchStatus);
    }

    [Fact]
    public void A_429_answer_throttles_until_its_retry_after()
    {
        server.Enqueue(LoopbackReply.WithStatus(429, "", new KeyValuePair<string, string>("Retry-After", "120")));
        var service = Service();

        var info = Fetch(service, Hour);
        // The wait given by the server is remembered: the clock still reads 8:00 and the block
        // lasts until 8:02, so this fetch is refused without a request.
        var blocked = Fetch(service, Hour);

        Assert.Equal(RemoteConfigFailureReason.Throttled, info.LastFailureReason);
        Assert.Equal(now.AddSeconds(120), info.ThrottledEndUtc);
        Assert.Equal(RemoteConfigFailureReason.Throttled, blocked.LastFailureReason);
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// The first two rows have the same body but different reasons, because a bad status is judged
    /// before the body. Valid JSON that is not an object is Invalid too.
    /// </summary>
    [Theory]
    [InlineData(500, "[1,2]", RemoteConfigFailureReason.Error)]
    [InlineData(200, "[1,2]", RemoteConfigFailureReason.Invalid)]
    [InlineData(200, "not json", RemoteConfigFailureReason.Invalid)]
    [InlineData(200, "\"text\"", RemoteConfigFailureReason.Invalid)]
    public void A_failed_fetch_says_why_and_keeps_the_values(int status, string body, RemoteConfigFailureReason reason)
    {
        server.Enqueue(LoopbackReply.WithStatus(status, body));
        var service = Service();

        var info = Fetch(service, Hour);
        // Activating after a failed fetch must not bring in anything from the rejected body.
        Activate(service);

        Assert.Equal((RemoteConfigFetchStatus.Failure, reason), (info.LastFetchStatus, info.LastFailureReason));
        Assert.NotEqual("", info.Detail);
        Assert.Equal(RemoteValueSource.Static, service.GetRemoteValue("testGroup").Source);
    }

    [Fact]
    public void A_refused_connection_or_a_slow_server_is_a_network_error()
    {
        var refused = Service("http://127.0.0.1:" + LoopbackHttpServer.FreePort() + "/params.json");
        var held = server.Enqueue(LoopbackReply.Held());
        // The 200 ms limit ends the wait for the held reply, and the time-out gets the same reason
        // as a refused connection.
        var slow = Service(timeout: TimeSpan.FromMilliseconds(200));

        Assert.Equal(RemoteConfigFailureReason.Error, Fetch(refused, Hour).LastFailureReason);
        Assert.Equal(RemoteConfigFailureReason.Error, Fetch(slow, Hour).LastFailureReason);
        held.Release();
    }

    [Fact]
    public void A_plain_http_address_beyond_this_machine_is_invalid_and_not_asked()
    {
        // The address is refused by policy, so the reason is Invalid and not the Error of a
        // network failure.
        var info = Fetch(Service("http://config.example.org/params.json"), Hour);

        Assert.Equal((RemoteConfigFetchStatus.Failure, RemoteConfigFailureReason.Invalid), (info.LastFetchStatus, info.LastFailureReason));
        Assert.Contains("HTTPS", info.Detail);
    }

    [Fact]
    public void Without_an_address_a_fetch_succeeds_and_every_value_is_its_default()
    {
        var service = Service(url: "");
        SetDefaults(service, new() { ["adsMinFreeRam"] = 32 });

        // Having no address counts as a success with nothing fetched, so activation leaves the
        // defaults in place.
        Assert.Equal(RemoteConfigFetchStatus.Success, Fetch(service, Hour).LastFetchStatus);
        Activate(service);

        Assert.Equal(new RemoteConfigValue(RemoteValueSource.Default, "32"), service.GetRemoteValue("adsMinFreeRam"));
        Assert.Equal(RemoteValueSource.Static, service.GetRemoteValue("testGroup").Source);
    }

    /// <summary>
    /// Spaces around the number and a leading minus sign are accepted.
    /// </summary>
    [Theory]
    [InlineData("64", 64L)]
    [InlineData(" -3 ", -3L)]
    public void Whole_numbers_are_read_from_the_text(string text, long expected)
    {
        Assert.Equal(expected, new RemoteConfigValue(RemoteValueSource.Remote, text).LongValue);
    }

    [Theory]
    [InlineData("")]
    [InlineData("6.5")]
    [InlineData("{\"*\":1}")]
    public void Text_that_is_not_a_whole_number_throws_when_read_as_one(string text)
    {
        // Reading throws instead of falling back to zero, so callers must be ready for text that
        // is empty, fractional or JSON.
        Assert.Throws<FormatException>(() => new RemoteConfigValue(RemoteValueSource.Remote, text).LongValue);
    }
}
