using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Memory;

/// <summary>
/// The table's sprites: the felt, the card's back, face and shadow, the seats' score panels and turn
/// markers, and the list icon. The pictures are in <see cref="MemoryPictures"/>. Painted once, kept by name.
/// </summary>
public static class MemoryArt
{
    public const int CardWidth = 140;
    public const int CardHeight = 184;
    /// <summary>Room round the card for its outline and glow.</summary>
    const int CardPad = 8;
    const float CardRadius = 18f;

    static readonly Color indigo = Artwork.Hex("#5C6BC0");
    static readonly Color deepIndigo = Artwork.Hex("#303F9F");
    static readonly Color gold = Artwork.Hex("#FFD54F");
    static readonly Color shade = new(0f, 0f, 0f, 0.3f);

    /// <summary>A soft vignette laid over the camera's seat colour, lightest round the table.</summary>
    public static Sprite Felt() => Artwork.Sprite("memory/felt", 384, 216, p =>
    {
        p.Rect(0f, 0f, 384f, 216f).Fill(Brush.Radial(new Color(1f, 1f, 1f, 0.16f), new Color(1f, 1f, 1f, 0.04f), new Color(0f, 0f, 0f, 0.28f)));
    });

    /// <summary>The rounded table mat the cards lie on.</summary>
    public static Sprite Mat(int width, int height) => Artwork.Sprite($"memory/mat-{width}x{height}", width, height, p =>
    {
        p.RoundedRect(14f, 14f, width - 28f, height - 28f, 48f)
            .Fill(Brush.Vertical(new Color(1f, 1f, 1f, 0.26f), new Color(1f, 1f, 1f, 0.14f)))
            .Outline(new Color(1f, 1f, 1f, 0.5f), 5f)
            .Shadow(new Color(0f, 0f, 0f, 0.18f), 14f, 0f, 8f);
    });

    /// <summary>The back: an indigo card with a gold rim, a diamond lattice and a question mark in a medallion.</summary>
    public static Sprite Back() => Artwork.Sprite("memory/back", CardWidth + CardPad * 2, CardHeight + CardPad * 2, p =>
    {
        float x = CardPad, y = CardPad, w = CardWidth, h = CardHeight;
        p.RoundedRect(x, y, w, h, CardRadius).Fill(Brush.Vertical(indigo, deepIndigo)).Outline(Color.white, 6f);
        p.RoundedRect(x + 12f, y + 12f, w - 24f, h - 24f, CardRadius - 8f).Outline(gold, 3f);
        for (int i = -4; i <= 8; i++)
        {
            float at = x + 12f + i * 22f;
            p.Line(at, y + 14f, at + 60f, y + h - 14f, 2f).Fill(new Color(1f, 1f, 1f, 0.08f));
            p.Line(at + 60f, y + 14f, at, y + h - 14f, 2f).Fill(new Color(1f, 1f, 1f, 0.08f));
        }
        // Lattice lines past the inner rim would spill over the white edge: the rim is redrawn on top.
        p.RoundedRect(x, y, w, h, CardRadius).Outline(Color.white, 7f);
        p.RoundedRect(x + 12f, y + 12f, w - 24f, h - 24f, CardRadius - 8f).Outline(gold, 3f);
        float cx = x + w / 2f, cy = y + h / 2f;
        p.Circle(cx, cy, 36f).Fill(Brush.Radial(Color.Lerp(indigo, Color.white, 0.35f), indigo)).Outline(gold, 4f).Shadow(shade, 6f, 0f, 3f);
        p.Text("?", cx, cy, 56f, bold: true).Fill(Color.white).Shadow(new Color(0f, 0f, 0f, 0.35f), 3f, 0f, 3f);
        p.Ellipse(x + 34f, y + 30f, 18f, 8f).Rotate(-30f).Fill(new Color(1f, 1f, 1f, 0.25f));
    });

