/*
 * Paints the duel's pictures in code. Each sprite method hands Artwork.Sprite a name, a canvas
 * size and a painting callback, and a name that stands for variants carries the seat, fruit type
 * or half, so that each variant keeps its own picture. Inside a callback y grows downwards from
 * the top edge, while a pivot's y is counted up from the bottom, so a blade root painted at the
 * lowest row has pivot y 0. Later shapes cover earlier ones, which makes the order of the calls
 * part of the picture. Fruit halves, shadows and stone share one square canvas with a common
 * centre.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Duell;

/// <summary>
/// The duel's sprites, seen from above: the kitchen table with its round chopping board, the sabres (hilts in
/// the seat colours, blades painted white so the renderer's colour tints them), their swing trails, the
/// fruits' halves and shadows, the uncuttable stone, the buttons, the score panels and the particles.
/// Painted once, kept by name. Sizes in pixels, 100 to a world unit.
/// </summary>
public static class DuellArt
{
    static readonly Color ink = Artwork.Hex("#2A1E16");
    static readonly Color shade = new(0f, 0f, 0f, 0.3f);

    /// <summary>Fruit sprites' side; the fruit itself fills most of it.</summary>
    public const int FruitPixels = 260;
    /// <summary>
    /// In world units, like the blade and hilt sizes below: 1.1 becomes 110 pixels, so the fruit is
    /// 220 wide on its 260 canvas with 20 pixels spare on each side. Above 1.3 the fruit would
    /// leave the canvas.
    /// </summary>
    public const float FruitRadius = 1.1f;
    public const float BladeLength = 4.4f;
    public const float BladeWidth = 0.34f;
    public const float HiltLength = 1.1f;

    /// <summary>
    /// A third of the default pixel density makes each painted pixel three times as large: at 100
    /// pixels a unit, 640 by 360 covers 19.2 by 10.8 world units.
    /// </summary>
    public static Sprite Table() => Artwork.Sprite("duell/table", 640, 360, p =>
    {
        p.Rect(0f, 0f, 640f, 360f).Fill(Brush.Vertical(Artwork.Hex("#B9814E"), Artwork.Hex("#A06A3C"), Artwork.Hex("#B9814E")));
        // Six planks of 60 pixels fill the 360 height exactly; each gets a dark seam on its top
        // edge and three slightly slanted grain strokes.
        for (int plank = 0; plank < 6; plank++)
        {
            float y = plank * 60f;
            p.Rect(0f, y, 640f, 2f).Fill(new Color(0.3f, 0.18f, 0.08f, 0.35f));
            // The product and the remainder are taken left to right before the sum, so the grain
            // shifts sideways by 0, 37, 74, 21, 58 and 5 pixels from plank to plank and the
            // strokes do not line up.
            for (int grain = 0; grain < 3; grain++)
                p.Line(20f + grain * 210f + plank * 37f % 90f, y + 18f + grain * 12f, 170f + grain * 210f + plank * 37f % 90f, y + 22f + grain * 12f, 1.2f)
                    .Fill(new Color(0.35f, 0.2f, 0.1f, 0.18f));
        }
        // Painted before the board and centred 6 pixels lower, so only its rim shows as the
        // board's shadow.
        p.Ellipse(320f, 186f, 118f, 112f).Fill(new Color(0f, 0f, 0f, 0.22f)).Shadow(new Color(0f, 0f, 0f, 0.25f), 10f);
        p.Circle(320f, 180f, 112f).Fill(Brush.Radial(Artwork.Hex("#F3D9A4"), Artwork.Hex("#E6C285"), Artwork.Hex("#CFA565")))
            .Outline(Brush.Solid(Artwork.Hex("#9C6B33")), 4f);
        p.Circle(320f, 180f, 94f).Outline(Brush.Solid(new Color(0.55f, 0.36f, 0.15f, 0.25f)), 2f);
        // The vignette goes on last so that it darkens board and planks alike; it stays clear out
        // to 0.6 of its radius and then rises to 0.32 black.
        p.Rect(0f, 0f, 640f, 360f).Fill(Brush.Radial(new Color(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0.32f)).At(0f, 0.6f, 1f));
    }, pixelsPerUnit: Artwork.DefaultPixelsPerUnit / 3f);

    /// <summary>A sabre's hilt and guard in its seat colour; the sprite's pivot is the grip, the blade leaves upwards.</summary>
    public static Sprite Hilt(Player seat) => Artwork.Sprite("duell/hilt-" + seat, 80, (int)(HiltLength * 100f) + 20, p =>
    {
        var colour = seat.GetColor();
        // The second red and blue seats mix 55 percent black into the grip's edges instead of 35,
        // which tells a team's two sabres apart.
        var dark = Color.Lerp(colour, Color.black, seat is Player.RED2 or Player.BLUE2 ? 0.55f : 0.35f);
        // The same 130 pixels as the canvas height: 110 for the hilt and 20 extra. The grip and
        // the pommel are measured from it, so the two sums must change together.
        float h = HiltLength * 100f + 20f;
        p.RoundedRect(28f, 26f, 24f, h - 34f, 10f).Fill(Brush.Horizontal(dark, colour, dark)).Outline(Brush.Solid(ink), 3f).Shadow(shade, 6f, 3f, 4f);
        for (int wrap = 0; wrap < 4; wrap++)
            p.Line(28f, 44f + wrap * 16f, 52f, 52f + wrap * 16f, 3f).Fill(new Color(0f, 0f, 0f, 0.25f));
        // The guard covers the top of the grip. Pivot y 0.9 lies 117 pixels up, 13 from the top,
        // so the hilt turns about the guard's upper edge.
        p.RoundedRect(6f, 12f, 68f, 18f, 9f).Fill(Brush.Vertical(Artwork.Hex("#FFE082"), Artwork.Hex("#C9962E"))).Outline(Brush.Solid(ink), 3f);
        p.Circle(40f, h - 8f, 9f).Fill(Brush.Radial(Artwork.Hex("#FFF3C4"), Artwork.Hex("#C9962E"))).Outline(Brush.Solid(ink), 2.5f);
    }, pivot: new Vector2(0.5f, 0.9f));

    /// <summary>The blade, white with a bright edge; its pivot at its root.</summary>
    public static Sprite Blade() => Artwork.Sprite("duell/blade", 48, (int)(BladeLength * 100f), p =>
    {
        float len = BladeLength * 100f;
        // The tip is at y 2 and the shoulders at y 30; the root runs to the canvas's bottom edge,
        // where the pivot sits, so the blade turns about its root.
        p.Polygon(new Vector2(10f, len), new Vector2(10f, 30f), new Vector2(24f, 2f), new Vector2(38f, 30f), new Vector2(38f, len))
            .Fill(Brush.Horizontal(Artwork.Hex("#C9D3DD"), Color.white, Artwork.Hex("#E8EEF3"))).Outline(Brush.Solid(new Color(0.1f, 0.12f, 0.16f, 0.8f)), 2.5f)
            .Shadow(new Color(1f, 1f, 1f, 0.6f), 8f);
        p.Line(24f, 30f, 24f, len - 6f, 2f).Fill(new Color(1f, 1f, 1f, 0.9f));
    }, pivot: new Vector2(0.5f, 0f));

    /// <summary>A fan of fading light behind the blade while it swings.</summary>
    public static Sprite Trail(Player seat) => Artwork.Sprite("duell/trail-" + seat, 240, (int)(BladeLength * 100f), p =>
    {
        var colour = seat.GetColor();
        float len = BladeLength * 100f;
        // The right edge at x 230 lies on the pivot, along the blade, and is the brightest; the
        // light fades to nothing towards the left. The fan is 220 pixels wide near the tip and
        // only 80 at the root, because the tip sweeps further.
        p.Polygon(new Vector2(230f, len), new Vector2(230f, 0f), new Vector2(10f, 40f), new Vector2(150f, len))
            .Fill(Brush.Horizontal(new Color(colour.r, colour.g, colour.b, 0f), new Color(colour.r, colour.g, colour.b, 0.25f), new Color(1f, 1f, 1f, 0.7f)));
    }, pivot: new Vector2(230f / 240f, 0f));

    public static Sprite FruitHalf(FruitType type, bool top) => Artwork.Sprite($"duell/{type}-{(top ? "top" : "bottom")}", FruitPixels, FruitPixels, p =>
    {
        var (skin, skinDark, flesh) = Colours(type);
        float c = FruitPixels / 2f, r = FruitRadius * 100f;
        // Both arcs run from the left end of the cut to the right; the sweep flag alone sends them
        // over the top (1) or under the bottom (0). With c 130 and r 110 the top reads M 20 130 A
        // 110 110 0 0 1 240 130 Z. The halves share a centre, so laid on the same spot they make a
        // whole fruit.
        string arc = top
            ? $"M {c - r} {c} A {r} {r} 0 0 1 {c + r} {c} Z"
            : $"M {c - r} {c} A {r} {r} 0 0 0 {c + r} {c} Z";
        p.Path(arc).Fill(Brush.Radial(new Vector2(c - r * 0.35f, c - r * 0.4f), r * 1.5f, Color.Lerp(skin, Color.white, 0.35f), skin, skinDark))
            .Outline(Brush.Solid(ink), 4f);
        // The markings come before the flesh rim, which then covers their ends at the cut.
        Pattern(p, type, c, r, top);
        // The cut face: a rim of flesh along the straight edge.
        p.RoundedRect(c - r + 6f, top ? c - 9f : c, 2f * r - 12f, 9f, 4f).Fill(flesh);
        // One shine for the whole fruit, so the bottom half has none.
        if (top) p.Ellipse(c - r * 0.4f, c - r * 0.55f, r * 0.22f, r * 0.12f).Fill(new Color(1f, 1f, 1f, 0.45f));
    });

    /// <summary>A half's shadow, the same shape, soft and dark.</summary>
    public static Sprite FruitShadow(bool top) => Artwork.Sprite("duell/fruit-shadow-" + (top ? "top" : "bottom"), FruitPixels, FruitPixels, p =>
    {
        // Four pixels smaller than the fruit, before the blur of 8 spreads the edge again. The
        // outline does not depend on the fruit type, so one pair of shadows serves them all.
        float c = FruitPixels / 2f, r = FruitRadius * 100f - 4f;
        string arc = top ? $"M {c - r} {c} A {r} {r} 0 0 1 {c + r} {c} Z" : $"M {c - r} {c} A {r} {r} 0 0 0 {c + r} {c} Z";
        p.Path(arc).Fill(new Color(0f, 0f, 0f, 0.3f)).Shadow(new Color(0f, 0f, 0f, 0.3f), 8f);
    });

    /// <summary>
    /// Types other than orange and watermelon fall to the red skin here and to the leaf and pale
    /// dots in Pattern, so a new type needs a case in both. Icon takes its watermelon colours from
    /// here too.
    /// </summary>
    static (Color Skin, Color SkinDark, Color Flesh) Colours(FruitType type) => type switch
    {
        FruitType.Orange => (Artwork.Hex("#FFA726"), Artwork.Hex("#E0700F"), Artwork.Hex("#FFE0A3")),
        FruitType.Watermelon => (Artwork.Hex("#66BB6A"), Artwork.Hex("#2E7D32"), Artwork.Hex("#FF5C6C")),
        _ => (Artwork.Hex("#E53950"), Artwork.Hex("#9E1B34"), Artwork.Hex("#FF8FA0")),
    };

    static void Pattern(Painter p, FruitType type, float c, float r, bool top)
    {
        // Turns an offset from the cut into a direction: up for the top half, down for the bottom
        // one.
        float sign = top ? -1f : 1f;
        switch (type)
        {
            case FruitType.Watermelon:
                for (int i = -2; i <= 2; i++)
                {
                    float x = c + i * r * 0.36f;
                    // The circle's height at x, less 10 to stop short of the rim. For i = 2, x is
                    // 79.2 from the centre, the circle reaches 76.3 and the stripe ends at 66.3.
                    // Max keeps the root's argument from going below zero if the spacing is
                    // widened past the radius.
                    float depth = MathF.Sqrt(MathF.Max(0f, r * r - (x - c) * (x - c))) - 10f;
                    p.Line(x, c + sign * 8f, x + i * 6f, c + sign * depth, 9f).Fill(new Color(0.1f, 0.35f, 0.12f, 0.6f));
                }
                break;
            case FruitType.Orange:
                for (int i = 0; i < 14; i++)
                {
                    // Steps of 2.4 radians, about the golden angle, scatter the dots without a
                    // random source, so each painting is the same. The distance cycles through
                    // five rings from 0.25 to 0.81 of the radius.
                    float a = i * 2.4f;
                    float d = r * (0.25f + (i % 5) * 0.14f);
                    // The absolute sine folds the full circle onto the half being painted, so no
                    // dot crosses the cut.
                    float x = c + MathF.Cos(a) * d, y = c + sign * MathF.Abs(MathF.Sin(a)) * d * 0.9f;
                    p.Circle(x, y, 2.5f).Fill(new Color(0.75f, 0.35f, 0f, 0.45f));
                }
                break;
            default:
                // The leaf sits at the fruit's upper rim, so only the top half has it; the row of
                // dots along the cut is on both.
                if (top)
                {
                    p.Star(c, c - r - 2f, 5, 20f, 9f).Fill(Artwork.Hex("#B0223A")).Outline(Brush.Solid(ink), 3f);
                }
                for (int i = 0; i < 5; i++)
                    p.Circle(c + (i - 2) * r * 0.32f, c + sign * 14f, 7f).Fill(Artwork.Hex("#FFD1DA"));
                break;
        }
    }

    /// <summary>The uncuttable item: a grey river stone with a polished shine.</summary>
    public static Sprite Stone() => Artwork.Sprite("duell/stone", FruitPixels, FruitPixels, p =>
    {
        float c = FruitPixels / 2f;
        p.Ellipse(c + 10f, c + 14f, 104f, 92f).Fill(new Color(0f, 0f, 0f, 0.3f)).Shadow(new Color(0f, 0f, 0f, 0.3f), 10f);
        // The outline is in fixed pixels round the centre, so a change to FruitRadius does not
        // resize the stone.
        p.Path($"M {c - 100} {c + 10} C {c - 104} {c - 70} {c - 20} {c - 98} {c + 40} {c - 88} C {c + 100} {c - 76} {c + 110} {c - 10} {c + 96} {c + 40} C {c + 80} {c + 96} {c - 70} {c + 100} {c - 100} {c + 10} Z")
            .Fill(Brush.Radial(new Vector2(c - 30f, c - 40f), 150f, Artwork.Hex("#C5CCD4"), Artwork.Hex("#8A949E"), Artwork.Hex("#5B636B")))
            .Outline(Brush.Solid(ink), 5f);
        p.Path($"M {c - 40} {c - 10} L {c - 5} {c + 20} L {c + 30} {c + 5}").Outline(Brush.Solid(new Color(0.2f, 0.22f, 0.25f, 0.6f)), 4f);
        p.Ellipse(c - 38f, c - 48f, 28f, 13f).Fill(new Color(1f, 1f, 1f, 0.5f)).Rotate(-20f);
        p.Circle(c + 44f, c + 30f, 6f).Fill(new Color(0.3f, 0.32f, 0.36f, 0.7f));
    }, pivot: new Vector2(0.5f, 0.5f));

    /// <summary>A seat's round button: a crossed-sabres badge on its colour.</summary>
    public static Sprite Button(Player seat) => Artwork.Sprite("duell/button-" + seat, 240, 240, p =>
    {
        var colour = seat.GetColor();
        // The darker disc lies 12 pixels below the bright one and shows under it as the button's
        // thickness.
        p.Circle(120f, 126f, 106f).Fill(Color.Lerp(colour, Color.black, 0.45f)).Shadow(shade, 10f, 0f, 6f);
        p.Circle(120f, 114f, 106f).Fill(Brush.Radial(new Vector2(95f, 80f), 150f, Color.Lerp(colour, Color.white, 0.4f), colour, Color.Lerp(colour, Color.black, 0.2f)))
            .Outline(Brush.Solid(Color.white), 7f);
        // The same blade and guard are painted at two mirrored angles to make the cross; the
        // second pass lies over the first.
        foreach (float angle in new[] { -40f, 40f })
        {
            p.RoundedRect(112f, 36f, 16f, 130f, 7f).Fill(Color.white).Outline(Brush.Solid(ink), 3f).Rotate(angle);
            p.RoundedRect(92f, 150f, 56f, 12f, 6f).Fill(Artwork.Hex("#FFD54F")).Outline(Brush.Solid(ink), 3f).Rotate(angle);
        }
        p.Ellipse(88f, 56f, 40f, 16f).Fill(new Color(1f, 1f, 1f, 0.3f)).Rotate(-25f);
    });

    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("duell/score-" + seat, 200, 120, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(8f, 12f, 184f, 100f, 40f).Fill(Color.Lerp(colour, Color.black, 0.4f)).Shadow(shade, 8f, 0f, 4f);
        // The nine-slice border of 48 is the 8 pixel margin plus the corner radius of 40, so the
        // round corners stay in the unstretched part when the panel is resized.
        p.RoundedRect(8f, 6f, 184f, 100f, 40f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.3f), colour)).Outline(Brush.Solid(Color.white), 6f);
    }, border: new Vector4(48f));

    public static Sprite Glow() => Artwork.Sprite("duell/glow", 128, 128, p =>
        p.Circle(64f, 64f, 62f).Fill(Brush.Radial(Color.white, new Color(1f, 1f, 1f, 0.5f), new Color(1f, 1f, 1f, 0f))));

    public static Sprite Star() => Artwork.Sprite("duell/star", 64, 64, p =>
        p.Star(32f, 32f, 5, 30f, 13f).Fill(Color.white).Shadow(new Color(1f, 1f, 1f, 0.7f), 4f));

    /// <summary>
    /// Transparent on the left and white on the right, so the right end reads as the spark's head.
    /// </summary>
    public static Sprite Spark() => Artwork.Sprite("duell/spark", 64, 16, p =>
        p.RoundedRect(2f, 4f, 60f, 8f, 4f).Fill(Brush.Horizontal(new Color(1f, 1f, 1f, 0f), Color.white)));

    public static Sprite Drop() => Artwork.Sprite("duell/drop", 48, 48, p =>
    {
        p.Circle(24f, 24f, 20f).Fill(Color.white);
        p.Circle(18f, 18f, 6f).Fill(new Color(1f, 1f, 1f, 0.6f));
    });

    /// <summary>The game list's banner: a watermelon sliced by a sabre.</summary>
    public static Sprite Icon() => Artwork.Sprite("duell/icon", 256, 256, p =>
    {
        p.RoundedRect(0f, 0f, 256f, 256f, 48f).Fill(Brush.Vertical(Artwork.Hex("#AED581"), Artwork.Hex("#7CB342")));
        var (skin, skinDark, flesh) = Colours(FruitType.Watermelon);
        // The lower half's cut is at y 150 and the upper one's at 118, moved 16 pixels left; the
        // blade, painted after both, lies in the gap of 32.
        p.Path("M 50 150 A 84 84 0 0 0 218 150 Z").Fill(Brush.Radial(skin, skinDark)).Outline(Brush.Solid(ink), 5f);
        p.RoundedRect(58f, 150f, 152f, 10f, 5f).Fill(flesh);
        p.Path("M 34 118 A 84 84 0 0 1 202 118 Z").Fill(Brush.Radial(Color.Lerp(skin, Color.white, 0.3f), skin, skinDark)).Outline(Brush.Solid(ink), 5f);
        p.RoundedRect(42f, 108f, 152f, 10f, 5f).Fill(flesh);
        p.Polygon(new Vector2(22f, 140f), new Vector2(24f, 128f), new Vector2(244f, 126f), new Vector2(232f, 138f)).Fill(Color.white).Outline(Brush.Solid(ink), 4f);
        p.RoundedRect(6f, 124f, 26f, 20f, 6f).Fill(Artwork.Hex("#FFD54F")).Outline(Brush.Solid(ink), 3f);
        p.Circle(60f, 60f, 10f).Fill(new Color(1f, 1f, 1f, 0.7f));
        p.Circle(200f, 200f, 7f).Fill(new Color(1f, 0.4f, 0.45f, 0.9f));
    });
}
