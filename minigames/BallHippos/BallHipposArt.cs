using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.BallHippos;

/// <summary>
/// The arena's sprites, seen from above: the meadow, the round pool, the hippos (body, closed and open head,
/// painted in their seat's colour or in stone grey for a seat nobody plays), the two balls, splash drops,
/// sparkles, smoke puffs, the seats' buttons and score panels. Painted once, kept by name.
/// </summary>
public static class BallHipposArt
{
    /// <summary>Pixels per world unit of the hippos and balls.</summary>
    public const float PixelsPerUnit = 72f;
    /// <summary>Pixels per world unit of the meadow, so its 640 x 360 pixels cover the 26.7 x 15 view.</summary>
    public const float PixelsPerUnitMeadow = 24f;
    /// <summary>The pool's sprite is this many world units across.</summary>
    public const float PoolDiameter = 11.6f;

    static readonly Color ink = Artwork.Hex("#2B1B3D");
    static readonly Color shade = new(0f, 0f, 0f, 0.3f);
    static readonly Color stone = Artwork.Hex("#9E9AA6");

    /// <summary>The colour a hippo is painted in: its seat's, or stone grey when nobody plays it.</summary>
    public static Color HippoColour(Player? seat) => seat is { } s ? s.GetColor() : stone;

    static string Key(Player? seat) => seat?.ToString() ?? "grey";

    static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

    public static Sprite Meadow() => Artwork.Sprite("hippos/meadow", 640, 360, p =>
    {
        p.Rect(0f, 0f, 640f, 360f).Fill(Brush.Radial(Artwork.Hex("#9CCC65"), Artwork.Hex("#7CB342"), Artwork.Hex("#558B2F")).At(0f, 0.55f, 1f));
        for (int i = 0; i < 70; i++)
        {
            float x = (i * 97f + 13f) % 640f, y = (i * 53f + 29f) % 360f;
            p.Ellipse(x, y, 5f, 2.2f).Rotate(i * 23f).Fill(new Color(1f, 1f, 0.8f, 0.16f));
        }
        (float X, float Y)[] flowers = [(40f, 40f), (600f, 320f), (590f, 50f), (60f, 310f), (150f, 180f), (490f, 180f)];
        foreach (var (x, y) in flowers)
        {
            for (int k = 0; k < 5; k++)
                p.Circle(x + MathF.Cos(k * 1.2566f) * 4f, y + MathF.Sin(k * 1.2566f) * 4f, 3.2f).Fill(Color.white);
            p.Circle(x, y, 2.4f).Fill(Artwork.Hex("#FFD54F"));
        }
    }, pixelsPerUnit: PixelsPerUnitMeadow);

    /// <summary>The round pool: a sandy rim with stones, and water deep in the middle with soft ripples.</summary>
    public static Sprite Pool() => Artwork.Sprite("hippos/pool", 720, 720, p =>
    {
        const float c = 360f;
        p.Circle(c, c, 352f).Fill(Brush.Radial(Artwork.Hex("#FFE0B2"), Artwork.Hex("#F6C98B"), Artwork.Hex("#D9A066")).At(0.7f, 0.9f, 1f))
            .Outline(Artwork.Hex("#8D5A33"), 6f).Shadow(shade, 14f, 0f, 8f);
        for (int i = 0; i < 36; i++)
        {
            float a = i * MathF.PI * 2f / 36f;
            p.Ellipse(c + MathF.Cos(a) * 334f, c + MathF.Sin(a) * 334f, 13f, 9f).Rotate(i * 10f)
                .Fill(Brush.Vertical(Artwork.Hex("#E0D6C8"), Artwork.Hex("#A89B8A"))).Outline(Artwork.Hex("#6D6253"), 2f);
        }
        p.Circle(c, c, 322f).Fill(Brush.Radial(Artwork.Hex("#4DD0E1"), Artwork.Hex("#26A6C9"), Artwork.Hex("#1976A8")).At(0f, 0.6f, 1f))
            .Outline(Artwork.Hex("#0D5A7F"), 5f);
        (float R, float A)[] ripples = [(120f, 0.3f), (210f, 2.1f), (80f, 4f), (250f, 5.1f), (170f, 3.2f), (260f, 1f)];
        foreach (var (r, a) in ripples)
        {
            float x = c + MathF.Cos(a) * r, y = c + MathF.Sin(a) * r;
            p.Ellipse(x, y, 34f, 16f).Outline(new Color(1f, 1f, 1f, 0.2f), 3f);
            p.Ellipse(x, y, 18f, 8f).Outline(new Color(1f, 1f, 1f, 0.14f), 2f);
        }
        p.Ellipse(c - 90f, c - 120f, 110f, 40f).Rotate(-25f).Fill(new Color(1f, 1f, 1f, 0.1f));
    }, pixelsPerUnit: 720f / PoolDiameter);

