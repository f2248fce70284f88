/*
 * Checks when the PointerGlow component shows its sprite and where it puts it, in a headless
 * TestGame. The constructor builds a camera, a resting mouse and a hidden glow for each test case,
 * since xUnit makes a new instance per case. Tests then move the fake mouse, run frames and read
 * the renderer.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Desktop.Tests.Placeholder;

public class PointerGlowTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly SpriteRenderer glow;

    public PointerGlowTests()
    {
        var camera = game.Create<Camera>("Main Camera");
        camera.SceneObject.Tag = Camera.MainCameraTag;
        camera.Orthographic = true;
        // Half the view height in world units, so the view is 10 high and, at 16:9, about 17.8
        // wide.
        camera.OrthographicSize = 5f;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        // The mouse is placed before the glow exists, so this position is where it started and not
        // a move.
        game.Input.MoveMouse(new Vector2(960f, 540f));
        glow = game.Create("Pointer glow", typeof(SpriteRenderer), typeof(PointerGlow)).GetComponent<SpriteRenderer>()!;
        glow.Enabled = false;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_glow_stays_hidden_while_the_mouse_rests_where_it_started()
    {
        game.Frames(10);
        Assert.False(glow.Enabled);
    }

    [Fact]
    public void Once_the_mouse_moves_over_the_canvas_the_glow_sits_under_it_in_the_world()
    {
        // These frames let the settling time at the start pass; a move made during it would not
        // show the glow.
        game.Frames(5);
        game.Input.MoveMouse(new Vector2(1440f, 810f));
        game.Frame();
        Assert.True(glow.Enabled);
        // Three quarters across and up a 1920 x 1080 canvas, seen 10 by 17.8 world units wide.
        var position = glow.Transform.Position;
        // A quarter of the view right of the centre is 0.25 * 160 / 9 = 40 / 9, and a quarter up
        // is 0.25 * 10 = 2.5.
        Assert.Equal(40f / 9f, position.X, 3);
        Assert.Equal(2.5f, position.Y, 3);
        Assert.Equal(0f, position.Z, 3);
    }

    /// <summary>
    /// The far edges are already outside: x = 1920 and y = 1080 hide the glow, as do negative
    /// values.
    /// </summary>
    [Theory]
    [InlineData(-20f, 540f)]
    [InlineData(960f, 1080f)]
    [InlineData(1920f, 540f)]
    [InlineData(960f, -1f)]
    public void The_glow_hides_while_the_mouse_is_off_the_canvas(float x, float y)
    {
        game.Frames(5);
        game.Input.MoveMouse(new Vector2(400f, 300f));
        game.Frame();
        Assert.True(glow.Enabled);
        game.Input.MoveMouse(new Vector2(x, y));
        game.Frame();
        Assert.False(glow.Enabled);
        game.Input.MoveMouse(new Vector2(400f, 300f));
        game.Frame();
        Assert.True(glow.Enabled);
    }

    [Fact]
    public void The_pointer_settling_in_the_first_frames_is_not_a_move()
    {
        game.Input.At(2, () => game.Input.MoveMouse(new Vector2(970f, 545f)));
        game.Frames(10);
        Assert.False(glow.Enabled);
    }
}
