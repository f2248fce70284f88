/*
 * Checks how Mesh builds vertices, texture coordinates and triangle indices, and how MeshRenderer
 * places the result in the world. The Mesh tests need no running game, as they call the factories
 * or the constructor and inspect the arrays. The renderer tests create a TestGame, because they
 * need a scene object with a transform.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Effects;

public class MeshRendererTests
{
    /// <summary>
    /// Texture coordinates come from float divisions, so they are compared by distance and not for
    /// equality.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_sprite_piece_takes_the_texture_coordinates_under_its_points()
    {
        // A 40 x 20 pixel sprite at (20, 10) of a 100 x 50 texture, pivot in its centre, 10 pixels per unit.
        var texture = new Texture2D(100, 50);
        // At 10 pixels per unit the sprite spans x from -2 to 2 and y from -1 to 1. The corner
        // (-2,-1) is therefore texture pixel (20,10), and divided by 100 x 50 that is (0.2, 0.2).
        // The top point (0,1) is pixel (40,30), so (0.4, 0.6).
        var sprite = Sprite.Create(texture, new Rect(20f, 10f, 40f, 20f), new Vector2(0.5f, 0.5f), 10f);
        Vector2[] triangle = [new(-2f, -1f), new(2f, -1f), new(0f, 1f)];

        var mesh = Mesh.FromSprite(sprite, triangle);

        Near(new Vector2(0.2f, 0.2f), mesh.UV[0]);
        Near(new Vector2(0.6f, 0.2f), mesh.UV[1]);
        Near(new Vector2(0.4f, 0.6f), mesh.UV[2]);
        Assert.Equal([0, 1, 2], mesh.Triangles.ToArray());
    }

    [Fact]
    public void A_polygon_is_cut_into_a_fan_from_its_first_point()
    {
        var sprite = Sprite.Create(new Texture2D(10, 10), 10f);
        Vector2[] pentagon = [new(0f, -0.5f), new(0.5f, 0f), new(0.3f, 0.5f), new(-0.3f, 0.5f), new(-0.5f, 0f)];

        var mesh = Mesh.FromSprite(sprite, pentagon);

        Assert.Equal(3, mesh.TriangleCount);
        // Each triangle joins point 0 to two neighbouring points, so 5 points give 3 triangles. A
        // fan like this covers the outline correctly when the polygon is convex, as it is here.
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 4], mesh.Triangles.ToArray());
        Near(new Vector2(0.5f, 0f), mesh.UV[0]);
    }

    [Fact]
    public void A_sector_spans_its_arc_around_the_centre()
    {
        var mesh = Mesh.Sector(2f, 0f, 90f, 4);

        // Four segments need five points on the arc, and the centre at index 0 makes six. Index 1
        // lies at the start angle and index 5 at the end angle.
        Assert.Equal(6, mesh.Vertices.Length);
        Assert.Equal(4, mesh.TriangleCount);
        Near(Vector2.Zero, mesh.Vertices[0]);
        Near(new Vector2(2f, 0f), mesh.Vertices[1]);
        Near(new Vector2(0f, 2f), mesh.Vertices[5]);
        // The end of the arc points straight up and maps to the middle of the texture's top edge.
        Near(new Vector2(0.5f, 1f), mesh.UV[5]);
        var box = mesh.LocalBounds;
        Near(Vector2.Zero, box.min);
        Near(new Vector2(2f, 2f), box.max);
    }

    [Theory]
    [InlineData("uv")]
    [InlineData("triangles")]
    [InlineData("index")]
    public void A_mesh_whose_parts_do_not_fit_is_refused(string fault)
    {
        Vector2[] points = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY];
        var uv = fault == "uv" ? new Vector2[2] : new Vector2[3];
        // Each case breaks one rule and keeps the others: a texture coordinate per point, indices
        // in groups of three, and indices below the point count, where 3 is one too many.
        int[] triangles = fault switch { "triangles" => [0, 1], "index" => [0, 1, 3], _ => [0, 1, 2] };
        // ThrowsAny also accepts types derived from ArgumentException, such as
        // ArgumentOutOfRangeException.
        Assert.ThrowsAny<ArgumentException>(() => new Mesh(points, uv, triangles));
    }

    /// <summary>
    /// Scaling by 2 gives (0,0), (2,0) and (0,1); the quarter turn makes them (0,0), (0,2) and
    /// (-1,0); the position moves them to (3,1), (3,3) and (2,1). The box around these runs from
    /// (2,1) to (3,3).
    /// </summary>
    [Fact]
    public void Bounds_follow_the_transform_and_the_copy_keeps_the_piece()
    {
        using var game = new TestGame();
        var renderer = game.Create<MeshRenderer>("Piece");
        var sprite = Sprite.Create(new Texture2D(10, 10), 10f);
        renderer.SetSpritePiece(sprite, [new(0f, 0f), new(1f, 0f), new(0f, 0.5f)]);
        renderer.Transform.Position = new Vector3(3f, 1f, 0f);
        renderer.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        renderer.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);

        var bounds = renderer.Bounds;
        var copy = EngineObject.Instantiate(renderer);

        Assert.True(Vector3.Distance(new Vector3(2f, 1f, 0f), bounds.min) < 1e-4f, $"min {bounds.min}");
        Assert.True(Vector3.Distance(new Vector3(3f, 3f, 0f), bounds.max) < 1e-4f, $"max {bounds.max}");
        // The copy shares the texture object, while its mesh is compared by content. Equal bounds
        // show that the transform was carried over as well.
        Assert.Same(sprite.Texture, copy.Texture);
        Assert.Equal(renderer.Mesh!.UV.ToArray(), copy.Mesh!.UV.ToArray());
        Assert.True(Vector3.Distance(bounds.min, copy.Bounds.min) < 1e-4f);
    }

    /// <summary>
    /// A missing mesh is a valid state: Bounds gives a box of zero size at the object's position
    /// instead of throwing.
    /// </summary>
    [Fact]
    public void A_renderer_without_a_mesh_has_empty_bounds_at_its_position()
    {
        using var game = new TestGame();
        var renderer = game.Create<MeshRenderer>("Empty");
        renderer.Transform.Position = new Vector3(1f, 2f, 0f);
        Assert.Equal(new Bounds(new Vector3(1f, 2f, 0f), Vector3.Zero), renderer.Bounds);
    }
}
