/*
 * Draws the card faces from vector shapes in code. All builds a new list on each call, passing
 * Picture a name and a painting action; the short drawings are written inline and the longer ones
 * are methods below. Within a drawing later shapes cover earlier ones, so the order of calls is
 * part of the picture. Y grows downwards: the tree's trunk has larger values than its crown.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Memory;

/// <summary>
/// The picture pool: ten bold, differently coloured and shaped pictures, so a pair reads at a glance from
/// any side of the table. Each sprite's name is the picture's identity.
/// </summary>
public static class MemoryPictures
{
    /// <summary>
    /// The shapes use literal coordinates laid out for a 120 square with its middle at 60, so
    /// changing this alone would not rescale them.
    /// </summary>
    public const int Size = 120;

    static readonly Color shade = new(0f, 0f, 0f, 0.25f);

    /// <summary>Every picture in pool order.</summary>
    public static List<Sprite> All() =>
    [
        Picture("star", p => p.Star(60f, 62f, 5, 50f, 22f).Fill(Brush.Vertical(Artwork.Hex("#FFE082"), Artwork.Hex("#FFB300"))).Outline(Artwork.Hex("#E65100"), 4f).Shadow(shade, 5f, 0f, 4f)),
        Picture("heart", p => p.Path("M60 104 C20 76 8 56 12 38 C16 18 44 12 60 34 C76 12 104 18 108 38 C112 56 100 76 60 104 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#FF8A80"), Artwork.Hex("#E53935"))).Outline(Artwork.Hex("#8E1B1B"), 4f).Shadow(shade, 5f, 0f, 4f)),
        Picture("sun", Sun),
        Picture("moon", p => p.Path("M72 12 A48 48 0 1 0 108 84 A38 38 0 1 1 72 12 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#B39DDB"), Artwork.Hex("#5E35B1"))).Outline(Artwork.Hex("#311B92"), 4f).Shadow(shade, 5f, 0f, 4f)),
        Picture("flower", Flower),
        Picture("fish", Fish),
        Picture("tree", Tree),
        Picture("drop", p => p.Path("M60 10 C60 10 22 56 22 78 C22 100 40 112 60 112 C80 112 98 100 98 78 C98 56 60 10 60 10 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#80D8FF"), Artwork.Hex("#0288D1"))).Outline(Artwork.Hex("#01579B"), 4f).Shadow(shade, 5f, 0f, 4f)),
        Picture("mushroom", Mushroom),
        Picture("bolt", p => p.Polygon(new(70f, 6f), new(24f, 66f), new(54f, 66f), new(44f, 114f), new(96f, 48f), new(64f, 48f))
            .Fill(Brush.Vertical(Artwork.Hex("#FFF59D"), Artwork.Hex("#FBC02D"))).Outline(Artwork.Hex("#5D4037"), 4f).Shadow(shade, 5f, 0f, 4f)),
    ];

    /// <summary>
    /// The name must be unique in the pool: cards are compared by sprite name, so two pictures
    /// sharing one would count as a pair.
    /// </summary>
    static Sprite Picture(string name, Action<Painter> paint) => Artwork.Sprite("memory/picture-" + name, Size, Size, paint);

    static void Sun(Painter p)
    {
        var orange = Artwork.Hex("#FB8C00");
        for (int i = 0; i < 8; i++)
        {
            // Eight rays, 45 degrees apart. For i = 2 the angle is 90 degrees and the ray runs
            // from (60, 94) to (60, 112), straight down, starting just outside the disc's radius
            // of 30.
            float a = i * MathF.PI / 4f;
            p.Line(60f + 34f * MathF.Cos(a), 60f + 34f * MathF.Sin(a), 60f + 52f * MathF.Cos(a), 60f + 52f * MathF.Sin(a), 10f).Fill(orange);
        }
        p.Circle(60f, 60f, 30f).Fill(Brush.Radial(Artwork.Hex("#FFF176"), Artwork.Hex("#FFA000"))).Outline(Artwork.Hex("#E65100"), 4f).Shadow(shade, 5f, 0f, 3f);
    }

    static void Flower(Painter p)
    {
        var petal = Brush.Vertical(Artwork.Hex("#F8BBD0"), Artwork.Hex("#EC407A"));
        for (int i = 0; i < 6; i++)
        {
            // Six petals, 60 degrees apart, their centres 28 from the middle. Neighbouring centres
            // are also 28 apart, less than two radii of 20, so the petals overlap into a closed
            // ring.
            float a = i * MathF.PI / 3f;
            p.Circle(60f + 28f * MathF.Cos(a), 60f + 28f * MathF.Sin(a), 20f).Fill(petal).Outline(Artwork.Hex("#AD1457"), 3f);
        }
        // Petals stop 8 units short of the middle (28 - 20); this disc of radius 17 closes that
        // gap and hides their inner ends, so it has to come after them.
        p.Circle(60f, 60f, 17f).Fill(Brush.Radial(Artwork.Hex("#FFF59D"), Artwork.Hex("#FBC02D"))).Outline(Artwork.Hex("#F57F17"), 3f);
    }

    static void Fish(Painter p)
    {
        var body = Brush.Vertical(Artwork.Hex("#FFCC80"), Artwork.Hex("#F57C00"));
        var edge = Artwork.Hex("#BF360C");
        // The tail goes first: its tip at x 84 lies under the body, which reaches 54 + 44 = 98, so
        // no seam shows.
        p.Polygon(new(84f, 60f), new(114f, 34f), new(114f, 86f)).Fill(body).Outline(edge, 4f);
        p.Ellipse(54f, 60f, 44f, 30f).Fill(body).Outline(edge, 4f).Shadow(shade, 5f, 0f, 4f);
        p.Circle(34f, 52f, 7f).Fill(Color.white).Outline(edge, 2f);
        // The pupil sits one unit left of the eye's centre, towards the head's end.
        p.Circle(33f, 52f, 3.5f).Fill(Artwork.Hex("#263238"));
        p.Line(58f, 40f, 58f, 80f, 3f).Fill(new Color(0.75f, 0.21f, 0.05f, 0.5f));
    }

    static void Tree(Painter p)
    {
        p.RoundedRect(50f, 78f, 20f, 34f, 5f).Fill(Brush.Vertical(Artwork.Hex("#A1887F"), Artwork.Hex("#5D4037"))).Outline(Artwork.Hex("#3E2723"), 3f);
        // Reaches down to y 90, over the trunk's top at 78, so the trunk must be painted before
        // it.
        p.Circle(60f, 50f, 40f).Fill(Brush.Radial(Artwork.Hex("#A5D6A7"), Artwork.Hex("#2E7D32")).CentredAt(0.4f, 0.35f)).Outline(Artwork.Hex("#1B5E20"), 4f).Shadow(shade, 5f, 0f, 4f);
        // The three fruits lie within 18 units of the crown's centre, well inside its radius of
        // 40.
        p.Circle(46f, 40f, 6f).Fill(Artwork.Hex("#E53935"));
        p.Circle(74f, 56f, 6f).Fill(Artwork.Hex("#E53935"));
        p.Circle(56f, 66f, 6f).Fill(Artwork.Hex("#E53935"));
    }

    static void Mushroom(Painter p)
    {
        // The stem starts at y 60, six units above the cap's lower edge at 66, and the cap painted
        // next hides the joint.
        p.RoundedRect(44f, 60f, 32f, 48f, 12f).Fill(Brush.Vertical(Artwork.Hex("#FFF8E1"), Artwork.Hex("#D7CCC8"))).Outline(Artwork.Hex("#6D4C41"), 3f);
        p.Path("M10 66 C10 26 38 10 60 10 C82 10 110 26 110 66 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#EF5350"), Artwork.Hex("#B71C1C"))).Outline(Artwork.Hex("#7F0000"), 4f).Shadow(shade, 5f, 0f, 4f);
        // The spots follow the cap, which would otherwise cover them.
        p.Circle(40f, 40f, 9f).Fill(Color.white);
        p.Circle(74f, 30f, 7f).Fill(Color.white);
        p.Circle(86f, 52f, 6f).Fill(Color.white);
    }
}
