/*
 * Checks the quads that SpriteGeometry builds for simple, sliced and tiled sprites. Each test
 * passes a sprite, a draw mode, a drawn size and two flips to Build, which fills the shared list,
 * and then compares corners. Local corners are in units relative to the pivot, and texture corners
 * are in texture pixels.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Engine.Tests.Rendering;

public class SpriteGeometryTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so a list filled by one test is not
    /// seen by another.
    /// </summary>
    private readonly List<SpriteQuad> quads = new();

    // 100 × 60 pixels at 10 pixels per unit: 10 × 6 units; borders 20 left, 10 bottom, 30 right, 10 top.
    private static Sprite Panel(Vector2? pivot = null) => Sprite.Create(new Texture2D(100, 60), new Rect(0, 0, 100, 60),
        pivot ?? new Vector2(0.5f, 0.5f), 10f, new Vector4(20, 10, 30, 10));

    [Fact]
    public void Simple_mode_is_one_quad_over_the_sprite_around_its_pivot()
    {
        var sprite = Sprite.Create(new Texture2D(64, 32), new Rect(16, 0, 32, 16), new Vector2(0.25f, 0f), 16f);

        // The 32 × 16 pixel rect at 16 pixels per unit is 2 × 1 units, and the pivot a quarter
        // along puts the left edge at -0.5. The 99 × 99 drawn size has no effect in simple mode.
        SpriteGeometry.Build(sprite, SpriteDrawMode.Simple, new Vector2(99f, 99f), false, false, quads);

        var quad = Assert.Single(quads);
        Assert.Equal(new Vector2(-0.5f, 0f), quad.LocalMin);
        Assert.Equal(new Vector2(1.5f, 1f), quad.LocalMax);
        Assert.Equal(new Vector2(16f, 0f), quad.TexMin);
        Assert.Equal(new Vector2(48f, 16f), quad.TexMax);
    }

    [Fact]
    public void Flips_mirror_the_quads_about_the_pivot()
    {
        var sprite = Panel(new Vector2(0f, 0f));

        SpriteGeometry.Build(sprite, SpriteDrawMode.Simple, default, true, true, quads);

        var quad = Assert.Single(quads);
        Assert.Equal(new Vector2(0f, 0f), quad.LocalMin);
        // A flip negates the local corners and leaves the texture corners alone, so LocalMax ends
        // up below LocalMin. Code that reads these quads cannot take the two as ordered.
        Assert.Equal(new Vector2(-10f, -6f), quad.LocalMax);
        Assert.Equal(new Vector2(0f, 0f), quad.TexMin);
    }

    [Fact]
    public void Sliced_corners_keep_their_size_and_the_middle_stretches()
    {
        SpriteGeometry.Build(Panel(new Vector2(0f, 0f)), SpriteDrawMode.Sliced, new Vector2(20f, 10f), false, false, quads);

        Assert.Equal(9, quads.Count);
        // Quads run row by row from the bottom left, so 0 is the bottom left corner, 4 the centre
        // and 8 the top right. The columns are cut at 0, 2, 17 and 20 units, the rows at 0, 1, 9
        // and 10.
        Assert.Equal(new SpriteQuad(new Vector2(0, 0), new Vector2(2, 1), new Vector2(0, 0), new Vector2(20, 10)), quads[0]);
        Assert.Equal(new SpriteQuad(new Vector2(17, 9), new Vector2(20, 10), new Vector2(70, 50), new Vector2(100, 60)), quads[8]);
        Assert.Equal(new SpriteQuad(new Vector2(2, 1), new Vector2(17, 9), new Vector2(20, 10), new Vector2(70, 50)), quads[4]);
    }

    [Fact]
    public void Sliced_borders_shrink_together_when_the_drawn_size_is_smaller_than_they_are()
    {
        SpriteGeometry.Build(Panel(new Vector2(0f, 0f)), SpriteDrawMode.Sliced, new Vector2(2.5f, 1f), false, false, quads);

        // Left and right (2 + 3 units) shrink by half to fit 2.5; top and bottom fill the height exactly.
        Assert.Equal(4, quads.Count);
        // Width scales by 2.5 / 5 and height by 1 / 2, each axis on its own, which makes the
        // bottom left corner 1 × 0.5 units.
        Assert.Equal(new Vector2(1f, 0.5f), quads[0].LocalMax);
        Assert.Equal(new Vector2(1f, 0f), quads[1].LocalMin);
        Assert.Equal(new Vector2(2.5f, 0.5f), quads[1].LocalMax);
        Assert.All(quads, q => Assert.NotEqual(q.TexMin.X, q.TexMax.X));
    }

    [Fact]
    public void Tiled_repeats_the_centre_at_its_own_size_and_cuts_the_last_tile_short()
    {
        // The centre is 50 × 40 pixels: 5 × 4 units. A 12 × 10 drawn size leaves 7 × 8 for it.
        SpriteGeometry.Build(Panel(new Vector2(0f, 0f)), SpriteDrawMode.Tiled, new Vector2(12f, 10f), false, false, quads);

        // The borders take 2 units left, 3 right and 1 at top and bottom, so the centre's tiles
        // are those inside 2 to 9 by 1 to 9.
        var centre = quads.Where(q => q.LocalMin.X >= 2f && q.LocalMax.X <= 9f && q.LocalMin.Y >= 1f && q.LocalMax.Y <= 9f).ToList();
        Assert.Equal(4, centre.Count);
        // Across, 7 units hold one whole 5 unit tile and a 2 unit rest; upwards, 8 units hold two
        // whole tiles. The rest shows 2 / 5 of 50 pixels, so its texture runs from 20 to 40.
        var cut = centre.Single(q => q.LocalMin == new Vector2(7f, 5f));
        Assert.Equal(new Vector2(9f, 9f), cut.LocalMax);
        Assert.Equal(new Vector2(20f, 10f), cut.TexMin);
        Assert.Equal(new Vector2(40f, 50f), cut.TexMax);
        // Four centre tiles, two tiles along each of the four edges, and four corners that do not
        // repeat make 16.
        Assert.Equal(4 + 2 + 2 + 2 + 2 + 4, quads.Count);
    }

    [Fact]
    public void Tiled_without_borders_repeats_the_whole_sprite()
    {
        var tile = Sprite.Create(new Texture2D(10, 10), new Rect(0, 0, 10, 10), Vector2.Zero, 10f);

        SpriteGeometry.Build(tile, SpriteDrawMode.Tiled, new Vector2(3f, 2.5f), false, false, quads);

        // Tiles are one unit square, so 3 × 2.5 units take three columns and three rows, the top
        // row cut to half its height and half its texture.
        Assert.Equal(9, quads.Count);
        Assert.Equal(new Vector2(10f, 5f), quads[^1].TexMax);
        Assert.Equal(new Vector2(3f, 2.5f), quads[^1].LocalMax);
    }

    [Fact]
    public void A_tiny_tile_over_a_huge_area_stops_at_the_quad_limit()
    {
        // A tile is 0.01 units wide, so the full area would need 100,000 × 100,000 quads. The
        // limit keeps the list bounded.
        var tile = Sprite.Create(new Texture2D(1, 1), new Rect(0, 0, 1, 1), Vector2.Zero, 100f);

        SpriteGeometry.Build(tile, SpriteDrawMode.Tiled, new Vector2(1000f, 1000f), false, false, quads);

        Assert.Equal(SpriteGeometry.MaxQuads, quads.Count);
    }

    [Fact]
    public void A_renderer_without_a_sprite_or_size_draws_nothing()
    {
        // A drawn width of zero yields no quads, even though the height is not zero.
        SpriteGeometry.Build(Panel(), SpriteDrawMode.Sliced, new Vector2(0f, 5f), false, false, quads);
        Assert.Empty(quads);
    }
}
