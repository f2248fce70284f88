using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.SpinTops;

/// <summary>
/// Builds the game's object tree: a camera looking straight down on the x-z plane, the floor and the dish
/// round the world origin, the arena's trigger volume on the controller's object, the six tops on their
/// start spots, and the seats' joysticks, scores and the round's flash on a canvas over it all.
/// </summary>
public static class SpinTopsTemplate
{
    /// <summary>Five rounds won: a couple of minutes with four tops.</summary>
    public const int PuntiPerVincere = 5;

    /// <summary>The view's half-height: the dish's 10 units fit with the seats' controls in the corners.</summary>
    public const float MezzaAltezzaVista = 5.4f;
    /// <summary>
    /// The dish's floor, from the centre to the inside of its rim. A top pushing outward with the default
    /// tuning is held by the pull at about 3.4 units, so only a knock carries it over the rim.
    /// </summary>
    public const float RaggioArena = 4.6f;
    /// <summary>The top's collider at scale 1.</summary>
    public const float RaggioTrottola = 0.5f;
    /// <summary>A top has left once no part of it overlaps this sphere: its centre is past the rim.</summary>
    public const float RaggioVolumeArena = RaggioArena - RaggioTrottola;

    /// <summary>Start spots on the diagonals, 2.3 units out: clear of each other, well inside the pull's hold.</summary>
    const float Diagonale = 1.6f;
    static readonly Vector3 spotBottomLeft = new(-Diagonale, 0f, -Diagonale);
    static readonly Vector3 spotTopRight = new(Diagonale, 0f, Diagonale);
    static readonly Vector3 spotTopLeft = new(-Diagonale, 0f, Diagonale);
    static readonly Vector3 spotBottomRight = new(Diagonale, 0f, -Diagonale);

    /// <summary>Mass 1, as the tuning's pull is set for.</summary>
    public const float Massa = 1f;
    /// <summary>A little damping, so a top left alone settles near the centre in a few swings.</summary>
    public const float Attrito = 0.8f;

    /// <summary>One, two and two-against-two players: the constructor values.</summary>
    public static SpinTopConfig ConfigDefault() => new();
    /// <summary>Three tops: a little smaller, so the dish has room to dodge.</summary>
    public static SpinTopConfig Config3() => new() { SpinTopScale = 0.9f };
    /// <summary>Four tops: smaller still, and the bounce a touch softer, so one clash seldom clears two tops.</summary>
    public static SpinTopConfig Config4() => new() { SpinTopScale = 0.8f, SpinTopCollisionPower = 135f };

    /// <summary>
    /// The computer's chance per physics step (50 a second) to charge. On Easy it seldom knocks a top that
    /// stands still out of the dish; on Hard it does so every few seconds, and a person must fight back.
    /// </summary>
    static readonly Vector2 difficoltaEasy = new(0.15f, 0.35f);
    static readonly Vector2 difficoltaMedium = new(0.4f, 0.65f);
    static readonly Vector2 difficoltaHard = new(0.75f, 1f);

    const int OrdinePavimento = -1000;
    const int OrdineArena = -900;
    const int OrdineScia = -10;
    const int OrdineOmbra = 0;
    const int OrdineTrottola = 20;

    /// <summary>Flat on the x-z plane, facing the camera above.</summary>
    static readonly Quaternion sdraiato = Rotations.Euler(90f, 0f, 0f);

