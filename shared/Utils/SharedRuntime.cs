namespace Velmora.Shared;

/// <summary>The app layer's process-wide state, as a whole.</summary>
public static class SharedRuntime
{
    /// <summary>
    /// Forgets everything the previous run left in the app layer's static state: the dispatcher and its
    /// queue, log subscribers, the service container, the tracking hub and its subscribers, the session
    /// tracker, the high-score records and the clock and sandbox overrides, the framework services with their device services, the ads, and the popup manager, loader view and scene loader. A new game host starts a new
    /// run, so it is called right after the host is made (test hosts make one per test).
    /// </summary>
    public static void ResetForHost()
    {
        ThreadUtil.ResetForHost();
        Log.ResetForHost();
        Container.ResetForHost();
        SharedTracking.ResetForHost();
        SessionTracking.ResetForHost();
        TemporalHighscores.ResetForHost();
        Clock.ResetForHost();
        AppSandbox.ResetForHost();
        ServicesRuntime.ResetForHost();
        Ads.AdsRuntime.ResetForHost();
        PopupManager.ResetForHost();
        LoaderView.ResetForHost();
        SceneLoader.ResetForHost();
    }
}
