using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.UI;

/// <summary>
/// A headless game with an event system and one screen-overlay canvas at scale 1, so canvas units are
/// screen pixels from the bottom left. Boxes are placed by their screen corners.
/// </summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(float frameTime = 1f / 60f)
    {
        Game = new TestGame(frameTime: frameTime);
        var es = new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        Events = es.GetComponent<EventSystem>()!;
        Canvas = new SceneObject("Canvas").AddComponent<Canvas>();
    }

    public TestGame Game { get; }

    public EventSystem Events { get; }

    public Canvas Canvas { get; }

    public ScriptedInput Input => Game.Input;

    public void Dispose() => Game.Dispose();

    /// <summary>A rectangle from <paramref name="min"/> to <paramref name="max"/> in its parent's rectangle, measured from the parent's bottom left corner.</summary>
    public static RectTransform Box(string name, Component parent, Vector2 min, Vector2 max)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = Vector2.Zero;
        rt.SizeDelta = max - min;
        rt.AnchoredPosition = min;
        return rt;
    }

    public RectTransform Box(string name, Vector2 min, Vector2 max) => Box(name, Canvas, min, max);

    /// <summary>An image over a box on the canvas.</summary>
    public Image Image(string name, Vector2 min, Vector2 max, Component? parent = null)
        => Box(name, parent ?? Canvas, min, max).SceneObject.AddComponent<Image>();

    public void Click(Vector2 at)
    {
        Input.PressMouse(at);
        Game.Frame();
        Input.ReleaseMouse();
        Game.Frame();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4, bool release = true)
    {
        Input.PressMouse(from);
        Game.Frame();
        for (int i = 1; i <= steps; i++)
        {
            Input.MoveMouse(Vector2.Lerp(from, to, i / (float)steps));
            Game.Frame();
        }
        if (!release) return;
        Input.ReleaseMouse();
        Game.Frame();
    }
}
