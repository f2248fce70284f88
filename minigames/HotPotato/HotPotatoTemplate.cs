using System.Numerics;
using Velmora.Engine;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.HotPotato;

/// <summary>
/// Builds the game's object tree, seen from above the lawn: the three ring layouts (only the one for the
/// player count is switched on), the potato with its shadow, the fall burst, and the seats' buttons and
/// scores at their corners. World units are 100 canvas units; the view is 19.2 x 10.8.
/// </summary>
public static class HotPotatoTemplate
{
    /// <summary>Five lost potatoes: a few minutes of play, long enough for the turn to speed up.</summary>
    public const int PointsToWin = 5;
    /// <summary>Degrees before a holder throws by itself: past every layout's turn to the next figure, with time to spare.</summary>
    public const float MaxAngle = 150f;
    /// <summary>World units a second: the longest pass takes about half a second.</summary>
    public const float ThrowSpeed = 12f;
    /// <summary>Past every neighbour of the two- and three-figure rings, so a loss happens near the screen.</summary>
    public const float MaxThrowDistance = 8f;
    /// <summary>The four-figure ring's long side is 8 units.</summary>
    public const float ExtraThrowDistanceFor2vs2 = 1.5f;
    /// <summary>The catch area's radius in world units: about the figure's reach.</summary>
    public const float CatchRadius = 0.85f;
    public const float PotatoRadius = 0.32f;

    static readonly Vector3 cameraPosition = new(0f, 0f, -10f);

    public static SceneObject Build()
    {
        var root = new SceneObject("HotPotato");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<HotPotatoController>();
        Tune(controller);

        BuildCamera(root);
        Sprite(root.Transform, "Lawn", HotPotatoArt.Lawn(), Vector3.Zero, -20);

        var layouts = Child("Layouts", root.Transform);
        controller.parent2Player = Layout(layouts.Transform, "Two", HotPotatoRings.Two, controller.characters2Players, controller);
        controller.parent3Player = Layout(layouts.Transform, "Three", HotPotatoRings.Three, controller.characters3Players, controller);
        controller.parent4Player = Layout(layouts.Transform, "Four", HotPotatoRings.Four, controller.characters4Players, controller);
        controller.controlliGiocatoreCPU = controller.characters2Players[1].button!.SceneObject;

        BuildPotato(root, controller);
        controller.potatoFallEffect = HotPotatoParticles.FallBurst(root.Transform);
        HotPotatoControls.Scores(root.Transform);

        root.SetActive(true);
        return root;
    }

    static void Tune(HotPotatoController controller)
    {
        controller.punteggioPerVincere = PointsToWin;
        // The countdown reads upright for red; across the table it is sideways for nobody in particular.
        controller.gameRotationSinglePlayer = 0f;
        controller.gameRotationMultiplayerPlayer = 0f;
        controller.maxAngle = MaxAngle;
        controller.throwSpeed = ThrowSpeed;
        controller.maxThrowDistance = MaxThrowDistance;
        controller.extraThrowDistanceFor2vs2 = ExtraThrowDistanceFor2vs2;
        // Wider help on the easier settings; the two-figure ring's window is the snap angle itself.
        controller.easyAngleSnap = 40f;
        controller.mediumAngleSnap = 30f;
        controller.hardAngleSnap = 20f;
        // Degrees a second over the round's seconds: a calm start that gets frantic within half a minute.
        controller.easyCurve = Curve((0f, 45f), (20f, 110f), (40f, 150f));
        controller.mediumCurve = Curve((0f, 55f), (15f, 140f), (30f, 200f));
        controller.hardCurve = Curve((0f, 65f), (12f, 170f), (25f, 250f));
        // The computer's chance runs over each curve's own span of speeds.
        controller.speedEasyMinMax = new Vector2(45f, 150f);
        controller.speedMediumMinMax = new Vector2(55f, 200f);
        controller.speedHardMinMax = new Vector2(65f, 250f);
        controller.throwingClip = HotPotatoSounds.Throw();
        controller.catchClip = HotPotatoSounds.Catch();
        controller.potatoFallClip = HotPotatoSounds.Fall();
    }

