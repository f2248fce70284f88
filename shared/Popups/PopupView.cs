using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// Base of every popup. A popup object named N carries the class N + "PopupView". The manager runs its
/// steps one after another: <see cref="Open"/>, <see cref="AnimateOpenCo"/>, a frame, <see cref="OpenFinished"/>
/// when it opens; <see cref="AnimateCloseCo"/>, <see cref="CloseFinished"/> when it closes. Overrides of
/// <see cref="Prepare"/>, <see cref="Open"/> and <see cref="OpenFinished"/> call the base; an override of
/// <see cref="Close"/> ends in <c>PopupManager.instance.ClosePopup(this)</c>; the animation routines end.
/// </summary>
public abstract class PopupView : Component
{
    /// <summary>The name of the popup's wrapper child; without one the popup itself is the wrapper.</summary>
    public const string WRAPPER_NAME = "Wrapper";

    /// <summary>Seconds of the default open animation: a quarter fades in, the rest waits.</summary>
    public const float DEFAULT_OPEN_SECONDS = 0.5f;

    /// <summary>Seconds of the default close fade.</summary>
    public const float DEFAULT_CLOSE_SECONDS = 0.18f;

    /// <summary>How far below its place the wrapper starts the default open animation, as a share of the screen height.</summary>
    public const float DEFAULT_OPEN_DROP = 0.05f;

    [Authored] private string openAnimationStateNameValue = "";
    [Authored] private string closeAnimationStateNameValue = "";

    private SceneObject? wrapper;
    private Vector3 wrapperRestPosition;
    private PrepareState prepareState;

    private enum PrepareState
    {
        NotYet,
        Done,
        Failed,
    }

    /// <summary>An animation state of the wrapper's animator played to open; empty for the default animation.</summary>
    public string openAnimationStateName { get => openAnimationStateNameValue; set => openAnimationStateNameValue = value ?? ""; }

    /// <summary>An animation state of the wrapper's animator played to close; empty for the default animation.</summary>
    public string closeAnimationStateName { get => closeAnimationStateNameValue; set => closeAnimationStateNameValue = value ?? ""; }

    /// <summary>The direct child "Wrapper", or the popup's own object; known once prepared.</summary>
    public SceneObject? wrapperChild => wrapper;

    /// <summary>The wrapper's animator, if it has one.</summary>
    public Animator? wrapperAnimator { get; private set; }

    /// <summary>The wrapper's canvas group, which decides whether the popup takes input; none is allowed.</summary>
    public CanvasGroup? canvasGroup { get; private set; }

    /// <summary>Whether either animation state is named, so the default animation is not used.</summary>
    public bool hasCustomOpenOrCloseAnimation { get; private set; }

    /// <summary>Whether the default open animation lets the wrapper rise into place.</summary>
    public bool moveOnOpenAndClose { get; protected set; } = true;

    /// <summary>From the open call until its open steps have finished.</summary>
    public bool opening { get; private set; }

    /// <summary>The name of the popup's object.</summary>
    public string popupName => SceneObject?.Name ?? "";

    public bool isOpen => PopupManager.instance is { } manager && manager.IsPopupOpen(this);

    public bool isClosing => PopupManager.instance is { } manager && manager.IsPopupClosing(this);

    /// <summary>Nothing reads it.</summary>
    public virtual bool hasCurrencyPanel => false;

    /// <summary>Switches the popup's object on or off.</summary>
    public void SetVisible(bool visible) => SceneObject.SetActive(visible);

