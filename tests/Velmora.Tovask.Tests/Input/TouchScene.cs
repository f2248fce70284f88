using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Input;

/// <summary>
/// A headless game with an orthographic main camera at z -10 looking at the origin (10 world units tall
/// on the 1920 x 1080 screen), and helpers to put touch components there and to touch them.
/// </summary>
internal sealed class TouchScene : IDisposable
{
    public TouchScene(float frameTime = 1f / 60f)
    {
        Game = new TestGame(frameTime: frameTime);
        var camera = new SceneObject("Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = camera.AddComponent<Camera>();
    }

    public TestGame Game { get; }

    public Camera Camera { get; }

    public ScriptedInput Input => Game.Input;

    public void Dispose() => Game.Dispose();

    /// <summary>A touch component on a 2D box (or a 3D box) of the given size, with a recorder wired to all its events.</summary>
    public (Touchable Touchable, TouchLog Log) Oggetto(string name, Vector3 position, Vector2 size, bool in3D = false, bool scene = true)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        if (in3D) obj.AddComponent<BoxCollider>().Size = new Vector3(size, 1f);
        else obj.AddComponent<BoxCollider2D>().Size = size;
        var touchable = obj.AddComponent<Touchable>();
        touchable.layerMask = 1;
        var log = obj.AddComponent<TouchLog>();
        log.Wire(touchable.eventiTocco, scene);
        return (touchable, log);
    }

    /// <summary>The canvas pixel where the camera sees a world point.</summary>
    public Vector2 Pixel(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The canvas pixel of a viewport point.</summary>
    public static Vector2 Viewport(float x, float y) => new(x * Screen.Width, y * Screen.Height);

    /// <summary>Puts a device finger down (or moves it) at a world point and runs a frame.</summary>
    public void Touch(int fingerId, Vector3 world)
    {
        Input.Touch(fingerId, Pixel(world));
        Game.Frame();
    }

    public void Lift(int fingerId)
    {
        Input.Lift(fingerId);
        Game.Frame();
    }

    /// <summary>Keeps a finger down at a world point for <paramref name="updates"/> runs (the first puts it down), then lifts it.</summary>
    public void Hold(int fingerId, Vector3 world, int updates)
    {
        for (int i = 0; i < updates; i++) Touch(fingerId, world);
        Lift(fingerId);
    }
}
