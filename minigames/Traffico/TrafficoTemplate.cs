using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Traffico;

/// <summary>
/// Builds the game's object tree: the camera over the river, the scrolling road with its water edges, the
/// traffic in four lanes, the four cars with their effects, engines and start spots, and the seats'
/// joysticks and scores on a canvas over it all.
/// </summary>
public static class TrafficoTemplate
{
    /// <summary>The view's half-height: the road fills 7.6 of its 10 units, the river shows above and below.</summary>
    public const float MezzaAltezzaVista = 5f;
    /// <summary>Lane centres, 1.8 units apart.</summary>
    public static readonly float[] Corsie = [-2.7f, -0.9f, 0.9f, 2.7f];
    /// <summary>A car's centre past this height has left the road: half the car hangs over the kerb.</summary>
    public const float BordoAcqua = 3.95f;
    /// <summary>A car's centre stops here against a side wall: the wall's inner face less half a car's length.</summary>
    public const float LatoStrada = MezzaAltezzaVista * 16f / 9f - 0.55f;

    /// <summary>Units per second: a car crosses the view in about three seconds.</summary>
    public const float VelocitaCorsa = 4f;
    /// <summary>The road's picture repeats every 2 units, so its jump back is invisible.</summary>
    public const float SogliaResetStrada = 2f;
    /// <summary>Past the view's edge by more than the longest vehicle.</summary>
    public const float SogliaResetOstacoli = 12f;
    const float PartenzaTraffico = -12f;

    /// <summary>Drive force with the drag of 4: a top speed of about 6.5 units a second.</summary>
    public const float VelocitaMovimento = 26f;
    const float Attrito = 4f;
    static readonly Vector2 dimensioneMacchinina = new(1.1f, 0.6f);

    /// <summary>Bump speeds: harder with more cars, so a crowded road still throws cars apart.</summary>
    public const float CollisionForce2 = 7f;
    public const float CollisionForce3 = 8f;
    public const float CollisionForce4 = 9f;

    /// <summary>The computer drives slower and bumps softer on Easy, about as a person on Hard.</summary>
    public const float EasySpeed = 16f, MediumSpeed = 21f, HardSpeed = 26f;
    public const float EasyCollisionForce = 5f, MediumCollisionForce = 7f, HardCollisionForce = 9f;

    /// <summary>The first vehicles come after the countdown; pairs share a lane far enough apart not to meet.</summary>
    static readonly (int Lane, float Delay)[] traffico = [(0, 3.5f), (2, 4.3f), (1, 5.1f), (3, 5.8f), (0, 8.2f), (2, 9.0f), (1, 9.8f), (3, 10.6f)];
    public const float VelocitaAutobus = 0.9f, VelocitaMacchina = 1.4f, VelocitaCamion = 1.1f;

    static readonly Vector2[] spots2 = [new(1f, -1.8f), new(1f, 1.8f)];
    static readonly Vector2[] spots3 = [new(-2f, -1.8f), new(3f, 1.8f), new(-2f, 1.8f)];
    static readonly Vector2[] spots4 = [new(-2f, -1.8f), new(3f, 1.8f), new(-2f, 1.8f), new(3f, -1.8f)];

    public static SceneObject Build()
    {
        var root = new SceneObject("Traffico");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerTraffico>();
        // The survivor of four cars ends on 3; the rank, not a target score, ends the match.
        controller.punteggioPerVincere = 3;
        controller.velocitaCorsa = VelocitaCorsa;
        controller.sogliaResetStrada = SogliaResetStrada;
        controller.sogliaResetOstacoli = SogliaResetOstacoli;
        controller.collisionForce2 = CollisionForce2;
        controller.collisionForce3 = CollisionForce3;
        controller.collisionForce4 = CollisionForce4;
        controller.collisionCurve = new AnimationCurve(new Keyframe(0f, 1f, 0f, 0f), new Keyframe(1f, 0f, -2f, 0f));
        (controller.easySpeed, controller.mediumSpeed, controller.hardSpeed) = (EasySpeed, MediumSpeed, HardSpeed);
        (controller.easyCollisionForce, controller.mediumCollisionForce, controller.hardCollisionForce) = (EasyCollisionForce, MediumCollisionForce, HardCollisionForce);
        BuildCamera(root);

        Sprite(root, "Water", TrafficoArt.Water(), Vector3.Zero, -1000);
        controller.strada = Sprite(root, "Road", TrafficoArt.Road(), Vector3.Zero, -900).Transform;
        Edge(root, "Water top", BordoAcqua, MacchininaTraffico.TagPorta, true);
        Edge(root, "Water bottom", -BordoAcqua, MacchininaTraffico.TagPorta, true);
        Wall(root, "Wall left", -1f);
        Wall(root, "Wall right", 1f);

        controller.posizioneCorsiaSinistra = Point(root, "Traffic start", new Vector3(PartenzaTraffico, 0f, 0f));
        controller.ostacoli = traffico.Select((t, i) => Vehicle(root, i, t.Lane, t.Delay)).ToArray();

        var joysticks = TrafficoControls.Build(root.Transform);
        controller.controlliGiocatoreCPU = joysticks[Player.BLUE].SceneObject;
        Player[] seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];
        foreach (var seat in seats) controller.macchinine.Add(Car(root, controller, seat, joysticks[seat]));
        controller.postiQuattroGiocatori = [Posto(Player.GREEN, joysticks), Posto(Player.YELLOW, joysticks)];
        // Blue's partner drives the third car from the top left, red's the fourth from the bottom right.
        controller.postiSquadre = [Posto(Player.BLUE2, joysticks), Posto(Player.RED2, joysticks)];
        controller.positions2 = Points(root, "2", spots2);
        controller.positions3 = Points(root, "3", spots3);
        controller.positions4 = Points(root, "4", spots4);

