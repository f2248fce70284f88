/*
 * Follows the remote config sequence from Initialize through the service's start, the fetch and
 * the activation to the copied and stored values. Most tests script the fake service first, then
 * start the sequence and pump frames until it is initialized or has stopped. They check the state
 * machine, the recorded service calls, the log lines and the key-value store. Scripted answers and
 * remote values must be in place before the sequence reaches the step that uses them.
 */
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;

namespace Velmora.Shared.Tests.RemoteConfig;

public sealed class RemoteConfigSequenceTests : IDisposable
{
    readonly ServicesGame services = new();

    public void Dispose() => services.Dispose();

    TestRemoteConfig Config => services.Config;

    FakeAnalyticsService Service => services.Service;

    void StartAndPumpUntilInitialized()
    {
        Config.Initialize();
        services.Pump(() => Config.initialized);
    }

    [Fact]
    public void With_nothing_stored_the_defaults_hold()
    {
        var c = Config;

        Assert.Equal((0, 32, "", "", 1), (c.adsInterstitialsInterval, c.adsMinFreeRam, c.expiredVersions, c.testGroup, c.trackingsLogstashSampling));
        Assert.False(c.initialized);
        Assert.Equal(RemoteConfigBase.State.Blank, c.stateMachine.state);
    }

    [Fact]
    public void A_successful_sequence_copies_only_remote_values_stores_them_and_a_new_run_starts_with_them()
    {
        // Three of the five settings get new values. The sampling value comes from the map in
        // trackingsLogstashSamplings, where the entry for version 1.4.2 gives 5; the plain
        // trackingsLogstashSampling of 99 must be ignored.
        Service.SetRemoteValue("adsMinFreeRam", "64");
        Service.SetRemoteValue("testGroup", "B");
        Service.SetRemoteValue("trackingsLogstashSamplings", "{\"1.4.2\":5,\"*\":20}");
        Service.SetRemoteValue("trackingsLogstashSampling", "99");

        StartAndPumpUntilInitialized();

        var c = Config;
        Assert.Equal((0, 64, "", "B", 5), (c.adsInterstitialsInterval, c.adsMinFreeRam, c.expiredVersions, c.testGroup, c.trackingsLogstashSampling));
        var store = services.Shared.Store;
        Assert.Equal(64, store.GetInt("TestRemoteConfig.adsMinFreeRam", 0));
        // Settings without a remote value are stored too: the fallback of -1 would come back if
        // this key had not been written.
        Assert.Equal(0, store.GetInt("TestRemoteConfig.adsInterstitialsInterval", -1));
        Assert.Equal("", store.GetString("TestRemoteConfig.expiredVersions", "missing"));
        Assert.Equal("B", store.GetString("TestRemoteConfig.testGroup", ""));
        Assert.Equal(5, store.GetInt("TestRemoteConfig.trackingsLogstashSampling", 0));

        // A second config object built on the same store stands for the next run. It has the
        // values at once, yet counts as uninitialized because its own sequence has not run.
        var next = new TestRemoteConfig();
        Assert.Equal((0, 64, "", "B", 5), (next.adsInterstitialsInterval, next.adsMinFreeRam, next.expiredVersions, next.testGroup, next.trackingsLogstashSampling));
        Assert.False(next.initialized);
    }

    [Fact]
    public void The_sequence_sets_up_the_service_in_order_and_fetches_with_a_one_hour_cache()
    {
        User.instance.firstAppVersion = "1.2.0";

        StartAndPumpUntilInitialized();

        // The order matters as well as the set of calls: defaults and initialization come before
        // the fetch, and activation after it. Value reads and crash reporting calls are filtered
        // out, as they are not steps of the setup.
        Assert.Equal(
        [
            FakeAnalyticsService.CheckDependenciesCall,
            "GetDefaultApp",
            "SetAnalyticsCollectionEnabled",
            "SetUserProperty",
            FakeAnalyticsService.SetDefaultsCall,
            FakeAnalyticsService.EnsureInitializedCall,
            FakeAnalyticsService.FetchCall,
            FakeAnalyticsService.ActivateCall,
        ], Service.Calls.Where(call => call is not ("GetRemoteValue" or "CrashLog" or "CrashRecordException")));
        Assert.Equal([true], Service.CollectionSwitches);
        Assert.Equal([("first_app_version", (string?)"1.2.0")], Service.UserProperties);
        Assert.Empty(Service.Defaults);
        Assert.Equal([TimeSpan.FromHours(1)], Service.FetchCacheExpirations);
        // One read for each of the five settings.
        Assert.Equal(5, Service.CallCount("GetRemoteValue"));
    }

