using System.Numerics;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// What the passes and renderer routines of one frame share: the canvas target's size, the texture
/// and font caches, and the view they draw through, a camera's or the canvas's. Blending is
/// premultiplied alpha throughout; depth testing and face culling are off unless a routine turns them on.
/// </summary>
internal sealed unsafe class DrawContext
{
    internal DrawContext(TextureCache textures, FontCache fonts)
    {
        Textures = textures;
        Fonts = fonts;
    }

    public TextureCache Textures { get; }

    public FontCache Fonts { get; }

    /// <summary>Where batched routines send their quads; flushed before every change of view, clear and end of frame.</summary>
    public QuadBatch Batch { get; } = new();

    /// <summary>The canvas target's size in pixels (the canvas's shape, at the render scale).</summary>
    public int TargetWidth { get; private set; }

    public int TargetHeight { get; private set; }

    /// <summary>The camera being drawn through, or null for canvas space.</summary>
    public Camera? Camera { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; } = Matrix4x4.Identity;

    /// <summary>The viewport in target pixels from the bottom left.</summary>
    public Rect Viewport { get; private set; }

    internal void BeginFrame(int width, int height)
    {
        TargetWidth = width;
        TargetHeight = height;
        Camera = null;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    internal void EndFrame()
    {
        Batch.Flush();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws from here on through <paramref name="camera"/>, into its viewport.</summary>
    public void UseCamera(Camera camera)
    {
        var r = camera.Rect;
        Apply(new Rect(r.x * TargetWidth, r.y * TargetHeight, r.width * TargetWidth, r.height * TargetHeight), CameraViewProjection.Of(camera));
        Camera = camera;
    }

    /// <summary>Draws from here on in canvas pixels from the bottom left (1920 × 1080 unless the screen says otherwise), over the whole target.</summary>
    public void UseCanvas()
    {
        Apply(new Rect(0, 0, TargetWidth, TargetHeight), CameraProjection.Canvas(Screen.Width, Screen.Height));
        Camera = null;
    }

    /// <summary>Fills a rectangle of the target (pixels from the bottom left) with a colour, depth included.</summary>
    public void Clear(Rect pixels, Velmora.Engine.Color color)
    {
        Batch.Flush();
        Rlgl.DrawRenderBatchActive();
        int x = (int)MathF.Floor(pixels.xMin), y = (int)MathF.Floor(pixels.yMin);
        int x1 = (int)MathF.Ceiling(pixels.xMax), y1 = (int)MathF.Ceiling(pixels.yMax);
        x = Math.Max(0, x);
        y = Math.Max(0, y);
        x1 = Math.Min(TargetWidth, x1);
        y1 = Math.Min(TargetHeight, y1);
        if (x1 <= x || y1 <= y) return;
        Color32 c = new Velmora.Engine.Color(color.r, color.g, color.b, 1f);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, x1 - x, y1 - y);
        Rlgl.ClearColor(c.r, c.g, c.b, 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// How many target pixels one world unit along <paramref name="direction"/> covers at
    /// <paramref name="point"/>, through the current view; text uses it to pick a glyph size.
    /// </summary>
    public float PixelsAlong(Vector3 point, Vector3 direction)
    {
        var a = ToPixels(point);
        var b = ToPixels(point + direction);
        return a is { } p && b is { } q ? Vector2.Distance(p, q) : 0f;
    }

    /// <summary>A world point in target pixels from the bottom left, or null behind the camera.</summary>
    public Vector2? ToPixels(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
        if (clip.W <= 1e-6f) return null;
        var ndc = new Vector2(clip.X / clip.W, clip.Y / clip.W);
        return new Vector2(Viewport.x + (ndc.X + 1f) * 0.5f * Viewport.width, Viewport.y + (ndc.Y + 1f) * 0.5f * Viewport.height);
    }

    private void Apply(Rect viewport, Matrix4x4 viewProjection)
    {
        Batch.Flush();
        Rlgl.DrawRenderBatchActive();
        Viewport = viewport;
        ViewProjection = viewProjection;
        Batch.Recorder?.View(viewProjection, viewport);
        Rlgl.Viewport((int)MathF.Round(viewport.x), (int)MathF.Round(viewport.y), (int)MathF.Round(viewport.width), (int)MathF.Round(viewport.height));
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        var m = viewProjection;
        Rlgl.MultMatrixf(&m.M11);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }
}
