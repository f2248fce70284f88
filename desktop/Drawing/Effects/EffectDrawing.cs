using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The effects' part of the frame drawer: routines for particle systems, lines, trails, quads and flat meshes, the
/// GPU images of render textures, and the pass that draws cameras into their target textures before
/// the world pass (which then leaves those cameras out of the canvas). Canvases seen through a
/// target camera are drawn into its texture too. Its GPU device is the backend's graphics device, for the
/// engine's copies and passes.
/// </summary>
internal sealed class EffectDrawing : IDisposable
{
    private readonly ParticleDrawing particles;

    public EffectDrawing(FrameDrawer drawer, CanvasTarget target)
    {
        RenderTextures = new RenderTextureCache();
        Textures = new EffectTextures(RenderTextures);
        particles = new ParticleDrawing(Textures);
        var drawers = drawer.World.Drawers;
        drawers.Register<ParticleSystem>(particles.Draw);
        var ribbons = new RibbonDrawing(Textures);
        drawers.Register<LineRenderer>(ribbons.Draw);
        drawers.Register<TrailRenderer>(ribbons.Draw);
        drawers.Register<QuadRenderer>(new QuadDrawing(Textures).Draw);
        drawers.Register<MeshRenderer>(new MeshDrawing(Textures).Draw);

        drawer.World.DrawsToCanvas = static c => c.TargetTexture is null;
        Targets = new TargetTexturePass(target, RenderTextures, drawers, drawer.Context);
        Targets.CameraDrawn += drawer.Canvases.DrawForCamera;
        drawer.Passes.Insert(Math.Max(0, drawer.Passes.IndexOf(drawer.World)), Targets);

        Device = new GpuGraphicsDevice(RenderTextures, drawer.Context.Textures);
        GraphicDrawing.RenderTextures = RenderTextures;
    }

    public GpuGraphicsDevice Device { get; }

    public RenderTextureCache RenderTextures { get; }

    public EffectTextures Textures { get; }

    public TargetTexturePass Targets { get; }

    /// <summary>Frees the images of destroyed render textures; call now and then, as the texture cache's sweep.</summary>
    public void Sweep() => RenderTextures.Sweep();

    public void Dispose()
    {
        if (ReferenceEquals(GraphicDrawing.RenderTextures, RenderTextures)) GraphicDrawing.RenderTextures = null;
        Device.Dispose();
        particles.Dispose();
        RenderTextures.Dispose();
    }
}
