using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The frame loop on the real clock: the window's settings and the canvas fit, one engine frame (which
/// draws the canvas target and hands its sounds to the audio output), then the target presented
/// into the window. It ends when the window is closed, the game asks to quit, or an observing run has
/// what it came for. While the window is minimised the game is paused and no frames run (the mixer
/// then fades every sound to a hold, as it hears no frames).
/// </summary>
internal sealed class GameLoop
{
    private readonly GameWindow window;
    private readonly GameHost host;
    private readonly CanvasTarget target;
    private readonly FrameDrawer drawer;
    private readonly IRunObserver? observer;

    public GameLoop(GameWindow window, GameHost host, CanvasTarget target, FrameDrawer drawer, IRunObserver? observer)
    {
        this.window = window;
        this.host = host;
        this.target = target;
        this.drawer = drawer;
        this.observer = observer;
    }

    public void Run()
    {
        while (!window.CloseRequested && !Application.QuitRequested && observer is not { Finished: true })
        {
            window.Update(host);
            if (window.IsMinimised)
            {
                // Nothing shows, so nothing runs: wait for the window to come back.
                Raylib.WaitTime(0.05);
                Raylib.PollInputEvents();
                continue;
            }

            target.Fit(window.Width, window.Height, RenderSettings.RenderScale);
            host.RunFrame();

            Raylib.BeginDrawing();
            target.Present();
            observer?.FramePresented(drawer);
            Raylib.EndDrawing();
        }
    }
}
