using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>
/// Builds the game's object tree: the scrolling camera container with the sea, the camera and its shaker,
/// the walls that keep the fish in the picture and the left-edge point; the obstacle-block templates; the
/// four fish with their effects; and the seats' joysticks and life plates on a canvas over it all.
/// </summary>
public static class SottacquaTemplate
{
    /// <summary>The view's half-height in world units; the half-width follows from 16:9.</summary>
    public const float MezzaAltezzaVista = 5f;
    public const float MezzaLarghezzaVista = MezzaAltezzaVista * 16f / 9f;

    /// <summary>Five hits of coral, or two piranha bites and a coral, take a fish out.</summary>
    public const int VitaMassima = 5;
    /// <summary>World units between blocks: at the top speed a passage comes every two seconds.</summary>
    public const float DistanzaBlocchi = 6.5f;
    public const int NumeroBlocchiConsecutivi = 3;
    /// <summary>The course reaches its hardest blocks and top speed after a minute and a quarter.</summary>
    public const float SecondiPerDifficoltaMassima = 75f;
    /// <summary>Scroll speed in units per second from the start to full difficulty; the fish's 5 stays well above.</summary>
    public static readonly Vector2 IntervalloVelocitaCamera = new(1.4f, 3.4f);
    /// <summary>Seconds between re-aims of the computer fish: slow to react on Easy, nearly at once on Hard.</summary>
    public const float FrequenzaCPUEasy = 0.6f, FrequenzaCPUMedium = 0.35f, FrequenzaCPUHard = 0.2f;

    /// <summary>Share of the way to the heading per second of turn.</summary>
    public const float VelocitaRotazione = 6f;
    /// <summary>Swimming force at full deflection: with the drag of 2.5 the fish reaches its top speed in about half a second.</summary>
    public const float VelocitaAccelerazione = 18f;
    public const float VelocitaMassima = 5f;
    const float AttritoPesce = 2.5f;
    /// <summary>One hit a second at most: long enough to swim clear, short enough that a pinned fish pays.</summary>
    public const float DurataInvicibilitaDanno = 1f;
    public const float VelocitaLampeggia = 0.15f;
    /// <summary>The hurt flash: reddened and half see-through.</summary>
    public static readonly Color ColoreLampeggia = new(1f, 0.45f, 0.45f, 0.55f);
    public const int DannoPirana = 2, DannoCorallo = 1;
    /// <summary>Knock-back speed, under the fish's speed limit so the limit does not cut it.</summary>
    public const float PotenzaSbalzo = 4.5f;
    /// <summary>Swings per second of the tail and body, idle to full speed.</summary>
    public static readonly Vector2 IntervalloVelocitaPendolo = new(0.7f, 2.6f);
    public const float DeathAnimation = 0.6f;
    /// <summary>The graphic's scale: a body a little under a unit long, the collider inside it.</summary>
    const float ScalaPesce = 0.8f;
    static readonly Vector2 dimensioneCollider = new(0.72f, 0.8f);

    /// <summary>Start spots in four lanes, red and blue nearest the middle, apart enough that the facing pair do not touch.</summary>
    static readonly (Player Seat, Vector2 Spot)[] fish =
    [
        (Player.RED, new Vector2(-5.5f, -1.6f)), (Player.BLUE, new Vector2(-5.5f, 1.6f)),
        (Player.GREEN, new Vector2(-3.5f, 3.4f)), (Player.YELLOW, new Vector2(-3.5f, -3.4f)),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject("Sottacqua");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerSottacqua>();
        controller.vitaMassima = VitaMassima;
        controller.distanzaBlocchi = DistanzaBlocchi;
        controller.numeroBlocchiConsecutiviDaCreare = NumeroBlocchiConsecutivi;
        controller.secondiPerDifficoltaMassima = SecondiPerDifficoltaMassima;
        controller.intervalloVelocitaCamera = IntervalloVelocitaCamera;
        controller.curvaVelocitaCamera = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        controller.frequenzaControlloCPUEasy = FrequenzaCPUEasy;
        controller.frequenzaControlloCPUMedium = FrequenzaCPUMedium;
        controller.frequenzaControlloCPUHard = FrequenzaCPUHard;

        var container = Point(root.Transform, "Camera container", Vector3.Zero);
        controller.containerCamera = container;
        controller.shakerCamera = BuildCamera(container);
        Sprite(container, "Sea", SottacquaArt.Sea(), Vector3.Zero, -1000);
        controller.posizioneBordoSinistro = Point(container, "Left edge", new Vector3(-MezzaLarghezzaVista, 0f, 0f));
        var openWater = Point(container, "Open water", new Vector3(2f, 0f, 0f));
        Wall(container, "Wall top", new Vector2(0f, MezzaAltezzaVista + 0.5f), new Vector2(2f * MezzaLarghezzaVista + 4f, 1f));
        Wall(container, "Wall bottom", new Vector2(0f, -MezzaAltezzaVista - 0.5f), new Vector2(2f * MezzaLarghezzaVista + 4f, 1f));
        Wall(container, "Wall right", new Vector2(MezzaLarghezzaVista + 0.5f, 0f), new Vector2(1f, 2f * MezzaAltezzaVista + 2f));

        controller.containerBlocchi = Point(root.Transform, "Blocks", Vector3.Zero);
        controller.containerBolle = Point(root.Transform, "Bubbles", Vector3.Zero);
        var templates = Point(root.Transform, "Block templates", Vector3.Zero);
        controller.modelliBlocchiFacili = SottacquaBlocks.Easy(templates);
        controller.modelliBlocchiMedi = SottacquaBlocks.Medium(templates);
        controller.modelliBlocchiDifficili = SottacquaBlocks.Hard(templates);
        controller.listaMovimentoPirana = templates.SceneObject.GetComponentsInChildren<Muovi>(includeInactive: true)
            .Where(m => m.SceneObject.CompareTag(PesceSottacqua.TagPirana)).ToArray();

        var joysticks = SottacquaControls.Build(root.Transform);
        controller.controlliGiocatoreCPU = joysticks[Player.BLUE].SceneObject;
        var parent = Point(root.Transform, "Fish", Vector3.Zero);
        controller.playerParentObject = parent;
        var effects = Point(root.Transform, "Effects", Vector3.Zero);
        foreach (var (seat, spot) in fish)
        {
            var pesce = Fish(parent, effects, controller, seat, spot, joysticks[seat], openWater);
            switch (seat)
            {
                case Player.RED: controller.redFish = pesce; break;
                case Player.BLUE: controller.blueFish = pesce; break;
                case Player.GREEN: controller.greenFish = pesce; break;
                default: controller.yellowFish = pesce; break;
            }
        }

        root.SetActive(true);
        return root;
    }