    public static SceneObject Build()
    {
        var root = new SceneObject("SpinTops");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerSpinTop>();
        controller.punteggioPerVincere = PuntiPerVincere;
        controller.intervalloDifficoltaEasy = difficoltaEasy;
        controller.intervalloDifficoltaMedium = difficoltaMedium;
        controller.intervalloDifficoltaHard = difficoltaHard;
        controller.spinTopConfigDefault = ConfigDefault();
        controller.spinTopConfigFor3Players = Config3();
        controller.spinTopConfigFor4Players = Config4();
        controller.suoniClang = SpinTopsSounds.Clangs();
        var arena = root.AddComponent<SphereCollider>();
        arena.Radius = RaggioVolumeArena;
        arena.IsTrigger = true;

        BuildCamera(root);
        Flat(root.Transform, "Floor", SpinTopsArt.Floor(), new Vector3(0f, -0.2f, 0f), OrdinePavimento);
        Flat(root.Transform, "Dish", SpinTopsArt.Dish(RaggioArena), new Vector3(0f, -0.1f, 0f), OrdineArena);

        var controls = SpinTopsControls.Build(root.Transform);
        controller.flash = controls.Flash;
        var j = controls.Joysticks;
        (controller.joystickRed, controller.joystickBlue, controller.joystickGreen) = (j[Player.RED], j[Player.BLUE], j[Player.GREEN]);
        (controller.joystickYellow, controller.joystickRed2, controller.joystickBlue2) = (j[Player.YELLOW], j[Player.RED2], j[Player.BLUE2]);
        controller.controlliGiocatoreCPU = j[Player.BLUE].SceneObject;

        controller.spinTopRed = Top(root, controller, Player.RED, spotBottomLeft, j);
        controller.spinTopBlue = Top(root, controller, Player.BLUE, spotTopRight, j);
        controller.spinTopGreen = Top(root, controller, Player.GREEN, spotTopLeft, j);
        controller.spinTopYellow = Top(root, controller, Player.YELLOW, spotBottomRight, j);
        // The partners take the free corners of the team match, each on its own side of the table.
        controller.spinTopRed2 = Top(root, controller, Player.RED2, spotBottomRight, j);
        controller.spinTopBlue2 = Top(root, controller, Player.BLUE2, spotTopLeft, j);

        root.SetActive(true);
        return root;
    }

    static void BuildCamera(SceneObject root)
    {
        var obj = new SceneObject("Camera");
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = new Vector3(0f, 10f, 0f);
        obj.Transform.LocalRotation = sdraiato;
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = MezzaAltezzaVista;
        camera.BackgroundColor = Artwork.Hex("#311B92");
        camera.ClearFlags = CameraClearFlags.SolidColor;
        // Over the app's own cameras while the match is on.
        camera.Depth = 10f;
    }

    static SpinTop Top(SceneObject root, ControllerSpinTop controller, Player seat, Vector3 spot, Dictionary<Player, JoystickMobile> joysticks)
    {
        var obj = new SceneObject("Top " + seat);
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = spot;
        var body = obj.AddComponent<Rigidbody>();
        body.Mass = Massa;
        body.Drag = Attrito;
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        var collider = obj.AddComponent<SphereCollider>();
        collider.Radius = RaggioTrottola;

        var trail = obj.AddComponent<TrailRenderer>();
        trail.Time = 0.3f;
        trail.MinVertexDistance = 0.05f;
        trail.WidthCurve = AnimationCurve.Linear(0f, 0.8f, 1f, 0f);
        var colour = seat.GetColor();
        trail.ColorGradient = Gradient.Between(new Color(colour.r, colour.g, colour.b, 0.55f), new Color(colour.r, colour.g, colour.b, 0f));
        trail.SortingOrder = OrdineScia;

        Flat(obj.Transform, "Shadow", SpinTopsArt.Shadow(), new Vector3(0.08f, -0.05f, -0.1f), OrdineOmbra);
        var sprite = Flat(obj.Transform, "Body", SpinTopsArt.Top(seat), Vector3.Zero, OrdineTrottola);

        var top = obj.AddComponent<SpinTop>();
        top.player = seat;
        top.joystick = joysticks[seat];
        top.controller = controller;
        top.trailRenderer = trail;
        top.collisore = collider;
        top.spriteRotazione = sprite.Transform;
        // Quick at first, slowing into the last fifth of the shrink, as a top tipping over the rim.
        top.curvaCaduta = new AnimationCurve(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, 0f, 0f));
        return top;
    }

    static SceneObject Flat(Transform parent, string name, Sprite sprite, Vector3 position, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = sdraiato;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return obj;
    }
}
