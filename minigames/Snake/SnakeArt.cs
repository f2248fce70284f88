using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Snake;

/// <summary>
/// The snakes' sprites, seen from above: the grass field, a head and a body piece in each of the six seat
/// colours (the team's second seats in a lighter shade of their team's colour), the smoke puff, the seats'
/// buttons and score panels, and the list icon. Painted once, kept by name.
/// </summary>
public static class SnakeArt
{
    /// <summary>Pixels per world unit of the field, so its 800 x 450 pixels cover the widest view, 28.4 x 16.</summary>
    public const float PixelsPerUnitCampo = 28f;
    /// <summary>Heads and pieces: 100 pixels to the unit.</summary>
    public const float PixelsPerUnitSerpente = 100f;

    static readonly Color shade = new(0f, 0f, 0f, 0.3f);
    static readonly Color ink = Artwork.Hex("#1C2B22");
    static readonly Color grassLight = Artwork.Hex("#9CCC65");
    static readonly Color grassMid = Artwork.Hex("#689F38");
    static readonly Color grassDeep = Artwork.Hex("#33691E");

    /// <summary>The seat's snake colour; teammates of the second pair are lighter, so the two can be told apart.</summary>
    public static Color SeatColour(Player seat) => seat is Player.RED2 or Player.BLUE2
        ? Color.Lerp(seat.GetColor(), Color.white, 0.45f)
        : seat.GetColor();

    /// <summary>A mown lawn: light at the top, deeper at the bottom, with mower stripes, tufts and a few flowers.</summary>
    public static Sprite Field() => Artwork.Sprite("snake/field", 800, 450, p =>
    {
        p.Rect(0f, 0f, 800f, 450f).Fill(Brush.Vertical(grassLight, grassMid, Color.Lerp(grassMid, grassDeep, 0.5f)));
        for (int i = 0; i < 10; i++)
            p.Rect(i * 80f, 0f, 40f, 450f).Fill(new Color(1f, 1f, 1f, 0.05f));
        for (int i = 0; i < 40; i++)
        {
            float x = (i * 173f + 31f) % 800f, y = (i * 97f + 17f) % 450f;
            p.Path($"M {x} {y} l -4 -10 M {x} {y} l 0 -12 M {x} {y} l 4 -10").Outline(new Color(0.1f, 0.3f, 0.05f, 0.25f), 2f);
        }
        (float X, float Y, string Colour)[] flowers = [(60f, 70f, "#FFF176"), (730f, 390f, "#F8BBD0"), (420f, 30f, "#FFFFFF"), (150f, 400f, "#FFFFFF"), (690f, 90f, "#FFF176"), (380f, 420f, "#F8BBD0")];
        foreach (var (x, y, colour) in flowers)
        {
            for (int k = 0; k < 5; k++)
                p.Circle(x + MathF.Cos(k * 1.2566f) * 6f, y + MathF.Sin(k * 1.2566f) * 6f, 5f).Fill(Artwork.Hex(colour));
            p.Circle(x, y, 3.5f).Fill(Artwork.Hex("#FFB300"));
        }
    }, pixelsPerUnit: PixelsPerUnitCampo);

    /// <summary>A head from above, looking up: a rounded snout with eyes and a forked tongue.</summary>
    public static Sprite Head(Player seat) => Artwork.Sprite("snake/head-" + seat, 130, 150, p =>
    {
        var colour = SeatColour(seat);
        var outline = Color.Lerp(colour, Color.black, 0.55f);
        p.Path("M 65 26 l 0 -18 l -7 -8 M 65 8 l 7 -8").Outline(Artwork.Hex("#E53935"), 4f);
        p.Ellipse(65f, 82f, 52f, 60f).Fill(Brush.Radial(Color.Lerp(colour, Color.white, 0.45f), colour, Color.Lerp(colour, Color.black, 0.25f)).CentredAt(0.45f, 0.35f))
            .Outline(outline, 5f).Shadow(shade, 8f, 0f, 5f);
        foreach (float side in new[] { -1f, 1f })
        {
            p.Circle(65f + side * 24f, 60f, 14f).Fill(Color.white).Outline(outline, 3f);
            p.Circle(65f + side * 24f, 56f, 7f).Fill(ink);
            p.Circle(65f + side * 22f, 53f, 2.5f).Fill(Color.white);
            p.Circle(65f + side * 10f, 32f, 2.5f).Fill(new Color(0f, 0f, 0f, 0.5f));
        }
        p.Ellipse(50f, 100f, 16f, 10f).Rotate(-20f).Fill(new Color(1f, 1f, 1f, 0.25f));
    }, pixelsPerUnit: PixelsPerUnitSerpente);

