using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.BallHippos;

/// <summary>
/// The templates the controller copies for each effect, kept switched off under the root: the splash of a
/// head hitting the water, the sparkles of a right ball (played in the eater's colour), the smoke of a wrong
/// one and the floating score text. Sizes and speeds in world units.
/// </summary>
public static class BallHipposEffects
{
    const int EffectsOrder = 60;
    const int TextOrder = 80;
    /// <summary>Font pixels of the score text; at 0.02 world units each it reads about 1.6 units tall.</summary>
    const float TextFontSize = 80f;
    const float TextCharacterSize = 0.02f;

    public static SceneObject Splash(Transform parent)
    {
        var drops = Burst("Splash", parent, BallHipposArt.Drop(), 18, new MinMaxCurve(1.5f, 3.5f), new MinMaxCurve(0.15f, 0.35f), 0.5f);
        // A copy plays as soon as it is switched on.
        drops.Main.PlayOnAwake = true;
        return drops.SceneObject;
    }

    public static SceneObject ScoreBurst(Transform parent) =>
        Burst("Score burst", parent, BallHipposArt.Sparkle(), 16, new MinMaxCurve(2f, 4.5f), new MinMaxCurve(0.25f, 0.5f), 0.55f).SceneObject;

    public static SceneObject LossBurst(Transform parent) =>
        Burst("Loss burst", parent, BallHipposArt.Puff(), 10, new MinMaxCurve(0.6f, 1.6f), new MinMaxCurve(0.5f, 0.9f), 0.7f).SceneObject;

    public static SceneObject PointText(Transform parent)
    {
        var obj = new SceneObject("Point text");
        obj.SetActive(false);
        obj.Transform.SetParent(parent, false);
        var text = obj.AddComponent<TextMesh>();
        text.FontSize = TextFontSize;
        text.CharacterSize = TextCharacterSize;
        text.Bold = true;
        text.Alignment = TextAlignment.Center;
        text.Anchor = TextAnchor.MiddleCenter;
        text.SortingOrder = TextOrder;
        return obj;
    }

    static ParticleSystem Burst(string name, Transform parent, Sprite sprite, int count, MinMaxCurve speed, MinMaxCurve size, float lifetime)
    {
        var obj = new SceneObject(name);
        obj.SetActive(false);
        obj.Transform.SetParent(parent, false);
        return OneShotBurst.Build(obj, sprite, EffectsOrder, new BurstLook(count, speed, size, lifetime) { Radius = 0.3f });
    }
}
