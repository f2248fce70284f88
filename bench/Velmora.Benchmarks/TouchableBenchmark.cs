using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>
/// One run of a touch component holding two fingers on its object, in 2D and in 3D (where each finger
/// also asks the interface whether it lies over it, with a canvas of one panel in a corner).
/// </summary>
[MemoryDiagnoser]
public class TouchableBenchmark
{
    private TestGame game = null!;
    private Touchable touchable = null!;

    [Params(false, true)]
    public bool In3D { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        game = new TestGame();
        var camera = new SceneObject("Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        var panel = new SceneObject("Panel");
        panel.Transform.SetParent(new SceneObject("Canvas").AddComponent<Canvas>().Transform, false);
        var rect = panel.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(100f, 100f);
        panel.AddComponent<Image>();

        var target = new SceneObject("Target");
        if (In3D) target.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 1f);
        else target.AddComponent<BoxCollider2D>().Size = new Vector2(4f, 4f);
        touchable = target.AddComponent<Touchable>();
        touchable.layerMask = 1;
        touchable.eventiTocco.onDrag.AddPersistentListener(touchable, static (_, _) => { });
        game.Input.Touch(0, new Vector2(900f, 500f));
        game.Input.Touch(1, new Vector2(1000f, 560f));
        game.Frames(3);
        if (touchable.numeroTocchi != 2) throw new InvalidOperationException("Both fingers should be on the target.");
        Run();
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    [Benchmark]
    public int Run()
    {
        touchable.UpdateLoop();
        return touchable.numeroTocchi;
    }
}
