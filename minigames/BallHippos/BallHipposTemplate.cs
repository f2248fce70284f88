using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.BallHippos;

/// <summary>
/// Builds the game's object tree, seen from above: the meadow and the round pool with its wall, the spots
/// the balls come in from, the two ball templates and the effect templates (all switched off), the six
/// hippos with their rest marks and splash points, and the seats' buttons and scores on a canvas.
/// </summary>
public static class BallHipposTemplate
{
    /// <summary>A match of a minute or two: about one right ball in two, one every 1.2 s, shared by the seats.</summary>
    public const int MaxScore = 10;
    /// <summary>The layer of the balls, which the computer's look circle sees.</summary>
    public const int BallsLayer = 10;

    const float HalfViewHeight = 7.5f;
    const float RightBallRadius = 0.5f;
    const float WrongBallRadius = 0.52f;
    /// <summary>The balls' sprites are drawn a little larger than painted, to match their colliders.</summary>
    const float BallScale = 1.16f;
    const float BallMass = 1f;
    /// <summary>The water slows a ball a little, so the arena's pushes matter.</summary>
    const float BallDrag = 0.3f;
    /// <summary>Radius of the computer's look circle, round the point its lunge reaches.</summary>
    const float LookRadius = 1.3f;
    const int BallOrder = 8;
    static readonly Vector3 cameraPosition = new(0f, 0f, -10f);

    public static SceneObject Build()
    {
        var root = new SceneObject("BallHippos");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerBallHippos>();
        Tune(controller);

        controller._gameCamera = BuildCamera(root);
        Sprite(root, "Meadow", BallHipposArt.Meadow(), Vector3.Zero, -20).Transform.LocalScale = new Vector3(1.04f, 1.04f, 1f);
        Sprite(root, "Pool", BallHipposArt.Pool(), Vector3.Zero, -10);
        controller._arenaColliders = BuildWall(root);
        controller._ballsSpawnLocations = BallHipposArena.SpawnSpots()
            .Select((spot, i) => Child(root, "Ball spot " + i, spot).Transform).ToArray();
        controller._ballTemplate =
        [
            Ball(root, ControllerBallHippos.TagWrongBall, "Urchin", BallHipposArt.WrongBall(), WrongBallRadius),
            Ball(root, ControllerBallHippos.TagRightBall, ControllerBallHippos.RightBallName, BallHipposArt.RightBall(), RightBallRadius),
        ];
        controller._waterEffect = BallHipposEffects.Splash(root.Transform);
        controller._scoreEffect = BallHipposEffects.ScoreBurst(root.Transform);
        controller._descoreEffect = BallHipposEffects.LossBurst(root.Transform);
        controller._pointEffect = BallHipposEffects.PointText(root.Transform);
        controller._splashSoundEffect = BallHipposSounds.Splash();
        controller._scoringPointsSoundEffect = BallHipposSounds.Score();
        controller._losingPointsSoundEffect = BallHipposSounds.Loss();

        var buttons = BallHipposControls.Build(root.Transform);
        controller.controlliGiocatoreCPU = buttons[Player.BLUE].SceneObject;
        BallHipposHippos.Build(root, controller, buttons);

        root.SetActive(true);
        return root;
    }

    static void Tune(ControllerBallHippos controller)
    {
        controller.maxScore = MaxScore;
        // Seats sit all round; the countdown reads upright from the bottom, where red and yellow sit.
        controller.gameRotationSinglePlayer = 0f;
        controller.gameRotationMultiplayerPlayer = 0f;
        // Out and back in half a second: quick enough to snap, slow enough that a miss costs a moment.
        controller._reachingAnimationLength = 0.5f;
        controller._handAttackForwardMoveCurve = new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.3f, 1f), new Keyframe(0.55f, 1f), new Keyframe(1f, 0f));
        controller.scoreScaleCurve = CurvaAnimazione.BackOut();
        controller.scoreAnimationFadeCurve = CurvaAnimazione.Lineare();
        controller.scoreAnimationYMoveCurve = CurvaAnimazione.Smooth();
        // Both gains read alike; a loss is red.
        controller.textColorForGainingScoreForRed = Artwork.Hex("#FFD740");
        controller.textColorForGainingScoreForBlue = Artwork.Hex("#FFD740");
        controller.textColorForLosingScore = Artwork.Hex("#FF1744");
        controller.ballsLayermask = 1 << BallsLayer;
        controller.overlapPostion = new Vector2(BallHipposArena.LungeTarget(ControllerBallHippos.ComputerHippo).X,
            BallHipposArena.LungeTarget(ControllerBallHippos.ComputerHippo).Y);
        controller.overlapRadius = LookRadius;
        controller.cpuErrorPercentageEasy = ErrorPercentages(controller.intervalloDifficoltaEasy);
        controller.cpuErrorPercentageMedium = ErrorPercentages(controller.intervalloDifficoltaMedium);
        controller.cpuErrorPercentageHard = ErrorPercentages(controller.intervalloDifficoltaHard);
    }

    /// <summary>The computer's chance to err, in hundredths, at each end of a strength interval.</summary>
    static Vector2 ErrorPercentages(Vector2 interval) => new(MathF.Truncate(100f - 100f * interval.X), MathF.Truncate(100f - 100f * interval.Y));

    static Camera BuildCamera(SceneObject root) => MatchCamera(root, "Camera", cameraPosition, HalfViewHeight, Artwork.Hex("#558B2F"));

    static SceneObject BuildWall(SceneObject root)
    {
        var walls = Child(root, "Arena walls", Vector3.Zero);
        var ring = new Vector2[BallHipposArena.WallSegments + 1];
        for (int i = 0; i <= BallHipposArena.WallSegments; i++)
        {
            float a = i * MathF.PI * 2f / BallHipposArena.WallSegments;
            ring[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * BallHipposArena.WallRadius;
        }
        Child(walls, "Wall", Vector3.Zero).AddComponent<EdgeCollider2D>().Points = ring;
        return walls;
    }

    /// <summary>A ball template, switched off: a frictionless body without gravity on the balls' layer.</summary>
    static SceneObject Ball(SceneObject root, string tag, string name, Sprite sprite, float radius)
    {
        var ball = Child(root, name, Vector3.Zero);
        ball.SetActive(false);
        ball.Tag = tag;
        ball.Layer = BallsLayer;
        var body = ball.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Mass = BallMass;
        body.Drag = BallDrag;
        ball.AddComponent<CircleCollider2D>().Radius = radius;
        Sprite(ball, "Look", sprite, Vector3.Zero, BallOrder).Transform.LocalScale = new Vector3(BallScale, BallScale, 1f);
        return ball;
    }

    internal static SceneObject Child(SceneObject parent, string name, Vector3 position)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.LocalPosition = position;
        return obj;
    }
}
