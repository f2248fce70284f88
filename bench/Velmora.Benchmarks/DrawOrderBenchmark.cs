/*
 * Measures how long it takes to work out drawing order, without painting anything. Setup fills one
 * scene with sprites and canvases from a fixed random seed, so each run sorts the same input.
 * Build then asks the camera for its order and collects the graphics canvas by canvas, reusing two
 * lists held in fields.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;

namespace Velmora.Benchmarks;

/// <summary>
/// The drawing order the program reads each frame, in the steady state: the world's renderers through
/// one camera (1,000 sprite renderers over three sorting layers, some in sorting groups) and the
/// graphics of five canvases.
/// </summary>
[MemoryDiagnoser]
public class DrawOrderBenchmark
{
    private GameHost host = null!;
    private Camera camera = null!;
    private readonly List<Canvas> canvases = new();
    private readonly List<Graphic> graphics = new();
    private int count;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        Preferences.Store = new MemoryPreferencesStore();
        host = new GameHost(new EngineBackend(new ManualClock()));
        SortingLayers.Define("Back", SortingLayers.DefaultName, "Front");
        camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var random = new Random(3);
        var group = new SceneObject("Group").AddComponent<SortingGroup>();
        for (int i = 0; i < 1000; i++)
        {
            var sprite = new SceneObject($"Sprite {i}").AddComponent<SpriteRenderer>();
            // Cycles through the three layers defined above, so neighbours in creation order land
            // in different layers: 334, 333 and 333 sprites.
            sprite.SortingLayerName = SortingLayers.Names[i % 3];
            sprite.SortingOrder = random.Next(4);
            sprite.Transform.Position = new Vector3(random.Next(-9, 9), random.Next(-5, 5), 0f);
            // Sprites 0, 50, up to 950 go under the group, 20 in total.
            if (i % 50 == 0) sprite.Transform.SetParent(group.Transform, true);
        }
        for (int c = 0; c < 5; c++)
        {
            var canvas = new SceneObject($"Canvas {c}").AddComponent<Canvas>();
            // Orders run 5, 4, 3, 2, 1, the reverse of creation.
            canvas.SortingOrder = 5 - c;
            for (int g = 0; g < 20; g++)
            {
                var image = new SceneObject($"Image {c}.{g}").AddComponent<Image>();
                image.Transform.SetParent(canvas.Transform, false);
            }
        }
        // Runs the measured path beforehand so first-use work and list growth stay out of the
        // results.
        for (int i = 0; i < 3; i++) Build();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public int Build()
    {
        count = 0;
        count += camera.GetDrawOrder().Count;
        UIDrawList.CollectCanvases(canvases);
        foreach (var canvas in canvases)
        {
            UIDrawList.CollectGraphics(canvas, graphics);
            // Read before the next canvas reuses the list.
            count += graphics.Count;
        }
        // Returning the total keeps the work from being optimised away.
        return count;
    }
}
