/*
 * Checks how a camera's pixel size, aspect and coordinate conversions follow its target texture.
 * Each test creates a camera in a fresh game with a 1920 x 1080 screen, which is what the camera
 * measures itself by when it has no target.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

public class CameraTargetTests
{
    [Fact]
    public void A_camera_drawing_into_a_texture_takes_its_size_for_pixels_and_aspect()
    {
        using var game = new TestGame();
        var cam = game.Create<Camera>();
        Assert.Equal(1920f / 1080f, cam.Aspect, 4);

        cam.TargetTexture = new RenderTexture(512, 256);

        Assert.Equal(2f, cam.Aspect, 4);
        Assert.Equal(new Rect(0, 0, 512, 256), cam.PixelRect);
        // The camera's own position projects to the middle of the texture at depth 0, not to the
        // middle of the screen.
        Assert.Equal(new Vector3(256f, 128f, 0f), cam.WorldToScreenPoint(cam.Transform.Position));
    }

    [Fact]
    public void A_viewport_rectangle_of_a_target_texture_maps_its_pixels()
    {
        using var game = new TestGame();
        var cam = game.Create<Camera>();
        cam.TargetTexture = new RenderTexture(400, 200);
        cam.Rect = new Rect(0.5f, 0f, 0.5f, 1f);
        cam.OrthographicSize = 5f;

        // The right half of a 400 x 200 texture is a 200 x 200 square, so its aspect is 1. Pixel
        // (400, 200) is its top right corner, and a half-height of 5 puts that at (5, 5) in the
        // world.
        var world = cam.ScreenToWorldPoint(new Vector3(400f, 200f, 10f));

        Assert.Equal(new Rect(200, 0, 200, 200), cam.PixelRect);
        Assert.Equal(5f, world.X, 4);
        Assert.Equal(5f, world.Y, 4);
    }

    [Fact]
    public void A_destroyed_target_leaves_the_camera_on_the_screen()
    {
        using var game = new TestGame();
        var cam = game.Create<Camera>();
        var rt = new RenderTexture(64, 64);
        cam.TargetTexture = rt;
        EngineObject.Destroy(rt);
        // The camera is checked after a frame has run, when the destroyed texture must read as a
        // plain null.
        game.Frame();
        Assert.Null(cam.TargetTexture);
        Assert.Equal(1920f, cam.PixelWidth);
    }

    [Fact]
    public void The_target_is_shared_by_copies_of_a_template()
    {
        using var game = new TestGame();
        var cam = game.Create<Camera>();
        cam.TargetTexture = new RenderTexture(32, 32);
        var copy = EngineObject.Instantiate(cam);
        // Instantiate copies the reference and not the texture, so both cameras draw into one
        // image.
        Assert.Same(cam.TargetTexture, copy.TargetTexture);
    }
}
