/*
 * Checks how FirebaseWrapper forwards log lines, errors and exceptions to the crash reporter.
 * Until it is ready, items wait in messageQueue, which is bounded and keeps the newest; on
 * becoming ready it replays them in order with their queue time, and after that it forwards
 * directly. Tests log before and after BecomeReady and compare what the fake service received,
 * including when the start or the reporter itself fails.
 */
using Velmora.Engine;
using Velmora.Platform.Fakes;

namespace Velmora.Shared.Tests.Crash;

public sealed class FirebaseWrapperForwardingTests : IDisposable
{
    readonly ServicesGame services = new();

    public FirebaseWrapperForwardingTests()
    {
        // Both calls come before any test body, so that lines logged there reach the bridge while
        // it is not ready and are queued.
        Log.Initialize();
        Bridge.EarlyInitializeLog();
    }

    public void Dispose() => services.Dispose();

    static FirebaseWrapper Bridge => FirebaseWrapper.instance;

    FakeAnalyticsService Service => services.Service;

    void BecomeReady()
    {
        Bridge.Initialize(null);
        services.Pump(() => Bridge.ready);
    }

    /// <summary>
    /// Leaves out the bridge's own start-up lines, which are forwarded like the rest and would
    /// disturb exact comparisons.
    /// </summary>
    IEnumerable<string> Reported => Service.CrashLogs.Where(line => !line.StartsWith("FirebaseWrapper", StringComparison.Ordinal));

    [Fact]
    public void Lines_from_before_readiness_are_sent_with_their_local_time_and_later_ones_without()
    {
        // The game clock starts at 10:00:00, so 65 s later the queued lines carry 10:01:05.
        services.Game.RunFor(65);
        Log.Info("early line");
        Log.Warning("early warning");
        Assert.Empty(Service.CrashLogs);

        BecomeReady();
        Log.Info("late line");

        Assert.Equal(["early line (queued at 10:01:05)", "early warning (queued at 10:01:05)", "late line"], Reported);
    }

    [Fact]
    public void An_error_becomes_a_line_and_a_report_with_the_same_text_queued_or_not()
    {
        Log.Error("early failure");
        // One error takes two places in the queue: its text, then an ErrorMessageException with
        // the same message. The line must come first so that the report follows it.
        Assert.Equal(2, Bridge.messageQueue.Count(item => item.message == "early failure" || item.exception?.Message == "early failure"));
        Assert.Equal("early failure", Bridge.messageQueue[^2].message);
        Assert.IsType<ErrorMessageException>(Bridge.messageQueue[^1].exception);

        BecomeReady();
        Log.Error("late failure");

        Assert.Equal(["early failure (queued at 10:00:00)", "late failure"], Reported.Where(line => line.Contains("failure")));
        var reports = Service.CrashExceptions.OfType<ErrorMessageException>().Select(e => e.Message);
        Assert.Equal(["early failure", "late failure"], reports);
        // The error was logged as plain text, so its exception must be given the stack of the
        // logging call; otherwise the report would not show where it came from.
        Assert.Contains(nameof(An_error_becomes_a_line_and_a_report_with_the_same_text_queued_or_not), Service.CrashExceptions.Last().StackTrace);
    }

    [Fact]
    public void Reported_exceptions_reach_the_crash_reporter_in_order_with_the_lines()
    {
        var early = new InvalidOperationException("early");
        Log.Exception(early);
        Log.Info("after it");
        BecomeReady();
        var late = new ArgumentException("late");

        Log.Exception(late);

        // Exceptions compare by reference, so the reporter must receive the very objects that were
        // logged, not wrapped copies.
        Assert.Equal([early, late], Service.CrashExceptions);
        Assert.Contains("after it (queued at 10:00:00)", Service.CrashLogs);
    }

    [Fact]
    public void Out_of_free_touches_is_forwarded_once_with_a_note()
    {
        BecomeReady();

        // The same text arrives twice from the engine and once through Log; the three together may
        // produce just one line and one report.
        EngineLog.Error("Out of free touches!");
        EngineLog.Error("Out of free touches!");
        Log.Error("Out of free touches!");

        Assert.Equal(["Out of free touches! (LOGGED ONLY ONCE!)"], Reported);
        Assert.Single(Service.CrashExceptions);
    }

