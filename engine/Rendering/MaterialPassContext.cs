using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// What a shader's CPU pass sees for one output pixel: the material, the pixel and its texture coordinate
/// (0 to 1 from the bottom left, at the pixel's centre). Sampling the texture being updated reads its
/// previous content.
/// </summary>
public readonly ref struct MaterialPassContext
{
    internal MaterialPassContext(Material material, int x, int y, int width, int height)
    {
        Material = material;
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    public Material Material { get; }

    public int X { get; }

    public int Y { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Uv => new((X + 0.5f) / Width, (Y + 0.5f) / Height);

    /// <summary>The material's texture property at this pixel's coordinate; transparent black when unset.</summary>
    public Color Sample(string textureProperty)
    {
        var texture = Material.GetTexture(textureProperty);
        if (texture is null) return Color.clear;
        // A texture of the output's size is sampled at its own pixel centres, where any filter gives that
        // pixel: read it alone (a see-through pixel filters to clear). Painting passes run on the CPU every frame.
        if (texture is RenderTexture rt && rt.Width == Width && rt.Height == Height) return AtCentre(rt.GetPixel32(X, Y), rt.FilterMode);
        if (texture is Texture2D t && t.Width == Width && t.Height == Height) return AtCentre(t.GetPixel32(X, Y), t.FilterMode);
        return TextureSampling.Sample(texture, Uv);
    }

    private static Color AtCentre(Color32 pixel, FilterMode filter) => pixel.a == 0 && filter != FilterMode.Point ? Color.clear : pixel;

    public Color GetColor(string property) => Material.GetColor(property);

    public float GetFloat(string property) => Material.GetFloat(property);
}

