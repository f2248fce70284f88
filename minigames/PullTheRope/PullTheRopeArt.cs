using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.PullTheRope;

/// <summary>
/// The game's sprites, seen from above the lawn: the field with its sand lane and mud pit, the braided
/// rope, its knotted free ends and its flag, the seats' goal marks, the pullers (upper body and legs, red
/// facing up the rope; blue's are turned half a turn by the template), the buttons and scores, the flash and
/// the particles. Painted once, kept by name. Tinted pieces are painted white.
/// </summary>
public static class PullTheRopeArt
{
    static readonly Color ink = Artwork.Hex("#2B2118");
    static readonly Color shade = new(0f, 0f, 0f, 0.3f);
    static readonly Color ropeLight = Artwork.Hex("#E9C98B");
    static readonly Color ropeDark = Artwork.Hex("#A97B3F");
    static readonly Color skin = Artwork.Hex("#F6C49C");
    static readonly Color skinDark = Artwork.Hex("#B87650");

    /// <summary>Pixels per world unit of the rope, whose length must match the world's lengths.</summary>
    public const float RopePixelsPerUnit = Artwork.DefaultPixelsPerUnit;
    public const int RopeLengthPixels = 900;

    /// <summary>Striped lawn with a sandy lane down the middle and a mud pit where the flag starts; 19.2 × 10.8 units.</summary>
    public static Sprite Field() => Artwork.Sprite("pulltherope/field", 640, 360, p =>
    {
        p.Rect(0f, 0f, 640f, 360f).Fill(Brush.Vertical(Artwork.Hex("#7CCB5B"), Artwork.Hex("#5DB247"), Artwork.Hex("#7CCB5B")));
        for (int stripe = 0; stripe < 8; stripe++)
            p.Rect(stripe * 80f, 0f, 40f, 360f).Fill(new Color(1f, 1f, 1f, 0.06f));
        foreach (var (x, y) in new[] { (60f, 70f), (140f, 290f), (520f, 60f), (590f, 250f), (210f, 170f), (430f, 300f), (470f, 150f), (90f, 200f) })
            Flower(p, x, y);
        p.RoundedRect(280f, -20f, 80f, 400f, 30f).Fill(Brush.Horizontal(Artwork.Hex("#D9B77A"), Artwork.Hex("#EED39A"), Artwork.Hex("#D9B77A")))
            .Shadow(new Color(0f, 0f, 0f, 0.18f), 6f);
        p.Ellipse(320f, 180f, 44f, 26f).Fill(Brush.Radial(Artwork.Hex("#5E3B22"), Artwork.Hex("#7A5030"), Artwork.Hex("#93683F")));
        p.Ellipse(310f, 174f, 16f, 6f).Fill(new Color(1f, 1f, 1f, 0.18f));
        p.Rect(0f, 0f, 640f, 360f).Fill(Brush.Radial(new Color(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0.25f)).At(0f, 0.65f, 1f));
    }, pixelsPerUnit: Artwork.DefaultPixelsPerUnit / 3f);

