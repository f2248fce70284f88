using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Pool;

/// <summary>
/// The game's sprites, painted once and kept by name: the table (felt, cushions, wooden rails with
/// their sights, six pockets), the balls in four colours, the cue ball and the black ball with its
/// number, their shadow and highlight, the pulsing ring, the bursts' puff and ring, the seats' badges
/// and turn halos, and the list icon.
/// </summary>
public static class PoolArt
{
    /// <summary>Table pixels per world unit: about the screen's own density at the resting zoom.</summary>
    const float TablePixelsPerUnit = 25f;
    const int BallPixels = 96;

    static readonly Color shade = new(0f, 0f, 0f, 0.35f);
    static readonly Color feltLight = Artwork.Hex("#2FA36B");
    static readonly Color feltDark = Artwork.Hex("#146342");
    static readonly Color cushion = Artwork.Hex("#12563A");
    static readonly Color woodLight = Artwork.Hex("#9A5B2E");
    static readonly Color woodDark = Artwork.Hex("#5A2E14");
    static readonly Color pearl = Artwork.Hex("#F4EBD0");

    /// <summary>The whole table, drawn to <see cref="PoolTable"/>'s measures: the playing field's edge is the cushions' nose.</summary>
    public static Sprite Table() => Artwork.Sprite("pool/table", Px(PoolTable.LarghezzaEsterna), Px(PoolTable.AltezzaEsterna), p =>
    {
        float w = p.Width, h = p.Height;
        float rail = (PoolTable.Sponda + PoolTable.Cuscino) * TablePixelsPerUnit;
        float band = PoolTable.Cuscino * TablePixelsPerUnit;
        p.RoundedRect(4f, 4f, w - 8f, h - 8f, rail * 0.55f)
            .Fill(Brush.Vertical(woodLight, Artwork.Hex("#7A4422"), woodDark))
            .Outline(Artwork.Hex("#3A1C0A"), 5f);
        // A lighter lip along the rail's inner edge, then the cushions and the felt inside them.
        p.RoundedRect(rail - 10f, rail - 10f, w - 2f * rail + 20f, h - 2f * rail + 20f, 16f).Fill(Artwork.Hex("#B8743F"));
        p.Rect(rail - band, rail - band, w - 2f * (rail - band), h - 2f * (rail - band)).Fill(cushion);
        p.Rect(rail, rail, w - 2f * rail, h - 2f * rail)
            .Fill(Brush.Radial(feltLight, Artwork.Hex("#23875A"), feltDark).At(0f, 0.55f, 1f))
            .Shadow(new Color(0f, 0f, 0f, 0.55f), 10f);
        // The head string and the foot spot, faint on the cloth.
        float head = rail + (w - 2f * rail) * 0.25f;
        p.Line(head, rail, head, h - rail, 3f).Fill(new Color(1f, 1f, 1f, 0.12f));
        p.Circle(rail + (w - 2f * rail) * 0.75f, h / 2f, 6f).Fill(new Color(1f, 1f, 1f, 0.25f));
        Sights(p, w, h, rail);
        foreach (var pocket in PoolTable.Buche)
        {
            var c = ToPixels(pocket.Centre, w, h);
            float r = pocket.Radius * TablePixelsPerUnit;
            p.Circle(c.X, c.Y, r + 9f).Fill(Brush.Vertical(Artwork.Hex("#D9D4C7"), Artwork.Hex("#8C877C"))).Shadow(shade, 6f);
            p.Circle(c.X, c.Y, r).Fill(Brush.Radial(Color.black, Color.black, Artwork.Hex("#1B1B1B")).At(0f, 0.7f, 1f));
        }
    }, pixelsPerUnit: TablePixelsPerUnit);

    /// <summary>Pearly diamonds along the rails, three between pockets on the long rails, three on the short ones.</summary>
    static void Sights(Painter p, float w, float h, float rail)
    {
        float fieldW = w - 2f * rail, fieldH = h - 2f * rail;
        float mid = rail * 0.55f;
        for (int i = 1; i <= 7; i++)
        {
            if (i == 4) continue;
            float x = rail + fieldW * i / 8f;
            Diamond(p, x, mid);
            Diamond(p, x, h - mid);
        }
        for (int i = 1; i <= 3; i++)
        {
            float y = rail + fieldH * i / 4f;
            Diamond(p, mid, y);
            Diamond(p, w - mid, y);
        }
    }

    static void Diamond(Painter p, float x, float y) =>
        p.Polygon(new(x, y - 7f), new(x + 5f, y), new(x, y + 7f), new(x - 5f, y)).Fill(pearl).Shadow(shade, 2f, 0f, 1f);

