/*
 * Tests what EngineObject.Instantiate copies, shares and leaves out. BuildTemplate makes a
 * detached two-object tree whose Wiring component holds one field of each interesting kind, plus
 * an object and an asset outside the tree. Each test copies that tree and compares the copy with
 * the template: references within the tree must be redirected, outer ones kept, and run-time state
 * left at its defaults. The remaining tests cover when the copy wakes and where it is placed.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Core;

public class InstantiateTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Plain data and not an engine object, so the copy needs its own instance, in which the target
    /// reference is redirected too.
    /// </summary>
    [Serializable]
    public sealed class Tuning
    {
        public float speed = 1f;
        public Transform? target;
        public List<int> steps = new();
    }

    public sealed class Wiring : Component
    {
        public Transform? inner;
        public Transform? outer;
        public Wiring? sibling;
        public Component[] parts = [];
        public List<SceneObject> objects = new();
        public Tuning tuning = new();
        public AnimationCurve curve = new(new Keyframe(0, 0), new Keyframe(1, 2));
        public TextAsset? sharedAsset;
        public int health = 3;
        /// <summary>
        /// Private, yet copied because of the attribute. A private field without it, like the
        /// counter below, counts as run-time state and is not copied.
        /// </summary>
        [Authored] private string label = "template";
        private int runtimeCounter;
        /// <summary>
        /// Public, which would normally have it copied, but the attribute opts it out.
        /// </summary>
        [NotAuthored] public int scratch;

        public string Label { get => label; set => label = value; }
        public int RuntimeCounter { get => runtimeCounter; set => runtimeCounter = value; }
        /// <summary>
        /// Number of children present when Awake ran, or 0 if it has not run. The template's root
        /// has one child, so a copy that shows 1 was woken only after its tree was complete.
        /// </summary>
        public int AwakeSawChildren;

        protected override void Awake() => AwakeSawChildren = Transform.ChildCount;
    }

    private (SceneObject root, Wiring wiring, SceneObject child, SceneObject outside, TextAsset asset) BuildTemplate()
    {
        var outside = new SceneObject("Outside");
        var asset = new TextAsset("notes", "shared");
        SceneObject root, child;
        Wiring wiring;
        // What is made in this scope is a template that does not wake. If the root did, its count
        // of 1 would be copied along and spoil the checks for 0 on a sleeping copy.
        using (Velmora.Engine.CreationScope.Detached())
        {
            root = new SceneObject("Root") { Tag = "Player", Layer = 5 };
            child = new SceneObject("Child");
            child.Transform.SetParent(root.Transform);
            child.Transform.LocalPosition = new Vector3(1, 2, 3);
            var childWiring = child.AddComponent<Wiring>();
            wiring = root.AddComponent<Wiring>();
            wiring.inner = child.Transform;
            wiring.outer = outside.Transform;
            wiring.sibling = childWiring;
            wiring.parts = [childWiring, wiring];
            wiring.objects = [child, outside];
            wiring.tuning = new Tuning { speed = 7f, target = child.Transform, steps = [1, 2] };
            wiring.sharedAsset = asset;
            wiring.health = 9;
            wiring.Label = "authored";
            wiring.RuntimeCounter = 42;
            wiring.scratch = 5;
            wiring.Enabled = false;
        }
        return (root, wiring, child, outside, asset);
    }

    [Fact]
    public void A_copy_points_inner_references_at_the_copies_and_keeps_outer_ones()
    {
        var (root, wiring, child, outside, asset) = BuildTemplate();

        // Given a component, Instantiate copies its whole object with the children and returns the
        // matching component on the copy.
        var copy = EngineObject.Instantiate(wiring);

        var copyChild = copy.Transform.GetChild(0);
        Assert.NotSame(child.Transform, copyChild);
        // The child was copied with the tree, so this must be the new child's transform. The
        // outside object was not, so that reference stays as it was.
        Assert.Same(copyChild, copy.inner);
        Assert.Same(outside.Transform, copy.outer);
        Assert.Same(copyChild.SceneObject.GetComponent<Wiring>(), copy.sibling);
        Assert.Equal(new Component[] { copy.sibling!, copy }, copy.parts);
        Assert.Equal(new[] { copyChild.SceneObject, outside }, copy.objects);
        Assert.NotSame(wiring.tuning, copy.tuning);
        Assert.Equal(7f, copy.tuning.speed);
        Assert.Same(copyChild, copy.tuning.target);
        Assert.NotSame(wiring.tuning.steps, copy.tuning.steps);
        Assert.Equal(new[] { 1, 2 }, copy.tuning.steps);
        // The curve is duplicated, so editing the copy's keys leaves the template alone, while the
        // text asset below is shared by both.
        Assert.NotSame(wiring.curve, copy.curve);
        Assert.Equal(2f, copy.curve.Evaluate(1f));
        Assert.Same(asset, copy.sharedAsset);
    }

    [Fact]
    public void A_copy_takes_authored_fields_and_leaves_run_time_state_at_its_defaults()
    {
        var (_, wiring, _, _, _) = BuildTemplate();

        var copy = EngineObject.Instantiate(wiring);

        Assert.Equal(9, copy.health);
        Assert.Equal("authored", copy.Label);
        // The template holds 42 and 5 in these two fields, so the zeros prove that neither was
        // carried over.
        Assert.Equal(0, copy.RuntimeCounter);
        Assert.Equal(0, copy.scratch);
        Assert.False(copy.Enabled);
        Assert.Equal("Player", copy.Tag);
        Assert.Equal(5, copy.SceneObject.Layer);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.GetChild(0).LocalPosition);
    }

    [Fact]
    public void A_copy_wakes_after_its_whole_tree_exists_and_an_inactive_original_gives_an_inactive_copy()
    {
        var (root, wiring, _, _, _) = BuildTemplate();
        var copy = EngineObject.Instantiate(root);
        Assert.Equal(1, copy.GetComponent<Wiring>()!.AwakeSawChildren);
        Assert.True(copy.IsRunning);

        // Now the template itself is inactive, so the copy never wakes and its count stays 0,
        // though it still joins the active scene.
        root.SetActive(false);
        var sleeping = EngineObject.Instantiate(root);
        Assert.False(sleeping.ActiveSelf);
        Assert.Equal(0, sleeping.GetComponent<Wiring>()!.AwakeSawChildren);
        Assert.Same(game.Host.Scenes.Active, sleeping.Scene);
    }

    [Fact]
    public void A_copy_can_be_placed_under_a_parent_at_a_world_pose()
    {
        var (root, _, _, _, _) = BuildTemplate();
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);

        var kept = EngineObject.Instantiate(root, parent.Transform);
        // The pose is in world space, unlike the call above, which keeps the local position. The
        // child's (1, 2, 3) doubles to (2, 4, 6), turns to (-4, 2, 6) and is then moved by the
        // root's (4, 4, 0).
        var placed = EngineObject.Instantiate(root, parent.Transform, new Vector3(4, 4, 0), Rotations.Euler(0, 0, 90));

        Assert.Same(parent.Transform, kept.Transform.Parent);
        Assert.Equal(new Vector3(10, 0, 0), kept.Transform.Position);
        AssertClose(new Vector3(4, 4, 0), placed.Transform.Position);
        AssertClose(new Vector3(0, 0, 90), placed.Transform.EulerAngles);
        // The child sits at (1, 2, 3) under a root scaled 2 by its parent and turned 90 degrees.
        AssertClose(new Vector3(4 - 4, 4 + 2, 6), placed.Transform.GetChild(0).Position);
    }

    /// <summary>
    /// Rotation leaves small float errors, so points within 0.001 of each other count as equal.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
