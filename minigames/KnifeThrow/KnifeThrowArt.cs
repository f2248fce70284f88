using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>
/// The game's sprites, painted once at 100 pixels per world unit (the backdrop at 50). Parts tinted in the
/// seat colour are painted white; the knife's blade and handle share one frame and its centre as pivot, the
/// blade's tip at the top.
/// </summary>
public static class KnifeThrowArt
{
    public const int TrunkSize = 420;
    public const int KnifeWidth = 40;
    public const int KnifeHeight = 140;
    public const int AppleSize = 90;
    public const int ButtonSize = 220;

    static readonly Color Ink = Artwork.Hex("#3E2414");
    static readonly Color Shade = new(0f, 0f, 0f, 0.35f);
    static readonly Color Steel = Artwork.Hex("#ECEFF1");
    static readonly Color SteelDark = Artwork.Hex("#90A4AE");

    /// <summary>A warm, softly lit wooden wall behind the trunk, darker at the edges.</summary>
    public static Sprite Backdrop() => Artwork.Sprite("knifethrow/backdrop", 960, 540, p =>
    {
        p.Rect(0f, 0f, 960f, 540f).Fill(Brush.Vertical(Artwork.Hex("#4E6E8E"), Artwork.Hex("#2E4A66")));
        for (int i = 0; i < 8; i++)
        {
            float x = i * 120f;
            p.Rect(x, 0f, 118f, 540f).Fill(Brush.Horizontal(new Color(1f, 1f, 1f, 0.05f), new Color(0f, 0f, 0f, 0.06f)));
            p.Line(x, 0f, x, 540f, 2f).Fill(new Color(0f, 0f, 0f, 0.18f));
        }
        p.Circle(480f, 270f, 300f).Fill(Brush.Radial(new Color(1f, 0.95f, 0.8f, 0.3f), new Color(1f, 0.95f, 0.8f, 0f)));
        p.Rect(0f, 0f, 960f, 540f).Fill(Brush.Radial(new Color(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), new Color(0f, 0.02f, 0.08f, 0.45f)).At(0f, 0.55f, 1f));
    }, pixelsPerUnit: 50f);

    /// <summary>The trunk's cut face: bark ring, growth rings, a few cracks and a soft shadow.</summary>
    public static Sprite Trunk() => Artwork.Sprite("knifethrow/trunk", TrunkSize, TrunkSize, p =>
    {
        const float c = TrunkSize / 2f, r = 190f;
        p.Circle(c, c + 6f, r).Fill(Shade).Shadow(Shade, 10f, 0f, 8f);
        p.Circle(c, c, r).Fill(Brush.Radial(Artwork.Hex("#8D5A32"), Artwork.Hex("#6D4124"))).Outline(Ink, 6f);
        p.Circle(c, c, r - 18f).Fill(Brush.Radial(Artwork.Hex("#F3D19C"), Artwork.Hex("#E2B473"), Artwork.Hex("#C98F4E")).At(0f, 0.7f, 1f))
            .Outline(Artwork.Hex("#7A4A26"), 4f);
        for (int ring = 1; ring <= 5; ring++)
            p.Circle(c + ring * 1.5f, c - ring, (r - 18f) * ring / 6.2f).Outline(new Color(0.55f, 0.33f, 0.15f, 0.35f), 3f);
        p.Circle(c + 4f, c - 3f, 9f).Fill(Artwork.Hex("#9C6534"));
        foreach (var (a, l) in new[] { (0.6f, 70f), (2.4f, 55f), (4.1f, 80f) })
            p.Line(c + MathF.Cos(a) * (r - 20f), c + MathF.Sin(a) * (r - 20f), c + MathF.Cos(a) * (r - 20f - l), c + MathF.Sin(a) * (r - 20f - l), 3f)
                .Fill(new Color(0.45f, 0.25f, 0.1f, 0.5f));
        p.Ellipse(c - 60f, c - 80f, 70f, 34f).Fill(new Color(1f, 1f, 1f, 0.12f));
    });

