using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>
/// The underwater game's sprites: the four fish seen from above (so they read the same whichever way they
/// turn), with tail and dead eyes, the sea behind, and the seats' joysticks, score plates and the list icon.
/// The reef's pieces are in <see cref="SottacquaReefArt"/>. Painted once, kept by name.
/// </summary>
public static class SottacquaArt
{
    /// <summary>Fish and reef: 100 pixels to the unit.</summary>
    public const float PixelsPerUnit = 100f;
    /// <summary>The sea: 27 pixels to the unit, a little larger than the 17.8 × 10 view, so the shake shows no edge.</summary>
    const float PixelsPerUnitMare = 27f;

    internal static readonly Color Shade = new(0f, 0f, 0f, 0.35f);
    internal static readonly Color Ink = Artwork.Hex("#1A237E");

    static Color Light(Color c, float t) => Color.Lerp(c, Color.white, t);

    static Color Dark(Color c, float t) => Color.Lerp(c, Color.black, t);

    /// <summary>A round fish from above, head up: body, side fins and eyes, in the seat's colour.</summary>
    public static Sprite FishBody(Player seat) => Artwork.Sprite("sottacqua/fish-" + seat, 120, 130, p =>
    {
        var c = seat.GetColor();
        p.Ellipse(22f, 70f, 16f, 24f).Rotate(-30f).Fill(Brush.Vertical(Light(c, 0.2f), Dark(c, 0.3f))).Outline(Dark(c, 0.55f), 4f);
        p.Ellipse(98f, 70f, 16f, 24f).Rotate(30f).Fill(Brush.Vertical(Light(c, 0.2f), Dark(c, 0.3f))).Outline(Dark(c, 0.55f), 4f);
        p.Path("M 60 8 C 98 8 102 52 96 80 C 90 108 74 122 60 122 C 46 122 30 108 24 80 C 18 52 22 8 60 8 Z")
            .Fill(Brush.Horizontal(Dark(c, 0.25f), Light(c, 0.3f), Dark(c, 0.25f))).Outline(Dark(c, 0.55f), 5f).Shadow(Shade, 8f, 0f, 5f);
        p.Path("M 60 30 C 66 60 66 90 60 112 C 54 90 54 60 60 30 Z").Fill(new Color(1f, 1f, 1f, 0.25f));
        for (int i = 0; i < 3; i++) p.Path($"M {38 + i * 2} {66 + i * 14} Q 60 {58 + i * 14} {82 - i * 2} {66 + i * 14}").Outline(Dark(c, 0.35f), 3f);
        foreach (float x in new[] { 42f, 78f })
        {
            p.Circle(x, 36f, 13f).Fill(Color.white).Outline(Dark(c, 0.55f), 3f);
            p.Circle(x, 32f, 6.5f).Fill(Artwork.Hex("#212121"));
            p.Circle(x - 2f, 29f, 2.5f).Fill(Color.white);
        }
    }, pixelsPerUnit: PixelsPerUnit);

    /// <summary>The tail fan, hung from its top edge so it swings about the joint.</summary>
    public static Sprite FishTail(Player seat) => Artwork.Sprite("sottacqua/tail-" + seat, 90, 70, p =>
    {
        var c = seat.GetColor();
        p.Path("M 45 4 C 30 20 8 40 8 64 C 26 54 38 56 45 46 C 52 56 64 54 82 64 C 82 40 60 20 45 4 Z")
            .Fill(Brush.Vertical(Dark(c, 0.15f), Light(c, 0.35f))).Outline(Dark(c, 0.55f), 4f);
        p.Line(45f, 10f, 26f, 52f, 3f).Fill(new Color(1f, 1f, 1f, 0.3f));
        p.Line(45f, 10f, 64f, 52f, 3f).Fill(new Color(1f, 1f, 1f, 0.3f));
    }, pivot: new Vector2(0.5f, 0.95f), pixelsPerUnit: PixelsPerUnit);

    /// <summary>Crossed-out eyes laid over the live ones when the fish goes out; same size and centre as the body.</summary>
    public static Sprite DeadEye() => Artwork.Sprite("sottacqua/dead-eye", 120, 130, p =>
    {
        foreach (float x in new[] { 42f, 78f })
        {
            p.Circle(x, 36f, 13f).Fill(Color.white).Outline(Artwork.Hex("#424242"), 3f);
            p.Line(x - 7f, 29f, x + 7f, 43f, 4f).Fill(Artwork.Hex("#212121"));
            p.Line(x + 7f, 29f, x - 7f, 43f, 4f).Fill(Artwork.Hex("#212121"));
        }
    }, pixelsPerUnit: PixelsPerUnit);

