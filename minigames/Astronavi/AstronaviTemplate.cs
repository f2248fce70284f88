using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Astronavi;

/// <summary>
/// Builds the game's object tree: the camera over the starfield, the wrap corners and the star area, the
/// two stars, the asteroid on its sweep, the black hole with its pull, the four ships with flame, aura and
/// trail, the pickup bursts, and the seats' joysticks and scores on a canvas over it all.
/// </summary>
public static class AstronaviTemplate
{
    /// <summary>The view's half-height; with 16:9 it is 17.8 units wide.</summary>
    public const float MezzaAltezzaVista = 5f;

    /// <summary>Just past the view's edges, so a ship is out of sight before it comes back on the far side.</summary>
    public static readonly Vector2 AngoloAltoDx = new(9.4f, 5.5f);

    /// <summary>Stars come inside this half-size about the middle, clear of the joysticks in the corners.</summary>
    public static readonly Vector2 MezzaAreaStelle = new(5.2f, 3.3f);

    /// <summary>
    /// Keep-outs: four ship discs and one star disc cover 52 of the star area's 69 square units wherever
    /// they stand, so a free spot is always left. The circle lies inside the ship disc, so a point clear
    /// of every ship's disc is clear of every circle.
    /// </summary>
    public const float DistanceStarAndShip = 1.6f;
    public const float CircleDetectionSize = 1.4f;
    public const float DistanceBetweenStars = 2.5f;

    /// <summary>Seconds: a quick pop in, a quicker pop out.</summary>
    public const float VelocitaEntrata = 0.6f, VelocitaUscita = 0.4f;

    /// <summary>The black hole is away seven seconds, then pulls for five.</summary>
    public const float SogliaBucoNero = 7f, TempoRimaneBucoNero = 5f;

    /// <summary>Radius of the pull; the picture is 4 units across with its swirl reaching about this far.</summary>
    public const float RaggioBucoNero = 2f;

    /// <summary>Newtons towards the middle, below a ship's full thrust, so a ship at full power escapes and a slow one is caught.</summary>
    public const float ForzaBucoNero = -6.5f;

    /// <summary>Force with the drag of 1.1 and a mass of 1: a top speed of about 8 units a second.</summary>
    public const float PotenzaMotori = 9f;
    const float Attrito = 1.1f;
    const float RaggioNave = 0.48f;

    /// <summary>The aura is full at the top speed.</summary>
    public const float VelocitaMassimaPerAurea = 8f;

    /// <summary>Stars to win: about forty seconds of play.</summary>
    public const int PunteggioPerVincere = 6;

    /// <summary>The computer's thrust factor until play starts.</summary>
    const float DifficoltaIniziale = 0.5f;

    /// <summary>The asteroid sweeps across the middle and back in about fourteen seconds, its ends clear of the joysticks.</summary>
    static readonly Vector3 asteroideDa = new(-4.6f, -2.2f, 0f), asteroideA = new(4.6f, 2.2f, 0f);
    const float VelocitaAsteroide = 0.07f;
    const float RaggioAsteroide = 0.6f;

    /// <summary>Start spots, one near each seat's corner and clear of the asteroid's line and the black hole.</summary>
    public static readonly (Player Seat, Vector2 Start)[] Navi =
        [(Player.RED, new(-1.6f, -3f)), (Player.BLUE, new(1.6f, 3f)), (Player.GREEN, new(-3.6f, 1.6f)), (Player.YELLOW, new(3.6f, -1.6f))];

    /// <summary>Where hidden stars rest, off the arena, so one not in play keeps no other star away.</summary>
    static readonly Vector3 riposoStelle = new(0f, -30f, 0f);

