/*
 * Paints every sprite and texture of the placeholder scene from code. The methods hand Artwork a
 * key, a pixel size and a callback that draws shapes back to front, so later shapes cover earlier
 * ones. SeatColors ties the art together: mates, plates, confetti and the icon take their colours
 * from it. PaintMate serves both Mate and Icon, and Confetti alone keeps a store of its own, the
 * sprites it cuts from one shared sheet.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>The placeholder scene's art, painted on first use.</summary>
internal static class PlaceholderArt
{
    /// <summary>
    /// Indexed by zero-based seat. Mate and Plate use the seat unchecked, so it must be 0 to 3;
    /// Icon takes entry 1 and Confetti reads the first four.
    /// </summary>
    public static readonly Color[] SeatColors =
    {
        Artwork.Hex("#ff5d73"), Artwork.Hex("#3fa7ff"), Artwork.Hex("#5ed67a"), Artwork.Hex("#ffd23f"),
    };

    private static readonly Color Ink = Artwork.Hex("#2b2540");

    /// <summary>A sunset sky, painted small and drawn large: gradients scale up without loss.</summary>
    public static Sprite Sky() => Artwork.Sprite("placeholder/sky", 480, 270, p =>
    {
        // Each colour pairs with the stop at the same place in At. At 25 pixels per unit the 480 x
        // 270 picture covers 19.2 x 10.8 units.
        p.Rect(0, 0, 480, 270).Fill(Brush.Vertical(Artwork.Hex("#24124f"), Artwork.Hex("#5b2f93"), Artwork.Hex("#c8577f"), Artwork.Hex("#ffae7a")).At(0f, 0.42f, 0.78f, 1f));
        p.Ellipse(240, 60, 300, 150).Fill(Brush.Radial(Artwork.Hex("#ffffff30"), Artwork.Hex("#ffffff00")));
        // The first two stops are both clear, so the darkening starts only beyond 0.6 of the
        // radius and leaves the middle untouched.
        p.Rect(0, 0, 480, 270).Fill(Brush.Radial(Artwork.Hex("#00000000"), Artwork.Hex("#00000000"), Artwork.Hex("#0a041a70")).At(0f, 0.6f, 1f));
        // Rolling hills along the bottom.
        p.Path("M 0 230 C 80 205 150 215 230 232 C 310 250 390 214 480 222 L 480 270 L 0 270 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#6d3a8f"), Artwork.Hex("#3b1f63")));
        p.Path("M 0 250 C 110 236 200 246 300 256 C 380 263 430 250 480 246 L 480 270 L 0 270 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#45226f"), Artwork.Hex("#26123f")));
    }, pixelsPerUnit: 25f);

    /// <summary>
    /// The first fill grows denser towards the rim; the second lays an off-centre highlight over it
    /// that has faded out by 0.35.
    /// </summary>
    public static Sprite Bubble() => Artwork.Sprite("placeholder/bubble", 128, 128, p =>
        p.Circle(64, 64, 58)
            .Fill(Brush.Radial(Artwork.Hex("#ffffff10"), Artwork.Hex("#ffffff30")))
            .Fill(Brush.Radial(Artwork.Hex("#ffffffa0"), Artwork.Hex("#ffffff00")).CentredAt(0.32f, 0.3f).At(0f, 0.35f))
            .Outline(Artwork.Hex("#ffffff60"), 2.5f));

    public static Sprite Title() => Artwork.Sprite("placeholder/title", 1200, 260, p =>
    {
        // The words are painted twice at the same spot: outline and shadow first, then the
        // gradient face, which covers the part of the 18-pixel outline that runs into the letters.
        // Keep position and size equal in both calls.
        p.Text("Quillmates", 600, 128, 176f, bold: true)
            .Outline(Artwork.Hex("#3b1f6e"), 18f)
            .Shadow(Artwork.Hex("#12062a90"), 16f, 0f, 12f);
        p.Text("Quillmates", 600, 128, 176f, bold: true)
            .Fill(Brush.Vertical(Artwork.Hex("#ffffff"), Artwork.Hex("#ffe7a8"), Artwork.Hex("#ffb35c")).At(0.25f, 0.6f, 1f));
    }, pixelsPerUnit: 100f);

    /// <summary>
    /// The seat is part of the key because each seat's picture has another colour.
    /// </summary>
    public static Sprite Mate(int seat) => Artwork.Sprite($"placeholder/mate-{seat}", 256, 256, p => PaintMate(p, SeatColors[seat]));

    /// <summary>
    /// Coordinates assume a 256 x 256 canvas, so a caller with another size must scale the canvas
    /// first, as Icon does.
    /// </summary>
    public static void PaintMate(Painter p, Color body)
    {
        // The three tones are mixed from the body colour, so a new seat colour needs no palette of
        // its own.
        var dark = Color.Lerp(body, Artwork.Hex("#1b1030"), 0.5f);
        var shade = Color.Lerp(body, Artwork.Hex("#3a1450"), 0.3f);
        var light = Color.Lerp(body, Color.white, 0.55f);

        // The quill on its head, behind the body.
        p.Path("M 132 60 C 122 26 152 4 190 8 C 178 36 158 56 132 60 Z")
            .Fill(Brush.Linear(new Vector2(132, 60), new Vector2(190, 8), body, light))
            .Outline(dark, 4f);
        p.Line(134, 58, 184, 13, 3f).Fill(dark);

        // The circle's top is at 146 - 92 = 54, above the quill's foot at y 60, so painting the
        // body afterwards hides the joint.
        p.Circle(128, 146, 92)
            .Shadow(Artwork.Hex("#1b103060"), 10f, 0f, 6f)
            .Fill(Brush.Radial(light, body, shade).CentredAt(0.36f, 0.3f).At(0f, 0.45f, 1f))
            .Outline(dark, 6f);
        p.Ellipse(96, 96, 30, 16).Rotate(-32f).Fill(Artwork.Hex("#ffffff66"));

        foreach (float x in new[] { 100f, 156f })
        {
            p.Ellipse(x, 136, 21, 25).Fill(Color.white).Outline(dark, 3f);
            // Pupils sit 4 pixels right of the eye's centre, so the mate looks right; the scene
            // flips the right-hand seats to make them look inwards.
            p.Circle(x + 4, 141, 11).Fill(Ink);
            p.Circle(x, 135, 4.5f).Fill(Color.white);
        }
        p.Ellipse(74, 172, 13, 8).Fill(Artwork.Hex("#ff7aa866"));
        p.Ellipse(182, 172, 13, 8).Fill(Artwork.Hex("#ff7aa866"));
        p.Path("M 108 176 Q 128 196 148 176").Outline(dark, 5f);
    }

    public static Sprite GroundShadow() => Artwork.Sprite("placeholder/ground-shadow", 220, 70, p =>
        p.Ellipse(110, 35, 84, 18).Fill(Artwork.Hex("#14082a")).Shadow(Artwork.Hex("#14082a"), 12f));

    /// <summary>A name plate for nine-slicing: 24-pixel borders keep the rounded ends whatever its width.</summary>
    public static Sprite Plate(int seat) => Artwork.Sprite($"placeholder/plate-{seat}", 96, 64, p =>
        p.RoundedRect(5, 5, 86, 50, 22)
            .Shadow(Artwork.Hex("#1b103055"), 4f, 0f, 3f)
            .Fill(Brush.Vertical(Artwork.Hex("#ffffff"), Artwork.Hex("#ebe6f7")))
            .Outline(SeatColors[seat], 5f),
        border: new Vector4(28, 28, 28, 28));

    /// <summary>
    /// The 64-pixel radius around (80, 82) leaves at least 160 - 82 - 64 = 14 pixels free for the
    /// glow.
    /// </summary>
    public static Sprite Star() => Artwork.Sprite("placeholder/star", 160, 160, p =>
        p.Star(80, 82, 5, 64, 28)
            .Shadow(Artwork.Hex("#ffd76690"), 14f)
            .Fill(Brush.Radial(Artwork.Hex("#fff8c4"), Artwork.Hex("#ffd23f"), Artwork.Hex("#ff9a1f")).At(0f, 0.5f, 1f))
            .Outline(Color.white, 5f));

    /// <summary>Twelve dots fading round a circle; turned steadily it reads as "busy".</summary>
    public static Sprite Spinner() => Artwork.Sprite("placeholder/spinner", 96, 96, p =>
    {
        for (int i = 0; i < 12; i++)
        {
            float angle = i * MathF.Tau / 12f;
            // Dots run clockwise from the top: dot 0 is opaque, dot 3 on the right has 10/13, and
            // dot 11 still shows at 2/13.
            float alpha = 1f - i / 13f;
            p.Circle(48 + 34 * MathF.Sin(angle), 48 - 34 * MathF.Cos(angle), 7.5f).Fill(Color.white.WithAlpha(alpha));
        }
    });

    /// <summary>
    /// One piece of confetti, cut from a sheet that holds every colour: pieces of one sheet share a
    /// texture, so a thousand of them draw in a handful of draw calls.
    /// </summary>
    public static Sprite Confetti(int kind)
    {
        var colors = new[] { SeatColors[0], SeatColors[1], SeatColors[2], SeatColors[3], Artwork.Hex("#c77dff"), Artwork.Hex("#ffffff") };
        const int cellWidth = 44, cellHeight = 26;
        var sheet = Artwork.Texture("placeholder/confetti", cellWidth * colors.Length, cellHeight, p =>
        {
            // Cell i starts at x = i * 44, and the cut below relies on that same layout.
            for (int i = 0; i < colors.Length; i++)
                p.RoundedRect(i * cellWidth + 6, 6, cellWidth - 12, cellHeight - 12, 5)
                    .Fill(Brush.Vertical(Color.Lerp(colors[i], Color.white, 0.35f), colors[i]));
        });
        // Kinds repeat after six, so 7 gives cell 1. The kind must not be negative, since % keeps
        // the sign and the cell would lie outside the sheet.
        int k = kind % colors.Length;
        lock (confetti)
        {
            // A stored piece is reused only while it and its texture still test true; otherwise it
            // is cut again from the sheet fetched above and replaces the old entry.
            if (!confetti.TryGetValue(k, out var piece) || !piece || !piece.Texture)
            {
                // The cell's transparent margin keeps neighbours from bleeding in when it is drawn small.
                piece = Sprite.Create(sheet, new Rect(k * cellWidth, 0, cellWidth, cellHeight), new Vector2(0.5f, 0.5f), 100f);
                confetti[k] = piece;
            }
            return piece;
        }
    }

    /// <summary>
    /// Keyed by cell, and also the lock that guards its own reads and writes.
    /// </summary>
    private static readonly Dictionary<int, Sprite> confetti = new();

    public static Sprite Glow() => Artwork.Sprite("placeholder/glow", 192, 192, p =>
        p.Circle(96, 96, 94).Fill(Brush.Radial(Artwork.Hex("#ffffff90"), Artwork.Hex("#ffe7a830"), Artwork.Hex("#ffe7a800")).At(0f, 0.45f, 1f)));

    /// <summary>The window's icon: a mate, painted at icon size.</summary>
    public static Velmora.Engine.Texture2D Icon() => Artwork.Texture("placeholder/icon", 64, 64, p =>
    {
        // Must come before painting: a quarter scale turns the body's radius of 92 into 23 pixels.
        p.Canvas.Scale(64f / 256f);
        PaintMate(p, SeatColors[1]);
    });
}
