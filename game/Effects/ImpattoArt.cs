using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The impact burst's sprites, painted white so each burst tints them.</summary>
public static class ImpattoArt
{
    /// <summary>A shard pointing up (outward once placed on the ring), wide near its outer end.</summary>
    public static Sprite Spicchio() => Artwork.Sprite("effects/impatto-spicchio", 48, 112, p =>
        p.Polygon(new Vector2(24f, 108f), new Vector2(6f, 38f), new Vector2(24f, 4f), new Vector2(42f, 38f))
            .Fill(Color.white));

    /// <summary>A soft white disc.</summary>
    public static Sprite Lampo() => Artwork.Sprite("effects/impatto-lampo", 128, 128, p =>
        p.Circle(64f, 64f, 62f).Fill(Brush.Radial(Color.white, Color.white, new Color(1f, 1f, 1f, 0f))));
}
