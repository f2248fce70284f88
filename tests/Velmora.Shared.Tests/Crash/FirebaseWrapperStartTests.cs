/*
 * Checks how FirebaseWrapper starts up against a scripted fake of the analytics service. A test
 * scripts the outcome where it needs one, calls Initialize, pumps frames until the wrapper has
 * decided, and then compares callbacks, log lines and stored or reported state. Scripting comes
 * before Initialize, since it settles how the dependency check will be answered; without a script
 * the start succeeds. xUnit creates the class anew for each test case, so the game in services is
 * built and disposed around every one.
 */
using Velmora.Engine;
using Velmora.Platform.Fakes;

namespace Velmora.Shared.Tests.Crash;

public sealed class FirebaseWrapperStartTests : IDisposable
{
    readonly ServicesGame services = new();

    public void Dispose() => services.Dispose();

    /// <summary>
    /// Looks the instance up on each access, so nothing here keeps a wrapper from before a restart.
    /// </summary>
    static FirebaseWrapper Bridge => FirebaseWrapper.instance;

    /// <summary>
    /// Covers both end states, because a wait on ready alone would not end after a failed start.
    /// </summary>
    bool Decided => Bridge.stateMachine.IsIn(FirebaseWrapper.State.Ready, FirebaseWrapper.State.Failed);

    /// <summary>
    /// A single faulted check is not final: the wrapper tries again and ends as a success named
    /// "Fixed", the same as when the fix itself was needed.
    /// </summary>
    [Theory]
    [InlineData(FakeStartOutcome.Available, true, "OK")]
    [InlineData(FakeStartOutcome.Fixed, true, "Fixed")]
    [InlineData(FakeStartOutcome.Failed, false, "Failed")]
    [InlineData(FakeStartOutcome.Faulted, true, "Fixed")]
    public void Every_waiting_caller_hears_the_outcome_once_and_the_outcome_line_names_it(FakeStartOutcome outcome, bool success, string key)
    {
        services.Service.ScriptStart(outcome);
        var heard = new List<string>();

        Bridge.Initialize(ok => heard.Add("first " + ok));
        Bridge.Initialize(ok => heard.Add("second " + ok));
        services.Pump(() => Decided);
        // One more second gives a repeated callback time to arrive; the exact list below would
        // then hold more than two entries.
        services.PumpFor(1);

        Assert.Equal(["first " + success, "second " + success], heard);
        Assert.Equal(success, Bridge.ready);
        Assert.Contains("FirebaseWrapper ready: " + key, services.InfoLines);
        Assert.Equal(success, Bridge.app is not null);
    }

    [Fact]
    public void A_failed_start_logs_the_status_and_every_later_caller_hears_false_at_once()
    {
        services.Service.ScriptStart(FakeStartOutcome.Failed);
        Bridge.Initialize(null);
        services.Pump(() => Decided);
        bool? late = null;

        // The state is already Failed, so the answer must come within this call; no frame runs
        // before the assertion.
        Bridge.Initialize(ok => late = ok);

        Assert.False(late);
        Assert.Contains("Could not resolve all Firebase dependencies: Unavailable", services.Lines(LogSeverity.Error));
        // The whole list is compared, so order, spelling and spacing of the log lines all count,
        // including the space after "CheckDependencies".
        Assert.Equal(
        [
            "FirebaseWrapper: CheckDependencies ",
            "FirebaseWrapper: FixDepenencies",
            "FirebaseWrapper: CheckDependencies  again",
            "FirebaseWrapper ready: Failed",
        ], services.InfoLines);
    }

    [Fact]
    public void A_check_that_faults_twice_fails_instead_of_hanging()
    {
        // Two faults are scripted, one for the first check and one for the repeat, which is why
        // exactly two exception lines are expected.
        services.Service.ScriptStart(FakeStartOutcome.Faulted);
        services.Service.ScriptStart(FakeStartOutcome.Faulted);
        bool? heard = null;

        Bridge.Initialize(ok => heard = ok);
        services.Pump(() => Decided);

        Assert.False(heard);
        Assert.Contains("Could not resolve all Firebase dependencies: Faulted", services.Lines(LogSeverity.Error));
        Assert.Equal(2, services.Lines(LogSeverity.Exception).Count(line => line.Contains("dependency check failed")));
    }

