namespace Velmora.Shared;

/// <summary>A back-end of the reminder notifications. Main thread.</summary>
public interface ILocalNotificationsService
{
    bool permissionGranted { get; }

    void AskForPermission();

    /// <summary>Schedules one notification <paramref name="delaySeconds"/> from now.</summary>
    void CreateNotification(NotificationDescriptor descriptor, string title, string text, int delaySeconds);

    /// <summary>The reminder that opened the app, or none.</summary>
    NotificationDescriptor? GetNotificationDescriptorOnEnterGame();

    /// <summary>Removes the notifications on show.</summary>
    void ClearAllNotifications();

    /// <summary>Removes the notifications not yet fired.</summary>
    void CancelAllNotifications();
}
