using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>The engine's backend on the desktop: the real clock, the window's input, the Raylib drawer and its GPU device, the mixer and the system font's measurer.</summary>
internal static class DesktopBackend
{
    /// <summary>Without a sound device the run is silent; without a system font text is measured roughly.</summary>
    /// <param name="script">A script run's clock and steps stand in for the real clock and the devices.</param>
    public static EngineBackend Create(GameWindow window, CanvasTarget target, FrameDrawer drawer, RaylibAudioOutput? audio, SkiaTextMeasurer? measurer,
        ScriptRun? script = null)
        => new(script?.Clock ?? (IClock)new SystemClock())
        {
            Input = new DesktopInput(window, target, SeatControls.ForMatches(), script),
            Drawer = drawer,
            AudioOutput = audio ?? (IAudioOutput)SilentAudioOutput.Instance,
            GraphicsDevice = drawer.Effects.Device,
            TextMeasurer = measurer ?? TextMeasure.Rough,
        };
}
