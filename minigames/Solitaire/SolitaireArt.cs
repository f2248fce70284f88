using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// The table's sprites: felt, the card's rim, face, back and back decal, the highlight tint, the pile
/// slots, the stock's two images, the sparkle, red's score panel and the list icon. The number glyphs,
/// pips and pictures are in the other file. Cards are painted at <see cref="CardPixelsPerUnit"/>.
/// </summary>
public static partial class SolitaireArt
{
    public const float CardPixelsPerUnit = 200f;
    public const int CardPixels = 300;
    public const int CardHeightPixels = 420;
    /// <summary>Room round the rim for its shadow, in pixels.</summary>
    const int Pad = 14;
    const float Radius = 26f;

    public static float CardWorldWidth => CardPixels / CardPixelsPerUnit;
    public static float CardWorldHeight => CardHeightPixels / CardPixelsPerUnit;

    static readonly Color shade = new(0f, 0f, 0f, 0.35f);
    static readonly Color navy = Artwork.Hex("#1A3A7A");
    static readonly Color royal = Artwork.Hex("#2F62C8");
    static readonly Color gold = Artwork.Hex("#FFCA28");
    public static readonly Color Felt1 = Artwork.Hex("#2E8B57");
    public static readonly Color Felt2 = Artwork.Hex("#14532D");

    /// <summary>Where the cards lie: a felt lit in the middle and dark at the edges.</summary>
    public static Sprite Table() => Artwork.Sprite("solitaire/table", 480, 270, p =>
    {
        p.Rect(0, 0, 480, 270).Fill(Brush.Radial(Artwork.Hex("#3FA46A"), Felt1, Felt2));
        for (int i = 0; i < 60; i++)
        {
            float x = (i * 97) % 480, y = (i * 53) % 270;
            p.Circle(x, y, 1.2f).Fill(new Color(1f, 1f, 1f, 0.05f));
        }
    });

    static Sprite CardSprite(string name, Action<Painter, float, float, float, float> paint) =>
        Artwork.Sprite("solitaire/" + name, CardPixels + Pad * 2, CardHeightPixels + Pad * 2,
            p => paint(p, Pad, Pad, CardPixels, CardHeightPixels), pixelsPerUnit: CardPixelsPerUnit);

    /// <summary>The dark rim and drop shadow under either side.</summary>
    public static Sprite Border() => CardSprite("border", (p, x, y, w, h) =>
        p.RoundedRect(x, y, w, h, Radius).Fill(Artwork.Hex("#263238")).Shadow(shade, 10f, 0f, 5f));

