using Velmora.Engine;

namespace Velmora.TestHost;

/// <summary>One line of the engine's log stream as a test saw it.</summary>
public sealed record LogLine(string Text, string StackTrace, LogSeverity Severity)
{
    public bool IsProblem => Severity is LogSeverity.Error or LogSeverity.Exception or LogSeverity.Assert;

    public override string ToString() => $"[{Severity}] {Text}";
}
