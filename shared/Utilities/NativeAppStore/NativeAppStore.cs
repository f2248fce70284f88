namespace Velmora.Shared.Utilities.NativeAppStore;

/// <summary>The in-app store sheet, which only one phone platform has; store pages open as links instead.</summary>
public static class NativeAppStore
{
    public static void OpenAppInStore(string appID) => throw new PlatformNotSupportedException("Only iOS supported!");
}
