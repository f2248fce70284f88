using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Pittura;

/// <summary>
/// Builds the game's object tree: the game's camera over the walled floor, the painting camera that sees
/// only the paint layer (trails and bomb blobs) and frames the floor exactly, the painting shown on the
/// floor, the four rollers under the players' handler, the power-up, and the seats' controls.
/// </summary>
public static class PitturaTemplate
{
    /// <summary>The view's half-height: 100 canvas units to the world unit.</summary>
    public const float MezzaAltezzaVista = 5.4f;
    /// <summary>The floor: between the joystick columns, with bands above and below for the scores.</summary>
    public const float LarghezzaPavimento = 12f;
    public const float AltezzaPavimento = 8.6f;
    const float SpessoreMuro = 0.25f;
    /// <summary>Painting pixels per world unit: the shown paint stays crisp, the CPU fallback stays cheap.</summary>
    public const int PixelPitturaPerUnita = 40;
    /// <summary>The layer only the painting camera sees.</summary>
    public const int LayerPittura = 12;

    /// <summary>Seconds of a match: long enough to fight over the floor, short enough for a party round.</summary>
    public const float DurataPartita = 60f;
    /// <summary>Seconds (min, max) before each power-up: several come in a match, never two at once.</summary>
    public static readonly Vector2 AttesaPowerUp = new(4f, 8f);
    /// <summary>The power-up area, also where the computer wanders: the floor less a margin round the start corners.</summary>
    static readonly Vector3 angoloPowerUpUno = new(-4f, -2.8f, 0f);
    static readonly Vector3 angoloPowerUpDue = new(4f, 2.8f, 0f);

    /// <summary>Blobs flung by one bomb.</summary>
    public const int GocceBomba = 36;

    public static SceneObject Build()
    {
        var root = new SceneObject("Pittura");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerPittura>();
        controller.matchDuration = DurataPartita;
        controller.powerUpTimeLimitThreshold = AttesaPowerUp;
        // The seats' own colours: over 0.2 apart in a channel from each other and from the cleared painting.
        controller.redColor = Player.RED.GetColor();
        controller.blueColor = Player.BLUE.GetColor();
        controller.greenColor = Player.GREEN.GetColor();
        controller.yellowColor = Player.YELLOW.GetColor();
        controller.tolerance = 0.1f;
        // The world camera leaves the paint layer to the painting camera.
        MatchCamera(root, "Camera", new Vector3(0f, 0f, -10f), MezzaAltezzaVista, Artwork.Hex("#2B2130")).CullingMask = ~(1 << LayerPittura);
        controller.textureDrawScript = BuildPainting(root);

        Sprite(root, "Floor", PitturaArt.Floor(LarghezzaPavimento, AltezzaPavimento), Vector3.Zero, -1000);
        Sprite(root, "Wall", PitturaArt.Wall(LarghezzaPavimento, AltezzaPavimento, SpessoreMuro), Vector3.Zero, -800);
        Walls(root);
        controller.boxPowerUp = new Box(Point(root, "Power-up area A", angoloPowerUpUno), Point(root, "Power-up area B", angoloPowerUpDue));
        controller.boxPowerUp.Aggiorna();
        controller.powerUp = PowerUp(root, controller);

        var controls = PitturaControls.Build(root.Transform);
        controller.controlliGiocatoreCPU = controls.Joysticks[Player.BLUE].SceneObject;
        controller.timerText = controls.Timer;

        var players = new SceneObject("Players");
        players.Transform.SetParent(root.Transform, false);
        var handler = players.AddComponent<PitturaPlayersHandler>();
        handler.controllerPittura = controller;
        controller.playerHandler = handler;
        var material = new Material(RollerShader, "Roller");
        foreach (var seat in PitturaControls.Seats)
        {
            var roller = PitturaRollers.Build(players.Transform, controller, seat, controls.Joysticks[seat], material);
            switch (seat)
            {
                case Player.RED: controller.redRoller = roller.Transform; break;
                case Player.BLUE: controller.blueRoller = roller.Transform; break;
                case Player.GREEN: controller.greenRoller = roller.Transform; break;
                default: controller.yellowRoller = roller.Transform; break;
            }
        }

        root.SetActive(true);
        return root;
    }