    /// <summary>A glossy red apple with stem and leaf, the stem pointing up.</summary>
    public static Sprite Apple() => Artwork.Sprite("knifethrow/apple", AppleSize, AppleSize, p =>
    {
        p.Path("M 45 24 C 30 12 8 18 8 44 C 8 68 26 84 38 82 C 42 81 48 81 52 82 C 64 84 82 68 82 44 C 82 18 60 12 45 24 Z")
            .Fill(Brush.Radial(Artwork.Hex("#FF6F61"), Artwork.Hex("#E53935"), Artwork.Hex("#A31515")).At(0f, 0.55f, 1f))
            .Outline(Artwork.Hex("#5D0F0F"), 4f).Shadow(Shade, 4f, 0f, 3f);
        p.Ellipse(30f, 38f, 9f, 14f).Fill(new Color(1f, 1f, 1f, 0.45f));
        p.Line(45f, 26f, 48f, 8f, 5f).Fill(Artwork.Hex("#5D4037"));
        p.Path("M 49 14 Q 64 2 76 12 Q 64 22 49 14 Z").Fill(Brush.Vertical(Artwork.Hex("#9CCC65"), Artwork.Hex("#558B2F")))
            .Outline(Artwork.Hex("#33691E"), 2.5f);
    });

    /// <summary>The blade: polished steel with a bright edge, tip at the top of the frame.</summary>
    public static Sprite Blade() => Artwork.Sprite("knifethrow/blade", KnifeWidth, KnifeHeight, p =>
    {
        p.Path("M 20 3 C 29 18 32 40 31 82 L 9 82 C 9 46 12 20 20 3 Z")
            .Fill(Brush.Horizontal(Steel, Color.white, SteelDark).At(0f, 0.35f, 1f)).Outline(Artwork.Hex("#455A64"), 3f);
        p.Line(16f, 20f, 13f, 76f, 2.5f).Fill(new Color(1f, 1f, 1f, 0.8f));
        p.RoundedRect(3f, 80f, 34f, 10f, 4f).Fill(Brush.Vertical(Artwork.Hex("#FFE082"), Artwork.Hex("#FFA000"))).Outline(Ink, 2.5f);
    });

    /// <summary>The handle, white for the thrower's colour, with grip bands.</summary>
    public static Sprite Handle() => Artwork.Sprite("knifethrow/handle", KnifeWidth, KnifeHeight, p =>
    {
        p.RoundedRect(11f, 90f, 18f, 46f, 8f).Fill(Brush.Horizontal(Artwork.Hex("#BDBDBD"), Color.white, Artwork.Hex("#9E9E9E")).At(0f, 0.4f, 1f))
            .Outline(Ink, 3f);
        for (int band = 0; band < 3; band++)
            p.Line(12f, 100f + band * 11f, 28f, 100f + band * 11f, 2f).Fill(new Color(0f, 0f, 0f, 0.25f));
        p.Circle(20f, 131f, 3f).Fill(new Color(1f, 1f, 1f, 0.8f));
    });

