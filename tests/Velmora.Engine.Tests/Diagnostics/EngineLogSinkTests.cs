/*
 * Checks the two outputs EngineLog writes to besides the hook: a log file and the console. A test
 * opens a file in its own temporary folder, logs, closes it so that the content is complete, and
 * reads it back. A LogCapture resets the static log around the test and records the hook, so file
 * and hook can be compared where they differ. Warnings logged before a file is open are held back
 * and written to the first one that opens.
 */
using System.Text.RegularExpressions;

namespace Velmora.Engine.Tests.Diagnostics;

public sealed class EngineLogSinkTests : IDisposable
{
    /// <summary>
    /// Pattern for the time in front of a line, such as [09:05:07.042]. Only the shape is checked,
    /// since the time differs from run to run.
    /// </summary>
    const string Stamp = @"\[\d{2}:\d{2}:\d{2}\.\d{3}\]";

    readonly LogCapture log = new();
    /// <summary>
    /// The random name keeps tests and repeated runs apart. The folder is not created here, so
    /// OpenFile has to create it.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "velmora-log-" + Guid.NewGuid().ToString("N"));
    readonly string logPath;

    public EngineLogSinkTests() => logPath = Path.Combine(folder, "log.txt");

    /// <summary>
    /// The capture goes first because it closes the log file; on Windows an open file can block
    /// deletion of its folder. Tests that never open a file leave no folder, hence the check.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void File_sink_writes_each_line_with_time_and_severity()
    {
        EngineLog.OpenFile(logPath);

        EngineLog.Info("hello {0}");
        EngineLog.Warning("careful");
        EngineLog.CloseFile();

        var lines = File.ReadAllLines(logPath);
        Assert.Equal(2, lines.Length);
        // In this interpolated string the doubled braces become single ones, so the pattern looks
        // for a literal {0}: the file gets the text unformatted too.
        Assert.Matches($@"^{Stamp} \[Log\] hello \{{0\}}$", lines[0]);
        Assert.Matches($@"^{Stamp} \[Warning\] careful$", lines[1]);
    }

    /// <summary>
    /// The file is read before CloseFile, so the line must already have been flushed. This keeps
    /// the log useful when the process dies.
    /// </summary>
    [Fact]
    public void File_sink_can_be_read_while_open()
    {
        EngineLog.OpenFile(logPath);

        EngineLog.Error("visible at once");

        // The log still holds the file open for writing, so the reader has to allow that with
        // FileShare.ReadWrite, or the open could fail with a sharing violation.
        using var reader = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Contains("[Error] visible at once", reader.ReadToEnd());
    }

    [Fact]
    public void Stack_trace_lines_are_indented_below_their_line()
    {
        EngineLog.OpenFile(logPath);

        EngineLog.Write(LogSeverity.Error, "traced", withStackTrace: true);
        EngineLog.Warning("next");
        EngineLog.CloseFile();

        var lines = File.ReadAllLines(logPath);
        Assert.Matches($@"^{Stamp} \[Error\] traced$", lines[0]);
        Assert.StartsWith("    at ", lines[1]);
        Assert.Contains(nameof(Stack_trace_lines_are_indented_below_their_line), lines[1]);
        // The lines between the first and the last are the trace. The indent lets a reader tell
        // them from log lines, which start with a time stamp.
        Assert.All(lines[1..^1], l => Assert.StartsWith("    at ", l));
        Assert.Matches($@"^{Stamp} \[Warning\] next$", lines[^1]);
    }

    [Fact]
    public void Filtered_lines_are_not_written_to_the_file()
    {
        EngineLog.OpenFile(logPath);
        EngineLog.Filter = LogFilter.WarningsAndAbove;

        EngineLog.Info("hidden");
        EngineLog.Error("shown");
        EngineLog.CloseFile();

        Assert.Matches($@"^{Stamp} \[Error\] shown$", Assert.Single(File.ReadAllLines(logPath)));
    }

