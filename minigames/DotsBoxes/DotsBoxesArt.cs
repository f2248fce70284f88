using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>
/// The game's sprites, painted once: a paper board, dots, white lines and box fills that their renderers
/// tint in the seats' colours, faint guides where lines may go, the seats' score badges and turn halos.
/// </summary>
public static class DotsBoxesArt
{
    /// <summary>Pixels of one box side at the art's 100 pixels a unit.</summary>
    public const int BoxPixels = 150;
    public const int LineThickness = 24;
    public const int DotRadius = 17;
    const int BoardMargin = 58;

    static readonly Color Ink = new(0.17f, 0.19f, 0.28f);
    static readonly Color Paper = new(1f, 0.98f, 0.93f);
    static readonly Color PaperEdge = new(0.93f, 0.89f, 0.80f);

    /// <summary>The paper card under a grid of the given boxes, with a margin round the outer dots.</summary>
    public static Sprite Board(int rows, int columns)
    {
        int w = columns * BoxPixels + 2 * BoardMargin, h = rows * BoxPixels + 2 * BoardMargin;
        return Artwork.Sprite($"dotsboxes/board-{rows}x{columns}", w + 40, h + 40, p =>
        {
            p.RoundedRect(20f, 24f, w, h, 40f).Shadow(new Color(0f, 0f, 0f, 0.35f), 14f, 0f, 8f)
                .Fill(Brush.Vertical(Paper, PaperEdge)).Outline(new Color(1f, 1f, 1f, 0.9f), 6f);
            // A soft grid of paper squares behind the game's own, as on a school notebook.
            var squares = new Color(0.55f, 0.70f, 0.85f, 0.16f);
            for (float x = 20f + BoxPixels / 2f; x < 20f + w; x += BoxPixels / 2f) p.Line(x, 30f, x, 18f + h, 2f).Fill(squares);
            for (float y = 24f + BoxPixels / 2f; y < 24f + h; y += BoxPixels / 2f) p.Line(26f, y, 14f + w, y, 2f).Fill(squares);
        });
    }

    public static Sprite Dot() => Artwork.Sprite("dotsboxes/dot", 2 * DotRadius + 12, 2 * DotRadius + 12, p =>
    {
        float c = DotRadius + 6f;
        p.Circle(c, c + 1.5f, DotRadius).Shadow(new Color(0f, 0f, 0f, 0.3f), 3f, 0f, 2f)
            .Fill(Brush.Radial(new Vector2(c - 5f, c - 5f), DotRadius * 1.6f, new Color(0.42f, 0.45f, 0.58f), Ink));
        p.Circle(c - 5f, c - 5f, DotRadius * 0.3f).Fill(new Color(1f, 1f, 1f, 0.45f));
    });

    /// <summary>A horizontal rounded stroke from dot to dot, white with a soft shade so its tint keeps depth.</summary>
    public static Sprite Line() => Artwork.Sprite("dotsboxes/line", BoxPixels + 8, LineThickness + 10, p =>
    {
        p.RoundedRect(4f, 5f, BoxPixels, LineThickness, LineThickness / 2f)
            .Fill(Brush.Vertical(Color.white, new Color(0.80f, 0.80f, 0.84f))).Outline(new Color(0f, 0f, 0f, 0.18f), 2f);
        p.RoundedRect(14f, 9f, BoxPixels - 20f, LineThickness * 0.28f, LineThickness * 0.14f).Fill(new Color(1f, 1f, 1f, 0.55f));
    });

    /// <summary>Where a line may still be drawn: a faint dotted trace.</summary>
    public static Sprite Guide() => Artwork.Sprite("dotsboxes/guide", BoxPixels, 12, p =>
    {
        var dots = new Color(Ink.r, Ink.g, Ink.b, 0.22f);
        for (float x = DotRadius + 12f; x < BoxPixels - DotRadius - 6f; x += 16f) p.Circle(x, 6f, 3.5f).Fill(dots);
    });

