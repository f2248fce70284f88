using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>The pictures of the effects test's particle, text and mesh corners.</summary>
internal static class FxTestArt
{
    private const int Tile = 64;

    /// <summary>
    /// A 4 × 2 sheet of a star that grows points tile by tile (3 to 10) and warms from mint to pink, so a
    /// particle stepping through it visibly changes shape.
    /// </summary>
    public static Texture2D StarSheet() => Artwork.Texture("fxtest/star-sheet", Tile * 4, Tile * 2, p =>
    {
        for (int i = 0; i < 8; i++)
        {
            float cx = (i % 4 + 0.5f) * Tile, cy = (i / 4 + 0.5f) * Tile;
            var colour = Color.Lerp(Artwork.Hex("#7dffcf"), Artwork.Hex("#ff5fd2"), i / 7f);
            p.Star(cx, cy, 3 + i, 28f, 12f).Fill(colour).Outline(Color.white, 3f);
        }
    });

    /// <summary>A dart pointing up, for particles that turn to where they fly.</summary>
    public static Texture2D Dart() => Artwork.Texture("fxtest/dart", 48, 48, p =>
        p.Polygon(new Vector2(24, 2), new Vector2(40, 44), new Vector2(24, 34), new Vector2(8, 44))
            .Fill(Brush.Vertical(Artwork.Hex("#fff3b0"), Artwork.Hex("#ff8c42")))
            .Outline(Color.white, 2f));

    /// <summary>A round tile with a face, to be broken into pieces.</summary>
    public static Sprite Plaque() => Artwork.Sprite("fxtest/plaque", 200, 200, p =>
    {
        p.RoundedRect(6, 6, 188, 188, 36).Fill(Brush.Vertical(Artwork.Hex("#6fd3ff"), Artwork.Hex("#3b5bdb"))).Outline(Color.white, 8f);
        p.Circle(70, 84, 16).Fill(Color.white);
        p.Circle(130, 84, 16).Fill(Color.white);
        p.Rect(60, 130, 80, 14).Fill(Color.white);
    });

    /// <summary>A paint swatch the coverage fan is cut from.</summary>
    public static Texture2D Swatch() => Artwork.Texture("fxtest/swatch", 128, 128, p =>
    {
        p.Rect(0, 0, 128, 128).Fill(Brush.Radial(Artwork.Hex("#fff6a8"), Artwork.Hex("#ffb13b"), Artwork.Hex("#e8590c")).At(0f, 0.6f, 1f));
        for (int i = 0; i < 6; i++) p.Circle(20 + i * 18, 30 + (i % 2) * 60, 7).Fill(Artwork.Hex("#ffffff66"));
    });
}
