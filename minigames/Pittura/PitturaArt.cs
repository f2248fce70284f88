using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Pittura;

/// <summary>
/// The paint game's sprites, seen from above: the tiled floor and the wall round it, the roller's frame
/// (white, tinted by its seat) and its fluffy drum (scrolled as it rolls), the three power-up icons, the
/// paint blob of the bursts, the timer badge, the joysticks, the score panels and the list icon. Painted
/// once, kept by name.
/// </summary>
public static class PitturaArt
{
    /// <summary>The floor and the wall: 50 pixels to the unit.</summary>
    public const float PixelsPerUnitPavimento = 50f;
    /// <summary>Rollers, power-ups and blobs: 100 pixels to the unit.</summary>
    public const float PixelsPerUnitOggetti = 100f;

    static readonly Color shade = new(0f, 0f, 0f, 0.35f);
    static readonly Color ink = Artwork.Hex("#263238");
    static readonly Color tileLight = Artwork.Hex("#F5F1EA");
    static readonly Color tileDark = Artwork.Hex("#E4DDD2");
    static readonly Color grout = Artwork.Hex("#CFC6B8");
    static readonly Color wall = Artwork.Hex("#5D4A66");
    static readonly Color wallDark = Artwork.Hex("#3E3045");

    /// <summary>Pale tiles in a soft checker with grout lines, so any paint colour reads on them.</summary>
    public static Sprite Floor(float width, float height) => Artwork.Sprite("pittura/floor", Px(width), Px(height), p =>
    {
        int w = Px(width), h = Px(height);
        const float Tile = PixelsPerUnitPavimento;
        p.Rect(0f, 0f, w, h).Fill(tileLight);
        for (int y = 0; y * Tile < h; y++)
            for (int x = 0; x * Tile < w; x++)
                if ((x + y) % 2 == 1) p.Rect(x * Tile, y * Tile, Tile, Tile).Fill(tileDark);
        for (int x = 1; x * Tile < w; x++) p.Rect(x * Tile - 1f, 0f, 2f, h).Fill(grout);
        for (int y = 1; y * Tile < h; y++) p.Rect(0f, y * Tile - 1f, w, 2f).Fill(grout);
    }, pixelsPerUnit: PixelsPerUnitPavimento);

    /// <summary>The wall round the floor: a purple frame with a lit inner edge and a shadow onto the tiles.</summary>
    public static Sprite Wall(float width, float height, float thickness) => Artwork.Sprite("pittura/wall", Px(width + 2f * thickness), Px(height + 2f * thickness), p =>
    {
        float w = Px(width + 2f * thickness), h = Px(height + 2f * thickness), t = Px(thickness);
        p.Path($"M 0 0 H {w} V {h} H 0 Z M {t} {t} V {h - t} H {w - t} V {t} Z")
            .Fill(Brush.Vertical(wall, wallDark)).Shadow(new Color(0f, 0f, 0f, 0.45f), 10f, 0f, 0f);
        p.RoundedRect(t - 6f, t - 6f, w - 2f * t + 12f, h - 2f * t + 12f, 6f).Outline(Artwork.Hex("#B39DDB"), 4f);
    }, pixelsPerUnit: PixelsPerUnitPavimento);

    /// <summary>
    /// The roller's frame from above, facing up: two arms from the drum's ends to a bent neck and the
    /// handle behind. White and greys, so the renderer's colour gives the seat's shade.
    /// </summary>
    public static Sprite RollerFrame() => Artwork.Sprite("pittura/roller-frame", 140, 180, p =>
    {
        p.Path("M 12 44 L 12 74 Q 12 92 40 96 L 64 100 L 64 170 L 76 170 L 76 100 L 100 96 Q 128 92 128 74 L 128 44 L 118 44 L 118 72 Q 118 84 96 86 L 44 86 Q 22 84 22 72 L 22 44 Z")
            .Fill(Brush.Vertical(Color.white, Artwork.Hex("#D6D6D6"))).Outline(Artwork.Hex("#424242"), 4f).Shadow(shade, 6f, 0f, 4f);
        p.RoundedRect(56f, 118f, 28f, 58f, 12f).Fill(Brush.Horizontal(Artwork.Hex("#BDBDBD"), Color.white, Artwork.Hex("#9E9E9E")))
            .Outline(Artwork.Hex("#424242"), 4f);
    }, new Vector2(0.5f, 1f - 44f / 180f), PixelsPerUnitOggetti);

