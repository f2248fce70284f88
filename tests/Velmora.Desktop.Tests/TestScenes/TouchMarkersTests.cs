/*
 * Checks the markers that show where the screen is being touched: a painted fingertip for the held
 * mouse and a ring for each of two touches. Input is queued on the TestGame and takes effect in
 * the next frame, so each check follows a Frame call.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Desktop.Tests.TestScenes;

public sealed class TouchMarkersTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_held_mouse_shows_the_painted_fingertip_there_and_two_touches_show_two_rings()
    {
        var visualiser = TouchMarkers.Build();
        game.Frame();
        var finger = visualiser.modelloDito!;
        Assert.False(finger.ActiveSelf);

        game.Input.PressMouse(new Vector2(700f, 300f));
        game.Frame();
        Assert.True(finger.ActiveInHierarchy);
        Assert.Equal(new Vector3(700f, 300f, 0f), finger.Transform.Position);
        Assert.Same(TouchMarkers.Finger(), finger.GetComponent<EngineImage>()!.Sprite);
        // Leaning towards the hand below the middle of the screen.
        Assert.True(finger.Transform.Up.Y < 0f && finger.Transform.Up.X > 0f);

        // The mouse goes up and both touches begin before the same frame, so one step must hide
        // the fingertip and show the rings.
        game.Input.ReleaseMouse();
        game.Input.Touch(0, new Vector2(400f, 400f));
        game.Input.Touch(1, new Vector2(900f, 500f));
        game.Frame();
        Assert.False(finger.ActiveSelf);
        var rings = visualiser.Aloni.Where(a => a.ActiveInHierarchy).ToList();
        Assert.Equal(2, rings.Count);
        // Rings follow the order of the touches, so the second ring sits on touch 1.
        Assert.Equal(new Vector3(900f, 500f, 0f), rings[1].Transform.Position);
        Assert.All(rings, r => Assert.Same(TouchMarkers.Halo(), r.GetComponent<EngineImage>()!.Sprite));
    }
}
