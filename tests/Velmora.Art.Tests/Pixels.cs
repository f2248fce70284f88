using Velmora.Engine;

namespace Velmora.Art.Tests;

/// <summary>Reads painted textures in the painter's own coordinates (from the top left, y down).</summary>
internal static class Pixels
{
    public static Color32 At(Texture2D texture, int x, int yFromTop) => texture.GetPixel32(x, texture.Height - 1 - yFromTop);

    public static int Count(Texture2D texture, Func<Color32, bool> test)
    {
        int n = 0;
        foreach (var p in texture.PixelsTopDown)
            if (test(p)) n++;
        return n;
    }

    /// <summary>The leftmost and rightmost columns holding a pixel with some alpha, or (-1, -1).</summary>
    public static (int Left, int Right) InkColumns(Texture2D texture)
    {
        int left = -1, right = -1;
        for (int x = 0; x < texture.Width; x++)
            for (int y = 0; y < texture.Height; y++)
                if (texture.GetPixel32(x, y).a > 0)
                {
                    if (left < 0) left = x;
                    right = x;
                    break;
                }
        return (left, right);
    }

    public static void Near(Color32 expected, Color32 actual, int tolerance = 2)
    {
        bool close = Math.Abs(expected.r - actual.r) <= tolerance && Math.Abs(expected.g - actual.g) <= tolerance
            && Math.Abs(expected.b - actual.b) <= tolerance && Math.Abs(expected.a - actual.a) <= tolerance;
        Assert.True(close, $"Expected {expected} within {tolerance}, got {actual}.");
    }
}
