using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>Information lines of the stand-in services, written whatever the log filter, as the app's own information lines are.</summary>
internal static class NoticeLog
{
    public static void Info(string text)
    {
        var previous = EngineLog.Filter;
        EngineLog.Filter = LogFilter.Everything;
        try
        {
            EngineLog.Info(text);
        }
        finally
        {
            EngineLog.Filter = previous;
        }
    }
}
