/*
 * Checks what subscribers of EngineLog.LineReceived get: text, severity, stack trace, and the
 * effect of the filter, the on/off switch and a reset. EngineLog is static and keeps its state
 * between tests, so a LogCapture resets it before the test body and again on Dispose. No main
 * thread is bound here, so a written line reaches the hook before the write call returns and can
 * be asserted at once. ResetForTests also detaches the LogCapture, which is why tests that log
 * after a reset subscribe a list of their own.
 */
namespace Velmora.Engine.Tests.Diagnostics;

public sealed class EngineLogHookTests : IDisposable
{
    readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    [Theory]
    [InlineData(LogSeverity.Log)]
    [InlineData(LogSeverity.Warning)]
    [InlineData(LogSeverity.Error)]
    [InlineData(LogSeverity.Assert)]
    [InlineData(LogSeverity.Exception)]
    public void Hook_receives_text_and_severity_without_a_stack_trace_unless_asked(LogSeverity severity)
    {
        EngineLog.Write(severity, "plain line");

        var line = Assert.Single(log.Lines);
        // Record equality compares the four values together. A missing trace must be an empty
        // string rather than null, and the thread id shows that the hook ran on the writing
        // thread.
        Assert.Equal(new LoggedLine("plain line", "", severity, Environment.CurrentManagedThreadId), line);
    }

    /// <summary>
    /// The first frame must be this test method, so the logger's own frames have to be cut from the
    /// top. Otherwise a reader would see EngineLog first and not the place that wrote the line.
    /// </summary>
    [Fact]
    public void Stack_trace_starts_at_the_caller_of_the_log_stream()
    {
        EngineLog.Write(LogSeverity.Error, "with trace", withStackTrace: true);

        var line = Assert.Single(log.Lines);
        Assert.StartsWith("at ", line.StackTrace.TrimStart());
        Assert.Contains(nameof(Stack_trace_starts_at_the_caller_of_the_log_stream), line.StackTrace.Split('\n')[0]);
        Assert.DoesNotContain("Velmora.Engine.EngineLog.", line.StackTrace);
    }

    [Fact]
    public void Shortcuts_write_their_severity()
    {
        EngineLog.Info("i");
        EngineLog.Warning("w");
        EngineLog.Error("e");

        Assert.Equal(
            [("i", LogSeverity.Log), ("w", LogSeverity.Warning), ("e", LogSeverity.Error)],
            log.Lines.Select(l => (l.Text, l.Severity)));
    }