    public static SceneObject Build()
    {
        var root = new SceneObject("Astronavi");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerAstronavi>();
        controller.punteggioPerVincere = PunteggioPerVincere;
        controller.sogliaBucoNero = SogliaBucoNero;
        controller.tempoRimaneBucoNero = TempoRimaneBucoNero;
        controller.animationCurve = TipoCurvaAnimazione.BackOut;
        controller.distanceBetweenStars = DistanceBetweenStars;
        controller.circleDetectionSize = CircleDetectionSize;
        controller.distanceStarAndShip = DistanceStarAndShip;
        controller.velocitaEntrata = VelocitaEntrata;
        controller.velocitaUscita = VelocitaUscita;
        controller.limiteAltoDx = Point(root, "Wrap top right", new Vector3(AngoloAltoDx, 0f));
        controller.limiteBassoSx = Point(root, "Wrap bottom left", new Vector3(-AngoloAltoDx, 0f));
        controller.topMaxSpawn = Point(root, "Stars top", new Vector3(MezzaAreaStelle, 0f));
        controller.botMaxSpawn = Point(root, "Stars bottom", new Vector3(-MezzaAreaStelle, 0f));
        controller.limiteBox1 = Point(root, "Black hole spot", Vector3.Zero);
        (controller.redPlayer, controller.bluePlayer, controller.greenPlayer, controller.yellowPlayer)
            = (Player.RED.GetColor(), Player.BLUE.GetColor(), Player.GREEN.GetColor(), Player.YELLOW.GetColor());
        MatchCamera(root, "Camera", new Vector3(0f, 0f, -10f), MezzaAltezzaVista, Artwork.Hex("#070B1F"));
        Sprite(root, "Starfield", AstronaviArt.Starfield(), Vector3.Zero, -1000);

        (controller.star1, controller.star1Collider) = Star(root, "Star 1", Astronave.TagStella1);
        (controller.star2, controller.star2Collider) = Star(root, "Star 2", Astronave.TagStella2);
        controller.suonoStella = AstronaviSounds.Pickup();
        controller.suonoStellaCreata = AstronaviSounds.StarAppears();
        controller.collectStarEffect = AstronaviParticles.Pickup(root.Transform, "Star 1 burst");
        controller.effect1Transform = controller.collectStarEffect.Transform;
        controller.collectStarEffect2 = AstronaviParticles.Pickup(root.Transform, "Star 2 burst");
        controller.effect2Transform = controller.collectStarEffect2.Transform;

        controller.movimentoAsteroide = Asteroid(root);
        (controller.blackHole, controller.blackHoleCollider) = BlackHole(root);
        var hum = new SceneObject("Black hole hum");
        hum.Transform.SetParent(root.Transform, false);
        controller.suonoBucoNero = Loop(hum, AstronaviSounds.BlackHole(), true);

        var joysticks = AstronaviControls.Build(root.Transform);
        controller.controlliGiocatoreCPU = joysticks[Player.BLUE].SceneObject;
        var holder = new SceneObject("Ships");
        holder.Transform.SetParent(root.Transform, false);
        controller.playerHolderObject = holder.Transform;
        var ships = Navi.Select(n => Ship(holder, controller, n.Seat, n.Start, joysticks[n.Seat])).ToArray();
        (controller.redSpaceship, controller.blueSpaceship, controller.greenSpaceship, controller.yellowSpaceship) = (ships[0], ships[1], ships[2], ships[3]);

        root.SetActive(true);
        return root;
    }

    /// <summary>A hidden star with its trigger switched off until it has grown.</summary>
    static (SceneObject, CircleCollider2D) Star(SceneObject root, string name, string tag)
    {
        var star = Sprite(root, name, AstronaviArt.Star(), riposoStelle, 30);
        star.Tag = tag;
        var collider = star.AddComponent<CircleCollider2D>();
        collider.Radius = 0.45f;
        collider.IsTrigger = true;
        collider.Enabled = false;
        Spin(star, -60f);
        star.SetActive(false);
        return (star, collider);
    }