    /// <summary>The fill of a closed box, white with a gentle light so the seat's tint reads as a soft gradient.</summary>
    public static Sprite BoxFill() => Artwork.Sprite("dotsboxes/box", BoxPixels - 26, BoxPixels - 26, p =>
    {
        float s = BoxPixels - 26f;
        p.RoundedRect(2f, 2f, s - 4f, s - 4f, 16f).Fill(Brush.Vertical(Color.white, new Color(0.84f, 0.84f, 0.86f)));
        p.Star(s / 2f, s / 2f, 5, s * 0.22f, s * 0.1f).Fill(new Color(1f, 1f, 1f, 0.6f));
    });

    /// <summary>A seat's score badge: a round-cornered plate with a bright rim, tinted by its image.</summary>
    public static Sprite ScoreBadge() => Artwork.Sprite("dotsboxes/score-badge", 220, 150, p =>
    {
        p.RoundedRect(10f, 8f, 200f, 128f, 36f).Shadow(new Color(0f, 0f, 0f, 0.35f), 10f, 0f, 6f)
            .Fill(Brush.Vertical(Color.white, new Color(0.78f, 0.78f, 0.80f))).Outline(Color.white, 7f);
    }, border: new Vector4(48f, 48f, 48f, 48f));

    /// <summary>The glow that marks the seat to play, round its badge.</summary>
    public static Sprite TurnHalo() => Artwork.Sprite("dotsboxes/turn-halo", 300, 230, p =>
    {
        p.RoundedRect(30f, 30f, 240f, 170f, 60f).Shadow(new Color(1f, 1f, 1f, 0.9f), 16f).Outline(Color.white, 10f);
    });

    /// <summary>A soft light from the middle of the screen over the background colour of the turn.</summary>
    public static Sprite Backdrop() => Artwork.Sprite("dotsboxes/backdrop", 480, 270, p =>
    {
        p.Rect(0f, 0f, 480f, 270f).Fill(Brush.Radial(new Vector2(240f, 135f), 280f,
            new Color(1f, 1f, 1f, 0.28f), new Color(1f, 1f, 1f, 0.08f), new Color(0f, 0f, 0f, 0.12f)));
    }, pixelsPerUnit: 25f);

    /// <summary>The banner icon: a few lines and two closed boxes in the seats' colours on the paper.</summary>
    public static Sprite Icon() => Artwork.Sprite("dotsboxes/icon", 256, 256, p =>
    {
        p.RoundedRect(8f, 8f, 240f, 240f, 48f).Fill(Brush.Vertical(new Color(1f, 0.80f, 0.30f), new Color(0.96f, 0.56f, 0.10f)));
        p.RoundedRect(30f, 30f, 196f, 196f, 28f).Shadow(new Color(0f, 0f, 0f, 0.3f), 8f, 0f, 4f).Fill(Brush.Vertical(Paper, PaperEdge));
        const float a = 62f, step = 66f;
        var red = Player.RED.GetColor();
        var blue = Player.BLUE.GetColor();
        p.RoundedRect(a + 8f, a + 8f, step - 16f, step - 16f, 8f).Fill(Color.Lerp(red, Color.white, 0.25f));
        p.RoundedRect(a + step + 8f, a + step + 8f, step - 16f, step - 16f, 8f).Fill(Color.Lerp(blue, Color.white, 0.25f));
        var ink = new Color(0.35f, 0.37f, 0.46f);
        Segment(p, a, a, a + step, a, ink);
        Segment(p, a, a, a, a + step, ink);
        Segment(p, a + step, a, a + step, a + step, ink);
        Segment(p, a, a + step, a + step, a + step, red);
        Segment(p, a + step, a + step, a + 2 * step, a + step, ink);
        Segment(p, a + step, a + 2 * step, a + 2 * step, a + 2 * step, ink);
        Segment(p, a + step, a + step, a + step, a + 2 * step, ink);
        Segment(p, a + 2 * step, a + step, a + 2 * step, a + 2 * step, blue);
        Segment(p, a + 2 * step, a, a + 2 * step, a + step, Player.GREEN.GetColor());
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
                p.Circle(a + i * step, a + j * step, 9f).Fill(Ink);
    });

    static void Segment(Painter p, float x0, float y0, float x1, float y1, Color color) =>
        p.Line(x0, y0, x1, y1, 11f).Fill(color);
}