    /// <summary>Adds <paramref name="action"/> to the button's click listeners.</summary>
    public static void AddPopupButtonListener(Button button, Action action)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(action);
        button.OnClick.AddListener(action);
    }

    /// <summary>Adds <paramref name="action"/> to the click listeners of the button on <paramref name="buttonObject"/>; an object without one is logged.</summary>
    public static void AddPopupButtonListener(SceneObject buttonObject, Action action)
    {
        ArgumentNullException.ThrowIfNull(buttonObject);
        var button = buttonObject.GetComponent<Button>();
        if (button is null)
        {
            Log.Error("No Button at " + SceneObjectUtil.GetPath(buttonObject));
            return;
        }
        AddPopupButtonListener(button, action);
    }

    /// <summary>Runs once, when the popup object is first switched on: finds the wrapper, its animator and canvas group.</summary>
    protected virtual void Prepare()
    {
        wrapper = Transform.Find(WRAPPER_NAME)?.SceneObject ?? SceneObject;
        wrapperRestPosition = wrapper.Transform.LocalPosition;
        wrapperAnimator = wrapper.GetComponent<Animator>();
        canvasGroup = wrapper.GetComponent<CanvasGroup>();
        hasCustomOpenOrCloseAnimation = openAnimationStateName.Length > 0 || closeAnimationStateName.Length > 0;
    }

    /// <summary>The open animation: the named state, nothing when only a close state is named, else the default rise and fade.</summary>
    public virtual IEnumerator AnimateOpenCo()
    {
        if (openAnimationStateName.Length > 0)
        {
            yield return AnimatorUtil.PlayUntilFinishedCo(wrapperAnimator, AnimatorUtil.BASE_LAYER, openAnimationStateName);
            yield break;
        }
        if (hasCustomOpenOrCloseAnimation)
            yield break;
        float fadeSeconds = DEFAULT_OPEN_SECONDS / 4f;
        SceneObjectUtil.SetAlpha(SceneObject, 0f);
        if (moveOnOpenAndClose && wrapper)
            yield return RiseCo(wrapper!.Transform, fadeSeconds);
        else
            yield return SceneObjectUtil.CrossFadeAlphaCo(SceneObject, 0f, 1f, fadeSeconds);
        yield return new WaitForSeconds(DEFAULT_OPEN_SECONDS - fadeSeconds);
    }

    /// <summary>The close animation: the named state, nothing when only an open state is named, else a fade out.</summary>
    public virtual IEnumerator AnimateCloseCo()
    {
        if (closeAnimationStateName.Length > 0)
        {
            yield return AnimatorUtil.PlayUntilFinishedCo(wrapperAnimator, AnimatorUtil.BASE_LAYER, closeAnimationStateName);
            yield break;
        }
        if (hasCustomOpenOrCloseAnimation)
            yield break;
        SceneObjectUtil.SetAlpha(SceneObject, 1f);
        yield return SceneObjectUtil.CrossFadeAlphaCo(SceneObject, 1f, 0f, DEFAULT_CLOSE_SECONDS);
    }

    /// <summary>First open step: the popup takes input again and is switched on.</summary>
    public virtual void Open()
    {
        SetTakesInput(true);
        SceneObject.SetActive(true);
        opening = true;
    }

    /// <summary>Last open step.</summary>
    public virtual void OpenFinished() => opening = false;

    /// <summary>Asks for the popup to close: it stops taking input and leaves the manager's open list.</summary>
    public virtual void Close()
    {
        SetTakesInput(false);
        PopupManager.instance?.ClosePopup(this);
    }

    /// <summary>Close step after the close animation.</summary>
    public virtual void CloseFinished()
    {
    }

    /// <summary>The close button's handler.</summary>
    public virtual void ClosePressed() => Close();

    protected override void Awake() => EnsurePrepared();

    /// <summary>Runs <see cref="Prepare"/> the first time; false when it threw (reported through <see cref="Log.Exception"/>) now or before.</summary>
    internal bool EnsurePrepared()
    {
        if (prepareState == PrepareState.NotYet)
        {
            try
            {
                Prepare();
                prepareState = PrepareState.Done;
            }
            catch (Exception failure)
            {
                prepareState = PrepareState.Failed;
                Log.Exception(failure);
            }
        }
        return prepareState == PrepareState.Done;
    }

    private void SetTakesInput(bool takesInput)
    {
        if (canvasGroup is null || !canvasGroup)
            return;
        canvasGroup.Interactable = takesInput;
        canvasGroup.BlocksRaycasts = takesInput;
    }

    // The wrapper starts a little low and comes back to its place while the popup fades in.
    private IEnumerator RiseCo(Transform wrapperTransform, float seconds)
    {
        var low = wrapperRestPosition + new Vector3(0f, -DEFAULT_OPEN_DROP * Screen.Height, 0f);
        wrapperTransform.LocalPosition = low;
        var fade = SceneObjectUtil.CrossFadeAlphaCo(SceneObject, 0f, 1f, seconds);
        double start = Time.GameTimeAsDouble;
        while (fade.MoveNext())
        {
            float position = Mathf.Clamp01((float)((Time.GameTimeAsDouble - start) / seconds));
            if (wrapperTransform)
                wrapperTransform.LocalPosition = Vector3.Lerp(low, wrapperRestPosition, position);
            yield return fade.Current;
        }
        if (wrapperTransform)
            wrapperTransform.LocalPosition = wrapperRestPosition;
    }
}
