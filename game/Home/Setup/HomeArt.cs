using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The home screen's art, painted in code once per name: backdrop, cards, count tiles, banners, buttons and the win bar's pills.</summary>
internal static class HomeArt
{
    public static readonly Color Ink = Artwork.Hex("#2b1660");
    public static readonly Color Violet = Artwork.Hex("#6c3ff2");
    public static readonly Color Shade = Artwork.Hex("#1d0b4a80");
    public static readonly Color TeamViolet = Artwork.Hex("#9b5cff");

    static readonly Color[] Confetti = [Player.RED.GetColor(), Player.BLUE.GetColor(), Player.GREEN.GetColor(), Player.YELLOW.GetColor(), Color.white];

    /// <summary>The screen behind the menu: a violet-to-pink sky with a soft sunburst and confetti.</summary>
    public static Sprite Backdrop() => Artwork.Sprite("home/backdrop", 960, 540, p =>
    {
        p.Rect(0, 0, 960, 540).Fill(Brush.Vertical(Artwork.Hex("#4b2bd6"), Artwork.Hex("#8e3fe0"), Artwork.Hex("#ff6fa8")).At(0f, 0.55f, 1f));
        for (int ray = 0; ray < 18; ray++)
        {
            float a0 = ray * MathF.Tau / 18f, a1 = a0 + MathF.Tau / 36f;
            p.Polygon(new Vector2(480, 300), new Vector2(480 + 1100 * MathF.Cos(a0), 300 + 1100 * MathF.Sin(a0)),
                new Vector2(480 + 1100 * MathF.Cos(a1), 300 + 1100 * MathF.Sin(a1))).Fill(Color.white.WithAlpha(0.05f));
        }
        p.Circle(480, 300, 360).Fill(Brush.Radial(Color.white.WithAlpha(0.22f), Color.white.WithAlpha(0f)));
        var random = new Random(7);
        for (int i = 0; i < 70; i++)
        {
            float x = random.NextSingle() * 960, y = random.NextSingle() * 540, size = 4 + random.NextSingle() * 9;
            var colour = Confetti[i % Confetti.Length].WithAlpha(0.35f + random.NextSingle() * 0.35f);
            if (i % 3 == 0) p.Circle(x, y, size * 0.6f).Fill(colour);
            else p.RoundedRect(x, y, size * 2.2f, size, size * 0.4f).Rotate(random.NextSingle() * 180f).Fill(colour);
        }
    });

    /// <summary>A white card with a soft shadow, for nine-slicing.</summary>
    public static Sprite Card() => Artwork.Sprite("home/card", 192, 192, p =>
        p.RoundedRect(16, 12, 160, 160, 48)
            .Shadow(Shade, 12f, 0f, 8f)
            .Fill(Brush.Vertical(Artwork.Hex("#ffffff"), Artwork.Hex("#efe9ff"))),
        border: new Vector4(64, 64, 64, 64));

    /// <summary>A white rounded bar with a darker lip underneath; tinted, it keeps the lip a shade darker.</summary>
    public static Sprite Plate() => Artwork.Sprite("home/plate", 192, 160, p =>
    {
        p.RoundedRect(8, 18, 176, 134, 44).Shadow(Shade, 10f, 0f, 6f).Fill(Artwork.Hex("#b9b9c4"));
        p.RoundedRect(8, 8, 176, 132, 44).Fill(Brush.Vertical(Artwork.Hex("#ffffff"), Artwork.Hex("#e4e4ec")));
        p.RoundedRect(22, 14, 148, 48, 24).Fill(Color.white.WithAlpha(0.35f));
    }, border: new Vector4(60, 60, 60, 60));

    /// <summary>A count tile: its colour, and as many little players as the count (two red and two blue for the teams).</summary>
    public static Sprite CountTile(int playersCount) => Artwork.Sprite($"home/count-{playersCount}", 260, 320, p =>
    {
        bool team = playersCount == 22;
        var colour = team ? TeamViolet : ((Player)playersCount).GetColor();
        var dark = Color.Lerp(colour, Ink, 0.45f);
        p.RoundedRect(10, 22, 240, 290, 52).Shadow(Shade, 12f, 0f, 8f).Fill(dark);
        p.RoundedRect(10, 10, 240, 290, 52).Fill(Brush.Vertical(Color.Lerp(colour, Color.white, 0.25f), colour));
        p.RoundedRect(28, 20, 204, 110, 40).Fill(Color.white.WithAlpha(0.22f));
        var seats = team ? new[] { Player.RED, Player.RED, Player.BLUE, Player.BLUE } : Enumerable.Range(1, playersCount).Select(n => (Player)n).ToArray();
        float spacing = seats.Length switch { 1 => 0f, 2 => 70f, 3 => 58f, _ => 50f };
        float left = 130f - spacing * (seats.Length - 1) / 2f;
        for (int i = 0; i < seats.Length; i++)
            Mate(p, left + i * spacing + (team ? (i < 2 ? -8f : 8f) : 0f), 232f, seats.Length == 1 ? 1.25f : 0.9f, seats[i].GetColor());
    });

