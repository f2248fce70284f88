using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// The single front of the reminder notifications. It uses the device's service, or the do-nothing
/// back-end when there is none. Nothing is scheduled before permission has been asked for in this run.
/// Main thread.
/// </summary>
public sealed class LocalNotificationsManager
{
    static readonly HostLocal<LocalNotificationsManager> _instance = new(static () => new LocalNotificationsManager());

    bool askedForPermission;

    LocalNotificationsManager()
    {
        try
        {
            localNotificationsService = new AndroidLocalNotificationsService();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        localNotificationsService ??= new DummyLocalNotificationsService();
    }

    public static LocalNotificationsManager instance => _instance.Value;

    public ILocalNotificationsService localNotificationsService { get; }

    public bool permissionGranted => localNotificationsService.permissionGranted;

    /// <summary>Asks the back-end once per run; later calls do nothing.</summary>
    public void AskForPermission()
    {
        if (askedForPermission)
            return;
        askedForPermission = true;
        localNotificationsService.AskForPermission();
    }

    public void CreateNotification(NotificationDescriptor descriptor, string title, string text, int delaySeconds)
    {
        if (!askedForPermission)
        {
            Log.Warning("Never asked for permission!");
            return;
        }
        localNotificationsService.CreateNotification(descriptor, title, text, delaySeconds);
    }

    public void CancelAllNotifications() => localNotificationsService.CancelAllNotifications();

    public void ClearAllNotifications() => localNotificationsService.ClearAllNotifications();

    public NotificationDescriptor? GetNotificationDescriptorOnEnterGame() => localNotificationsService.GetNotificationDescriptorOnEnterGame();

}
