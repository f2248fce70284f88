/*
 * Builds the scenes that raster tests paint and counts the pixels that come out. A test makes a
 * camera with its own render texture, places plainly coloured sprites before it, and after
 * rendering counts matching pixels in that texture.
 */
using System.Numerics;

namespace Velmora.Engine.Tests.Rendering.Raster;

/// <summary>A 64 × 64 target seen by an orthographic camera at one pixel per unit, the world's origin at pixel (32, 32).</summary>
internal static class RasterFixture
{
    public static readonly Color32 Background = new(0, 0, 255, 255);

    public static Camera Camera(int size = 64)
    {
        var camera = new SceneObject("Painting camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        // Half the view's height is size / 2 units, so size units fill size pixels. At 64 the view
        // runs from -32 to 32.
        camera.OrthographicSize = size / 2f;
        camera.BackgroundColor = Background;
        camera.TargetTexture = new RenderTexture(size, size);
        return camera;
    }

    /// <summary>A texture of one colour, point sampled, <paramref name="width"/> × <paramref name="height"/> texels.</summary>
    public static Texture2D Plain(int width, int height, Color32 color, FilterMode filter = FilterMode.Point)
    {
        var texture = new Texture2D(width, height) { FilterMode = filter };
        // The raw pixels are written directly, so Apply has to follow before the texture is used.
        texture.RawPixelsTopDown.Fill(color);
        texture.Apply();
        return texture;
    }

    public static SpriteRenderer Sprite(Texture2D texture, Vector2 position, Color tint, float pixelsPerUnit = 1f, Vector4 border = default)
    {
        var renderer = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
        // The pivot is the sprite's centre, so a 10 × 10 texture at one pixel per unit placed at
        // (0, 0) covers -5 to 5 on both axes.
        renderer.Sprite = Engine.Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit, border);
        renderer.Color = tint;
        renderer.Transform.Position = new Vector3(position, 0f);
        return renderer;
    }

    public static int Count(RenderTexture texture, Func<Color32, bool> match)
    {
        int n = 0;
        foreach (var p in texture.PixelsBottomUp)
            if (match(p)) n++;
        return n;
    }

    public static int CountNot(RenderTexture texture, Color32 color) => Count(texture, p => p != color);
}