    /// <summary>A round button face: a white disc with a glyph ("close", "settings", "play").</summary>
    public static Sprite RoundButton(string glyph, Color face) => Artwork.Sprite($"home/button-{glyph}", 140, 140, p =>
    {
        var dark = Color.Lerp(face, Ink, 0.4f);
        p.Circle(70, 76, 58).Shadow(Shade, 8f, 0f, 5f).Fill(dark);
        p.Circle(70, 68, 58).Fill(Brush.Vertical(Color.Lerp(face, Color.white, 0.3f), face)).Outline(Color.white, 6f);
        var ink = face == Color.white ? Violet : Color.white;
        switch (glyph)
        {
            case "close":
                UiArt.Cross(p, 48, 46, 92, 90, 14f, ink);
                break;
            case "settings":
                p.Star(70, 68, 8, 36, 27).Fill(ink);
                p.Circle(70, 68, 12).Fill(face);
                break;
            default:
                p.Polygon(new Vector2(56, 42), new Vector2(98, 68), new Vector2(56, 94)).Fill(ink).Outline(ink, 6f);
                break;
        }
    });

    /// <summary>The disc behind a game's icon.</summary>
    public static Sprite IconWell() => Artwork.Sprite("home/icon-well", 200, 200, p =>
        p.Circle(100, 100, 88).Shadow(Shade, 10f, 0f, 5f).Fill(Brush.Radial(Color.white, Artwork.Hex("#ece6ff")).At(0.6f, 1f)));

    /// <summary>Stands in for a game without an icon.</summary>
    public static Sprite IconPlaceholder() => Artwork.Sprite("home/icon-placeholder", 160, 160, p =>
        p.Star(80, 84, 5, 64, 28)
            .Shadow(Artwork.Hex("#ffb34790"), 10f)
            .Fill(Brush.Radial(Artwork.Hex("#fff6c2"), Artwork.Hex("#ffd23f"), Artwork.Hex("#ff9a1f")).At(0f, 0.5f, 1f))
            .Outline(Color.white, 5f));

    /// <summary>A seat's pill on the win bar; tinted by the seat's colour.</summary>
    public static Sprite ScorePill() => Artwork.Sprite("home/score-pill", 200, 110, p =>
    {
        p.RoundedRect(6, 12, 188, 90, 45).Shadow(Shade, 8f, 0f, 5f).Fill(Artwork.Hex("#b9b9c4"));
        p.RoundedRect(6, 6, 188, 88, 44).Fill(Brush.Vertical(Artwork.Hex("#ffffff"), Artwork.Hex("#e6e6ee"))).Outline(Color.white, 4f);
    });

    /// <summary>The gold crown of a series win.</summary>
    public static Sprite Crown() => Artwork.Sprite("home/crown", 96, 80, p =>
    {
        p.Path("M 10 68 L 14 22 L 32 42 L 48 12 L 64 42 L 82 22 L 86 68 Z")
            .Shadow(Shade, 4f, 0f, 3f)
            .Fill(Brush.Vertical(Artwork.Hex("#fff3a6"), Artwork.Hex("#ffc928"), Artwork.Hex("#ff9f1a")).At(0f, 0.5f, 1f))
            .Outline(Color.white, 4f);
        foreach (var (x, y) in new[] { (14f, 22f), (48f, 12f), (82f, 22f) })
            p.Circle(x, y, 6f).Fill(Color.white);
    });

    /// <summary>The band behind the game list's header, so the menu's title does not show through.</summary>
    public static Sprite HeaderBand() => Artwork.Sprite("home/header-band", 64, 180, p =>
        p.Rect(0, 0, 64, 160).Shadow(Shade, 12f, 0f, 8f).Fill(Brush.Vertical(Artwork.Hex("#3f22c2"), Artwork.Hex("#5b34df"))),
        border: new Vector4(0, 40, 0, 40));

    /// <summary>The scroll bar's thin track and handle.</summary>
    public static Sprite ScrollTrack() => Artwork.Sprite("home/scroll-track", 32, 64, p =>
        p.RoundedRect(4, 4, 24, 56, 12).Fill(Color.white.WithAlpha(0.25f)), border: new Vector4(14, 14, 14, 14));

    public static Sprite ScrollHandle() => Artwork.Sprite("home/scroll-handle", 32, 64, p =>
        p.RoundedRect(4, 4, 24, 56, 12).Fill(Color.white).Shadow(Shade, 4f, 0f, 2f), border: new Vector4(14, 14, 14, 14));

    // A round little player: head over a rounded body, with two eyes.
    static void Mate(Painter p, float x, float top, float scale, Color body)
    {
        var dark = Color.Lerp(body, Ink, 0.5f);
        p.RoundedRect(x - 30 * scale, top - 6 * scale, 60 * scale, 54 * scale, 24 * scale).Fill(Brush.Vertical(Color.Lerp(body, Color.white, 0.2f), body)).Outline(Color.white, 5f);
        p.Circle(x, top - 34 * scale, 30 * scale).Fill(Brush.Radial(Color.Lerp(body, Color.white, 0.45f), body).CentredAt(0.35f, 0.3f)).Outline(Color.white, 5f);
        foreach (float eye in new[] { -10f, 10f })
        {
            p.Circle(x + eye * scale, top - 36 * scale, 7 * scale).Fill(Color.white);
            p.Circle(x + eye * scale + 1.5f * scale, top - 35 * scale, 3.6f * scale).Fill(dark);
        }
    }
}
