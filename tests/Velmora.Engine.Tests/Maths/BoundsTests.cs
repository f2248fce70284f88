/*
 * Checks the axis-aligned box type: its linked center, size, min and max, then growth,
 * containment, overlap and distance queries. Many cases use a unit cube at the origin, whose faces
 * lie at 0.5 on both sides of each axis. The values are chosen so that most can be compared
 * exactly.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Engine.Tests.Maths;

public class BoundsTests
{
    static Bounds UnitCubeAt(Vector3 center) => new(center, Vector3.One);

    [Fact]
    public void Size_extents_min_and_max_describe_the_same_box()
    {
        var box = new Bounds(new Vector3(1f, 2f, 3f), new Vector3(2f, 4f, 6f));

        Assert.Equal(new Vector3(1f, 2f, 3f), box.extents);
        Assert.Equal(new Vector3(0f, 0f, 0f), box.min);
        Assert.Equal(new Vector3(2f, 4f, 6f), box.max);

        // Setting one corner keeps the opposite one and recomputes the rest: x now runs from 0 to
        // 4, so the size grows from 2 to 4.
        box.max = new Vector3(4f, 4f, 6f);
        Assert.Equal(Vector3.Zero, box.min);
        Assert.Equal(new Vector3(4f, 4f, 6f), box.size);

        box.SetMinMax(new Vector3(-1f), new Vector3(1f));
        Assert.Equal(Vector3.Zero, box.center);
        Assert.Equal(new Vector3(2f), box.size);
    }

    [Fact]
    public void Encapsulate_grows_just_enough_for_points_and_boxes()
    {
        var box = UnitCubeAt(Vector3.Zero);

        box.Encapsulate(new Vector3(2.5f, 0f, 0f));
        Assert.Equal(new Vector3(-0.5f), box.min);
        Assert.Equal(new Vector3(2.5f, 0.5f, 0.5f), box.max);

        // A point already inside must change nothing.
        box.Encapsulate(Vector3.Zero);
        Assert.Equal(new Vector3(2.5f, 0.5f, 0.5f), box.max);

        // This box spans y from -4 to -2 and z from -2 to 2, so the union moves only the lower y
        // face and both z faces.
        box.Encapsulate(new Bounds(new Vector3(0f, -3f, 0f), new Vector3(1f, 2f, 4f)));
        Assert.Equal(new Vector3(-0.5f, -4f, -2f), box.min);
        Assert.Equal(new Vector3(2.5f, 0.5f, 2f), box.max);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(0.5f, -0.5f, 0.5f, true)]
    [InlineData(0.5001f, 0f, 0f, false)]
    [InlineData(0f, 0f, -0.6f, false)]
    public void Contains_counts_the_faces_as_inside(float x, float y, float z, bool expected)
    {
        Assert.Equal(expected, UnitCubeAt(Vector3.Zero).Contains(new Vector3(x, y, z)));
    }

    /// <summary>
    /// Unit cubes touch when their centers are exactly 1 apart, since 0.5 + 0.5 = 1. Both call
    /// directions are checked because the relation must be symmetric.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, true)]
    [InlineData(1f, 0f, 0f, true)]
    [InlineData(1.01f, 0f, 0f, false)]
    [InlineData(0f, 0f, -1.5f, false)]
    public void Intersects_includes_touching_faces(float x, float y, float z, bool expected)
    {
        Bounds a = UnitCubeAt(Vector3.Zero);
        Bounds b = UnitCubeAt(new Vector3(x, y, z));

        Assert.Equal(expected, a.Intersects(b));
        Assert.Equal(expected, b.Intersects(a));
    }

    [Fact]
    public void ClosestPoint_is_the_point_inside_and_the_clamped_point_outside()
    {
        Bounds box = UnitCubeAt(Vector3.Zero);

        Assert.Equal(new Vector3(0.2f, -0.1f, 0.3f), box.ClosestPoint(new Vector3(0.2f, -0.1f, 0.3f)));
        // Each axis is clamped on its own: 3 becomes 0.5, -9 becomes -0.5, and -0.1 is already in
        // range.
        Assert.Equal(new Vector3(0.5f, -0.1f, -0.5f), box.ClosestPoint(new Vector3(3f, -0.1f, -9f)));
        // The result is the squared distance: (2.5 - 0.5)² = 4.
        Assert.Equal(4f, box.SqrDistance(new Vector3(2.5f, 0f, 0f)), 1e-5f);
    }

    [Fact]
    public void Expand_grows_the_size_by_the_amount_around_the_same_center()
    {
        var box = new Bounds(new Vector3(1f, 1f, 1f), new Vector3(2f, 2f, 2f));

        // The amount is added to the full size, so each face moves out by only half of it.
        box.Expand(1f);
        Assert.Equal(new Vector3(3f), box.size);
        Assert.Equal(new Vector3(1f), box.center);

        // Components act separately, and a negative one shrinks its axis: 3 - 1 = 2.
        box.Expand(new Vector3(1f, 0f, -1f));
        Assert.Equal(new Vector3(4f, 3f, 2f), box.size);
        Assert.True(box == new Bounds(new Vector3(1f), new Vector3(4f, 3f, 2f)));
    }
}