        root.SetActive(true);
        return root;
    }

    static PostoMacchinina Posto(Player seat, Dictionary<Player, JoystickMobile> joysticks)
        => new() { giocatore = seat, joystick = joysticks[seat] };

    static void BuildCamera(SceneObject root)
    {
        var obj = new SceneObject("Camera");
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = MezzaAltezzaVista;
        camera.BackgroundColor = Artwork.Hex("#0277BD");
        camera.ClearFlags = CameraClearFlags.SolidColor;
        // Over the app's own cameras while the match is on.
        camera.Depth = 10f;
    }

    /// <summary>A trigger along the river beyond the kerb, from <paramref name="y"/> outwards.</summary>
    static void Edge(SceneObject root, string name, float y, string tag, bool trigger)
    {
        const float Depth = 3f;
        var obj = new SceneObject(name) { Tag = tag };
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = new Vector3(0f, y + MathF.Sign(y) * Depth / 2f, 0f);
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(40f, Depth);
        box.IsTrigger = trigger;
    }

    /// <summary>The view's sides hold the cars in: only the river takes them out.</summary>
    static void Wall(SceneObject root, string name, float side)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = new Vector3(side * (MezzaAltezzaVista * 16f / 9f + 0.5f), 0f, 0f);
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 20f);
    }

    static OstacoloTraffico Vehicle(SceneObject root, int index, int lane, float delay)
    {
        var obj = new SceneObject("Vehicle " + index);
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = new Vector3(PartenzaTraffico, Corsie[lane], 0f);
        obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var vehicle = obj.AddComponent<OstacoloTraffico>();
        vehicle.delay = delay;
        vehicle.velocitaAutobus = VelocitaAutobus;
        vehicle.velocitaMacchina = VelocitaMacchina;
        vehicle.velocitaCamion = VelocitaCamion;
        vehicle.oggettoAutobus = Body(obj, "Bus", TrafficoArt.Bus(), new Vector2(2.4f, 0.8f));
        vehicle.oggettoMacchina = Body(obj, "Car", TrafficoArt.Saloon(), new Vector2(1.35f, 0.68f));
        vehicle.oggettoCamion = Body(obj, "Truck", TrafficoArt.Truck(), new Vector2(3f, 0.9f));
        return vehicle;
    }

    static SceneObject Body(SceneObject vehicle, string name, Sprite sprite, Vector2 size)
    {
        var body = Sprite(vehicle, name, sprite, Vector3.Zero, 10);
        body.Tag = MacchininaTraffico.TagProiettile;
        body.AddComponent<BoxCollider2D>().Size = size;
        body.SetActive(false);
        return body;
    }

    static MacchininaTraffico Car(SceneObject root, ControllerTraffico controller, Player seat, JoystickMobile joystick)
    {
        var obj = new SceneObject("Car " + seat) { Tag = MacchininaTraffico.TagPalla };
        obj.Transform.SetParent(root.Transform, false);
        var body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Drag = Attrito;
        body.FreezeRotation = true;
        obj.AddComponent<BoxCollider2D>().Size = dimensioneMacchinina;
        var mesh = Sprite(obj, "Body", TrafficoArt.Car(), Vector3.Zero, 20);
        var su = Point(obj, "Steer up", Vector3.Zero);
        su.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, -20f));
        var giu = Point(obj, "Steer down", Vector3.Zero);
        giu.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 20f));
        var engine = obj.AddComponent<AudioSource>();
        engine.Clip = TrafficoSounds.Engine();
        engine.Loop = true;
        engine.Volume = 0.2f;
        engine.PlayOnAwake = true;

        var car = obj.AddComponent<MacchininaTraffico>();
        car.giocatore = seat.ToGiocatore();
        car.colore = seat.GetColor();
        car.velocitaMovimento = VelocitaMovimento;
        car.velocitaLerpSterzo = 8f;
        car.tempoImbizzarrito = 0.35f;
        car.velocitaCaduta = 0.6f;
        car.curvaAnimazioneCaduta = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 2f, 0f));
        // By lives + 1: a car on its last life smokes thick and dark.
        car.emissioneParticelleFumo = [40f, 30f, 14f, 4f];
        car.coloriParticelleFumo = [new Color(0.1f, 0.1f, 0.1f, 0.9f), new Color(0.3f, 0.3f, 0.3f, 0.8f), new Color(0.6f, 0.6f, 0.6f, 0.6f), new Color(0.95f, 0.95f, 0.95f, 0.4f)];
        // The wreck rolls back with the road.
        car.deadSpeed = VelocitaCorsa;
        car.joystick = joystick;
        car.myRigid = body;
        car.controller = controller;
        car.rotazioneMeshSu = su;
        car.rotazioneMeshGiu = giu;
        car.mesh = mesh.Transform;
        car.meshMacchinina = mesh.GetComponent<SpriteRenderer>();
        car.suonoSplash = TrafficoSounds.Splash();
        car.suonoDanno = TrafficoSounds.Hit();
        car.suonoEsplosione = TrafficoSounds.Explosion();
        car.suonoImpatto = TrafficoSounds.Bump();
        car.motore = engine;
        car.particelleFumo = TrafficoParticles.Smoke(obj.Transform);
        car.particelleSpruzzo = TrafficoParticles.Splash(obj.Transform);
        car.particelleEsplosione = TrafficoParticles.Explosion(obj.Transform);
        car.particelleDanno = TrafficoParticles.Hit(obj.Transform);
        return car;
    }

    static Transform[] Points(SceneObject root, string count, Vector2[] spots)
        => spots.Select((s, i) => Point(root, $"Start {count}.{i}", new Vector3(s, 0f))).ToArray();
}
