using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;

namespace Velmora.Benchmarks;

/// <summary>
/// Pointer hit tests in the steady state: one over a scene of 2,000 objects (1,990 world sprites and a
/// canvas of ten buttons), and 100 over a canvas of 200 graphics (a grid of panels with icons).
/// </summary>
[MemoryDiagnoser]
public class PointerRaycastBenchmark
{
    private readonly List<RaycastResult> results = new();
    private readonly Vector2[] points = new Vector2[100];
    private GameHost host = null!;
    private EventSystem events = null!;

    [Params(2000, 200)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        Preferences.Store = new MemoryPreferencesStore();
        host = new GameHost(new EngineBackend(new ManualClock()));
        events = new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule)).GetComponent<EventSystem>()!;
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        int graphics = Objects == 2000 ? 10 : 200;
        for (int i = 0; i < Objects - graphics; i++) new SceneObject($"Sprite {i}").AddComponent<SpriteRenderer>();
        // Panels of ten: the panel itself and nine icons inside it.
        for (int i = 0; i < graphics; i++)
        {
            int panel = i / 10, cell = i % 10;
            var parent = cell == 0 ? canvas.Transform : canvas.Transform.GetChild(canvas.Transform.ChildCount - 1);
            var image = new SceneObject($"Graphic {i}").AddComponent<Image>();
            image.Transform.SetParent(parent, false);
            var rt = image.RectTransform;
            rt.AnchorMin = rt.AnchorMax = rt.Pivot = Vector2.Zero;
            rt.SizeDelta = cell == 0 ? new Vector2(380, 200) : new Vector2(40, 40);
            rt.AnchoredPosition = cell == 0 ? new Vector2(panel % 5 * 384, panel / 5 * 270) : new Vector2(cell * 40, 80);
        }
        var random = new Random(5);
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(random.Next(1920), random.Next(1080));
        Canvas.ForceUpdateCanvases();
        Raycasts();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>One hit test over 2,000 objects; 100 over the canvas of 200 graphics.</summary>
    [Benchmark]
    public int Raycasts()
    {
        int hits = 0;
        int n = Objects == 2000 ? 1 : points.Length;
        for (int i = 0; i < n; i++)
        {
            events.RaycastAll(points[i], results);
            hits += results.Count;
        }
        return hits;
    }
}
