/*
 * Paints the symbols on a card's face: number glyphs, suit pips and court pictures.
 * SolitaireTemplate calls Numbers and Suits while building the table and hands both lists to the
 * controller, so an entry's position is what ties a sprite to a card. Each sprite comes from
 * Artwork.Sprite with a name, a pixel size and a callback that draws with y growing downwards.
 * Pips are drawn in fractions of their canvas, while the court pictures share the frame from
 * Picture and place their shapes at fixed pixel offsets.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

public static partial class SolitaireArt
{
    public const int GlyphPixels = 120;
    public const int PipPixels = 160;
    /// <summary>
    /// Only the frame and the horizontal centre follow these two sizes; the court drawings keep
    /// fixed offsets and heights, so a new size does not stretch them.
    /// </summary>
    public const int PictureWidth = 230;
    public const int PictureHeight = 300;

    /// <summary>
    /// The doubled ace pads the start so that index equals card number: glyphs[10] is "10" and
    /// glyphs[12] is "Q". Adding or dropping an entry shifts the ones after it.
    /// </summary>
    static readonly string[] glyphs = ["A", "A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>Index by card number (entry 0 repeats the ace and is never read); white, tinted by the card.</summary>
    public static List<Sprite> Numbers()
    {
        var list = new List<Sprite>(glyphs.Length);
        for (int i = 0; i < glyphs.Length; i++) list.Add(Glyph(glyphs[i]));
        return list;
    }

    static Sprite Glyph(string text) => Artwork.Sprite("solitaire/glyph-" + text, GlyphPixels, GlyphPixels, p =>
    {
        // "10" is two figures in the room of one: narrower.
        float size = text.Length > 1 ? 82f : 104f;
        p.Text(text, GlyphPixels / 2f, GlyphPixels / 2f, size, bold: true).Fill(Color.white);
    }, pixelsPerUnit: CardPixelsPerUnit);

    /// <summary>Hearts, diamonds, clubs, spades, then the pictures of 11, 12 and 13.</summary>
    public static List<Sprite> Suits() => [Pip(Suit.HEARTS), Pip(Suit.DIAMONDS), Pip(Suit.CLUBS), Pip(Suit.SPADES), Jack(), Queen(), King()];

    /// <summary>
    /// The gradient spans the whole canvas height, not one shape, so the circles and polygons that
    /// make up a pip shade as a single piece.
    /// </summary>
    static readonly Brush redPip = Brush.Linear(new Vector2(0f, 0f), new Vector2(0f, PipPixels), Artwork.Hex("#EF5350"), Artwork.Hex("#B71C1C"));
    static readonly Brush blackPip = Brush.Linear(new Vector2(0f, 0f), new Vector2(0f, PipPixels), Artwork.Hex("#546E7A"), Artwork.Hex("#101820"));

    public static Sprite Pip(Suit suit) => Artwork.Sprite("solitaire/pip-" + suit, PipPixels, PipPixels, p =>
    {
        float s = PipPixels;
        switch (suit)
        {
            case Suit.HEARTS: Heart(p, s / 2f, s / 2f, s * 0.86f, redPip); break;
            case Suit.DIAMONDS:
                p.Polygon(new Vector2(s * 0.5f, s * 0.05f), new Vector2(s * 0.84f, s * 0.5f), new Vector2(s * 0.5f, s * 0.95f), new Vector2(s * 0.16f, s * 0.5f)).Fill(redPip);
                break;
            case Suit.CLUBS: Club(p, s, blackPip); break;
            default: Spade(p, s, blackPip); break;
        }
        // A small shine on the top left lifts every pip off the face.
        p.Ellipse(s * 0.36f, s * 0.3f, s * 0.07f, s * 0.04f).Rotate(-35f).Fill(new Color(1f, 1f, 1f, 0.35f));
    }, pixelsPerUnit: CardPixelsPerUnit);

    /// <summary>A heart <paramref name="size"/> pixels across, centred on (cx, cy).</summary>
    static void Heart(Painter p, float cx, float cy, float size, Brush fill)
    {
        // Lobe centres at 0.27 and 0.73 with radius 0.26 overlap slightly at the middle, and the
        // triangle's top corners lie just inside the lobes' outer edges, so no seam shows. For a
        // 160-pixel pip, size is 137.6 and x0 and y0 are 11.2, which puts the tip at y = 146.
        float r = size * 0.26f, x0 = cx - size / 2f, y0 = cy - size / 2f;
        p.Circle(x0 + size * 0.27f, y0 + size * 0.33f, r).Fill(fill);
        p.Circle(x0 + size * 0.73f, y0 + size * 0.33f, r).Fill(fill);
        p.Polygon(new Vector2(x0 + size * 0.035f, y0 + size * 0.43f), new Vector2(x0 + size * 0.965f, y0 + size * 0.43f), new Vector2(cx, y0 + size * 0.98f)).Fill(fill);
    }

    static void Spade(Painter p, float s, Brush fill)
    {
        // The lobes meet exactly at the centre line, since 0.29 + 0.21 = 0.5; the stem drawn last
        // starts just below that point.
        p.Circle(s * 0.29f, s * 0.58f, s * 0.21f).Fill(fill);
        p.Circle(s * 0.71f, s * 0.58f, s * 0.21f).Fill(fill);
        p.Polygon(new Vector2(s * 0.09f, s * 0.52f), new Vector2(s * 0.91f, s * 0.52f), new Vector2(s * 0.5f, s * 0.04f)).Fill(fill);
        p.Polygon(new Vector2(s * 0.5f, s * 0.6f), new Vector2(s * 0.34f, s * 0.95f), new Vector2(s * 0.66f, s * 0.95f)).Fill(fill);
    }

    static void Club(Painter p, float s, Brush fill)
    {
        p.Circle(s * 0.5f, s * 0.27f, s * 0.2f).Fill(fill);
        p.Circle(s * 0.27f, s * 0.57f, s * 0.2f).Fill(fill);
        p.Circle(s * 0.73f, s * 0.57f, s * 0.2f).Fill(fill);
        // The lower lobes stop at 0.47 and 0.53, so this smaller circle closes the gap between the
        // three.
        p.Circle(s * 0.5f, s * 0.5f, s * 0.13f).Fill(fill);
        p.Polygon(new Vector2(s * 0.5f, s * 0.5f), new Vector2(s * 0.34f, s * 0.95f), new Vector2(s * 0.66f, s * 0.95f)).Fill(fill);
    }

    // The pictures are white and grey so the card's number colour tints them: red or black court cards.
    static readonly Color ink = new(0.55f, 0.55f, 0.55f, 1f);
    static readonly Color mid = new(0.8f, 0.8f, 0.8f, 1f);

    static Sprite Picture(string name, Action<Painter, float, float> paint) =>
        Artwork.Sprite("solitaire/picture-" + name, PictureWidth, PictureHeight, p =>
        {
            float w = PictureWidth, h = PictureHeight;
            // The frame goes down before paint runs, so the figure lies over it.
            p.RoundedRect(6f, 6f, w - 12f, h - 12f, 18f).Fill(new Color(1f, 1f, 1f, 0.18f)).Outline(Color.white, 6f);
            p.RoundedRect(16f, 16f, w - 32f, h - 32f, 12f).Outline(mid, 2.5f);
            paint(p, w, h);
        }, pixelsPerUnit: CardPixelsPerUnit);

    /// <summary>11: a shield with a chevron and a little crest.</summary>
    public static Sprite Jack() => Picture("jack", (p, w, h) =>
    {
        float cx = w / 2f;
        var shield = p.Path($"M {F(cx - 70)} 80 L {F(cx + 70)} 80 L {F(cx + 70)} 160 Q {F(cx + 70)} 230 {F(cx)} 262 Q {F(cx - 70)} 230 {F(cx - 70)} 160 Z");
        shield.Fill(Color.white).Outline(ink, 6f);
        // An upward-pointing band 30 pixels thick; it stops at 66 either side, inside the shield's
        // edge at 70.
        p.Polygon(new Vector2(cx - 66f, 190f), new Vector2(cx, 130f), new Vector2(cx + 66f, 190f), new Vector2(cx + 66f, 160f), new Vector2(cx, 100f), new Vector2(cx - 66f, 160f)).Fill(mid);
        p.Circle(cx, 56f, 22f).Fill(Color.white).Outline(ink, 5f);
        // Spans the crest circle's full height: 56 − 22 = 34 down to 78.
        p.Rect(cx - 5f, 34f, 10f, 44f).Fill(ink);
    });

    /// <summary>12: a tiara of three rounded points over a flower.</summary>
    public static Sprite Queen() => Picture("queen", (p, w, h) =>
    {
        float cx = w / 2f;
        // A quadratic curve only goes halfway to its control point here: the middle one runs from
        // 118 towards 40 and peaks at 79, which is why the jewel below is centred at 78.
        var band = p.Path($"M {F(cx - 78)} 150 Q {F(cx - 60)} 70 {F(cx - 36)} 118 Q {F(cx)} 40 {F(cx + 36)} 118 Q {F(cx + 60)} 70 {F(cx + 78)} 150 Z");
        band.Fill(Color.white).Outline(ink, 6f);
        // Starts 2 pixels above the tiara's base at 150, so the two join without a gap.
        p.Rect(cx - 80f, 148f, 160f, 22f).Fill(mid).Outline(ink, 4f);
        p.Circle(cx, 78f, 12f).Fill(mid).Outline(ink, 3f);
        for (int i = 0; i < 6; i++)
        {
            double a = i * Math.PI / 3.0;
            // Petals sit 60 degrees apart on a ring of radius 26, so neighbours are 26 apart and,
            // at radius 18, overlap. The flower's centre is drawn afterwards to cover where they
            // meet.
            p.Circle(cx + (float)Math.Cos(a) * 26f, 224f + (float)Math.Sin(a) * 26f, 18f).Fill(Color.white).Outline(ink, 4f);
        }
        p.Circle(cx, 224f, 14f).Fill(mid).Outline(ink, 3f);
    });

    /// <summary>13: a five-pointed crown with jewels on its band.</summary>
    public static Sprite King() => Picture("king", (p, w, h) =>
    {
        float cx = w / 2f;
        // The outline rises to four peaks, 84 and 20 pixels either side of the centre, with the
        // outer pair lower.
        p.Polygon(new Vector2(cx - 80f, 200f), new Vector2(cx - 84f, 90f), new Vector2(cx - 44f, 150f), new Vector2(cx - 20f, 70f),
            new Vector2(cx, 140f), new Vector2(cx + 20f, 70f), new Vector2(cx + 44f, 150f), new Vector2(cx + 84f, 90f), new Vector2(cx + 80f, 200f))
            .Fill(Color.white).Outline(ink, 6f);
        p.Rect(cx - 84f, 196f, 168f, 36f).Fill(mid).Outline(ink, 5f);
        foreach (float dx in new[] { -50f, 0f, 50f }) p.Circle(cx + dx, 214f, 10f).Fill(Color.white).Outline(ink, 3f);
        // Each ball is centred 4 pixels above its peak, so moving a peak means moving its ball
        // too.
        foreach (var (x, y) in new[] { (cx - 84f, 86f), (cx - 20f, 66f), (cx + 20f, 66f), (cx + 84f, 86f) }) p.Circle(x, y, 9f).Fill(Color.white).Outline(ink, 3f);
    });
}