    static Shaker BuildCamera(Transform container)
    {
        var camera = MatchCamera(container.SceneObject, "Camera", new Vector3(0f, 0f, -10f), MezzaAltezzaVista, Artwork.Hex("#01579B"));
        return camera.SceneObject.AddComponent<Shaker>();
    }

    /// <summary>A wall that moves with the camera; only the fish meet it (the reef has no moving bodies it could push).</summary>
    static void Wall(Transform container, string name, Vector2 centre, Vector2 size)
    {
        var wall = Point(container, name, new Vector3(centre, 0f));
        wall.SceneObject.AddComponent<BoxCollider2D>().Size = size;
    }

    static PesceSottacqua Fish(Transform parent, Transform effects, ControllerSottacqua controller, Player seat, Vector2 spot,
        JoystickMobile joystick, Transform openWater)
    {
        var obj = new SceneObject("Fish " + seat);
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = new Vector3(spot, 0f);
        var body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Drag = AttritoPesce;
        body.FreezeRotation = true;
        body.SharedMaterial = new PhysicsMaterial2D(0f, 0.2f, "Fish");
        var collider = obj.AddComponent<CapsuleCollider2D>();
        collider.Size = dimensioneCollider;

        var turning = Point(obj.Transform, "Pesce", Vector3.Zero);
        turning.LocalScale = new Vector3(ScalaPesce);
        var bodyPivot = Point(turning, "Body swing", Vector3.Zero);
        var tailPivot = Point(bodyPivot, "Tail swing", new Vector3(0f, -0.5f, 0f));
        // Above one another by seat, so overlapping fish never flicker.
        int order = 20 + (int)seat * 4;
        Sprite(tailPivot, "Tail", SottacquaArt.FishTail(seat), Vector3.Zero, order);
        var corpo = Sprite(bodyPivot, "Body", SottacquaArt.FishBody(seat), Vector3.Zero, order + 1);
        var deadEye = Sprite(bodyPivot, "Dead eye", SottacquaArt.DeadEye(), Vector3.Zero, order + 2);
        deadEye.SetActive(false);

        var pesce = obj.AddComponent<PesceSottacqua>();
        pesce.giocatore = seat.ToGiocatore();
        pesce.velocitaRotazione = VelocitaRotazione;
        pesce.velocitaAccelerazione = VelocitaAccelerazione;
        pesce.velocitaMassima = VelocitaMassima;
        pesce.durataInvicibilitaDanno = DurataInvicibilitaDanno;
        pesce.velocitaLampeggia = VelocitaLampeggia;
        pesce.coloreLampeggia = ColoreLampeggia;
        pesce.dannoPirana = DannoPirana;
        pesce.dannoCorallo = DannoCorallo;
        pesce.potenzaSbalzo = PotenzaSbalzo;
        pesce.intervalloVelocitaPendolo = IntervalloVelocitaPendolo;
        pesce.checkpointSenzaMeta = openWater;
        pesce.animationCurve = TipoCurvaAnimazione.BackIn;
        pesce.deathAnimation = DeathAnimation;
        pesce.playerJoystick = joystick;
        pesce.deadEye = deadEye;
        pesce.deadEffect = SottacquaParticles.DeathBurst(effects, seat.GetColor());
        pesce.fishCollider = collider;
        pesce.suonoBolla = SottacquaSounds.Bubble();
        pesce.suonoMorso = SottacquaSounds.Bite();
        pesce.suonoDannoCorallo = SottacquaSounds.CoralHit();
        pesce.controller = controller;
        pesce.rigidbodyPesce = body;
        pesce.pesce = turning;
        pesce.spriteCorpo = corpo.GetComponent<SpriteRenderer>();
        pesce.pendoloCoda = Swing(tailPivot, 28f);
        pesce.pendoloCorpo = Swing(bodyPivot, 7f);
        return pesce;
    }

    /// <summary>A swing of ± <paramref name="degrees"/> on a sine loop; the fish sets its speed every frame.</summary>
    static Pendolo Swing(Transform target, float degrees)
    {
        var pendolo = target.SceneObject.AddComponent<Pendolo>();
        pendolo.angolo = degrees;
        pendolo.timeIndipendent = false;
        pendolo.curva = new AnimationCurve(new Keyframe(0f, 0f, 6.28f, 6.28f), new Keyframe(0.25f, 1f, 0f, 0f),
            new Keyframe(0.75f, -1f, 0f, 0f), new Keyframe(1f, 0f, 6.28f, 6.28f));
        return pendolo;
    }
}
