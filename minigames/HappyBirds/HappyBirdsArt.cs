using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.HappyBirds;

public enum BirdLook
{
    Normal,
    Jumping,
    Dead,
}

/// <summary>
/// The game's sprites, painted once at 100 pixels per world unit: a round bird per seat colour in three looks,
/// the wall cells (spike and gap), the walls, the floor and ceiling rows, the item, particles and the icon.
/// </summary>
public static class HappyBirdsArt
{
    public const int BirdSize = 100;
    /// <summary>One wall cell: as tall as the closest spacing, so a strip reads as one column.</summary>
    public const int CellWidth = 48, CellHeight = 40;
    public const int RowWidth = 1800, RowHeight = 40;

    static readonly Color Ink = Artwork.Hex("#2B2340");
    static readonly Color Steel = Artwork.Hex("#ECEFF4");
    static readonly Color SteelDark = Artwork.Hex("#8C97AB");
    static readonly Color Stone = Artwork.Hex("#5C6B8A");
    static readonly Color StoneDark = Artwork.Hex("#3E4963");
    static readonly Color Shade = new(0f, 0f, 0f, 0.3f);

    public static Sprite Bird(Player seat, BirdLook look) =>
        Artwork.Sprite($"happybirds/bird-{seat}-{look}", BirdSize, BirdSize, p => PaintBird(p, seat.GetColor(), look));

    static void PaintBird(Painter p, Color body, BirdLook look)
    {
        var light = Color.Lerp(body, Color.white, 0.45f);
        var dark = Color.Lerp(body, Color.black, 0.3f);
        p.Circle(48f, 54f, 34f).Fill(Brush.Vertical(light, body, dark)).Outline(Ink, 4f).Shadow(Shade, 4f, 0f, 3f);
        p.Ellipse(42f, 66f, 20f, 13f).Fill(new Color(1f, 1f, 1f, 0.55f));
        // The wing: down while gliding, raised while jumping, limp when dead.
        float wingY = look == BirdLook.Jumping ? 34f : 56f;
        float wingTip = look == BirdLook.Jumping ? 14f : look == BirdLook.Dead ? 76f : 70f;
        p.Polygon(new(24f, wingY), new(46f, wingY - 4f), new(30f, wingTip)).Fill(Brush.Vertical(light, dark)).Outline(Ink, 3f);
        p.Polygon(new(80f, 48f), new(97f, 55f), new(80f, 62f)).Fill(Brush.Vertical(Artwork.Hex("#FFD54F"), Artwork.Hex("#FF8F00"))).Outline(Ink, 3f);
        if (look == BirdLook.Dead)
        {
            p.Line(58f, 34f, 72f, 48f, 4f).Fill(Ink);
            p.Line(72f, 34f, 58f, 48f, 4f).Fill(Ink);
        }
        else
        {
            p.Circle(65f, 41f, 11f).Fill(Color.white).Outline(Ink, 3f);
            p.Circle(68f, 42f, 5.5f).Fill(Ink);
            p.Circle(70f, 39f, 2f).Fill(Color.white);
        }
        p.Path("M 20 30 Q 26 14 38 22 Q 32 24 30 32 Z").Fill(dark).Outline(Ink, 2.5f);
    }

    /// <summary>A steel spike on its wall bracket, pointing right; the right strip shows it mirrored.</summary>
    public static Sprite Spike() => Artwork.Sprite("happybirds/spike", CellWidth, CellHeight, p =>
    {
        p.Rect(0f, 0f, 12f, CellHeight).Fill(Brush.Horizontal(StoneDark, Stone));
        p.Polygon(new(8f, 3f), new(46f, 20f), new(8f, 37f)).Fill(Brush.Vertical(Steel, SteelDark)).Outline(Ink, 3f);
        p.Line(12f, 12f, 34f, 19f, 2.5f).Fill(new Color(1f, 1f, 1f, 0.7f));
    });

    /// <summary>A gap cell: a safe brick of the wall with a soft green moss edge.</summary>
    public static Sprite Gap() => Artwork.Sprite("happybirds/gap", CellWidth, CellHeight, p =>
    {
        p.RoundedRect(1f, 2f, 14f, CellHeight - 4f, 4f).Fill(Brush.Horizontal(StoneDark, Stone)).Outline(new Color(0.17f, 0.14f, 0.25f, 0.6f), 2f);
        p.Ellipse(15f, 20f, 4f, 12f).Fill(new Color(0.55f, 0.85f, 0.45f, 0.8f));
    });

    /// <summary>The wall behind a strip: a dark stone band, a little wider than the cells' brackets.</summary>
    public static Sprite Wall() => Artwork.Sprite("happybirds/wall", 40, 1100, p =>
        p.Rect(0f, 0f, 40f, 1100f).Fill(Brush.Horizontal(Artwork.Hex("#2E3650"), Stone, Artwork.Hex("#2E3650"))));

    /// <summary>The row of spikes along the floor, pointing up; the ceiling shows it turned over.</summary>
    public static Sprite SpikeRow() => Artwork.Sprite("happybirds/spike-row", RowWidth, RowHeight, p =>
    {
        p.Rect(0f, 28f, RowWidth, 12f).Fill(Brush.Vertical(Stone, StoneDark));
        for (float x = 0f; x < RowWidth; x += 36f)
            p.Polygon(new(x + 2f, 32f), new(x + 18f, 2f), new(x + 34f, 32f)).Fill(Brush.Horizontal(Steel, SteelDark)).Outline(Ink, 2.5f);
    });

