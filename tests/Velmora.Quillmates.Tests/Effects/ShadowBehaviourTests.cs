/*
 * Checks that a shadow follows its parent at the offset it had when it was created. Pair places
 * both objects while the shadow is off and then switches it on, which is when the offset is taken.
 * The tests move the parent, pass a frame and read the shadow's position.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Effects;

public sealed class ShadowBehaviourTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} ≠ {actual}");

    (Transform Parent, ShadowBehaviour Shadow) Pair()
    {
        var parent = new SceneObject("Ball").Transform;
        parent.Position = new Vector3(1f, 2f, 0f);
        var holder = new SceneObject("Shadow");
        // Position and parent must be set before the component wakes, because the offset is worked
        // out from them: (1.5, 1.5, 0.1) - (1, 2, 0) = (0.5, -0.5, 0.1).
        holder.SetActive(false);
        holder.Transform.Position = new Vector3(1.5f, 1.5f, 0.1f);
        var shadow = holder.AddComponent<ShadowBehaviour>();
        shadow._parentTransform = parent;
        holder.SetActive(true);
        return (parent, shadow);
    }

    [Fact]
    public void The_shadow_keeps_its_starting_offset_from_the_parent_and_takes_its_rotation()
    {
        var (parent, shadow) = Pair();
        Near(new Vector3(0.5f, -0.5f, 0.1f), shadow._positionOffset);

        parent.Position = new Vector3(-4f, 3f, 2f);
        parent.Rotation = Rotations.Euler(new Vector3(0f, 0f, 30f));
        game.Frame();

        // The offset is added as it is, not turned with the parent: (-4, 3, 2) + (0.5, -0.5, 0.1),
        // in spite of the 30 degrees.
        Near(new Vector3(-3.5f, 2.5f, 2.1f), shadow.Transform.Position);
        Assert.True(Quaternion.Dot(parent.Rotation, shadow.Transform.Rotation) > 0.9999f);
    }

    [Fact]
    public void Without_a_parent_or_while_switched_off_the_shadow_stays_where_it_is()
    {
        var (parent, shadow) = Pair();
        shadow.Enabled = false;
        parent.Position = new Vector3(5f, 5f, 0f);
        game.Frame();
        Near(new Vector3(1.5f, 1.5f, 0.1f), shadow.Transform.Position);

        // Switching it on again does not take a new offset, so the shadow jumps to the parent's
        // new place plus the first offset.
        shadow.Enabled = true;
        game.Frame();
        Near(new Vector3(5.5f, 4.5f, 0.1f), shadow.Transform.Position);

        shadow._parentTransform = null;
        parent.Position = Vector3.Zero;
        game.Frame();
        Near(new Vector3(5.5f, 4.5f, 0.1f), shadow.Transform.Position);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_shadow_created_without_its_parent_says_so()
    {
        // Create leaves no moment to set the parent before the component wakes. The complaint is
        // found in the game's problems, not thrown here.
        game.Create<ShadowBehaviour>("Shadow");

        Assert.Contains(game.Problems, line => line.Text.Contains("ShadowBehaviour needs its parent when it is created."));
    }
}
