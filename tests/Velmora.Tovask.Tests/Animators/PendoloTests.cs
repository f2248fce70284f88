/*
 * Checks the angles that the Pendolo animator writes. The helper sets the start angles before
 * adding the component and leaves the speed at its default, and the tests then step the game and
 * compare local Euler angles. With a swing of 80 degrees and a straight curve, one frame is worth
 * 10 degrees.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Animators;

/// <summary>Swings on frames of 0.125 s at one loop a second: 0.125 of progress a frame.</summary>
public sealed class PendoloTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    static Pendolo Pendolo(AnimationCurve? curva, Vector3 angoliIniziali)
    {
        var oggetto = TweenGame.Oggetto();
        oggetto.Transform.LocalEulerAngles = angoliIniziali;
        var pendolo = oggetto.AddComponent<Pendolo>();
        pendolo.angolo = 80f;
        pendolo.curva = curva;
        return pendolo;
    }

    /// <summary>
    /// Compares the numbers themselves, not the rotations, so expected angles must be written as
    /// they are read back: −10 as 350.
    /// </summary>
    static void AssertAngoli(Vector3 attesi, Vector3 effettivi)
        => Assert.True(Vector3.Distance(attesi, effettivi) < 1e-3f, $"expected {attesi}, got {effettivi}");

    /// <summary>
    /// The curve falls to −1, so Z goes down from 50 by 10 a frame, passes 0 into 350 on frame 6
    /// and returns to 50 at the wrap on frame 9. X stays at 30 throughout.
    /// </summary>
    [Fact]
    public void The_swing_adds_the_curve_times_the_angle_to_the_start_angle_of_its_axis_only()
    {
        var pendolo = Pendolo(AnimationCurve.Linear(0f, 0f, 1f, -1f), new Vector3(30, 0, 50));

        float[] zAttese = [40, 30, 20, 10, 0, 350, 340, 330, 50, 40];
        foreach (float z in zAttese)
        {
            game.Frame();
            AssertAngoli(new Vector3(30, 0, z), pendolo.Transform.LocalEulerAngles);
        }
    }

    [Fact]
    public void The_swing_takes_the_axis_it_is_given()
    {
        var pendolo = Pendolo(AnimationCurve.Linear(0f, 0f, 1f, 1f), new Vector3(0, 0, 20));
        pendolo.asseRotazione = Asse.Y;

        game.Frames(2);

        AssertAngoli(new Vector3(0, 20, 20), pendolo.Transform.LocalEulerAngles);
    }

    /// <summary>
    /// Three frames reach 0.375 of progress, 30 degrees; with no speed neither value moves again.
    /// </summary>
    [Fact]
    public void A_speed_set_to_0_holds_the_pose()
    {
        var pendolo = Pendolo(AnimationCurve.Linear(0f, 0f, 1f, 1f), Vector3.Zero);
        game.Frames(3);
        pendolo.velocita = 0f;

        game.Frames(5);

        AssertAngoli(new Vector3(0, 0, 30), pendolo.Transform.LocalEulerAngles);
        Assert.Equal(0.375f, pendolo.percentualeProgresso);
    }

    [Fact]
    public void Without_a_curve_it_holds_its_start_pose_and_logs_nothing()
    {
        var pendolo = Pendolo(null, new Vector3(0, 0, 25));

        // Longer than the nine frames of a loop, so a wrap would fall within the run.
        game.Frames(12);

        AssertAngoli(new Vector3(0, 0, 25), pendolo.Transform.LocalEulerAngles);
        Assert.Empty(game.Game.Problems);
        Assert.Empty(game.Reported);
    }
}
