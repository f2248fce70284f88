using System.Collections;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Shared.Utilities;

/// <summary>Application helpers that reach the platform: opening addresses, the online check, the Android-only calls.</summary>
public static class ApplicationUtil
{
    /// <summary>Real seconds the check waits beyond its own time-out before it gives up on the platform.</summary>
    public const float CHECK_GRACE_SECONDS = 1f;

    /// <summary>Hands an http, https or mailto address to the system and returns at once; others are refused with a warning.</summary>
    public static void OpenURL(string url) => PlatformServices.UrlOpener.OpenUrl(url);

    /// <summary>Starts the online check on the persistent routine host; <paramref name="callback"/> gets the answer later, on the main thread. Main thread.</summary>
    public static void CheckInternetConnection(Action<bool> callback) => ThreadUtil.StartRoutine(CheckInternetConnectionCo(callback));

    /// <summary>
    /// The online check: true only when the check's address answered 200. A check that throws, faults,
    /// or outlasts its time-out (by <see cref="CHECK_GRACE_SECONDS"/> of real time) answers false.
    /// </summary>
    public static IEnumerator CheckInternetConnectionCo(Action<bool> callback)
    {
        var check = Start();
        double deadline = Time.RealTimeSinceStartupAsDouble + PlatformServices.Settings.OnlineCheckTimeout.TotalSeconds + CHECK_GRACE_SECONDS;
        // At least one frame, so the answer never arrives inside the call that asked.
        do
            yield return null;
        while (check is { IsCompleted: false } && Time.RealTimeSinceStartupAsDouble < deadline);
        bool online = check is { IsCompletedSuccessfully: true } && check.Result;
        _ = check?.Exception;
        try
        {
            callback?.Invoke(online);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>The desktop has no background to send the app to, so the app stays as it is.</summary>
    public static void SafeQuit() => Log.Info("SafeQuit: the desktop keeps the app open");

    /// <summary>-1, "no known level": the desktop has no Android API level.</summary>
    public static int GetAndroidSDKVersion() => -1;

    static Task<bool>? Start()
    {
        try
        {
            return PlatformServices.OnlineCheck.CheckAsync();
        }
        catch (Exception failure)
        {
            Log.Warning("Online check failed: " + failure.GetType().Name + ": " + failure.Message);
            return null;
        }
    }
}