    static Muovi Asteroid(SceneObject root)
    {
        var asteroid = new SceneObject("Asteroid");
        asteroid.Transform.SetParent(root.Transform, false);
        asteroid.Transform.LocalPosition = asteroideDa;
        asteroid.Tag = Astronave.TagAsteroide;
        asteroid.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        asteroid.AddComponent<CircleCollider2D>().Radius = RaggioAsteroide;
        var move = asteroid.AddComponent<Muovi>();
        move.tipoMovimento = Muovi.TipoMovimento.Transform;
        move.posizioneIniziale = Point(root, "Asteroid from", asteroideDa);
        move.posizioneFinale = Point(root, "Asteroid to", asteroideA);
        move.velocita = VelocitaAsteroide;
        // Game time, so it stands still while the match is paused.
        move.timeIndipendent = false;
        move.isPlaying = false;
        Spin(Sprite(asteroid, "Rock", AstronaviArt.Asteroid(), Vector3.Zero, 40), -25f);
        return move;
    }

    /// <summary>The black hole: away at first; its trigger, once on, is where the effector pulls.</summary>
    static (SceneObject, CircleCollider2D) BlackHole(SceneObject root)
    {
        var hole = Sprite(root, "Black hole", AstronaviArt.BlackHole(), Vector3.Zero, 5);
        var collider = hole.AddComponent<CircleCollider2D>();
        collider.Radius = RaggioBucoNero;
        collider.IsTrigger = true;
        collider.Enabled = false;
        var pull = hole.AddComponent<PointEffector2D>();
        pull.ForceMagnitude = ForzaBucoNero;
        pull.ForceMode = EffectorForceMode2D.Constant;
        Spin(hole, 45f);
        hole.SetActive(false);
        return (hole, collider);
    }

    static Astronave Ship(SceneObject holder, ControllerAstronavi controller, Player seat, Vector2 start, JoystickMobile joystick)
    {
        var obj = new SceneObject("Ship " + seat);
        obj.Transform.SetParent(holder.Transform, false);
        obj.Transform.LocalPosition = new Vector3(start, 0f);
        var body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Drag = Attrito;
        body.Mass = 1f;
        body.FreezeRotation = true;
        obj.AddComponent<CircleCollider2D>().Radius = RaggioNave;

        var trail = obj.AddComponent<TrailRenderer>();
        trail.Time = 0.45f;
        trail.MinVertexDistance = 0.06f;
        trail.WidthCurve = AnimationCurve.Linear(0f, 0.55f, 1f, 0f);
        trail.SortingOrder = 16;
        var aura = Sprite(obj, "Aura", AstronaviArt.Aura(), Vector3.Zero, 18);
        aura.Transform.LocalScale = new Vector3(1.1f);
        var mesh = Sprite(obj, "Body", AstronaviArt.Ship(seat), Vector3.Zero, 20);
        var colour = seat.GetColor();

        var ship = obj.AddComponent<Astronave>();
        ship.giocatore = seat.ToGiocatore();
        ship.difficolta = DifficoltaIniziale;
        ship.potenzaMotori = PotenzaMotori;
        ship.velocitaMassimaPerAurea = VelocitaMassimaPerAurea;
        ship.coloreAurea = new Color(colour.r, colour.g, colour.b, 0.9f);
        ship.coloreSfondo = new Color(colour.r, colour.g, colour.b, 0.12f);
        ship.controller = controller;
        ship.rumoreMotore = Loop(obj, AstronaviSounds.Engine(), false);
        ship.joystick = joystick;
        ship.particellaMotore = AstronaviParticles.Flame(mesh.Transform);
        ship.mesh = mesh.Transform;
        ship.spriteAurea = aura.GetComponent<SpriteRenderer>();
        ship.trailAurea = trail;
        ship.suonoImpattoAsteroide = AstronaviSounds.Knock();
        return ship;
    }

    /// <summary>A steady turn in degrees per second of game time, counterclockwise.</summary>
    static void Spin(SceneObject obj, float degreesPerSecond)
    {
        var spin = obj.AddComponent<Rotazione>();
        spin.tipoRotazione = Rotazione.TipoRotazione.Lineare;
        // The rate is in hundreds of degrees a second.
        spin.rotazione = new Vector3(0f, 0f, degreesPerSecond / 100f);
        spin.timeIndipendent = false;
    }

    static AudioSource Loop(SceneObject obj, AudioClip clip, bool playOnAwake)
    {
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = 0f;
        source.PlayOnAwake = playOnAwake;
        return source;
    }
}
