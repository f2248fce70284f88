using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The start-up's art: the loading cover and the popups' panels and buttons, painted on first use.</summary>
public static class StartupArt
{
    public static readonly Color Ink = Artwork.Hex("#2a2145");
    public static readonly Color NightTop = Artwork.Hex("#140b33");
    public static readonly Color LinkColor = Artwork.Hex("#2f7fe0");
    public static readonly Color AcceptColor = Artwork.Hex("#3fbf6a");
    public static readonly Color RejectColor = Artwork.Hex("#9a93b3");

    /// <summary>A night sky over ink-blue hills with a soft moon glow; painted small and drawn large.</summary>
    public static Sprite CoverBackground() => Artwork.Sprite("startup/cover", 480, 270, p =>
    {
        p.Rect(0, 0, 480, 270).Fill(Brush.Vertical(NightTop, Artwork.Hex("#3a1d6e"), Artwork.Hex("#7a3a8c"), Artwork.Hex("#d56f86")).At(0f, 0.45f, 0.8f, 1f));
        p.Ellipse(240, 96, 230, 120).Fill(Brush.Radial(Artwork.Hex("#ffe9b840"), Artwork.Hex("#ffe9b800")));
        foreach (var (x, y, r) in new[] { (40f, 30f, 1.6f), (96f, 62f, 1.1f), (150f, 22f, 1.4f), (330f, 34f, 1.2f), (388f, 70f, 1.7f), (446f, 26f, 1.1f), (262f, 18f, 1f), (205f, 58f, 0.9f) })
            p.Circle(x, y, r).Fill(Artwork.Hex("#ffffffc0")).Shadow(Artwork.Hex("#ffffff80"), 3f);
        p.Path("M 0 224 C 90 198 170 212 250 230 C 330 246 400 210 480 218 L 480 270 L 0 270 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#5b2f86"), Artwork.Hex("#2d1556")));
        p.Path("M 0 248 C 120 232 210 244 310 254 C 390 262 440 248 480 244 L 480 270 L 0 270 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#3a1b66"), Artwork.Hex("#1c0c3a")));
        p.Rect(0, 0, 480, 270).Fill(Brush.Radial(Artwork.Hex("#00000000"), Artwork.Hex("#00000000"), Artwork.Hex("#08031a80")).At(0f, 0.62f, 1f));
    }, pixelsPerUnit: 25f);

    /// <summary>The game's name in warm gradient letters, a feather quill leaning on the last letter.</summary>
    public static Sprite Title() => Artwork.Sprite("startup/title", 1300, 320, p =>
    {
        PaintQuill(p, 1190, 30);
        p.Text("Quillmates", 620, 168, 190f, bold: true)
            .Outline(Artwork.Hex("#2b145c"), 20f)
            .Shadow(Artwork.Hex("#0c042290"), 18f, 0f, 14f);
        p.Text("Quillmates", 620, 168, 190f, bold: true)
            .Fill(Brush.Vertical(Artwork.Hex("#ffffff"), Artwork.Hex("#ffeab0"), Artwork.Hex("#ffa95a")).At(0.2f, 0.6f, 1f));
    }, pixelsPerUnit: 100f);

    /// <summary>An ink drop with a highlight, white so each seat tints it its own colour.</summary>
    public static Sprite InkDrop() => Artwork.Sprite("startup/ink-drop", 96, 112, p =>
        p.Path("M 48 6 C 62 34 86 52 86 74 C 86 96 68 108 48 108 C 28 108 10 96 10 74 C 10 52 34 34 48 6 Z")
            .Shadow(Artwork.Hex("#00000050"), 6f, 0f, 4f)
            .Fill(Brush.Radial(Artwork.Hex("#ffffff"), Artwork.Hex("#e8e4f4"), Artwork.Hex("#c9c2de")).CentredAt(0.38f, 0.58f).At(0f, 0.5f, 1f))
            .Outline(Artwork.Hex("#ffffffc0"), 2.5f));

    /// <summary>The popups' card, nine-sliced: 48-pixel borders keep the round corners at any size.</summary>
    public static Sprite Panel() => Artwork.Sprite("startup/panel", 160, 160, p =>
        p.RoundedRect(12, 12, 136, 136, 40)
            .Shadow(Artwork.Hex("#12062a70"), 10f, 0f, 6f)
            .Fill(Brush.Vertical(Artwork.Hex("#ffffff"), Artwork.Hex("#f1ecfb")))
            .Outline(Artwork.Hex("#d7cdef"), 4f),
        border: new Vector4(52, 52, 52, 52));

    /// <summary>A white pill for buttons, tinted by the button's colour; nine-sliced.</summary>
    public static Sprite ButtonPill() => Artwork.Sprite("startup/button", 128, 96, p =>
    {
        p.RoundedRect(6, 10, 116, 78, 36).Fill(Artwork.Hex("#00000040"));
        p.RoundedRect(6, 4, 116, 78, 36)
            .Fill(Brush.Vertical(Artwork.Hex("#ffffff"), Artwork.Hex("#dcdcdc")))
            .Outline(Artwork.Hex("#ffffff90"), 3f);
        p.RoundedRect(22, 10, 84, 22, 11).Fill(Artwork.Hex("#ffffff55"));
    }, border: new Vector4(44, 44, 44, 44));

    /// <summary>A round close button with a cross.</summary>
    public static Sprite CloseButton() => Artwork.Sprite("startup/close", 96, 96, p =>
    {
        p.Circle(48, 50, 40).Shadow(Artwork.Hex("#00000050"), 5f, 0f, 3f)
            .Fill(Brush.Vertical(Artwork.Hex("#ff7a8a"), Artwork.Hex("#e0445c")))
            .Outline(Color.white, 4f);
        UiArt.Cross(p, 34, 36, 62, 64, 8f, Color.white);
    });

    // A feather with its shaft, leaning to the right; (x, y) is the top of the feather.
    private static void PaintQuill(Painter p, float x, float y)
    {
        p.Path($"M {x} {y} C {x + 70} {y + 40} {x + 60} {y + 150} {x - 40} {y + 240} C {x - 30} {y + 150} {x - 60} {y + 60} {x} {y} Z")
            .Shadow(Artwork.Hex("#0c042270"), 10f, 0f, 8f)
            .Fill(Brush.Linear(new Vector2(x, y), new Vector2(x - 40, y + 240), Artwork.Hex("#fff5d6"), Artwork.Hex("#7ec8ff"), Artwork.Hex("#5a66e8")))
            .Outline(Artwork.Hex("#2b145c"), 6f);
        p.Line(x + 4, y + 20, x - 52, y + 268, 6f).Fill(Artwork.Hex("#2b145c"));
    }
}
