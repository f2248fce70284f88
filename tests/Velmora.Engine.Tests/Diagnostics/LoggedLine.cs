/*
 * One hook call as values, with the thread it ran on.
 */
namespace Velmora.Engine.Tests.Diagnostics;

public sealed record LoggedLine(string Text, string StackTrace, LogSeverity Severity, int ThreadId);