    /// <summary>
    /// The samples would be altered or rejected by string.Format: {{0}} would shrink to {0}, and a
    /// lone brace would throw a FormatException. Getting them back unchanged shows that the text is
    /// not used as a format.
    /// </summary>
    [Theory]
    [InlineData("{0}")]
    [InlineData("{{0}} and {1:N2} and {")]
    [InlineData("100% }")]
    public void Text_is_written_verbatim(string text)
    {
        EngineLog.Warning(text);

        Assert.Equal(text, Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void Null_text_is_written_as_Null()
    {
        EngineLog.Write(LogSeverity.Warning, null);

        Assert.Equal("Null", Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void Exception_is_written_with_its_type_message_and_own_stack_trace()
    {
        // The exception must really be thrown, because the runtime fills in its stack trace only
        // then. Assert.Throws catches it and hands it back.
        var caught = Assert.Throws<InvalidOperationException>(ThrowForTest);

        EngineLog.WriteException(caught);

        var line = Assert.Single(log.Lines);
        Assert.Equal(LogSeverity.Exception, line.Severity);
        // The text is the short type name without its namespace, then a colon and the message.
        Assert.Equal("InvalidOperationException: broken on purpose", line.Text);
        Assert.Contains(nameof(ThrowForTest), line.StackTrace);
    }

    /// <summary>
    /// Exception.StackTrace is null until the exception is thrown, and the hook must get an empty
    /// string instead of that null.
    /// </summary>
    [Fact]
    public void Exception_never_thrown_has_an_empty_stack_trace()
    {
        EngineLog.WriteException(new ArgumentException("fresh"));

        var line = Assert.Single(log.Lines);
        Assert.Equal("ArgumentException: fresh", line.Text);
        Assert.Equal("", line.StackTrace);
    }

    /// <summary>
    /// WarningsAndAbove drops LogSeverity.Log alone; Assert and Exception count as above Warning
    /// and pass.
    /// </summary>
    [Theory]
    [InlineData(LogFilter.Everything, LogSeverity.Log, true)]
    [InlineData(LogFilter.Everything, LogSeverity.Warning, true)]
    [InlineData(LogFilter.WarningsAndAbove, LogSeverity.Log, false)]
    [InlineData(LogFilter.WarningsAndAbove, LogSeverity.Warning, true)]
    [InlineData(LogFilter.WarningsAndAbove, LogSeverity.Error, true)]
    [InlineData(LogFilter.WarningsAndAbove, LogSeverity.Assert, true)]
    [InlineData(LogFilter.WarningsAndAbove, LogSeverity.Exception, true)]
    public void Filter_drops_only_plain_lines_when_set_to_warnings_and_above(LogFilter filter, LogSeverity severity, bool passes)
    {
        EngineLog.Filter = filter;

        EngineLog.Write(severity, "line");

        Assert.Equal(passes ? 1 : 0, log.Lines.Count);
    }

    [Fact]
    public void Filter_starts_at_everything_after_reset()
    {
        EngineLog.Filter = LogFilter.WarningsAndAbove;

        EngineLog.ResetForTests();

        Assert.Equal(LogFilter.Everything, EngineLog.Filter);
    }

    /// <summary>
    /// The switch is stronger than severity: even errors and exceptions are dropped while it is
    /// off, and they are not delivered later when it goes back on.
    /// </summary>
    [Fact]
    public void Switched_off_log_drops_every_line_until_switched_on_or_reset()
    {
        EngineLog.Enabled = false;
        EngineLog.Error("dropped error");
        EngineLog.WriteException(new InvalidOperationException("dropped exception"));
        EngineLog.Enabled = true;
        EngineLog.Warning("kept");
        // Left off on purpose, so that the later line can arrive only if the reset turns the log
        // on again.
        EngineLog.Enabled = false;

        EngineLog.ResetForTests();
        var afterReset = new List<string>();
        // The reset removed the capture's subscription, so the line after it is seen only by this
        // new list and log.Lines stays at "kept".
        EngineLog.LineReceived += (text, _, _) => afterReset.Add(text);
        EngineLog.Warning("after reset");

        Assert.Equal(["kept"], log.Lines.Select(l => l.Text));
        Assert.Equal(["after reset"], afterReset);
    }

    /// <summary>
    /// The thrower sits between two working subscribers. An ordinary multicast call would stop at
    /// the exception and starve the later one, so the log has to contain each failure by itself.
    /// The second line shows that the writer still works afterwards.
    /// </summary>
    [Fact]
    public void Throwing_subscriber_leaves_the_others_and_the_writer_running()
    {
        var after = new List<string>();
        EngineLog.LineReceived += Throw;
        EngineLog.LineReceived += (text, _, _) => after.Add(text);

        EngineLog.Warning("first");
        EngineLog.Warning("second");

        Assert.Equal(["first", "second"], log.Lines.Select(l => l.Text));
        Assert.Equal(["first", "second"], after);

        static void Throw(string text, string stackTrace, LogSeverity severity) => throw new InvalidOperationException("subscriber broke");
    }

    /// <summary>
    /// Delivery of "one" uses the subscribers present when it began, so the list attached during
    /// that delivery misses it and first hears "two". The flag keeps the handler from attaching a
    /// further list on the second line.
    /// </summary>
    [Fact]
    public void Subscriber_added_from_inside_the_hook_receives_only_later_lines()
    {
        var late = new List<string>();
        bool added = false;
        EngineLog.LineReceived += (_, _, _) =>
        {
            if (added)
                return;
            added = true;
            EngineLog.LineReceived += (text, _, _) => late.Add(text);
        };

        EngineLog.Warning("one");
        EngineLog.Warning("two");

        Assert.Equal(["two"], late);
    }

    [Fact]
    public void Removed_subscriber_receives_nothing_more()
    {
        var seen = new List<string>();
        // Kept in a variable because -= must be given an equal delegate; a second lambda with the
        // same body would not match and nothing would be removed.
        Action<string, string, LogSeverity> subscriber = (text, _, _) => seen.Add(text);
        EngineLog.LineReceived += subscriber;
        EngineLog.Warning("kept");

        EngineLog.LineReceived -= subscriber;
        EngineLog.Warning("dropped");

        Assert.Equal(["kept"], seen);
        // The capture got both lines, so the removal took away only the named subscriber.
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void Reset_removes_every_subscriber()
    {
        EngineLog.ResetForTests();

        EngineLog.Warning("nobody hears");

        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// A named method, so that the test can look for it in the exception's own stack trace.
    /// </summary>
    static void ThrowForTest() => throw new InvalidOperationException("broken on purpose");
}
