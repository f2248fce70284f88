/*
 * Checks render textures processed on the CPU: filtered copies, read back, self-updating textures,
 * version counting, pooled temporaries and the active texture. Most tests paint a few known
 * pixels, run one operation and compare exact colours or narrow ranges. The active texture and the
 * pass switch are static state, so the tests that change them either put them back or check that a
 * new host starts without them.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

public class RenderTextureTests
{
    private static readonly Color Blue = new(0f, 0f, 1f, 1f);

    /// <summary>The share of control pixels within the tolerance of a colour, alpha ignored.</summary>
    private static float Share(Texture2D control, Color target, float tolerance)
    {
        int match = 0;
        foreach (var p32 in control.GetPixels32())
        {
            // The conversion brings the byte channels to the 0 to 1 range in which the target and
            // the tolerance are given.
            Color p = p32;
            if (Math.Abs(p.r - target.r) <= tolerance && Math.Abs(p.g - target.g) <= tolerance && Math.Abs(p.b - target.b) <= tolerance) match++;
        }
        return match / (float)(control.Width * control.Height);
    }

    [Fact]
    public void A_half_blue_painting_copied_down_to_a_small_texture_reads_back_as_half_blue()
    {
        using var game = new TestGame();
        var painting = new RenderTexture(1024, 1024);
        // Columns 0 to 511 of 1024 are painted, which become columns 0 to 15 of the 32 in the
        // small copy.
        painting.FillRect(0, 0, 512, 1024, Blue);
        var small = RenderTexture.GetTemporary(32, 32);
        var control = new Texture2D(32, 32) { FilterMode = FilterMode.Point };

        Graphics.Blit(painting, small);
        var previous = RenderTexture.Active;
        // ReadPixels here names no source and takes the active texture, so the small one is made
        // active just for the read and the previous one is put back before the temporary is
        // released.
        RenderTexture.Active = small;
        Graphics.ReadPixels(control, new Rect(0, 0, 32, 32), 0, 0);
        RenderTexture.Active = previous;
        RenderTexture.ReleaseTemporary(small);

        // The share is exactly one half, 512 of 1024 pixels, so no column at the seam may blend
        // beyond the tolerance.
        Assert.Equal(0.5f, Share(control, Blue, 0.1f));
        Assert.Equal(new Color32(0, 0, 255, 255), control.GetPixel32(0, 31));
        Assert.Equal(new Color32(0, 0, 0, 0), control.GetPixel32(31, 0));
    }

    [Theory]
    [InlineData(FilterMode.Point, 0)]
    [InlineData(FilterMode.Bilinear, 128)]
    public void Copies_sample_with_the_source_filter(FilterMode filter, byte middle)
    {
        using var game = new TestGame();
        var source = new RenderTexture(2, 1) { FilterMode = filter };
        source.SetPixel(0, 0, Color.black);
        source.SetPixel(1, 0, Color.white);
        var wide = new RenderTexture(4, 1);

        Graphics.Blit(source, wide);

        // The second of four target pixels lies a quarter of the way between the two source pixels' centres.
        Assert.InRange(wide.GetPixel32(1, 0).r, middle == 0 ? 0 : 60, middle == 0 ? 0 : 68);
        // The last centre, at 1.75, lies past the last source centre, so both filters hold the
        // white edge pixel.
        Assert.Equal(255, wide.GetPixel32(3, 0).r);
    }

    [Fact]
    public void Filtered_copies_weigh_colours_by_alpha_as_the_gpu_does()
    {
        using var game = new TestGame();
        var source = new RenderTexture(2, 1) { FilterMode = FilterMode.Bilinear };
        // Pixel 0 is left as created, transparent black, so plain channel blending would darken
        // the red to about 64.
        source.SetPixel(1, 0, Color.red);
        var wide = new RenderTexture(4, 1);

        Graphics.Blit(source, wide);

        // A quarter of the way from the see-through pixel: red thinned to a quarter, not darkened.
        var quarter = wide.GetPixel32(1, 0);
        // Weighted by alpha, red is (0.75 × 0 × 0 + 0.25 × 1 × 255) / 0.25 = 255, while alpha
        // itself is 0.25 × 255, about 64.
        Assert.Equal(255, quarter.r);
        Assert.InRange(quarter.a, 62, 66);
        Assert.Equal(new Color32(0, 0, 0, 0), wide.GetPixel32(0, 0));
    }

    [Fact]
    public void An_updatable_texture_accumulates_paint_from_its_camera_image()
    {
        using var game = new TestGame();
        var cameraImage = new RenderTexture(8, 8);
        // The material reads the same texture it writes, so double buffering lets a pass read the
        // earlier content while it fills the new one.
        var output = new UpdatableRenderTexture(8, 8) { DoubleBuffered = true };
        var paint = new Material(Shader.PaintAccumulate);
        paint.SetTexture("_RenderTextureCamera", cameraImage);
        paint.SetTexture("_RenderTextureOutput", output);
        output.Material = paint;
        output.InitializationMaterial = null;
        output.Initialize();

        cameraImage.FillRect(0, 0, 4, 8, Color.red);
        output.Update();
        // The first stroke is wiped from the camera image, so red can only survive in the output
        // through accumulation.
        cameraImage.Clear(Color.clear);
        cameraImage.FillRect(6, 0, 2, 8, Blue);
        output.Update();

        Assert.Equal((Color32)Color.red, output.GetPixel32(1, 1));
        Assert.Equal((Color32)Blue, output.GetPixel32(7, 7));
        // Column 5 lies between the strokes, columns 0 to 3 and 6 to 7, and must stay as
        // initialisation left it.
        Assert.Equal(new Color32(0, 0, 0, 0), output.GetPixel32(5, 0));
        Assert.Equal(2, output.UpdateCount);
        Assert.Equal(1, output.InitializationCount);
    }

    [Fact]
    public void Initialising_clears_to_the_initialisation_colour()
    {
        using var game = new TestGame();
        var output = new UpdatableRenderTexture(4, 4) { InitializationColor = Color.green };
        // The stray red pixel shows that initialising overwrites existing content.
        output.SetPixel(0, 0, Color.red);
        output.Initialize();
        Assert.All(output.GetPixels32(), p => Assert.Equal((Color32)Color.green, p));
    }

    [Fact]
    public void With_passes_left_to_the_graphics_device_only_the_requests_are_counted()
    {
        using var game = new TestGame();
        var output = new UpdatableRenderTexture(2, 2) { Material = new Material(Shader.Default) };
        try
        {
            // The switch is static, so the finally block turns it back on even when an assertion
            // fails; otherwise later tests would run without CPU passes.
            Graphics.RunsPassesOnCpu = false;
            int version = output.Version;
            output.Update(3);
            // Update(3) counts as three updates, yet the version stands still because no pixels
            // were written on the CPU.
            Assert.Equal(3, output.UpdateCount);
            Assert.Equal(version, output.Version);
        }
        finally
        {
            Graphics.RunsPassesOnCpu = true;
        }
    }

    [Fact]
    public void Every_write_changes_the_version_and_read_back_cuts_to_fit()
    {
        using var game = new TestGame();
        var rt = new RenderTexture(4, 4);
        int v = rt.Version;
        rt.Clear(Color.white);
        Assert.NotEqual(v, rt.Version);
        var small = new Texture2D(2, 2);
        // The 4 × 4 block starting at (1, 1) overruns both the 4 × 4 source and the 2 × 2 target.
        // Only the part that fits both is copied, here four pixels.
        rt.ReadPixels(small, 1, 1, 4, 4, 0, 0);
        Assert.All(small.GetPixels32(), p => Assert.Equal((Color32)Color.white, p));
        Assert.Equal(1, small.Version);
    }

    [Fact]
    public void Temporaries_are_reused_by_size_and_come_back_cleared()
    {
        using var game = new TestGame();
        var first = RenderTexture.GetTemporary(16, 16);
        first.Clear(Color.red);
        RenderTexture.ReleaseTemporary(first);

        // The released texture of the same size comes back as the same object, so its red must
        // have been cleared on the way.
        var again = RenderTexture.GetTemporary(16, 16);
        var other = RenderTexture.GetTemporary(8, 8);

        Assert.Same(first, again);
        Assert.NotSame(first, other);
        Assert.Equal(new Color32(0, 0, 0, 0), again.GetPixel32(3, 3));
    }

    [Fact]
    public void The_active_texture_belongs_to_its_host()
    {
        // The texture is made outside any host and outlives the first one, so only the active slot
        // is tied to the host.
        var rt = new RenderTexture(2, 2);
        using (var game = new TestGame())
        {
            RenderTexture.Active = rt;
            Assert.Same(rt, RenderTexture.Active);
        }
        using var next = new TestGame();
        Assert.Null(RenderTexture.Active);
    }
}
