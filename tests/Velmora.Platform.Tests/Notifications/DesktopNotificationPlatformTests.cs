/*
 * The desktop notification platform takes the opening notification from the command line and, in
 * place of real notifications, writes each channel, schedule and cancellation to the engine log.
 * The log test runs inside a TestGame, whose Logs collect the lines.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Platform.Tests.Notifications;

public class DesktopNotificationPlatformTests
{
    /// <summary>
    /// Both the two-argument and the "=" form are accepted, and the last one wins, so "=a" followed
    /// by "b" gives "b". A flag without a value gives null, and "--notifications" does not match as
    /// a prefix.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--notification", "{\"key\":\"k\",\"id\":3}" }, "{\"key\":\"k\",\"id\":3}")]
    [InlineData(new[] { "--fullscreen", "--notification={\"key\":\"x\"}" }, "{\"key\":\"x\"}")]
    [InlineData(new[] { "--notification" }, null)]
    [InlineData(new[] { "--notification=a", "--notification", "b" }, "b")]
    [InlineData(new[] { "--notifications=a" }, null)]
    public void The_opening_notification_comes_from_the_command_line(string[] args, string? expected)
    {
        Assert.Equal(expected, DesktopNotificationPlatform.IntentDataFromCommandLine(args));
        Assert.Equal(expected, new DesktopNotificationPlatform(DesktopNotificationPlatform.IntentDataFromCommandLine(args)).GetLastIntentData());
    }

    [Fact]
    public void Channels_schedules_and_cancellations_are_written_to_the_log_whatever_its_filter()
    {
        using var game = new TestGame();
        // These lines must appear even though the filter would hide ordinary messages, and the
        // filter must be unchanged afterwards.
        EngineLog.Filter = LogFilter.WarningsAndAbove;
        var platform = new DesktopNotificationPlatform();

        platform.RegisterChannel(new NotificationChannel("PlayReminder", "Play Reminder", "Reminds you to play the game again.", 3));
        platform.CancelAllScheduled();
        platform.CancelAllDisplayed();
        platform.Send(new PlatformNotification("PlayReminder", "Quillmates", "Come back!", "notification_icon_small", "notification_icon_large",
            new Color32(0, 196, 237, 255), new DateTime(2025, 6, 11, 10, 30, 0), "{\"key\":\"day1\",\"id\":1}"));

        // Order and wording are both fixed here. The time is printed as it was given, and icons
        // and colour are left out of the line.
        Assert.Equal(
        [
            "Notification channel registered: PlayReminder (Play Reminder, importance 3): Reminds you to play the game again.",
            "Scheduled notifications cancelled",
            "Shown notifications cleared",
            "Notification scheduled on PlayReminder for 2025-06-11 10:30:00: \"Quillmates\" \"Come back!\" data {\"key\":\"day1\",\"id\":1}",
        ], game.Logs.Select(line => line.Text));
        Assert.Equal(LogFilter.WarningsAndAbove, EngineLog.Filter);
    }
}
