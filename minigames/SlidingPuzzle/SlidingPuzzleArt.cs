using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.SlidingPuzzle;

/// <summary>
/// The puzzle's art: three pictures of big, bold regions (so a tile's place reads from its colours), the
/// board's frame, the frosted cover, the winning frame, the sparkle, the score panel and the list icon.
/// Painted once, kept by name.
/// </summary>
public static class SlidingPuzzleArt
{
    public const int PicturePixels = 720;
    /// <summary>The board's frame reaches this far past the tiles, in pixels at 100 per world unit.</summary>
    public const int FrameMargin = 28;
    /// <summary>Transparent room round the frame for its soft shadow.</summary>
    const int ShadowRoom = 40;

    static readonly Color shade = new(0f, 0f, 0f, 0.3f);

    public static List<Texture2D> Pictures() => [Sunset(), Balloons(), Sea()];

    /// <summary>Striped sunset sky, a huge sun, layered hills and a red barn.</summary>
    public static Texture2D Sunset() => Artwork.Texture("sliding/sunset", PicturePixels, PicturePixels, p =>
    {
        float s = PicturePixels;
        p.Rect(0, 0, s, s).Fill(Brush.Vertical(Artwork.Hex("#FF5E7E"), Artwork.Hex("#FF9A4D"), Artwork.Hex("#FFD166")));
        p.Circle(s * 0.62f, s * 0.42f, s * 0.2f).Fill(Brush.Radial(Artwork.Hex("#FFF6C2"), Artwork.Hex("#FFC93C"))).Shadow(new Color(1f, 0.9f, 0.4f, 0.8f), 30f);
        p.Ellipse(s * 0.2f, s * 0.95f, s * 0.6f, s * 0.35f).Fill(Brush.Vertical(Artwork.Hex("#7BC96F"), Artwork.Hex("#3E8E41")));
        p.Ellipse(s * 0.85f, s * 1.0f, s * 0.55f, s * 0.33f).Fill(Brush.Vertical(Artwork.Hex("#2E9C6A"), Artwork.Hex("#1C6B47")));
        p.Rect(s * 0.16f, s * 0.58f, s * 0.2f, s * 0.16f).Fill(Artwork.Hex("#D7263D")).Outline(Artwork.Hex("#6B0F1A"), 6f);
        p.Polygon(new Vector2(s * 0.13f, s * 0.6f), new Vector2(s * 0.26f, s * 0.47f), new Vector2(s * 0.39f, s * 0.6f)).Fill(Artwork.Hex("#8E1B2B"));
        p.Rect(s * 0.23f, s * 0.64f, s * 0.06f, s * 0.1f).Fill(Artwork.Hex("#FFF1D0"));
        for (int i = 0; i < 3; i++)
            p.Ellipse(s * (0.15f + i * 0.3f), s * (0.12f + i * 0.07f), s * 0.1f, s * 0.035f).Fill(new Color(1f, 1f, 1f, 0.75f));
    });

    /// <summary>Three hot-air balloons in seat colours over a blue sky and a yellow field.</summary>
    public static Texture2D Balloons() => Artwork.Texture("sliding/balloons", PicturePixels, PicturePixels, p =>
    {
        float s = PicturePixels;
        p.Rect(0, 0, s, s).Fill(Brush.Vertical(Artwork.Hex("#3A86FF"), Artwork.Hex("#8EC5FF")));
        p.Rect(0, s * 0.8f, s, s * 0.2f).Fill(Brush.Vertical(Artwork.Hex("#FFD23F"), Artwork.Hex("#F4A259")));
        (float x, float y, float r, Player seat)[] balloons = [(0.25f, 0.3f, 0.16f, Player.RED), (0.7f, 0.22f, 0.13f, Player.GREEN), (0.58f, 0.6f, 0.11f, Player.YELLOW)];
        foreach (var (x, y, r, seat) in balloons)
        {
            var colour = seat.GetColor();
            p.Line(s * (x - r * 0.5f), s * (y + r * 0.7f), s * (x - r * 0.2f), s * (y + r * 1.5f), 4f).Fill(Artwork.Hex("#5D4037"));
            p.Line(s * (x + r * 0.5f), s * (y + r * 0.7f), s * (x + r * 0.2f), s * (y + r * 1.5f), 4f).Fill(Artwork.Hex("#5D4037"));
            p.Rect(s * (x - r * 0.25f), s * (y + r * 1.45f), s * r * 0.5f, s * r * 0.35f).Fill(Artwork.Hex("#8D6E63")).Outline(Artwork.Hex("#4E342E"), 4f);
            p.Circle(s * x, s * y, s * r).Fill(Brush.Radial(Color.Lerp(colour, Color.white, 0.45f), colour, Color.Lerp(colour, Color.black, 0.3f)))
                .Outline(Color.Lerp(colour, Color.black, 0.5f), 6f).Shadow(shade, 14f, 0f, 8f);
            p.Ellipse(s * x, s * y, s * r * 0.35f, s * r).Fill(new Color(1f, 1f, 1f, 0.35f));
        }
    });

