using System.Globalization;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// <c>--raster-check</c>: paints <see cref="RasterCheckScene"/> on the GPU through the program's own
/// drawing, reads the texture back, paints the same scene with the engine's CPU rasteriser and compares
/// them channel by channel. It passes when no pixel differs by more than <see cref="EdgeTolerance"/>
/// levels and at most <see cref="AllowedEdgePixels"/> pixels differ by more than one. One level is
/// rounding: both sides filter in bytes with 1/256 weights and blend in bytes, but the GPU interpolates
/// and rounds its coordinates and colours its own way. A handful of pixels may add two such roundings
/// up, at a sharp step inside a filtered texture or a pixel centre a hair from an edge. A pixel drawn
/// by one side and not the other differs by far more than the tolerance, so a coverage fault fails.
/// </summary>
internal static class RasterCheck
{
    public const int AllowedEdgePixels = 8;
    public const int EdgeTolerance = 4;

    public static int Run()
    {
        using var window = GameWindow.Open(320, 180, "Raster check");
        if (window is null)
        {
            Console.Error.WriteLine("Raster check: the window could not be opened (it needs a display with OpenGL 3.3).");
            return 1;
        }
        int code;
        using (var canvas = new CanvasTarget())
        using (var drawer = new FrameDrawer(canvas))
        using (var host = new GameHost(new EngineBackend(new ManualClock()) { Drawer = drawer, GraphicsDevice = drawer.Effects.Device }))
        {
            canvas.Fit(window.Width, window.Height, 1f);
            var cameras = RasterCheckScene.Build();

            host.RunFrame();
            code = 0;
            foreach (var target in cameras.Select(c => c.TargetTexture!).Distinct())
            {
                var gpu = target.GetPixels32();
                var cpu = new RenderTexture(target.Width, target.Height);
                var rasterizer = new CameraRasterizer();
                var drawing = cameras.Where(c => c.TargetTexture == target).ToList();
                foreach (var camera in drawing) rasterizer.Draw(camera, cpu);
                code |= Compare(target.Name, gpu, cpu.PixelsBottomUp, drawing.Count);
            }
            if (drawer.Effects.Targets.CamerasLastFrame != cameras.Length)
            {
                Console.WriteLine($"Raster check: FAILED, the GPU drew {drawer.Effects.Targets.CamerasLastFrame} of the {cameras.Length} cameras.");
                code = 1;
            }
            host.Shutdown();
        }
        return code;
    }

    private static int Compare(string name, ReadOnlySpan<Color32> gpu, ReadOnlySpan<Color32> cpu, int cameras)
    {
        int beyondOne = 0, largest = 0, painted = 0;
        var background = gpu[0];
        for (int i = 0; i < gpu.Length; i++)
        {
            var a = gpu[i];
            var b = cpu[i];
            int d = Math.Max(Math.Max(Math.Abs(a.r - b.r), Math.Abs(a.g - b.g)), Math.Max(Math.Abs(a.b - b.b), Math.Abs(a.a - b.a)));
            largest = Math.Max(largest, d);
            if (d > 1) beyondOne++;
            if (a != background) painted++;
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Raster check, {name}: {gpu.Length} pixels ({painted} painted on the GPU, cameras: {cameras}), {beyondOne} differ by more than one level, the largest difference is {largest}."));
        // A GPU that drew nothing would match an empty CPU picture only by accident; the scene paints a good part of the texture.
        bool ok = painted > gpu.Length / 10 && beyondOne <= AllowedEdgePixels && largest <= EdgeTolerance;
        Console.WriteLine(ok ? $"Raster check, {name}: OK." : $"Raster check, {name}: FAILED (allowed: {AllowedEdgePixels} pixels beyond one level, none beyond {EdgeTolerance}).");
        return ok ? 0 : 1;
    }
}
