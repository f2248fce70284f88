/*
 * Checks when renderers count as visible and when handlers on their objects are told. The
 * constructor makes the main camera, and each test places sprites with a watcher beside the
 * renderer, changes something and runs a frame. Visibility is compared after frames, so a change
 * shows only once the next frame has run. Handlers hear of changes alone, not of the state in each
 * frame.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

/// <summary>
/// A camera at z = -10 looking down +z, orthographic 5 units high each side on a 16:9 screen (about
/// 8.9 units wide each side) unless a test makes it perspective; sprites are one unit square.
/// </summary>
public class VisibilityTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Camera camera;

    public VisibilityTests()
    {
        camera = Camera("Camera");
    }

    public void Dispose() => game.Dispose();

    private sealed class Watcher : Component, IVisibilityHandler
    {
        public readonly List<string> Calls = new();

        public void OnBecameVisible() => Calls.Add("visible");

        public void OnBecameInvisible() => Calls.Add("invisible");
    }

    private Camera Camera(string name)
    {
        var c = game.Create<Camera>(name);
        c.Orthographic = true;
        c.OrthographicSize = 5f;
        c.Transform.Position = new Vector3(0f, 0f, -10f);
        return c;
    }

    private (SpriteRenderer Renderer, Watcher Watcher) Sprite(Vector3 position)
    {
        var renderer = game.Create<SpriteRenderer>("Sprite");
        renderer.Sprite = Engine.Sprite.Create(new Texture2D(100, 100), new Rect(0, 0, 100, 100), new Vector2(0.5f, 0.5f), 100f);
        renderer.Transform.Position = position;
        // The watcher sits on the renderer's own object, which is where the visibility calls
        // arrive.
        return (renderer, renderer.SceneObject.AddComponent<Watcher>());
    }

    private static string Calls(Watcher w)
    {
        var text = string.Join(" ", w.Calls);
        // Reading empties the record, so each check covers only the calls since the previous one.
        w.Calls.Clear();
        return text;
    }

    [Fact]
    public void An_object_is_told_as_it_enters_and_leaves_the_view()
    {
        var (renderer, watcher) = Sprite(new Vector3(20f, 0f, 0f));
        game.Frame();
        Assert.False(renderer.IsVisible);
        // A sprite that starts outside the view gets no call, since nothing has changed for it.
        Assert.Equal("", Calls(watcher));

        // Its edge crosses the view's edge first: half in counts as seen.
        renderer.Transform.Position = new Vector3(9.2f, 0f, 0f);
        game.Frame();
        Assert.True(renderer.IsVisible);
        Assert.Equal("visible", Calls(watcher));

        renderer.Transform.Position = new Vector3(0f, 3f, 0f);
        // Moving about within the view over several frames must not repeat the call.
        game.Frames(3);
        Assert.Equal("", Calls(watcher));

        // The sprite's lower edge is now at 5.5, above the view's top at 5.
        renderer.Transform.Position = new Vector3(0f, 6f, 0f);
        game.Frame();
        Assert.False(renderer.IsVisible);
        Assert.Equal("invisible", Calls(watcher));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(0f, 0f, -9.75f, false)]
    [InlineData(0f, 0f, 2000f, false)]
    [InlineData(5f, 0f, 0f, true)]
    [InlineData(5f, 0f, -9f, false)]
    [InlineData(0f, 4f, -5f, false)]
    [InlineData(0f, 4f, 5f, true)]
    public void A_perspective_camera_sees_what_lies_inside_its_pyramid_between_the_clip_planes(float x, float y, float z, bool seen)
    {
        // The camera stands at z = -10, so z = -9.75 is only 0.25 ahead, before the near plane,
        // and z = 2000 is beyond the far one. The two cases at y = 4 differ in distance alone: 5
        // units ahead the view reaches at most 5 × tan 30°, about 2.9 up, below the sprite's lower
        // edge at 3.5, while 15 units ahead it has widened past it.
        camera.Orthographic = false;
        camera.FieldOfView = 60f;
        var (renderer, _) = Sprite(new Vector3(x, y, z));
        game.Frame();
        Assert.Equal(seen, renderer.IsVisible);
    }

    [Fact]
    public void A_layer_off_the_culling_mask_is_not_seen()
    {
        var (renderer, watcher) = Sprite(Vector3.Zero);
        renderer.SceneObject.Layer = 8;
        // The mask has one bit per layer, and this one keeps every bit but that of layer 8.
        camera.CullingMask = ~(1 << 8);
        game.Frame();
        Assert.False(renderer.IsVisible);

        renderer.SceneObject.Layer = 0;
        game.Frame();
        // This also shows that the hidden first frame sent no call, since the record would
        // otherwise hold more than one word.
        Assert.Equal("visible", Calls(watcher));

        renderer.SceneObject.Layer = 8;
        game.Frame();
        Assert.Equal("invisible", Calls(watcher));
    }

    [Fact]
    public void Switching_a_camera_off_hides_only_what_no_other_camera_sees()
    {
        var side = Camera("Side");
        // The side camera sees about 91 to 109 in x, so each sprite is seen by just one camera.
        side.Transform.Position = new Vector3(100f, 0f, -10f);
        var (middle, middleWatcher) = Sprite(Vector3.Zero);
        var (far, farWatcher) = Sprite(new Vector3(100f, 0f, 0f));
        game.Frame();
        Assert.Equal("visible", Calls(middleWatcher));
        Assert.Equal("visible", Calls(farWatcher));

        side.Enabled = false;
        game.Frame();
        Assert.True(middle.IsVisible);
        Assert.False(far.IsVisible);
        Assert.Equal("", Calls(middleWatcher));
        Assert.Equal("invisible", Calls(farWatcher));

        // A second camera on the same spot changes nothing while the first still sees it.
        side.Transform.Position = Vector3.Zero with { Z = -10f };
        side.Enabled = true;
        // The side camera takes the main one's place between two frames. The middle sprite is seen
        // in both frames, though by different cameras, so no invisible and visible pair may be
        // sent.
        camera.Enabled = false;
        game.Frame();
        Assert.Equal("", Calls(middleWatcher));
        Assert.True(middle.IsVisible);
    }

    [Fact]
    public void A_renderer_switched_off_becomes_invisible_and_comes_back_when_switched_on()
    {
        var (renderer, watcher) = Sprite(Vector3.Zero);
        game.Frame();
        Assert.Equal("visible", Calls(watcher));

        // Only the renderer goes off. The watcher stays enabled and is told at the next frame, as
        // if the sprite had left the view.
        renderer.Enabled = false;
        game.Frame();
        Assert.False(renderer.IsVisible);
        Assert.Equal("invisible", Calls(watcher));

        renderer.Enabled = true;
        game.Frame();
        Assert.True(renderer.IsVisible);
        Assert.Equal("visible", Calls(watcher));
    }

    [Fact]
    public void Handlers_that_are_switched_off_are_not_told_but_the_renderer_still_counts()
    {
        var (renderer, watcher) = Sprite(Vector3.Zero);
        // Switching off the handler silences its calls without touching the renderer's own
        // visibility.
        watcher.Enabled = false;
        game.Frame();
        Assert.True(renderer.IsVisible);
        Assert.Equal("", Calls(watcher));
    }
}
