/*
 * Checks how transforms compose down a tree, how reparenting treats the pose, how siblings are
 * ordered and how component queries walk the tree. xUnit builds a new instance of the class per
 * test, so a fresh TestGame is live before the test body runs and is disposed after it. The tests
 * create their SceneObjects with the constructor and then work through the Transform. Expected
 * vectors go through Close, because rotations leave small float errors, while order and identity
 * are compared exactly.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Core;

public class TransformTests : IDisposable
{
    /// <summary>
    /// No test reads this field; it is held so that a TestGame exists from before the test body
    /// until Dispose.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Passes when the distance between the two points is under the tolerance. Angles are compared
    /// the same way, as plain vectors, so 0 and 360 degrees would count as far apart.
    /// </summary>
    private static void Close(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
        => Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The child's local (1,0,0) is scaled by 2 to (2,0,0), turned 90 degrees about Z to (0,2,0),
    /// then moved by the parent to (10,2,0). Another order of these steps would give a different
    /// point.
    /// </summary>
    [Fact]
    public void World_values_compose_scale_rotation_and_position_down_the_tree()
    {
        var parent = new SceneObject("P").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalRotation = Rotations.Euler(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("C").Transform;
        child.SetParent(parent, worldPositionStays: false);
        child.LocalPosition = new Vector3(1, 0, 0);

        Close(new Vector3(10, 2, 0), child.Position);
        Close(new Vector3(0, 0, 90), child.EulerAngles);
        Close(new Vector3(2, 2, 2), child.LossyScale);
        Close(Vector3.Zero, child.InverseTransformPoint(child.Position));
        Close(new Vector3(1, 0, 0), parent.InverseTransformPoint(child.Position));
        // A direction takes only the rotation, so its length stays 1; a vector also takes the
        // scale, so the same input comes out with length 2.
        Close(new Vector3(0, 1, 0), child.TransformDirection(Vector3.UnitX));
        Close(new Vector3(0, 2, 0), child.TransformVector(Vector3.UnitX));
        Close(new Vector3(1, 0, 0), child.InverseTransformDirection(new Vector3(0, 1, 0)));

        // The child was not touched, so its world position must follow from the parent's current
        // values: the offset (0,2,0) now starts at the origin.
        parent.Position = new Vector3(0, 0, 0);
        Close(new Vector3(0, 2, 0), child.Position);
    }

    /// <summary>
    /// Both objects start at the same world position. The default SetParent keeps the world pose
    /// and recomputes the local values; with worldPositionStays false the old numbers are kept and
    /// read as local ones.
    /// </summary>
    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_values_on_request()
    {
        var parent = new SceneObject("P").Transform;
        parent.Position = new Vector3(5, 5, 0);
        parent.Rotation = Rotations.Euler(0, 0, 45);
        var keep = new SceneObject("Keep").Transform;
        keep.Position = new Vector3(1, 2, 3);
        var drop = new SceneObject("Drop").Transform;
        drop.Position = new Vector3(1, 2, 3);

        keep.SetParent(parent);
        drop.SetParent(parent, worldPositionStays: false);

        Close(new Vector3(1, 2, 3), keep.Position);
        Close(Vector3.Zero, keep.EulerAngles);
        // To stay unrotated in the world under a parent turned by 45 degrees, the local angle must
        // be -45, which reads back as 315.
        Close(new Vector3(0, 0, 315), keep.LocalEulerAngles, 1e-3f);
        Close(new Vector3(1, 2, 3), drop.LocalPosition);
        Assert.NotEqual(new Vector3(1, 2, 3), drop.Position);
    }

    /// <summary>
    /// Negative angles come back with 360 added: -30 becomes 330, -90 becomes 270 and -45 becomes
    /// 315. The wider tolerance allows for error from the conversion to a rotation and back.
    /// </summary>
    [Fact]
    public void Euler_angles_read_back_in_zero_to_360()
    {
        var t = new SceneObject("E").Transform;
        t.LocalEulerAngles = new Vector3(-30, -90, -45);
        Close(new Vector3(330, 270, 315), t.LocalEulerAngles, 1e-3f);
    }

    /// <summary>
    /// The eye stands at the origin, so the expected forward is the target position scaled to
    /// length 1. The second call starts from an already turned object and must depend only on the
    /// new target, with up still on +Y.
    /// </summary>
    [Fact]
    public void Look_rotation_turns_forward_onto_the_target()
    {
        var t = new SceneObject("Eye").Transform;
        t.LookAt(new Vector3(0, 0, -10));
        Close(new Vector3(0, 0, -1), t.Forward);
        t.LookAt(new Vector3(10, 0, 0));
        Close(new Vector3(1, 0, 0), t.Forward);
        Close(new Vector3(0, 1, 0), t.Up);
    }

    [Fact]
    public void Children_keep_their_order_and_can_move_to_either_end()
    {
        var parent = new SceneObject("P").Transform;
        var names = new[] { "a", "b", "c" };
        foreach (var n in names) new SceneObject(n).Transform.SetParent(parent);

        // The order goes from a,b,c to c,a,b, and then index 1, which is now a, moves to the end:
        // c,b,a. The second index is read after the first move.
        parent.GetChild(2).SetAsFirstSibling();
        parent.GetChild(1).SetAsLastSibling();
        Assert.Equal(new[] { "c", "b", "a" }, Enumerable.Range(0, 3).Select(i => parent.GetChild(i).Name));
        Assert.Equal(2, parent.Find("a")!.GetSiblingIndex());
        // Moving c from index 0 to 1 shifts b down into the gap, which gives b,c,a.
        parent.GetChild(0).SetSiblingIndex(1);
        Assert.Equal(new[] { "b", "c", "a" }, Enumerable.Range(0, 3).Select(i => parent.GetChild(i).Name));
    }

    /// <summary>
    /// With b already under a, putting a under b would close a loop that no walk up or down the
    /// tree could leave, so SetParent throws.
    /// </summary>
    [Fact]
    public void A_transform_cannot_become_its_own_descendant()
    {
        var a = new SceneObject("a").Transform;
        var b = new SceneObject("b").Transform;
        b.SetParent(a);
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }

    [Fact]
    public void Component_queries_search_children_depth_first_and_parents_upwards()
    {
        var root = new SceneObject("root");
        var left = new SceneObject("left");
        var leftLeaf = new SceneObject("leftLeaf");
        var right = new SceneObject("right");
        left.Transform.SetParent(root.Transform);
        leftLeaf.Transform.SetParent(left.Transform);
        right.Transform.SetParent(root.Transform);
        var tags = new[] { root, left, leftLeaf, right }.Select(o => o.AddComponent<Tagged>()).ToArray();
        // Switching off left also makes leftLeaf inactive through its parent, so the default
        // queries must skip both, though only one was switched off.
        left.SetActive(false);

        Assert.Equal(new[] { "root", "right" }, root.GetComponentsInChildren<Tagged>().Select(t => t.Name));
        Assert.Equal(new[] { "root", "left", "leftLeaf", "right" }, root.GetComponentsInChildren<Tagged>(includeInactive: true).Select(t => t.Name));
        // The upward search starts at the object itself. By default it passes over the inactive
        // leftLeaf and left and finds root; with inactive objects included it stops at once on
        // leftLeaf's own component.
        Assert.Same(tags[0], leftLeaf.GetComponentInParent<Tagged>());
        Assert.Same(tags[2], leftLeaf.GetComponentInParent<Tagged>(includeInactive: true));
        Assert.Equal(new[] { "leftLeaf", "left", "root" }, leftLeaf.GetComponentsInParent<Tagged>(includeInactive: true).Select(t => t.Name));
    }

    private sealed class Tagged : Component
    {
    }
}