    /// <summary>The back of a hippo from above: a big round body with ears of its own left to the head, little feet and a tail.</summary>
    public static Sprite Body(Player? seat) => Artwork.Sprite("hippos/body-" + Key(seat), 220, 220, p =>
    {
        var colour = HippoColour(seat);
        var dark = Mix(colour, ink, 0.45f);
        var light = Mix(colour, Color.white, 0.35f);
        foreach (float x in (ReadOnlySpan<float>)[34f, 186f])
            foreach (float y in (ReadOnlySpan<float>)[70f, 160f])
                p.Ellipse(x, y, 22f, 16f).Fill(dark).Outline(ink, 4f);
        p.Path("M 110 196 Q 104 214 112 216 Q 120 214 110 196 Z").Fill(dark).Outline(ink, 3f);
        p.Ellipse(110f, 112f, 86f, 92f).Fill(Brush.Radial(light, colour, dark).CentredAt(0.42f, 0.35f)).Outline(ink, 5f).Shadow(shade, 10f, 0f, 6f);
        p.Ellipse(86f, 80f, 30f, 18f).Rotate(-20f).Fill(new Color(1f, 1f, 1f, 0.25f));
    });

    /// <summary>The head from above with the mouth shut: a broad snout with nostrils, eyes and little ears.</summary>
    public static Sprite HeadClosed(Player? seat) => Artwork.Sprite("hippos/head-closed-" + Key(seat), 170, 170, p =>
    {
        var colour = HippoColour(seat);
        var dark = Mix(colour, ink, 0.45f);
        var light = Mix(colour, Color.white, 0.35f);
        Ears(p, dark);
        p.Ellipse(85f, 112f, 62f, 44f).Fill(Brush.Radial(light, colour, dark).CentredAt(0.45f, 0.35f)).Outline(ink, 5f);
        p.RoundedRect(15f, 22f, 140f, 86f, 40f).Fill(Brush.Radial(light, colour, dark).CentredAt(0.45f, 0.3f)).Outline(ink, 5f).Shadow(shade, 8f, 0f, 4f);
        p.Ellipse(60f, 46f, 10f, 7f).Fill(dark);
        p.Ellipse(110f, 46f, 10f, 7f).Fill(dark);
        p.Ellipse(62f, 40f, 20f, 6f).Fill(new Color(1f, 1f, 1f, 0.25f));
        Eyes(p);
    });

    /// <summary>The head from above with the jaws wide: the pink inside, a tongue and four big teeth.</summary>
    public static Sprite HeadOpen(Player? seat) => Artwork.Sprite("hippos/head-open-" + Key(seat), 170, 170, p =>
    {
        var colour = HippoColour(seat);
        var dark = Mix(colour, ink, 0.45f);
        var light = Mix(colour, Color.white, 0.35f);
        Ears(p, dark);
        p.Ellipse(85f, 118f, 62f, 42f).Fill(Brush.Radial(light, colour, dark).CentredAt(0.45f, 0.35f)).Outline(ink, 5f);
        p.Path("M 8 98 Q 4 6 85 4 Q 166 6 162 98 Q 85 122 8 98 Z").Fill(Brush.Radial(light, colour, dark).CentredAt(0.5f, 0.6f))
            .Outline(ink, 5f).Shadow(shade, 8f, 0f, 4f);
        p.Path("M 24 90 Q 22 22 85 18 Q 148 22 146 90 Q 85 106 24 90 Z").Fill(Brush.Radial(Artwork.Hex("#F06292"), Artwork.Hex("#C2185B"), Artwork.Hex("#880E4F")).CentredAt(0.5f, 0.7f))
            .Outline(ink, 3f);
        p.Ellipse(85f, 70f, 30f, 20f).Fill(Brush.Vertical(Artwork.Hex("#F8BBD0"), Artwork.Hex("#EC407A")));
        foreach (float x in (ReadOnlySpan<float>)[36f, 134f])
        {
            p.Polygon(new Vector2(x - 9f, 26f), new Vector2(x + 9f, 26f), new Vector2(x, 50f)).Fill(Color.white).Outline(ink, 2.5f);
            p.Polygon(new Vector2(x - 9f, 92f), new Vector2(x + 9f, 92f), new Vector2(x, 70f)).Fill(Color.white).Outline(ink, 2.5f);
        }
        Eyes(p, 124f);
    });

