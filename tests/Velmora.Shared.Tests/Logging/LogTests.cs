/*
 * Checks Log from its two outputs: the console lines collected in shared.Game.Logs, and the
 * subscribers of MessageAppender and ExceptionAppender. Write turns a level into the matching Log
 * call, so that theories can run over levels. Lines logged on the test's own thread are read right
 * after the call, while those of a worker thread need a Frame first.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Logging;

public sealed class LogTests : IDisposable
{
    readonly SharedGame shared = new();

    public void Dispose() => shared.Dispose();

    /// <summary>
    /// Matches the whole text, so the extra "an info line" of the visibility test is not taken for
    /// the line under test.
    /// </summary>
    bool Shown(string text) => shared.Game.Logs.Any(l => l.Text == text);

    static void Write(Log.Type level, string? text)
    {
        switch (level)
        {
            case Log.Type.Debug: Log.Debug(text); break;
            case Log.Type.Info: Log.Info(text); break;
            case Log.Type.Warning: Log.Warning(text); break;
            default: Log.Error(text); break;
        }
    }

    /// <summary>
    /// A null filter means that FilterLogging is not called. The rows show that Initialize,
    /// FilterLogging(true) and an earlier info line each hide debug lines, and that
    /// FilterLogging(false) shows them again after Initialize. Info, warning and error lines show
    /// in each of their rows.
    /// </summary>
    [Theory]
    [InlineData(Log.Type.Debug, false, false, null, true)]
    [InlineData(Log.Type.Debug, true, false, null, false)]
    [InlineData(Log.Type.Debug, false, true, null, false)]
    [InlineData(Log.Type.Debug, true, false, false, true)]
    [InlineData(Log.Type.Debug, false, false, true, false)]
    [InlineData(Log.Type.Debug, true, true, false, false)]
    [InlineData(Log.Type.Info, true, false, null, true)]
    [InlineData(Log.Type.Info, false, false, true, true)]
    [InlineData(Log.Type.Warning, true, true, null, true)]
    [InlineData(Log.Type.Error, true, true, true, true)]
    public void Line_visibility_follows_initialize_info_lines_and_the_filter(Log.Type level, bool initialize, bool infoAfterFilter, bool? filter, bool shown)
    {
        // The order matters: the last step to touch the filter wins. With initialize, filter false
        // and then an info line, the debug line is hidden, although the filter had just been
        // opened; without the info line it shows.
        if (initialize)
            Log.Initialize();
        if (filter is { } value)
            Log.FilterLogging(value);
        if (infoAfterFilter)
            Log.Info("an info line");

        Write(level, "the line");

        Assert.Equal(shown, Shown("the line"));
    }

    [Fact]
    public void An_info_line_shows_and_leaves_the_filter_at_warnings_and_above()
    {
        // Opens the filter first, so that the WarningsAndAbove found below must have been set by
        // the info call.
        Log.FilterLogging(false);

        Log.Info("shown");

        Assert.True(Shown("shown"));
        Assert.Equal(LogFilter.WarningsAndAbove, EngineLog.Filter);
    }

    [Theory]
    [InlineData(Log.Type.Debug, LogSeverity.Log, false)]
    [InlineData(Log.Type.Info, LogSeverity.Log, false)]
    [InlineData(Log.Type.Warning, LogSeverity.Warning, false)]
    [InlineData(Log.Type.Error, LogSeverity.Error, true)]
    public void Each_level_maps_to_its_severity_and_only_errors_carry_a_stack_trace(Log.Type level, LogSeverity severity, bool withStackTrace)
    {
        Write(level, "mapped");

        var line = Assert.Single(shared.Game.Logs, l => l.Text == "mapped");
        Assert.Equal(severity, line.Severity);
        // Checks only whether there is a trace, as its text depends on the call site.
        Assert.Equal(withStackTrace, line.StackTrace.Length > 0);
    }

    /// <summary>
    /// Both texts would make string.Format throw when used as a format without arguments, so they
    /// pass only if the text is written without formatting.
    /// </summary>
    [Theory]
    [InlineData("{0}")]
    [InlineData("{0} of {1} {{escaped}} }{")]
    public void Braces_are_written_as_they_are(string text)
    {
        var received = new List<string>();
        Log.MessageAppender += (_, t) => received.Add(t);

        Log.Warning(text);

        Assert.Equal(text, Assert.Single(shared.Game.Logs).Text);
        Assert.Equal(new[] { text }, received);
    }

    [Theory]
    [InlineData(Log.Type.Debug)]
    [InlineData(Log.Type.Info)]
    [InlineData(Log.Type.Warning)]
    [InlineData(Log.Type.Error)]
    public void A_null_text_writes_nothing_and_calls_no_subscriber(Log.Type level)
    {
        int calls = 0;
        Log.MessageAppender += (_, _) => calls++;

        Write(level, null);
        Log.Exception(null);
        // Runs a frame so that a line put off to the next one, as those of worker threads are,
        // would be caught too.
        shared.Game.Frame();

        Assert.Empty(shared.Game.Logs);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Subscribers_receive_the_level_and_text_after_the_console_line()
    {
        var received = new List<(Log.Type, string, int)>();
        // Stores the number of console lines at the moment of the call. The first subscriber call
        // sees 1, not 0, which proves that the console line was written before it.
        Log.MessageAppender += (level, text) => received.Add((level, text, shared.Game.Logs.Count));

        Log.Debug("d");
        Log.Info("i");
        Log.Warning("w");
        Log.Error("e");

        Assert.Equal(new[] { (Log.Type.Debug, "d", 1), (Log.Type.Info, "i", 2), (Log.Type.Warning, "w", 3), (Log.Type.Error, "e", 4) }, received);
    }

    [Fact]
    public void A_throwing_subscriber_is_written_as_an_exception_and_the_next_line_reaches_every_subscriber()
    {
        var first = new List<string>();
        var last = new List<string>();
        // Captured by the handler below, so that it throws for "one" and stays subscribed, but
        // silent, for "two".
        bool fail = true;
        Log.MessageAppender += (_, text) => first.Add(text);
        Log.MessageAppender += (_, _) =>
        {
            if (fail)
                throw new InvalidOperationException("appender broke");
        };
        Log.MessageAppender += (_, text) => last.Add(text);

        Log.Warning("one");
        fail = false;
        Log.Warning("two");

        Assert.Equal(new[] { "one", "two" }, first);
        // One multicast call: the subscriber after the failing one misses only that line.
        Assert.Equal(new[] { "two" }, last);
        var failure = Assert.Single(shared.Game.Logs, l => l.Severity == LogSeverity.Exception);
        Assert.Contains("appender broke", failure.Text);
    }

    [Fact]
    public void An_exception_is_written_with_its_type_and_handed_to_the_exception_subscribers()
    {
        var received = new List<Exception>();
        Log.ExceptionAppender += received.Add;
        var thrown = new InvalidOperationException("boom");

        Log.Exception(thrown);

        var line = Assert.Single(shared.Game.Logs);
        Assert.Equal(LogSeverity.Exception, line.Severity);
        // The type appears by its short name, without the namespace.
        Assert.Equal("InvalidOperationException: boom", line.Text);
        Assert.Same(thrown, Assert.Single(received));
    }

    [Fact]
    public void A_throwing_exception_subscriber_is_written_to_the_console_and_not_reported_again()
    {
        int calls = 0;
        Log.ExceptionAppender += _ =>
        {
            calls++;
            throw new InvalidOperationException("reporter broke");
        };

        Log.Exception(new ArgumentException("first"));
        // Two frames give a report put off to a later frame the time to raise calls above 1.
        shared.Game.Frames(2);

        Assert.Equal(1, calls);
        Assert.Equal(new[] { "ArgumentException: first", "InvalidOperationException: reporter broke" }, shared.Game.Logs.Select(l => l.Text));
    }

    [Fact]
    public void Lines_of_a_worker_thread_arrive_after_the_next_host_frame_in_order()
    {
        var worker = new Thread(() =>
        {
            Log.Warning("w1");
            Log.Info("w2");
            Log.Error("w3");
        });
        worker.Start();
        worker.Join();

        // The worker has ended by now, so an empty console shows that its lines are held back for
        // the frame and not merely late.
        Assert.Empty(shared.Game.Logs);
        shared.Game.Frame();

        Assert.Equal(new[] { "w1", "w2", "w3" }, shared.Game.Logs.Select(l => l.Text));
    }

    [Fact]
    public void Subscribing_from_many_threads_at_once_loses_no_subscriber()
    {
        int calls = 0;
        // Eight batches of 50 handlers, 400 in all, each adding one per line. The increment is
        // interlocked, so the total is exact whichever thread a handler is called on.
        var handlers = Enumerable.Range(0, 8).Select(_ => Enumerable.Range(0, 50).Select(_ => (Action<Log.Type, string>)((_, _) => Interlocked.Increment(ref calls))).ToArray()).ToArray();
        RunTogether(handlers.Select(batch => (Action)(() =>
        {
            foreach (var h in batch)
                Log.MessageAppender += h;
        })));

        // One line calls each subscriber once, so an addition lost between two threads would leave
        // the count below 400.
        Log.Warning("count");
        Assert.Equal(400, calls);

        RunTogether(handlers.Select(batch => (Action)(() =>
        {
            foreach (var h in batch)
                Log.MessageAppender -= h;
        })));
        // The count must stay at 400: a removal lost in the race would leave a handler that raises
        // it.
        Log.Warning("count again");
        Assert.Equal(400, calls);
    }

    static void RunTogether(IEnumerable<Action> work) => Together.Run(work.ToArray());
}
