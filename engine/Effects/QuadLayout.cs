using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A quad renderer as drawing lays it out, the program's GPU drawing and the CPU rasteriser alike: its
/// rectangle in the transform's XY plane as a corner and two edges, its texture (its own, else the
/// material's) from its offset, repeated its scale's times across, wrapping when it tiles or scrolls,
/// in its colour times the material's tint.
/// </summary>
public readonly struct QuadLayout
{
    private QuadLayout(QuadRenderer quad)
    {
        var material = quad.SharedMaterial;
        Color = quad.Color * MaterialLook.Tint(material);
        Texture = quad.Texture ?? MaterialLook.Texture(material);
        var offset = quad.TextureOffset;
        var scale = quad.TextureScale;
        // The material's offset and scale belong to its own texture.
        if (material is not null && quad.Texture is null)
        {
            offset += material.MainTextureOffset;
            scale *= material.MainTextureScale;
        }
        UvMin = offset;
        UvMax = offset + scale;
        Wraps = offset != Vector2.Zero || scale != Vector2.One || quad.ScrollVelocity != Vector2.Zero;
        var half = quad.Size / 2f;
        var m = quad.Transform.LocalToWorldMatrix;
        BottomLeft = Vector3.Transform(new Vector3(-half.X, -half.Y, 0f), m);
        Across = Vector3.TransformNormal(new Vector3(quad.Size.X, 0f, 0f), m);
        Up = Vector3.TransformNormal(new Vector3(0f, quad.Size.Y, 0f), m);
    }

    /// <summary>Straight colour, before premultiplying.</summary>
    public Color Color { get; }

    public EngineObject? Texture { get; }

    /// <summary>Texture coordinates (from the bottom left) at the bottom-left corner.</summary>
    public Vector2 UvMin { get; }

    /// <summary>Texture coordinates at the top-right corner.</summary>
    public Vector2 UvMax { get; }

    /// <summary>The texture repeats rather than stopping at its edges.</summary>
    public bool Wraps { get; }

    public Vector3 BottomLeft { get; }

    public Vector3 Across { get; }

    public Vector3 Up { get; }

    /// <summary>The quad's layout; false for one of no size, which draws nothing.</summary>
    public static bool TryGet(QuadRenderer quad, out QuadLayout layout)
    {
        ArgumentNullException.ThrowIfNull(quad);
        if (quad.Size.X == 0f || quad.Size.Y == 0f)
        {
            layout = default;
            return false;
        }
        layout = new QuadLayout(quad);
        return true;
    }
}
