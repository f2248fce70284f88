using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.SpinTops;

/// <summary>
/// The game's sprites, seen from above: six tops in the seats' colours (the team partners' with a star on
/// the cap), their shadow, the arena dish, the floor round it, the joysticks, the score plates and the list
/// icon. Painted once, kept by name.
/// </summary>
public static class SpinTopsArt
{
    /// <summary>A top at scale 1 is one unit across, as its collider.</summary>
    public const float PixelsPerUnitTrottola = 160f;
    /// <summary>The dish and the floor: 100 pixels to the unit.</summary>
    public const float PixelsPerUnitArena = 100f;

    static readonly Color shade = new(0f, 0f, 0f, 0.35f);
    static readonly Color ink = Artwork.Hex("#212121");
    static readonly Color steel = Artwork.Hex("#CFD8DC");
    static readonly Color steelDark = Artwork.Hex("#546E7A");
    static readonly Color floorLight = Artwork.Hex("#6A1B9A");
    static readonly Color floorDark = Artwork.Hex("#311B92");

    /// <summary>A top seen from above: a striped disc in the seat's colour round a steel cap.</summary>
    public static Sprite Top(Player seat) => Artwork.Sprite("spintops/top-" + seat, 160, 160, p => PaintTop(p, seat, 80f, 80f, 74f),
        pixelsPerUnit: PixelsPerUnitTrottola);

