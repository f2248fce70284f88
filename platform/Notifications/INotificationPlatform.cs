namespace Velmora.Platform;

/// <summary>The device's local-notification service. Main thread.</summary>
public interface INotificationPlatform
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules one notification; it is not repeated.</summary>
    void Send(PlatformNotification notification);

    /// <summary>Removes the notifications on show.</summary>
    void CancelAllDisplayed();

    /// <summary>Removes the notifications that have not fired yet.</summary>
    void CancelAllScheduled();

    /// <summary>The intent data of the notification that last opened the app; none when it was not opened from one.</summary>
    string? GetLastIntentData();
}