    /// <summary>The face: a warm white card with a thin indigo rim; the picture lies on it.</summary>
    public static Sprite Face() => Artwork.Sprite("memory/face", CardWidth + CardPad * 2, CardHeight + CardPad * 2, p =>
    {
        float x = CardPad, y = CardPad, w = CardWidth, h = CardHeight;
        p.RoundedRect(x, y, w, h, CardRadius).Fill(Brush.Vertical(Artwork.Hex("#FFFFFF"), Artwork.Hex("#F4F0E6"))).Outline(indigo, 5f);
        p.RoundedRect(x + 10f, y + 10f, w - 20f, h - 20f, CardRadius - 8f).Outline(new Color(0.36f, 0.42f, 0.75f, 0.35f), 2f);
    });

    /// <summary>The card's soft shadow on the table.</summary>
    public static Sprite Shadow() => Artwork.Sprite("memory/shadow", CardWidth + 40, CardHeight + 40, p =>
    {
        p.RoundedRect(20f, 20f, CardWidth, CardHeight, CardRadius).Fill(new Color(0f, 0f, 0f, 0.32f)).Shadow(new Color(0f, 0f, 0f, 0.3f), 10f);
    });

    /// <summary>A seat's score panel: a pill in its colour with a small card pair on the left and room for the number.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("memory/score-" + seat, 300, 130, p =>
    {
        var colour = seat.GetColor();
        var edge = Color.Lerp(colour, Color.black, 0.35f);
        p.RoundedRect(10f, 10f, 280f, 110f, 55f)
            .Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.25f), colour, Color.Lerp(colour, Color.black, 0.12f)))
            .Outline(Color.white, 6f)
            .Shadow(shade, 12f, 0f, 6f);
        p.RoundedRect(36f, 34f, 46f, 62f, 8f).Rotate(-12f).Fill(Brush.Vertical(indigo, deepIndigo)).Outline(Color.white, 3f);
        p.RoundedRect(60f, 30f, 46f, 62f, 8f).Rotate(10f).Fill(Color.white).Outline(edge, 3f);
        p.Star(83f, 61f, 5, 15f, 7f).Fill(gold);
    });

    /// <summary>The turn marker: a glowing ring in the seat's colour with a chevron pointing at the table (up).</summary>
    public static Sprite TurnMarker(Player seat) => Artwork.Sprite("memory/turn-" + seat, 380, 230, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(30f, 50f, 320f, 150f, 75f).Outline(Color.white, 10f).Shadow(Color.Lerp(colour, Color.white, 0.5f), 18f);
        p.RoundedRect(30f, 50f, 320f, 150f, 75f).Outline(colour, 4f);
        p.Polygon(new Vector2(160f, 38f), new Vector2(190f, 8f), new Vector2(220f, 38f))
            .Fill(Color.white).Outline(EdgeOf(colour), 3f).Shadow(shade, 5f, 0f, 2f);
    });

    /// <summary>The list icon: two cards, one face down, one showing a star.</summary>
    public static Sprite Icon() => Artwork.Sprite("memory/icon", 256, 256, p =>
    {
        p.RoundedRect(8f, 8f, 240f, 240f, 48f).Fill(Brush.Vertical(Color.Lerp(indigo, Color.white, 0.2f), deepIndigo));
        p.RoundedRect(40f, 52f, 100f, 134f, 14f).Rotate(-12f).Fill(Brush.Vertical(indigo, deepIndigo)).Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
        p.Text("?", 90f, 119f, 60f, bold: true).Rotate(-12f).Fill(gold);
        p.RoundedRect(116f, 66f, 100f, 134f, 14f).Rotate(10f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#F4F0E6"))).Outline(indigo, 6f).Shadow(shade, 10f, 0f, 6f);
        p.Star(166f, 133f, 5, 36f, 16f, 10f).Fill(Brush.Vertical(Artwork.Hex("#FFE082"), Artwork.Hex("#FFB300"))).Outline(Artwork.Hex("#E65100"), 3f);
    });

    static Color EdgeOf(Color colour) => Color.Lerp(colour, Color.black, 0.4f);
}
