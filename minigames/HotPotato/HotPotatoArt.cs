using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.HotPotato;

/// <summary>
/// The game's sprites, seen from above: a sunny lawn, the figures (shoulders in the seat's colour, the back of
/// the head, arms raised forward or lowered at the sides), the potato and its shadow, the seats' throw buttons
/// and score badges, and the burst's bits. A figure's front is the bottom of its picture. Painted once, kept by name.
/// </summary>
public static class HotPotatoArt
{
    /// <summary>Canvas pixels of a figure's picture; 100 pixels a world unit.</summary>
    public const int FigureSize = 180;
    /// <summary>Where the held potato sits, in world units in front of the figure's centre.</summary>
    public const float PivotAhead = 0.72f;

    static readonly Color ink = Artwork.Hex("#3A2418");
    static readonly Color shade = new(0f, 0f, 0f, 0.3f);
    static readonly Brush skin = Brush.Radial(Artwork.Hex("#FFE2C6"), Artwork.Hex("#F5BE94")).CentredAt(0.4f, 0.4f);
    static readonly Color skinLine = Artwork.Hex("#A8673F");

    static Color Dark(Color c, float amount) => Color.Lerp(c, Color.black, amount);

    static Color Light(Color c, float amount) => Color.Lerp(c, Color.white, amount);

    /// <summary>Shoulders in the seat's shirt and the back of the head with its hair.</summary>
    public static Sprite Body(Player seat) => Artwork.Sprite("hotpotato/body-" + seat.Normalize(), FigureSize, FigureSize, p =>
    {
        var shirt = seat.GetColor();
        p.Ellipse(90f, 84f, 72f, 40f).Fill(Brush.Vertical(Light(shirt, 0.3f), shirt, Dark(shirt, 0.2f)))
            .Outline(Dark(shirt, 0.5f), 5f).Shadow(shade, 10f, 0f, 6f);
        p.Ellipse(90f, 72f, 50f, 18f).Fill(new Color(1f, 1f, 1f, 0.18f));
        p.Circle(90f, 90f, 34f).Fill(skin).Outline(skinLine, 4f);
        // Hair covers the back half of the head; the face looks to the front.
        p.Path("M 56 90 A 34 34 0 0 1 124 90 Q 108 80 90 82 Q 72 80 56 90 Z").Fill(Brush.Vertical(Artwork.Hex("#7A4A2A"), Artwork.Hex("#4E2C16")))
            .Outline(Artwork.Hex("#3A2010"), 3f);
        p.Ellipse(90f, 120f, 7f, 5f).Fill(Artwork.Hex("#EFA47E"));
        p.Ellipse(74f, 104f, 5f, 3f).Fill(new Color(1f, 0.5f, 0.5f, 0.35f));
        p.Ellipse(106f, 104f, 5f, 3f).Fill(new Color(1f, 0.5f, 0.5f, 0.35f));
    });

    /// <summary>Both arms reaching forward, hands cupped where the potato sits.</summary>
    public static Sprite ArmsUp(Player seat) => Artwork.Sprite("hotpotato/arms-up-" + seat.Normalize(), FigureSize, FigureSize, p =>
    {
        var sleeve = Dark(seat.GetColor(), 0.08f);
        foreach (float side in new[] { -1f, 1f })
        {
            float shoulder = 90f + side * 54f, hand = 90f + side * 26f;
            p.Line(shoulder, 92f, hand, 150f, 24f).Fill(sleeve).Outline(Dark(sleeve, 0.45f), 4f);
            p.Circle(hand, 156f, 14f).Fill(skin).Outline(skinLine, 3.5f);
        }
    });