    /// <summary>A striped fish, bubbles and weed in a turquoise sea over sand.</summary>
    public static Texture2D Sea() => Artwork.Texture("sliding/sea", PicturePixels, PicturePixels, p =>
    {
        float s = PicturePixels;
        p.Rect(0, 0, s, s).Fill(Brush.Vertical(Artwork.Hex("#00B4D8"), Artwork.Hex("#0077B6"), Artwork.Hex("#03045E")));
        p.Ellipse(s * 0.5f, s * 1.02f, s * 0.8f, s * 0.2f).Fill(Brush.Vertical(Artwork.Hex("#FFE8A3"), Artwork.Hex("#E9C46A")));
        for (int i = 0; i < 4; i++)
            p.Line(s * (0.08f + i * 0.05f), s, s * (0.1f + i * 0.06f), s * (0.55f + i * 0.05f), 22f).Fill(Artwork.Hex("#2A9D8F"));
        p.Polygon(new Vector2(s * 0.78f, s * 0.45f), new Vector2(s * 0.95f, s * 0.3f), new Vector2(s * 0.95f, s * 0.6f)).Fill(Artwork.Hex("#E76F51")).Outline(Artwork.Hex("#7A2E1D"), 6f);
        p.Ellipse(s * 0.55f, s * 0.45f, s * 0.26f, s * 0.17f).Fill(Brush.Horizontal(Artwork.Hex("#FFB703"), Artwork.Hex("#FB8500"))).Outline(Artwork.Hex("#7A2E1D"), 7f).Shadow(shade, 16f, 0f, 8f);
        p.Rect(s * 0.5f, s * 0.3f, s * 0.06f, s * 0.3f).Fill(new Color(1f, 1f, 1f, 0.85f));
        p.Circle(s * 0.4f, s * 0.41f, s * 0.035f).Fill(Color.white).Outline(Artwork.Hex("#1B1B1B"), 5f);
        p.Circle(s * 0.405f, s * 0.41f, s * 0.015f).Fill(Artwork.Hex("#1B1B1B"));
        for (int i = 0; i < 5; i++)
            p.Circle(s * (0.25f - i * 0.02f), s * (0.3f - i * 0.05f), s * (0.02f + i * 0.006f)).Outline(new Color(1f, 1f, 1f, 0.8f), 4f);
    });

    /// <summary>The wooden tray under the tiles, <paramref name="world"/> units across the tiles.</summary>
    public static Sprite Frame(float world) => Artwork.Sprite("sliding/frame", Px(world) + (FrameMargin + ShadowRoom) * 2, Px(world) + (FrameMargin + ShadowRoom) * 2, p =>
    {
        float inner = Px(world), size = inner + FrameMargin * 2, at = ShadowRoom;
        p.RoundedRect(at, at, size, size, 34).Fill(Brush.Vertical(Artwork.Hex("#A0522D"), Artwork.Hex("#6B3416"))).Outline(Artwork.Hex("#3E1C0A"), 6f).Shadow(shade, 20f, 0f, 12f);
        p.RoundedRect(at + FrameMargin - 6, at + FrameMargin - 6, inner + 12, inner + 12, 12).Fill(Artwork.Hex("#2B1A10"));
    });

    /// <summary>A frosted veil over the board while it shuffles.</summary>
    public static Sprite Cover(float world) => Artwork.Sprite("sliding/cover", Px(world), Px(world), p =>
    {
        float size = Px(world);
        p.RoundedRect(0, 0, size, size, 16).Fill(Brush.Vertical(new Color(1f, 1f, 1f, 0.35f), new Color(0.85f, 0.9f, 1f, 0.2f)));
        p.Text("Shuffling...", size / 2f, size * 0.16f, 64f, bold: true).Fill(Color.white).Shadow(shade, 6f, 0f, 4f);
    });

