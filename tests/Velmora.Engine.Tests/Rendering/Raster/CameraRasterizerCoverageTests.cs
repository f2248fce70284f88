/*
 * Renders small scenes through a camera, then counts or samples pixels of its target texture to
 * pin down which pixels each kind of renderer covers and in what colour. Each test opens a
 * TestGame, takes a camera from the fixture, adds its renderers and calls game.Frame(), after
 * which the target can be read. Unless a test switches to perspective, one world unit spans one
 * pixel and the world origin falls on the corner between pixels 31 and 32 of the 64 × 64 target.
 * Expected counts are therefore plain areas in units.
 */
using System.Numerics;
using Velmora.TestHost;
using static Velmora.Engine.Tests.Rendering.Raster.RasterFixture;

namespace Velmora.Engine.Tests.Rendering.Raster;

public class CameraRasterizerCoverageTests
{
    [Theory]
    // Edges on pixel boundaries, between centres, and through centres (the left and bottom edges own the tie).
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.2f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.5f, -0.25f)]
    public void A_ten_unit_sprite_covers_exactly_a_hundred_pixels_wherever_it_sits(float x, float y)
    {
        using var game = new TestGame();
        var camera = Camera();
        Sprite(Plain(10, 10, new Color32(255, 255, 255, 255)), new Vector2(x, y), Color.white);

        game.Frame();

        var target = camera.TargetTexture!;
        // With x = 0.3 the edges lie at 27.3 and 37.3, so the centres 27.5 to 36.5 are inside: ten
        // columns, as at a whole position. Counting the background as well shows that no pixel
        // took a blended colour.
        Assert.Equal(100, Count(target, p => p == new Color32(255, 255, 255, 255)));
        Assert.Equal(64 * 64 - 100, Count(target, p => p == Background));
    }

    [Fact]
    public void Centres_on_an_edge_belong_to_the_left_and_bottom_edges_as_on_the_gpu()
    {
        using var game = new TestGame();
        var camera = Camera();
        Sprite(Plain(10, 10, new Color32(255, 255, 255, 255)), new Vector2(0.5f, 0.5f), Color.white);

        game.Frame();

        // Edges at 27.5 and 37.5 on both axes.
        var target = camera.TargetTexture!;
        // Pixel 27 has its centre at 27.5, exactly on the left and bottom edges, and is covered.
        // Pixel 37 has its centre at 37.5, on the right or top edge, and is not, which leaves 36
        // as the last one.
        Assert.NotEqual(Background, target.GetPixel32(27, 27));
        Assert.NotEqual(Background, target.GetPixel32(36, 36));
        Assert.Equal(Background, target.GetPixel32(37, 30));
        Assert.Equal(Background, target.GetPixel32(30, 37));
    }

    [Fact]
    public void The_sprite_lands_where_the_camera_puts_it()
    {
        using var game = new TestGame();
        var camera = Camera();
        Sprite(Plain(4, 2, new Color32(255, 255, 255, 255)), new Vector2(10f, -20f), Color.white);

        game.Frame();

        // Centre (42, 12): columns 40..43, rows 11..12.
        var target = camera.TargetTexture!;
        // The loop runs one pixel past the sprite on every side, so a shift by a single pixel in
        // any direction fails.
        for (int y = 10; y <= 13; y++)
            for (int x = 39; x <= 44; x++)
            {
                bool inside = x >= 40 && x <= 43 && y >= 11 && y <= 12;
                Assert.Equal(inside ? new Color32(255, 255, 255, 255) : Background, target.GetPixel32(x, y));
            }
    }

    [Fact]
    public void A_half_transparent_tint_blends_premultiplied_over_the_background()
    {
        using var game = new TestGame();
        var camera = Camera();
        Sprite(Plain(10, 10, new Color32(255, 255, 255, 255)), Vector2.Zero, new Color(1f, 0f, 0f, 0.5f));

        game.Frame();

        // Source (128, 0, 0, 128) plus the blue background times 127/255.
        Assert.Equal(new Color32(128, 0, 127, 255), camera.TargetTexture!.GetPixel32(32, 32));
        // Counting what differs from the background checks that blending leaves the footprint at
        // the same 100 pixels as an opaque sprite.
        Assert.Equal(100, CountNot(camera.TargetTexture!, Background));
    }

    [Fact]
    public void A_see_through_background_keeps_its_alpha_and_a_sprite_over_it_adds_its_own()
    {
        using var game = new TestGame();
        var camera = Camera();
        // With nothing underneath, the sprite's alpha of 128 is also the final alpha. Dividing the
        // stored green of 128 by it gives 255 again, so the colour reads back at full strength.
        camera.BackgroundColor = new Color(0f, 0f, 0f, 0f);
        Sprite(Plain(10, 10, new Color32(255, 255, 255, 255)), Vector2.Zero, new Color(0f, 1f, 0f, 0.5f));

        game.Frame();

        var target = camera.TargetTexture!;
        Assert.Equal(new Color32(0, 0, 0, 0), target.GetPixel32(0, 0));
        // Premultiplied (0, 128, 0, 128) read back as straight colour.
        Assert.Equal(new Color32(0, 255, 0, 128), target.GetPixel32(32, 32));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_stretches_its_centre()
    {
        using var game = new TestGame();
        // Point filtering gives each pixel one pure texel colour; blends along the inner edge of
        // the ring would fall out of both exact counts.
        var camera = Camera();
        // 9 × 9 texels: a red ring three texels wide round a green centre.
        var texture = new Texture2D(9, 9) { FilterMode = FilterMode.Point };
        for (int y = 0; y < 9; y++)
            for (int x = 0; x < 9; x++)
                texture.SetPixel(x, y, x is >= 3 and < 6 && y is >= 3 and < 6 ? Color.green : Color.red);
        texture.Apply();
        var sprite = Sprite(texture, Vector2.Zero, Color.white, border: new Vector4(3, 3, 3, 3));
        sprite.DrawMode = SpriteDrawMode.Sliced;
        sprite.Size = new Vector2(20f, 12f);

        game.Frame();

        // 20 × 12 pixels in all; the centre is (20 - 6) × (12 - 6).
        var target = camera.TargetTexture!;
        // The borders stay three pixels wide, which leaves 14 × 6 = 84 for the centre. Stretching
        // the whole image evenly would make the centre a third of each side, about 6.7 × 4 pixels,
        // and fail here.
        Assert.Equal(84, Count(target, p => p == new Color32(0, 255, 0, 255)));
        Assert.Equal(240 - 84, Count(target, p => p == new Color32(255, 0, 0, 255)));
    }

    [Fact]
    public void A_tiled_quad_repeats_its_texture_as_its_scale_says()
    {
        using var game = new TestGame();
        var camera = Camera();
        var checker = new Texture2D(2, 2) { FilterMode = FilterMode.Point };
        checker.SetPixel(0, 0, Color.white);
        checker.SetPixel(1, 1, Color.white);
        checker.SetPixel(1, 0, Color.black);
        checker.SetPixel(0, 1, Color.black);
        checker.Apply();
        var quad = new SceneObject("Quad").AddComponent<QuadRenderer>();
        quad.Size = new Vector2(16f, 16f);
        quad.Texture = checker;
        // The quad spans pixels 24 to 39 on both axes. A scale of 2 repeats the two-texel image
        // twice each way, so texture coordinates run past 1 and have to wrap.
        quad.TextureScale = new Vector2(2f, 2f);

        game.Frame();

        // Four texels across 16 pixels: cells of 4 × 4, starting white at the bottom left (pixel 24, 24).
        var target = camera.TargetTexture!;
        Assert.Equal(128, Count(target, p => p == new Color32(255, 255, 255, 255)));
        Assert.Equal(128, Count(target, p => p == new Color32(0, 0, 0, 255)));
        Assert.Equal(new Color32(255, 255, 255, 255), target.GetPixel32(24, 24));
        Assert.Equal(new Color32(0, 0, 0, 255), target.GetPixel32(28, 24));
        Assert.Equal(new Color32(255, 255, 255, 255), target.GetPixel32(28, 28));

        // A quarter of the image is half a texel, and a texel is four pixels wide, so the pattern
        // moves two pixels to the left: columns 24 and 25 stay white and black starts at 26.
        quad.TextureOffset = new Vector2(0.25f, 0f);
        game.Frame();

        // Half a texel along: the first column of cells is two pixels wide.
        Assert.Equal(new Color32(0, 0, 0, 255), target.GetPixel32(26, 24));
        Assert.Equal(new Color32(255, 255, 255, 255), target.GetPixel32(25, 24));
    }

    [Fact]
    public void A_line_draws_a_ribbon_of_its_width_with_its_colours_along_it()
    {
        using var game = new TestGame();
        var camera = Camera();
        var line = new SceneObject("Line").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-10f, 0f, 0f), new Vector3(10f, 0f, 0f) });
        line.WidthMultiplier = 2f;
        line.StartColor = Color.white;
        line.EndColor = Color.white;

        game.Frame();

        // Twenty units long and two wide makes 40 pixels, from column 22 to 41 in rows 31 and 32.
        Assert.Equal(40, CountNot(camera.TargetTexture!, Background));

        line.StartColor = Color.black;
        game.Frame();

        // Grey rises along the line: the middle pixels are half way.
        var target = camera.TargetTexture!;
        Assert.True(target.GetPixel32(22, 32).r < target.GetPixel32(41, 32).r);
        // The centre of pixel 31 lies at 31.5, which is 9.5 of the 20 units from the start, so its
        // grey is about 0.475 × 255 = 121.
        Assert.InRange(target.GetPixel32(31, 32).r, 118, 128);
    }

    [Fact]
    public void A_particle_without_a_texture_is_a_soft_dot_with_the_ink_of_its_profile()
    {
        using var game = new TestGame();
        var camera = Camera();
        // On a clear background the alpha of each pixel comes from the dot alone, so the alphas
        // can be summed as its ink.
        camera.BackgroundColor = Color.clear;
        var particles = new SceneObject("Dots").AddComponent<ParticleSystem>();
        particles.Main.StartSpeed = 0f;
        particles.Main.StartSize = 20f;
        particles.Main.StartLifetime = 10f;
        particles.Main.StartColor = Color.white;
        // With steady emission and the spawn shape off and a speed of zero, the single Emit below
        // leaves one dot resting at the origin.
        particles.Emission.RateOverTime = 0f;
        particles.Shape.Enabled = false;
        particles.Emit(1);

        game.Frame();

        var target = camera.TargetTexture!;
        // Opaque out to 0.4 of the radius, then a smoothstep to nothing at the rim: the disc times
        // 0.16 + 1.2 × (1/2 − 0.6 × 0.35) = 0.508.
        float ink = 0f;
        foreach (var p in target.PixelsBottomUp) ink += p.a / 255f;
        // A size of 20 means a radius of 10 and a disc of about 314 pixels, so the expected ink is
        // about 159.6. Three percent either way allows for sampling at pixel centres.
        Assert.InRange(ink, MathF.PI * 100f * 0.508f * 0.97f, MathF.PI * 100f * 0.508f * 1.03f);
        Assert.Equal(255, target.GetPixel32(32, 32).a);
        // From the left rim towards the middle the alpha may level off but must not fall.
        for (int x = 23; x <= 32; x++) Assert.True(target.GetPixel32(x - 1, 32).a <= target.GetPixel32(x, 32).a);
        Assert.InRange(target.GetPixel32(22, 32).a, 0, 15);
        Assert.Equal(0, CountOutsideSquare(target, 22, 42));
    }

    [Fact]
    public void A_bilinear_image_drawn_at_a_quarter_of_its_size_averages_through_its_mipmaps()
    {
        using var game = new TestGame();
        var camera = Camera();
        var checker = new Texture2D(64, 64) { FilterMode = FilterMode.Bilinear };
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
                checker.SetPixel(x, y, (x + y) % 2 == 0 ? Color.white : Color.black);
        checker.Apply();
        // At 4 texels per unit the 64 texels make 16 units, so each pixel covers 4 × 4 texels,
        // eight white and eight black. Their mean is 127.5, which the range below brackets.
        Sprite(checker, Vector2.Zero, Color.white, pixelsPerUnit: 4f);

        game.Frame();

        var middle = camera.TargetTexture!.GetPixel32(32, 32);
        Assert.InRange(middle.r, 126, 129);
        Assert.Equal(16 * 16, CountNot(camera.TargetTexture!, Background));
    }

    [Fact]
    public void A_perspective_camera_scales_with_distance_and_leaves_out_what_is_behind_it()
    {
        using var game = new TestGame();
        var camera = Camera();
        camera.Orthographic = false;
        // Half of 90° is 45°, so at a distance of ten the view reaches ten units up and ten down.
        // That gives 64 / 20 = 3.2 pixels per unit, and 32 pixels for ten units.
        camera.FieldOfView = 90f;
        Sprite(Plain(10, 10, new Color32(255, 255, 255, 255)), Vector2.Zero, Color.white);
        var behind = Sprite(Plain(10, 10, new Color32(255, 0, 0, 255)), Vector2.Zero, Color.white);
        // The camera looks towards positive z from ten units before the white sprite, so z = -20
        // lies ten units behind it. Its red differs from the white sprite, so a single stray pixel
        // would be counted.
        behind.Transform.Position = new Vector3(0f, 0f, -20f);

        game.Frame();

        // Ten units away the view is 20 units high over 64 pixels: the sprite is 32 pixels across.
        Assert.Equal(32 * 32, CountNot(camera.TargetTexture!, Background));
        Assert.Equal(0, Count(camera.TargetTexture!, p => p == new Color32(255, 0, 0, 255)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sprite_far_larger_than_the_view_fills_all_of_it(bool orthographic)
    {
        using var game = new TestGame();
        var camera = Camera();
        camera.Orthographic = orthographic;
        // Two texels at a millionth of a texel per unit make a sprite two million units wide. Its
        // corners lie far outside the view, and neither their size nor a corner behind the camera
        // may make the sprite vanish or leave gaps.
        var huge = Sprite(Plain(2, 2, new Color32(255, 255, 255, 255)), Vector2.Zero, Color.white, pixelsPerUnit: 1e-6f);
        // Seen in perspective, tilted so that it also runs behind the camera (every view ray still meets it).
        if (!orthographic) huge.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);

        game.Frame();

        Assert.Equal(64 * 64, CountNot(camera.TargetTexture!, Background));
    }

    /// <summary>
    /// Counts the pixels with any alpha outside a square that includes from and excludes to on both
    /// axes, so 22 and 42 stand for pixels 22 to 41. It needs a target cleared to zero alpha, since
    /// an opaque background would be counted too.
    /// </summary>
    private static int CountOutsideSquare(RenderTexture target, int from, int to)
    {
        int n = 0;
        for (int y = 0; y < target.Height; y++)
            for (int x = 0; x < target.Width; x++)
                if ((x < from || x >= to || y < from || y >= to) && target.GetPixel32(x, y).a != 0) n++;
        return n;
    }
}
