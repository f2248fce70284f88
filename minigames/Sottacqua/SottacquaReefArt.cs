using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>The reef's sprites: coral columns and clumps, the piranha, the bubble and the gate of a passage.</summary>
public static class SottacquaReefArt
{
    static readonly Color coralLight = Artwork.Hex("#FF9E80");
    static readonly Color coral = Artwork.Hex("#FF6E40");
    static readonly Color coralDeep = Artwork.Hex("#BF360C");
    static readonly Color coralInk = Artwork.Hex("#6D1B00");

    /// <summary>
    /// A coral column 1.3 × 6 units with its tip at the top and its pivot there, so a column is placed by the
    /// edge of its passage; turned half a turn it hangs from above.
    /// </summary>
    public static Sprite CoralColumn() => Artwork.Sprite("sottacqua/coral-column", 130, 600, p =>
    {
        p.Path("M 65 6 C 100 6 104 40 100 80 C 96 200 108 400 112 600 L 18 600 C 22 400 34 200 30 80 C 26 40 30 6 65 6 Z")
            .Fill(Brush.Horizontal(coralDeep, coralLight, coral, coralDeep)).Outline(coralInk, 5f).Shadow(SottacquaArt.Shade, 8f, 4f, 4f);
        p.Path("M 34 150 C 10 130 6 100 14 80").Outline(coralInk, 14f);
        p.Path("M 34 150 C 10 130 6 100 14 80").Outline(coral, 8f);
        p.Path("M 98 250 C 124 230 126 200 118 178").Outline(coralInk, 14f);
        p.Path("M 98 250 C 124 230 126 200 118 178").Outline(coral, 8f);
        for (int i = 0; i < 22; i++)
        {
            float y = 30f + i * 26f, x = 48f + (i * 37f) % 36f;
            p.Circle(x, y, 5f + i % 3).Fill(new Color(1f, 0.92f, 0.8f, 0.55f)).Outline(coralDeep, 2f);
        }
    }, pivot: new Vector2(0.5f, 0.99f), pixelsPerUnit: SottacquaArt.PixelsPerUnit);

    /// <summary>A round brain-coral clump about 1.6 units across, for the middle of the water.</summary>
    public static Sprite CoralClump() => Artwork.Sprite("sottacqua/coral-clump", 170, 170, p =>
    {
        var purple = Artwork.Hex("#BA68C8");
        p.Circle(85f, 85f, 76f).Fill(Brush.Radial(Artwork.Hex("#F3E5F5"), purple, Artwork.Hex("#6A1B9A")).CentredAt(0.4f, 0.35f))
            .Outline(Artwork.Hex("#38006B"), 5f).Shadow(SottacquaArt.Shade, 10f, 4f, 5f);
        for (int i = 0; i < 5; i++)
            p.Path($"M {30 + i * 6} {50 + i * 18} C {60} {30 + i * 18} {110} {70 + i * 18} {140 - i * 6} {50 + i * 18}")
                .Outline(new Color(0.25f, 0f, 0.4f, 0.55f), 4f);
    }, pixelsPerUnit: SottacquaArt.PixelsPerUnit);

    /// <summary>A piranha from the side facing left, jaw full of teeth.</summary>
    public static Sprite Piranha() => Artwork.Sprite("sottacqua/piranha", 150, 110, p =>
    {
        var back = Artwork.Hex("#455A64");
        p.Path("M 118 55 L 146 24 L 140 55 L 146 86 Z").Fill(Brush.Vertical(back, Artwork.Hex("#263238"))).Outline(Artwork.Hex("#102027"), 4f);
        p.Path("M 70 14 L 96 4 L 92 26 Z").Fill(back).Outline(Artwork.Hex("#102027"), 3f);
        p.Path("M 8 52 C 12 20 60 10 92 18 C 118 26 126 44 124 56 C 122 76 104 96 70 98 C 36 100 10 86 8 52 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#78909C"), back, Artwork.Hex("#E53935"), Artwork.Hex("#B71C1C"))).Outline(Artwork.Hex("#102027"), 5f)
            .Shadow(SottacquaArt.Shade, 8f, 3f, 5f);
        p.Path("M 8 56 L 48 60 L 14 74 Z").Fill(Artwork.Hex("#3E0000"));
        for (int i = 0; i < 4; i++)
        {
            float x = 14f + i * 9f;
            p.Polygon(new Vector2(x, 57f), new Vector2(x + 6f, 57f), new Vector2(x + 3f, 65f)).Fill(Color.white);
            p.Polygon(new Vector2(x + 2f, 71f - i * 1.5f), new Vector2(x + 8f, 70f - i * 1.5f), new Vector2(x + 4f, 63f)).Fill(Color.white);
        }
        p.Circle(38f, 38f, 10f).Fill(Artwork.Hex("#FFEB3B")).Outline(Artwork.Hex("#102027"), 3f);
        p.Circle(36f, 38f, 4.5f).Fill(Artwork.Hex("#212121"));
        p.Line(24f, 24f, 48f, 30f, 5f).Fill(Artwork.Hex("#102027"));
        p.Path("M 74 52 C 84 62 84 74 74 84").Outline(Artwork.Hex("#263238"), 3f);
    }, pixelsPerUnit: SottacquaArt.PixelsPerUnit);

    /// <summary>A shiny bubble 0.8 units across.</summary>
    public static Sprite Bubble() => Artwork.Sprite("sottacqua/bubble", 80, 80, p =>
    {
        p.Circle(40f, 40f, 35f).Fill(Brush.Radial(new Color(0.8f, 0.97f, 1f, 0.08f), new Color(0.8f, 0.97f, 1f, 0.18f), new Color(0.9f, 1f, 1f, 0.55f)))
            .Outline(new Color(1f, 1f, 1f, 0.85f), 3f);
        p.Path("M 18 36 C 20 24 28 18 38 16").Outline(new Color(1f, 1f, 1f, 0.9f), 5f);
        p.Circle(56f, 56f, 4f).Fill(new Color(1f, 1f, 1f, 0.6f));
    }, pixelsPerUnit: SottacquaArt.PixelsPerUnit);

    /// <summary>A passage's gate: a ring of glowing light 1 × 2 units, stretched to the passage's height.</summary>
    public static Sprite Gate() => Artwork.Sprite("sottacqua/gate", 100, 200, p =>
    {
        var gold = Artwork.Hex("#FFE082");
        p.Ellipse(50f, 100f, 34f, 90f).Outline(new Color(gold.r, gold.g, gold.b, 0.55f), 7f).Shadow(new Color(1f, 0.9f, 0.5f, 0.6f), 10f);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f + 0.3f;
            p.Star(50f + 34f * MathF.Cos(a), 100f + 90f * MathF.Sin(a), 4, 8f, 3f).Fill(new Color(1f, 1f, 0.85f, 0.9f));
        }
    }, pixelsPerUnit: SottacquaArt.PixelsPerUnit);
}