    static void Flower(Painter p, float x, float y)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.PI * 2f / 5f;
            p.Circle(x + MathF.Cos(a) * 3.2f, y + MathF.Sin(a) * 3.2f, 2.6f).Fill(new Color(1f, 1f, 1f, 0.85f));
        }
        p.Circle(x, y, 1.8f).Fill(Artwork.Hex("#FFD54F"));
    }

    /// <summary>A seat's goal mark across the lane: a chalk band in its colour between two little cones.</summary>
    public static Sprite GoalMark(Player seat) => Artwork.Sprite("pulltherope/goal-" + seat, 340, 60, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(40f, 22f, 260f, 16f, 8f).Fill(new Color(1f, 1f, 1f, 0.9f)).Shadow(shade, 4f, 0f, 2f);
        for (int i = 0; i < 7; i++)
            p.RoundedRect(48f + i * 36f, 25f, 24f, 10f, 5f).Fill(colour);
        foreach (float x in new[] { 22f, 318f })
        {
            p.Circle(x, 30f, 20f).Fill(Color.Lerp(colour, Color.black, 0.35f)).Shadow(shade, 5f, 0f, 3f);
            p.Circle(x, 30f, 15f).Fill(Brush.Radial(Color.Lerp(colour, Color.white, 0.5f), colour).CentredAt(0.4f, 0.4f));
            p.Circle(x, 30f, 5f).Fill(Color.white);
        }
    });

    /// <summary>The braided rope, 9 units long, running up the screen.</summary>
    public static Sprite Rope() => Artwork.Sprite("pulltherope/rope", 30, RopeLengthPixels, p =>
    {
        p.RoundedRect(3f, 0f, 24f, RopeLengthPixels, 12f).Fill(Brush.Horizontal(ropeDark, ropeLight, ropeDark)).Outline(Artwork.Hex("#6E4B22"), 2.5f);
        for (float y = -10f; y < RopeLengthPixels; y += 14f)
            p.Polygon(new(4f, y + 14f), new(26f, y), new(26f, y + 5f), new(4f, y + 19f)).Fill(new Color(0.42f, 0.27f, 0.1f, 0.35f));
    }, pixelsPerUnit: RopePixelsPerUnit);

    /// <summary>A free rope end, painted as the bottom end: a fat knot and a frayed tail curling off to the side.</summary>
    public static Sprite RopeEnd() => Artwork.Sprite("pulltherope/rope-end", 110, 150, p =>
    {
        p.Path("M 55 0 C 55 40 52 70 58 92 C 66 120 92 118 98 138").Outline(Artwork.Hex("#6E4B22"), 20f);
        p.Path("M 55 0 C 55 40 52 70 58 92 C 66 120 92 118 98 138").Outline(Brush.Horizontal(ropeDark, ropeLight, ropeDark), 15f);
        p.Ellipse(55f, 60f, 20f, 17f).Fill(Brush.Radial(ropeLight, ropeDark).CentredAt(0.4f, 0.35f)).Outline(Artwork.Hex("#6E4B22"), 3f)
            .Shadow(shade, 5f, 0f, 3f);
        p.Line(40f, 56f, 70f, 64f, 3f).Fill(new Color(0.42f, 0.27f, 0.1f, 0.5f));
        foreach (var (x, y) in new[] { (92f, 146f), (100f, 144f), (106f, 138f) })
            p.Line(98f, 136f, x, y, 3f).Fill(ropeDark);
    });

    /// <summary>The judge's pennant tied to the rope: tied at the sprite's centre, flying to the right.</summary>
    public static Sprite Flag() => Artwork.Sprite("pulltherope/flag", 200, 110, p =>
    {
        var flag = p.Polygon(new(104f, 22f), new(190f, 40f), new(178f, 58f), new(190f, 76f), new(104f, 92f));
        flag.Fill(Brush.Vertical(Artwork.Hex("#FFF176"), Artwork.Hex("#FFB300"))).Outline(ink, 4f).Shadow(shade, 6f, 3f, 4f);
        p.Polygon(new(104f, 44f), new(168f, 50f), new(168f, 64f), new(104f, 70f)).Fill(Color.white);
        p.Star(132f, 57f, 5, 10f, 4.5f).Fill(Artwork.Hex("#FF7043"));
        p.Ellipse(100f, 55f, 16f, 24f).Fill(Brush.Radial(Color.white, Artwork.Hex("#E0E0E0"))).Outline(ink, 4f);
        p.Line(88f, 46f, 112f, 64f, 3f).Fill(ink);
    });

    /// <summary>
    /// A puller's upper body from above, facing up the rope: shirt in the seat's colour, arms reaching forward
    /// to both hands on the rope (which runs through the sprite's middle), the head with its hair behind.
    /// </summary>
    public static Sprite UpperBody(Player seat, bool partner) =>
        Artwork.Sprite("pulltherope/body-" + seat + (partner ? "-partner" : ""), 170, 170, p =>
    {
        var shirt = seat.GetColor();
        var shirtDark = Color.Lerp(shirt, Color.black, 0.4f);
        var hair = partner ? Artwork.Hex("#F2C14E") : Artwork.Hex("#5B3A1E");
        p.Ellipse(85f, 112f, 66f, 30f).Fill(new Color(0f, 0f, 0f, 0.22f));
        p.Ellipse(85f, 104f, 62f, 30f).Fill(Brush.Vertical(Color.Lerp(shirt, Color.white, 0.3f), shirt, Color.Lerp(shirt, Color.black, 0.15f)))
            .Outline(shirtDark, 5f).Shadow(shade, 8f, 0f, 6f);
        p.Ellipse(85f, 118f, 40f, 12f).Fill(new Color(0f, 0f, 0f, 0.12f));
        // Sleeves from the shoulders to the hands, one ahead of the other on the rope.
        foreach (var (sx, hx, hy) in new[] { (34f, 80f, 32f), (136f, 90f, 62f) })
        {
            p.Line(sx, 100f, hx, hy, 26f).Fill(shirtDark);
            p.Line(sx, 100f, hx, hy, 19f).Fill(Color.Lerp(shirt, Color.white, 0.15f));
            p.Circle(hx, hy, 15f).Fill(Brush.Radial(Artwork.Hex("#FFE3CC"), skin).CentredAt(0.4f, 0.35f)).Outline(skinDark, 3f);
        }
        p.Circle(85f, 102f, 26f).Fill(Brush.Radial(skin, skinDark).CentredAt(0.5f, 0.3f)).Outline(skinDark, 3f);
        p.Ellipse(85f, 110f, 25f, 19f).Fill(Brush.Radial(Color.Lerp(hair, Color.white, 0.25f), hair).CentredAt(0.5f, 0.7f));
        p.Circle(60f, 100f, 6f).Fill(skin).Outline(skinDark, 2f);
        p.Circle(110f, 100f, 6f).Fill(skin).Outline(skinDark, 2f);
        // A headband in the seat's colour reads the team at a glance even on the partner.
        p.Path("M 60 96 Q 85 84 110 96").Outline(Color.white, 6f);
        p.Path("M 60 96 Q 85 84 110 96").Outline(shirt, 3f);
    });

    /// <summary>A leg from above: dark trousers and a white trainer with a stripe in the seat's colour, toe up.</summary>
    public static Sprite Leg(Player seat) => Artwork.Sprite("pulltherope/leg-" + seat, 50, 90, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(12f, 30f, 26f, 56f, 12f).Fill(Brush.Horizontal(Artwork.Hex("#2F3B66"), Artwork.Hex("#4A5A92"), Artwork.Hex("#2F3B66")))
            .Outline(Artwork.Hex("#1D2544"), 3f).Shadow(shade, 5f, 0f, 3f);
        p.Ellipse(25f, 26f, 15f, 22f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#D5D8E0"))).Outline(ink, 3f);
        p.Line(14f, 30f, 36f, 20f, 5f).Fill(colour);
        p.Ellipse(25f, 10f, 9f, 5f).Fill(new Color(1f, 1f, 1f, 0.6f));
    }, pivot: new Vector2(0.5f, 0.7f));

    /// <summary>Plain white, stretched over the screen and faded by its transition.</summary>
    public static Sprite Flash() => Artwork.Sprite("pulltherope/flash", 16, 16, p => p.Rect(0f, 0f, 16f, 16f).Fill(Color.white));

    /// <summary>A sweat drop, white so the particle's colour shows.</summary>
    public static Sprite Drop() => Artwork.Sprite("pulltherope/drop", 32, 40, p =>
    {
        p.Path("M 16 2 C 22 14 28 20 28 27 A 12 12 0 0 1 4 27 C 4 20 10 14 16 2 Z").Fill(Color.white);
        p.Ellipse(12f, 27f, 3f, 5f).Fill(new Color(0.8f, 0.9f, 1f, 1f));
    });

    /// <summary>A confetti scrap, white so each burst takes its seat's colour.</summary>
    public static Sprite Confetti() => Artwork.Sprite("pulltherope/confetti", 28, 16, p => p.RoundedRect(1f, 1f, 26f, 14f, 4f).Fill(Color.white));

    /// <summary>A five-pointed star, white, for the round win's sparkle.</summary>
    public static Sprite Star() => Artwork.Sprite("pulltherope/star", 48, 48, p =>
        p.Star(24f, 24f, 5, 22f, 9f).Fill(Color.white).Shadow(new Color(1f, 1f, 1f, 0.7f), 3f));

    /// <summary>The seat's tap button: a ring in its colour with a fist gripping a rope.</summary>
    public static Sprite Button(Player seat) => Artwork.Sprite("pulltherope/button-" + seat, 256, 256, p =>
    {
        var colour = seat.GetColor();
        p.Circle(128f, 134f, 118f).Fill(Color.Lerp(colour, Color.black, 0.4f)).Shadow(new Color(0f, 0f, 0f, 0.35f), 10f, 0f, 6f);
        p.Circle(128f, 124f, 112f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.35f), colour, Color.Lerp(colour, Color.black, 0.15f)))
            .Outline(Color.white, 6f);
        p.Ellipse(128f, 70f, 70f, 28f).Fill(new Color(1f, 1f, 1f, 0.25f));
        p.RoundedRect(116f, 40f, 24f, 176f, 12f).Fill(Brush.Horizontal(ropeDark, ropeLight, ropeDark)).Outline(Artwork.Hex("#6E4B22"), 3f);
        p.RoundedRect(84f, 96f, 88f, 62f, 26f).Fill(Brush.Vertical(Color.white, skin)).Outline(skinDark, 5f);
        for (int i = 1; i < 4; i++)
            p.Line(84f + i * 22f, 100f, 84f + i * 22f, 124f, 3f).Fill(skinDark);
    });

    /// <summary>The seat's score panel: a pill in its colour with a small flag at its left end.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("pulltherope/score-" + seat, 280, 120, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(8f, 8f, 264f, 100f, 50f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.2f), Color.Lerp(colour, Color.black, 0.15f)))
            .Outline(Color.white, 6f).Shadow(new Color(0f, 0f, 0f, 0.35f), 10f, 0f, 6f);
        p.Line(50f, 28f, 50f, 90f, 5f).Fill(Color.white);
        p.Polygon(new(52f, 30f), new(86f, 42f), new(52f, 56f)).Fill(Artwork.Hex("#FFD54F")).Outline(Color.white, 3f);
    });

    /// <summary>The list's banner: two pullers leaning back on a rope over the mud, red below and blue above.</summary>
    public static Sprite Icon() => Artwork.Sprite("pulltherope/icon", 256, 256, p =>
    {
        p.RoundedRect(6f, 6f, 244f, 244f, 44f).Fill(Brush.Vertical(Artwork.Hex("#8FD86E"), Artwork.Hex("#4FA53A")));
        p.RoundedRect(98f, 6f, 60f, 244f, 20f).Fill(Brush.Horizontal(Artwork.Hex("#D9B77A"), Artwork.Hex("#EED39A"), Artwork.Hex("#D9B77A")));
        p.Ellipse(128f, 128f, 40f, 24f).Fill(Brush.Radial(Artwork.Hex("#5E3B22"), Artwork.Hex("#93683F")));
        p.RoundedRect(121f, 14f, 14f, 228f, 7f).Fill(Brush.Horizontal(ropeDark, ropeLight, ropeDark)).Outline(Artwork.Hex("#6E4B22"), 2f);
        p.Polygon(new(134f, 116f), new(176f, 124f), new(168f, 132f), new(176f, 140f), new(134f, 146f)).Fill(Artwork.Hex("#FFD54F")).Outline(ink, 3f);
        IconPuller(p, Player.RED.GetColor(), 196f, 1f);
        IconPuller(p, Player.BLUE.GetColor(), 60f, -1f);
        p.RoundedRect(6f, 6f, 244f, 244f, 44f).Outline(ink, 6f);
    });

    /// <summary>A small puller for the banner, its head at <paramref name="y"/>, facing the middle from the side of <paramref name="away"/>.</summary>
    static void IconPuller(Painter p, Color shirt, float y, float away)
    {
        var dark = Color.Lerp(shirt, Color.black, 0.4f);
        p.Ellipse(128f, y, 40f, 20f).Fill(shirt).Outline(dark, 4f).Shadow(shade, 6f, 0f, 4f);
        p.Line(94f, y, 126f, y - away * 40f, 11f).Fill(shirt);
        p.Line(162f, y, 130f, y - away * 24f, 11f).Fill(shirt);
        p.Circle(128f, y - away * 40f, 8f).Fill(skin).Outline(skinDark, 2f);
        p.Circle(130f, y - away * 24f, 8f).Fill(skin).Outline(skinDark, 2f);
        p.Circle(128f, y + away * 2f, 17f).Fill(skin).Outline(skinDark, 2f);
        p.Ellipse(128f, y + away * 8f, 16f, 12f).Fill(Artwork.Hex("#5B3A1E"));
    }
}
