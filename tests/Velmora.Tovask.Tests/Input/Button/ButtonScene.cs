using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Input.Button;

/// <summary>
/// A headless game with frames of 0.05 s, the app's dispatcher running (the re-press lock waits through
/// it), an event system and a screen-overlay canvas at scale 1, so canvas units are screen pixels. The
/// button is a 100 x 100 image at (100, 100) that animates itself.
/// </summary>
internal sealed class ButtonScene : IDisposable
{
    public const float Passo = 0.05f;
    public static readonly Vector2 Dentro = new(150f, 150f);
    public static readonly Vector2 Fuori = new(400f, 400f);

    public ButtonScene()
    {
        Game = new TestGame(frameTime: Passo);
        ThreadUtil.Initialize();
        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        Canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        // Away from the button, so only what a test does touches it.
        Input.MoveMouse(new Vector2(900f, 900f));
        Game.Frame();
    }

    public TestGame Game { get; }

    public Canvas Canvas { get; }

    public ScriptedInput Input => Game.Input;

    public void Dispose() => Game.Dispose();

    /// <summary>A button on an image with one element (itself, its scale part on) and a recorder wired to every event.</summary>
    public (Bottone Bottone, ButtonLog Log) Bottone(bool scene = true, Transform? parent = null)
    {
        var obj = Box("Bottone", parent ?? Canvas.Transform, new Vector2(100f, 100f), new Vector2(100f, 100f)).SceneObject;
        obj.AddComponent<Image>();
        var bottone = obj.AddComponent<Bottone>();
        bottone.AggiungiElementoRuntime(new Bottone.Elemento(obj) { SCALA = true });
        var log = obj.AddComponent<ButtonLog>();
        log.Wire(bottone.callback, scene);
        Game.Frame();
        return (bottone, log);
    }

    /// <summary>A rectangle of <paramref name="size"/> whose bottom left corner lies at <paramref name="min"/> of its parent's.</summary>
    public static RectTransform Box(string name, Transform parent, Vector2 min, Vector2 size)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.SizeDelta = size;
        rect.AnchoredPosition = min;
        return rect;
    }

    public static void Vicino(Vector3 atteso, Vector3 valore) => Assert.True(Vector3.Distance(atteso, valore) < 1e-4f, $"{atteso} != {valore}");

    public void Press(Vector2 at)
    {
        Input.PressMouse(at);
        Game.Frame();
    }

    public void Release()
    {
        Input.ReleaseMouse();
        Game.Frame();
    }

    /// <summary>Presses inside, holds for <paramref name="frames"/> more frames and releases.</summary>
    public void Tap(int frames = 2)
    {
        Press(Dentro);
        Game.Frames(frames);
        Release();
    }
}
