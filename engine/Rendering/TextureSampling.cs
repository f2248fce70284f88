using System.Numerics;

namespace Velmora.Engine;

/// <summary>Reads a 2D texture or a render texture at a texture coordinate, with its filter, clamped at the edges (bilinear filtering in premultiplied colour).</summary>
internal static class TextureSampling
{
    public static Color Sample(EngineObject texture, Vector2 uv) => texture switch
    {
        RenderTexture rt => Sample(rt.Width, rt.Height, rt.FilterMode, uv, rt, static (s, x, y) => ((RenderTexture)s).GetPixel32(x, y)),
        Texture2D t => Sample(t.Width, t.Height, t.FilterMode, uv, t, static (s, x, y) => ((Texture2D)s).GetPixel32(x, y)),
        _ => Color.clear,
    };

    private static Color Sample(int width, int height, FilterMode filter, Vector2 uv, object source, Func<object, int, int, Color32> read)
    {
        float fx = uv.X * width - 0.5f;
        float fy = uv.Y * height - 0.5f;
        if (filter == FilterMode.Point) return read(source, (int)MathF.Round(fx), (int)MathF.Round(fy));
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        Color a = Premultiplied(read(source, x0, y0)), b = Premultiplied(read(source, x0 + 1, y0));
        Color c = Premultiplied(read(source, x0, y0 + 1)), d = Premultiplied(read(source, x0 + 1, y0 + 1));
        return Straight(Color.LerpUnclamped(Color.LerpUnclamped(a, b, tx), Color.LerpUnclamped(c, d, tx), ty));
    }

    // Filtering weighs colours by their alpha, as the GPU does on its premultiplied images: a see-through
    // neighbour thins an edge out without darkening it.
    private static Color Premultiplied(Color c) => new(c.r * c.a, c.g * c.a, c.b * c.a, c.a);

    private static Color Straight(Color c) => c.a <= 0f ? Color.clear : new(c.r / c.a, c.g / c.a, c.b / c.a, c.a);
}
