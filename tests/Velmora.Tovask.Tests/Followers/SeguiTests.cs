/*
 * Checks Segui, which keeps its starting offset from a target and either snaps to it or eases
 * after it. Coppia builds the pair and runs the first frame, in which the follower takes its
 * offset; the tests then change the target and run further frames to see the reaction. Position,
 * locked axes, copied rotation, the target's destruction and its deactivation are covered.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Followers;

/// <summary>The offset follower at 60 frames a second.</summary>
public sealed class SeguiTests : IDisposable
{
    readonly TweenGame game = new(1f / 60f);

    public void Dispose() => game.Dispose();

    (Transform target, Segui segui) Coppia(Action<Segui>? imposta = null)
    {
        var target = new SceneObject("Target").Transform;
        var segui = new SceneObject("Follower").AddComponent<Segui>();
        segui.Transform.Position = new Vector3(1f, 0f, 0f);
        segui.target = target;
        // Settings go in before the first frame, because the follower reads its starting state
        // there; the offset comes out as (1, 0, 0) with the target at the origin.
        imposta?.Invoke(segui);
        game.Frame();
        return (target, segui);
    }

    /// <summary>
    /// At speed 10 a frame covers 10 / 60, a sixth of the way. For the target at (-5, 6, 0) the
    /// goal is (-4, 6, 0); from (1, 0, 0) that is a way of (-5, 6, 0), and a sixth of it leads to
    /// (1/6, 1, 0). With y locked the follower keeps its own y of 0 while the other axes follow.
    /// </summary>
    public static TheoryData<float, bool, Vector3, Vector3> Inseguimenti => new()
    {
        // speed, lock y, target moved to, follower after one frame (offset is (1, 0, 0))
        { 0f, false, new Vector3(6f, 3f, 0f), new Vector3(7f, 3f, 0f) },
        { 10f, false, new Vector3(6f, 0f, 0f), new Vector3(2f, 0f, 0f) },
        { 10f, false, new Vector3(-5f, 6f, 0f), new Vector3(1f / 6f, 1f, 0f) },
        { 0f, true, new Vector3(6f, 3f, 2f), new Vector3(7f, 0f, 2f) },
        { 10f, true, new Vector3(6f, 3f, 0f), new Vector3(2f, 0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Inseguimenti))]
    public void Snaps_without_speed_closes_a_sixth_at_speed_10_and_keeps_locked_axes(float velocita, bool bloccaY, Vector3 mossoA, Vector3 atteso)
    {
        var (target, segui) = Coppia(s => { s.velocitaFollow = velocita; s.bloccaAssi.y = bloccaY; });
        Assert.Equal(new Vector3(1f, 0f, 0f), segui.offset);
        Assert.Equal(bloccaY, segui.bloccaAssi.IsSomethingBlocked());

        target.Position = mossoA;
        game.Frame();

        Assert.True(Vector3.Distance(atteso, segui.Transform.Position) < 1e-4f, $"{segui.Transform.Position}");
    }

    [Fact]
    public void Copied_rotation_is_the_start_rotation_times_the_targets()
    {
        var iniziale = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        var (target, segui) = Coppia(s => { s.copiaRotazione = true; s.Transform.Rotation = iniziale; });
        var girata = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        target.Rotation = girata;
        game.Frame();

        // Quaternion products depend on the order, so swapping the factors gives another rotation
        // for these two axes.
        var atteso = iniziale * girata;
        // A quaternion and its negative are the same rotation, hence the absolute value of the dot
        // product.
        Assert.True(MathF.Abs(Quaternion.Dot(atteso, segui.Transform.Rotation)) > 0.99999f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_goes_with_its_target_and_a_plain_follower_stays_where_it_was(bool ombra)
    {
        var genitore = new SceneObject("Parent").Transform;
        var (target, segui) = Coppia(s => { s.isShadow = ombra; s.Transform.SetParent(genitore); });
        // The first frame has already taken a shadow out of its parent; a plain follower keeps it.
        Assert.Equal(ombra ? null : genitore, segui.Transform.Parent);
        target.Position = new Vector3(2f, 0f, 0f);
        game.Frame();

        EngineObject.Destroy(target.SceneObject);
        game.Frame();
        // The follower outlives its target by one frame, and a shadow is gone only after the next.
        Assert.True(segui);
        game.Frame();

        Assert.Equal(!ombra, (bool)segui);
        // Last place of the target, (2, 0, 0), plus the offset.
        if (!ombra) Assert.Equal(new Vector3(3f, 0f, 0f), segui.Transform.Position);
    }

    [Fact]
    public void The_sprite_hides_while_the_target_is_inactive()
    {
        var (target, segui) = Coppia(s => s.SceneObject.AddComponent<SpriteRenderer>());
        var sprite = segui.GetComponent<SpriteRenderer>()!;

        target.SceneObject.SetActive(false);
        game.Frame();
        Assert.False(sprite.Enabled);
        // The flag records that the follower itself hid the sprite, and is cleared when the target
        // returns.
        Assert.True(segui.rendererDisattivato);

        target.SceneObject.SetActive(true);
        game.Frame();
        Assert.True(sprite.Enabled);
        Assert.False(segui.rendererDisattivato);
    }
}