    /// <summary>The drum's cover: fluffy bands across its width, tiled along the roll so it scrolls seamlessly.</summary>
    public static Texture2D RollerDrum() => Artwork.Texture("pittura/roller-drum", 64, 64, p =>
    {
        p.Rect(0f, 0f, 64f, 64f).Fill(Brush.Horizontal(Artwork.Hex("#9E9E9E"), Color.white, Color.white, Artwork.Hex("#9E9E9E")));
        for (int i = 0; i < 4; i++)
            p.Rect(0f, i * 16f + 4f, 64f, 5f).Fill(new Color(0f, 0f, 0f, 0.16f));
        for (int i = 0; i < 8; i++)
            p.Circle(6f + i * 8f, (i * 23) % 64, 2.5f).Fill(new Color(1f, 1f, 1f, 0.5f));
    });

    /// <summary>Speed: a lightning bolt on an orange disc.</summary>
    public static Sprite PowerUpSpeed() => Badge("pittura/powerup-speed", Artwork.Hex("#FFB74D"), Artwork.Hex("#EF6C00"), p =>
        p.Path("M 74 18 L 40 70 L 62 70 L 52 110 L 90 52 L 66 52 Z").Fill(Brush.Vertical(Artwork.Hex("#FFF59D"), Artwork.Hex("#FFD600")))
            .Outline(Artwork.Hex("#5D4037"), 4f));

    static readonly string[] growArrows =
    [
        "M 64 14 L 82 36 L 70 36 L 70 46 L 58 46 L 58 36 L 46 36 Z",
        "M 64 114 L 82 92 L 70 92 L 70 82 L 58 82 L 58 92 L 46 92 Z",
        "M 14 64 L 36 82 L 36 70 L 46 70 L 46 58 L 36 58 L 36 46 Z",
        "M 114 64 L 92 82 L 92 70 L 82 70 L 82 58 L 92 58 L 92 46 Z",
    ];

    /// <summary>Grow: four arrows pointing out of a square on a green disc.</summary>
    public static Sprite PowerUpGrow() => Badge("pittura/powerup-grow", Artwork.Hex("#81C784"), Artwork.Hex("#2E7D32"), p =>
    {
        p.RoundedRect(50f, 50f, 28f, 28f, 5f).Fill(Color.white).Outline(Artwork.Hex("#1B5E20"), 4f);
        foreach (var arrow in growArrows) p.Path(arrow).Fill(Color.white).Outline(Artwork.Hex("#1B5E20"), 3f);
    });

    /// <summary>Bomb: a round black bomb with a lit fuse and splashes of paint.</summary>
    public static Sprite PowerUpBomb() => Badge("pittura/powerup-bomb", Artwork.Hex("#CE93D8"), Artwork.Hex("#7B1FA2"), p =>
    {
        p.Circle(30f, 86f, 9f).Fill(Player.RED.GetColor());
        p.Circle(98f, 92f, 8f).Fill(Player.BLUE.GetColor());
        p.Circle(96f, 36f, 7f).Fill(Player.YELLOW.GetColor());
        p.Circle(60f, 72f, 30f).Fill(Brush.Radial(Artwork.Hex("#616161"), Artwork.Hex("#212121"), Artwork.Hex("#000000")).CentredAt(0.35f, 0.3f))
            .Outline(Color.white, 3f);
        p.RoundedRect(72f, 30f, 16f, 16f, 3f).Fill(Artwork.Hex("#757575")).Rotate(45f);
        p.Path("M 84 34 Q 92 22 100 24").Outline(Artwork.Hex("#8D6E63"), 4f);
        p.Star(102f, 22f, 6, 11f, 5f).Fill(Artwork.Hex("#FFEB3B"));
    });

    /// <summary>A round paint blob, opaque to its edge: the bursts lay it on the painting.</summary>
    public static Sprite Blob() => Artwork.Sprite("pittura/blob", 48, 48, p => p.Circle(24f, 24f, 22f).Fill(Color.white), pixelsPerUnit: PixelsPerUnitOggetti);

    /// <summary>A soft glint, for the speed power-up's sparks.</summary>
    public static Sprite Glint() => Artwork.Sprite("pittura/glint", 48, 48, p =>
        p.Circle(24f, 24f, 22f).Fill(Brush.Radial(Color.white, new Color(1f, 1f, 1f, 0.6f), new Color(1f, 1f, 1f, 0f))), pixelsPerUnit: PixelsPerUnitOggetti);

