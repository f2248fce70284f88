using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Astronavi;

/// <summary>
/// The space arena's sprites, seen from above: a ship per seat with its nose up, the soft aura under it,
/// the flame's puff, the star, the asteroid, the black hole, the starfield, the joysticks, the score panels
/// and the list icon. Painted once, kept by name.
/// </summary>
public static class AstronaviArt
{
    /// <summary>Ships, stars and rocks: 128 pixels to the unit.</summary>
    public const float PixelsPerUnitOggetti = 128f;
    /// <summary>Ships a little larger, so each seat finds its own at a glance.</summary>
    public const float PixelsPerUnitNavi = 110f;
    /// <summary>The starfield: 72 pixels to the unit, so 1280 × 720 fills the 17.8 × 10 view.</summary>
    public const float PixelsPerUnitSfondo = 72f;

    static readonly Color shade = new(0f, 0f, 0f, 0.4f);
    static readonly Color spaceDeep = Artwork.Hex("#070B1F");
    static readonly Color spaceMid = Artwork.Hex("#141B4D");
    static readonly Color glass = Artwork.Hex("#B3E5FC");
    static readonly Color starGold = Artwork.Hex("#FFD54F");

    /// <summary>A little rocket in the seat's colour, nose up, fins and a glass dome, 1.16 units tall.</summary>
    public static Sprite Ship(Player seat) => Artwork.Sprite("astronavi/ship-" + seat, 128, 128, p =>
    {
        var colour = seat.GetColor();
        var dark = Color.Lerp(colour, Color.black, 0.45f);
        var light = Color.Lerp(colour, Color.white, 0.45f);
        p.Path("M 64 6 C 88 26 94 60 88 96 L 40 96 C 34 60 40 26 64 6 Z")
            .Fill(Brush.Horizontal(dark, light, colour, dark)).Outline(Artwork.Hex("#1A1A2E"), 5f).Shadow(shade, 8f, 0f, 4f);
        p.Path("M 40 70 L 16 104 L 20 116 L 44 96 Z").Fill(Brush.Vertical(light, dark)).Outline(Artwork.Hex("#1A1A2E"), 4f);
        p.Path("M 88 70 L 112 104 L 108 116 L 84 96 Z").Fill(Brush.Vertical(light, dark)).Outline(Artwork.Hex("#1A1A2E"), 4f);
        p.Rect(46f, 96f, 36f, 12f).Fill(Artwork.Hex("#546E7A")).Outline(Artwork.Hex("#1A1A2E"), 4f);
        p.Circle(64f, 48f, 13f).Fill(Brush.Radial(Color.white, glass, Artwork.Hex("#0288D1")).CentredAt(0.35f, 0.3f))
            .Outline(Artwork.Hex("#1A1A2E"), 4f);
        p.Path("M 64 12 C 74 22 78 30 80 40").Outline(new Color(1f, 1f, 1f, 0.55f), 4f);
    }, pixelsPerUnit: PixelsPerUnitNavi);

    /// <summary>A white glow fading to nothing, tinted by the ship's speed.</summary>
    public static Sprite Aura() => Artwork.Sprite("astronavi/aura", 192, 192, p =>
        p.Circle(96f, 96f, 94f).Fill(Brush.Radial(new Color(1f, 1f, 1f, 0.9f), new Color(1f, 1f, 1f, 0.35f), new Color(1f, 1f, 1f, 0f))),
        pixelsPerUnit: PixelsPerUnitOggetti);

    /// <summary>A soft round puff, tinted by each effect.</summary>
    public static Sprite Puff() => Artwork.Sprite("astronavi/puff", 64, 64, p =>
        p.Circle(32f, 32f, 30f).Fill(Brush.Radial(Color.white, new Color(1f, 1f, 1f, 0.6f), new Color(1f, 1f, 1f, 0f))));

    /// <summary>A fat golden star with a warm glow, 0.9 units across.</summary>
    public static Sprite Star() => Artwork.Sprite("astronavi/star", 128, 128, p =>
    {
        p.Circle(64f, 64f, 60f).Fill(Brush.Radial(new Color(1f, 0.9f, 0.4f, 0.55f), new Color(1f, 0.8f, 0.2f, 0f)));
        p.Star(64f, 66f, 5, 50f, 24f).Fill(Brush.Radial(Artwork.Hex("#FFF8E1"), starGold, Artwork.Hex("#FF8F00")).CentredAt(0.45f, 0.4f))
            .Outline(Artwork.Hex("#E65100"), 5f).Shadow(new Color(1f, 0.6f, 0f, 0.8f), 10f);
        p.Ellipse(54f, 50f, 10f, 6f).Fill(new Color(1f, 1f, 1f, 0.7f)).Rotate(-30f);
    }, pixelsPerUnit: PixelsPerUnitOggetti);

