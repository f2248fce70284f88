/*
 * Covers two separate rendering helpers: QuadRenderer, which scrolls its texture over time and
 * reports its world size, and SortingGroup, which finds the group a renderer is sorted with. The
 * scrolling test advances 0.1 s frames, while the others read their results without running a
 * frame.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Effects;

public class QuadAndSortingTests
{
    private static readonly Shader RollerShader = new("Test/Roller", ShaderProperty.FloatProperty("_Velocita"), ShaderProperty.TextureProperty("_MainTex"));

    [Fact]
    public void A_quad_scrolls_its_texture_by_the_material_speed_and_wraps()
    {
        using var game = new TestGame(frameTime: 0.1f);
        var quad = game.Create<QuadRenderer>("Roller");
        quad.SharedMaterial = new Material(RollerShader);
        quad.ScrollVelocity = new Vector2(0f, 1f);
        quad.ScrollSpeedProperty = "_Velocita";

        // Until the material property gets a value, the offset stays at zero although a scroll
        // velocity is set, so the property acts as a factor on the velocity.
        game.Frames(5);
        Assert.Equal(Vector2.Zero, quad.TextureOffset);

        quad.Material.SetFloat("_Velocita", 2f);
        // Four frames of 0.1 s at 1 x 2 per second give 0.8. Two more would reach 1.2, which wraps
        // to 0.2.
        game.Frames(4);
        Assert.Equal(0.8f, quad.TextureOffset.Y, 3);
        game.Frames(2);
        Assert.Equal(0.2f, quad.TextureOffset.Y, 3);
    }

    [Fact]
    public void A_quad_is_as_big_as_its_size_times_its_scale()
    {
        using var game = new TestGame();
        var quad = game.Create<QuadRenderer>();
        quad.Size = new Vector2(2f, 1f);
        quad.Transform.LocalScale = new Vector3(3f, 2f, 1f);
        Assert.Equal(new Vector3(6f, 2f, 0f), quad.Bounds.size);
    }

    [Fact]
    public void A_renderer_sorts_with_the_nearest_enabled_group_above_it()
    {
        using var game = new TestGame();
        var card = new SceneObject("Card");
        var group = card.AddComponent<SortingGroup>();
        group.SortingOrder = 12;
        var face = new SceneObject("Face");
        face.Transform.SetParent(card.Transform);
        var sprite = face.AddComponent<SpriteRenderer>();
        var outer = new SceneObject("Table").AddComponent<SortingGroup>();
        // The hierarchy is now Table, Card, Face. The card joins the table only after its own
        // group exists, so the lookups must reflect the current parents.
        card.Transform.SetParent(outer.Transform);

        Assert.Same(group, SortingGroup.Of(sprite));
        Assert.Same(outer, SortingGroup.OutermostOf(sprite));
        // A disabled group is passed over and the search goes on upwards; when none is enabled the
        // result is null.
        group.Enabled = false;
        Assert.Same(outer, SortingGroup.Of(sprite));
        outer.Enabled = false;
        Assert.Null(SortingGroup.Of(sprite));
    }
}