    static void Ears(Painter p, Color dark)
    {
        p.Ellipse(34f, 150f, 15f, 12f).Fill(dark).Outline(ink, 4f);
        p.Ellipse(136f, 150f, 15f, 12f).Fill(dark).Outline(ink, 4f);
    }

    static void Eyes(Painter p, float y = 118f)
    {
        foreach (float x in (ReadOnlySpan<float>)[58f, 112f])
        {
            p.Circle(x, y, 13f).Fill(Color.white).Outline(ink, 3.5f);
            p.Circle(x, y - 4f, 6.5f).Fill(ink);
            p.Circle(x - 2f, y - 7f, 2.2f).Fill(Color.white);
        }
    }

    /// <summary>The right ball: a round, shiny golden ball with a white star.</summary>
    public static Sprite RightBall() => Artwork.Sprite("hippos/ball-right", 72, 72, p =>
    {
        p.Circle(36f, 36f, 31f).Fill(Brush.Radial(Artwork.Hex("#FFF59D"), Artwork.Hex("#FFCA28"), Artwork.Hex("#F57F17")).CentredAt(0.38f, 0.32f))
            .Outline(Artwork.Hex("#6D4C00"), 4f).Shadow(shade, 5f, 0f, 3f);
        p.Star(36f, 38f, 5, 15f, 7f).Fill(Color.white).Outline(Artwork.Hex("#F9A825"), 2f);
        p.Ellipse(26f, 20f, 9f, 5f).Rotate(-30f).Fill(new Color(1f, 1f, 1f, 0.6f));
    });

    /// <summary>The wrong ball: a dark, spiky sea urchin, nothing like the round one.</summary>
    public static Sprite WrongBall() => Artwork.Sprite("hippos/ball-wrong", 80, 80, p =>
    {
        p.Star(40f, 40f, 12, 37f, 22f).Fill(Brush.Radial(Artwork.Hex("#9575CD"), Artwork.Hex("#4527A0"), Artwork.Hex("#1A0E3D")))
            .Outline(Artwork.Hex("#120826"), 3f).Shadow(shade, 5f, 0f, 3f);
        p.Circle(40f, 40f, 17f).Fill(Brush.Radial(Artwork.Hex("#7E57C2"), Artwork.Hex("#311B92")).CentredAt(0.4f, 0.35f));
        p.Circle(33f, 37f, 4.5f).Fill(Color.white);
        p.Circle(47f, 37f, 4.5f).Fill(Color.white);
        p.Circle(34f, 38f, 2.2f).Fill(ink);
        p.Circle(46f, 38f, 2.2f).Fill(ink);
        p.Line(33f, 48f, 47f, 48f, 2.5f).Fill(Artwork.Hex("#FF8A80"));
    });

    public static Sprite Drop() => Artwork.Sprite("hippos/drop", 32, 32, p =>
        p.Circle(16f, 16f, 12f).Fill(Brush.Radial(Color.white, Artwork.Hex("#B3E5FC"), Artwork.Hex("#4FC3F7")).CentredAt(0.4f, 0.35f)));

    public static Sprite Sparkle() => Artwork.Sprite("hippos/sparkle", 40, 40, p =>
        p.Star(20f, 20f, 4, 19f, 6f).Fill(Brush.Radial(Color.white, new Color(1f, 1f, 1f, 0.8f))));

    public static Sprite Puff() => Artwork.Sprite("hippos/puff", 48, 48, p =>
        p.Circle(24f, 24f, 21f).Fill(Brush.Radial(new Color(0.35f, 0.25f, 0.5f, 0.9f), new Color(0.2f, 0.12f, 0.3f, 0f))));

