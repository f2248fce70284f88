using System.Numerics;
using SkiaSharp;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.MoleTap;

/// <summary>
/// The game's sprites, painted once at 100 pixels per world unit. The mole's parts share one frame and one
/// pivot (the middle of its bottom edge, where it leaves the hole), so they stack without offsets; the
/// hole's two halves share the pivot at the opening's centre. Tinted parts are painted white.
/// </summary>
public static class MoleTapArt
{
    public const int MoleWidth = 170;
    public const int MoleHeight = 180;
    public const int HoleWidth = 250;
    public const int HoleHeight = 120;
    /// <summary>Pixels from the hole sprite's top to the opening's centre.</summary>
    const float OpeningY = 58f;

    /// <summary>Centres of the mole's eyes in its frame (pixels, y down).</summary>
    public static readonly Vector2 LeftEye = new(62f, 70f);
    public static readonly Vector2 RightEye = new(108f, 70f);

    /// <summary>The bandana's band across the forehead, in the mole's frame.</summary>
    const string BandPath = "M 20 58 Q 85 20 150 58 L 152 76 Q 85 40 18 76 Z";

    static readonly Vector2 MolePivot = new(0.5f, 0f);
    static readonly Vector2 HolePivot = new(0.5f, 1f - OpeningY / HoleHeight);

    static readonly Color Ink = Artwork.Hex("#3B2418");
    static readonly Color FurLight = Artwork.Hex("#A97C5B");
    static readonly Color FurDark = Artwork.Hex("#6B4632");
    static readonly Color Muzzle = Artwork.Hex("#F1D3AE");
    static readonly Color Nose = Artwork.Hex("#F06292");
    static readonly Color DirtLight = Artwork.Hex("#9C6B43");
    static readonly Color DirtDark = Artwork.Hex("#5D3A22");
    static readonly Color Shade = new(0f, 0f, 0f, 0.3f);

    /// <summary>The mole's body: a furry dome with a pale muzzle, buck teeth, nose, whiskers and paws on the rim.</summary>
    public static Sprite Mole() => Artwork.Sprite("moletap/mole", MoleWidth, MoleHeight, PaintMole, MolePivot);