    [Fact]
    public void A_check_that_never_answers_keeps_the_callers_waiting()
    {
        services.Service.ScriptStart(FakeStartOutcome.Silent);
        bool called = false;

        Bridge.Initialize(_ => called = true);
        // The wrapper sets no limit of its own within these 30 seconds; a caller that cannot wait
        // must bring its own timeout.
        services.PumpFor(30);

        Assert.False(called);
        Assert.True(Bridge.initializing);
        Assert.Equal(FirebaseWrapper.State.Checking, Bridge.stateMachine.state);
    }

    [Fact]
    public void A_caller_after_readiness_is_answered_inside_initialize()
    {
        Bridge.Initialize(null);
        services.Pump(() => Bridge.ready);
        var order = new List<string>();

        // "called True" landing before "returned" proves that the callback runs synchronously, and
        // the call count of 1 that no second check was started.
        Bridge.Initialize(ok => order.Add("called " + ok));
        order.Add("returned");

        Assert.Equal(["called True", "returned"], order);
        Assert.Equal(1, services.Service.CallCount(FakeAnalyticsService.CheckDependenciesCall));
    }

    [Fact]
    public void The_answer_is_evaluated_a_tenth_of_a_second_of_real_time_after_it_came()
    {
        // With scaled time standing still, only a delay measured in real time can end.
        Time.TimeScale = 0f;
        Bridge.Initialize(null);
        services.Service.AnswerAll();
        services.Game.Frame();
        double answeredAt = services.Game.Clock.Now;

        services.Game.RunUntil(() => Bridge.ready, maxFrames: 10);

        // The range allows a little rounding below 0.1 s and some frame granularity above it.
        Assert.InRange(services.Game.Clock.Now - answeredAt, 0.09, 0.21);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        var heard = new List<bool>();
        Bridge.Initialize(_ => throw new InvalidOperationException("caller broke"));
        Bridge.Initialize(heard.Add);

        services.Pump(() => Bridge.ready);

        Assert.Equal([true], heard);
        Assert.Contains("InvalidOperationException: caller broke", services.Lines(LogSeverity.Exception));
    }

    [Fact]
    public void The_run_count_is_stored_before_the_check_and_grows_by_one_per_run()
    {
        Bridge.Initialize(null);

        Assert.Equal(1, services.Shared.Store.GetInt("FirebaseWrapper.initializeCount", 0));
        // No answer has been given yet, so the count of 1 was written before the check finished.
        Assert.Empty(services.Service.AnswerThreadIds);

        services.Restart(TimeSpan.FromHours(1));
        // Two calls in the second run raise the count only from 1 to 2: it counts runs, not calls.
        FirebaseWrapper.instance.Initialize(null);
        FirebaseWrapper.instance.Initialize(null);

        Assert.Equal(2, FirebaseWrapper.instance.initializeCount);
        Assert.Equal(2, services.Shared.Store.GetInt("FirebaseWrapper.initializeCount", 0));
    }

    [Fact]
    public void The_outcome_is_reported_to_the_tracking_hub_once_it_is_up()
    {
        var reported = new List<(string, int)>();
        SharedTracking.OnFirebaseInstallState += (state, count) => reported.Add((state, count));
        services.Service.ScriptStart(FakeStartOutcome.Fixed);
        Bridge.Initialize(null);
        services.Pump(() => Bridge.ready);
        services.PumpFor(5);
        // The outcome has been known for five seconds but is held back until the hub is
        // initialised.
        Assert.Empty(reported);

        SharedTracking.Initialize();
        services.Game.Frames(2);

        Assert.Equal([("Fixed", 1)], reported);
    }

    [Fact]
    public void Without_the_tracking_hub_the_outcome_is_reported_after_five_minutes_anyway()
    {
        var reported = new List<string>();
        SharedTracking.OnFirebaseInstallState += (state, _) => reported.Add(state);
        services.Service.ScriptStart(FakeStartOutcome.Failed);
        Bridge.Initialize(null);
        services.Pump(() => Decided);

        // 299 s stays just short of the 300 s limit, and the 2 s that follow carry the clock past
        // it.
        services.PumpFor(299);
        Assert.Empty(reported);
        services.PumpFor(2);

        Assert.Equal(["Failed"], reported);
    }
}
