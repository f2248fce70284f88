using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Traffico;

/// <summary>
/// The traffic game's sprites, seen from above: the players' car (painted white, so its renderer's colour
/// gives the seat's shade), the bus, car and truck of the traffic, the scrolling road, the water, the puffs
/// of the effects, the joysticks, the score panels and the list icon. Painted once, kept by name.
/// </summary>
public static class TrafficoArt
{
    /// <summary>Vehicles and cars: 100 pixels to the unit.</summary>
    public const float PixelsPerUnitVeicoli = 100f;
    /// <summary>The road and the water: 40 pixels to the unit.</summary>
    public const float PixelsPerUnitStrada = 40f;

    static readonly Color shade = new(0f, 0f, 0f, 0.35f);
    static readonly Color ink = Artwork.Hex("#263238");
    static readonly Color glass = Artwork.Hex("#37474F");
    static readonly Color asphaltLight = Artwork.Hex("#5F6B73");
    static readonly Color asphaltDark = Artwork.Hex("#454F56");
    static readonly Color waterLight = Artwork.Hex("#4FC3F7");
    static readonly Color waterDeep = Artwork.Hex("#0277BD");

    /// <summary>A player's little car facing left, in white and greys to be tinted.</summary>
    public static Sprite Car() => Artwork.Sprite("traffico/car", 130, 80, p =>
    {
        p.RoundedRect(8f, 8f, 114f, 64f, 22f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#E0E0E0"), Artwork.Hex("#BDBDBD")))
            .Outline(Artwork.Hex("#424242"), 5f).Shadow(shade, 8f, 0f, 4f);
        p.RoundedRect(30f, 16f, 26f, 48f, 8f).Fill(glass);
        p.RoundedRect(84f, 18f, 18f, 44f, 6f).Fill(glass);
        p.RoundedRect(58f, 18f, 24f, 44f, 6f).Fill(new Color(1f, 1f, 1f, 0.6f));
        p.Circle(14f, 18f, 5f).Fill(Artwork.Hex("#FFF59D"));
        p.Circle(14f, 62f, 5f).Fill(Artwork.Hex("#FFF59D"));
        p.Ellipse(40f, 22f, 10f, 4f).Fill(new Color(1f, 1f, 1f, 0.4f));
    }, pixelsPerUnit: PixelsPerUnitVeicoli);

    /// <summary>A yellow bus facing right, with a row of roof windows.</summary>
    public static Sprite Bus() => Artwork.Sprite("traffico/bus", 260, 96, p =>
    {
        var body = Artwork.Hex("#FFB300");
        p.RoundedRect(6f, 6f, 248f, 84f, 14f).Fill(Brush.Vertical(Artwork.Hex("#FFE082"), body, Artwork.Hex("#FF8F00")))
            .Outline(Artwork.Hex("#6D4C00"), 5f).Shadow(shade, 10f, 0f, 5f);
        p.RoundedRect(216f, 14f, 26f, 68f, 8f).Fill(glass);
        for (int i = 0; i < 5; i++) p.RoundedRect(28f + i * 36f, 22f, 26f, 52f, 6f).Fill(new Color(1f, 1f, 1f, 0.35f));
        p.Circle(248f, 16f, 5f).Fill(Color.white);
        p.Circle(248f, 80f, 5f).Fill(Color.white);
    }, pixelsPerUnit: PixelsPerUnitVeicoli);

    /// <summary>A turquoise saloon facing right.</summary>
    public static Sprite Saloon() => Artwork.Sprite("traffico/saloon", 150, 84, p =>
    {
        var body = Artwork.Hex("#26A69A");
        p.RoundedRect(6f, 6f, 138f, 72f, 24f).Fill(Brush.Vertical(Artwork.Hex("#80CBC4"), body, Artwork.Hex("#00796B")))
            .Outline(Artwork.Hex("#004D40"), 5f).Shadow(shade, 8f, 0f, 4f);
        p.RoundedRect(88f, 14f, 28f, 56f, 8f).Fill(glass);
        p.RoundedRect(22f, 16f, 20f, 52f, 6f).Fill(glass);
        p.RoundedRect(44f, 16f, 42f, 52f, 6f).Fill(new Color(1f, 1f, 1f, 0.3f));
        p.Circle(136f, 18f, 5f).Fill(Artwork.Hex("#FFF59D"));
        p.Circle(136f, 66f, 5f).Fill(Artwork.Hex("#FFF59D"));
    }, pixelsPerUnit: PixelsPerUnitVeicoli);

    /// <summary>A truck facing right: a purple cab pulling a striped trailer.</summary>
    public static Sprite Truck() => Artwork.Sprite("traffico/truck", 320, 104, p =>
    {
        p.RoundedRect(6f, 6f, 236f, 92f, 8f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#ECEFF1"), Artwork.Hex("#B0BEC5")))
            .Outline(ink, 5f).Shadow(shade, 10f, 0f, 5f);
        for (int i = 0; i < 4; i++) p.Rect(24f + i * 56f, 10f, 20f, 84f).Fill(new Color(0.9f, 0.2f, 0.2f, 0.55f));
        p.RoundedRect(248f, 10f, 66f, 84f, 14f).Fill(Brush.Vertical(Artwork.Hex("#B39DDB"), Artwork.Hex("#7E57C2"), Artwork.Hex("#4527A0")))
            .Outline(Artwork.Hex("#311B92"), 5f);
        p.RoundedRect(288f, 18f, 16f, 68f, 6f).Fill(glass);
    }, pixelsPerUnit: PixelsPerUnitVeicoli);

    /// <summary>
    /// The road: four lanes between white kerbs, dashes every 2 units, so the jump at the end of each scroll
    /// lands on the same picture. 26 x 7.6 units, wider than the view plus the scroll.
    /// </summary>
    public static Sprite Road() => Artwork.Sprite("traffico/road", 1040, 304, p =>
    {
        p.Rect(0f, 0f, 1040f, 304f).Fill(Brush.Vertical(asphaltLight, asphaltDark, asphaltLight));
        p.Rect(0f, 0f, 1040f, 10f).Fill(Artwork.Hex("#FAFAFA"));
        p.Rect(0f, 294f, 1040f, 10f).Fill(Artwork.Hex("#FAFAFA"));
        for (int i = 0; i < 26; i++)
        {
            p.Rect(i * 40f, 0f, 20f, 10f).Fill(Artwork.Hex("#E53935"));
            p.Rect(i * 40f + 20f, 294f, 20f, 10f).Fill(Artwork.Hex("#E53935"));
        }
        foreach (float y in new[] { 80f, 152f, 224f })
            for (int i = 0; i < 13; i++)
                p.Rect(i * 80f + 10f, y - 3f, 44f, 6f).Fill(y == 152f ? Artwork.Hex("#FFD54F") : new Color(1f, 1f, 1f, 0.85f));
    }, pixelsPerUnit: PixelsPerUnitStrada);

    /// <summary>The river under the road, with ripples and reeds at its banks.</summary>
    public static Sprite Water() => Artwork.Sprite("traffico/water", 760, 440, p =>
    {
        p.Rect(0f, 0f, 760f, 440f).Fill(Brush.Vertical(waterDeep, waterLight, waterDeep));
        for (int i = 0; i < 40; i++)
        {
            float x = (i * 173f + 31f) % 760f, y = (i * 97f + 17f) % 440f;
            p.Path($"M {x} {y} q 10 -6 20 0 q 10 6 20 0").Outline(new Color(1f, 1f, 1f, 0.35f), 3f);
        }
    }, pixelsPerUnit: PixelsPerUnitStrada);

    /// <summary>A soft round puff, tinted by each effect.</summary>
    public static Sprite Puff() => Artwork.Sprite("traffico/puff", 64, 64, p =>
        p.Circle(32f, 32f, 30f).Fill(Brush.Radial(new Color(1f, 1f, 1f, 1f), new Color(1f, 1f, 1f, 0.6f), new Color(1f, 1f, 1f, 0f))));

    /// <summary>The joystick's ring in the seat's colour.</summary>
    public static Sprite JoystickBase(Player seat) => Artwork.Sprite("traffico/stick-base-" + seat, 260, 260, p =>
    {
        var colour = seat.GetColor();
        p.Circle(130f, 130f, 118f).Fill(new Color(colour.r, colour.g, colour.b, 0.35f)).Outline(Color.white, 8f).Shadow(shade, 10f, 0f, 4f);
        p.Circle(130f, 130f, 70f).Outline(new Color(1f, 1f, 1f, 0.45f), 4f);
    });

    /// <summary>The joystick's knob: a glossy ball in the seat's colour.</summary>
    public static Sprite JoystickKnob(Player seat) => Artwork.Sprite("traffico/stick-knob-" + seat, 140, 140, p =>
    {
        var colour = seat.GetColor();
        p.Circle(70f, 70f, 60f).Fill(Brush.Radial(Color.Lerp(colour, Color.white, 0.5f), colour, Color.Lerp(colour, Color.black, 0.3f)).CentredAt(0.4f, 0.35f))
            .Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
    });

    /// <summary>A rounded plate in the seat's colour with a little car at the left.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("traffico/score-" + seat, 300, 120, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(6f, 6f, 288f, 108f, 54f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.25f), Color.Lerp(colour, Color.black, 0.2f)))
            .Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
        p.Circle(62f, 60f, 40f).Fill(new Color(1f, 1f, 1f, 0.9f));
        p.RoundedRect(36f, 44f, 52f, 32f, 10f).Fill(colour).Outline(Color.Lerp(colour, Color.black, 0.5f), 3f);
        p.RoundedRect(46f, 48f, 12f, 24f, 4f).Fill(glass);
    });