    /// <summary>A soft sky with a sun glow, painted small and stretched over the screen.</summary>
    public static Sprite Sky() => Artwork.Sprite("happybirds/sky", 320, 180, p =>
    {
        p.Rect(0f, 0f, 320f, 180f).Fill(Brush.Vertical(Artwork.Hex("#7FD1F7"), Artwork.Hex("#BDE9FF"), Artwork.Hex("#FFF1D6")));
        p.Circle(250f, 40f, 70f).Fill(Brush.Radial(new Color(1f, 0.95f, 0.7f, 0.8f), new Color(1f, 0.95f, 0.7f, 0f)));
        foreach (var (x, y, s) in new[] { (60f, 50f, 1f), (180f, 120f, 0.8f), (110f, 150f, 0.6f) })
        {
            p.Ellipse(x, y, 30f * s, 11f * s).Fill(new Color(1f, 1f, 1f, 0.85f));
            p.Ellipse(x - 12f * s, y - 6f * s, 15f * s, 10f * s).Fill(new Color(1f, 1f, 1f, 0.85f));
            p.Ellipse(x + 10f * s, y - 8f * s, 17f * s, 12f * s).Fill(new Color(1f, 1f, 1f, 0.85f));
        }
    });

    /// <summary>The item: a shiny golden star on a soft halo.</summary>
    public static Sprite Item() => Artwork.Sprite("happybirds/item", 90, 90, p =>
    {
        p.Circle(45f, 45f, 42f).Fill(Brush.Radial(new Color(1f, 0.95f, 0.6f, 0.7f), new Color(1f, 0.9f, 0.4f, 0f)));
        p.Star(45f, 46f, 5, 32f, 15f).Fill(Brush.Vertical(Artwork.Hex("#FFF59D"), Artwork.Hex("#FFC107"), Artwork.Hex("#FF8F00")))
            .Outline(Artwork.Hex("#8D4B00"), 3.5f).Shadow(Shade, 3f, 0f, 2f);
        p.Ellipse(38f, 36f, 7f, 4f).Fill(new Color(1f, 1f, 1f, 0.8f));
    });

    /// <summary>A round white speck, tinted by each burst.</summary>
    public static Sprite Speck() => Artwork.Sprite("happybirds/speck", 32, 32, p =>
        p.Circle(16f, 16f, 15f).Fill(Brush.Radial(Color.white, new Color(1f, 1f, 1f, 0f))));

    /// <summary>A small white feather for the jump and hit bursts.</summary>
    public static Sprite Feather() => Artwork.Sprite("happybirds/feather", 32, 32, p =>
        p.Ellipse(16f, 16f, 6f, 14f).Fill(Color.white).Outline(new Color(0.7f, 0.7f, 0.75f, 1f), 1.5f));

    /// <summary>A round jump button in the seat's colour with an up or down arrow, as its bird jumps.</summary>
    public static Sprite Button(Player seat) => Artwork.Sprite("happybirds/button-" + seat, 200, 200, p =>
    {
        var colour = seat.GetColor();
        p.Circle(100f, 104f, 88f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.35f), colour, Color.Lerp(colour, Color.black, 0.3f)))
            .Outline(Color.white, 8f).Shadow(Shade, 6f, 0f, 5f);
        p.Polygon(new(100f, 48f), new(150f, 112f), new(118f, 112f), new(118f, 152f), new(82f, 152f), new(82f, 112f), new(50f, 112f))
            .Fill(Color.white).Outline(Ink, 4f);
    });

    /// <summary>A rounded score plate in the seat's colour, with the seat's bird on its left.</summary>
    public static Sprite ScorePanel(Player seat) => Artwork.Sprite("happybirds/score-" + seat, 240, 100, p =>
    {
        var colour = seat.GetColor();
        p.RoundedRect(4f, 4f, 232f, 88f, 40f).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.2f), Color.Lerp(colour, Color.black, 0.25f)))
            .Outline(Color.white, 5f).Shadow(Shade, 5f, 0f, 4f);
        p.Circle(50f, 48f, 30f).Fill(Color.white).Outline(Ink, 3f);
        p.Star(50f, 48f, 5, 22f, 10f).Fill(Artwork.Hex("#FFC107")).Outline(Artwork.Hex("#8D4B00"), 2.5f);
    });

    public static Sprite Icon() => Artwork.Sprite("happybirds/icon", 256, 256, p =>
    {
        p.RoundedRect(8f, 8f, 240f, 240f, 48f).Fill(Brush.Vertical(Artwork.Hex("#7FD1F7"), Artwork.Hex("#FFF1D6")))
            .Shadow(Shade, 6f, 0f, 4f);
        for (int i = 0; i < 5; i++)
        {
            float y = 40f + i * 40f;
            p.Polygon(new(16f, y), new(52f, y + 16f), new(16f, y + 32f)).Fill(Brush.Vertical(Steel, SteelDark)).Outline(Ink, 3f);
            p.Polygon(new(240f, y + 20f), new(204f, y + 36f), new(240f, y + 52f)).Fill(Brush.Vertical(Steel, SteelDark)).Outline(Ink, 3f);
        }
        p.Star(168f, 76f, 5, 30f, 14f).Fill(Brush.Vertical(Artwork.Hex("#FFF59D"), Artwork.Hex("#FF8F00"))).Outline(Artwork.Hex("#8D4B00"), 3.5f);
        p.Canvas.Save();
        p.Canvas.Translate(62f, 90f);
        p.Canvas.Scale(1.3f);
        PaintBird(p, Player.RED.GetColor(), BirdLook.Jumping);
        p.Canvas.Restore();
    });
}