    /// <summary>The table's soft shadow on the floor, two units wider than the table each way.</summary>
    public static Sprite TableShadow() => Artwork.Sprite("pool/table-shadow", ShadowPx(PoolTable.LarghezzaEsterna), ShadowPx(PoolTable.AltezzaEsterna), p =>
        p.RoundedRect(2f * ShadowPixelsPerUnit, 2f * ShadowPixelsPerUnit, p.Width - 4f * ShadowPixelsPerUnit, p.Height - 4f * ShadowPixelsPerUnit, 14f)
            .Fill(new Color(0f, 0f, 0f, 0.5f)).Shadow(new Color(0f, 0f, 0f, 0.5f), 10f),
        pixelsPerUnit: ShadowPixelsPerUnit);

    /// <summary>A blur needs few pixels.</summary>
    const float ShadowPixelsPerUnit = 6f;

    static int ShadowPx(float units) => (int)MathF.Round((units + 4f) * ShadowPixelsPerUnit);

    static int Px(float units) => (int)MathF.Round(units * TablePixelsPerUnit);

    /// <summary>A table point in world units to the sprite's pixels (y down).</summary>
    static Vector2 ToPixels(Vector2 world, float w, float h) => new(w / 2f + world.X * TablePixelsPerUnit, h / 2f - world.Y * TablePixelsPerUnit);

    /// <summary>Ball sprites fill the ball's collider at the balls' scale.</summary>
    static float BallPixelsPerUnit => BallPixels / (2f * PoolTable.RaggioBilia / ControllerPool.ScalaBilie);

    /// <summary>A coloured ball: a glossy sphere in the seat's colour with a cream spot, so its turn shows.</summary>
    public static Sprite Ball(BilliardType kind) => Artwork.Sprite("pool/ball-" + kind, BallPixels, BallPixels, p =>
    {
        var colour = kind switch
        {
            BilliardType.RED => Player.RED.GetColor(),
            BilliardType.BLUE => Player.BLUE.GetColor(),
            BilliardType.GREEN => Player.GREEN.GetColor(),
            BilliardType.YELLOW => Player.YELLOW.GetColor(),
            BilliardType.BLACK => Artwork.Hex("#2A2A2E"),
            _ => Artwork.Hex("#FFFDF5"),
        };
        var dark = Color.Lerp(colour, Color.black, kind == BilliardType.BLACK ? 0.6f : 0.45f);
        var light = Color.Lerp(colour, Color.white, 0.35f);
        float c = BallPixels / 2f, r = c - 3f;
        p.Circle(c, c, r).Fill(Brush.Radial(light, colour, dark).At(0f, 0.5f, 1f).CentredAt(0.38f, 0.35f)).Outline(dark, 3f);
        if (kind == BilliardType.WHITE)
        {
            p.Circle(c, c, r).Fill(Brush.Radial(Color.white, Artwork.Hex("#F2EEE2"), Artwork.Hex("#B9B3A5")).At(0f, 0.55f, 1f).CentredAt(0.38f, 0.35f))
                .Outline(Artwork.Hex("#8F8A7E"), 3f);
            p.Circle(c + r * 0.35f, c + r * 0.1f, r * 0.13f).Fill(Artwork.Hex("#D84343"));
        }
        else if (kind == BilliardType.BLACK) p.Circle(c, c, r * 0.44f).Fill(pearl).Outline(Artwork.Hex("#CFC6A8"), 2f);
        else p.Circle(c + r * 0.3f, c - r * 0.22f, r * 0.3f).Fill(pearl).Outline(Color.Lerp(colour, Color.black, 0.25f), 2.5f);
    }, pixelsPerUnit: BallPixelsPerUnit);

    /// <summary>The black ball's number, turned apart from the ball by its roll.</summary>
    public static Sprite Eight() => Artwork.Sprite("pool/eight", 48, 48, p =>
        p.Text("8", 24f, 24f, 30f, bold: true).Fill(Artwork.Hex("#111111")), pixelsPerUnit: BallPixelsPerUnit);

    /// <summary>A soft dark spot cast down and to the right of a ball.</summary>
    public static Sprite BallShadow() => Artwork.Sprite("pool/ball-shadow", BallPixels, BallPixels, p =>
        p.Circle(BallPixels / 2f, BallPixels / 2f, BallPixels * 0.36f).Fill(new Color(0f, 0f, 0f, 0.5f)).Shadow(new Color(0f, 0f, 0f, 0.5f), 8f),
        pixelsPerUnit: BallPixelsPerUnit);

    /// <summary>The window's reflection, high on the ball's upper left.</summary>
    public static Sprite BallHighlight() => Artwork.Sprite("pool/ball-highlight", 40, 28, p =>
        p.Ellipse(20f, 14f, 14f, 8f).Fill(Brush.Radial(new Color(1f, 1f, 1f, 0.95f), new Color(1f, 1f, 1f, 0f))).Rotate(-30f),
        pixelsPerUnit: BallPixelsPerUnit);