    /// <summary>Arms hanging at the sides, hands just ahead of the shoulders.</summary>
    public static Sprite ArmsDown(Player seat) => Artwork.Sprite("hotpotato/arms-down-" + seat.Normalize(), FigureSize, FigureSize, p =>
    {
        var sleeve = Dark(seat.GetColor(), 0.08f);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = 90f + side * 70f;
            p.Line(90f + side * 58f, 86f, x, 108f, 22f).Fill(sleeve).Outline(Dark(sleeve, 0.45f), 4f);
            p.Circle(x, 116f, 12f).Fill(skin).Outline(skinLine, 3.5f);
        }
    });

    /// <summary>The seat's coloured ring on the grass where its figure stands.</summary>
    public static Sprite Spot(Player seat) => Artwork.Sprite("hotpotato/spot-" + seat.Normalize(), 240, 240, p =>
    {
        var c = seat.GetColor();
        p.Circle(120f, 120f, 112f).Fill(Brush.Radial(new Color(c.r, c.g, c.b, 0f), new Color(c.r, c.g, c.b, 0.1f), new Color(c.r, c.g, c.b, 0.45f)).At(0f, 0.7f, 1f));
        p.Circle(120f, 120f, 104f).Outline(new Color(1f, 1f, 1f, 0.6f), 6f);
    });

    public static Sprite Potato() => Artwork.Sprite("hotpotato/potato", 96, 80, p => PaintPotato(p, 48f, 40f, 38f, 29f));

    /// <summary>A lumpy, golden-brown potato with eyes and a hot orange glow.</summary>
    static void PaintPotato(Painter p, float x, float y, float rx, float ry)
    {
        p.Ellipse(x, y, rx, ry).Rotate(-12f)
            .Fill(Brush.Radial(Artwork.Hex("#F2C27B"), Artwork.Hex("#C98A45"), Artwork.Hex("#8E5526")).CentredAt(0.38f, 0.35f))
            .Outline(Artwork.Hex("#5C3214"), rx * 0.1f).Shadow(new Color(1f, 0.45f, 0.1f, 0.7f), rx * 0.3f);
        (float dx, float dy, float r)[] eyes = [(-0.45f, -0.2f, 0.09f), (0.3f, -0.35f, 0.07f), (0.1f, 0.35f, 0.1f), (0.55f, 0.2f, 0.06f), (-0.3f, 0.45f, 0.06f)];
        foreach (var (dx, dy, r) in eyes)
            p.Circle(x + dx * rx, y + dy * ry, r * rx).Fill(Artwork.Hex("#7A4320"));
        p.Ellipse(x - rx * 0.35f, y - ry * 0.45f, rx * 0.28f, ry * 0.16f).Rotate(-20f).Fill(new Color(1f, 1f, 0.9f, 0.55f));
    }

    public static Sprite Shadow() => Artwork.Sprite("hotpotato/shadow", 100, 84, p =>
        p.Ellipse(50f, 42f, 36f, 27f).Fill(new Color(0f, 0f, 0f, 0.28f)).Shadow(new Color(0f, 0f, 0f, 0.25f), 8f));

    /// <summary>Mown stripes of warm green, a few daisies, darker towards the edges.</summary>
    public static Sprite Lawn() => Artwork.Sprite("hotpotato/lawn", 640, 360, p =>
    {
        p.Rect(0f, 0f, 640f, 360f).Fill(Brush.Radial(Artwork.Hex("#9BDB6A"), Artwork.Hex("#6DBE45"), Artwork.Hex("#3F8F2E")).At(0f, 0.6f, 1f));
        for (int stripe = 0; stripe < 8; stripe += 2)
            p.Rect(stripe * 80f, 0f, 80f, 360f).Fill(new Color(1f, 1f, 1f, 0.06f));
        var random = new Random(5);
        for (int i = 0; i < 26; i++)
        {
            float x = random.Next(10, 630), y = random.Next(10, 350);
            p.Star(x, y, 5, 4.5f, 2f).Fill(new Color(1f, 1f, 1f, 0.8f));
            p.Circle(x, y, 1.6f).Fill(Artwork.Hex("#FFD54F"));
        }
        p.Circle(320f, 180f, 120f).Fill(Brush.Radial(new Color(1f, 1f, 0.8f, 0.22f), new Color(1f, 1f, 0.8f, 0f)));
    }, pixelsPerUnit: Artwork.DefaultPixelsPerUnit / 3f);

    /// <summary>A round throw button in the seat's colour with a potato and motion lines.</summary>
    public static Sprite Button(Player seat) => Artwork.Sprite("hotpotato/button-" + seat.Normalize(), 240, 240, p =>
    {
        var c = seat.GetColor();
        p.Circle(120f, 124f, 104f).Fill(Brush.Vertical(Light(c, 0.35f), c, Dark(c, 0.25f))).Outline(Color.white, 10f).Shadow(shade, 12f, 0f, 8f);
        p.Circle(120f, 110f, 80f).Fill(new Color(1f, 1f, 1f, 0.12f));
        for (int i = 0; i < 3; i++)
            p.Line(46f, 96f + i * 26f, 86f - i * 8f, 96f + i * 26f, 9f).Fill(new Color(1f, 1f, 1f, 0.85f));
        PaintPotato(p, 140f, 122f, 50f, 38f);
    });

    /// <summary>A rounded badge in the seat's colour for the score.</summary>
    public static Sprite Badge(Player seat) => Artwork.Sprite("hotpotato/badge-" + seat.Normalize(), 150, 150, p =>
    {
        var c = seat.GetColor();
        p.RoundedRect(8f, 8f, 134f, 134f, 34f).Fill(Brush.Vertical(Light(c, 0.2f), Dark(c, 0.2f))).Outline(Color.white, 7f).Shadow(shade, 10f, 0f, 6f);
    });

    /// <summary>A crumb of potato for the fall burst.</summary>
    public static Sprite Crumb() => Artwork.Sprite("hotpotato/crumb", 32, 32, p =>
        p.Circle(16f, 16f, 12f).Fill(Brush.Radial(Artwork.Hex("#F7D08A"), Artwork.Hex("#B8743A"))).Outline(Artwork.Hex("#6B3A18"), 2f));

    /// <summary>A soft puff of dust for the fall burst.</summary>
    public static Sprite Puff() => Artwork.Sprite("hotpotato/puff", 64, 64, p =>
        p.Circle(32f, 32f, 30f).Fill(Brush.Radial(new Color(1f, 0.97f, 0.88f, 0.9f), new Color(1f, 0.95f, 0.85f, 0f))));

    /// <summary>The banner: a glowing potato with steam over an orange sun, passed between two hands.</summary>
    public static Sprite Icon() => Artwork.Sprite("hotpotato/icon", 256, 256, p =>
    {
        p.Circle(128f, 128f, 120f).Fill(Brush.Radial(Artwork.Hex("#FFD180"), Artwork.Hex("#FF8A50"), Artwork.Hex("#E64A19"))).Outline(Color.white, 8f);
        foreach (float x in new[] { 96f, 128f, 160f })
            p.Path($"M {x} 92 Q {x - 12} 72 {x} 56 Q {x + 12} 40 {x} 24").Outline(new Color(1f, 1f, 1f, 0.85f), 8f);
        PaintPotato(p, 128f, 150f, 70f, 52f);
        foreach (float side in new[] { -1f, 1f })
            p.Circle(128f + side * 92f, 196f, 22f).Fill(skin).Outline(skinLine, 5f);
    });
}
