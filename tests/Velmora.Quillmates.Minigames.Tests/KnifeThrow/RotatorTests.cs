/*
 * Runs a knife-throw rotator's routine for 75 frames over two phases and checks the speeds it
 * passes through and the angle it leaves. The stage supplies the frames, the routine turns a
 * holder object, and the speed is sampled after each frame. The samples serve twice: their
 * distinct steps are compared with an expected ramp, and their sum with the final rotation.
 */
using System.Numerics;
using Velmora.Quillmates.KnifeThrow;

namespace Velmora.Quillmates.Minigames.Tests.KnifeThrow;

public sealed class RotatorTests : IDisposable
{
    readonly KnifeThrowStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_programme_blends_into_each_phase_holds_it_and_wraps_to_the_first()
    {
        var rotator = new Rotator { transitionDuration = 0.2f, rotator = [new RotatorInfo(100f, 0.3f), new RotatorInfo(-50f, 0.3f)] };
        var holder = new Velmora.Engine.SceneObject("Spinner").AddComponent<KnifeThrowApple>();
        var speeds = new List<float>();
        holder.StartRoutine(rotator.RotateRoutine(holder.Transform));
        float turned = rotator.speed * KnifeThrowStage.FrameTime;
        for (int frame = 0; frame < 75; frame++)
        {
            stage.Game.Frame();
            speeds.Add(rotator.speed);
            turned += rotator.speed * KnifeThrowStage.FrameTime;
        }

        // Blend 0 -> 100 in steps of 10 a frame, hold, blend 100 -> -50 in steps of 15, hold, then back up to 100.
        var changes = speeds.Where((s, i) => i == 0 || MathF.Abs(s - speeds[i - 1]) > 1e-3f).ToList();
        var expected = new List<float>();
        for (float s = changes[0]; s <= 100.01f; s += 10f) expected.Add(s);
        for (float s = 85f; s >= -50.01f; s -= 15f) expected.Add(s);
        for (float s = -35f; s <= 100.01f; s += 15f) expected.Add(s);
        // Reaching 100 and then -50 takes about 21 changes, so more than 25 proves that the third
        // blend, back to the first phase, is under way.
        Assert.True(changes.Count > 25);
        Assert.Equal(expected.Take(changes.Count), changes, (a, b) => MathF.Abs(a - b) < 1e-3f);
        Assert.True(speeds.Count(s => MathF.Abs(s - 100f) < 1e-3f) >= 14);
        Assert.True(speeds.Count(s => MathF.Abs(s + 50f) < 1e-3f) >= 14);
        float angle = MathF.Atan2(holder.Transform.Right.Y, holder.Transform.Right.X) * 180f / MathF.PI;
        // The turn is the sum of the speeds over the frames, within a frame's worth at either end.
        Assert.InRange(MathF.Abs(Wrap(turned - angle)), 0f, 2f * 100f * KnifeThrowStage.FrameTime);
    }

    /// <summary>
    /// Brings an angle difference into -180 to 180, so 350 becomes -10: (350 + 540) % 360 is 170,
    /// less 180.
    /// </summary>
    static float Wrap(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;
}
