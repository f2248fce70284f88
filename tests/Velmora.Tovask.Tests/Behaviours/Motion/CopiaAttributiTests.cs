/*
 * Checks two components that act on a transform each frame: CopiaAttributi, which takes position,
 * scale and rotation from a target, and BloccaRotazione, which keeps a rotation while the parent
 * turns. The copy tests settle on the target for one frame, move the target, run one more frame
 * and measure how much of the way was covered. Time.TimeScale is changed only after the settling
 * frame.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Behaviours.Motion;

/// <summary>Copying and holding transforms, on frames of 0.125 s.</summary>
public sealed class CopiaAttributiTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, bool, bool, float, float> Copie => new()
    {
        // case, smoothed, real time, time scale, share of the way after one frame (position and scale)
        { "copied at once", false, false, 1f, 1f },
        { "smoothed at 5 a second", true, false, 1f, 0.625f },
        { "smoothed on game time while paused", true, false, 0f, 0f },
        { "smoothed on real time while paused", true, true, 0f, 0.625f },
    };

    [Theory]
    [MemberData(nameof(Copie))]
    public void Position_with_offset_scale_and_rotation_follow_the_target(string caso, bool lerp, bool realTime, float timeScale, float quota)
    {
        var target = new SceneObject("Target").Transform;
        var copia = new SceneObject("Copy").AddComponent<CopiaAttributi>();
        copia.offsetPosizione = new Vector3(0f, 1f, 0f);
        copia.lerpaPosizione = copia.lerpaScala = copia.lerpaRotazione = lerp;
        copia.timeIndipendent = realTime;
        copia.target = target;
        // Starts exactly at the target plus the offset, so the settling frame has no distance to
        // cover, smoothed or not.
        copia.Transform.Position = new Vector3(0f, 1f, 0f);
        game.Frame();
        Assert.Equal(new Vector3(0f, 1f, 0f), copia.Transform.Position);

        Time.TimeScale = timeScale;
        target.Position = new Vector3(8f, 0f, 0f);
        target.LocalScale = new Vector3(3f);
        target.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f);
        game.Frame();

        Assert.Equal(lerp, copia.IsLerpAttivo());
        Assert.True(Vector3.Distance(new Vector3(8f * quota, 1f, 0f), copia.Transform.Position) < 1e-4f, $"{caso}: {copia.Transform.Position}");
        // Scale goes from 1 towards 3, so a share of 0.625 gives 1 + 2 × 0.625 = 2.25.
        Assert.Equal(1f + 2f * quota, copia.Transform.LocalScale.X, 4);
        // W is the cosine of half the angle turned. The target turned by 1 radian, so the angle
        // found equals the share itself. The clamp keeps a W rounded to just above 1 from making
        // Acos return NaN.
        float angolo = 2f * MathF.Acos(Math.Clamp(copia.Transform.Rotation.W, -1f, 1f));
        Assert.Equal(quota, angolo, 3);
    }

    [Fact]
    public void Without_a_target_or_with_nothing_to_copy_it_does_nothing()
    {
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(5f, 5f, 5f);
        var copia = new SceneObject("Copy").AddComponent<CopiaAttributi>();
        game.Frame();
        Assert.Equal(Vector3.Zero, copia.Transform.Position);

        copia.posizione = false;
        copia.target = target;
        game.Frame();
        Assert.Equal(Vector3.Zero, copia.Transform.Position);
    }

    [Fact]
    public void A_held_rotation_stays_while_the_parent_turns()
    {
        var genitore = new SceneObject("Parent").Transform;
        var figlio = new SceneObject("Child").AddComponent<BloccaRotazione>();
        figlio.Transform.SetParent(genitore);
        figlio.myTransform = figlio.Transform;
        var iniziale = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        // Set before the first frame, because the rotation to hold has to be in place when the
        // component first runs.
        figlio.Transform.Rotation = iniziale;
        game.Frame();

        genitore.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f);
        game.Frame();

        // A quaternion and its negative are the same rotation, hence the absolute value. The limit
        // allows a difference of about half a degree, far below the parent's turn of 1.2 radians.
        Assert.True(MathF.Abs(Quaternion.Dot(iniziale, figlio.Transform.Rotation)) > 0.99999f);
    }
}