    /// <summary>The sea behind the reef: light from above, deep water below, rays and a sandy floor.</summary>
    public static Sprite Sea() => Artwork.Sprite("sottacqua/sea", 500, 290, p =>
    {
        p.Rect(0f, 0f, 500f, 290f).Fill(Brush.Vertical(Artwork.Hex("#4DD0E1"), Artwork.Hex("#0288D1"), Artwork.Hex("#01579B"), Artwork.Hex("#002F4F")));
        for (int i = 0; i < 6; i++)
        {
            float x = 30f + i * 85f;
            p.Polygon(new Vector2(x, 0f), new Vector2(x + 34f, 0f), new Vector2(x + 90f, 290f), new Vector2(x + 40f, 290f))
                .Fill(Brush.Vertical(new Color(1f, 1f, 1f, 0.14f), new Color(1f, 1f, 1f, 0f)));
        }
        p.Path("M 0 262 C 60 248 120 258 180 252 C 260 244 330 262 400 254 C 440 250 470 252 500 256 L 500 290 L 0 290 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#D7B56D"), Artwork.Hex("#A1887F")));
        for (int i = 0; i < 26; i++)
        {
            float x = (i * 97f + 13f) % 500f, y = 20f + (i * 61f) % 220f;
            p.Circle(x, y, 1.5f + i % 3).Fill(new Color(1f, 1f, 1f, 0.18f));
        }
        for (int i = 0; i < 9; i++)
        {
            float x = 20f + i * 58f;
            p.Path($"M {x} 270 C {x - 8} 250 {x + 10} 236 {x + 2} {214 + i % 3 * 8}").Outline(new Color(0.2f, 0.55f, 0.35f, 0.55f), 5f);
        }
    }, pixelsPerUnit: PixelsPerUnitMare);

    /// <summary>A soft round puff, tinted by each effect.</summary>
    public static Sprite Puff() => Artwork.Sprite("sottacqua/puff", 64, 64, p =>
        p.Circle(32f, 32f, 30f).Fill(Brush.Radial(new Color(1f, 1f, 1f, 1f), new Color(1f, 1f, 1f, 0.6f), new Color(1f, 1f, 1f, 0f))));

    /// <summary>The joystick's ring in the seat's colour.</summary>
    public static Sprite JoystickBase(Player seat) => Artwork.Sprite("sottacqua/stick-base-" + seat, 260, 260, p =>
    {
        var colour = seat.GetColor();
        p.Circle(130f, 130f, 118f).Fill(new Color(colour.r, colour.g, colour.b, 0.3f)).Outline(Color.white, 8f).Shadow(Shade, 10f, 0f, 4f);
        p.Circle(130f, 130f, 70f).Outline(new Color(1f, 1f, 1f, 0.45f), 4f);
    });

    /// <summary>The joystick's knob: a glossy ball in the seat's colour.</summary>
    public static Sprite JoystickKnob(Player seat) => Artwork.Sprite("sottacqua/stick-knob-" + seat, 140, 140, p =>
    {
        var colour = seat.GetColor();
        p.Circle(70f, 70f, 60f).Fill(Brush.Radial(Light(colour, 0.5f), colour, Dark(colour, 0.3f)).CentredAt(0.4f, 0.35f))
            .Outline(Color.white, 6f).Shadow(Shade, 10f, 0f, 6f);
    });

    /// <summary>A rounded plate in the seat's colour with a heart for the life left.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("sottacqua/score-" + seat, 300, 120, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(6f, 6f, 288f, 108f, 54f).Fill(Brush.Vertical(Light(colour, 0.25f), Dark(colour, 0.2f)))
            .Outline(Color.white, 6f).Shadow(Shade, 10f, 0f, 6f);
        p.Circle(62f, 60f, 40f).Fill(new Color(1f, 1f, 1f, 0.92f));
        p.Path("M 62 84 C 40 70 36 56 40 48 C 44 38 58 38 62 48 C 66 38 80 38 84 48 C 88 56 84 70 62 84 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#FF5252"), Artwork.Hex("#C62828"))).Outline(Artwork.Hex("#7F0000"), 3f);
    });

    /// <summary>The list's icon: a fish slipping between two corals past a bubble.</summary>
    public static Sprite Icon() => Artwork.Sprite("sottacqua/icon", 256, 256, p =>
    {
        p.RoundedRect(0f, 0f, 256f, 256f, 40f).Fill(Brush.Vertical(Artwork.Hex("#4DD0E1"), Artwork.Hex("#0277BD"), Artwork.Hex("#01355A")));
        p.Path("M 40 256 C 30 200 52 170 44 120 C 60 150 70 190 84 256 Z").Fill(Brush.Vertical(Artwork.Hex("#FF8A65"), Artwork.Hex("#D84315")))
            .Outline(Artwork.Hex("#8D2A0E"), 4f);
        p.Path("M 190 0 C 200 50 176 80 186 130 C 168 100 160 60 150 0 Z").Fill(Brush.Vertical(Artwork.Hex("#D84315"), Artwork.Hex("#FF8A65")))
            .Outline(Artwork.Hex("#8D2A0E"), 4f);
        p.Circle(200f, 196f, 22f).Fill(Brush.Radial(new Color(1f, 1f, 1f, 0.1f), new Color(0.8f, 0.97f, 1f, 0.5f))).Outline(new Color(1f, 1f, 1f, 0.8f), 4f);
        var red = Player.RED.GetColor();
        p.Path("M 70 128 C 70 100 110 92 150 112 L 182 92 L 176 128 L 182 164 L 150 144 C 110 164 70 156 70 128 Z")
            .Fill(Brush.Vertical(Light(red, 0.3f), Dark(red, 0.2f))).Outline(Dark(red, 0.55f), 5f).Shadow(Shade, 8f, 0f, 4f);
        p.Circle(96f, 122f, 9f).Fill(Color.white);
        p.Circle(98f, 122f, 4.5f).Fill(Artwork.Hex("#212121"));
    });
}
