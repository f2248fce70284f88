using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Diamante;

/// <summary>
/// The game's sprites, seen from above the table: the cut diamond, its glass case and velvet cushion, the
/// light beams, the seats' hands and buttons, the score panels and the sparkles. Painted once, kept by name.
/// </summary>
public static class DiamanteArt
{
    /// <summary>The hand sprite's pivot sits at the fingertips, so a hand's position is where it touches.</summary>
    public const float FingertipPivot = 0.985f;

    static readonly Color ink = Artwork.Hex("#2A1B3D");
    static readonly Color gold = Artwork.Hex("#FFD166");
    static readonly Color goldDark = Artwork.Hex("#C98A1B");
    static readonly Color shade = new(0f, 0f, 0f, 0.3f);

    /// <summary>A round brilliant from above: an octagonal table, star facets, a cool glow.</summary>
    public static Sprite Diamond() => Artwork.Sprite("diamante/diamond", 180, 180, p => PaintDiamond(p, 90f, 90f, 80f));

    /// <summary>The diamond's outline and facets, centred at (x, y) with the given outer radius.</summary>
    static void PaintDiamond(Painter p, float x, float y, float radius)
    {
        var outer = Octagon(x, y, radius);
        var table = Octagon(x, y, radius * 0.48f);
        p.Polygon(outer).Fill(Brush.Vertical(Artwork.Hex("#E8FBFF"), Artwork.Hex("#5CC8F5")))
            .Shadow(new Color(0.55f, 0.9f, 1f, 0.8f), radius * 0.22f);
        Color[] facets = [Artwork.Hex("#C7F2FF"), Artwork.Hex("#7FD6F7"), Artwork.Hex("#FFFFFF"), Artwork.Hex("#9BE7FF")];
        for (int i = 0; i < 8; i++)
        {
            int next = (i + 1) % 8;
            p.Polygon(outer[i], outer[next], table[next], table[i]).Fill(facets[i % facets.Length]);
            p.Polygon(table[i], outer[next], table[next]).Fill(new Color(1f, 1f, 1f, 0.35f));
        }
        p.Polygon(table).Fill(Brush.Vertical(Color.white, Artwork.Hex("#B5EDFF"))).Outline(Artwork.Hex("#3B8FD0"), radius * 0.03f);
        p.Polygon(outer).Outline(Artwork.Hex("#1E5FA8"), radius * 0.06f);
        p.Star(x - radius * 0.3f, y - radius * 0.32f, 4, radius * 0.26f, radius * 0.06f).Fill(Color.white);
    }