    /// <summary>A lumpy grey rock with craters, 1.25 units across.</summary>
    public static Sprite Asteroid() => Artwork.Sprite("astronavi/asteroid", 160, 160, p =>
    {
        p.Polygon(new(80f, 6f), new(118f, 16f), new(148f, 48f), new(154f, 92f), new(132f, 134f), new(92f, 154f),
                new(48f, 148f), new(16f, 118f), new(8f, 74f), new(26f, 32f))
            .Fill(Brush.Radial(Artwork.Hex("#A1887F"), Artwork.Hex("#6D4C41"), Artwork.Hex("#3E2723")).CentredAt(0.38f, 0.34f))
            .Outline(Artwork.Hex("#1B0F0A"), 6f).Shadow(shade, 12f, 0f, 6f);
        foreach (var (x, y, r) in new[] { (56f, 58f, 16f), (104f, 90f, 20f), (70f, 118f, 10f), (112f, 46f, 9f) })
        {
            p.Circle(x, y, r).Fill(Brush.Radial(Artwork.Hex("#4E342E"), Artwork.Hex("#5D4037")).CentredAt(0.6f, 0.6f))
                .Outline(new Color(0f, 0f, 0f, 0.35f), 3f);
            p.Path(FormattableString.Invariant($"M {x - r * 0.8f} {y - r * 0.3f} A {r} {r} 0 0 1 {x + r * 0.3f} {y - r * 0.85f}")).Outline(new Color(1f, 1f, 1f, 0.25f), 3f);
        }
    }, pixelsPerUnit: PixelsPerUnitOggetti);

    /// <summary>A swirl of purple and orange light round a pitch-black core, 4 units across.</summary>
    public static Sprite BlackHole() => Artwork.Sprite("astronavi/black-hole", 512, 512, p =>
    {
        p.Circle(256f, 256f, 250f).Fill(Brush.Radial(new Color(0.5f, 0.2f, 0.9f, 0f), new Color(0.6f, 0.25f, 1f, 0.35f),
            new Color(0.3f, 0.1f, 0.7f, 0.15f), new Color(0.2f, 0f, 0.5f, 0f)).At(0f, 0.35f, 0.7f, 1f));
        for (int i = 0; i < 6; i++)
        {
            var arm = i % 2 == 0 ? new Color(1f, 0.65f, 0.25f, 0.65f) : new Color(0.75f, 0.45f, 1f, 0.6f);
            p.Path(Spiral(i * 60f)).Outline(arm, 10f);
        }
        p.Circle(256f, 256f, 92f).Outline(new Color(1f, 0.8f, 0.45f, 0.9f), 10f).Shadow(new Color(1f, 0.6f, 0.2f, 0.9f), 18f);
        p.Circle(256f, 256f, 84f).Fill(Brush.Radial(Color.black, Color.black, Artwork.Hex("#1A0033")));
    }, pixelsPerUnit: PixelsPerUnitOggetti);

    /// <summary>One arm of the swirl, from the core's rim curling out, turned about the middle by <paramref name="degrees"/>.</summary>
    static string Spiral(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        string P(float x, float y)
        {
            float dx = x - 256f, dy = y - 256f;
            return FormattableString.Invariant($"{256f + dx * MathF.Cos(a) - dy * MathF.Sin(a)} {256f + dx * MathF.Sin(a) + dy * MathF.Cos(a)}");
        }
        return $"M {P(340f, 256f)} C {P(400f, 200f)} {P(470f, 290f)} {P(420f, 380f)}";
    }

    /// <summary>Deep space: a blue-black gradient, two faint nebulae and a scatter of stars.</summary>
    public static Sprite Starfield() => Artwork.Sprite("astronavi/starfield", 1280, 720, p =>
    {
        p.Rect(0f, 0f, 1280f, 720f).Fill(Brush.Vertical(spaceDeep, spaceMid, spaceDeep));
        p.Ellipse(300f, 220f, 320f, 180f).Fill(Brush.Radial(new Color(0.55f, 0.2f, 0.75f, 0.28f), new Color(0.55f, 0.2f, 0.75f, 0f)));
        p.Ellipse(1000f, 520f, 360f, 200f).Fill(Brush.Radial(new Color(0.1f, 0.55f, 0.8f, 0.24f), new Color(0.1f, 0.55f, 0.8f, 0f)));
        for (int i = 0; i < 220; i++)
        {
            float x = (i * 389f + 57f) % 1280f, y = (i * 211f + 23f) % 720f;
            float r = i % 11 == 0 ? 2.6f : i % 3 == 0 ? 1.6f : 1f;
            float alpha = 0.35f + (i * 37 % 60) / 100f;
            p.Circle(x, y, r).Fill(new Color(1f, 1f, 0.95f, alpha));
        }
        for (int i = 0; i < 9; i++)
        {
            float x = (i * 613f + 140f) % 1280f, y = (i * 331f + 90f) % 720f;
            p.Star(x, y, 4, 7f, 1.6f).Fill(new Color(1f, 1f, 1f, 0.85f)).Shadow(new Color(0.7f, 0.85f, 1f, 0.9f), 6f);
        }
    }, pixelsPerUnit: PixelsPerUnitSfondo);

