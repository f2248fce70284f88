using System.Numerics;
using Velmora.Engine;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>
/// The game's object tree: the level controller at the root, the backdrop, the trunk in the middle with its
/// rim point, the four stations, the computer, the effects, the knife and apple templates (under a switched
/// off holder, so only their copies run) and the seats' controls. The main scene's camera films it: 10.8
/// units from bottom to top, so the stations' points sit at ±5.4 and knives are thrown from ±4.32.
/// </summary>
public static class KnifeThrowTemplate
{
    /// <summary>The trunk's painted radius; knives stop with their centre 0.35 past it, a third of the blade sunk in.</summary>
    public const float TrunkRadius = 1.9f;
    public const float TrunkDistance = 2.25f;
    /// <summary>Apples sit on the rim, clear of the throwing spots at ±4.32 even at the largest scale.</summary>
    public const float DistanceFromCenter = 2.25f;
    /// <summary>Quick turns: the knife snaps in, flies in under a fifth of a second, and the next seat follows once it has landed.</summary>
    public const float SpawnTime = 0.3f;
    public const float FlyTime = 0.15f;
    public const float DelayBetweenTurns = 0.45f;
    /// <summary>A crowded rim makes nearly every throw bounce; past this many stuck knives the match ends.</summary>
    public const int MaxKnivesInTrunk = 16;
    /// <summary>Apples per match: against the computer by difficulty; every multi-player match takes the hard count.</summary>
    public const int AppleCountEasy = 4;
    public const int AppleCountMedium = 6;
    public const int AppleCountHard = 8;

    const float KnifeLength = 1.36f;
    const float KnifeThickness = 0.22f;
    const float AppleColliderRadius = 0.36f;

    const int BackdropOrder = -100;
    const int TrunkOrder = 0;
    const int AppleOrder = 4;
    const int BladeOrder = 6;
    const int HandleOrder = 7;

    public static SceneObject Build()
    {
        var root = new SceneObject("Knife Throw");
        var level = root.AddComponent<KnifeThrowController>();
        level.maxKnivesInTrunk = MaxKnivesInTrunk;
        level.spawnTime = SpawnTime;
        level.flyTime = FlyTime;
        level.trunkDistance = TrunkDistance;
        level.delayBetweenTurns = DelayBetweenTurns;
        // Impulses on a body of mass 1: a few units a second outwards, and about one to two turns a second.
        level.knifeBounceMinMaxVelocity = new Vector2(5f, 8f);
        level.knifeBounceMinMaxRotation = new Vector2(0.8f, 1.6f);
        // Bigger apples are easier to hit, for the person and the computer alike.
        level.fruitEasyScale = 1.25f;
        level.fruitMediumScale = 1f;
        level.fruitHardScale = 0.8f;
        level.easyRotation = Programme(0.8f, (45f, 3f), (70f, 2.5f), (-40f, 3f));
        level.mediumRotation = Programme(0.6f, (80f, 2.5f), (-100f, 2f), (130f, 1.5f), (60f, 2f));
        level.hardRotation = Programme(0.4f, (120f, 2f), (-160f, 1.5f), (200f, 1.2f), (-90f, 1.5f));
        level.appleCountEasy = AppleCountEasy;
        level.appleCountMedium = AppleCountMedium;
        level.appleCountHard = AppleCountHard;
        level.distanceFromCenter = DistanceFromCenter;
        level.throwSound = KnifeThrowSounds.Throw();
        level.scoreSound = KnifeThrowSounds.Land();
        level.missSound = KnifeThrowSounds.Clang();
        level.hitFruitSound = KnifeThrowSounds.Squish();

        Sprite("Backdrop", root.Transform, KnifeThrowArt.Backdrop(), BackdropOrder);
        var trunk = BuildTrunk(root.Transform);
        level.trunkParent = trunk.Transform;
        var rim = Child("Radius", root.Transform);
        rim.Transform.LocalPosition = new Vector3(0f, TrunkRadius, 0f);
        level.radius = rim.Transform;

        var templates = Child("Templates", root.Transform);
        templates.SetActive(false);
        level.knifeTemplate = BuildKnife(templates.Transform);
        level.appleTemplate = BuildApple(templates.Transform);

        var effects = Child("Effects", root.Transform).Transform;
        level.hitTrunkEffect = KnifeThrowParticles.HitTrunk(effects);
        level.missEffect = KnifeThrowParticles.Miss(effects);
        level.destroyFruitEffect = KnifeThrowParticles.DestroyFruit(effects);
        level.trunkFullEffect = KnifeThrowParticles.TrunkFull(effects);

        var controls = KnifeThrowControls.Build(root.Transform);
        level.bottomRight = KnifeThrowStations.Build(root.Transform, KnifeThrowStations.Corner.BottomRight, controls);
        level.bottomLeft = KnifeThrowStations.Build(root.Transform, KnifeThrowStations.Corner.BottomLeft, controls);
        level.topLeft = KnifeThrowStations.Build(root.Transform, KnifeThrowStations.Corner.TopLeft, controls);
        level.topRight = KnifeThrowStations.Build(root.Transform, KnifeThrowStations.Corner.TopRight, controls);
        level.bot = BuildBot(root.Transform, level.topLeft);
        return root;
    }

    static Rotator Programme(float transitionDuration, params (float Speed, float Duration)[] phases) => new()
    {
        transitionDuration = transitionDuration,
        rotator = [.. phases.Select(p => new RotatorInfo(p.Speed, p.Duration))],
    };

    static Trunk BuildTrunk(Transform parent)
    {
        var obj = Child("Trunk", parent);
        Sprite("Face", obj.Transform, KnifeThrowArt.Trunk(), TrunkOrder);
        var trunk = obj.AddComponent<Trunk>();
        trunk.knifeParent = Child("Knives", obj.Transform).Transform;
        return trunk;
    }

    static SceneObject BuildKnife(Transform parent)
    {
        var obj = Child("Knife", parent);
        var body = obj.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(KnifeThickness, KnifeLength);
        box.IsTrigger = true;
        var knife = obj.AddComponent<Knife>();
        knife.boxCollider = box;
        var art = Child("Art", obj.Transform).Transform;
        knife.art = art;
        Sprite("Blade", art, KnifeThrowArt.Blade(), BladeOrder);
        knife.spriteRenderers = [Sprite("Handle", art, KnifeThrowArt.Handle(), HandleOrder)];
        return obj;
    }

    static SceneObject BuildApple(Transform parent)
    {
        var obj = Child("Apple", parent);
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Radius = AppleColliderRadius;
        circle.IsTrigger = true;
        obj.AddComponent<KnifeThrowApple>();
        Sprite("Fruit", obj.Transform, KnifeThrowArt.Apple(), AppleOrder);
        return obj;
    }

    /// <summary>Plays the blue seat from the top left station when one person plays.</summary>
    static KnifeThrowBot BuildBot(Transform parent, KnifeSettings station)
    {
        var bot = Child("Computer", parent).AddComponent<KnifeThrowBot>();
        bot.settings = station;
        bot.startingDelay = 0.5f;
        bot.maxTimeToThrow = 3.5f;
        // At full strength the apple must come within 0.2 of its closest; at none, anywhere in a 1.4 wider band.
        bot.minMaxRange = new Vector2(0.2f, 1.4f);
        return bot;
    }

    internal static SpriteRenderer Sprite(string name, Transform parent, Sprite sprite, int order)
    {
        var renderer = Child(name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