    static Vector2[] Octagon(float x, float y, float radius)
    {
        var points = new Vector2[8];
        for (int i = 0; i < 8; i++)
        {
            float angle = (i * 45f + 22.5f) * MathF.PI / 180f;
            points[i] = new Vector2(x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle));
        }
        return points;
    }

    /// <summary>A square glass case from above: a clear pane with bright edges, glints and brass corners.</summary>
    public static Sprite Case() => Artwork.Sprite("diamante/case", 230, 230, p =>
    {
        p.RoundedRect(10f, 10f, 210f, 210f, 26f).Fill(new Color(0.85f, 0.97f, 1f, 0.16f))
            .Outline(new Color(1f, 1f, 1f, 0.9f), 6f).Shadow(new Color(0f, 0f, 0f, 0.22f), 10f, 0f, 8f);
        p.RoundedRect(26f, 26f, 178f, 178f, 16f).Outline(new Color(1f, 1f, 1f, 0.35f), 3f);
        p.Polygon(new(40f, 150f), new(150f, 40f), new(176f, 40f), new(40f, 176f)).Fill(new Color(1f, 1f, 1f, 0.22f));
        p.Polygon(new(70f, 190f), new(190f, 70f), new(190f, 86f), new(86f, 190f)).Fill(new Color(1f, 1f, 1f, 0.14f));
        foreach (var (cx, cy) in new[] { (22f, 22f), (208f, 22f), (22f, 208f), (208f, 208f) })
            p.Circle(cx, cy, 11f).Fill(Brush.Radial(Color.white, gold, goldDark).CentredAt(0.35f, 0.35f)).Outline(goldDark, 2f);
    });

    /// <summary>The velvet cushion the diamond rests on, with gold piping, tufts and tassels.</summary>
    public static Sprite Cushion() => Artwork.Sprite("diamante/cushion", 300, 300, p =>
    {
        p.RoundedRect(24f, 24f, 252f, 252f, 56f).Fill(Brush.Radial(Artwork.Hex("#E8457E"), Artwork.Hex("#B0245C"), Artwork.Hex("#7A1442")))
            .Outline(gold, 7f).Shadow(new Color(0f, 0f, 0f, 0.35f), 14f, 0f, 10f);
        p.RoundedRect(44f, 44f, 212f, 212f, 40f).Outline(new Color(1f, 0.82f, 0.4f, 0.45f), 3f);
        foreach (var (cx, cy) in new[] { (95f, 95f), (205f, 95f), (95f, 205f), (205f, 205f) })
            p.Circle(cx, cy, 6f).Fill(Artwork.Hex("#5E0F33"));
        foreach (var (cx, cy) in new[] { (30f, 30f), (270f, 30f), (30f, 270f), (270f, 270f) })
            p.Circle(cx, cy, 14f).Fill(Brush.Radial(Color.white, gold, goldDark).CentredAt(0.35f, 0.35f)).Outline(goldDark, 2f);
    });

    /// <summary>A soft pool of light under the case.</summary>
    public static Sprite Spot() => Artwork.Sprite("diamante/spot", 512, 512, p =>
        p.Circle(256f, 256f, 254f).Fill(Brush.Radial(new Color(1f, 1f, 1f, 0.32f), new Color(1f, 1f, 1f, 0.12f), new Color(1f, 1f, 1f, 0f))));

    /// <summary>A long soft beam of light with round ends, brightest along its middle.</summary>
    public static Sprite Beam() => Artwork.Sprite("diamante/beam", 200, 1000, p =>
    {
        var clear = new Color(1f, 1f, 1f, 0f);
        p.RoundedRect(0f, 0f, 200f, 1000f, 100f).Fill(Brush.Horizontal(clear, new Color(1f, 1f, 1f, 0.4f), clear));
        p.RoundedRect(80f, 20f, 40f, 960f, 20f).Fill(Brush.Horizontal(clear, new Color(1f, 1f, 1f, 0.35f), clear));
    });

    /// <summary>Faint diamond tiles over the table, darker towards the edges; the camera's colour shows through.</summary>
    public static Sprite Table() => Artwork.Sprite("diamante/table", 640, 360, p =>
    {
        var tile = new Color(1f, 1f, 1f, 0.06f);
        for (int row = 0; row <= 9; row++)
            for (int column = 0; column <= 16; column++)
            {
                float x = column * 40f + (row % 2) * 20f, y = row * 40f;
                p.Polygon(new(x, y - 16f), new(x + 16f, y), new(x, y + 16f), new(x - 16f, y)).Fill(tile);
            }
        p.Rect(0f, 0f, 640f, 360f).Fill(Brush.Radial(new Color(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0.05f), new Color(0f, 0f, 0f, 0.4f))
            .At(0f, 0.6f, 1f));
    }, pixelsPerUnit: Artwork.DefaultPixelsPerUnit / 3f);

    /// <summary>
    /// An open hand from above, fingers up and nails showing, on an arm in the seat's sleeve. The arm runs far
    /// down, so it always reaches past the screen's edge.
    /// </summary>
    public static Sprite Hand(Player seat) => Artwork.Sprite("diamante/hand-" + seat, 200, 640, p =>
    {
        var sleeve = seat.GetColor();
        var skin = Brush.Vertical(Artwork.Hex("#FFDDBF"), Artwork.Hex("#F0B48A"));
        var outline = Artwork.Hex("#9C5F3C");
        p.RoundedRect(36f, 250f, 128f, 420f, 30f).Fill(Brush.Horizontal(Color.Lerp(sleeve, Color.black, 0.25f), Color.Lerp(sleeve, Color.white, 0.25f), sleeve))
            .Outline(Color.Lerp(sleeve, Color.black, 0.45f), 5f).Shadow(shade, 8f, 4f, 0f);
        p.RoundedRect(32f, 246f, 136f, 34f, 14f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#D9D4E8"))).Outline(Color.Lerp(sleeve, Color.black, 0.45f), 4f);
        p.RoundedRect(62f, 196f, 76f, 60f, 20f).Fill(skin).Outline(outline, 5f);
        p.Ellipse(40f, 150f, 19f, 42f).Rotate(-28f).Fill(skin).Outline(outline, 5f);
        (float X, float Top)[] fingers = [(58f, 30f), (86f, 10f), (114f, 18f), (142f, 40f)];
        foreach (var (x, top) in fingers)
        {
            p.RoundedRect(x - 14f, top, 28f, 130f - top, 14f).Fill(skin).Outline(outline, 5f);
            p.RoundedRect(x - 8f, top + 5f, 16f, 18f, 7f).Fill(new Color(1f, 0.95f, 0.92f, 0.85f));
        }
        p.RoundedRect(40f, 88f, 120f, 130f, 42f).Fill(skin).Outline(outline, 5f);
        foreach (var (x, _) in fingers)
            p.Line(x, 106f, x, 118f, 3f).Fill(new Color(0.61f, 0.37f, 0.24f, 0.5f));
    }, pivot: new Vector2(0.5f, FingertipPivot));

    /// <summary>The seat's big round button: a bevelled disc in its colour with a white diamond on it.</summary>
    public static Sprite Button(Player seat) => Artwork.Sprite("diamante/button-" + seat, 256, 256, p =>
    {
        var colour = seat.GetColor();
        p.Circle(128f, 132f, 118f).Fill(Color.Lerp(colour, Color.black, 0.4f)).Shadow(new Color(0f, 0f, 0f, 0.35f), 10f, 0f, 6f);
        p.Circle(128f, 122f, 112f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.35f), colour, Color.Lerp(colour, Color.black, 0.15f)))
            .Outline(Color.white, 6f);
        p.Ellipse(128f, 70f, 70f, 30f).Fill(new Color(1f, 1f, 1f, 0.25f));
        var gem = Octagon(128f, 124f, 52f);
        p.Polygon(gem).Fill(Color.white).Shadow(new Color(0f, 0f, 0f, 0.25f), 4f, 0f, 3f);
        p.Polygon(Octagon(128f, 124f, 24f)).Fill(Color.Lerp(colour, Color.white, 0.55f));
    });

    /// <summary>The seat's score panel: a pill in its colour with a small diamond at its left end.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("diamante/score-" + seat, 300, 130, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(8f, 8f, 284f, 108f, 54f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.2f), Color.Lerp(colour, Color.black, 0.15f)))
            .Outline(Color.white, 6f).Shadow(new Color(0f, 0f, 0f, 0.35f), 10f, 0f, 6f);
        var gem = Octagon(66f, 62f, 32f);
        p.Polygon(gem).Fill(Brush.Vertical(Color.white, Artwork.Hex("#B5EDFF"))).Outline(Artwork.Hex("#1E5FA8"), 3f);
        p.Polygon(Octagon(66f, 62f, 15f)).Fill(Color.white);
    });

    /// <summary>A four-pointed twinkle, white so a particle's colour shows.</summary>
    public static Sprite Twinkle() => Artwork.Sprite("diamante/twinkle", 64, 64, p =>
        p.Star(32f, 32f, 4, 30f, 6f).Fill(Color.white).Shadow(new Color(1f, 1f, 1f, 0.8f), 4f));

    /// <summary>A soft round glow for the grab's burst.</summary>
    public static Sprite Glow() => Artwork.Sprite("diamante/glow", 64, 64, p =>
        p.Circle(32f, 32f, 30f).Fill(Brush.Radial(Color.white, new Color(1f, 1f, 1f, 0.6f), new Color(1f, 1f, 1f, 0f))));

    /// <summary>The game list's banner: the diamond on its cushion under glass, a red and a blue hand reaching for it.</summary>
    public static Sprite Icon() => Artwork.Sprite("diamante/icon", 256, 256, p =>
    {
        p.RoundedRect(6f, 6f, 244f, 244f, 44f).Fill(Brush.Radial(Artwork.Hex("#7B6AE0"), Artwork.Hex("#4B3F8F"), Artwork.Hex("#2E2566")));
        p.Circle(128f, 128f, 96f).Fill(Brush.Radial(new Color(1f, 0.9f, 0.6f, 0.45f), new Color(1f, 1f, 1f, 0f)));
        p.RoundedRect(50f, 50f, 156f, 156f, 30f).Fill(Brush.Radial(Artwork.Hex("#E8457E"), Artwork.Hex("#8E1B4A"))).Outline(gold, 6f)
            .Shadow(shade, 10f, 0f, 6f);
        PaintDiamond(p, 128f, 128f, 56f);
        p.RoundedRect(58f, 58f, 140f, 140f, 22f).Fill(new Color(0.85f, 0.97f, 1f, 0.12f)).Outline(new Color(1f, 1f, 1f, 0.9f), 5f);
        p.Polygon(new(72f, 160f), new(160f, 72f), new(180f, 72f), new(72f, 180f)).Fill(new Color(1f, 1f, 1f, 0.22f));
        IconHand(p, Player.RED.GetColor(), tip: 196f, direction: 1f);
        IconHand(p, Player.BLUE.GetColor(), tip: 60f, direction: -1f);
        p.RoundedRect(6f, 6f, 244f, 244f, 44f).Outline(ink, 6f);
    });

    /// <summary>A small hand for the banner: fingertips at <paramref name="tip"/>, the arm running off towards +y or -y.</summary>
    static void IconHand(Painter p, Color sleeve, float tip, float direction)
    {
        var skin = Artwork.Hex("#F6C49C");
        var outline = Artwork.Hex("#9C5F3C");
        float palm = tip + direction * 36f;
        float cuff = palm + direction * 26f;
        float armEnd = direction > 0f ? 250f : 6f;
        p.Rect(108f, Math.Min(cuff, armEnd), 40f, Math.Abs(armEnd - cuff)).Fill(sleeve).Outline(Color.Lerp(sleeve, Color.black, 0.4f), 3f);
        for (int i = 0; i < 4; i++)
        {
            float x = 111f + i * 11.3f;
            float reach = i is 1 or 2 ? 0f : 5f;
            p.Line(x, palm, x, tip + direction * reach, 11f).Fill(skin).Outline(outline, 2.5f);
        }
        p.Ellipse(128f, palm, 27f, 24f).Fill(skin).Outline(outline, 3f);
    }
}
