using System.Numerics;
using Velmora.Engine;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Duell;

/// <summary>
/// The duel's object tree: the level controller at the root, its own camera, the table, the items with their
/// switched-off templates, the six sabres, the computer on blue's, the effects, and the seat controls.
/// The table's middle is the world origin; the camera sees 19.2 × 10.8 units.
/// </summary>
public static partial class DuellTemplate
{
    /// <summary>Seven cuts: a quick duel of a minute or two.</summary>
    public const int PointsToWin = 7;
    /// <summary>Long enough to see the halves land and the score count up.</summary>
    public const float DelayOnTurnCompleted = 0.6f;

    /// <summary>Idle seconds of an untouched item: a shorter window is a harder duel.</summary>
    public static readonly Vector2 IdleEasy = new(2.6f, 3.6f);
    public static readonly Vector2 IdleMedium = new(2f, 3f);
    public static readonly Vector2 IdleHard = new(1.5f, 2.3f);

    const int TableOrder = -100;

    public static SceneObject Build()
    {
        var root = new SceneObject("Fruit Duel");
        var level = root.AddComponent<DuellController>();
        level.punteggioPerVincere = PointsToWin;
        level._delayOnTurnCompleted = DelayOnTurnCompleted;

        level._cameraController = BuildCamera(root.Transform);
        var table = Child("Table", root.Transform).AddComponent<SpriteRenderer>();
        table.Sprite = DuellArt.Table();
        table.SortingOrder = TableOrder;
        level._itemsController = BuildItems(root.Transform);
        level._effectsController = BuildEffects(root.Transform);

        var sabers = Child("Sabers", root.Transform).Transform;
        level._saberRed = Saber(sabers, Player.RED, SaberType.SaberRed);
        level._saberRed2 = Saber(sabers, Player.RED2, SaberType.SaberRed);
        level._saberBlue = Saber(sabers, Player.BLUE, SaberType.SaberBlue);
        level._saberBlue2 = Saber(sabers, Player.BLUE2, SaberType.SaberBlue);
        level._saberYellow = Saber(sabers, Player.YELLOW, SaberType.SaberYellow);
        level._saberGreen = Saber(sabers, Player.GREEN, SaberType.SaberGreen);
        level._saberBlueCPU = Computer(level._saberBlue.SceneObject);

        level._gameInput = DuellControls.Build(root.Transform);
        return root;
    }

    static CameraController BuildCamera(Transform parent)
    {
        var obj = Child("Camera", parent);
        obj.Transform.LocalPosition = CameraController.RestPosition;
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = QuillmatesScenes.OrthographicSize;
        camera.BackgroundColor = new Color(0.45f, 0.28f, 0.15f, 1f);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        // Over the app's own cameras while the match is on.
        camera.Depth = 10f;
        return obj.AddComponent<CameraController>();
    }

    static EffectsController BuildEffects(Transform parent)
    {
        var obj = Child("Effects", parent);
        var effects = obj.AddComponent<EffectsController>();
        effects._saberCutVFX = DuellParticles.CutFlash(obj.Transform);
        effects._saberCutStarsVFX = DuellParticles.CutStars(obj.Transform);
        effects._fruitSplashVFX = DuellParticles.Splash(obj.Transform);
        effects._saberRedFailVFX = DuellParticles.Sparks(obj.Transform, Player.RED);
        effects._saberBlueFailVFX = DuellParticles.Sparks(obj.Transform, Player.BLUE);
        effects._saberYellowFailVFX = DuellParticles.Sparks(obj.Transform, Player.YELLOW);
        effects._saberGreenFailVFX = DuellParticles.Sparks(obj.Transform, Player.GREEN);
        effects._saberSwooshSFX = Source(obj.Transform, "Swoosh", DuellSounds.Swoosh());
        effects._saberCutSFX = Source(obj.Transform, "Cut", DuellSounds.Cut());
        effects._saberFailSFX = Source(obj.Transform, "Fail", DuellSounds.Fail());
        effects._fruitSplashColors =
        [
            new FruitSplashColor { FruitKey = FruitType.Orange, ColorValue = new Color(1f, 0.62f, 0.1f, 1f) },
            new FruitSplashColor { FruitKey = FruitType.Watermelon, ColorValue = new Color(1f, 0.3f, 0.38f, 1f) },
            new FruitSplashColor { FruitKey = FruitType.Pomegrenate, ColorValue = new Color(0.75f, 0.05f, 0.25f, 1f) },
        ];
        return effects;
    }

    static AudioSource Source(Transform parent, string name, AudioClip clip)
    {
        var source = Child(name, parent).AddComponent<AudioSource>();
        source.Clip = clip;
        source.PlayOnAwake = false;
        return source;
    }

    internal static SpriteRenderer Sprite(string name, Transform parent, Sprite sprite, int order)
    {
        var renderer = Child(name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
