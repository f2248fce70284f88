/*
 * Paints sprites in code by handing Artwork.Sprite a key, a pixel size and a drawing callback.
 * Coordinates are pixels with y growing downwards, and later shapes cover earlier ones, so the
 * order of calls matters. Mate looks up a seat's colour and passes it to PaintMate, which derives
 * its other body tones from that one colour and can also draw on a painter supplied by another
 * caller.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>The test scenes' shared art (sky, bubble, star and the seat-coloured mates), painted on first use.</summary>
internal static class TestSceneArt
{
    public static readonly Color[] SeatColors =
    {
        Artwork.Hex("#ff5d73"), Artwork.Hex("#3fa7ff"), Artwork.Hex("#5ed67a"), Artwork.Hex("#ffd23f"),
    };

    private static readonly Color Ink = Artwork.Hex("#2b2540");

    /// <summary>A sunset sky, painted small and drawn large: gradients scale up without loss.</summary>
    public static Sprite Sky() => Artwork.Sprite("testscene/sky", 480, 270, p =>
    {
        // At 25 pixels to a unit the picture spans 19.2 by 10.8 world units, the size of a 1920 x
        // 1080 view at 100 pixels to a unit.
        p.Rect(0, 0, 480, 270).Fill(Brush.Vertical(Artwork.Hex("#24124f"), Artwork.Hex("#5b2f93"), Artwork.Hex("#c8577f"), Artwork.Hex("#ffae7a")).At(0f, 0.42f, 0.78f, 1f));
        p.Ellipse(240, 60, 300, 150).Fill(Brush.Radial(Artwork.Hex("#ffffff30"), Artwork.Hex("#ffffff00")));
        // Clear out to 0.6 of the radius, then darkening to about 44 percent at the rim. It comes
        // before the hills, so they are not darkened.
        p.Rect(0, 0, 480, 270).Fill(Brush.Radial(Artwork.Hex("#00000000"), Artwork.Hex("#00000000"), Artwork.Hex("#0a041a70")).At(0f, 0.6f, 1f));
        // Rolling hills along the bottom.
        p.Path("M 0 230 C 80 205 150 215 230 232 C 310 250 390 214 480 222 L 480 270 L 0 270 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#6d3a8f"), Artwork.Hex("#3b1f63")));
        // The nearer ridge, painted second so that it overlaps the first.
        p.Path("M 0 250 C 110 236 200 246 300 256 C 380 263 430 250 480 246 L 480 270 L 0 270 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#45226f"), Artwork.Hex("#26123f")));
    }, pixelsPerUnit: 25f);

    public static Sprite Bubble() => Artwork.Sprite("testscene/bubble", 128, 128, p =>
        p.Circle(64, 64, 58)
            .Fill(Brush.Radial(Artwork.Hex("#ffffff10"), Artwork.Hex("#ffffff30")))
            .Fill(Brush.Radial(Artwork.Hex("#ffffffa0"), Artwork.Hex("#ffffff00")).CentredAt(0.32f, 0.3f).At(0f, 0.35f))
            .Outline(Artwork.Hex("#ffffff60"), 2.5f));

    /// <summary>
    /// The seat is part of the key, so each colour has its own sprite. Seats run from 0 to 3; any
    /// other value fails on the array lookup when the callback runs.
    /// </summary>
    public static Sprite Mate(int seat) => Artwork.Sprite($"testscene/mate-{seat}", 256, 256, p => PaintMate(p, SeatColors[seat]));

    /// <summary>
    /// The positions are fixed for a 256 x 256 canvas and do not scale with the painter.
    /// </summary>
    public static void PaintMate(Painter p, Color body)
    {
        var dark = Color.Lerp(body, Artwork.Hex("#1b1030"), 0.5f);
        var shade = Color.Lerp(body, Artwork.Hex("#3a1450"), 0.3f);
        var light = Color.Lerp(body, Color.white, 0.55f);

        // The quill on its head, behind the body.
        p.Path("M 132 60 C 122 26 152 4 190 8 C 178 36 158 56 132 60 Z")
            .Fill(Brush.Linear(new Vector2(132, 60), new Vector2(190, 8), body, light))
            .Outline(dark, 4f);
        p.Line(134, 58, 184, 13, 3f).Fill(dark);

        // The body's top edge is at y 54, just above the quill's base at 60, so it hides the join.
        p.Circle(128, 146, 92)
            .Shadow(Artwork.Hex("#1b103060"), 10f, 0f, 6f)
            .Fill(Brush.Radial(light, body, shade).CentredAt(0.36f, 0.3f).At(0f, 0.45f, 1f))
            .Outline(dark, 6f);
        p.Ellipse(96, 96, 30, 16).Rotate(-32f).Fill(Artwork.Hex("#ffffff66"));

        // The eyes sit 28 either side of the middle at 128. Both pupils shift 4 to the right, so
        // the mate glances sideways.
        foreach (float x in new[] { 100f, 156f })
        {
            p.Ellipse(x, 136, 21, 25).Fill(Color.white).Outline(dark, 3f);
            p.Circle(x + 4, 141, 11).Fill(Ink);
            p.Circle(x, 135, 4.5f).Fill(Color.white);
        }
        p.Ellipse(74, 172, 13, 8).Fill(Artwork.Hex("#ff7aa866"));
        p.Ellipse(182, 172, 13, 8).Fill(Artwork.Hex("#ff7aa866"));
        p.Path("M 108 176 Q 128 196 148 176").Outline(dark, 5f);
    }

    /// <summary>
    /// The points reach 64 from the centre, no further than 146 in the 160 square, which leaves a
    /// margin for the glow and outline.
    /// </summary>
    public static Sprite Star() => Artwork.Sprite("testscene/star", 160, 160, p =>
        p.Star(80, 82, 5, 64, 28)
            .Shadow(Artwork.Hex("#ffd76690"), 14f)
            .Fill(Brush.Radial(Artwork.Hex("#fff8c4"), Artwork.Hex("#ffd23f"), Artwork.Hex("#ff9a1f")).At(0f, 0.5f, 1f))
            .Outline(Color.white, 5f));
}