    static void PaintTop(Painter p, Player seat, float cx, float cy, float r)
    {
        var colour = seat.GetColor();
        var dark = Color.Lerp(colour, Color.black, 0.45f);
        p.Circle(cx, cy, r).Fill(Brush.Radial(Color.Lerp(colour, Color.white, 0.45f), colour, dark).CentredAt(0.42f, 0.38f))
            .Outline(ink, r * 0.06f);
        // Curved stripes, so the spin reads at a glance.
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            float x0 = cx + MathF.Cos(a) * r * 0.3f, y0 = cy + MathF.Sin(a) * r * 0.3f;
            float xc = cx + MathF.Cos(a + 0.5f) * r * 0.75f, yc = cy + MathF.Sin(a + 0.5f) * r * 0.75f;
            float x1 = cx + MathF.Cos(a + 0.35f) * r * 0.93f, y1 = cy + MathF.Sin(a + 0.35f) * r * 0.93f;
            p.Path(FormattableString.Invariant($"M {x0} {y0} Q {xc} {yc} {x1} {y1}")).Outline(i % 2 == 0 ? new Color(1f, 1f, 1f, 0.7f) : new Color(dark.r, dark.g, dark.b, 0.8f), r * 0.1f);
        }
        p.Circle(cx, cy, r * 0.7f).Outline(new Color(1f, 1f, 1f, 0.35f), r * 0.04f);
        p.Circle(cx, cy, r * 0.3f).Fill(Brush.Radial(Color.white, steel, steelDark).CentredAt(0.4f, 0.35f)).Outline(ink, r * 0.05f).Shadow(shade, r * 0.1f, 0f, r * 0.04f);
        if (seat.IsSecond()) p.Star(cx, cy, 5, r * 0.22f, r * 0.1f).Fill(colour).Outline(ink, r * 0.025f);
        else p.Circle(cx, cy, r * 0.1f).Fill(colour).Outline(ink, r * 0.025f);
        p.Ellipse(cx - r * 0.35f, cy - r * 0.45f, r * 0.25f, r * 0.12f).Fill(new Color(1f, 1f, 1f, 0.45f));
    }

    /// <summary>The soft shadow under a top, offset down-right as if lit from the top left.</summary>
    public static Sprite Shadow() => Artwork.Sprite("spintops/shadow", 200, 200, p =>
        p.Circle(100f, 100f, 80f).Fill(Brush.Radial(new Color(0f, 0f, 0f, 0.55f), new Color(0f, 0f, 0f, 0.35f), new Color(0f, 0f, 0f, 0f))),
        pixelsPerUnit: PixelsPerUnitTrottola);

    /// <summary>
    /// The arena: a shallow steel dish, lit from the top left, inside a dark rim whose inner edge is
    /// <paramref name="radius"/> units from the centre; rings mark the way to the rim.
    /// </summary>
    public static Sprite Dish(float radius) => Artwork.Sprite("spintops/dish", 1040, 1040, p =>
    {
        float c = 520f, r = radius * PixelsPerUnitArena;
        p.Circle(c, c, r + 40f).Fill(Brush.Radial(Artwork.Hex("#37474F"), Artwork.Hex("#263238")).At(0.85f, 1f))
            .Outline(Artwork.Hex("#FFD54F"), 8f).Shadow(new Color(0f, 0f, 0f, 0.6f), 24f, 6f, 10f);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f;
            p.Circle(c + MathF.Cos(a) * (r + 20f), c + MathF.Sin(a) * (r + 20f), 7f)
                .Fill(Brush.Radial(Color.white, steel, steelDark).CentredAt(0.35f, 0.35f)).Outline(ink, 2f);
        }
        p.Circle(c, c, r).Fill(Brush.Radial(Artwork.Hex("#FAFAFA"), Artwork.Hex("#CFD8DC"), Artwork.Hex("#90A4AE"), Artwork.Hex("#607D8B")).At(0f, 0.45f, 0.85f, 1f).CentredAt(0.45f, 0.42f));
        for (int i = 1; i <= 3; i++) p.Circle(c, c, r * i / 4f).Outline(new Color(0.3f, 0.4f, 0.45f, 0.35f), 4f);
        p.Circle(c, c, r - 10f).Outline(Artwork.Hex("#E53935"), 8f);
        p.Circle(c, c, 16f).Fill(Artwork.Hex("#FFD54F")).Outline(Artwork.Hex("#5D4037"), 4f);
        // The light's gleam on the bowl's far side.
        p.Ellipse(c - r * 0.35f, c - r * 0.5f, r * 0.3f, r * 0.1f).Fill(new Color(1f, 1f, 1f, 0.35f)).Rotate(-30f);
    }, pixelsPerUnit: PixelsPerUnitArena);

    /// <summary>The floor round the dish, a little wider than the view: a deep purple with soft rays.</summary>
    public static Sprite Floor() => Artwork.Sprite("spintops/floor", 2000, 1160, p =>
    {
        p.Rect(0f, 0f, 2000f, 1160f).Fill(Brush.Radial(floorLight, floorDark).At(0.2f, 1f));
        for (int i = 0; i < 16; i++)
        {
            float a0 = i * MathF.PI / 8f, a1 = a0 + MathF.PI / 16f;
            p.Polygon(new Vector2(1000f, 580f), new Vector2(1000f + MathF.Cos(a0) * 1400f, 580f + MathF.Sin(a0) * 1400f),
                new Vector2(1000f + MathF.Cos(a1) * 1400f, 580f + MathF.Sin(a1) * 1400f)).Fill(new Color(1f, 1f, 1f, 0.05f));
        }
    }, pixelsPerUnit: PixelsPerUnitArena);

    /// <summary>The joystick's ring in the seat's colour.</summary>
    public static Sprite JoystickBase(Player seat) => Artwork.Sprite("spintops/stick-base-" + seat, 260, 260, p =>
    {
        var colour = seat.GetColor();
        p.Circle(130f, 130f, 118f).Fill(new Color(colour.r, colour.g, colour.b, 0.4f)).Outline(Color.white, 8f).Shadow(shade, 10f, 0f, 4f);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2f;
            float x = 130f + MathF.Cos(a) * 92f, y = 130f + MathF.Sin(a) * 92f;
            p.Circle(x, y, 8f).Fill(new Color(1f, 1f, 1f, 0.6f));
        }
    });

    /// <summary>The joystick's knob: a little top in the seat's colour.</summary>
    public static Sprite JoystickKnob(Player seat) => Artwork.Sprite("spintops/stick-knob-" + seat, 140, 140, p =>
    {
        p.Circle(70f, 74f, 62f).Fill(shade);
        PaintTop(p, seat, 70f, 70f, 60f);
    });

    /// <summary>A rounded plate in the seat's colour with a top at the left.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("spintops/score-" + seat, 300, 120, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(6f, 6f, 288f, 108f, 54f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.25f), Color.Lerp(colour, Color.black, 0.25f)))
            .Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
        p.Circle(62f, 60f, 44f).Fill(new Color(1f, 1f, 1f, 0.9f));
        PaintTop(p, seat, 62f, 60f, 36f);
    });

    /// <summary>The list's icon: a red and a blue top clashing in the dish, a spark between them.</summary>
    public static Sprite Icon() => Artwork.Sprite("spintops/icon", 256, 256, p =>
    {
        p.RoundedRect(0f, 0f, 256f, 256f, 40f).Fill(Brush.Radial(floorLight, floorDark));
        p.Circle(128f, 128f, 112f).Fill(Artwork.Hex("#263238")).Outline(Artwork.Hex("#FFD54F"), 5f);
        p.Circle(128f, 128f, 100f).Fill(Brush.Radial(Artwork.Hex("#FAFAFA"), Artwork.Hex("#B0BEC5"), Artwork.Hex("#607D8B")).At(0f, 0.6f, 1f));
        p.Circle(92f, 150f, 40f).Fill(shade);
        PaintTop(p, Player.RED, 86f, 142f, 40f);
        p.Circle(172f, 110f, 40f).Fill(shade);
        PaintTop(p, Player.BLUE, 166f, 102f, 40f);
        p.Star(126f, 122f, 8, 26f, 10f).Fill(Artwork.Hex("#FFEB3B")).Outline(Artwork.Hex("#FF6F00"), 3f);
    });
}