    /// <summary>A seat's round button: its colour, a hippo head and a white ring.</summary>
    public static Sprite Button(Player seat) => Artwork.Sprite("hippos/button-" + seat, 200, 200, p =>
    {
        var colour = seat.GetColor();
        p.Circle(100f, 100f, 92f).Fill(Brush.Radial(Mix(colour, Color.white, 0.45f), colour, Mix(colour, ink, 0.4f)).CentredAt(0.4f, 0.35f))
            .Outline(Color.white, 8f).Shadow(shade, 10f, 0f, 6f);
        p.Circle(100f, 100f, 80f).Outline(Mix(colour, ink, 0.5f), 3f);
        p.RoundedRect(50f, 62f, 100f, 62f, 30f).Fill(Color.white).Outline(ink, 4f);
        p.Ellipse(78f, 82f, 7f, 5f).Fill(Mix(colour, ink, 0.3f));
        p.Ellipse(122f, 82f, 7f, 5f).Fill(Mix(colour, ink, 0.3f));
        foreach (float x in (ReadOnlySpan<float>)[78f, 122f])
            p.Circle(x, 138f, 12f).Fill(Color.white).Outline(ink, 3.5f);
    });

    /// <summary>A score panel in the seat's colour with a small gold ball beside the number.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("hippos/score-" + seat, 240, 110, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(6f, 6f, 228f, 98f, 40f).Fill(Brush.Vertical(Mix(colour, Color.white, 0.2f), Mix(colour, ink, 0.25f)))
            .Outline(Color.white, 6f).Shadow(shade, 8f, 0f, 5f);
        p.Circle(55f, 55f, 28f).Fill(Brush.Radial(Artwork.Hex("#FFF59D"), Artwork.Hex("#FFCA28"), Artwork.Hex("#F57F17")).CentredAt(0.38f, 0.32f))
            .Outline(Artwork.Hex("#6D4C00"), 3f);
        p.Star(55f, 57f, 5, 13f, 6f).Fill(Color.white);
    });

    /// <summary>The game list's banner: a purple hippo snapping at a golden ball.</summary>
    public static Sprite Icon() => Artwork.Sprite("hippos/icon", 256, 256, p =>
    {
        p.RoundedRect(0f, 0f, 256f, 256f, 40f).Fill(Brush.Radial(Artwork.Hex("#4DD0E1"), Artwork.Hex("#1976A8")).CentredAt(0.5f, 0.4f));
        var colour = Artwork.Hex("#7E57C2");
        var dark = Mix(colour, ink, 0.45f);
        var light = Mix(colour, Color.white, 0.35f);
        p.Ellipse(128f, 200f, 92f, 60f).Fill(Brush.Radial(light, colour, dark)).Outline(ink, 6f);
        p.Path("M 40 170 Q 30 70 128 64 Q 226 70 216 170 Q 128 196 40 170 Z").Fill(Brush.Radial(light, colour, dark)).Outline(ink, 6f);
        p.Path("M 62 160 Q 58 92 128 86 Q 198 92 194 160 Q 128 178 62 160 Z").Fill(Brush.Radial(Artwork.Hex("#F06292"), Artwork.Hex("#C2185B"))).Outline(ink, 4f);
        foreach (float x in (ReadOnlySpan<float>)[78f, 178f])
            p.Polygon(new Vector2(x - 12f, 94f), new Vector2(x + 12f, 94f), new Vector2(x, 124f)).Fill(Color.white).Outline(ink, 3f);
        p.Circle(128f, 40f, 30f).Fill(Brush.Radial(Artwork.Hex("#FFF59D"), Artwork.Hex("#FFCA28"), Artwork.Hex("#F57F17")).CentredAt(0.38f, 0.32f))
            .Outline(Artwork.Hex("#6D4C00"), 4f);
        p.Star(128f, 42f, 5, 14f, 6f).Fill(Color.white);
        foreach (float x in (ReadOnlySpan<float>)[92f, 164f])
        {
            p.Circle(x, 206f, 14f).Fill(Color.white).Outline(ink, 4f);
            p.Circle(x, 202f, 7f).Fill(ink);
        }
    });
}