    /// <summary>
    /// With a main thread bound, a worker's line waits for DeliverPending before it reaches the
    /// hook, but the file does not wait. DeliverPending is not called here, so the file has the
    /// line and the hook has nothing.
    /// </summary>
    [Fact]
    public void Lines_from_another_thread_are_written_to_the_file_at_once()
    {
        EngineLog.BindMainThread();
        EngineLog.OpenFile(logPath);

        var worker = new Thread(() => EngineLog.Warning("from worker"));
        worker.Start();
        worker.Join();
        EngineLog.CloseFile();

        Assert.Contains("[Warning] from worker", File.ReadAllText(logPath));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Opening a path that already has a file moves the old content to the same name with .previous
    /// added, and the new file starts empty.
    /// </summary>
    [Fact]
    public void Opening_keeps_the_previous_run_as_previous_and_starts_fresh()
    {
        EngineLog.OpenFile(logPath);
        EngineLog.Warning("first run");
        EngineLog.CloseFile();

        EngineLog.OpenFile(logPath);
        EngineLog.Warning("second run");
        EngineLog.CloseFile();

        Assert.DoesNotContain("first run", File.ReadAllText(logPath));
        Assert.Contains("second run", File.ReadAllText(logPath));
        Assert.Contains("first run", File.ReadAllText(logPath + ".previous"));
    }

    [Fact]
    public void File_that_cannot_be_opened_is_reported_and_logging_goes_on()
    {
        Directory.CreateDirectory(folder);
        // An ordinary file used as if it were a folder: no path below it can be created, so
        // opening fails on any platform.
        string blocker = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(blocker, "");

        EngineLog.OpenFile(Path.Combine(blocker, "log.txt"));
        EngineLog.Error("still logged");

        // OpenFile does not throw. It logs a warning that names the path, and this comes before
        // the next line.
        Assert.Equal(LogSeverity.Warning, log.Lines[0].Severity);
        Assert.Contains(Path.Combine(blocker, "log.txt"), log.Lines[0].Text);
        Assert.Equal("still logged", log.Lines[1].Text);
    }

    /// <summary>
    /// Until a file opens, warnings and errors are held for it, while the plain line is not. The
    /// hook gets the four lines regardless, so only the file lacks "early plain".
    /// </summary>
    [Fact]
    public void Warnings_written_before_the_first_file_opens_start_it_in_order()
    {
        EngineLog.Warning("early one");
        EngineLog.Info("early plain");
        EngineLog.Error("early two");

        EngineLog.OpenFile(logPath);
        EngineLog.Warning("after opening");
        EngineLog.CloseFile();

        var lines = File.ReadAllLines(logPath);
        Assert.Equal(3, lines.Length);
        Assert.Matches($@"^{Stamp} \[Warning\] early one$", lines[0]);
        Assert.Matches($@"^{Stamp} \[Error\] early two$", lines[1]);
        Assert.Matches($@"^{Stamp} \[Warning\] after opening$", lines[2]);
        Assert.Equal(["early one", "early plain", "early two", "after opening"], log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void Early_warnings_reach_only_the_first_file_that_opens()
    {
        string blocker = Path.Combine(folder, "not-a-folder");
        Directory.CreateDirectory(folder);
        File.WriteAllText(blocker, "");
        EngineLog.Warning("early");
        // A failed open must not use up the held lines. Its own warning joins them, so the first
        // file that does open shows both.
        EngineLog.OpenFile(Path.Combine(blocker, "log.txt"));

        EngineLog.OpenFile(logPath);
        EngineLog.CloseFile();
        // Lines are held only until a file has opened once. This one is written with no file open,
        // but after that moment, so the second file stays empty.
        EngineLog.Warning("between files");
        EngineLog.OpenFile(logPath + ".second");
        EngineLog.CloseFile();

        var first = File.ReadAllText(logPath);
        Assert.Contains("[Warning] early", first);
        Assert.Contains("[Warning] Log file " + Path.Combine(blocker, "log.txt") + " could not be opened", first);
        Assert.Equal("", File.ReadAllText(logPath + ".second"));
    }

    /// <summary>
    /// The first 200 lines are kept and later ones only counted: 250 warnings give early 0 to early
    /// 199 plus one closing line that reports the other 50, so 201 lines.
    /// </summary>
    [Fact]
    public void Early_warnings_past_the_limit_are_counted_not_kept()
    {
        for (int i = 0; i < 250; i++)
            EngineLog.Warning("early " + i);

        EngineLog.OpenFile(logPath);
        EngineLog.CloseFile();

        var lines = File.ReadAllLines(logPath);
        Assert.Equal(201, lines.Length);
        Assert.EndsWith("] early 0", lines[0]);
        Assert.EndsWith("] early 199", lines[199]);
        Assert.EndsWith("[Warning] 50 more warnings before the log file opened were not kept.", lines[200]);
    }

    [Fact]
    public void Closed_file_receives_nothing_more()
    {
        EngineLog.OpenFile(logPath);
        EngineLog.Warning("before");
        EngineLog.CloseFile();

        EngineLog.Warning("after");

        Assert.Single(File.ReadAllLines(logPath));
    }

    /// <summary>
    /// The failure is written to the file with severity Exception but is not sent to the hook.
    /// Sending it there would call the same broken subscriber again, which would fail again without
    /// end.
    /// </summary>
    [Fact]
    public void Subscriber_failure_goes_to_the_file_but_never_back_into_the_hook()
    {
        EngineLog.OpenFile(logPath);
        EngineLog.LineReceived += (_, _, _) => throw new InvalidOperationException("subscriber broke");

        EngineLog.Warning("trigger");
        EngineLog.CloseFile();

        Assert.Equal(["trigger"], log.Lines.Select(l => l.Text));
        var text = File.ReadAllText(logPath);
        // Multiline lets ^ match at the start of any line, as the failure comes after the trigger
        // line.
        Assert.Matches(new Regex($@"^{Stamp} \[Exception\] .*InvalidOperationException: subscriber broke", RegexOptions.Multiline), text);
    }

    [Theory]
    [InlineData(LogSeverity.Log, false)]
    [InlineData(LogSeverity.Warning, true)]
    [InlineData(LogSeverity.Error, true)]
    [InlineData(LogSeverity.Exception, true)]
    public void Console_sink_sends_warnings_and_above_to_stderr_and_the_rest_to_stdout(LogSeverity severity, bool toError)
    {
        // Console writers are shared by the whole process, so the old ones are saved here and put
        // back in the finally block, even when the write throws.
        var (oldOut, oldError) = (Console.Out, Console.Error);
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        try
        {
            Console.SetOut(stdout);
            Console.SetError(stderr);
            EngineLog.ConsoleEnabled = true;

            EngineLog.Write(severity, "to console");
        }
        finally
        {
            EngineLog.ConsoleEnabled = false;
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }

        var (expected, other) = toError ? (stderr, stdout) : (stdout, stderr);
        // The line ending may be \r\n or \n, depending on the platform. The other writer must stay
        // empty, so a line goes to one stream and not to both.
        Assert.Matches($@"^{Stamp} \[{severity}\] to console\r?\n$", expected.ToString());
        Assert.Equal("", other.ToString());
    }

    /// <summary>
    /// LogCapture has already switched the console off. The line still reaches the hook, so the
    /// switch affects only that output.
    /// </summary>
    [Fact]
    public void Console_sink_is_silent_when_switched_off()
    {
        var oldOut = Console.Out;
        var stdout = new StringWriter();
        try
        {
            Console.SetOut(stdout);
            EngineLog.Info("quiet");
        }
        finally
        {
            Console.SetOut(oldOut);
        }

        Assert.Equal("", stdout.ToString());
        Assert.Single(log.Lines);
    }
}
