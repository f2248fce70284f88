using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>The interface test's art, painted on first use; sprites with borders are for nine-slicing.</summary>
internal static class UiTestArt
{
    public static readonly Color Ink = Artwork.Hex("#2b2540");
    public static readonly Color Muted = Artwork.Hex("#7a7191");
    public static readonly Color Well = Artwork.Hex("#ece7f6");

    /// <summary>A white card with a soft shadow; 48-pixel borders keep its corners round at any size.</summary>
    public static Sprite Card() => Artwork.Sprite("uitest/card", 128, 128, p =>
        p.RoundedRect(12, 10, 104, 104, 30)
            .Shadow(Artwork.Hex("#1b10304d"), 10f, 0f, 4f)
            .Fill(Brush.Vertical(Artwork.Hex("#ffffff"), Artwork.Hex("#f6f2fc"))),
        border: new Vector4(44, 44, 44, 44));

    /// <summary>A flat rounded well that frames a box.</summary>
    public static Sprite Frame() => Artwork.Sprite("uitest/frame", 64, 64, p =>
        p.RoundedRect(1, 1, 62, 62, 16).Fill(Color.white),
        border: new Vector4(20, 20, 20, 20));

    /// <summary>A rounded button in one colour, lighter at the top.</summary>
    public static Sprite Pill(string name, Color color) => Artwork.Sprite($"uitest/pill-{name}", 96, 64, p =>
        p.RoundedRect(4, 3, 88, 54, 24)
            .Shadow(Color.Lerp(color, Artwork.Hex("#1b1030"), 0.6f).WithAlpha(0.45f), 5f, 0f, 3f)
            .Fill(Brush.Vertical(Color.Lerp(color, Color.white, 0.28f), color))
            .Outline(Color.Lerp(color, Artwork.Hex("#1b1030"), 0.22f), 2.5f),
        border: new Vector4(28, 28, 28, 28));

    /// <summary>A slider's groove.</summary>
    public static Sprite Track() => Artwork.Sprite("uitest/track", 64, 32, p =>
        p.RoundedRect(2, 2, 60, 28, 14).Fill(Brush.Vertical(Artwork.Hex("#ddd5ee"), Artwork.Hex("#ebe6f6"))).Outline(Artwork.Hex("#cfc5e4"), 2f),
        border: new Vector4(16, 15, 16, 15));

    /// <summary>The part of a slider's groove below its value.</summary>
    public static Sprite TrackFill() => Artwork.Sprite("uitest/track-fill", 64, 32, p =>
        p.RoundedRect(2, 2, 60, 28, 14).Fill(Brush.Vertical(Artwork.Hex("#7cc4ff"), Artwork.Hex("#3f8dff"))),
        border: new Vector4(16, 15, 16, 15));

    public static Sprite Handle() => Artwork.Sprite("uitest/handle", 96, 96, p =>
        p.Circle(48, 46, 36)
            .Shadow(Artwork.Hex("#1b103066"), 8f, 0f, 4f)
            .Fill(Brush.Radial(Artwork.Hex("#ffffff"), Artwork.Hex("#eef2ff")).CentredAt(0.4f, 0.35f))
            .Outline(Artwork.Hex("#3f8dff"), 6f));

    /// <summary>A full ring for radial fills; <paramref name="track"/> paints the faint one it sweeps over.</summary>
    public static Sprite Ring(bool track) => Artwork.Sprite(track ? "uitest/ring-track" : "uitest/ring", 256, 256, p =>
    {
        var shape = p.Circle(128, 128, 104);
        if (track) shape.Outline(Well, 30f);
        else shape.Outline(Brush.Linear(new Vector2(40, 40), new Vector2(216, 216), Artwork.Hex("#ffd23f"), Artwork.Hex("#ff5d73"), Artwork.Hex("#c77dff")), 30f);
    });

    /// <summary>A half ring standing on its flat side, for a gauge filled around the middle of its bottom edge.</summary>
    public static Sprite Gauge(bool track) => Artwork.Sprite(track ? "uitest/gauge-track" : "uitest/gauge", 256, 128, p =>
    {
        var shape = p.Path("M 6 128 A 122 122 0 0 1 250 128 L 190 128 A 62 62 0 0 0 66 128 Z");
        if (track) shape.Fill(Well);
        else shape.Fill(Brush.Horizontal(Artwork.Hex("#5ed67a"), Artwork.Hex("#ffd23f"), Artwork.Hex("#ff5d73")));
    });

    /// <summary>An upright bar for vertical fills.</summary>
    public static Sprite Bar(bool track) => Artwork.Sprite(track ? "uitest/bar-track" : "uitest/bar", 32, 128, p =>
    {
        var shape = p.RoundedRect(2, 2, 28, 124, 12);
        if (track) shape.Fill(Well);
        else shape.Fill(Brush.Vertical(Artwork.Hex("#c77dff"), Artwork.Hex("#3fa7ff")));
    });

    /// <summary>A wide bar for horizontal fills.</summary>
    public static Sprite Progress(bool track) => Artwork.Sprite(track ? "uitest/progress-track" : "uitest/progress", 512, 40, p =>
    {
        var shape = p.RoundedRect(2, 2, 508, 36, 18);
        if (track) shape.Fill(Well);
        else shape.Fill(Brush.Horizontal(Artwork.Hex("#5ed67a"), Artwork.Hex("#3fa7ff")));
    });

    public static Sprite Dot() => Artwork.Sprite("uitest/dot", 48, 48, p => p.Circle(24, 24, 21).Fill(Color.white));

    /// <summary>Four mates on four tiles: a texture whose quarters are easy to tell apart.</summary>
    public static Velmora.Engine.Texture2D Mosaic() => Artwork.Texture("uitest/mosaic", 256, 256, p =>
    {
        for (int seat = 0; seat < 4; seat++)
        {
            float x = seat % 2 * 128, y = seat / 2 * 128;
            var tile = TestSceneArt.SeatColors[seat];
            p.Rect(x, y, 128, 128).Fill(Brush.Vertical(Color.Lerp(tile, Color.white, 0.55f), Color.Lerp(tile, Color.white, 0.2f)));
            p.Canvas.Save();
            p.Canvas.Translate(x + 10, y + 8);
            p.Canvas.Scale(108f / 256f);
            TestSceneArt.PaintMate(p, tile);
            p.Canvas.Restore();
        }
    });
}
