using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// The loader scene's start-up view: it brings the app up (see <see cref="LoadCo"/> for the order) and
/// owns the loading cover for the whole run. The cover is up when the app starts and fades out at the end
/// of the sequence; the game fades it in and out around every match with <see cref="FadeInCover"/> and
/// <see cref="FadeOutCover"/>, which run one after another on the view's routine queue, and shows it at
/// once while a full-screen advertisement is up. The game derives its view and supplies the steps only it
/// knows.
/// </summary>
public abstract partial class LoaderView : Component
{
    public const string LOG_PREFIX = "LoaderView: : ";

    /// <summary>The frame-rate target when the screen reports no refresh rate.</summary>
    public const int FALLBACK_FRAME_RATE = 60;

    private static readonly HostLocal<LoaderView?> running = new();

    [Authored] private SceneObject? loaderCoverValue;
    [Authored] private CanvasGroup? loaderCoverCanvasGroupValue;
    [Authored] private float fadeDurationValue = 1f;
    [Authored] private RoutineQueueComponent? routineQueueComponentValue;

    /// <summary>The view of the loader scene, from its creation to its destruction.</summary>
    public static LoaderView? instance => running.Value ? running.Value : null;

    /// <summary>The loading cover's object.</summary>
    public SceneObject? loaderCover { get => loaderCoverValue; set => loaderCoverValue = value; }

    /// <summary>The cover's canvas group, which decides whether the cover takes input.</summary>
    public CanvasGroup? loaderCoverCanvasGroup { get => loaderCoverCanvasGroupValue; set => loaderCoverCanvasGroupValue = value; }

    /// <summary>Seconds of game time a cover fade lasts.</summary>
    public float fadeDuration { get => fadeDurationValue; set => fadeDurationValue = value; }

    /// <summary>The queue the cover fades run on; the one on this object (added if missing) when the scene sets none.</summary>
    public RoutineQueueComponent routineQueueComponent
    {
        get => routineQueueComponentValue ??= GetComponent<RoutineQueueComponent>() ?? SceneObject.AddComponent<RoutineQueueComponent>();
        set => routineQueueComponentValue = value;
    }

    /// <summary>Queues the cover's fade in behind the fades queued before it; returns at once.</summary>
    public void FadeInCover() => routineQueueComponent.QueueRoutine(FadeInCoverCo());

    /// <summary>Queues the cover's fade out behind the fades queued before it; returns at once.</summary>
    public void FadeOutCover() => routineQueueComponent.QueueRoutine(FadeOutCoverCo());

    /// <summary>Shows the cover fully, taking input, or hides it, at once and without a fade.</summary>
    public void ShowCover(bool visible)
    {
        if (!loaderCoverValue)
            return;
        if (visible)
        {
            SetCoverTakesInput(true);
            SceneObjectUtil.SetAlpha(loaderCoverValue, 1f);
        }
        loaderCoverValue!.SetActive(visible);
    }

    /// <summary>Logs a start-up checkpoint: "LoaderView: : " and the checkpoint.</summary>
    public static void LogTime(string checkpoint) => Log.Info(LOG_PREFIX + checkpoint);

    /// <summary>Registers the services the sequence asks the container for (the user record, the remote configuration); runs before anything else.</summary>
    protected virtual void RegisterSingletons(Container container)
    {
    }

    /// <summary>Runs while no consent answer is stored: shows the consent popup and ends once the answer is stored in the user record.</summary>
    protected abstract IEnumerator OpenAndWaitForConsentPopupCo();

    /// <summary>Starts the tracking hub with the game's back-ends, before the analytics service and the ads come up.</summary>
    protected abstract void InitializeTracking();

    /// <summary>Fills the interstitial table and initialises the ads manager; called once the ad network is ready, whenever that is.</summary>
    protected abstract void InitializeAdsManager();

    /// <summary>Ends once the game's main view exists and is initialised.</summary>
    protected abstract IEnumerator WaitForMainViewCo();

    /// <summary>Runs after the scene loader is initialised and before the consent step; the game initialises the popup manager here.</summary>
    protected virtual IEnumerator InitializeBeforeConsentCo()
    {
        yield break;
    }

    /// <summary>Makes the cover take input, then fades it in from nothing; ends when it is fully shown.</summary>
    protected virtual IEnumerator FadeInCoverCo()
    {
        SetCoverTakesInput(true);
        SceneObjectUtil.SetAlpha(loaderCoverValue, 0f);
        if (loaderCoverValue)
            loaderCoverValue!.SetActive(true);
        yield return SceneObjectUtil.CrossFadeAlphaCo(loaderCoverValue, 0f, 1f, fadeDurationValue);
    }

    /// <summary>Stops the cover taking input, fades it out and switches it off; ends when it is gone.</summary>
    protected virtual IEnumerator FadeOutCoverCo()
    {
        SetCoverTakesInput(false);
        yield return SceneObjectUtil.CrossFadeAlphaCo(loaderCoverValue, 1f, 0f, fadeDurationValue);
        if (loaderCoverValue)
            loaderCoverValue!.SetActive(false);
    }

    protected override void Awake() => running.Value = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(running.Value, this))
            running.Value = null;
    }


    private void SetCoverTakesInput(bool takesInput)
    {
        var group = loaderCoverCanvasGroupValue;
        if (group is null || !group)
            return;
        group.Interactable = takesInput;
        group.BlocksRaycasts = takesInput;
    }
}
