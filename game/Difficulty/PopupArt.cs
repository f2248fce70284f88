using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// The pieces the popups share, painted in white and greys so the scene tints them: the card, its
/// header band, pill buttons with their darker lip, and the round close button.
/// </summary>
internal static class PopupArt
{
    public static readonly Color Ink = Artwork.Hex("#2b2350");
    public static readonly Color Muted = Artwork.Hex("#6e6790");

    /// <summary>Canvas units between the card sprite's edges and its white body, left and right and at the top (its shadow lies below).</summary>
    public const float CardInset = 20f;
    public const float CardTopInset = 14f;

    /// <summary>A rounded white card with a soft shadow, sliced.</summary>
    public static Sprite Card() => Artwork.Sprite("popup/card", 192, 192, p =>
    {
        p.RoundedRect(20, 14, 152, 152, 48).Fill(Color.white).Shadow(Artwork.Hex("#1a0b3a55"), 14, 0, 8);
        p.RoundedRect(20, 14, 152, 152, 48).Outline(Artwork.Hex("#ffffffcc"), 3);
    }, border: new Vector4(72));

    /// <summary>The card's top band, rounded above and square below, with a faint confetti pattern.</summary>
    public static Sprite Header() => Artwork.Sprite("popup/header", 256, 160, p =>
    {
        p.Path("M 0 48 Q 0 0 48 0 L 208 0 Q 256 0 256 48 L 256 160 L 0 160 Z").Fill(Brush.Vertical(Color.white, Artwork.Hex("#e9e9e9")));
        foreach (var (x, y, r) in new[] { (40f, 40f, 7f), (92f, 104f, 5f), (150f, 36f, 6f), (206f, 96f, 8f), (230f, 30f, 4f), (120f, 70f, 3f) })
            p.Circle(x, y, r).Fill(Artwork.Hex("#ffffff66"));
    }, border: new Vector4(64, 8, 64, 64));

    // A few rows of the middle are left unsliced, so a pill drawn taller than its art has sides to stretch.
    static readonly Vector4 PillBorder = new(60, 56, 60, 56);

    /// <summary>A glossy pill: lighter at the top, with a shine line.</summary>
    public static Sprite Pill() => Artwork.Sprite("popup/pill", 192, 120, p =>
    {
        p.RoundedRect(4, 4, 184, 104, 52).Fill(Brush.Vertical(Color.white, Artwork.Hex("#dcdcdc")));
        p.RoundedRect(24, 14, 144, 22, 11).Fill(Artwork.Hex("#ffffff88"));
    }, border: PillBorder);

    /// <summary>The pill's lip, drawn a little lower behind it, tinted darker.</summary>
    public static Sprite PillLip() => Artwork.Sprite("popup/pill-lip", 192, 120, p =>
        p.RoundedRect(4, 4, 184, 112, 54).Fill(Color.white).Shadow(Artwork.Hex("#00000040"), 6, 0, 3), border: PillBorder);

    /// <summary>A round red button with a white cross.</summary>
    public static Sprite Close() => Artwork.Sprite("popup/close", 128, 128, p =>
    {
        p.Circle(64, 66, 54).Fill(Artwork.Hex("#b3203b")).Shadow(Artwork.Hex("#00000050"), 6, 0, 4);
        p.Circle(64, 60, 52).Fill(Brush.Vertical(Artwork.Hex("#ff7a8f"), Artwork.Hex("#e8384f"))).Outline(Color.white, 6);
        UiArt.Cross(p, 44, 40, 84, 80, 14, Color.white);
    });
}
