/*
 * Checks the order in which a camera draws its renderers: by layer, then order, then distance,
 * then place in the hierarchy, with sorting groups acting as one block. The constructor defines
 * three layers and the camera; tests add objects through Sprite and Group and compare the names
 * returned by Drawn. Sorting layers are static, so Dispose puts them back after each test. The
 * last test covers the UI draw list, which must not be rebuilt while nothing changes.
 */
using System.Globalization;
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

/// <summary>An orthographic camera at z = -10 looking down +z, so a larger z is farther away.</summary>
public class DrawOrderTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Camera camera;

    public DrawOrderTests()
    {
        // The list runs from back to front: Back is drawn first and Front last.
        SortingLayers.Define("Back", SortingLayers.DefaultName, "Front");
        camera = game.Create<Camera>("Camera");
        camera.Orthographic = true;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
    }

    public void Dispose()
    {
        SortingLayers.Define(SortingLayers.DefaultName);
        game.Dispose();
    }

    private SpriteRenderer Sprite(string name, string layer = SortingLayers.DefaultName, int order = 0, float z = 0f, Transform? parent = null)
    {
        var renderer = game.Create<SpriteRenderer>(name);
        if (parent is not null) renderer.Transform.SetParent(parent, false);
        // Set after parenting and in world space, so z is the distance along the view whatever the
        // parent's position.
        renderer.Transform.Position = new Vector3(0f, 0f, z);
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    private SortingGroup Group(string name, int order = 0, float z = 0f, Transform? parent = null)
    {
        var group = game.Create<SortingGroup>(name);
        if (parent is not null) group.Transform.SetParent(parent, false);
        group.Transform.Position = new Vector3(0f, 0f, z);
        group.SortingOrder = order;
        return group;
    }

    /// <summary>
    /// First drawn comes first, so the last name is the one on top.
    /// </summary>
    private string Drawn() => string.Join(" ", camera.GetDrawOrder().Select(r => r.SceneObject.Name));

    /// <summary>Each renderer as "name layer order z", in the order they are found.</summary>
    [Theory]
    [InlineData("a Front -100 0|b Default 100 0", "b a")]
    [InlineData("a Default 0 0|b Back 0 0|c Front 0 0", "b a c")]
    [InlineData("near Default 0 1|far Default 1 5", "near far")]
    [InlineData("near Default 0 1|far Default 0 5|mid Default 0 3", "far mid near")]
    [InlineData("c Default 0 2|a Default 0 2|b Default 0 2", "c a b")]
    [InlineData("x Nowhere 1 0|y Back 0 0|z Default 0 0", "y z x")]
    public void Renderers_draw_by_layer_then_order_then_farthest_first_then_as_found(string renderers, string expected)
    {
        foreach (var spec in renderers.Split('|'))
        {
            var p = spec.Split(' ');
            // The invariant culture keeps "-100" and the distances readable the same way on any
            // machine.
            Sprite(p[0], p[1], int.Parse(p[2], CultureInfo.InvariantCulture), float.Parse(p[3], CultureInfo.InvariantCulture));
        }
        Assert.Equal(expected, Drawn());
    }

    /// <summary>
    /// The group's order 0 places the block between -1 and 5. The members' 10 and -10 only rank
    /// them against each other.
    /// </summary>
    [Fact]
    public void A_sorting_group_draws_its_members_as_one_block_at_its_own_order()
    {
        var group = Group("Group", order: 0);
        Sprite("inner high", order: 10, parent: group.Transform);
        Sprite("outside", order: 5);
        Sprite("inner low", order: -10, parent: group.Transform);
        Sprite("outside low", order: -1);
        Assert.Equal("outside low inner low inner high outside", Drawn());
    }

    /// <summary>
    /// The group at z = 1 is nearer than the sprite at 5 and is drawn after it, though its member
    /// at 50 would have gone first alone.
    /// </summary>
    [Fact]
    public void A_group_sorts_by_its_own_distance_not_its_members()
    {
        var group = Group("Group", z: 1f);
        Sprite("inner far", z: 50f, parent: group.Transform);
        Sprite("outside", z: 5f);
        Assert.Equal("outside inner far", Drawn());
    }

    /// <summary>
    /// Inner's order 2 counts only within Outer, where it beats shallow's 0. The -50 of deep counts
    /// only within Inner, so it does not move deep to the back.
    /// </summary>
    [Fact]
    public void Nested_groups_sort_inside_their_parent_group()
    {
        var outer = Group("Outer", order: 1);
        var inner = Group("Inner", order: 2, parent: outer.Transform);
        Sprite("deep", order: -50, parent: inner.Transform);
        Sprite("shallow", order: 0, parent: outer.Transform);
        Sprite("outside", order: 0);
        Assert.Equal("outside shallow deep", Drawn());
    }

    /// <summary>
    /// With order and distance all equal, the tie falls to the hierarchy, where the group was
    /// created before the loose sprites.
    /// </summary>
    [Fact]
    public void Members_of_one_group_stay_together_ahead_of_equal_renderers_found_around_them()
    {
        var group = Group("Group");
        Sprite("before");
        Sprite("first", parent: group.Transform);
        Sprite("between");
        Sprite("second", parent: group.Transform);
        Sprite("after");
        Assert.Equal("first second before between after", Drawn());
    }

    /// <summary>
    /// While enabled, the group would place its member at 0, ahead of outside at 5. Disabled, the
    /// member's own 10 puts it last.
    /// </summary>
    [Fact]
    public void A_disabled_group_leaves_its_members_to_sort_on_their_own()
    {
        var group = Group("Group", order: 0);
        Sprite("inner high", order: 10, parent: group.Transform);
        Sprite("outside", order: 5);
        group.Enabled = false;
        Assert.Equal("outside inner high", Drawn());
    }

    [Fact]
    public void Hidden_renderers_and_layers_off_the_culling_mask_are_left_out()
    {
        Sprite("shown");
        Sprite("disabled").Enabled = false;
        Sprite("culled").SceneObject.Layer = 5;
        // Clears just bit 5, the layer of the culled sprite.
        camera.CullingMask = ~(1 << 5);
        Assert.Equal("shown", Drawn());
    }

    /// <summary>
    /// Calls Drawn after each kind of change on one scene, so an order kept from the previous call
    /// and not refreshed would show up as a wrong string.
    /// </summary>
    [Fact]
    public void The_kept_order_follows_every_change_made_between_frames()
    {
        var a = Sprite("a");
        var b = Sprite("b");
        var c = Sprite("c");
        Assert.Equal("a b c", Drawn());
        a.SortingOrder = 1;
        Assert.Equal("b c a", Drawn());
        c.Transform.Position = new Vector3(0f, 0f, 3f);
        Assert.Equal("c b a", Drawn());
        c.Transform.Position = Vector3.Zero;
        // Back at equal distance, b would come before c as the earlier sibling; moving c to the
        // front is what keeps the expected string the same.
        c.Transform.SetAsFirstSibling();
        Assert.Equal("c b a", Drawn());
        b.Transform.SetAsFirstSibling();
        Assert.Equal("b c a", Drawn());
        var group = Group("Group", order: 2);
        // Under the group, b takes its order 2 and passes a, which has 1.
        b.Transform.SetParent(group.Transform, true);
        Assert.Equal("c a b", Drawn());
        // Out of the group, b ties with c again and comes after it: the group's object is a later root.
        group.Enabled = false;
        Assert.Equal("c b a", Drawn());
        a.SceneObject.SetActive(false);
        Assert.Equal("c b", Drawn());
        var d = Sprite("d", order: -1);
        Assert.Equal("d c b", Drawn());
        // The new list puts Back after Default, so d goes last in spite of its order of -1.
        SortingLayers.Define(SortingLayers.DefaultName, "Back");
        d.SortingLayerName = "Back";
        Assert.Equal("c b d", Drawn());
    }

    [Fact]
    public void Nothing_changed_means_nothing_collected_again()
    {
        var ui = new SceneObject("Canvas").AddComponent<Canvas>();
        new SceneObject("Image").AddComponent<Image>().Transform.SetParent(ui.Transform, false);
        Sprite("a");
        Drawn();
        Assert.Single(UIDrawList.Graphics);
        // Sampled after the first read, so collecting the initial list is not counted.
        int rebuilds = UIDrawList.Rebuilds;
        game.Frames(3);
        Drawn();
        Assert.Single(UIDrawList.Graphics);
        Assert.Equal(rebuilds, UIDrawList.Rebuilds);
        new SceneObject("Second").AddComponent<Image>().Transform.SetParent(ui.Transform, false);
        Assert.Equal(2, UIDrawList.Graphics.Count);
        // Adding the image and moving it under the canvas are two changes, yet they cost one
        // rebuild by the time the list has been read.
        Assert.Equal(rebuilds + 1, UIDrawList.Rebuilds);
    }
}
