/*
 * Listens to the Bottone on its own object from Awake on, and turns each press or release into one
 * scale tween per configured part, with ScaleTo as the shared last step.
 */
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>Makes a seat's on-screen button swell while pressed, in real time whatever the game's time scale.</summary>
public class GameButtonAnimation : Component
{
    public GameButtonAnimationData _borderAnimation = new();
    public GameButtonAnimationData _highlightAnimation = new();
    public GameButtonAnimationData _colorAnimation = new();

    Bottone? bottone;

    protected override void Awake()
    {
        bottone = GetComponent<Bottone>();
        // Without a Bottone nothing is subscribed, but the two public Play methods still work when
        // called directly.
        if (!bottone)
        {
            Log.Error("Bottone is missing and animations won't work");
            return;
        }
        bottone!.callback.onPress.AddRuntimeListener(OnPress);
        bottone.callback.onRelease.AddRuntimeListener(OnRelease);
    }

    public void PlayPressAnimation(GameButtonAnimationData data) => ScaleTo(data, data.PressedScale);

    public void PlayReleaseAnimation(GameButtonAnimationData data) => ScaleTo(data, data.InitialScale);

    void OnPress()
    {
        PlayPressAnimation(_borderAnimation);
        PlayPressAnimation(_highlightAnimation);
        PlayPressAnimation(_colorAnimation);
    }

    void OnRelease()
    {
        PlayReleaseAnimation(_borderAnimation);
        PlayReleaseAnimation(_highlightAnimation);
        PlayReleaseAnimation(_colorAnimation);
    }

    static void ScaleTo(GameButtonAnimationData data, System.Numerics.Vector3 scale)
    {
        // A part without a target is skipped, so a button can leave some of its three parts unset.
        if (!data.Target) return;
        // Cancelled first so that a quick release, heading for 1 by default, doesn't compete with
        // a press tween still growing towards 1.1.
        TovaskTween.Cancella(data.Target);
        TovaskTween.Scala(data.Target, scale, data.Duration)
            .SetCurvaAnimazione(data.Curve)
            .SetIgnoreTimeScale(true);
    }
}
