using System.Globalization;
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Rane;

/// <summary>
/// The pond's sprites, seen from above: water, lily pads, the frogs in two poses (painted in light greys so
/// the seat's tint gives their colour), flies, dragonflies, splash drops, sparkles, the seats' buttons and
/// score panels. Painted once, kept by name.
/// </summary>
public static class RaneArt
{
    /// <summary>Pixels per world unit of the water, so its 640 x 360 pixels cover the 26.7 x 15 view.</summary>
    public const float PixelsPerUnitAcqua = 24f;

    static readonly Color ink = Artwork.Hex("#17332B");
    static readonly Color shade = new(0f, 0f, 0f, 0.28f);
    static readonly Color padLight = Artwork.Hex("#9BE06A");
    static readonly Color padMid = Artwork.Hex("#5DBB3F");
    static readonly Color padDark = Artwork.Hex("#2F7D2A");
    static readonly Color waterLight = Artwork.Hex("#4FC3C9");
    static readonly Color waterMid = Artwork.Hex("#2A8FB0");
    static readonly Color waterDeep = Artwork.Hex("#1A5E86");

    /// <summary>The pond: deep in the middle, light at the banks, with soft ripples and a few floating leaves' glints.</summary>
    public static Sprite Water() => Artwork.Sprite("rane/water", 640, 360, p =>
    {
        p.Rect(0f, 0f, 640f, 360f).Fill(Brush.Radial(waterMid, waterMid, waterDeep).At(0.5f, 0.5f, 0.9f));
        p.Rect(0f, 0f, 640f, 360f).Fill(Brush.Radial(new Color(1f, 1f, 1f, 0f), new Color(1f, 1f, 1f, 0f), new Color(0.6f, 1f, 0.9f, 0.35f)).At(0.5f, 0.5f, 0.75f));
        (float X, float Y, float R)[] ripples = [(90f, 70f, 26f), (520f, 300f, 30f), (300f, 40f, 18f), (600f, 120f, 16f), (40f, 250f, 20f), (360f, 330f, 14f), (210f, 200f, 12f), (450f, 180f, 10f)];
        foreach (var (x, y, r) in ripples)
        {
            p.Ellipse(x, y, r, r * 0.55f).Outline(new Color(1f, 1f, 1f, 0.18f), 2f);
            p.Ellipse(x, y, r * 0.55f, r * 0.3f).Outline(new Color(1f, 1f, 1f, 0.12f), 1.5f);
        }
        for (int i = 0; i < 26; i++)
        {
            float x = (i * 137f) % 640f, y = (i * 71f + 23f) % 360f;
            p.Ellipse(x, y, 9f, 2f).Fill(new Color(1f, 1f, 1f, 0.10f));
        }
    }, pixelsPerUnit: PixelsPerUnitAcqua);

    /// <summary>Reeds and round stones for the pond's corners, leaning in from the bottom-left.</summary>
    public static Sprite Reeds() => Artwork.Sprite("rane/reeds", 260, 260, p =>
    {
        p.Circle(40f, 225f, 60f).Fill(Brush.Radial(Artwork.Hex("#A7A08E"), Artwork.Hex("#7D7563"))).Outline(Artwork.Hex("#4E4838"), 4f).Shadow(shade, 10f, 4f, 6f);
        p.Circle(110f, 240f, 34f).Fill(Brush.Radial(Artwork.Hex("#B9B2A0"), Artwork.Hex("#857D6A"))).Outline(Artwork.Hex("#4E4838"), 4f);
        (float X, float Y, float Angle, float Length)[] blades = [(60f, 200f, -28f, 150f), (85f, 205f, -12f, 170f), (110f, 215f, 5f, 120f), (35f, 190f, -45f, 120f), (130f, 225f, 20f, 95f)];
        foreach (var (x, y, angle, length) in blades)
        {
            float rad = angle * MathF.PI / 180f;
            var tip = new Vector2(x + MathF.Sin(rad) * length, y - MathF.Cos(rad) * length);
            var side = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * 7f;
            p.Polygon(new Vector2(x, y) - side, tip, new Vector2(x, y) + side).Fill(Brush.Vertical(Artwork.Hex("#7FD35A"), Artwork.Hex("#2E7D32")))
                .Outline(Artwork.Hex("#1F5A22"), 2.5f);
        }
        p.RoundedRect(96f, 60f, 14f, 46f, 7f).Rotate(-12f).Fill(Brush.Vertical(Artwork.Hex("#8D5A33"), Artwork.Hex("#5E3A1E"))).Outline(Artwork.Hex("#3B2410"), 2.5f);
    });

