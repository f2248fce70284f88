using System.Numerics;
using Velmora.Engine;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Duell;

public static partial class DuellTemplate
{
    const int ShadowOrder = -10;
    const int ItemOrder = 0;
    /// <summary>Where the shadows fall: down and to the right of the lamp overhead.</summary>
    static readonly Vector3 shadowOffset = new(0.12f, -0.16f, 0f);
    /// <summary>A little under the painted size, so a blade has to reach the fruit, not its shadow.</summary>
    const float ItemColliderRadius = 0.95f;

    /// <summary>A cut from the left throws the top half to the right of the board, and the other way round.</summary>
    static readonly Vector2 landNearMin = new(1.7f, -1.3f);
    static readonly Vector2 landFarMax = new(2.7f, 1.3f);

    static ItemsController BuildItems(Transform parent)
    {
        var obj = Child("Items", parent);
        var items = obj.AddComponent<ItemsController>();
        items._idleDurationRangeOnEasy = IdleEasy;
        items._idleDurationRangeOnMedium = IdleMedium;
        items._idleDurationRangeOnHard = IdleHard;
        var templates = Child("Item templates", parent);
        templates.SetActive(false);
        items._itemsList =
        [
            Fruit(templates.Transform, FruitType.Orange),
            Fruit(templates.Transform, FruitType.Watermelon),
            Fruit(templates.Transform, FruitType.Pomegrenate),
            Stone(templates.Transform),
        ];
        return items;
    }

    static SceneObject Fruit(Transform parent, FruitType type)
    {
        var obj = Child(type.ToString(), parent);
        var fruit = obj.AddComponent<FruitController>();
        fruit._fruitType = type;
        var collider = obj.AddComponent<CircleCollider2D>();
        collider.Radius = ItemColliderRadius;
        fruit._fruitCollider = collider;
        var topShadow = Sprite("Top shadow", obj.Transform, DuellArt.FruitShadow(true), ShadowOrder);
        topShadow.Transform.LocalPosition = shadowOffset;
        var bottomShadow = Sprite("Bottom shadow", obj.Transform, DuellArt.FruitShadow(false), ShadowOrder);
        bottomShadow.Transform.LocalPosition = shadowOffset;
        fruit._fruitTopShadow = topShadow.Transform;
        fruit._fruitBottomShadow = bottomShadow.Transform;
        fruit._fruitBottom = Sprite("Bottom", obj.Transform, DuellArt.FruitHalf(type, false), ItemOrder).Transform;
        fruit._fruitTop = Sprite("Top", obj.Transform, DuellArt.FruitHalf(type, true), ItemOrder + 1).Transform;
        // A third of a second's flight that slows as the half lands.
        fruit._cutAnimationSpeed = 3f;
        fruit._cutAnimationCurve = new AnimationCurve(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, 0f, 0f));
        fruit._cutLeftPositionMinRange = landNearMin;
        fruit._cutLeftPositionMaxRange = landFarMax;
        fruit._cutRightPositionMinRange = new Vector2(-landNearMin.X, landNearMin.Y);
        fruit._cutRightPositionMaxRange = new Vector2(-landFarMax.X, landFarMax.Y);
        // Degrees a frame at the start of the flight, fading to none on landing.
        fruit._cutRotationForce = 14f;
        fruit._cutDelayAfterBladeImpact = 0.04f;
        return obj;
    }

    static SceneObject Stone(Transform parent)
    {
        var obj = Child("Stone", parent);
        obj.AddComponent<UncuttableController>();
        obj.AddComponent<CircleCollider2D>().Radius = ItemColliderRadius;
        Sprite("Body", obj.Transform, DuellArt.Stone(), ItemOrder);
        return obj;
    }
}
