using System.Globalization;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// <c>--paint-check</c>: paints <see cref="PaintCheckScene"/> on the GPU (the camera through the program's
/// drawing, the paint pass and the scaled control copy through its graphics device), measures it, then
/// paints and measures the same scene headless with the engine's CPU drawing. It passes when every share
/// and mean agrees within one control pixel of 32 × 32 (1 / 1024).
/// </summary>
internal static class PaintCheck
{
    public const float Tolerance = 1f / 1024;

    public static int Run()
    {
        using var window = GameWindow.Open(320, 180, "Paint check");
        if (window is null)
        {
            Console.Error.WriteLine("Paint check: the window could not be opened (it needs a display with OpenGL 3.3).");
            return 1;
        }
        PaintCheckScene.Figures gpu;
        int gpuDraws;
        using (var canvas = new CanvasTarget())
        using (var drawer = new FrameDrawer(canvas))
        using (var host = new GameHost(new EngineBackend(new ManualClock()) { Drawer = drawer, GraphicsDevice = drawer.Effects.Device }))
        {
            canvas.Fit(window.Width, window.Height, 1f);
            gpu = PaintCheckScene.PaintAndMeasure(host.RunFrame);
            gpuDraws = drawer.Effects.Device.Draws;
            host.Shutdown();
        }

        PaintCheckScene.Figures cpu;
        using (var host = new GameHost(new EngineBackend(new ManualClock())))
        {
            cpu = PaintCheckScene.PaintAndMeasure(host.RunFrame);
            host.Shutdown();
        }

        Console.WriteLine($"Paint check, GPU: {gpu}");
        Console.WriteLine($"Paint check, CPU: {cpu}");
        float largest = gpu.LargestShareDifference(cpu);
        // A device that ran none of the passes would leave the GPU figures to the CPU fallback and prove nothing.
        bool ok = largest <= Tolerance && gpuDraws > 0;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Paint check: {gpuDraws} copies and passes on the GPU; the largest difference is {largest * 1024:0.###} control pixels of 1024."));
        Console.WriteLine(ok ? "Paint check: OK." : "Paint check: FAILED (allowed: one control pixel, and the GPU must run the passes).");
        return ok ? 0 : 1;
    }
}
