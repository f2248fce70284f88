using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Tris;

/// <summary>
/// The game's sprites: the board, the cross (painted upright as a plus, the controller leans it into an
/// X), the nought, the white strike line, the seats' score panels and turn halos, and the list icon.
/// Painted once, kept by name.
/// </summary>
public static class TrisArt
{
    /// <summary>Board pixels per cell at the default 100 pixels per world unit.</summary>
    public const int CellPixels = 260;
    /// <summary>The board's plate reaches this far past the outer cells.</summary>
    const int BoardMargin = 30;
    public const int BoardPixels = CellPixels * 3 + BoardMargin * 2;
    /// <summary>The strike line's length in pixels: across three cells and a little beyond.</summary>
    public const int StrikePixels = CellPixels * 3 - 80;

    static readonly Color ink = Artwork.Hex("#2B2A4C");
    static readonly Color shade = new(0f, 0f, 0f, 0.28f);
    static readonly Color gridLine = Artwork.Hex("#C8C6E4");
    static readonly Color gold = Artwork.Hex("#FFD166");

    /// <summary>A cream plate with a soft drop shadow and four rounded grid lines.</summary>
    public static Sprite Board() => Artwork.Sprite("tris/board", BoardPixels, BoardPixels, p =>
    {
        float size = BoardPixels;
        p.RoundedRect(12f, 12f, size - 24f, size - 24f, 56f)
            .Fill(Brush.Vertical(Artwork.Hex("#FFFDF7"), Artwork.Hex("#F3EEE2")))
            .Outline(Color.white, 6f)
            .Shadow(shade, 18f, 0f, 10f);
        p.RoundedRect(24f, 24f, size - 48f, size - 48f, 46f).Outline(new Color(0.78f, 0.75f, 0.9f, 0.45f), 3f);
        for (int i = 1; i <= 2; i++)
        {
            float at = BoardMargin + i * CellPixels;
            float from = BoardMargin + 18f, to = size - BoardMargin - 18f;
            p.Line(at, from, at, to, 16f).Fill(gridLine).Shadow(new Color(0f, 0f, 0f, 0.08f), 2f, 0f, 3f);
            p.Line(from, at, to, at, 16f).Fill(gridLine).Shadow(new Color(0f, 0f, 0f, 0.08f), 2f, 0f, 3f);
        }
    });

    /// <summary>Red's sign as an upright plus with rounded arms; it stands as a cross once leant by 45 degrees.</summary>
    public static Sprite Cross() => Artwork.Sprite("tris/cross", 220, 220, p =>
    {
        var red = Player.RED.GetColor();
        var brush = Brush.Vertical(Color.Lerp(red, Color.white, 0.3f), red, Color.Lerp(red, Color.black, 0.15f));
        var edge = Color.Lerp(red, Color.black, 0.45f);
        p.RoundedRect(80f, 12f, 60f, 196f, 30f).Fill(edge).Shadow(shade, 8f, 0f, 6f);
        p.RoundedRect(12f, 80f, 196f, 60f, 30f).Fill(edge).Shadow(shade, 8f, 0f, 6f);
        p.RoundedRect(88f, 20f, 44f, 180f, 22f).Fill(brush);
        p.RoundedRect(20f, 88f, 180f, 44f, 22f).Fill(brush);
        p.RoundedRect(95f, 28f, 12f, 60f, 6f).Fill(new Color(1f, 1f, 1f, 0.45f));
    });

    /// <summary>Blue's sign: a thick ring with a dark edge and a glint.</summary>
    public static Sprite Nought() => Artwork.Sprite("tris/nought", 220, 220, p =>
    {
        var blue = Player.BLUE.GetColor();
        var edge = Color.Lerp(blue, Color.black, 0.45f);
        p.Circle(110f, 110f, 82f).Outline(edge, 52f).Shadow(shade, 8f, 0f, 6f);
        p.Circle(110f, 110f, 82f).Outline(Brush.Vertical(Color.Lerp(blue, Color.white, 0.35f), blue, Color.Lerp(blue, Color.black, 0.12f)), 36f);
        p.Ellipse(70f, 62f, 14f, 8f).Rotate(-40f).Fill(new Color(1f, 1f, 1f, 0.55f));
    });

