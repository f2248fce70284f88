/*
 * Checks what a camera decides about a whole scene: drawing order, layers left out, clearing, the
 * viewport, and which texture receives the pixels. The tests place flat-coloured sprites so that
 * one pixel or a count tells which renderer won. The scene is set up before game.Frame(), which
 * draws the cameras into their target textures, and some tests change the scene and run a second
 * frame to see what carries over. One test runs no frame and calls CameraRasterizer.Draw itself.
 */
using System.Numerics;
using Velmora.TestHost;
using static Velmora.Engine.Tests.Rendering.Raster.RasterFixture;

namespace Velmora.Engine.Tests.Rendering.Raster;

public class CameraRasterizerSceneTests
{
    private static readonly Color32 Red = new(255, 0, 0, 255);
    private static readonly Color32 Green = new(0, 255, 0, 255);

    /// <summary>
    /// Layer outranks order: in the third row red at order -5 in Front still covers green at order
    /// 5 in Default. With layer and order equal, the sprite with the smaller z is nearer to the
    /// camera and ends up on top.
    /// </summary>
    [Theory]
    // red's layer and order, green's layer and order, red's z, green's z, whether green shows on top
    [InlineData("Default", 0, "Default", 1, 0f, 0f, true)]
    [InlineData("Default", 1, "Default", 0, 0f, 0f, false)]
    [InlineData("Front", -5, "Default", 5, 0f, 0f, false)]
    [InlineData("Default", 0, "Default", 0, 0f, 2f, false)]
    [InlineData("Default", 0, "Default", 0, 2f, 0f, true)]
    public void Overlapping_sprites_draw_by_sorting_layer_then_order_then_distance(
        string redLayer, int redOrder, string greenLayer, int greenOrder, float redZ, float greenZ, bool greenOnTop)
    {
        using var game = new TestGame();
        // The names run from back to front, so Front draws over Default. They are defined before
        // the renderers below refer to them.
        SortingLayers.Define("Default", "Front");
        var camera = Camera();
        // Green first, so that the order found in never decides these cases.
        var green = Sprite(Plain(10, 10, Green), new Vector2(3f, 0f), Color.white);
        var red = Sprite(Plain(10, 10, Red), Vector2.Zero, Color.white);
        (red.SortingLayerName, red.SortingOrder, green.SortingLayerName, green.SortingOrder) = (redLayer, redOrder, greenLayer, greenOrder);
        red.Transform.Position = new Vector3(0f, 0f, redZ);
        green.Transform.Position = new Vector3(3f, 0f, greenZ);

        game.Frame();

        var target = camera.TargetTexture!;
        // Red spans columns 27 to 36 and green 30 to 39, so pixel 33 lies in both and shows the
        // winner. Together they cover 13 × 10 = 130 pixels, whichever is on top.
        Assert.Equal(greenOnTop ? Green : Red, target.GetPixel32(33, 32));
        Assert.Equal(130, CountNot(target, Background));
    }

    [Fact]
    public void A_sorting_group_draws_its_members_as_one_block()
    {
        using var game = new TestGame();
        var camera = Camera();
        var group = new SceneObject("Group").AddComponent<SortingGroup>();
        // The member sprite is given no order of its own; the group's 10 is what competes with the
        // outside sprite's 5, so red has to cover green.
        group.SortingOrder = 10;
        var inGroup = Sprite(Plain(10, 10, Red), Vector2.Zero, Color.white);
        inGroup.Transform.SetParent(group.Transform, false);
        var outside = Sprite(Plain(10, 10, Green), Vector2.Zero, Color.white);
        outside.SortingOrder = 5;

        game.Frame();

        Assert.Equal(Red, camera.TargetTexture!.GetPixel32(32, 32));
    }

    [Fact]
    public void The_culling_mask_leaves_out_renderers_on_other_layers()
    {
        using var game = new TestGame();
        var camera = Camera();
        var hidden = Sprite(Plain(10, 10, Red), Vector2.Zero, Color.white);
        hidden.SceneObject.Layer = 3;
        Sprite(Plain(4, 4, Green), new Vector2(20f, 20f), Color.white);
        // Bit n of the mask stands for layer n, so clearing bit 3 hides the red sprite and leaves
        // the other layers visible.
        camera.CullingMask = ~(1 << 3);

        game.Frame();

        Assert.Equal(0, Count(camera.TargetTexture!, p => p == Red));
        Assert.Equal(16, Count(camera.TargetTexture!, p => p == Green));

        // The opposite mask has to show the opposite sprite. Green dropping to zero also shows
        // that the second frame cleared what the first one drew.
        camera.CullingMask = 1 << 3;
        game.Frame();

        Assert.Equal(100, Count(camera.TargetTexture!, p => p == Red));
        Assert.Equal(0, Count(camera.TargetTexture!, p => p == Green));
    }

