using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Snake;

/// <summary>
/// Builds the game's object tree: the camera over a lawn, the play area's edges, the six snakes with their
/// start spots, body pools and smoke, and the seats' buttons and scores on a canvas over it all.
/// </summary>
public static class SnakeTemplate
{
    /// <summary>A round lasts 10 to 20 s, so five wins make a match of a few minutes.</summary>
    public const int PuntiPerVincere = 5;

    /// <summary>The widest view's half-height: the field is 28.4 x 16 for one player, the team match and four.</summary>
    public const float MezzaAltezzaVista = 8f;
    /// <summary>Fewer snakes get a closer view, so they meet as often as four do on the wide one.</summary>
    public const float MezzaAltezza2Giocatori = 6.5f;
    public const float MezzaAltezza3Giocatori = 7.25f;

    /// <summary>
    /// Units per second. A piece trails the one before by the follower's lag, 30 steps of 0.02 s, so pieces sit
    /// 2.5 x 0.6 = 1.5 apart: above the 0.9 of a head's and a piece's radius even on the tightest doubled turn.
    /// </summary>
    public const float Velocita = 2.5f;
    /// <summary>The heading closes about a sixth of the gap to the wanted one per step: tight, but not a snap.</summary>
    public const float VelocitaLerp = 8f;
    public const float RaggioTesta = 0.45f;
    public const float RaggioPezzo = 0.45f;
    public const int PassiDiRitardo = 30;
    /// <summary>A round rarely grows a snake past 25 pieces; the pool grows if one ever does.</summary>
    const int PezziPerPool = 30;
    /// <summary>Each snake starts this share of the way from the centre to its seat's corner of the narrowest view.</summary>
    static readonly Vector2 partenza = new(6f, 3.5f);
    static readonly Vector3 posizioneTelecamera = new(0f, 0f, -10f);

    /// <summary>Seconds between the computer's decisions: slow and wavering on Easy, quick on Hard.</summary>
    static readonly Vector2 sogliaEasy = new(0.6f, 1.2f);
    static readonly Vector2 sogliaMedium = new(0.35f, 0.7f);
    static readonly Vector2 sogliaHard = new(0.15f, 0.35f);

    public static SceneObject Build()
    {
        var root = new SceneObject("Snake");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerSnake>();
        controller.punteggioPerVincere = PuntiPerVincere;
        controller.gameRotationSinglePlayer = 0f;
        controller.gameRotationMultiplayerPlayer = 0f;
        controller.suonoTempo = SnakeSounds.Tick();
        controller.sogliaAzioneEasy = sogliaEasy;
        controller.sogliaAzioneMedium = sogliaMedium;
        controller.sogliaAzioneHard = sogliaHard;
        controller.larghezzaTeletrasporto = 1f;
        controller.cameraSizeFor2Players = MezzaAltezza2Giocatori;
        controller.cameraSizeFor3Players = MezzaAltezza3Giocatori;
        controller.cameraSizeFor4Players = MezzaAltezzaVista;
        controller.gameCamera = BuildCamera(root);

        var lawn = Sprite(root, "Lawn", SnakeArt.Field(), Vector3.Zero, -1000);
        controller.limiteDestro = Point(root, "Right edge", new Vector3(MezzaAltezzaVista * 16f / 9f, 0f, 0f));
        controller.limiteSinistro = Point(root, "Left edge", new Vector3(-MezzaAltezzaVista * 16f / 9f, 0f, 0f));
        controller.limiteAlto = Point(root, "Top edge", new Vector3(0f, MezzaAltezzaVista, 0f));
        controller.limiteBasso = Point(root, "Bottom edge", new Vector3(0f, -MezzaAltezzaVista, 0f));
        var field = root.AddComponent<SnakeField>();
        field.gameCamera = controller.gameCamera;
        field.controller = controller;
        field.lawn = lawn.Transform;
        field.lawnHalfHeight = MezzaAltezzaVista;

        var buttons = SnakeControls.Build(root.Transform);
        controller.controlliGiocatoreCPU = buttons[Player.BLUE].SceneObject;
        controller.joystickRed = buttons[Player.RED];
        controller.joystickBlue = buttons[Player.BLUE];
        controller.joystickGreen = buttons[Player.GREEN];
        controller.joystickYellow = buttons[Player.YELLOW];
        controller.joystickRed2 = buttons[Player.RED2];
        controller.joystickBlue2 = buttons[Player.BLUE2];

        controller.serpentRed = BuildSnake(root, controller, Player.RED, out controller.serpentRedStart);
        controller.serpentBlue = BuildSnake(root, controller, Player.BLUE, out controller.serpentBlueStart);
        controller.serpentGreen = BuildSnake(root, controller, Player.GREEN, out controller.serpentGreenStart);
        controller.serpentYellow = BuildSnake(root, controller, Player.YELLOW, out controller.serpentYellowStart);
        controller.serpentRed2 = BuildSnake(root, controller, Player.RED2, out controller.serpentRed2Start);
        controller.serpentBlue2 = BuildSnake(root, controller, Player.BLUE2, out controller.serpentBlue2Start);

        root.SetActive(true);
        return root;
    }

