using Velmora.Engine;

namespace Velmora.Shared.Ads;

public sealed partial class AdsManager
{
    /// <summary>Real seconds between freezing the game and asking the kind to show.</summary>
    public static readonly float PRE_AD_DELAY = 0.1f;

    /// <summary>Real seconds between the ad's result and unfreezing the game.</summary>
    public static readonly float POST_AD_DELAY = 0.1f;

    /// <summary>
    /// Real seconds after which a show without an answer is given up, so the game never stays frozen; while
    /// the kind still reports the show as up (its ad opened), the wait starts again instead.
    /// </summary>
    public static readonly float SHOW_TIMEOUT = 180f;

    bool showInProgress;

    /// <summary>From the freeze until the caller's callback: a second show meanwhile is refused.</summary>
    public bool fullScreenShowInProgress => showInProgress;

    void ShowFullScreen(string placement, Action<string, Action<bool, string?>?> show, Func<bool> kindShowing, Action<bool, string?>? callback)
    {
        if (showInProgress)
        {
            Log.Warning("AdsManager: a full-screen ad is already up, refusing " + placement);
            callback?.Invoke(false, null);
            return;
        }
        showInProgress = true;
        var freeze = Freeze();
        bool answered = false;

        void Answer(bool success, string? adInfo)
        {
            if (answered)
                return;
            answered = true;
            ThreadUtil.CallLater(POST_AD_DELAY, () => Unfreeze(freeze, success, adInfo, callback));
        }

        ThreadUtil.CallLater(PRE_AD_DELAY, () =>
        {
            try
            {
                show(placement, (success, adInfo) => ThreadUtil.RunOnMainThread(() => Answer(success, adInfo)));
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                Answer(false, null);
            }
        });
        void Watch()
        {
            if (answered)
                return;
            if (kindShowing())
            {
                ThreadUtil.CallLater(SHOW_TIMEOUT, Watch);
                return;
            }
            Log.Warning("AdsManager: no answer from the ad for " + placement + " after " + SHOW_TIMEOUT + " s, unfreezing");
            Answer(false, null);
        }

        ThreadUtil.CallLater(SHOW_TIMEOUT, Watch);
    }

    static Frozen Freeze()
    {
        var switchedOff = new List<SceneObject>();
        foreach (var canvas in EngineObject.FindObjectsByType<Canvas>())
        {
            var owner = canvas.SceneObject;
            if (!owner.ActiveSelf || switchedOff.Contains(owner))
                continue;
            owner.SetActive(false);
            switchedOff.Add(owner);
        }
        AudioListener.Pause = true;
        var frozen = new Frozen(switchedOff, Time.TimeScale);
        Time.TimeScale = 0f;
        return frozen;
    }

    void Unfreeze(Frozen frozen, bool success, string? adInfo, Action<bool, string?>? callback)
    {
        try
        {
            foreach (var owner in frozen.Canvases)
            {
                // A canvas destroyed while the ad was up has nothing left to switch on.
                if (!owner)
                    continue;
                try
                {
                    owner.SetActive(true);
                }
                catch (Exception failure)
                {
                    Log.Exception(failure);
                }
            }
        }
        finally
        {
            Time.TimeScale = frozen.TimeScale;
            AudioListener.Pause = false;
            showInProgress = false;
        }
        try
        {
            callback?.Invoke(success, adInfo);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    sealed record Frozen(List<SceneObject> Canvases, float TimeScale);
}