    /// <summary>The timer's pill: a white clock face at the left of a dark plate.</summary>
    public static Sprite TimerBadge() => Artwork.Sprite("pittura/timer", 280, 110, p =>
    {
        p.RoundedRect(6f, 6f, 268f, 98f, 49f).Fill(Brush.Vertical(Artwork.Hex("#4A3B52"), Artwork.Hex("#2B2130")))
            .Outline(Color.white, 5f).Shadow(shade, 10f, 0f, 5f);
        p.Circle(56f, 55f, 32f).Fill(Color.white).Outline(Artwork.Hex("#EC407A"), 5f);
        p.Line(56f, 55f, 56f, 34f, 5f).Fill(ink);
        p.Line(56f, 55f, 70f, 62f, 5f).Fill(ink);
        p.Circle(56f, 55f, 4f).Fill(Artwork.Hex("#EC407A"));
    });

    /// <summary>The joystick's ring in the seat's colour.</summary>
    public static Sprite JoystickBase(Player seat) => Artwork.Sprite("pittura/stick-base-" + seat, 260, 260, p =>
    {
        var colour = seat.GetColor();
        p.Circle(130f, 130f, 118f).Fill(new Color(colour.r, colour.g, colour.b, 0.35f)).Outline(Color.white, 8f).Shadow(shade, 10f, 0f, 4f);
        p.Circle(130f, 130f, 70f).Outline(new Color(1f, 1f, 1f, 0.45f), 4f);
    });

    /// <summary>The joystick's knob: a glossy ball in the seat's colour.</summary>
    public static Sprite JoystickKnob(Player seat) => Artwork.Sprite("pittura/stick-knob-" + seat, 140, 140, p =>
    {
        var colour = seat.GetColor();
        p.Circle(70f, 70f, 60f).Fill(Brush.Radial(Color.Lerp(colour, Color.white, 0.5f), colour, Color.Lerp(colour, Color.black, 0.3f)).CentredAt(0.4f, 0.35f))
            .Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
    });

    /// <summary>A rounded plate in the seat's colour with a paint pot at the left; the share follows as a percentage.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("pittura/score-" + seat, 280, 100, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(6f, 6f, 268f, 88f, 44f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.25f), Color.Lerp(colour, Color.black, 0.2f)))
            .Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
        p.Circle(50f, 50f, 32f).Fill(new Color(1f, 1f, 1f, 0.92f));
        p.RoundedRect(32f, 40f, 36f, 30f, 6f).Fill(Artwork.Hex("#90A4AE")).Outline(ink, 3f);
        p.Ellipse(50f, 40f, 18f, 6f).Fill(colour).Outline(ink, 3f);
        p.Path("M 60 40 Q 64 52 60 58").Outline(colour, 5f);
    });

    /// <summary>The list's icon: two rollers laying stripes of red and blue over the tiles.</summary>
    public static Sprite Icon() => Artwork.Sprite("pittura/icon", 256, 256, p =>
    {
        p.RoundedRect(0f, 0f, 256f, 256f, 40f).Fill(tileLight);
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                if ((x + y) % 2 == 1) p.Rect(x * 64f, y * 64f, 64f, 64f).Fill(tileDark);
        var red = Player.RED.GetColor();
        var blue = Player.BLUE.GetColor();
        p.Path("M 0 70 Q 90 40 150 96 L 150 150 Q 90 96 0 126 Z").Fill(red);
        p.Path("M 256 150 Q 170 170 120 226 L 64 226 Q 130 140 256 100 Z").Fill(blue);
        MiniRoller(p, red, 150f, 123f, 90f);
        MiniRoller(p, blue, 92f, 214f, -140f);
        p.RoundedRect(0f, 0f, 256f, 256f, 40f).Outline(wall, 10f);
    });

    static void MiniRoller(Painter p, Color colour, float x, float y, float turn)
    {
        p.RoundedRect(x - 16f, y - 34f, 32f, 68f, 12f).Fill(Brush.Horizontal(Color.Lerp(colour, Color.black, 0.25f), Color.Lerp(colour, Color.white, 0.35f), colour))
            .Outline(ink, 4f).Shadow(shade, 6f, 0f, 3f).Rotate(turn);
    }

    static Sprite Badge(string name, Color light, Color dark, Action<Painter> icon) => Artwork.Sprite(name, 128, 128, p =>
    {
        p.Circle(64f, 64f, 58f).Fill(Brush.Radial(light, dark).CentredAt(0.4f, 0.35f)).Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 5f);
        icon(p);
    }, pixelsPerUnit: PixelsPerUnitOggetti);

    static int Px(float units) => (int)MathF.Round(units * PixelsPerUnitPavimento);
}
