namespace Velmora.Shared;

/// <summary>The back-end used when the device has no local-notification service: it grants permission and does nothing else.</summary>
public sealed class DummyLocalNotificationsService : ILocalNotificationsService
{
    bool _permissionGranted;

    public bool permissionGranted => _permissionGranted;

    public void AskForPermission() => _permissionGranted = true;

    public void CreateNotification(NotificationDescriptor descriptor, string title, string text, int delaySeconds)
    {
    }

    public void CancelNotification(int id)
    {
    }

    public NotificationDescriptor? GetNotificationDescriptorOnEnterGame() => null;

    public void ClearAllNotifications()
    {
    }

    public void CancelAllNotifications()
    {
    }
}
