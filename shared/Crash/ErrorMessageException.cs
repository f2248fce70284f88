using System.Diagnostics;

namespace Velmora.Shared;

/// <summary>
/// An error line in the form of an exception, so the crash reporter also files it as a report. It is
/// never thrown, so it keeps the stack of the place where it was made.
/// </summary>
public sealed class ErrorMessageException : Exception
{
    readonly string madeAt;

    public ErrorMessageException(string message) : base(message) =>
        madeAt = new StackTrace(1, true).ToString().TrimEnd();

    public override string StackTrace => base.StackTrace ?? madeAt;
}
