using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The engine's drawer on the desktop: each frame it runs its passes, in order, into the canvas
/// target. The world pass comes first, then the canvases over it (those seen through a camera are
/// drawn from the world pass, right after their camera); further passes are added to <see cref="Passes"/>.
/// </summary>
internal sealed class FrameDrawer : IFrameDrawer, IDisposable
{
    private readonly CanvasTarget target;
    private readonly System.Diagnostics.Stopwatch watch = new();

    public FrameDrawer(CanvasTarget target)
    {
        this.target = target;
        Textures = new TextureCache();
        Fonts = new FontCache();
        Context = new DrawContext(Textures, Fonts);
        World = new WorldPass(new RendererDrawers());
        Passes.Add(World);
        Canvases = new CanvasPass(World.Drawers);
        World.CameraDrawn += Canvases.DrawForCamera;
        Passes.Add(Canvases);
        Effects = new EffectDrawing(this, target);
    }

    public TextureCache Textures { get; }

    public FontCache Fonts { get; }

    public DrawContext Context { get; }

    public WorldPass World { get; }

    public CanvasPass Canvases { get; }

    /// <summary>Particles, lines, trails, quads and render textures, with the pass that fills camera targets.</summary>
    public EffectDrawing Effects { get; }

    public List<IDrawPass> Passes { get; } = new();

    /// <summary>Seconds of CPU time the last <see cref="Draw"/> took, submitting the frame's batches included.</summary>
    public double LastDrawSeconds { get; private set; }

    public void Draw()
    {
        watch.Restart();
        target.Begin();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Context.BeginFrame(target.Width, target.Height);
        foreach (var pass in Passes)
        {
            try
            {
                pass.Draw(Context);
            }
            catch (Exception e)
            {
                EngineLog.WriteException(e);
            }
        }
        Context.EndFrame();
        target.End();
        if (Time.FrameCount % 120 == 0)
        {
            Textures.Sweep();
            Effects.Sweep();
        }
        LastDrawSeconds = watch.Elapsed.TotalSeconds;
    }

    public void Dispose()
    {
        Effects.Dispose();
        Textures.Dispose();
        Fonts.Dispose();
    }
}
