/*
 * Measures when the remote config sequence fetches again after a fetch that failed, was throttled
 * or is still pending. A test scripts the fake service's answers, lets FirstFetchChecked start the
 * sequence and run to the first answer, and then uses NextFetchAt to find the time of the second
 * fetch. Both return readings of the simulated clock, so waits of minutes or a day cost no real
 * time. FirstFetchChecked has to come first, since it calls Initialize.
 */
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;

namespace Velmora.Shared.Tests.RemoteConfig;

/// <summary>Every retry counts real time, so the game's time scale stands at 0 throughout.</summary>
public sealed class RemoteConfigRetryTests : IDisposable
{
    readonly ServicesGame services = new(frameTime: 0.05f);

    public RemoteConfigRetryTests() => Time.TimeScale = 0f;

    public void Dispose() => services.Dispose();

    FakeAnalyticsService Service => services.Service;

    int Fetches => Service.CallCount(FakeAnalyticsService.FetchCall);

    /// <summary>Runs until the first fetch has been answered and checked; returns the real time of the check.</summary>
    double FirstFetchChecked()
    {
        services.Config.Initialize();
        // A count of 1 alone would be reached while the fetch is still running; the second
        // condition waits until the service no longer lists it as pending.
        services.Pump(() => Fetches == 1 && !Service.PendingOperations.Contains(FakeAnalyticsService.FetchCall));
        return services.Game.Clock.Now;
    }

    /// <summary>The real time at which the next fetch goes out, to within a frame.</summary>
    double NextFetchAt()
    {
        // The raised frame limit leaves room for long waits: at 0.05 s a frame, 40,000 frames
        // cover 2000 s.
        services.Pump(() => Fetches == 2, maxFrames: 40_000);
        return services.Game.Clock.Now;
    }

    // A throttled fetch waits for the end the service names, but never less than 30 s.
    [Theory]
    [InlineData("error", double.NaN, 30)]
    [InlineData("faulted", double.NaN, 30)]
    [InlineData("throttled", 100, 100)]
    [InlineData("throttled", 5, 30)]
    [InlineData("throttled", -20, 30)]
    [InlineData("throttled", double.NaN, 30)]
    public void A_failed_fetch_is_fetched_again_after_its_delay_of_real_time(string outcome, double throttleEndFromNow, double expected)
    {
        double scriptedAt = services.Game.Clock.Now;
        // NaN in a row means that the service names no end; for a throttled fetch,
        // DateTime.MinValue then stands in the answer.
        var end = double.IsNaN(throttleEndFromNow) ? DateTime.MinValue : services.Shared.UtcNow.AddSeconds(throttleEndFromNow);
        Service.ScriptFetch(outcome switch
        {
            "error" => FakeFetch.Error,
            "faulted" => FakeFetch.Faulted,
            _ => FakeFetch.Throttled(end),
        });

        double checkedAt = FirstFetchChecked();
        // The two delays start at different moments. A named end is fixed when the answer is
        // scripted, so 100 s counts from there, whereas the 30 s minimum counts from the moment
        // the answer was checked.
        double expectedAt = expected > 30 ? scriptedAt + expected : checkedAt + 30;

        Assert.Equal(RemoteConfigBase.State.Fetch, services.Config.stateMachine.state);
        // The upper margin is just over one frame of 0.05 s, because a fetch can go out only on a
        // frame.
        Assert.InRange(NextFetchAt(), expectedAt - 0.01, expectedAt + 0.06);
        services.Pump(() => services.Config.initialized);
    }

    [Fact]
    public void A_throttle_end_years_away_waits_a_day_at_most()
    {
        Service.ScriptFetch(FakeFetch.Throttled(services.Shared.UtcNow.AddYears(5)));
        double checkedAt = FirstFetchChecked();
        // Longer frames let the day pass in about 1440 steps. They also make the result coarser,
        // hence the tolerance of 60 s in the assert.
        services.Game.FrameTime = 60f;

        double fetchedAt = NextFetchAt();

        Assert.InRange(fetchedAt - checkedAt, RemoteConfigBase.MAX_THROTTLE_WAIT, RemoteConfigBase.MAX_THROTTLE_WAIT + 60);
    }

    [Fact]
    public void Errors_are_retried_every_30_seconds_without_limit()
    {
        for (int i = 0; i < 4; i++)
            Service.ScriptFetch(FakeFetch.Error);

        services.Config.Initialize();
        services.Pump(() => services.Config.initialized, maxFrames: 5000);

        // Four scripted errors lead to four waits of 30 s, so the fifth fetch succeeds just after
        // 120 s.
        Assert.Equal(5, Fetches);
        Assert.InRange(services.Game.Clock.Now, 120, 121);
    }

    [Fact]
    public void A_fetch_still_pending_is_checked_again_after_3_seconds_without_a_new_fetch()
    {
        Service.ScriptFetch(FakeFetch.Pending);

        double checkedAt = FirstFetchChecked();
        Assert.Equal(RemoteConfigBase.State.CheckFetchResult, services.Config.stateMachine.state);
        // The answer is completed after the first check has already seen it pending, so only the
        // next check can notice it. Activation marks that moment, and the fetch count of 1 shows
        // that no new request was made.
        Service.FinishFetch(RemoteConfigFetchInfo.Succeeded);
        services.Pump(() => Service.PendingOperations.Contains(FakeAnalyticsService.ActivateCall) || Service.CallCount(FakeAnalyticsService.ActivateCall) > 0, maxFrames: 1000);

        Assert.InRange(services.Game.Clock.Now - checkedAt, 2.85, 3.15);
        Assert.Equal(1, Fetches);
    }
}
