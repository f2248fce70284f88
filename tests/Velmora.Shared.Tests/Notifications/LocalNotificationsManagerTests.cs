/*
 * Checks how the notifications manager chooses its back end and what it passes on to the device,
 * using a fake platform that records channels, calls and sent notifications. The first read of the
 * manager's instance makes it and registers the channel, so a test that wants registration to fail
 * has to arrange that first. After that, permission must be asked for before a notification is
 * scheduled.
 */
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;

namespace Velmora.Shared.Tests.Notifications;

public sealed class LocalNotificationsManagerTests : IDisposable
{
    readonly ServicesGame services = new();

    public void Dispose() => services.Dispose();

    FakeNotificationPlatform Platform => services.Fakes.Notifications;

    [Fact]
    public void The_device_back_end_registers_the_reminder_channel_when_made()
    {
        // Reading the instance is the whole action under test; the channel is registered with no
        // further call.
        var manager = LocalNotificationsManager.instance;

        Assert.IsType<AndroidLocalNotificationsService>(manager.localNotificationsService);
        Assert.Equal([new NotificationChannel("PlayReminder", "Play Reminder", "Reminds you to play the game again.", 3)], Platform.Channels);
    }

    [Fact]
    public void Without_a_device_service_the_do_nothing_back_end_is_used_after_logging_why()
    {
        // Set before the instance is first read, because registration happens while the manager is
        // being made.
        Platform.RegisterFailure = new PlatformNotSupportedException("no notification service");

        var manager = LocalNotificationsManager.instance;
        manager.AskForPermission();
        manager.CreateNotification(new NotificationDescriptor(1, "k"), "t", "x", 60);

        Assert.IsType<DummyLocalNotificationsService>(manager.localNotificationsService);
        // The stand-by back end reports permission as granted, so callers run their normal path,
        // yet nothing reaches the device.
        Assert.True(manager.permissionGranted);
        Assert.Null(manager.GetNotificationDescriptorOnEnterGame());
        Assert.Equal(["PlatformNotSupportedException: no notification service"], services.Lines(LogSeverity.Exception));
        Assert.Empty(Platform.Sent);
    }

    [Fact]
    public void Nothing_is_scheduled_before_permission_was_asked_for()
    {
        var manager = LocalNotificationsManager.instance;

        manager.CreateNotification(new NotificationDescriptor(1, "k"), "t", "x", 60);

        Assert.False(manager.permissionGranted);
        // Scheduling too early is dropped with a warning and does not throw.
        Assert.Equal(["Never asked for permission!"], services.Lines(LogSeverity.Warning));
        Assert.Empty(Platform.Sent);
    }

    [Fact]
    public void A_notification_carries_every_field_and_fires_its_delay_from_now_in_local_time()
    {
        var manager = LocalNotificationsManager.instance;
        manager.AskForPermission();

        manager.CreateNotification(new NotificationDescriptor(4, "day_1"), "Quillmates", "Come back!", 3600);

        // The last field is the descriptor as JSON. It travels with the notification so that the
        // app can tell later which one opened it.
        Assert.Equal(new PlatformNotification("PlayReminder", "Quillmates", "Come back!", "notification_icon_small", "notification_icon_large",
            new Color32(0, 196, 237, 255), services.Shared.LocalNow.AddSeconds(3600), "{\"key\":\"day_1\",\"id\":4}"), Assert.Single(Platform.Sent));
        // The same time in plain numbers: local time is 10:00:00.100 when it is sent, and 3600
        // seconds are added.
        Assert.Equal(new DateTime(2025, 6, 10, 11, 0, 0, 100), Platform.Sent[0].FireTimeLocal);
    }

    [Fact]
    public void Cancelling_and_clearing_reach_the_device_and_the_opener_is_read_from_its_intent_data()
    {
        var manager = LocalNotificationsManager.instance;
        // Set after the manager was made, so the opener has to be read when it is asked for, not
        // remembered from the start.
        Platform.OpeningIntentData = "{\"key\":\"day_2\",\"id\":9}";

        manager.CancelAllNotifications();
        manager.ClearAllNotifications();

        // The first call comes from making the manager. Cancelling touches scheduled
        // notifications, clearing touches displayed ones.
        Assert.Equal(["RegisterChannel:PlayReminder", FakeNotificationPlatform.CancelScheduledCall, FakeNotificationPlatform.CancelDisplayedCall], Platform.Calls);
        Assert.Equal("9/day_2", manager.GetNotificationDescriptorOnEnterGame()?.ToString());
    }
}