    /// <summary>A station's round throw button, white for the seat colour, with a knife on it.</summary>
    public static Sprite Button() => Artwork.Sprite("knifethrow/button", ButtonSize, ButtonSize, p =>
    {
        const float c = ButtonSize / 2f;
        p.Circle(c, c, 96f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#C8C8C8"))).Outline(new Color(1f, 1f, 1f, 0.95f), 8f)
            .Shadow(new Color(0f, 0f, 0f, 0.45f), 8f, 0f, 6f);
        p.Ellipse(c, c - 48f, 62f, 28f).Fill(new Color(1f, 1f, 1f, 0.35f));
        p.Path("M 110 36 C 122 56 124 88 123 124 L 97 124 C 97 92 100 58 110 36 Z").Fill(Brush.Horizontal(Steel, Color.white, SteelDark))
            .Outline(Artwork.Hex("#37474F"), 4f);
        p.RoundedRect(86f, 122f, 48f, 12f, 5f).Fill(Artwork.Hex("#FFC107")).Outline(Ink, 3f);
        p.RoundedRect(100f, 134f, 20f, 50f, 8f).Fill(Artwork.Hex("#5D4037")).Outline(Ink, 3f);
    });

    /// <summary>The grey cover over a button that may not throw yet.</summary>
    public static Sprite GrayOverlay() => Artwork.Sprite("knifethrow/gray", ButtonSize, ButtonSize, p =>
        p.Circle(ButtonSize / 2f, ButtonSize / 2f, 100f).Fill(new Color(0.32f, 0.34f, 0.38f, 0.72f)));

    /// <summary>The turn marker: a soft glowing ring round the button, white for the seat colour.</summary>
    public static Sprite TurnRing() => Artwork.Sprite("knifethrow/turn-ring", 300, 300, p =>
    {
        p.Circle(150f, 150f, 136f).Outline(new Color(1f, 1f, 1f, 0.35f), 18f);
        p.Circle(150f, 150f, 128f).Outline(Color.white, 9f).Shadow(new Color(1f, 1f, 1f, 0.9f), 8f);
    });

    /// <summary>The score badge behind a seat's number, white for the seat colour.</summary>
    public static Sprite ScoreBadge() => Artwork.Sprite("knifethrow/score-badge", 120, 120, p =>
    {
        p.RoundedRect(6f, 6f, 108f, 108f, 36f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#D0D0D0")))
            .Outline(new Color(1f, 1f, 1f, 0.9f), 5f).Shadow(new Color(0f, 0f, 0f, 0.4f), 6f, 0f, 4f);
        p.RoundedRect(18f, 14f, 84f, 30f, 15f).Fill(new Color(1f, 1f, 1f, 0.35f));
    }, border: new Vector4(40f));

    /// <summary>A wood chip for landings; the particle colour shades it.</summary>
    public static Sprite Chip() => Artwork.Sprite("knifethrow/chip", 32, 32, p =>
        p.Polygon(new(4f, 12f), new(20f, 4f), new(28f, 18f), new(12f, 28f)).Fill(Brush.Vertical(Color.white, Artwork.Hex("#BDBDBD"))));

    /// <summary>A bright spark with a glow.</summary>
    public static Sprite Spark() => Artwork.Sprite("knifethrow/spark", 64, 64, p =>
        p.Star(32f, 32f, 4, 30f, 7f).Fill(Brush.Radial(Color.white, Artwork.Hex("#EEEEEE"))).Shadow(new Color(1f, 1f, 1f, 0.8f), 5f));

    /// <summary>A round blob of juice or pulp.</summary>
    public static Sprite Blob() => Artwork.Sprite("knifethrow/blob", 48, 48, p =>
        p.Circle(24f, 24f, 21f).Fill(Brush.Radial(Color.white, new Color(1f, 1f, 1f, 0.85f))));

    /// <summary>The game list's icon: the trunk with an apple and three seat-coloured knives on a tile.</summary>
    public static Sprite Icon() => Artwork.Sprite("knifethrow/icon", 256, 256, p =>
    {
        p.RoundedRect(8f, 8f, 240f, 240f, 48f).Fill(Brush.Vertical(Artwork.Hex("#5C7FA3"), Artwork.Hex("#2E4A66")))
            .Shadow(new Color(0f, 0f, 0f, 0.35f), 6f, 0f, 4f);
        p.Circle(128f, 140f, 78f).Fill(Brush.Radial(Artwork.Hex("#F3D19C"), Artwork.Hex("#C98F4E"))).Outline(Artwork.Hex("#6D4124"), 10f);
        for (int ring = 1; ring <= 3; ring++)
            p.Circle(128f, 140f, 18f * ring).Outline(new Color(0.55f, 0.33f, 0.15f, 0.4f), 3f);
        p.Circle(128f, 54f, 20f).Fill(Brush.Radial(Artwork.Hex("#FF6F61"), Artwork.Hex("#C62828"))).Outline(Artwork.Hex("#5D0F0F"), 3f);
        p.Path("M 130 36 Q 142 26 152 34 Q 142 42 130 36 Z").Fill(Artwork.Hex("#7CB342"));
        Player[] seats = [Player.RED, Player.BLUE, Player.GREEN];
        float[] angles = [200f, 330f, 90f];
        for (int i = 0; i < seats.Length; i++)
        {
            float a = angles[i] * MathF.PI / 180f;
            float x0 = 128f + MathF.Cos(a) * 60f, y0 = 140f + MathF.Sin(a) * 60f;
            float x1 = 128f + MathF.Cos(a) * 112f, y1 = 140f + MathF.Sin(a) * 112f;
            float xm = 128f + MathF.Cos(a) * 84f, ym = 140f + MathF.Sin(a) * 84f;
            p.Line(x0, y0, xm, ym, 12f).Fill(Steel);
            p.Line(xm, ym, x1, y1, 14f).Fill(seats[i].GetColor());
        }
    });
}