    [Fact]
    public void The_initialization_delay_counts_real_time_and_ignores_the_calendar()
    {
        Config.Initialize();
        // Two seconds pass before the calendar is set back three hours. A delay computed from
        // calendar time would come out negative, whereas the expected range starts at the 2 s
        // already spent; the recorded start time keeps its value from before the jump.
        services.Game.RunFor(2);
        services.Shared.Jump(TimeSpan.FromHours(-3));

        services.Pump(() => Config.initialized);

        Assert.InRange(Config.initializationDelay, 2f, 3f);
        Assert.Equal(SharedGame.StartUtc.AddSeconds(0.1), Config.initializeStartedAt!.Value, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void A_bridge_that_fails_ends_the_sequence_and_keeps_the_stored_values()
    {
        services.Shared.Store.SetInt("TestRemoteConfig.adsMinFreeRam", 48);
        Service.ScriptStart(FakeStartOutcome.Failed);

        Config.Initialize();
        // Failed is an end state, so the pump waits for it instead of for initialized, which this
        // sequence does not reach.
        services.Pump(() => Config.stateMachine.state == RemoteConfigBase.State.Failed);

        Assert.Contains("Cannot initialize RemoteConfig - Firebase not available!", services.Lines(LogSeverity.Error));
        Assert.Equal(48, Config.adsMinFreeRam);
        Assert.Equal(0, Service.CallCount(FakeAnalyticsService.FetchCall));
    }

    [Fact]
    public void A_second_initialize_is_refused_with_an_error_and_changes_nothing()
    {
        Config.Initialize();
        // Clearing the logs of the first call leaves just what the second one writes: one error
        // and one warning. The state and the single dependency check show that the running
        // sequence was not restarted.
        services.Game.ClearLogs();

        Config.Initialize();

        Assert.Equal(["Initialize already started!"], services.Lines(LogSeverity.Error));
        Assert.Single(services.Lines(LogSeverity.Warning));
        Assert.Equal(RemoteConfigBase.State.WaitForFirebase, Config.stateMachine.state);
        Assert.Equal(1, Service.CallCount(FakeAnalyticsService.CheckDependenciesCall));
    }

    [Fact]
    public void A_value_that_cannot_be_read_is_logged_and_the_others_are_still_copied()
    {
        // Two settings fail in different ways: one cannot be read at all, the other arrives as
        // text that is not JSON. Each keeps what it had, the default 32 and the stored 4, while 7
        // and C are copied.
        Service.FailReading("adsMinFreeRam");
        Service.SetRemoteValue("adsInterstitialsInterval", "7");
        Service.SetRemoteValue("trackingsLogstashSamplings", "not json");
        Service.SetRemoteValue("testGroup", "C");
        services.Shared.Store.SetInt("TestRemoteConfig.trackingsLogstashSampling", 4);

        StartAndPumpUntilInitialized();

        Assert.Equal((7, 32, 4, "C"), (Config.adsInterstitialsInterval, Config.adsMinFreeRam, Config.trackingsLogstashSampling, Config.testGroup));
        // Two exceptions are expected, one per failed setting. Both JSON names are accepted
        // because the parser may throw a type derived from JsonException, and the log shows the
        // actual type.
        Assert.Equal(2, services.Lines(LogSeverity.Exception).Count(line => line.Contains("adsMinFreeRam") || line.Contains("JsonException") || line.Contains("JsonReaderException")));
    }

    [Fact]
    public void An_invalid_fetch_logs_why_and_stops_with_the_stored_values()
    {
        Service.ScriptFetch(FakeFetch.Invalid);

        Config.Initialize();
        // Two minutes is well beyond both the 3 s recheck and the 30 s retry, so a state that has
        // not moved and a single fetch show that an invalid answer is final.
        services.PumpFor(120);

        Assert.Equal(RemoteConfigBase.State.CheckFetchResult, Config.stateMachine.state);
        Assert.Contains(services.Lines(LogSeverity.Error), line => line.Contains("Invalid") && line.Contains("scripted invalid answer"));
        Assert.Equal(1, Service.CallCount(FakeAnalyticsService.FetchCall));
    }

    [Fact]
    public void A_fetch_that_never_completes_leaves_the_sequence_waiting_and_the_wait_warns()
    {
        Service.ScriptFetch(FakeFetch.Silent);
        Config.Initialize();

        // The waiting routine gives up by itself after 10 s and warns, while the sequence stays in
        // Fetch, because the service gives no answer to check. Pumping 11 s covers the limit with
        // a margin.
        var wait = services.Game.StartRoutine(Config.WaitForInitializedCo(10));
        services.PumpFor(11);

        Assert.False(wait.IsRunning);
        Assert.Equal(RemoteConfigBase.State.Fetch, Config.stateMachine.state);
        Assert.Equal(["RemoteConfigModel not initialized after 10s"], services.Lines(LogSeverity.Warning));
    }

    [Fact]
    public void The_delay_is_reported_once_the_sequence_is_done()
    {
        var reported = new List<float>();
        // The handler is attached before the routine starts, so a report cannot be missed.
        SharedTracking.OnRemoteConfigDelay += reported.Add;
        Config.Initialize();
        services.Game.StartRoutine(Config.TrackInitializationDelay());

        services.Pump(() => Config.initialized);
        // The routine may have run before the sequence finished in the last pumped frame; one more
        // frame lets it see the result and report.
        services.Game.Frame();

        Assert.Equal([Config.initializationDelay], reported);
    }

    [Fact]
    public void A_sequence_that_never_finishes_warns_once_after_a_minute_and_reports_nothing()
    {
        var reported = new List<float>();
        SharedTracking.OnRemoteConfigDelay += reported.Add;
        Service.ScriptStart(FakeStartOutcome.Silent);
        Config.Initialize();
        services.Game.StartRoutine(Config.TrackInitializationDelay());

        // The first stretch passes the 60 s limit and brings the warning. The second, as long as
        // the limit itself, would show a repeat if the routine started its wait again.
        services.PumpFor(61);
        services.PumpFor(60);

        Assert.Empty(reported);
        Assert.Equal(["RemoteConfigModel not initialized after 60s"], services.Lines(LogSeverity.Warning));
    }
}
