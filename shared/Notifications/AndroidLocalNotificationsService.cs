using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Shared;

/// <summary>
/// The back-end on the device's local-notification service (<see cref="PlatformServices.Notifications"/>):
/// one channel, "PlayReminder", registered when it is made; notifications fire once at a local time.
/// </summary>
public sealed class AndroidLocalNotificationsService : ILocalNotificationsService
{
    public static readonly string CHANNEL_ID = "PlayReminder";

    public const string CHANNEL_NAME = "Play Reminder";
    public const string CHANNEL_DESCRIPTION = "Reminds you to play the game again.";

    /// <summary>The platform's default importance.</summary>
    public const int CHANNEL_IMPORTANCE = 3;

    public const string SMALL_ICON = "notification_icon_small";
    public const string LARGE_ICON = "notification_icon_large";

    public static readonly Color32 ACCENT_COLOR = new(0, 196, 237, 255);

    readonly INotificationPlatform platform;
    bool _permissionGranted;

    /// <summary>Throws when the device has no local-notification service.</summary>
    public AndroidLocalNotificationsService()
    {
        platform = PlatformServices.Notifications;
        platform.RegisterChannel(new NotificationChannel(CHANNEL_ID, CHANNEL_NAME, CHANNEL_DESCRIPTION, CHANNEL_IMPORTANCE));
    }

    public bool permissionGranted => _permissionGranted;

    /// <summary>No prompt is shown: reminders are allowed once asked for.</summary>
    public void AskForPermission() => _permissionGranted = true;

    public void CreateNotification(NotificationDescriptor descriptor, string title, string text, int delaySeconds)
    {
        ArgumentNullException.ThrowIfNull(descriptor);
        platform.Send(new PlatformNotification(CHANNEL_ID, title, text, SMALL_ICON, LARGE_ICON, ACCENT_COLOR,
            Clock.Now.AddSeconds(delaySeconds), descriptor.ToJsonString(includeId: true)));
    }

    public NotificationDescriptor? GetNotificationDescriptorOnEnterGame() =>
        NotificationDescriptor.FromJsonString(platform.GetLastIntentData());

    public void ClearAllNotifications() => platform.CancelAllDisplayed();

    public void CancelAllNotifications() => platform.CancelAllScheduled();
}