    static void PaintMole(Painter p)
    {
        // Taller than the frame: the sides run straight down past the bottom edge, into the hole.
        p.RoundedRect(16f, 10f, 138f, 260f, 69f).Fill(Brush.Horizontal(FurDark, FurLight, FurLight, FurDark).At(0f, 0.35f, 0.6f, 1f))
            .Outline(Ink, 6f);
        p.Ellipse(70f, 34f, 26f, 12f).Fill(new Color(1f, 1f, 1f, 0.18f));
        p.Ellipse(85f, 116f, 44f, 38f).Fill(Brush.Vertical(Color.white, Muzzle));
        p.Circle(46f, 104f, 11f).Fill(new Color(1f, 0.5f, 0.55f, 0.45f));
        p.Circle(124f, 104f, 11f).Fill(new Color(1f, 0.5f, 0.55f, 0.45f));
        foreach (var eye in new[] { LeftEye, RightEye })
        {
            p.Circle(eye.X, eye.Y, 13f).Fill(Color.white).Outline(Ink, 3f);
            p.Circle(eye.X + 2f, eye.Y + 2f, 8f).Fill(Ink);
            p.Circle(eye.X + 4f, eye.Y - 1f, 3f).Fill(Color.white);
        }
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 3; i++)
                p.Line(85f + side * 24f, 104f + i * 6f, 85f + side * 54f, 96f + i * 10f, 2.5f).Fill(new Color(0.23f, 0.14f, 0.09f, 0.7f));
        p.RoundedRect(76f, 110f, 18f, 18f, 4f).Fill(Color.white).Outline(Ink, 2.5f);
        p.Line(85f, 111f, 85f, 127f, 2f).Fill(Ink);
        p.Ellipse(85f, 100f, 14f, 10f).Fill(Brush.Vertical(Artwork.Hex("#F8A5C2"), Nose)).Outline(Ink, 3f);
        p.Ellipse(81f, 97f, 4f, 2.5f).Fill(new Color(1f, 1f, 1f, 0.8f));
        foreach (float x in new[] { 52f, 118f })
        {
            p.Ellipse(x, 160f, 20f, 13f).Fill(Brush.Vertical(Muzzle, Artwork.Hex("#D9A97E"))).Outline(Ink, 3f)
                .Shadow(Shade, 4f, 0f, 3f);
            for (int c = -1; c <= 1; c++)
                p.Line(x + c * 7f, 150f, x + c * 7f, 156f, 2f).Fill(Ink);
        }
    }

    /// <summary>The bandana across the forehead with its knot and tails, white for the seat colour's tint.</summary>
    public static Sprite Bandana() => Artwork.Sprite("moletap/bandana", MoleWidth, MoleHeight, p =>
    {
        var cloth = Brush.Vertical(Color.white, Artwork.Hex("#D6D6D6"));
        p.Polygon(new(146f, 50f), new(168f, 34f), new(164f, 58f)).Fill(cloth).Outline(Ink, 3f);
        p.Polygon(new(146f, 54f), new(166f, 70f), new(150f, 78f)).Fill(cloth).Outline(Ink, 3f);
        p.Path(BandPath).Fill(cloth).Outline(Ink, 3.5f);
        foreach (var dot in new Vector2[] { new(40f, 58f), new(62f, 48f), new(85f, 44f), new(108f, 48f), new(130f, 58f) })
            p.Circle(dot.X, dot.Y + 4f, 3.5f).Fill(Artwork.Hex("#9E9E9E"));
        p.Circle(148f, 56f, 7f).Fill(cloth).Outline(Ink, 3f);
    }, MolePivot);

    /// <summary>A dizzy spiral that covers one of the mole's eyes while it is stunned.</summary>
    public static Sprite StunnedEye() => Artwork.Sprite("moletap/stunned-eye", 40, 40, p =>
    {
        p.Circle(20f, 20f, 17f).Fill(Color.white).Outline(Ink, 3f);
        var points = new List<Vector2>();
        for (float a = 0f; a < 5f * MathF.PI; a += 0.25f)
            points.Add(new Vector2(20f + MathF.Cos(a) * a * 0.85f, 20f + MathF.Sin(a) * a * 0.85f));
        for (int i = 1; i < points.Count; i++)
            p.Line(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, 2.6f).Fill(Ink);
    });

    /// <summary>The hole and the dirt ring round it: drawn behind the mole.</summary>
    public static Sprite HoleBack() => Artwork.Sprite("moletap/hole-back", HoleWidth, HoleHeight, PaintHoleBack, HolePivot);

    static void PaintHoleBack(Painter p)
    {
        p.Ellipse(125f, OpeningY, 118f, 48f).Fill(Brush.Vertical(DirtLight, DirtDark)).Outline(Ink, 4f)
            .Shadow(new Color(0.1f, 0.2f, 0f, 0.35f), 6f, 0f, 6f);
        p.Ellipse(125f, OpeningY + 2f, 92f, 32f).Fill(Brush.Radial(Artwork.Hex("#1A0F08"), Artwork.Hex("#2E1B10"), Artwork.Hex("#4A2D1A")).CentredAt(0.5f, 0.35f));
    }

    /// <summary>The near half of the dirt ring, drawn over the bottom of the mole so it seems to come out of the ground.</summary>
    public static Sprite HoleFront() => Artwork.Sprite("moletap/hole-front", HoleWidth, HoleHeight, PaintHoleFront, HolePivot);

    static void PaintHoleFront(Painter p)
    {
        p.Path("M 7 58 A 118 48 0 0 0 243 58 L 217 60 A 92 32 0 0 1 33 60 Z")
            .Fill(Brush.Vertical(Artwork.Hex("#B07D52"), DirtDark)).Outline(Ink, 4f);
        foreach (var clod in new Vector2[] { new(40f, 84f), new(92f, 98f), new(160f, 99f), new(210f, 82f) })
            p.Ellipse(clod.X, clod.Y, 9f, 5f).Fill(new Color(1f, 1f, 1f, 0.16f));
    }

    /// <summary>The meadow: a soft green field with a light in its middle, tufts of grass, flowers and pebbles.</summary>
    public static Sprite Board() => Artwork.Sprite("moletap/board", 1920, 1080, p =>
    {
        p.Rect(0f, 0f, 1920f, 1080f).Fill(Brush.Vertical(Artwork.Hex("#9CCC65"), Artwork.Hex("#7CB342"), Artwork.Hex("#558B2F")));
        p.Ellipse(960f, 520f, 900f, 520f).Fill(Brush.Radial(new Color(1f, 1f, 0.85f, 0.28f), new Color(1f, 1f, 0.85f, 0f)));
        // A fixed sequence, not the game's generator: the picture is the same every run and draws nothing from play.
        var rng = new Random(108);
        for (int i = 0; i < 140; i++)
        {
            float x = rng.NextSingle() * 1920f, y = rng.NextSingle() * 1080f;
            var blade = new Color(0.2f, 0.42f, 0.12f, 0.35f + rng.NextSingle() * 0.25f);
            for (int b = -1; b <= 1; b++)
                p.Line(x, y, x + b * 9f + rng.NextSingle() * 4f, y - 18f - rng.NextSingle() * 10f, 4f).Fill(blade);
        }
        Color[] petals = [Color.white, Artwork.Hex("#FFF176"), Artwork.Hex("#F8BBD0"), Artwork.Hex("#B3E5FC")];
        for (int i = 0; i < 36; i++)
        {
            float x = rng.NextSingle() * 1920f, y = rng.NextSingle() * 1080f;
            var petal = petals[rng.Next(petals.Length)];
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.Tau / 5f;
                p.Circle(x + MathF.Cos(a) * 7f, y + MathF.Sin(a) * 7f, 6f).Fill(petal);
            }
            p.Circle(x, y, 5f).Fill(Artwork.Hex("#FFB300"));
        }
        for (int i = 0; i < 14; i++)
        {
            float x = rng.NextSingle() * 1920f, y = rng.NextSingle() * 1080f;
            p.Ellipse(x, y, 14f + rng.NextSingle() * 8f, 9f).Fill(Brush.Vertical(Artwork.Hex("#CFD8DC"), Artwork.Hex("#90A4AE")))
                .Shadow(Shade, 3f, 0f, 3f);
        }
        p.Rect(0f, 0f, 1920f, 1080f).Fill(Brush.Radial(new Color(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), new Color(0.05f, 0.15f, 0f, 0.35f)).At(0f, 0.6f, 1f));
    });

    /// <summary>A clod of earth thrown up by a rise; the particle's colour gives its shade.</summary>
    public static Sprite Clod() => Artwork.Sprite("moletap/clod", 32, 32, p =>
        p.Path("M 6 14 Q 10 3 19 5 Q 29 8 27 18 Q 25 28 14 27 Q 4 25 6 14 Z").Fill(Brush.Vertical(Color.white, Artwork.Hex("#BDBDBD"))));

    /// <summary>A soft round puff of dust.</summary>
    public static Sprite Puff() => Artwork.Sprite("moletap/puff", 64, 64, p =>
        p.Circle(32f, 32f, 30f).Fill(Brush.Radial(Color.white, new Color(1f, 1f, 1f, 0.6f), new Color(1f, 1f, 1f, 0f)).At(0f, 0.5f, 1f)));

    /// <summary>A five-pointed star with a soft glow, white for the seat colour.</summary>
    public static Sprite Star() => Artwork.Sprite("moletap/star", 64, 64, p =>
        p.Star(32f, 32f, 5, 28f, 12f).Fill(Brush.Radial(Color.white, Artwork.Hex("#EEEEEE"))).Shadow(new Color(1f, 1f, 1f, 0.7f), 4f));

    /// <summary>The score badge behind a seat's number, white for the seat colour's tint.</summary>
    public static Sprite ScoreBadge() => Artwork.Sprite("moletap/score-badge", 120, 120, p =>
    {
        p.RoundedRect(6f, 6f, 108f, 108f, 36f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#D0D0D0")))
            .Outline(new Color(1f, 1f, 1f, 0.9f), 5f).Shadow(new Color(0f, 0f, 0f, 0.4f), 6f, 0f, 4f);
        p.RoundedRect(18f, 14f, 84f, 30f, 15f).Fill(new Color(1f, 1f, 1f, 0.35f));
    }, border: new Vector4(40f));

    /// <summary>The game list's icon: a red-bandana mole out of its hole on a tile of meadow.</summary>
    public static Sprite Icon() => Artwork.Sprite("moletap/icon", 256, 256, p =>
    {
        p.RoundedRect(8f, 8f, 240f, 240f, 48f).Fill(Brush.Vertical(Artwork.Hex("#AED581"), Artwork.Hex("#558B2F")))
            .Shadow(new Color(0f, 0f, 0f, 0.35f), 6f, 0f, 4f);
        // The board's own pieces, shrunk into the tile: hole, mole in a red bandana (cut at its frame as on the
        // board), then the hole's near rim.
        const float scale = 0.8f, opening = 196f;
        float holeLeft = (256f - HoleWidth * scale) / 2f, holeTop = opening - OpeningY * scale;
        float moleTop = opening + (MoleTapBoard.MoleBaseBelowOpening * Artwork.DefaultPixelsPerUnit - MoleHeight) * scale;
        Placed(p, holeLeft, holeTop, scale, PaintHoleBack);
        Placed(p, (256f - MoleWidth * scale) / 2f, moleTop, scale, m =>
        {
            m.Canvas.ClipRect(SKRect.Create(0f, 0f, MoleWidth, MoleHeight));
            PaintMole(m);
            m.Path(BandPath).Fill(Player.RED.GetColor()).Outline(Ink, 3.5f);
        });
        Placed(p, holeLeft, holeTop, scale, PaintHoleFront);
    });

    static void Placed(Painter p, float x, float y, float scale, Action<Painter> paint)
    {
        p.Canvas.Save();
        p.Canvas.Translate(x, y);
        p.Canvas.Scale(scale);
        paint(p);
        // Reading the canvas paints the last shape before the move is undone.
        p.Canvas.Restore();
    }
}
