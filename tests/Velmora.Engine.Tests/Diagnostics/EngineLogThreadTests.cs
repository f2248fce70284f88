/*
 * Checks how EngineLog passes lines between threads. Once BindMainThread has been called, lines
 * from other threads wait in a queue until the main thread calls DeliverPending; without it, the
 * writing thread calls the hook itself. The test thread plays the main thread, and RunOnWorker
 * runs an action to its end on a second thread. LogCapture records the thread the hook ran on,
 * which shows who delivered a line.
 */
namespace Velmora.Engine.Tests.Diagnostics;

public sealed class EngineLogThreadTests : IDisposable
{
    readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void Lines_from_another_thread_reach_the_hook_only_at_delivery_on_the_main_thread_in_order()
    {
        EngineLog.BindMainThread();
        int mainThread = Environment.CurrentManagedThreadId;

        RunOnWorker(() =>
        {
            for (int i = 0; i < 50; i++)
                EngineLog.Warning("worker " + i);
        });
        // The worker has ended by now, so an empty list means its lines are waiting and not merely
        // late.
        Assert.Empty(log.Lines);

        EngineLog.DeliverPending();

        Assert.Equal(Enumerable.Range(0, 50).Select(i => "worker " + i), log.Lines.Select(l => l.Text));
        Assert.All(log.Lines, l => Assert.Equal(mainThread, l.ThreadId));
    }

    /// <summary>
    /// A line from the main thread does not flush the queue first, so "direct" arrives before
    /// "queued" although it was written later. The second delivery finds nothing left to send.
    /// </summary>
    [Fact]
    public void Main_thread_lines_are_delivered_at_once_and_queued_lines_only_once()
    {
        EngineLog.BindMainThread();
        RunOnWorker(() => EngineLog.Error("queued"));

        EngineLog.Warning("direct");
        Assert.Equal(["direct"], log.Lines.Select(l => l.Text));

        EngineLog.DeliverPending();
        EngineLog.DeliverPending();

        Assert.Equal(["direct", "queued"], log.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// The hook runs on the main thread after the worker has ended, so the trace can name the
    /// worker's code only if it was taken when the line was written.
    /// </summary>
    [Fact]
    public void Queued_line_keeps_its_severity_and_stack_trace()
    {
        EngineLog.BindMainThread();
        RunOnWorker(() => EngineLog.Write(LogSeverity.Assert, "from worker", withStackTrace: true));

        EngineLog.DeliverPending();

        var line = Assert.Single(log.Lines);
        Assert.Equal(LogSeverity.Assert, line.Severity);
        Assert.Contains(nameof(Queued_line_keeps_its_severity_and_stack_trace), line.StackTrace);
    }

    [Fact]
    public void Lines_from_many_threads_all_arrive_each_thread_in_its_own_order()
    {
        EngineLog.BindMainThread();
        const int threads = 4, perThread = 200;

        // The list matters: a lazy query would build new threads on each pass, so the ones joined
        // would not be the ones started.
        var workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            for (int i = 0; i < perThread; i++)
                EngineLog.Warning(t + ":" + i);
        })).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());
        EngineLog.DeliverPending();

        var texts = log.Lines.Select(l => l.Text).ToList();
        Assert.Equal(threads * perThread, texts.Count);
        // The order between threads is left open. Where keeps the arrival order, so picking out
        // one thread's lines shows whether its own numbers still run from 0 to 199.
        for (int t = 0; t < threads; t++)
        {
            var own = texts.Where(x => x.StartsWith(t + ":", StringComparison.Ordinal));
            Assert.Equal(Enumerable.Range(0, perThread).Select(i => t + ":" + i), own);
        }
    }

    [Fact]
    public void Without_a_main_thread_lines_are_delivered_at_once_on_the_writing_thread()
    {
        int workerThread = 0;

        RunOnWorker(() =>
        {
            workerThread = Environment.CurrentManagedThreadId;
            EngineLog.Warning("unbound");
        });

        var line = Assert.Single(log.Lines);
        Assert.Equal(workerThread, line.ThreadId);
    }

    [Fact]
    public void Delivery_off_the_main_thread_is_refused()
    {
        EngineLog.BindMainThread();
        RunOnWorker(() => EngineLog.Warning("queued"));
        Exception? refused = null;

        // The exception is caught on the worker and carried over, because an unhandled one there
        // would end the test process.
        RunOnWorker(() => refused = Record.Exception(EngineLog.DeliverPending));

        Assert.IsType<InvalidOperationException>(refused);
        // The refused call must leave the queue as it was, so the line still arrives when the main
        // thread asks for it.
        EngineLog.DeliverPending();
        Assert.Equal(["queued"], log.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// The filter applies when the line is written, so a plain line takes no place in the queue.
    /// </summary>
    [Fact]
    public void Filtered_lines_from_another_thread_are_never_queued()
    {
        EngineLog.BindMainThread();
        EngineLog.Filter = LogFilter.WarningsAndAbove;

        RunOnWorker(() => EngineLog.Info("dropped"));
        EngineLog.DeliverPending();

        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Reset_drops_queued_lines_and_the_main_thread()
    {
        EngineLog.BindMainThread();
        RunOnWorker(() => EngineLog.Warning("stale"));

        EngineLog.ResetForTests();
        var seen = new List<string>();
        EngineLog.LineReceived += (text, _, _) => seen.Add(text);
        // "stale" would show up here if the queue had survived the reset. "fresh" then arrives
        // with no delivery call, so the main thread binding is gone too.
        EngineLog.DeliverPending();
        RunOnWorker(() => EngineLog.Warning("fresh"));

        Assert.Equal(["fresh"], seen);
    }

    /// <summary>
    /// Join makes the helper return only after the action has finished, so what it logged or stored
    /// can be read straight away.
    /// </summary>
    static void RunOnWorker(Action action)
    {
        var worker = new Thread(() => action());
        worker.Start();
        worker.Join();
    }
}