    [Fact]
    public void Debug_and_plain_engine_lines_never_arrive_and_each_log_line_arrives_once()
    {
        BecomeReady();
        // Debug lines must stay away from the reporter even with this setting. Of the plain
        // information lines, only those written through Log arrive, while warnings arrive from
        // both sources.
        Log.FilterLogging(false);

        Log.Debug("debug line");
        EngineLog.Info("plain engine line");
        Log.Info("info line");
        Log.Warning("warning line");
        EngineLog.Warning("engine warning");

        Assert.Equal(["info line", "warning line", "engine warning"], Reported);
    }

    [Fact]
    public void The_queue_keeps_the_newest_items_and_says_how_many_went()
    {
        for (int i = 0; i < FirebaseWrapper.MAX_QUEUED_ITEMS + 3; i++)
            Log.Info("line " + i);

        Assert.Equal(FirebaseWrapper.MAX_QUEUED_ITEMS, Bridge.messageQueue.Count);
        Assert.Equal(3, Bridge.droppedQueueItems);
        Assert.Equal("line 3", Bridge.messageQueue[0].message);

        // Starting logs one more line, which still queues and pushes one more out.
        BecomeReady();

        var sent = Service.CrashLogs;
        Assert.Equal("(4 earlier queued items were dropped)", sent[0]);
        Assert.StartsWith("line 4 (queued at ", sent[1]);
        Assert.StartsWith("line " + (FirebaseWrapper.MAX_QUEUED_ITEMS + 2) + " (queued at ", sent[FirebaseWrapper.MAX_QUEUED_ITEMS - 1]);
        Assert.StartsWith("FirebaseWrapper: CheckDependencies  (queued at ", sent[FirebaseWrapper.MAX_QUEUED_ITEMS]);
    }

    [Fact]
    public void A_failed_start_keeps_queuing_and_never_sends()
    {
        Service.ScriptStart(FakeStartOutcome.Failed);
        Bridge.Initialize(null);
        services.Pump(() => Bridge.stateMachine.state == FirebaseWrapper.State.Failed);

        Log.Info("after the failure");

        Assert.Empty(Service.CrashLogs);
        // A failed start is final here: the line is kept as the newest queue item and nothing is
        // sent.
        Assert.Equal("after the failure", Bridge.messageQueue[^1].message);
    }

    [Fact]
    public void A_crash_reporter_that_throws_is_reported_once_and_does_not_feed_itself()
    {
        BecomeReady();
        // Set only once the bridge is ready, so the failures hit direct forwarding and not the
        // replay.
        Service.CrashReporterFailure = new IOException("reporter disk full");
        int before = Service.Calls.Count;

        Log.Info("one");
        Log.Error("two");
        Log.Exception(new InvalidOperationException("three"));
        services.Game.Frames(3);

        Assert.Equal(["FirebaseWrapper: the crash reporter failed: IOException: reporter disk full"], services.Lines(LogSeverity.Warning));
        // One call for the information line, two for the error and its report, and one for the
        // exception. A fifth would mean that the warning about the reporter had itself been
        // forwarded.
        Assert.Equal(4, Service.Calls.Count - before);
    }

    [Fact]
    public void A_reporter_that_throws_while_the_queue_is_sent_stops_the_replay_but_not_the_announcement()
    {
        Log.Info("queued one");
        Log.Info("queued two");
        // Set before the start, so that the first replayed item already throws. The bridge must
        // still become ready and call back with true, or callers waiting on it would be left
        // hanging.
        Service.CrashReporterFailure = new IOException("reporter broke");
        var heard = new List<bool>();

        Bridge.Initialize(heard.Add);
        services.Pump(() => Bridge.ready);

        Assert.Equal([true], heard);
        Assert.Contains("IOException: reporter broke", services.Lines(LogSeverity.Exception));
        Assert.Contains("FirebaseWrapper ready: OK", services.InfoLines);
    }
}
