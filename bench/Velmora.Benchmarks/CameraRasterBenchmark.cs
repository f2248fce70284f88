using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;

namespace Velmora.Benchmarks;

/// <summary>
/// The headless painting of one camera into a 512 × 512 texture: a clear, then 200 tinted, partly
/// see-through sprites of 64 × 64 pixels (a bilinear image drawn at twice its size, every fifth one
/// turned) spread over the whole target, then the write-back into the texture's pixels.
/// </summary>
[MemoryDiagnoser]
public class CameraRasterBenchmark
{
    private GameHost host = null!;
    private Camera camera = null!;
    private CameraRasterizer rasterizer = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        Preferences.Store = new MemoryPreferencesStore();
        host = new GameHost(new EngineBackend(new ManualClock()));
        camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.OrthographicSize = 256f;
        camera.TargetTexture = new RenderTexture(512, 512);

        var image = new Texture2D(32, 32) { FilterMode = FilterMode.Bilinear };
        for (int y = 0; y < 32; y++)
            for (int x = 0; x < 32; x++)
                image.SetPixel(x, y, new Color(x / 31f, y / 31f, 0.5f, (x + y) % 7 == 0 ? 0.5f : 1f));
        image.Apply();
        var sprite = Sprite.Create(image, pixelsPerUnit: 0.5f);
        var random = new Random(7);
        for (int i = 0; i < 200; i++)
        {
            var renderer = new SceneObject($"Sprite {i}").AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.Color = new Color((float)random.NextDouble(), (float)random.NextDouble(), 1f, 0.5f + 0.5f * (float)random.NextDouble());
            renderer.SortingOrder = random.Next(10);
            renderer.Transform.Position = new Vector3(random.Next(-256, 256), random.Next(-256, 256), 0f);
            if (i % 5 == 0) renderer.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (float)random.NextDouble() * 3f);
        }
        rasterizer = new CameraRasterizer();
        rasterizer.Draw(camera);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Paint_200_sprites_into_512_by_512() => rasterizer.Draw(camera);
}
