using System.Numerics;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The off-screen image the frame is drawn into: the canvas's shape, at the render scale's fraction
/// of the pixels the canvas covers in the window. Presenting scales it into the letterboxed
/// viewport, with black bars where the window's shape differs from the canvas's.
/// </summary>
internal sealed class CanvasTarget : IDisposable
{
    private const int GlOne = 1;
    private const int GlZero = 0;
    private const int GlFuncAdd = 0x8006;

    private RenderTexture2D texture;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Letterbox Letterbox { get; private set; } = new(ProgramOptions.DefaultWidth, ProgramOptions.DefaultHeight);

    /// <summary>The viewport in whole window pixels from the top left.</summary>
    public Rectangle Viewport { get; private set; }

    /// <summary>Fits the canvas to the window's current size and the render scale, making a new image when the size changes.</summary>
    public void Fit(int windowWidth, int windowHeight, float renderScale)
    {
        Letterbox = new Letterbox(windowWidth, windowHeight, Screen.Width, Screen.Height);
        var v = Letterbox.Viewport;
        float left = MathF.Round(v.xMin), top = MathF.Round(v.yMin);
        Viewport = new Rectangle(left, top, MathF.Round(v.xMax) - left, MathF.Round(v.yMax) - top);
        int width = Math.Max(1, (int)MathF.Round(Viewport.Width * renderScale));
        int height = Math.Max(1, (int)MathF.Round(Viewport.Height * renderScale));
        if (width == Width && height == Height && texture.Id != 0) return;
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture.Texture, TextureWrap.Clamp);
        Width = width;
        Height = height;
    }

    public void Begin() => Raylib.BeginTextureMode(texture);

    public void End() => Raylib.EndTextureMode();

    /// <summary>Draws the image into the window; call between BeginDrawing and EndDrawing.</summary>
    public void Present()
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (texture.Id == 0) return;
        // Copied as it is: the image's alpha is coverage, not see-through-ness.
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
        // Render targets hold rows bottom first, so the source is read upside down.
        var source = new Rectangle(0, 0, Width, -Height);
        Raylib.DrawTexturePro(texture.Texture, source, Viewport, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = default;
    }
}