    static AnimationCurve Curve(params (float Time, float Value)[] keys) =>
        new(keys.Select(k => new Keyframe(k.Time, k.Value)).ToArray());

    static void BuildCamera(SceneObject root)
    {
        var obj = Child("Camera", root.Transform);
        obj.Transform.LocalPosition = cameraPosition;
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = Screen.Height / 200f;
        camera.BackgroundColor = new Color(0.3f, 0.55f, 0.2f, 1f);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        // Over the app's own cameras while the match is on.
        camera.Depth = 10f;
    }

    /// <summary>One layout: its figures in passing order, each aimed at the next, and their buttons on a canvas of its own.</summary>
    static SceneObject Layout(Transform parent, string name, RingPlace[] ring, List<Character> figures, HotPotatoController controller)
    {
        var layout = Child(name, parent);
        var buttons = HotPotatoControls.Canvas("Buttons", layout.Transform);
        for (int i = 0; i < ring.Length; i++)
        {
            var next = ring[(i + 1) % ring.Length];
            figures.Add(Figure(layout.Transform, buttons.Transform, ring[i], next.Position - ring[i].Position));
        }
        return layout;
    }

    static Character Figure(Transform layout, Transform buttons, RingPlace place, Vector2 towardsNext)
    {
        var position = new Vector3(place.Position, 0f);
        var spot = Sprite(layout, "Spot " + place.Seat, HotPotatoArt.Spot(place.Seat), position, -10);

        var obj = Child("Figure " + place.Seat, layout);
        obj.Transform.LocalPosition = position;
        var character = obj.AddComponent<Character>();
        character.myTransform = obj.Transform;
        character.color = place.Seat.ToGiocatore();
        character.aimingEulerAngle = new Vector3(0f, 0f, Character.PoseFacing(Vector2.Normalize(towardsNext)));
        obj.Transform.LocalEulerAngles = character.aimingEulerAngle;

        var look = obj.AddComponent<FigureLook>();
        look.spot = spot.GetComponent<SpriteRenderer>();
        look.body = Sprite(obj.Transform, "Body", HotPotatoArt.Body(place.Seat), Vector3.Zero, 32).GetComponent<SpriteRenderer>();
        var armsUp = Sprite(obj.Transform, "Arms up", HotPotatoArt.ArmsUp(place.Seat), Vector3.Zero, 31);
        var armsDown = Sprite(obj.Transform, "Arms down", HotPotatoArt.ArmsDown(place.Seat), Vector3.Zero, 31);
        look.armsUp = armsUp.GetComponent<SpriteRenderer>();
        look.armsDown = armsDown.GetComponent<SpriteRenderer>();
        character.armsActive = armsUp;
        character.armsInactive = armsDown;
        armsUp.SetActive(false);
        character.ballPivot = Child("Pivot", obj.Transform).Transform;
        character.ballPivot.LocalPosition = new Vector3(0f, -HotPotatoArt.PivotAhead, 0f);

        var area = obj.AddComponent<CircleCollider2D>();
        area.Radius = CatchRadius;
        area.IsTrigger = true;
        area.Enabled = false;
        character.circleCollider = area;
        character.button = HotPotatoControls.Button(buttons, place.Seat, look);
        return character;
    }

    static void BuildPotato(SceneObject root, HotPotatoController controller)
    {
        var shadow = Sprite(root.Transform, "Potato shadow", HotPotatoArt.Shadow(), Vector3.Zero, 20);
        var potato = Sprite(root.Transform, "Potato", HotPotatoArt.Potato(), Vector3.Zero, 40);
        var body = potato.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.IsKinematic = true;
        body.FreezeRotation = true;
        potato.AddComponent<CircleCollider2D>().Radius = PotatoRadius;
        var ball = potato.AddComponent<Ball>();
        ball.shadow = shadow.Transform;
        // Far enough out to show beside the potato, as if the sun stood over the middle of the lawn.
        ball.distanceMultiplier = 1.1f;
        controller.ball = potato.Transform;
        controller.ballCode = ball;
        controller.ballSpriteRenderer = potato.GetComponent<SpriteRenderer>();
        controller.ballOriginalColor = Color.white;
    }
}