    /// <summary>A body piece: a round scale in the seat's colour with a light back stripe.</summary>
    public static Sprite Piece(Player seat) => Artwork.Sprite("snake/piece-" + seat, 116, 116, p =>
    {
        var colour = SeatColour(seat);
        var outline = Color.Lerp(colour, Color.black, 0.55f);
        p.Circle(58f, 58f, 50f).Fill(Brush.Radial(Color.Lerp(colour, Color.white, 0.35f), colour, Color.Lerp(colour, Color.black, 0.3f)).CentredAt(0.4f, 0.35f))
            .Outline(outline, 5f).Shadow(shade, 6f, 0f, 4f);
        p.Circle(58f, 58f, 20f).Fill(new Color(1f, 1f, 1f, 0.22f));
        p.Ellipse(42f, 38f, 14f, 8f).Rotate(-30f).Fill(new Color(1f, 1f, 1f, 0.3f));
    }, pixelsPerUnit: PixelsPerUnitSerpente);

    /// <summary>A soft grey puff of smoke for the start of a move.</summary>
    public static Sprite Smoke() => Artwork.Sprite("snake/smoke", 64, 64, p =>
        p.Circle(32f, 32f, 30f).Fill(Brush.Radial(new Color(1f, 1f, 1f, 0.9f), new Color(0.9f, 0.9f, 0.9f, 0.6f), new Color(0.8f, 0.8f, 0.8f, 0f))));

    /// <summary>The seat's button: a round key in its colour with a two-way turning arrow.</summary>
    public static Sprite Button(Player seat) => Artwork.Sprite("snake/button-" + seat, 240, 240, p =>
    {
        var colour = SeatColour(seat);
        p.Circle(120f, 124f, 108f).Fill(Color.Lerp(colour, Color.black, 0.4f)).Shadow(shade, 12f, 0f, 8f);
        p.Circle(120f, 114f, 106f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.35f), colour, Color.Lerp(colour, Color.black, 0.15f)))
            .Outline(Color.Lerp(colour, Color.black, 0.5f), 6f);
        p.Ellipse(120f, 66f, 70f, 26f).Fill(new Color(1f, 1f, 1f, 0.25f));
        p.Path("M 70 150 A 55 55 0 0 1 170 150").Outline(Color.white, 14f);
        p.Polygon(new Vector2(48f, 140f), new Vector2(92f, 140f), new Vector2(70f, 178f)).Fill(Color.white);
        p.Polygon(new Vector2(148f, 140f), new Vector2(192f, 140f), new Vector2(170f, 178f)).Fill(Color.white);
    });

    /// <summary>The seat's score panel: a rounded plate in its colour with a little snake head at the left.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("snake/score-" + seat, 300, 120, p =>
    {
        var colour = SeatColour(seat);
        p.RoundedRect(6f, 6f, 288f, 108f, 54f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.25f), Color.Lerp(colour, Color.black, 0.2f)))
            .Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
        p.Circle(62f, 60f, 40f).Fill(new Color(1f, 1f, 1f, 0.9f));
        p.Ellipse(62f, 64f, 22f, 26f).Fill(colour).Outline(Color.Lerp(colour, Color.black, 0.5f), 3f);
        p.Circle(53f, 54f, 5f).Fill(ink);
        p.Circle(71f, 54f, 5f).Fill(ink);
    });

    /// <summary>The game list's icon: two snakes curling round each other on the lawn.</summary>
    public static Sprite Icon() => Artwork.Sprite("snake/icon", 256, 256, p =>
    {
        p.RoundedRect(0f, 0f, 256f, 256f, 40f).Fill(Brush.Radial(grassLight, grassMid, grassDeep));
        Coil(p, Player.RED.GetColor(), 90f, 150f, 1f);
        Coil(p, Player.BLUE.GetColor(), 166f, 106f, -1f);
    });

    static void Coil(Painter p, Color colour, float cx, float cy, float sense)
    {
        var outline = Color.Lerp(colour, Color.black, 0.55f);
        var fill = Brush.Radial(Color.Lerp(colour, Color.white, 0.35f), colour, Color.Lerp(colour, Color.black, 0.3f));
        for (int i = 7; i >= 1; i--)
        {
            float a = sense * i * 0.7f;
            float r = 22f + i * 4f;
            p.Circle(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, 17f - i).Fill(fill).Outline(outline, 3f);
        }
        p.Circle(cx + 22f, cy, 22f).Fill(fill).Outline(outline, 4f).Shadow(shade, 6f, 0f, 3f);
        p.Circle(cx + 14f, cy - 8f, 5f).Fill(Color.white);
        p.Circle(cx + 30f, cy - 8f, 5f).Fill(Color.white);
        p.Circle(cx + 14f, cy - 9f, 2.5f).Fill(ink);
        p.Circle(cx + 30f, cy - 9f, 2.5f).Fill(ink);
    }
}
