using System.Globalization;
using System.Text;

namespace Velmora.Engine;

public static partial class EngineLog
{
    const string PreviousSuffix = ".previous";
    const string StackIndent = "    ";
    const int EarlyLineLimit = 200;

    static readonly object sinkGate = new();
    // Warnings written before the process's first log file opened; they belong to the process, not to a host.
    static readonly Queue<string> earlyLines = new();
    static StreamWriter? file;
    static volatile bool consoleEnabled = true;
    static volatile bool holdingEarlyLines = true;
    static int droppedEarlyLines;

    /// <summary>Whether lines go to the console (stderr for warnings and above, stdout otherwise). Test hosts switch it off.</summary>
    public static bool ConsoleEnabled
    {
        get => consoleEnabled;
        set => consoleEnabled = value;
    }

    /// <summary>
    /// Starts writing lines to <paramref name="path"/> (UTF-8, flushed per line). The file of the previous run
    /// is kept beside it as "&lt;name&gt;.previous". A file already open is closed first. A file that cannot be
    /// opened leaves the log without a file and is reported as a warning: the game runs on without it.
    /// The first file that opens starts with the warnings written before it (up to 200), at their own times.
    /// </summary>
    public static void OpenFile(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string fullPath = Path.GetFullPath(path);
        Exception? failure = null;
        lock (sinkGate)
        {
            CloseFileLocked();
            try
            {
                string? folder = Path.GetDirectoryName(fullPath);
                if (!string.IsNullOrEmpty(folder))
                    Directory.CreateDirectory(folder);
                RotatePrevious(fullPath);
                var stream = new FileStream(fullPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                file = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
                WriteEarlyLinesLocked();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failure = e;
            }
        }
        if (failure is not null)
            Warning("Log file " + fullPath + " could not be opened: " + failure.Message);
    }

    static void WriteEarlyLinesLocked()
    {
        if (!holdingEarlyLines)
            return;
        holdingEarlyLines = false;
        if (droppedEarlyLines > 0)
            earlyLines.Enqueue(Format(LogSeverity.Warning, droppedEarlyLines.ToString(CultureInfo.InvariantCulture) + " more warnings before the log file opened were not kept.", string.Empty));
        droppedEarlyLines = 0;
        try
        {
            while (earlyLines.TryDequeue(out var line))
                file!.Write(line);
        }
        catch (IOException)
        {
            earlyLines.Clear();
        }
    }

    // Tests start each case as a fresh process would.
    static void ForgetEarlyLines()
    {
        lock (sinkGate)
        {
            earlyLines.Clear();
            droppedEarlyLines = 0;
            holdingEarlyLines = true;
        }
    }

    public static void CloseFile()
    {
        lock (sinkGate)
            CloseFileLocked();
    }

    static void CloseFileLocked()
    {
        if (file is null)
            return;
        try
        {
            file.Dispose();
        }
        catch (IOException)
        {
        }
        file = null;
    }

    // Losing the previous run's file is better than losing this run's log, so a failed rotation only appends.
    static void RotatePrevious(string fullPath)
    {
        if (!File.Exists(fullPath))
            return;
        try
        {
            File.Move(fullPath, fullPath + PreviousSuffix, overwrite: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    static void WriteToSinks(LogSeverity severity, string text, string stackTrace)
    {
        bool toConsole = consoleEnabled;
        bool keepEarly = holdingEarlyLines && severity >= LogSeverity.Warning;
        if (!toConsole && !keepEarly && Volatile.Read(ref file) is null)
            return;
        string line = Format(severity, text, stackTrace);
        lock (sinkGate)
        {
            if (toConsole)
            {
                try
                {
                    (severity >= LogSeverity.Warning ? Console.Error : Console.Out).Write(line);
                }
                catch (IOException)
                {
                }
            }
            if (file is not null)
            {
                try
                {
                    file.Write(line);
                }
                catch (IOException)
                {
                }
            }
            else if (keepEarly && holdingEarlyLines)
            {
                if (earlyLines.Count < EarlyLineLimit)
                    earlyLines.Enqueue(line);
                else
                    droppedEarlyLines++;
            }
        }
    }

    // "[HH:mm:ss.fff] [Severity] text", then the stack trace lines indented, each line ended by a newline.
    static string Format(LogSeverity severity, string text, string stackTrace)
    {
        var builder = new StringBuilder(text.Length + stackTrace.Length + 32);
        builder.Append('[')
            .Append(DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture))
            .Append("] [")
            .Append(SeverityName(severity))
            .Append("] ")
            .Append(text)
            .Append(Environment.NewLine);
        foreach (var stackLine in stackTrace.AsSpan().EnumerateLines())
        {
            var trimmed = stackLine.Trim();
            if (trimmed.IsEmpty)
                continue;
            builder.Append(StackIndent).Append(trimmed).Append(Environment.NewLine);
        }
        return builder.ToString();
    }

    static string SeverityName(LogSeverity severity) => severity switch
    {
        LogSeverity.Log => "Log",
        LogSeverity.Warning => "Warning",
        LogSeverity.Error => "Error",
        LogSeverity.Assert => "Assert",
        LogSeverity.Exception => "Exception",
        _ => ((int)severity).ToString(CultureInfo.InvariantCulture),
    };
}
