using System.Globalization;
using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>
/// The desktop has no service that shows notifications at a later time, so this back-end only writes to
/// the log what it would register, schedule and cancel. The notification that opened the app can be given
/// on the command line: <c>--notification &lt;intent data&gt;</c> or <c>--notification=&lt;intent data&gt;</c>.
/// </summary>
public sealed class DesktopNotificationPlatform : INotificationPlatform
{
    public const string CommandLineOption = "--notification";

    readonly string? openingIntentData;

    public DesktopNotificationPlatform(string? openingIntentData = null) => this.openingIntentData = openingIntentData;

    /// <summary>The intent data given on the command line, or none. The last occurrence wins.</summary>
    public static string? IntentDataFromCommandLine(IReadOnlyList<string>? args)
    {
        string? found = null;
        if (args is null)
            return null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (arg == CommandLineOption && i + 1 < args.Count)
                found = args[++i];
            else if (arg.StartsWith(CommandLineOption + "=", StringComparison.Ordinal))
                found = arg[(CommandLineOption.Length + 1)..];
        }
        return found;
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        NoticeLog.Info("Notification channel registered: " + channel.Id + " (" + channel.Name + ", importance "
            + channel.Importance.ToString(CultureInfo.InvariantCulture) + "): " + channel.Description);
    }

    public void Send(PlatformNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        NoticeLog.Info("Notification scheduled on " + notification.ChannelId + " for "
            + notification.FireTimeLocal.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
            + ": \"" + notification.Title + "\" \"" + notification.Text + "\" data " + (notification.IntentData ?? "none"));
    }

    public void CancelAllDisplayed() => NoticeLog.Info("Shown notifications cleared");

    public void CancelAllScheduled() => NoticeLog.Info("Scheduled notifications cancelled");

    public string? GetLastIntentData() => openingIntentData;
}
