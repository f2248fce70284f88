/*
 * Checks the vertices, triangles and colours that Image.BuildMesh makes for filled,
 * aspect-keeping, sliced and simple images, and the size set by SetNativeSize. Filled prepares a
 * 200 by 100 image with given fill settings, and MakeSprite wraps a blank texture in a sprite.
 * Shapes are judged by area, outer coordinates and triangle counts, so the area and extent checks
 * do not depend on how a shape is cut into triangles.
 */
using System.Numerics;

namespace Velmora.Engine.Tests.UI;

public class ImageMeshTests : IDisposable
{
    private readonly UiScene ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The border defaults to zero on all four sides; the sliced tests pass their own.
    /// </summary>
    private static Sprite MakeSprite(int w, int h, Vector4 border = default)
        => Sprite.Create(new Texture2D(w, h), new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f, border);

    private Image Filled(FillMethod method, int origin, float amount, bool clockwise = true)
    {
        var image = ui.Image("Fill", new(0, 0), new(200, 100));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        image.FillClockwise = clockwise;
        return image;
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.5f, 0.5f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 0.25f)]
    [InlineData(FillMethod.Vertical, 0, 0.75f, 0.75f)]
    [InlineData(FillMethod.Radial90, 0, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial90, 2, 1f, 1f)]
    [InlineData(FillMethod.Radial180, 0, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial360, 0, 0.25f, 0.25f)]
    [InlineData(FillMethod.Radial360, 3, 0.625f, 0.625f)]
    [InlineData(FillMethod.Radial360, 1, 1f, 1f)]
    [InlineData(FillMethod.Radial360, 2, 0f, 0f)]
    public void A_filled_image_covers_the_share_of_its_rectangle_that_the_fill_amount_says(FillMethod method, int origin, float amount, float share)
    {
        var mesh = Filled(method, origin, amount).BuildMesh();
        // The 0.625 case is two and a half quarters of 100 by 50. The last half quarter must cover
        // 2500 of its 5000, which holds only if the sweep is halfway when it meets the rectangle's
        // corner. A true 45 degree line would split the quarter into 1250 and 3750. Radial90 at
        // 0.5 needs the same diagonal.
        Assert.Equal(share * 200f * 100f, mesh.Area, 1);
    }

    [Fact]
    public void A_horizontal_fill_from_the_right_keeps_the_right_part_and_its_texture()
    {
        var image = Filled(FillMethod.Horizontal, 1, 0.25f);
        image.Sprite = MakeSprite(64, 32);
        var v = image.BuildMesh().Vertices;
        // A quarter of 200 is 50, so the right part runs from 150 to 200.
        Assert.Equal(150f, v.Min(p => p.Position.X), 3);
        Assert.Equal(200f, v.Max(p => p.Position.X), 3);
        // The texture is cut and not squeezed: the left edge of what remains shows the sprite at
        // three quarters of its width.
        Assert.Equal(0.75f, v.Min(p => p.Uv.X), 3);
    }

    [Fact]
    public void A_clockwise_quarter_from_the_top_covers_the_top_right_quarter()
    {
        // For this method origin 2 is the top, and 0.25 is a quarter turn. The small margin in the
        // checks allows for float error on the centre lines.
        var v = Filled(FillMethod.Radial360, 2, 0.25f).BuildMesh().Vertices;
        // Centre (100, 50), sweeping from straight up to straight right.
        Assert.All(v, p => Assert.True(p.Position.X >= 100f - 1e-3f && p.Position.Y >= 50f - 1e-3f));
        // The same start swept the other way has to give the mirrored quarter, at the top left.
        var ccw = Filled(FillMethod.Radial360, 2, 0.25f, clockwise: false).BuildMesh().Vertices;
        Assert.All(ccw, p => Assert.True(p.Position.X <= 100f + 1e-3f && p.Position.Y >= 50f - 1e-3f));
    }

    [Fact]
    public void Every_triangle_of_a_radial_fill_winds_counter_clockwise()
    {
        var mesh = Filled(FillMethod.Radial360, 0, 0.9f).BuildMesh();
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            var a = mesh.Vertices[mesh.Indices[i]].Position;
            var b = mesh.Vertices[mesh.Indices[i + 1]].Position;
            var c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            // This is the cross product of the edges a-b and a-c, twice the signed area, and
            // positive when the turn is counter-clockwise. For (0,0), (1,0), (0,1) it is 1 * 1 - 0
            // * 0 = 1. Zero is let through, so triangles without area do not fail the test.
            Assert.True((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y) >= 0f);
        }
    }

    /// <summary>
    /// The square sprite is limited by the height of 100, so it is drawn 100 by 100 in a width of
    /// 200. The pivot shares out the 100 left over: 0.5 puts 50 on the left, 0 puts none there and
    /// 1 puts all of it there.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 50f, 150f)]
    [InlineData(0f, 0f, 100f)]
    [InlineData(1f, 100f, 200f)]
    public void Preserve_aspect_keeps_the_sprite_proportions_placed_by_the_pivot(float pivotX, float xMin, float xMax)
    {
        var image = ui.Image("Icon", new(0, 0), new(200, 100));
        image.RectTransform.Pivot = new(pivotX, 0f);
        image.Sprite = MakeSprite(50, 50);
        image.PreserveAspect = true;
        var v = image.BuildMesh().Vertices;
        var r = image.RectTransform.Rect;
        // Measured from the rectangle's left edge.
        Assert.Equal((xMin, xMax), (v.Min(p => p.Position.X) - r.xMin, v.Max(p => p.Position.X) - r.xMin));
        Assert.Equal((0f, 100f), (v.Min(p => p.Position.Y), v.Max(p => p.Position.Y)));
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_at_the_sprite_border_size()
    {
        var image = ui.Image("Panel", new(0, 0), new(300, 200));
        image.Sprite = MakeSprite(60, 60, new Vector4(20, 20, 20, 20));
        image.Type = ImageType.Sliced;
        var mesh = image.BuildMesh();
        // Three columns by three rows make nine pieces of two triangles each.
        Assert.Equal(18, mesh.TriangleCount);
        var xs = mesh.Vertices.Select(p => p.Position.X).Distinct().OrderBy(x => x).ToArray();
        // The corner columns stay 20 wide, so the middle one stretches from 20 to 280.
        Assert.Equal(new[] { 0f, 20f, 280f, 300f }, xs);
        image.FillCenter = false;
        // Leaving out the centre piece takes away its two triangles.
        Assert.Equal(16, image.BuildMesh().TriangleCount);
    }

    [Fact]
    public void A_mesh_built_again_after_the_image_changes_holds_only_the_new_pieces()
    {
        var image = ui.Image("Panel", new(0, 0), new(300, 200));
        image.Sprite = MakeSprite(60, 60, new Vector4(20, 20, 20, 20));
        image.Type = ImageType.Sliced;
        image.BuildMesh();
        // The first mesh was built at a width of 300; at 100 the middle column shrinks to 60,
        // giving edges at 0, 20, 80 and 100.
        image.RectTransform.SizeDelta = new Vector2(100, 200);
        image.Color = Color.red;
        var mesh = image.BuildMesh();
        // Pieces left over from the first build would raise this to 36.
        Assert.Equal(18, mesh.TriangleCount);
        Assert.Equal(new[] { 0f, 20f, 80f, 100f }, mesh.Vertices.Select(p => MathF.Round(p.Position.X, 3)).Distinct().OrderBy(x => x).ToArray());
        Assert.All(mesh.Vertices, v => Assert.Equal(Color.red, v.Color));
        image.Type = ImageType.Simple;
        Assert.Equal(2, image.BuildMesh().TriangleCount);
    }

    [Fact]
    public void The_draw_colour_carries_the_renderer_and_group_alpha()
    {
        var parent = UiScene.Box("Group", ui.Canvas, new(0, 0), new(100, 100));
        var group = parent.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var image = ui.Image("Dot", new(0, 0), new(10, 10), parent);
        image.Color = new Color(1f, 0f, 0f, 0.8f);
        image.CanvasRenderer.Alpha = 0.5f;
        // The image's own 0.8, the renderer's 0.5 and the group's 0.5 multiply to 0.2, while red,
        // green and blue stay as they were.
        Assert.Equal(new Color(1f, 0f, 0f, 0.2f), image.DrawColor);
        Assert.All(image.BuildMesh().Vertices, v => Assert.Equal(0.2f, v.Color.a, 5));
    }

    [Fact]
    public void Native_size_is_one_canvas_unit_per_sprite_pixel_at_a_hundred_pixels_per_unit()
    {
        var image = ui.Image("Icon", new(0, 0), new(10, 10));
        image.Sprite = Sprite.Create(new Texture2D(80, 40), 50f);
        image.SetNativeSize();
        // At 50 pixels per unit, 80 by 40 pixels are 1.6 by 0.8 units, and a hundred canvas units
        // to each give 160 by 80.
        Assert.Equal(new Vector2(160, 80), image.RectTransform.Size);
    }
}