    /// <summary>The roller's cover: a texture and the speed its scroll follows.</summary>
    static readonly Shader RollerShader = new("Pittura/Roller",
        ShaderProperty.TextureProperty(Material.MainTextureProperty), ShaderProperty.FloatProperty(RulloPittura.ProprietaVelocita));

    /// <summary>
    /// The painting camera frames the floor exactly (its texture has the floor's shape) and sees only the
    /// paint layer on a clear background; the painting it accumulates is shown over the tiles.
    /// </summary>
    static CameraDrawTexture BuildPainting(SceneObject root)
    {
        var obj = new SceneObject("Painting camera");
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = AltezzaPavimento / 2f;
        camera.BackgroundColor = Color.clear;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.CullingMask = 1 << LayerPittura;
        camera.Depth = 5f;
        var painter = obj.AddComponent<CameraDrawTexture>();
        painter.materialeSuCuiDisegnare = new Material(Shader.PaintAccumulate, "Painting");
        painter.width = (int)(LarghezzaPavimento * PixelPitturaPerUnita);
        painter.height = (int)(AltezzaPavimento * PixelPitturaPerUnita);

        var shown = new SceneObject("Painting");
        shown.Transform.SetParent(root.Transform, false);
        var quad = shown.AddComponent<QuadRenderer>();
        quad.Size = new Vector2(LarghezzaPavimento, AltezzaPavimento);
        quad.SortingOrder = -900;
        painter.eventoInizializzato.AddPersistentListener(quad, static (q, painting) => q.Texture = painting);
        return painter;
    }

    /// <summary>The wall's inner faces hold the rollers on the floor.</summary>
    static void Walls(SceneObject root)
    {
        const float Depth = 2f;
        float x = LarghezzaPavimento / 2f + Depth / 2f, y = AltezzaPavimento / 2f + Depth / 2f;
        Wall(root, "Wall left", new Vector3(-x, 0f, 0f), new Vector2(Depth, AltezzaPavimento + 2f * Depth));
        Wall(root, "Wall right", new Vector3(x, 0f, 0f), new Vector2(Depth, AltezzaPavimento + 2f * Depth));
        Wall(root, "Wall bottom", new Vector3(0f, -y, 0f), new Vector2(LarghezzaPavimento + 2f * Depth, Depth));
        Wall(root, "Wall top", new Vector3(0f, y, 0f), new Vector2(LarghezzaPavimento + 2f * Depth, Depth));
    }

    static void Wall(SceneObject root, string name, Vector3 position, Vector2 size)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = position;
        obj.AddComponent<BoxCollider2D>().Size = size;
    }

    static PitturaPowerUp PowerUp(SceneObject root, ControllerPittura controller)
    {
        var obj = new SceneObject("Power-up");
        obj.Transform.SetParent(root.Transform, false);
        var trigger = obj.AddComponent<CircleCollider2D>();
        trigger.Radius = 0.45f;
        trigger.IsTrigger = true;
        var pop = obj.AddComponent<Transizione>();
        pop.animazioneEntrata.SCALA = true;
        pop.animazioneEntrata.scala.scala = Vector3.Zero;
        pop.animazioneEntrata.scala.parametri = new ParametriAnimazione(0f, 0.35f, CurvaAnimazione.BackOut());
        pop.animazioneUscita.SCALA = true;
        pop.animazioneUscita.scala.scala = Vector3.Zero;
        pop.animazioneUscita.scala.parametri = new ParametriAnimazione(0f, 0.2f, null);
        var icon = Sprite(obj, "Icon", PitturaArt.PowerUpSpeed(), Vector3.Zero, 10);

        var powerUp = obj.AddComponent<PitturaPowerUp>();
        powerUp.controller = controller;
        powerUp.spriteRenderer = icon.GetComponent<SpriteRenderer>();
        powerUp.spriteVelocita = PitturaArt.PowerUpSpeed();
        powerUp.spriteIngrandimento = PitturaArt.PowerUpGrow();
        powerUp.spriteBomba = PitturaArt.PowerUpBomb();
        powerUp.suonoCreato = PitturaSounds.Appears();
        powerUp.suonoVelocita = PitturaSounds.Speed();
        powerUp.suonoIngrandimento = PitturaSounds.Grow();
        powerUp.suonoBomba = PitturaSounds.Bomb();
        obj.SetActive(false);
        return powerUp;
    }
}
