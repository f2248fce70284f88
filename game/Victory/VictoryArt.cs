using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The victory panels' sprites, painted in light tones so each image's colour tints them.</summary>
public static class VictoryArt
{
    /// <summary>Pixels of the panel's rounded corners, kept whole when the panel stretches.</summary>
    public const int PanelCorner = 48;

    /// <summary>A rounded panel, lighter at the top, with a faint inner rim.</summary>
    public static Sprite Panel() => Artwork.Sprite("victory/panel", 160, 160, p =>
    {
        p.RoundedRect(4f, 4f, 152f, 152f, 40f).Fill(Brush.Vertical(Color.white, new Color(0.86f, 0.86f, 0.86f)));
        p.RoundedRect(14f, 14f, 132f, 132f, 30f).Outline(new Color(1f, 1f, 1f, 0.55f), 4f);
    }, border: new Vector4(PanelCorner));

    /// <summary>The coin's rim: a disc with a bevel and a ring of notches.</summary>
    public static Sprite CoinBorder() => Artwork.Sprite("victory/coin-border", 256, 256, p =>
    {
        p.Circle(128f, 128f, 124f).Fill(Brush.Vertical(Color.white, new Color(0.78f, 0.78f, 0.78f)))
            .Shadow(new Color(0f, 0f, 0f, 0.35f), 6f, 0f, 4f);
        for (int i = 0; i < 24; i++)
        {
            float angle = i * MathF.PI / 12f;
            var at = new Vector2(128f + 114f * MathF.Cos(angle), 128f + 114f * MathF.Sin(angle));
            p.Circle(at.X, at.Y, 4f).Fill(new Color(1f, 1f, 1f, 0.7f));
        }
    });

    /// <summary>The coin's face: a domed disc with a faint star behind the number.</summary>
    public static Sprite CoinInner() => Artwork.Sprite("victory/coin-inner", 256, 256, p =>
    {
        p.Circle(128f, 128f, 124f).Fill(Brush.Radial(Color.white, new Color(0.9f, 0.9f, 0.9f), new Color(0.74f, 0.74f, 0.74f))
            .CentredAt(0.4f, 0.35f));
        p.Star(128f, 128f, 5, 96f, 42f).Fill(new Color(1f, 1f, 1f, 0.35f));
        p.Circle(128f, 128f, 118f).Outline(new Color(0.6f, 0.6f, 0.6f, 0.6f), 4f);
    });

    /// <summary>The ribbon the coin hangs from: two crossed straps, striped, painted in their own colours.</summary>
    public static Sprite Band() => Artwork.Sprite("victory/band", 160, 180, p =>
    {
        var strap = new Color(0.16f, 0.2f, 0.42f);
        var stripe = new Color(0.93f, 0.93f, 0.97f);
        p.Polygon(new(8f, 0f), new(62f, 0f), new(112f, 180f), new(58f, 180f)).Fill(strap);
        p.Polygon(new(152f, 0f), new(98f, 0f), new(48f, 180f), new(102f, 180f)).Fill(strap)
            .Shadow(new Color(0f, 0f, 0f, 0.3f), 4f, -3f, 0f);
        p.Line(122f, 4f, 76f, 170f, 9f).Fill(stripe);
    }, pivot: new Vector2(0.5f, 0f));

    /// <summary>A soft round spark for the winner's particles; white so the seat's colour shows.</summary>
    public static Sprite Spark() => Artwork.Sprite("victory/spark", 64, 64, p =>
        p.Circle(32f, 32f, 30f).Fill(Brush.Radial(Color.white, Color.white, new Color(1f, 1f, 1f, 0f)).At(0f, 0.35f, 1f)));

    /// <summary>A confetti flake with a darker rim, so flakes in a seat's colour still read over that seat's panel.</summary>
    public static Sprite Confetti() => Artwork.Sprite("victory/confetti", 32, 48, p =>
    {
        p.RoundedRect(2f, 2f, 28f, 44f, 6f).Fill(new Color(0.58f, 0.58f, 0.58f));
        p.RoundedRect(6f, 6f, 20f, 36f, 4f).Fill(Brush.Vertical(Color.white, new Color(0.8f, 0.8f, 0.8f)));
    });
}
