/*
 * Checks the scale and position that SquashStretch derives from its stretch value, and the three
 * ways that value is set: by hand, by the curve and by the object's motion. Avviato returns a
 * component that has started but is not playing, so a test can set the fields and call Aggiorna
 * itself. With a rest scale of 1 the volume is 1, so the two side axes are the square root of 1
 * over the main axis.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Animators;

/// <summary>Volume-keeping squash and stretch from a rest scale of 1 and a modifier of 3, on frames of 0.125 s.</summary>
public sealed class SquashStretchTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    static readonly float R3 = MathF.Sqrt(3f);

    static void AssertVicino(Vector3 atteso, Vector3 effettivo)
        => Assert.True(Vector3.Distance(atteso, effettivo) < 1e-4f, $"expected {atteso}, got {effettivo}");

    /// <summary>
    /// The position is set before the frame because the start reads the rest pose from the
    /// transform. Playing is off so that the curve does not overwrite the stretch a test sets.
    /// </summary>
    SquashStretch Avviato(Vector3 posizione)
    {
        var oggetto = TweenGame.Oggetto();
        oggetto.Transform.LocalPosition = posizione;
        var squash = oggetto.AddComponent<SquashStretch>();
        squash.isPlaying = false;
        game.Frame();
        return squash;
    }

    /// <summary>
    /// A stretch of 0.5 gives a main axis of 1 + 2 × 0.5 = 2 and sides of √(1/2); −1 gives 1/3 and
    /// √3. Keeping the base moves the object by half the change of the main axis: (3 − 1) / 2 = 1
    /// and (1/3 − 1) / 2 = −1/3. At a stretch of 2 the scale stays at 3 but the offset is 2.
    /// </summary>
    public static TheoryData<float, Asse, bool, Vector3, Vector3> Casi => new()
    {
        // stretch, axis, base kept, scale, position
        { 0f, Asse.Y, true, Vector3.One, Vector3.Zero },
        { 1f, Asse.Y, false, new Vector3(1 / R3, 3, 1 / R3), Vector3.Zero },
        { -1f, Asse.Y, false, new Vector3(R3, 1 / 3f, R3), Vector3.Zero },
        { 0.5f, Asse.X, false, new Vector3(2, MathF.Sqrt(0.5f), MathF.Sqrt(0.5f)), Vector3.Zero },
        { -1f, Asse.Z, false, new Vector3(R3, R3, 1 / 3f), Vector3.Zero },
        { 2f, Asse.Y, false, new Vector3(1 / R3, 3, 1 / R3), Vector3.Zero },
        { 1f, Asse.Y, true, new Vector3(1 / R3, 3, 1 / R3), new Vector3(0, 1, 0) },
        { -1f, Asse.Y, true, new Vector3(R3, 1 / 3f, R3), new Vector3(0, -1 / 3f, 0) },
        // The base offset keeps growing past full stretch, the scale does not.
        { 2f, Asse.X, true, new Vector3(3, 1 / R3, 1 / R3), new Vector3(2, 0, 0) },
    };

    /// <summary>
    /// The start position is not zero, so the offset is checked as an addition to it and not as an
    /// absolute position.
    /// </summary>
    [Theory]
    [MemberData(nameof(Casi))]
    public void A_stretch_keeps_the_volume_and_optionally_the_base(float stretch, Asse asse, bool base_, Vector3 scala, Vector3 spostamento)
    {
        var inizio = new Vector3(5, 6, 7);
        var squash = Avviato(inizio);
        squash.asse = asse;
        squash.mantieniPivotAllaBase = base_;
        squash.stretch = stretch;

        squash.Aggiorna();

        AssertVicino(scala, squash.Transform.LocalScale);
        AssertVicino(inizio + spostamento, squash.Transform.LocalPosition);
    }

    /// <summary>
    /// With a modifier of 1 full stretch has nothing to add, so the scale stays at 1. The corrected
    /// value is written back to the field.
    /// </summary>
    [Fact]
    public void A_modifier_below_1_becomes_1_and_the_scale_stays_at_rest()
    {
        var squash = Avviato(Vector3.Zero);
        squash.modificatore = 0.5f;
        squash.stretch = 1f;

        squash.Aggiorna();

        Assert.Equal(1f, squash.modificatore);
        AssertVicino(Vector3.One, squash.Transform.LocalScale);
    }

    /// <summary>
    /// The default speed adds 0.125 of progress a frame, and the straight curve passes it on as the
    /// stretch. At 0.5 the main axis is 2.
    /// </summary>
    [Fact]
    public void The_curve_drives_the_stretch_each_frame()
    {
        var squash = TweenGame.Oggetto().AddComponent<SquashStretch>();
        squash.curva = AnimationCurve.Linear(0f, 0f, 1f, 1f);

        float[] stretchAttesi = [0.125f, 0.25f, 0.375f, 0.5f];
        foreach (float atteso in stretchAttesi)
        {
            game.Frame();
            Assert.Equal(atteso, squash.stretch);
        }
        AssertVicino(new Vector3(MathF.Sqrt(0.5f), 2, MathF.Sqrt(0.5f)), squash.Transform.LocalScale);
    }

    /// <summary>
    /// The lerp speed of 4 times 0.125 s closes half the gap each frame: 0, −0.5, −0.75, −0.875.
    /// The negative axis direction turns the upward motion into a squash, and the motion along X
    /// must not count. This works although the animator is not playing.
    /// </summary>
    [Fact]
    public void The_stretch_follows_the_motion_along_its_axis_in_scaled_time()
    {
        var squash = Avviato(Vector3.Zero);
        squash.isVelocityBased = true;
        squash.velocitaLerpVelocityBased = 4f;
        squash.direzioneAsse = -2f;

        // Each frame moves 0.5 along Y and 3 along X: the stretch goes half way to −1 each frame.
        float[] stretchAttesi = [-0.5f, -0.75f, -0.875f];
        foreach (float atteso in stretchAttesi)
        {
            squash.Transform.Position += new Vector3(3, 0.5f, 0);
            game.Frame();
            Assert.Equal(atteso, squash.stretch, 1e-5f);
        }

        // With scaled time stopped the object still moves, but the stretch must hold its last
        // value.
        Time.TimeScale = 0f;
        squash.Transform.Position += new Vector3(0, 0.5f, 0);
        game.Frame();
        Assert.Equal(-0.875f, squash.stretch, 1e-5f);
    }

    [Fact]
    public void A_non_uniform_rest_scale_is_warned_about()
    {
        var oggetto = TweenGame.Oggetto();
        oggetto.Transform.LocalScale = new Vector3(1, 2, 1);
        oggetto.AddComponent<SquashStretch>();

        game.Frame();

        var avviso = Assert.Single(game.Game.Logs, l => l.Severity == LogSeverity.Warning);
        Assert.Equal("SQUASH & STRETCH: non usare scale non uniformi!!!", avviso.Text);
    }

    /// <summary>
    /// One case calls Aggiorna before any frame has run, the other after a start that read a zero
    /// scale. In both there is no volume to share out between the axes, and a division by zero
    /// would show up as NaN or infinity, which is what the final check looks for.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_volume_to_keep_the_scale_is_left_alone(bool scaledToNothing)
    {
        var oggetto = TweenGame.Oggetto();
        if (scaledToNothing) oggetto.Transform.LocalScale = Vector3.Zero;
        var squash = oggetto.AddComponent<SquashStretch>();
        squash.stretch = 0.5f;
        if (scaledToNothing) game.Frame();

        // Before its start the rest scale is not read yet; scaled to nothing there is none.
        squash.Aggiorna();

        var scala = oggetto.Transform.LocalScale;
        Assert.True(float.IsFinite(scala.X) && float.IsFinite(scala.Y) && float.IsFinite(scala.Z), $"scale {scala}");
    }
}