    /// <summary>The ring that breathes round the cue ball while a person may shoot; its scale runs from 0.15 to 0.3.</summary>
    public static Sprite Ring() => Artwork.Sprite("pool/ring", 256, 256, p =>
    {
        p.Circle(128f, 128f, 112f).Outline(new Color(1f, 1f, 1f, 0.35f), 30f).Shadow(new Color(1f, 1f, 1f, 0.5f), 10f);
        p.Circle(128f, 128f, 112f).Outline(Color.white, 14f);
    }, pixelsPerUnit: 256f / PoolTable.DiametroAnello);

    /// <summary>A round puff for the pocket's burst; the particles tint it.</summary>
    public static Sprite Puff() => Artwork.Sprite("pool/puff", 64, 64, p =>
        p.Circle(32f, 32f, 26f).Fill(Brush.Radial(Color.white, new Color(1f, 1f, 1f, 0.7f), new Color(1f, 1f, 1f, 0f))));

    /// <summary>A thin ring that spreads from the pocket.</summary>
    public static Sprite BurstRing() => Artwork.Sprite("pool/burst-ring", 128, 128, p =>
        p.Circle(64f, 64f, 54f).Outline(Color.white, 8f).Shadow(new Color(1f, 1f, 1f, 0.7f), 6f));

    /// <summary>A seat's score plate: a rounded panel in its colour with room for the number.</summary>
    public static Sprite Badge(Player seat) => Artwork.Sprite("pool/badge-" + seat, 150, 140, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(8f, 8f, 134f, 124f, 40f)
            .Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.25f), colour, Color.Lerp(colour, Color.black, 0.25f)))
            .Outline(Color.white, 6f)
            .Shadow(shade, 10f, 0f, 6f);
    });

    /// <summary>A ball of the seat's colour that sits on top of its score plate.</summary>
    public static Sprite BadgeBall(Player seat) => Artwork.Sprite("pool/badge-ball-" + seat, 80, 80, p =>
    {
        var colour = seat.GetColor();
        p.Circle(40f, 40f, 32f).Fill(Brush.Radial(Color.Lerp(colour, Color.white, 0.5f), colour, Color.Lerp(colour, Color.black, 0.45f))
            .At(0f, 0.5f, 1f).CentredAt(0.38f, 0.35f)).Outline(Color.white, 5f).Shadow(shade, 6f, 0f, 3f);
        p.Circle(47f, 34f, 10f).Fill(pearl);
    });

    /// <summary>The glow round the badge of the seat to play.</summary>
    public static Sprite TurnHalo() => Artwork.Sprite("pool/turn-halo", 210, 270, p =>
    {
        p.RoundedRect(22f, 22f, 166f, 226f, 56f).Outline(Color.white, 10f).Shadow(Color.white, 18f);
    });

    /// <summary>The banner icon: a corner of felt with a pocket, the black ball and a red and a blue ball.</summary>
    public static Sprite Icon() => Artwork.Sprite("pool/icon", 256, 256, p =>
    {
        p.RoundedRect(10f, 10f, 236f, 236f, 44f).Fill(Brush.Vertical(woodLight, woodDark)).Outline(Artwork.Hex("#3A1C0A"), 4f);
        p.RoundedRect(36f, 36f, 184f, 184f, 20f).Fill(Brush.Radial(feltLight, feltDark)).Shadow(shade, 8f);
        p.Circle(196f, 60f, 30f).Fill(Color.black).Outline(Artwork.Hex("#C9C3B6"), 6f);
        IconBall(p, 90f, 150f, 34f, Player.RED.GetColor(), false);
        IconBall(p, 160f, 170f, 28f, Player.BLUE.GetColor(), false);
        IconBall(p, 140f, 100f, 32f, Artwork.Hex("#222226"), true);
    });

    static void IconBall(Painter p, float x, float y, float r, Color colour, bool eight)
    {
        p.Circle(x, y, r).Fill(Brush.Radial(Color.Lerp(colour, Color.white, 0.45f), colour, Color.Lerp(colour, Color.black, 0.5f))
            .At(0f, 0.5f, 1f).CentredAt(0.38f, 0.35f)).Shadow(shade, 8f, 3f, 5f);
        p.Circle(x, y, r * 0.45f).Fill(pearl);
        if (eight) p.Text("8", x, y, r * 0.75f, bold: true).Fill(Color.black);
        p.Ellipse(x - r * 0.4f, y - r * 0.45f, r * 0.3f, r * 0.17f).Rotate(-30f).Fill(new Color(1f, 1f, 1f, 0.8f));
    }
}