    /// <summary>A lily pad with its notch, veins and a light rim; <paramref name="flower"/> adds a pink water lily at its edge.</summary>
    public static Sprite Pad(bool flower) => Artwork.Sprite(flower ? "rane/pad-flower" : "rane/pad", 170, 170, p =>
    {
        const float c = 85f, r = 76f;
        // The notch: a wedge cut from the centre to the rim, pointing right.
        string path = string.Create(CultureInfo.InvariantCulture,
            $"M {c} {c} L {c + r * 0.985f} {c - r * 0.17f} A {r} {r} 0 1 0 {c + r * 0.985f} {c + r * 0.17f} Z");
        p.Path(path).Fill(Brush.Radial(padLight, padMid, padDark).CentredAt(0.42f, 0.4f)).Outline(Artwork.Hex("#1E5A1E"), 4f).Shadow(shade, 8f, 3f, 5f);
        for (int i = 1; i < 9; i++)
        {
            float a = (i * 40f) * MathF.PI / 180f;
            p.Line(c, c, c + MathF.Cos(a) * r * 0.85f, c + MathF.Sin(a) * r * 0.85f, 2.5f).Fill(new Color(0.85f, 1f, 0.7f, 0.35f));
        }
        p.Circle(c, c, 6f).Fill(Artwork.Hex("#8ED45F"));
        p.Ellipse(c - 30f, c - 34f, 22f, 9f).Rotate(-35f).Fill(new Color(1f, 1f, 1f, 0.22f));
        if (!flower) return;
        float fx = c - 38f, fy = c + 34f;
        for (int i = 0; i < 8; i++)
            p.Ellipse(fx, fy - 13f, 7f, 15f).Rotate(i * 45f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#F48FB1"))).Outline(Artwork.Hex("#C2185B"), 1.5f);
        p.Circle(fx, fy, 7f).Fill(Brush.Radial(Artwork.Hex("#FFF59D"), Artwork.Hex("#FBC02D"))).Outline(Artwork.Hex("#C78A00"), 1.5f);
    });

    /// <summary>
    /// A frog from above, head up, in light greys for the seat's tint: <paramref name="leaping"/> stretches its
    /// legs out behind and ahead, otherwise they sit folded at its sides. The body is at the sprite's centre.
    /// </summary>
    public static Sprite FrogBody(bool leaping) => Artwork.Sprite(leaping ? "rane/frog-leap" : "rane/frog-sit", 220, 300, p =>
    {
        var skin = Brush.Radial(Color.white, Artwork.Hex("#E4E4E4"), Artwork.Hex("#B8B8B8")).CentredAt(0.45f, 0.4f);
        var line = Artwork.Hex("#505050");
        if (leaping)
        {
            foreach (float side in new[] { -1f, 1f })
            {
                p.Ellipse(110f + side * 40f, 225f, 16f, 52f).Rotate(side * -14f).Fill(skin).Outline(line, 4f);
                p.Ellipse(110f + side * 52f, 278f, 20f, 13f).Rotate(side * -20f).Fill(skin).Outline(line, 3.5f);
                p.Ellipse(110f + side * 44f, 62f, 11f, 30f).Rotate(side * 18f).Fill(skin).Outline(line, 3.5f);
            }
        }
        else
        {
            foreach (float side in new[] { -1f, 1f })
            {
                p.Ellipse(110f + side * 58f, 190f, 24f, 46f).Rotate(side * 22f).Fill(skin).Outline(line, 4f);
                p.Ellipse(110f + side * 74f, 228f, 22f, 14f).Rotate(side * 30f).Fill(skin).Outline(line, 3.5f);
                p.Ellipse(110f + side * 52f, 118f, 12f, 22f).Rotate(side * -30f).Fill(skin).Outline(line, 3.5f);
            }
        }
        p.Ellipse(110f, 165f, 56f, 64f).Fill(skin).Outline(line, 4.5f).Shadow(shade, 6f, 0f, 3f);
        p.Ellipse(110f, 108f, 50f, 38f).Fill(skin).Outline(line, 4.5f);
    });

    /// <summary>What the tint leaves alone: bulging eyes, the mouth line and darker spots on the back.</summary>
    public static Sprite FrogFace() => Artwork.Sprite("rane/frog-face", 220, 300, p =>
    {
        foreach (var (x, y, r) in new[] { (92f, 170f, 10f), (128f, 182f, 8f), (108f, 200f, 7f), (130f, 150f, 6f) })
            p.Circle(x, y, r).Fill(new Color(0f, 0f, 0f, 0.16f));
        p.Path("M 84 118 Q 110 132 136 118").Outline(new Color(0f, 0f, 0f, 0.45f), 3.5f);
        foreach (float x in new[] { 82f, 138f })
        {
            p.Circle(x, 86f, 17f).Fill(Brush.Radial(Color.white, Artwork.Hex("#F1F1E6"))).Outline(Artwork.Hex("#3A3A3A"), 3.5f);
            p.Circle(x, 83f, 9f).Fill(ink);
            p.Circle(x - 3f, 80f, 3.5f).Fill(Color.white);
        }
    });

    /// <summary>The frog's soft shadow on the water, left behind as it leaps.</summary>
    public static Sprite FrogShadow() => Artwork.Sprite("rane/frog-shadow", 160, 180, p =>
        p.Ellipse(80f, 90f, 70f, 80f).Fill(Brush.Radial(new Color(0f, 0.1f, 0.15f, 0.4f), new Color(0f, 0.1f, 0.15f, 0.25f), new Color(0f, 0.1f, 0.15f, 0f))));

    /// <summary>A fat house fly from above: grey wings, red eyes.</summary>
    public static Sprite Fly() => Artwork.Sprite("rane/fly", 110, 110, p =>
    {
        var wing = new Color(0.93f, 0.97f, 1f, 0.7f);
        p.Ellipse(36f, 62f, 16f, 26f).Rotate(-30f).Fill(wing).Outline(Artwork.Hex("#7A8CA0"), 2f);
        p.Ellipse(74f, 62f, 16f, 26f).Rotate(30f).Fill(wing).Outline(Artwork.Hex("#7A8CA0"), 2f);
        p.Ellipse(55f, 64f, 14f, 22f).Fill(Brush.Radial(Artwork.Hex("#6B6B7A"), Artwork.Hex("#2A2A36"))).Outline(Artwork.Hex("#111118"), 2.5f).Shadow(shade, 4f, 2f, 3f);
        p.Circle(55f, 38f, 11f).Fill(Artwork.Hex("#33333F")).Outline(Artwork.Hex("#111118"), 2f);
        p.Circle(48f, 34f, 6f).Fill(Brush.Radial(Artwork.Hex("#FF8A80"), Artwork.Hex("#C62828")));
        p.Circle(62f, 34f, 6f).Fill(Brush.Radial(Artwork.Hex("#FF8A80"), Artwork.Hex("#C62828")));
    });

    /// <summary>A dragonfly from above: four long glassy wings and a bright blue-green tail.</summary>
    public static Sprite Dragonfly() => Artwork.Sprite("rane/dragonfly", 200, 200, p =>
    {
        var wing = Brush.Horizontal(new Color(0.8f, 0.95f, 1f, 0.75f), new Color(0.95f, 1f, 1f, 0.45f));
        foreach (float side in new[] { -1f, 1f })
        {
            p.Ellipse(100f + side * 46f, 72f, 44f, 12f).Rotate(side * -8f).Fill(wing).Outline(Artwork.Hex("#5A8FB0"), 2f);
            p.Ellipse(100f + side * 42f, 96f, 40f, 11f).Rotate(side * 10f).Fill(wing).Outline(Artwork.Hex("#5A8FB0"), 2f);
        }
        p.RoundedRect(93f, 92f, 14f, 96f, 7f).Fill(Brush.Vertical(Artwork.Hex("#26C6DA"), Artwork.Hex("#1565C0"))).Outline(Artwork.Hex("#0D3C6E"), 2.5f).Shadow(shade, 4f, 2f, 3f);
        for (int i = 0; i < 6; i++) p.Line(94f, 104f + i * 14f, 106f, 104f + i * 14f, 2f).Fill(new Color(0f, 0.1f, 0.3f, 0.5f));
        p.Ellipse(100f, 82f, 11f, 15f).Fill(Brush.Vertical(Artwork.Hex("#4DD0E1"), Artwork.Hex("#00838F"))).Outline(Artwork.Hex("#0D3C6E"), 2.5f);
        p.Circle(92f, 62f, 9f).Fill(Brush.Radial(Artwork.Hex("#B2FF59"), Artwork.Hex("#33691E"))).Outline(Artwork.Hex("#1B3A0E"), 2f);
        p.Circle(108f, 62f, 9f).Fill(Brush.Radial(Artwork.Hex("#B2FF59"), Artwork.Hex("#33691E"))).Outline(Artwork.Hex("#1B3A0E"), 2f);
    });

    /// <summary>A warm glow under an insect, so it reads against the water from across the table.</summary>
    public static Sprite Glow() => Artwork.Sprite("rane/glow", 128, 128, p =>
        p.Circle(64f, 64f, 63f).Fill(Brush.Radial(new Color(1f, 0.97f, 0.6f, 0.55f), new Color(1f, 0.95f, 0.5f, 0.2f), new Color(1f, 0.95f, 0.5f, 0f))));

    /// <summary>A water drop for the splash.</summary>
    public static Sprite Drop() => Artwork.Sprite("rane/drop", 64, 64, p =>
        p.Circle(32f, 32f, 28f).Fill(Brush.Radial(Color.white, new Color(0.75f, 0.95f, 1f, 0.9f), new Color(0.5f, 0.85f, 1f, 0f))));

    /// <summary>A ring of foam that widens where a frog went in.</summary>
    public static Sprite Ring() => Artwork.Sprite("rane/ring", 128, 128, p =>
        p.Circle(64f, 64f, 54f).Outline(new Color(1f, 1f, 1f, 0.85f), 8f));

    /// <summary>A four-point sparkle for a catch.</summary>
    public static Sprite Sparkle() => Artwork.Sprite("rane/sparkle", 64, 64, p =>
        p.Star(32f, 32f, 4, 30f, 8f).Fill(Brush.Radial(Color.white, Artwork.Hex("#FFF176"), Artwork.Hex("#FFB300"))));

    /// <summary>The seat's round button with a leaping frog's mark on it.</summary>
    public static Sprite Button(Player seat) => Artwork.Sprite("rane/button-" + seat, 240, 240, p =>
    {
        var colour = seat.GetColor();
        var dark = Color.Lerp(colour, Color.black, 0.4f);
        p.Circle(120f, 124f, 108f).Fill(dark).Shadow(shade, 12f, 0f, 8f);
        p.Circle(120f, 114f, 106f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.35f), colour, Color.Lerp(colour, Color.black, 0.15f)))
            .Outline(Color.Lerp(colour, Color.black, 0.5f), 6f);
        p.Ellipse(120f, 66f, 70f, 26f).Fill(new Color(1f, 1f, 1f, 0.25f));
        // A frog's jump: an arc of dashes ending in an arrow head.
        p.Path("M 62 156 Q 120 40 178 156").Outline(Color.white, 14f);
        p.Polygon(new Vector2(160f, 150f), new Vector2(196f, 140f), new Vector2(182f, 176f)).Fill(Color.white);
        p.Ellipse(62f, 166f, 22f, 12f).Fill(new Color(1f, 1f, 1f, 0.85f));
    });

    /// <summary>The seat's score panel: a rounded plate in its colour with a fly at the left.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("rane/score-" + seat, 300, 120, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(6f, 6f, 288f, 108f, 54f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.25f), Color.Lerp(colour, Color.black, 0.15f)))
            .Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
        p.Circle(62f, 60f, 40f).Fill(new Color(1f, 1f, 1f, 0.9f));
        var wing = new Color(0.75f, 0.85f, 1f, 0.9f);
        p.Ellipse(50f, 60f, 10f, 17f).Rotate(-30f).Fill(wing);
        p.Ellipse(74f, 60f, 10f, 17f).Rotate(30f).Fill(wing);
        p.Ellipse(62f, 64f, 9f, 15f).Fill(Artwork.Hex("#2A2A36"));
        p.Circle(62f, 46f, 8f).Fill(Artwork.Hex("#C62828"));
    });

    /// <summary>The game list's banner icon: a green frog on its pad, a fly in front of its nose.</summary>
    public static Sprite Icon() => Artwork.Sprite("rane/icon", 256, 256, p =>
    {
        p.RoundedRect(0f, 0f, 256f, 256f, 40f).Fill(Brush.Radial(waterLight, waterMid, waterDeep));
        p.Ellipse(70f, 200f, 30f, 12f).Outline(new Color(1f, 1f, 1f, 0.3f), 3f);
        p.Ellipse(200f, 60f, 22f, 9f).Outline(new Color(1f, 1f, 1f, 0.3f), 3f);
        p.Path("M 128 150 L 218 140 A 92 92 0 1 0 218 162 Z").Fill(Brush.Radial(padLight, padMid, padDark)).Outline(Artwork.Hex("#1E5A1E"), 5f);
        var skin = Brush.Radial(Artwork.Hex("#B9F6CA"), Artwork.Hex("#66BB6A"), Artwork.Hex("#2E7D32")).CentredAt(0.45f, 0.4f);
        var line = Artwork.Hex("#1B5E20");
        foreach (float side in new[] { -1f, 1f })
        {
            p.Ellipse(128f + side * 42f, 180f, 18f, 34f).Rotate(side * 22f).Fill(skin).Outline(line, 4f);
            p.Ellipse(128f + side * 38f, 130f, 10f, 18f).Rotate(side * -30f).Fill(skin).Outline(line, 3.5f);
        }
        p.Ellipse(128f, 160f, 42f, 48f).Fill(skin).Outline(line, 4.5f);
        p.Ellipse(128f, 118f, 38f, 29f).Fill(skin).Outline(line, 4.5f);
        foreach (float x in new[] { 112f, 144f })
        {
            p.Circle(x, 96f, 13f).Fill(Color.white).Outline(Artwork.Hex("#263238"), 3f);
            p.Circle(x, 94f, 7f).Fill(ink);
        }
        p.Circle(128f, 40f, 22f).Fill(new Color(1f, 0.97f, 0.6f, 0.5f));
        p.Ellipse(118f, 40f, 9f, 14f).Rotate(-30f).Fill(new Color(1f, 1f, 1f, 0.8f));
        p.Ellipse(138f, 40f, 9f, 14f).Rotate(30f).Fill(new Color(1f, 1f, 1f, 0.8f));
        p.Ellipse(128f, 42f, 8f, 13f).Fill(Artwork.Hex("#2A2A36"));
    });
}