    /// <summary>The list's icon: two cars dodging a bus on the road over the river.</summary>
    public static Sprite Icon() => Artwork.Sprite("traffico/icon", 256, 256, p =>
    {
        p.RoundedRect(0f, 0f, 256f, 256f, 40f).Fill(Brush.Vertical(waterLight, waterDeep));
        p.Rect(0f, 50f, 256f, 156f).Fill(Brush.Vertical(asphaltLight, asphaltDark, asphaltLight));
        p.Rect(0f, 50f, 256f, 6f).Fill(Color.white);
        p.Rect(0f, 200f, 256f, 6f).Fill(Color.white);
        for (int i = 0; i < 6; i++) p.Rect(i * 48f + 6f, 126f, 26f, 5f).Fill(Artwork.Hex("#FFD54F"));
        p.RoundedRect(16f, 70f, 120f, 46f, 10f).Fill(Artwork.Hex("#FFB300")).Outline(Artwork.Hex("#6D4C00"), 4f).Shadow(shade, 6f, 0f, 3f);
        MiniCar(p, Player.RED.GetColor(), 170f, 90f);
        MiniCar(p, Player.BLUE.GetColor(), 120f, 160f);
    });

    static void MiniCar(Painter p, Color colour, float x, float y)
    {
        p.RoundedRect(x, y, 66f, 38f, 12f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.35f), colour))
            .Outline(Color.Lerp(colour, Color.black, 0.5f), 4f).Shadow(shade, 6f, 0f, 3f);
        p.RoundedRect(x + 14f, y + 6f, 14f, 26f, 5f).Fill(glass);
    }
}
