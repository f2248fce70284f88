using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The personalised-ads switch. Of its two children only "On" is shown; "Off" is a copy that only lends
/// its look: the switch glides "On"'s check icon and recolours it and the background between the two.
/// Index 0 of each look is off, index 1 on.
/// </summary>
public sealed class TargetedAdsButton : Component
{
    public const string ON_NAME = "On";
    public const string OFF_NAME = "Off";
    public const string BACKGROUND_NAME = "Background";
    public const string CHECK_ICON_NAME = "CheckIcon";

    /// <summary>Seconds the icon takes to glide after a press.</summary>
    public const float PRESS_DURATION = 0.2f;

    public SceneObject? onChild;
    public SceneObject? offChild;
    public Image? onBackgroundImage;
    public SceneObject? onCheckIconChild;
    public Image? onCheckIconImage;
    public Color[] backgroundColors = new Color[2];
    public Color[] checkIconColors = new Color[2];
    public Vector3[] localPositions = new Vector3[2];

    protected override void Awake()
    {
        onChild = Transform.Find(ON_NAME)?.SceneObject;
        offChild = Transform.Find(OFF_NAME)?.SceneObject;
        onBackgroundImage = ChildOf(onChild, BACKGROUND_NAME)?.GetComponent<Image>();
        onCheckIconChild = ChildOf(onChild, CHECK_ICON_NAME);
        onCheckIconImage = onCheckIconChild?.GetComponent<Image>();
        var offBackgroundImage = ChildOf(offChild, BACKGROUND_NAME)?.GetComponent<Image>();
        var offCheckIconChild = ChildOf(offChild, CHECK_ICON_NAME);

        backgroundColors = [offBackgroundImage?.Color ?? Color.clear, onBackgroundImage?.Color ?? Color.clear];
        checkIconColors = [offCheckIconChild?.GetComponent<Image>()?.Color ?? Color.clear, onCheckIconImage?.Color ?? Color.clear];
        localPositions = [offCheckIconChild?.Transform.LocalPosition ?? Vector3.Zero, onCheckIconChild?.Transform.LocalPosition ?? Vector3.Zero];

        onChild?.SetActive(true);
        offChild?.SetActive(false);
    }

    protected override void OnEnable() => AnimateTo(User.instance.targetedAds, 0f);

    /// <summary>
    /// Moves to the on or off look over <paramref name="duration"/> seconds; 0 applies it at the tweens' first
    /// step. A look still on its way is dropped, so the last call wins.
    /// </summary>
    public void AnimateTo(bool isOn, float duration)
    {
        int i = isOn ? 1 : 0;
        Replace(onBackgroundImage?.SceneObject, Tween.TipoTween.Colore, TovaskTween.Colore(onBackgroundImage, backgroundColors[i], duration));
        Replace(onCheckIconChild, Tween.TipoTween.Muovi, TovaskTween.Muovi(onCheckIconChild, localPositions[i], duration)
            .SetLocalCoordinate(true)
            .SetCurvaAnimazione(TipoCurvaAnimazione.Smooth));
        Replace(onCheckIconImage?.SceneObject, Tween.TipoTween.Colore, TovaskTween.Colore(onCheckIconImage, checkIconColors[i], duration));
    }

    public void Pressed()
    {
        var user = User.instance;
        user.targetedAds = !user.targetedAds;
        user.Save();
        AnimateTo(user.targetedAds, PRESS_DURATION);
    }

    static void Replace(SceneObject? target, Tween.TipoTween kind, Tween tween) => TovaskTween.CancellaTranne(target, tween, kind);

    static SceneObject? ChildOf(SceneObject? child, string name) => child?.Transform.Find(name)?.SceneObject;
}