    static Camera BuildCamera(SceneObject root) => MatchCamera(root, "Camera", posizioneTelecamera, MezzaAltezzaVista, Artwork.Hex("#33691E"));

    /// <summary>
    /// One seat's snake: a group holding the head (the kinematic trigger that moves), the first body piece
    /// trailing it, and the pool of further pieces. Neighbouring seats start turning opposite ways, inwards.
    /// </summary>
    static Snake BuildSnake(SceneObject root, ControllerSnake controller, Player seat, out Transform start)
    {
        var corner = SnakeControls.Corner(seat);
        start = Point(root, "Start " + seat, new Vector3(corner.X * partenza.X, corner.Y * partenza.Y, 0f));
        var group = new SceneObject("Snake " + seat);
        group.Transform.SetParent(root.Transform, false);

        var head = new SceneObject("Head");
        head.Transform.SetParent(group.Transform, false);
        head.Transform.Position = start.Position;
        head.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var headCollider = head.AddComponent<CircleCollider2D>();
        headCollider.Radius = RaggioTesta;
        headCollider.IsTrigger = true;
        var snakeHead = head.AddComponent<SnakeHead>();
        var testa = Sprite(head, "Testa", SnakeArt.Head(seat), new Vector3(0f, 0.1f, 0f), 20).GetComponent<SpriteRenderer>()!;

        var first = Piece(group, "Piece", seat);
        first.Transform.Position = start.Position - Vector3.UnitY * 2f;
        first.GetComponent<SeguiCatenaFisso>()!.target = head.Transform;

        var poolObject = new SceneObject("Body pool");
        poolObject.Transform.SetParent(group.Transform, false);
        var pool = poolObject.AddComponent<PoolSystem>();
        pool.modello = Piece(poolObject, "Pooled piece", seat);
        pool.numeroOggetti = PezziPerPool;
        pool.container = group.Transform;

        var snake = head.AddComponent<Snake>();
        snake.giocatore = seat.ToGiocatore();
        snake.modificatoreVelocita = Velocita;
        snake.velocitaLerp = VelocitaLerp;
        snake.poolCorpo = pool;
        snake.listaPezziAggiunti = [first];
        snake.clockwiseDirection = corner.X < 0f;
        snake.controller = controller;
        snake.snakeHead = snakeHead;
        snake.snakeBody = first.GetComponent<SnakeBody>();
        snake.suonoHiss = SnakeSounds.Hiss();
        snake.suonoHissLow = SnakeSounds.LowHiss();
        snake.suonoPuff = SnakeSounds.Puff();
        snake.testa = testa;
        snake.primoPezzo = first.GetComponent<SpriteRenderer>();
        snake.particellaFumo = SnakeParticles.Smoke(head.Transform);
        return snake;
    }

    /// <summary>A body piece: a trigger with its marker and sprite, trailing its target a fixed number of steps late.</summary>
    static SceneObject Piece(SceneObject parent, string name, Player seat)
    {
        var piece = new SceneObject(name);
        piece.Transform.SetParent(parent.Transform, false);
        var renderer = piece.AddComponent<SpriteRenderer>();
        renderer.Sprite = SnakeArt.Piece(seat);
        renderer.SortingOrder = 0;
        var collider = piece.AddComponent<CircleCollider2D>();
        collider.Radius = RaggioPezzo;
        collider.IsTrigger = true;
        piece.AddComponent<SnakeBody>().Giocatore = seat.ToGiocatore();
        var follower = piece.AddComponent<SeguiCatenaFisso>();
        follower.frameDiDistacco = PassiDiRitardo;
        follower.posizioniPerFrame = PassiDiRitardo + 1;
        return piece;
    }
}