    /// <summary>The gold frame round the finished picture.</summary>
    public static Sprite WinFrame(float world) => Artwork.Sprite("sliding/win-frame", Px(world) + 60 + ShadowRoom * 2, Px(world) + 60 + ShadowRoom * 2, p =>
    {
        float size = Px(world) + 60;
        p.RoundedRect(ShadowRoom + 6, ShadowRoom + 6, size - 12, size - 12, 30).Fill(Brush.Vertical(Artwork.Hex("#FFE082"), Artwork.Hex("#F9A825")))
            .Outline(Artwork.Hex("#8D5B00"), 6f).Shadow(new Color(1f, 0.85f, 0.3f, 0.7f), 30f);
    });

    public static Sprite Sparkle() => Artwork.Sprite("sliding/sparkle", 64, 64, p =>
        p.Star(32, 32, 4, 30, 9).Fill(Brush.Radial(Color.white, Artwork.Hex("#FFF59D"))));

    public static Sprite ScorePanel() => Artwork.Sprite("sliding/score-panel", 340, 130, p =>
    {
        var red = Player.RED.GetColor();
        p.RoundedRect(8, 8, 324, 114, 40).Fill(Brush.Vertical(Color.Lerp(red, Color.white, 0.25f), red, Color.Lerp(red, Color.black, 0.25f)))
            .Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
        p.Text("MOVES", 96, 80, 34, bold: true).Fill(Color.white);
    });

    public static Sprite Backdrop() => Artwork.Sprite("sliding/backdrop", 480, 270, p =>
    {
        p.Rect(0, 0, 480, 270).Fill(Brush.Radial(Artwork.Hex("#4FC3F7"), Artwork.Hex("#0D47A1")));
        for (int i = 0; i < 12; i++)
            p.Circle(40 + i * 37 % 420, 30 + i * 53 % 220, 6 + i % 3 * 4).Fill(new Color(1f, 1f, 1f, 0.08f));
    }, pixelsPerUnit: 480f / 20f);

    /// <summary>The list icon: a 3 x 3 tray of coloured tiles with one gap and an arrow into it.</summary>
    public static Sprite Icon() => Artwork.Sprite("sliding/icon", 256, 256, p =>
    {
        p.RoundedRect(10, 10, 236, 236, 40).Fill(Brush.Vertical(Artwork.Hex("#8D4A22"), Artwork.Hex("#5C2C10"))).Shadow(shade, 8f, 0f, 5f);
        Color[] colours = [Player.RED.GetColor(), Player.BLUE.GetColor(), Player.GREEN.GetColor(), Player.YELLOW.GetColor(), Artwork.Hex("#29B6F6"), Artwork.Hex("#AB47BC"), Artwork.Hex("#FF7043"), Artwork.Hex("#66BB6A")];
        for (int i = 0; i < 8; i++)
        {
            float x = 26 + i % 3 * 70, y = 26 + i / 3 * 70;
            p.RoundedRect(x, y, 64, 64, 12).Fill(Brush.Vertical(Color.Lerp(colours[i], Color.white, 0.3f), colours[i])).Outline(Color.white, 4f);
            p.Text((i + 1).ToString(), x + 32, y + 46, 36, bold: true).Fill(Color.white);
        }
        p.Polygon(new Vector2(150, 188), new Vector2(176, 170), new Vector2(176, 206)).Fill(Color.white);
    });

    /// <summary>World size of the tile rim sprite at 100 pixels per unit.</summary>
    public const float TileRimWorld = 2f;

    /// <summary>A bevel laid over each slice: light top edge, dark bottom edge, a thin dark rim.</summary>
    public static Sprite TileRim() => Artwork.Sprite("sliding/tile-rim", 200, 200, p =>
    {
        p.Rect(0, 0, 200, 8).Fill(new Color(1f, 1f, 1f, 0.35f));
        p.Rect(0, 192, 200, 8).Fill(new Color(0f, 0f, 0f, 0.3f));
        p.Rect(2, 2, 196, 196).Outline(new Color(0.1f, 0.05f, 0f, 0.75f), 4f);
    });

    static int Px(float world) => (int)MathF.Round(world * Artwork.DefaultPixelsPerUnit);
}