    /// <summary>The joystick's ring in the seat's colour.</summary>
    public static Sprite JoystickBase(Player seat) => Artwork.Sprite("astronavi/stick-base-" + seat, 260, 260, p =>
    {
        var colour = seat.GetColor();
        p.Circle(130f, 130f, 118f).Fill(new Color(colour.r, colour.g, colour.b, 0.3f)).Outline(new Color(1f, 1f, 1f, 0.85f), 7f).Shadow(shade, 10f, 0f, 4f);
        p.Circle(130f, 130f, 70f).Outline(new Color(1f, 1f, 1f, 0.35f), 4f);
    });

    /// <summary>The joystick's knob: a glossy ball in the seat's colour.</summary>
    public static Sprite JoystickKnob(Player seat) => Artwork.Sprite("astronavi/stick-knob-" + seat, 140, 140, p =>
    {
        var colour = seat.GetColor();
        p.Circle(70f, 70f, 60f).Fill(Brush.Radial(Color.Lerp(colour, Color.white, 0.5f), colour, Color.Lerp(colour, Color.black, 0.3f)).CentredAt(0.4f, 0.35f))
            .Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
    });

    /// <summary>A rounded plate in the seat's colour with a star at its left.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("astronavi/score-" + seat, 300, 120, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(6f, 6f, 288f, 108f, 54f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.25f), Color.Lerp(colour, Color.black, 0.25f)))
            .Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
        p.Circle(62f, 60f, 40f).Fill(new Color(0f, 0f, 0f, 0.3f));
        p.Star(62f, 62f, 5, 32f, 15f).Fill(Brush.Radial(Artwork.Hex("#FFF8E1"), starGold)).Outline(Artwork.Hex("#E65100"), 4f);
    });

    /// <summary>The list's icon: two ships racing for a star past a black hole.</summary>
    public static Sprite Icon() => Artwork.Sprite("astronavi/icon", 256, 256, p =>
    {
        p.RoundedRect(0f, 0f, 256f, 256f, 40f).Fill(Brush.Vertical(spaceMid, spaceDeep));
        for (int i = 0; i < 30; i++) p.Circle((i * 89f + 13f) % 256f, (i * 53f + 29f) % 256f, i % 4 == 0 ? 2f : 1.2f).Fill(new Color(1f, 1f, 1f, 0.7f));
        p.Circle(70f, 190f, 40f).Outline(new Color(1f, 0.7f, 0.3f, 0.9f), 6f).Shadow(new Color(1f, 0.6f, 0.2f, 0.8f), 10f);
        p.Circle(70f, 190f, 34f).Fill(Color.black);
        p.Star(170f, 80f, 5, 40f, 19f).Fill(Brush.Radial(Artwork.Hex("#FFF8E1"), starGold, Artwork.Hex("#FF8F00")))
            .Outline(Artwork.Hex("#E65100"), 5f).Shadow(new Color(1f, 0.7f, 0f, 0.8f), 10f);
        MiniShip(p, Player.RED.GetColor(), 86f, 92f, 40f);
        MiniShip(p, Player.BLUE.GetColor(), 190f, 180f, -35f);
    });

    static void MiniShip(Painter p, Color colour, float x, float y, float degrees)
    {
        p.Path(FormattableString.Invariant($"M {x} {y - 45f} C {x + 21f} {y - 27f} {x + 24f} {y} {x + 21f} {y + 33f} L {x - 21f} {y + 33f} C {x - 24f} {y} {x - 21f} {y - 27f} {x} {y - 45f} Z"))
            .Fill(Brush.Horizontal(Color.Lerp(colour, Color.black, 0.4f), Color.Lerp(colour, Color.white, 0.4f), colour))
            .Outline(Artwork.Hex("#1A1A2E"), 5f).Shadow(shade, 6f, 0f, 3f).Rotate(degrees);
        p.Circle(x, y - 8f, 8f).Fill(glass).Outline(Artwork.Hex("#1A1A2E"), 3f);
    }
}