    /// <summary>The face, white so the highlight tint shows: a warm white with a faint inner line.</summary>
    public static Sprite Front() => CardSprite("front", (p, x, y, w, h) =>
    {
        p.RoundedRect(x + 3f, y + 3f, w - 6f, h - 6f, Radius - 3f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#F3EEE2")));
        p.RoundedRect(x + 14f, y + 14f, w - 28f, h - 28f, Radius - 12f).Outline(new Color(0f, 0f, 0f, 0.07f), 3f);
    });

    /// <summary>The back: royal blue with a gold rim and a diagonal lattice.</summary>
    public static Sprite Back() => CardSprite("back", (p, x, y, w, h) =>
    {
        p.RoundedRect(x + 3f, y + 3f, w - 6f, h - 6f, Radius - 3f).Fill(Color.white);
        p.RoundedRect(x + 14f, y + 14f, w - 28f, h - 28f, Radius - 10f).Fill(Brush.Vertical(royal, navy));
        var line = new Color(1f, 1f, 1f, 0.12f);
        for (int i = -8; i <= 14; i++)
        {
            float at = x + 14f + i * 28f;
            p.Line(at, y + 16f, at + 130f, y + h - 16f, 3f).Fill(line);
            p.Line(at + 130f, y + 16f, at, y + h - 16f, 3f).Fill(line);
        }
        // The lattice ran past the blue: the white rim goes back on top.
        p.RoundedRect(x + 8f, y + 8f, w - 16f, h - 16f, Radius - 6f).Outline(Color.white, 12f);
        p.RoundedRect(x + 22f, y + 22f, w - 44f, h - 44f, Radius - 14f).Outline(gold, 4f);
    });

    /// <summary>The back's medallion: a golden quill in a blue ring.</summary>
    public static Sprite BackDecal() => Artwork.Sprite("solitaire/decal", 160, 160, p =>
    {
        p.Circle(80, 80, 60).Fill(Brush.Radial(Color.Lerp(royal, Color.white, 0.3f), navy)).Outline(gold, 6f).Shadow(shade, 6f, 0f, 3f);
        p.Ellipse(80, 74, 16, 44).Rotate(35f).Fill(Brush.Vertical(Artwork.Hex("#FFF59D"), gold)).Outline(Artwork.Hex("#E65100"), 3f);
        p.Line(62, 112, 98, 38, 3f).Fill(Artwork.Hex("#E65100"));
    }, pixelsPerUnit: CardPixelsPerUnit);

    /// <summary>An empty place: a soft rounded slot, white so the pile's colours tint it.</summary>
    public static Sprite Slot() => CardSprite("slot", (p, x, y, w, h) =>
    {
        p.RoundedRect(x, y, w, h, Radius).Fill(new Color(1f, 1f, 1f, 0.16f)).Outline(new Color(1f, 1f, 1f, 0.55f), 5f);
    });

    /// <summary>The stock while cards are left in it: three backs stacked.</summary>
    public static Sprite StockFull() => CardSprite("stock-full", (p, x, y, w, h) =>
    {
        for (int i = 2; i >= 0; i--)
        {
            float d = i * 5f;
            p.RoundedRect(x + d, y + d, w - 10f, h - 10f, Radius).Fill(i == 0 ? Brush.Vertical(royal, navy) : Brush.Solid(Artwork.Hex("#ECEFF1")))
                .Outline(i == 0 ? Color.white : Artwork.Hex("#90A4AE"), i == 0 ? 8f : 3f);
        }
        p.RoundedRect(x + 18f, y + 18f, w - 46f, h - 46f, Radius - 12f).Outline(gold, 4f);
        p.Circle(x + (w - 10f) / 2f, y + (h - 10f) / 2f, 50f).Fill(Brush.Radial(Color.Lerp(royal, Color.white, 0.3f), navy)).Outline(gold, 5f);
        p.Star(x + (w - 10f) / 2f, y + (h - 10f) / 2f, 5, 32f, 14f).Fill(gold);
    });

    /// <summary>The stock spent: a round arrow on an empty slot, press to turn the waste back.</summary>
    public static Sprite StockRestart() => CardSprite("stock-restart", (p, x, y, w, h) =>
    {
        p.RoundedRect(x, y, w, h, Radius).Fill(new Color(1f, 1f, 1f, 0.12f)).Outline(new Color(1f, 1f, 1f, 0.6f), 5f);
        float cx = x + w / 2f, cy = y + h / 2f;
        var arc = p.Path($"M {F(cx + 70)} {F(cy)} A 70 70 0 1 1 {F(cx)} {F(cy - 70)}");
        arc.Outline(new Color(1f, 1f, 1f, 0.85f), 20f);
        p.Polygon(new Vector2(cx - 10f, cy - 104f), new Vector2(cx + 44f, cy - 70f), new Vector2(cx - 10f, cy - 36f)).Fill(new Color(1f, 1f, 1f, 0.85f));
    });

    static string F(float v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static Sprite Sparkle() => Artwork.Sprite("solitaire/sparkle", 64, 64, p =>
        p.Star(32, 32, 4, 30, 9).Fill(Brush.Radial(Color.white, Artwork.Hex("#FFF59D"))));

    /// <summary>Red's score: a red pill with a gold star where the word would be.</summary>
    public static Sprite ScorePanel() => Artwork.Sprite("solitaire/score-panel", 260, 120, p =>
    {
        var red = Player.RED.GetColor();
        p.RoundedRect(8, 8, 244, 104, 40).Fill(Brush.Vertical(Color.Lerp(red, Color.white, 0.25f), red, Color.Lerp(red, Color.black, 0.25f)))
            .Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
        p.Star(62, 60, 5, 34, 15).Fill(Brush.Vertical(Artwork.Hex("#FFF59D"), gold)).Outline(Artwork.Hex("#E65100"), 3f);
    });

    public static Sprite Icon() => Artwork.Sprite("solitaire/icon", 256, 256, p =>
    {
        p.RoundedRect(8f, 8f, 240f, 240f, 48f).Fill(Brush.Vertical(Artwork.Hex("#43A047"), Felt2));
        p.RoundedRect(44f, 50f, 104f, 146f, 14f).Rotate(-14f).Fill(Brush.Vertical(royal, navy)).Outline(Color.white, 6f).Shadow(shade, 10f, 0f, 6f);
        p.RoundedRect(106f, 58f, 104f, 146f, 14f).Rotate(10f).Fill(Brush.Vertical(Color.white, Artwork.Hex("#F3EEE2"))).Outline(Artwork.Hex("#263238"), 4f).Shadow(shade, 10f, 0f, 6f);
        p.Text("A", 136f, 88f, 36f, bold: true).Rotate(10f).Fill(Artwork.Hex("#C62828"));
        Heart(p, 130f, 100f, 64f, Brush.Vertical(Artwork.Hex("#EF5350"), Artwork.Hex("#B71C1C")));
    });
}