    /// <summary>The white line over a completed row, column or diagonal: a bright bar with a dark rim and a golden glow.</summary>
    public static Sprite Strike() => Artwork.Sprite("tris/strike", StrikePixels + 60, 110, p =>
    {
        float start = 30f, end = StrikePixels + 30f;
        p.Line(start, 55f, end, 55f, 44f).Fill(ink).Shadow(gold, 22f).Shadow(new Color(1f, 0.85f, 0.4f, 0.6f), 8f);
        p.Line(start, 55f, end, 55f, 30f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#FFF6DA")));
        p.Line(start + 12f, 49f, end - 12f, 49f, 7f).Fill(new Color(1f, 1f, 1f, 0.95f));
    });

    /// <summary>A seat's score panel in its colour, its side's sign on the left, room for the number on the right.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("tris/score-" + seat, 320, 140, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(8f, 8f, 304f, 124f, 50f)
            .Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.25f), colour, Color.Lerp(colour, Color.black, 0.2f)))
            .Outline(Color.white, 7f)
            .Shadow(shade, 10f, 0f, 6f);
        p.Circle(76f, 70f, 46f).Fill(Color.white).Outline(Color.Lerp(colour, Color.black, 0.3f), 4f);
        if (seat.Normalize() == Player.RED)
        {
            p.Line(56f, 50f, 96f, 90f, 16f).Fill(colour);
            p.Line(96f, 50f, 56f, 90f, 16f).Fill(colour);
        }
        else p.Circle(76f, 70f, 22f).Outline(colour, 13f);
    });

    /// <summary>The glow round the panel of the seat to play, with a chevron pointing to the board on its right.</summary>
    public static Sprite TurnHalo(Player seat) => Artwork.Sprite("tris/turn-" + seat, 460, 220, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(20f, 20f, 360f, 180f, 74f).Outline(Color.white, 10f).Shadow(Color.white, 16f);
        p.Polygon(new(396f, 70f), new(446f, 110f), new(396f, 150f))
            .Fill(Color.white).Outline(Color.Lerp(colour, Color.black, 0.35f), 5f).Shadow(shade, 6f, 0f, 4f);
    });

    /// <summary>
    /// Laid over the camera's seat colour, which shows through: faint crosses and rings scattered in rows and a
    /// soft darkening towards the edges, so the colour reads as a lit table rather than a flat fill.
    /// </summary>
    public static Sprite Backdrop() => Artwork.Sprite("tris/backdrop", 640, 360, p =>
    {
        var motif = new Color(1f, 1f, 1f, 0.08f);
        for (int row = 0; row <= 6; row++)
            for (int column = 0; column <= 11; column++)
            {
                float x = column * 58f + (row % 2) * 29f, y = row * 58f + 10f;
                if ((row + column) % 2 == 0)
                {
                    p.Line(x - 9f, y - 9f, x + 9f, y + 9f, 5f).Fill(motif);
                    p.Line(x + 9f, y - 9f, x - 9f, y + 9f, 5f).Fill(motif);
                }
                else p.Circle(x, y, 9f).Outline(motif, 5f);
            }
        p.Rect(0f, 0f, 640f, 360f).Fill(Brush.Radial(new Color(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0.06f), new Color(0f, 0f, 0f, 0.32f))
            .At(0f, 0.6f, 1f));
    }, pixelsPerUnit: Artwork.DefaultPixelsPerUnit / 3f);

    /// <summary>The banner icon: a small board with a cross, a nought and a struck row.</summary>
    public static Sprite Icon() => Artwork.Sprite("tris/icon", 256, 256, p =>
    {
        var red = Player.RED.GetColor();
        var blue = Player.BLUE.GetColor();
        p.RoundedRect(14f, 14f, 228f, 228f, 40f).Fill(Brush.Vertical(Artwork.Hex("#FFFDF7"), Artwork.Hex("#EFE9DA")))
            .Outline(Color.white, 5f).Shadow(shade, 10f, 0f, 6f);
        for (int i = 1; i <= 2; i++)
        {
            float at = 28f + i * 66.7f;
            p.Line(at, 36f, at, 220f, 8f).Fill(gridLine);
            p.Line(36f, at, 220f, at, 8f).Fill(gridLine);
        }
        foreach (var (x, y) in new[] { (61f, 61f), (128f, 128f), (195f, 195f) })
        {
            p.Line(x - 21f, y - 21f, x + 21f, y + 21f, 16f).Fill(red);
            p.Line(x + 21f, y - 21f, x - 21f, y + 21f, 16f).Fill(red);
        }
        p.Circle(195f, 61f, 21f).Outline(blue, 13f);
        p.Circle(61f, 195f, 21f).Outline(blue, 13f);
        p.Line(40f, 40f, 216f, 216f, 22f).Fill(ink).Shadow(gold, 10f);
        p.Line(40f, 40f, 216f, 216f, 13f).Fill(Color.white);
    });
}
