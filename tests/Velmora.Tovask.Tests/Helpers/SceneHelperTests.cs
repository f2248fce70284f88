/*
 * Pins the helpers that work on scene objects: searching loaded scenes, listing and destroying
 * children, collecting components, calling back a frame later, stopping a body, inverting
 * directions and switching objects on. The tests build small hierarchies by hand, mostly with
 * Child and the marker component Segno. Destruction and delayed calls take effect only when the
 * TestGame advances, so those tests check the state both before and after running frames.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public class SceneHelperTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An empty marker, so a search result depends only on where it was attached.
    /// </summary>
    sealed class Segno : Component
    {
    }

    /// <summary>
    /// With marked set to false the child has no Segno: a search must pass through it to reach its
    /// descendants but must not return it.
    /// </summary>
    static SceneObject Child(SceneObject parent, string name, bool marked = true)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        if (marked) child.AddComponent<Segno>();
        return child;
    }

    [Fact]
    public void FindAllOfTypeInScenes_walks_scenes_in_load_order_and_includes_inactive_objects()
    {
        game.LoadScene("Primo", _ =>
        {
            new SceneObject("A1").AddComponent<Segno>();
            var a2 = new SceneObject("A2");
            Child(a2, "A2 child");
        });
        // Loaded additively so that the first scene stays open and both are searched.
        game.LoadScene("Secondo", _ =>
        {
            var b1 = new SceneObject("B1");
            var hidden = Child(b1, "B1 hidden", marked: false);
            // Switching this object off makes everything below it inactive too, so "B1 deep" and
            // "B1 deeper" show that inactive branches are searched.
            hidden.SetActive(false);
            var deep = Child(Child(hidden, "B1 hidden inner", marked: false), "B1 deep");
            Child(deep, "B1 deeper");
            Child(b1, "B1 after");
            new SceneObject("B2").AddComponent<Segno>();
        }, LoadSceneMode.Additive);

        var found = TovaskFramework.FindAllOfTypeInScenes<Segno>().Select(s => s.Name);

        // The order is depth first: the hidden branch is finished before its sibling "B1 after",
        // and all of B1 before the next root B2.
        Assert.Equal(["A1", "A2 child", "B1 deep", "B1 deeper", "B1 after", "B2"], found);
    }

    [Fact]
    public void Children_in_order_and_destroyed_at_the_end_of_the_frame()
    {
        var parent = new SceneObject("parent");
        var names = new[] { "c0", "c1", "c2" };
        foreach (var name in names) Child(parent, name, marked: false);

        Assert.Equal(names, TovaskFramework.PrendiChildren(parent.Transform).Select(t => t.Name));
        Assert.Equal(names, parent.Transform.PrendiChildrenListExtension().Select(t => t.Name));

        TovaskFramework.DestroyChildren(parent);
        // Destruction is deferred, so the children still count until the frame has run. Code that
        // reads ChildCount right after the call sees the old number.
        Assert.Equal(3, parent.Transform.ChildCount);
        game.Frame();
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.True(parent);
    }

    [Fact]
    public void GetComponentInArray_keeps_the_slots_of_objects_without_the_component()
    {
        var with = new SceneObject("with");
        with.AddComponent<Segno>();
        var without = new SceneObject("without");

        // The result has the length of the input, with null where the component is missing, so an
        // index means the same object in both arrays.
        var found = TovaskFramework.GetComponentInArray<Segno>([without.Transform, with.Transform]);

        Assert.Equal(2, found.Length);
        Assert.Null(found[0]);
        Assert.Same(with.GetComponent<Segno>(), found[1]);
    }

    [Fact]
    public void InvokeNextFrame_calls_once_a_frame_later_and_not_once_the_caller_is_switched_off()
    {
        var caller = game.Create<Segno>("caller");
        int calls = 0;
        TovaskFramework.InvokeNextFrame(caller, () => calls++);
        Assert.Equal(0, calls);
        // Three frames instead of one show that the callback does not repeat.
        game.Frames(3);
        Assert.Equal(1, calls);

        TovaskFramework.InvokeNextFrame(caller, () => calls++);
        // Switched off before the next frame arrives, the caller loses its pending call, so the
        // count stays at 1.
        caller.SceneObject.SetActive(false);
        game.Frames(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Blocca_zeroes_only_what_it_is_asked_to()
    {
        var body = game.Create<Rigidbody>("body");
        // Starts from a turned body so that a rotation left alone can be told from one that was
        // reset.
        body.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        body.Velocity = new Vector3(1, 2, 3);
        body.AngularVelocity = new Vector3(4, 5, 6);

        TovaskFramework.Blocca(body, rimuoviVelocitaAngolare: false);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(new Vector3(4, 5, 6), body.AngularVelocity);
        Assert.NotEqual(Quaternion.Identity, body.Transform.Rotation);

        // Angular velocity is cleared by default, but the rotation is reset only on request.
        TovaskFramework.Blocca(body, ripristinaRotazioneOriginale: true);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
        Assert.Equal(Quaternion.Identity, body.Transform.Rotation);
    }

    [Theory]
    [InlineData(Direzione.Up, Direzione.Down)]
    [InlineData(Direzione.Left, Direzione.Right)]
    [InlineData(Direzione.Front, Direzione.Back)]
    [InlineData((Direzione)7, Direzione.Up)]
    public void Inverso_swaps_opposite_directions(Direzione direzione, Direzione expected)
    {
        Assert.Equal(expected, TovaskFramework.Inverso(direzione));
        // Inverting twice leads back only for the six defined values. The undefined 7 gives Up,
        // whose inverse is Down.
        if ((int)direzione is >= 0 and <= 5) Assert.Equal(direzione, TovaskFramework.Inverso(expected));
    }

    [Fact]
    public void SetActiveSeNecessario_sets_the_objects_own_flag()
    {
        var parent = new SceneObject("parent");
        var child = Child(parent, "child", marked: false);
        // With the parent off, the child is inactive in the hierarchy while its own flag is still
        // true. Judged by the hierarchy, setting it to false would look unnecessary and the flag
        // would stay true, so the helper has to go by ActiveSelf.
        parent.SetActive(false);

        TovaskFramework.SetActiveSeNecessario(child, false);
        Assert.False(child.ActiveSelf);
        TovaskFramework.SetActiveSeNecessario(child, true);
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
    }
}