    [Theory]
    [InlineData(CameraClearFlags.SolidColor, false)]
    [InlineData(CameraClearFlags.Depth, true)]
    [InlineData(CameraClearFlags.Nothing, true)]
    public void Clear_flags_decide_whether_what_was_there_stays(CameraClearFlags flags, bool keeps)
    {
        using var game = new TestGame();
        var camera = Camera();
        camera.ClearFlags = flags;
        // White is neither the background nor the dot's colour, so pixel (0, 0) tells whether the
        // earlier contents were wiped.
        camera.TargetTexture!.Clear(Color.white);
        var dot = Sprite(Plain(2, 2, Red), new Vector2(-20f, 0f), Color.white);

        game.Frame();
        // Moving the dot keeps the two drawings apart: columns 11 and 12 hold the first, 51 and 52
        // the second. Depth keeps the first one just as Nothing does, because neither clears
        // colour.
        dot.Transform.Position = new Vector3(20f, 0f, 0f);
        game.Frame();

        var target = camera.TargetTexture!;
        Assert.Equal(keeps ? Red : Background, target.GetPixel32(12, 32));
        Assert.Equal(Red, target.GetPixel32(52, 32));
        Assert.Equal(keeps ? new Color32(255, 255, 255, 255) : Background, target.GetPixel32(0, 0));
    }

    [Fact]
    public void A_camera_with_a_viewport_rectangle_clears_and_draws_only_inside_it()
    {
        using var game = new TestGame();
        var camera = Camera();
        // The rectangle is given in fractions of the target, so this is the right half, columns 32
        // to 63. Pixel 10 lies outside it and must keep the white put there below.
        camera.Rect = new Rect(0.5f, 0f, 0.5f, 1f);
        camera.TargetTexture!.Clear(Color.white);
        // The view keeps square pixels: 32 units across its 32 pixels.
        Sprite(Plain(100, 10, Red), Vector2.Zero, Color.white);

        game.Frame();

        var target = camera.TargetTexture!;
        Assert.Equal(new Color32(255, 255, 255, 255), target.GetPixel32(10, 10));
        Assert.Equal(Background, target.GetPixel32(40, 10));
        // 100 units wide, cut to the viewport's 32 pixels; 10 high.
        Assert.Equal(32 * 10, Count(target, p => p == Red));
    }

    [Fact]
    public void What_the_camera_drew_is_read_back_through_graphics_and_copied_into_images()
    {
        using var game = new TestGame();
        var camera = Camera();
        Sprite(Plain(10, 10, Red), Vector2.Zero, Color.white);

        game.Frame();

        var copy = new Texture2D(64, 64);
        // ReadPixels takes its source from this static property, so it has to be set first.
        // Setting it back to null keeps this texture from staying active after the test.
        RenderTexture.Active = camera.TargetTexture;
        Graphics.ReadPixels(copy, new Rect(0, 0, 64, 64), 0, 0);
        RenderTexture.Active = null;
        Assert.Equal(Red, (Color32)copy.GetPixel(32, 32));
        Assert.Equal(Background, (Color32)copy.GetPixel(0, 0));
    }

    [Fact]
    public void A_camera_can_show_what_another_drew_into_its_texture()
    {
        using var game = new TestGame();
        var first = Camera();
        // The second camera shows the first one's texture, so the first has to draw earlier in the
        // same frame. Depth 0 against 1 states that order and SortByDepth applies it.
        first.Depth = 0;
        first.CullingMask = 1 << 0;
        Sprite(Plain(64, 64, Red), Vector2.Zero, Color.white);

        var second = Camera();
        second.Depth = 1;
        // The masks keep the two scenes apart: the first camera does not draw the quad that shows
        // its own target, and the second sees the quad but not the sprite.
        second.CullingMask = 1 << 4;
        var quad = new SceneObject("Screen").AddComponent<QuadRenderer>();
        quad.SceneObject.Layer = 4;
        quad.Size = new Vector2(8f, 8f);
        quad.Texture = first.TargetTexture;
        Camera.SortByDepth();

        game.Frame();

        Assert.Equal(64, Count(second.TargetTexture!, p => p == Red));
    }

    [Fact]
    public void A_camera_without_a_target_draws_nothing_headless()
    {
        using var game = new TestGame();
        var screen = Camera();
        // The reference is taken before the target is removed, so the test can still check that
        // the camera's former texture stays untouched.
        var texture = screen.TargetTexture!;
        screen.TargetTexture = null;
        Sprite(Plain(10, 10, Red), Vector2.Zero, Color.white);

        game.Frame();

        Assert.Equal(0, CountNot(texture, default));
    }

    [Fact]
    public void Asking_directly_paints_into_another_texture_of_the_same_size()
    {
        using var game = new TestGame();
        var camera = Camera();
        Sprite(Plain(10, 10, Red), Vector2.Zero, Color.white);
        var other = new RenderTexture(64, 64);

        // Draw takes the view from the camera but writes into the texture it is given. No frame
        // runs here, so the camera's own target must still hold its initial zeros.
        new CameraRasterizer().Draw(camera, other);

        Assert.Equal(100, Count(other, p => p == Red));
        Assert.Equal(0, CountNot(camera.TargetTexture!, default));
    }
}
