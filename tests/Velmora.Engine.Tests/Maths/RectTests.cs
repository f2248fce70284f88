/*
 * Checks that Rect keeps its edges, corners, centre and size consistent when any of them is
 * written, and how it treats points and rectangles on its border. The setter tests change one
 * rectangle step by step, so each expected value depends on the writes before it and the steps
 * cannot be reordered.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Engine.Tests.Maths;

public class RectTests
{
    [Fact]
    public void Setting_one_edge_moves_only_that_edge()
    {
        var rect = new Rect(1f, 2f, 4f, 6f);

        // The rectangle spans x from 1 to 5. Moving the left edge to 0 holds the right edge at 5,
        // so the width grows from 4 to 5.
        rect.xMin = 0f;
        Assert.Equal(5f, rect.xMax);
        Assert.Equal(5f, rect.width);

        rect.xMax = 3f;
        Assert.Equal(0f, rect.xMin);
        Assert.Equal(3f, rect.width);

        rect.yMin = 4f;
        Assert.Equal(8f, rect.yMax);
        Assert.Equal(4f, rect.height);

        rect.yMax = 10f;
        Assert.Equal(4f, rect.yMin);
        Assert.Equal(6f, rect.height);
    }

    [Fact]
    public void Corners_center_and_size_read_and_write_consistently()
    {
        var rect = new Rect(new Vector2(1f, 2f), new Vector2(4f, 6f));

        Assert.Equal(new Vector2(3f, 5f), rect.center);
        Assert.Equal(new Vector2(1f, 2f), rect.min);
        Assert.Equal(new Vector2(5f, 8f), rect.max);

        // Writing the centre moves the rectangle and keeps its size, unlike the corner setters
        // below, which resize it.
        rect.center = Vector2.Zero;
        Assert.Equal(new Vector2(-2f, -3f), rect.position);
        Assert.Equal(new Vector2(4f, 6f), rect.size);

        // The opposite corner stays at (-2, -3), so the size becomes 4 + 2 by 4 + 3.
        rect.max = new Vector2(4f, 4f);
        Assert.Equal(new Vector2(-2f, -3f), rect.min);
        Assert.Equal(new Vector2(6f, 7f), rect.size);

        rect.min = new Vector2(0f, 0f);
        Assert.Equal(new Vector2(4f, 4f), rect.max);
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(1.999f, 2.999f, true)]
    [InlineData(2f, 1f, false)]
    [InlineData(1f, 3f, false)]
    [InlineData(-0.001f, 1f, false)]
    public void Contains_includes_the_min_edges_and_excludes_the_max_edges(float x, float y, bool expected)
    {
        var rect = new Rect(0f, 0f, 2f, 3f);

        Assert.Equal(expected, rect.Contains(new Vector2(x, y)));
        // The depth of 50 must have no effect on the result.
        Assert.Equal(expected, rect.Contains(new Vector3(x, y, 50f)));
    }

    [Theory]
    [InlineData(1f, 1f, 2f, 2f, true)]
    [InlineData(2f, 0f, 1f, 1f, false)]
    [InlineData(0f, -1f, 1f, 1f, false)]
    [InlineData(-5f, -5f, 20f, 20f, true)]
    [InlineData(3f, 3f, 1f, 1f, false)]
    public void Overlaps_needs_shared_area_and_touching_is_not_enough(float x, float y, float w, float h, bool expected)
    {
        var rect = new Rect(0f, 0f, 2f, 2f);
        // The second and third rows share just an edge with the 2 by 2 square and must not count.
        var other = new Rect(x, y, w, h);

        Assert.Equal(expected, rect.Overlaps(other));
        Assert.Equal(expected, other.Overlaps(rect));
    }

    [Fact]
    public void MinMaxRect_zero_and_equality()
    {
        Rect rect = Rect.MinMaxRect(1f, 2f, 4f, 7f);

        Assert.Equal(new Rect(1f, 2f, 3f, 5f), rect);
        Assert.True(rect == new Rect(1f, 2f, 3f, 5f));
        // Equality is exact, so a difference of 0.0001 in height is enough to tell two rectangles
        // apart.
        Assert.True(rect != new Rect(1f, 2f, 3f, 5.0001f));
        Assert.Equal(new Rect(0f, 0f, 0f, 0f), Rect.zero);
        Assert.Equal("(x:1.00, y:2.00, width:3.00, height:5.00)", rect.ToString());
    }
}
