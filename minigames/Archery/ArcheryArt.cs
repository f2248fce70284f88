using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Archery;

/// <summary>The game's sprites: a grassy range, round targets, bow halves, arrows and the quiver. Painted once, kept by name; 100 pixels a unit.</summary>
public static class ArcheryArt
{
    static readonly Color ink = Artwork.Hex("#2B2118");
    static readonly Color wood = Artwork.Hex("#B9773A");
    static readonly Color woodLight = Artwork.Hex("#E3A868");

    /// <summary>The range: soft green stripes under a light vignette, 19.2 x 10.8 units.</summary>
    public static Sprite Field() => Artwork.Sprite("archery/field", 1920, 1080, p =>
    {
        p.Rect(0, 0, 1920, 1080).Fill(Brush.Vertical(Artwork.Hex("#7CC46B"), Artwork.Hex("#5DAA55"), Artwork.Hex("#7CC46B")));
        for (int i = 0; i < 12; i += 2)
            p.Rect(i * 160, 0, 160, 1080).Fill(new Color(1f, 1f, 1f, 0.06f));
        p.RoundedRect(120, 250, 1680, 580, 60).Fill(new Color(1f, 1f, 0.9f, 0.12f)).Outline(new Color(1f, 1f, 1f, 0.35f), 6);
        p.Rect(0, 0, 1920, 1080).Fill(Brush.Radial(new Color(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), new Color(0f, 0f, 0.1f, 0.25f)));
    });

    /// <summary>A round target, 1.2 units across: white, blue, red and gold rings with a soft drop shadow.</summary>
    public static Sprite Target() => Artwork.Sprite("archery/target", 140, 140, p =>
    {
        p.Circle(70, 74, 60).Fill(Artwork.Hex("#FFFFFF")).Shadow(new Color(0f, 0f, 0f, 0.35f), 8, 0, 5).Outline(ink, 4);
        p.Circle(70, 74, 46).Fill(Brush.Vertical(Artwork.Hex("#4FC3F7"), Artwork.Hex("#1E88E5")));
        p.Circle(70, 74, 31).Fill(Brush.Vertical(Artwork.Hex("#FF6B6B"), Artwork.Hex("#D32F2F")));
        p.Circle(70, 74, 16).Fill(Brush.Vertical(Artwork.Hex("#FFE082"), Artwork.Hex("#FFB300")));
        p.Ellipse(52, 52, 18, 8).Fill(new Color(1f, 1f, 1f, 0.45f));
    });

    /// <summary>One limb of the bow, painted white so the seat's colour tints it; its grip end at the sprite's inner edge.</summary>
    public static Sprite BowHalf(bool left) => Artwork.Sprite(left ? "archery/bow-left" : "archery/bow-right", 130, 90, p =>
    {
        // The grip end is forward (up), the tip swept back (down) where the string ties on.
        string path = left ? "M125 20 Q60 12 10 72 L24 80 Q66 32 125 38 Z" : "M5 20 Q70 12 120 72 L106 80 Q64 32 5 38 Z";
        p.Path(path).Fill(Brush.Vertical(Color.white, new Color(0.8f, 0.8f, 0.8f, 1f))).Outline(ink, 4).Shadow(new Color(0f, 0f, 0f, 0.3f), 5, 0, 4);
    });

    /// <summary>The grip in the bow's middle.</summary>
    public static Sprite Grip() => Artwork.Sprite("archery/grip", 40, 40, p =>
        p.RoundedRect(6, 6, 28, 28, 8).Fill(Brush.Vertical(woodLight, wood)).Outline(ink, 3));

    /// <summary>An arrow pointing up, 1.2 units long: seat-coloured fletching tinted later, a steel head.</summary>
    public static Sprite Arrow() => Artwork.Sprite("archery/arrow", 30, 120, p =>
    {
        p.Rect(13, 14, 4, 100).Fill(Brush.Vertical(woodLight, wood));
        p.Polygon(new(15, 0), new(26, 20), new(4, 20)).Fill(Brush.Vertical(Artwork.Hex("#ECEFF1"), Artwork.Hex("#90A4AE"))).Outline(ink, 2);
        p.Polygon(new(15, 92), new(28, 118), new(15, 108), new(2, 118)).Fill(Artwork.Hex("#FFFFFF")).Outline(ink, 2);
    });

    /// <summary>The quiver standing upright, white for the seat's tint; the arrows stick out of its mouth.</summary>
    public static Sprite Quiver() => Artwork.Sprite("archery/quiver", 90, 100, p =>
    {
        p.RoundedRect(8, 6, 74, 88, 16).Fill(Brush.Horizontal(new Color(0.8f, 0.8f, 0.8f, 1f), Color.white, new Color(0.7f, 0.7f, 0.7f, 1f)))
            .Outline(ink, 4).Shadow(new Color(0f, 0f, 0f, 0.3f), 6, 0, 4);
        p.Rect(8, 18, 74, 8).Fill(new Color(0f, 0f, 0f, 0.2f));
        p.Rect(8, 70, 74, 8).Fill(new Color(0f, 0f, 0f, 0.2f));
    });

    /// <summary>The touch pad under each bow: a soft disc telling where to press.</summary>
    public static Sprite Pad() => Artwork.Sprite("archery/pad", 260, 260, p =>
        p.Circle(130, 130, 120).Fill(Brush.Radial(new Color(1f, 1f, 1f, 0.35f), new Color(1f, 1f, 1f, 0.05f))).Outline(new Color(1f, 1f, 1f, 0.5f), 5));

    /// <summary>A rounded panel for the scores, white for the seat's tint.</summary>
    public static Sprite Badge() => Artwork.Sprite("archery/badge", 64, 64, p =>
        p.RoundedRect(2, 2, 60, 60, 20).Fill(Color.white), border: new System.Numerics.Vector4(24, 24, 24, 24));

    /// <summary>The list icon: a target with an arrow in its gold.</summary>
    public static Sprite Icon() => Artwork.Sprite("archery/icon", 256, 256, p =>
    {
        p.Circle(128, 128, 112).Fill(Brush.Vertical(Artwork.Hex("#A5D6A7"), Artwork.Hex("#43A047")));
        p.Circle(128, 134, 84).Fill(Color.white).Outline(ink, 6).Shadow(new Color(0f, 0f, 0f, 0.3f), 8, 0, 6);
        p.Circle(128, 134, 64).Fill(Artwork.Hex("#1E88E5"));
        p.Circle(128, 134, 44).Fill(Artwork.Hex("#E53935"));
        p.Circle(128, 134, 22).Fill(Artwork.Hex("#FFC107"));
        p.Line(128, 134, 214, 48, 9).Fill(wood);
        p.Polygon(new(214, 48), new(236, 30), new(232, 60), new(200, 64)).Fill(Color.white).Outline(ink, 3);
    });
}
