using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws every enabled camera that has a target texture into that texture's GPU image, lowest depth
/// first, before the world is drawn to the canvas, so whatever shows the texture this frame shows this
/// frame's picture. Each camera clears its viewport as its flags say (keeping the background's alpha,
/// as a texture may be see-through), draws its renderers in its drawing order (<see cref="Camera.GetDrawOrder"/>) and then
/// what lives in its view (<see cref="CameraDrawn"/>); the image is read back into the engine's pixels
/// as the cache decides. Render-texture images asked for while drawing the last frame are made here
/// first, as making one unbinds the target. The canvas target is bound again afterwards.
/// </summary>
internal sealed class TargetTexturePass : IDrawPass
{
    private readonly CanvasTarget canvas;
    private readonly RenderTextureCache renderTextures;
    private readonly RendererDrawers drawers;
    private readonly DrawContext inner;

    public TargetTexturePass(CanvasTarget canvas, RenderTextureCache renderTextures, RendererDrawers drawers, DrawContext shared)
    {
        this.canvas = canvas;
        this.renderTextures = renderTextures;
        this.drawers = drawers;
        inner = new DrawContext(shared.Textures, shared.Fonts);
    }

    /// <summary>After each camera's renderers, still into its texture and through it.</summary>
    public event Action<Camera, DrawContext>? CameraDrawn;

    /// <summary>Cameras drawn into textures in the last frame.</summary>
    public int CamerasLastFrame { get; private set; }

    public void Draw(DrawContext context)
    {
        CamerasLastFrame = 0;
        Rlgl.DrawRenderBatchActive();
        bool rebind = renderTextures.MakePending();
        var cameras = Camera.AllCameras;
        Camera.SortByDepth();
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.IsActiveAndEnabled || camera.TargetTexture is not { } texture) continue;
            CamerasLastFrame++;
            DrawInto(camera, texture);
        }
        if (CamerasLastFrame == 0 && !rebind) return;
        // Back to the canvas, as the passes after this one expect it.
        canvas.Begin();
        context.BeginFrame(canvas.Width, canvas.Height);
    }

    private void DrawInto(Camera camera, Velmora.Engine.RenderTexture texture)
    {
        var gpu = renderTextures.Get(texture);
        Raylib.BeginTextureMode(gpu);
        inner.BeginFrame(texture.Width, texture.Height);
        try
        {
            inner.UseCamera(camera);
            if (camera.ClearFlags == CameraClearFlags.SolidColor) Clear(inner.Viewport, camera.BackgroundColor, texture);
            var renderers = camera.GetDrawOrder();
            for (int i = 0; i < renderers.Count; i++)
            {
                var renderer = renderers[i];
                try
                {
                    drawers.Draw(renderer, inner);
                }
                catch (Exception e)
                {
                    EngineLog.WriteException(e);
                }
            }
            inner.Batch.Flush();
            CameraDrawn?.Invoke(camera, inner);
        }
        finally
        {
            inner.EndFrame();
            Raylib.EndTextureMode();
        }
        renderTextures.Drawn(texture);
    }

    private static void Clear(Rect pixels, Velmora.Engine.Color color, Velmora.Engine.RenderTexture texture)
    {
        Rlgl.DrawRenderBatchActive();
        int x = Math.Max(0, (int)MathF.Floor(pixels.xMin)), y = Math.Max(0, (int)MathF.Floor(pixels.yMin));
        int x1 = Math.Min(texture.Width, (int)MathF.Ceiling(pixels.xMax)), y1 = Math.Min(texture.Height, (int)MathF.Ceiling(pixels.yMax));
        if (x1 <= x || y1 <= y) return;
        var c = Quads.Premultiplied(color);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, x1 - x, y1 - y);
        Rlgl.ClearColor(c.R, c.G, c.B, c.A);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
    }
}
