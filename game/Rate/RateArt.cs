/*
 * Draws the rate prompt's sprites as vector shapes on 192 × 192 canvases, layering highlights over
 * the filled body, and holds two colours for its interface.
 */
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The rate prompt's art: an empty star slot, the lit gold star and the heart of the header.</summary>
internal static class RateArt
{
    public static readonly Color Band = Artwork.Hex("#7b5cff");
    public static readonly Color Later = Artwork.Hex("#a79fd0");

    public static Sprite EmptyStar() => Artwork.Sprite("rate/star-empty", 192, 192, p =>
        p.Star(96, 102, 5, 84, 38).Fill(Artwork.Hex("#ebe7f7")).Outline(Artwork.Hex("#cdc5ea"), 8));

    public static Sprite LitStar() => Artwork.Sprite("rate/star-full", 192, 192, p =>
    {
        // Same centre and radii as the empty star, so the lit one covers its slot exactly; change
        // both together.
        p.Star(96, 102, 5, 84, 38).Fill(Brush.Vertical(Artwork.Hex("#fff07a"), Artwork.Hex("#ffb81c"), Artwork.Hex("#ff8f00")))
            .Outline(Artwork.Hex("#e07800"), 7).Shadow(Artwork.Hex("#ff9d0066"), 10);
        p.Ellipse(74, 78, 18, 10).Fill(Artwork.Hex("#ffffffaa")).Rotate(-30);
        p.Circle(58, 96, 4).Fill(Artwork.Hex("#ffffffcc"));
    });

    public static Sprite Heart() => Artwork.Sprite("rate/heart", 192, 192, p =>
    {
        // The curve's x values mirror around 96 (20 with 172, 44 with 148), so moving a point on
        // one side needs the matching move on the other.
        p.Path("M 96 168 C 20 112 12 62 44 40 C 68 24 90 36 96 56 C 102 36 124 24 148 40 C 180 62 172 112 96 168 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#ff8fb1"), Artwork.Hex("#ff3d6e"))).Outline(Color.white, 8).Shadow(Artwork.Hex("#00000040"), 8, 0, 5);
        p.Ellipse(62, 64, 14, 9).Fill(Artwork.Hex("#ffffffb0")).Rotate(-35);
    });
}
