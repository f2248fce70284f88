using Velmora.Platform;

namespace Velmora.Shared;

/// <summary>The process-wide state of the framework services and their device services.</summary>
public static class ServicesRuntime
{
    /// <summary>
    /// Forgets the crash-report bridge, the notification front and the installed device services, so a new
    /// run starts afresh. Called for every new game host.
    /// </summary>
    public static void ResetForHost()
    {
        FirebaseWrapper.ResetForHost();
        LocalNotificationsManager.ResetForHost();
        PlatformServices.ResetForHost();
    }
}
