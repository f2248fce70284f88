/*
 * Paints the poster as a sprite from vector shapes at fixed pixel coordinates, with y growing
 * downwards. Shapes go down back to front, so the order of calls decides what covers what:
 * background, ring, the two tops with a star between them, title, button. Poster lays out the
 * scene and calls Top for each spinning top, passing its position and a light and a dark colour.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>The house ad's poster: the spinning-tops mini-game, painted like the rest of the art.</summary>
internal static class HouseAdArt
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Sprite Poster() => Artwork.Sprite("ads/house-poster", Width, Height, p =>
    {
        p.RoundedRect(0, 0, Width, Height, 48)
            .Fill(Brush.Vertical(Artwork.Hex("#2b1460"), Artwork.Hex("#5a2a9c"), Artwork.Hex("#e0658a")).At(0f, 0.55f, 1f));
        p.Ellipse(640, 120, 620, 200).Fill(Brush.Radial(Artwork.Hex("#ffffff28"), Artwork.Hex("#ffffff00")));

        // The ring, seen from above at a slant.
        p.Ellipse(640, 500, 470, 150)
            .Shadow(Artwork.Hex("#12062a80"), 24f, 0f, 14f)
            .Fill(Brush.Vertical(Artwork.Hex("#ffd58a"), Artwork.Hex("#f39a4c")))
            .Outline(Artwork.Hex("#7a3b1e"), 8f);
        p.Ellipse(640, 500, 400, 118).Fill(Brush.Radial(Artwork.Hex("#fff1cf"), Artwork.Hex("#ffc46d")));

        Top(p, 500, 440, Artwork.Hex("#3fa7ff"), Artwork.Hex("#1d4f9e"));
        Top(p, 790, 470, Artwork.Hex("#ff5f7a"), Artwork.Hex("#9e1d3a"));
        p.Star(648, 430, 8, 46, 18).Fill(Artwork.Hex("#fff6b0")).Outline(Artwork.Hex("#ffffff"), 3f);

        p.Text("NEW IN QUILLMATES", 640, 92, 44f, bold: true).Fill(Artwork.Hex("#ffe7a8"));
        p.Text("Spinning Tops", 640, 200, 120f, bold: true)
            .Outline(Artwork.Hex("#2b1460"), 16f)
            .Shadow(Artwork.Hex("#12062a90"), 14f, 0f, 10f);
        // The same text at the same place as the call above: outline and shadow go down first, so
        // this fill lies over them and the wide outline does not eat into the letters.
        p.Text("Spinning Tops", 640, 200, 120f, bold: true)
            .Fill(Brush.Vertical(Artwork.Hex("#ffffff"), Artwork.Hex("#ffe7a8"), Artwork.Hex("#ffb35c")).At(0.25f, 0.6f, 1f));

        p.RoundedRect(490, 620, 300, 76, 38)
            .Shadow(Artwork.Hex("#12062a70"), 10f, 0f, 6f)
            .Fill(Brush.Vertical(Artwork.Hex("#7ee07a"), Artwork.Hex("#2f9e45")))
            .Outline(Artwork.Hex("#1c5e2a"), 5f);
        p.Text("PLAY NOW", 640, 660, 40f, bold: true).Fill(Color.white);
    }, pixelsPerUnit: 100f);

    /// <summary>
    /// x and y are the centre of the disc; the cone's tip is at y + 70, so a top at y 440 stands on
    /// the ring at 510. The stem is painted last, over the disc.
    /// </summary>
    static void Top(Painter p, float x, float y, Color body, Color dark)
    {
        p.Ellipse(x, y + 62, 80, 20).Fill(Artwork.Hex("#7a3b1e50"));
        p.Polygon(new Vector2(x - 82, y), new Vector2(x + 82, y), new Vector2(x, y + 70))
            .Fill(Brush.Vertical(body, dark))
            .Outline(dark, 5f);
        p.Ellipse(x, y, 82, 30)
            .Fill(Brush.Radial(Color.Lerp(body, Color.white, 0.6f), body))
            .Outline(dark, 5f);
        p.Ellipse(x, y, 44, 14).Fill(Color.Lerp(body, Color.white, 0.35f));
        p.RoundedRect(x - 9, y - 46, 18, 46, 8).Fill(Brush.Horizontal(dark, body, dark)).Outline(dark, 3f);
    }
}
