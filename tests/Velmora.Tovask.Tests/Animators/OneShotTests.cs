/*
 * Checks how PlayOneShot runs and ends for each kind of cyclic animator. Fermo builds an animator
 * that is not playing, and a first frame lets it start and read its rest pose before the one-shot
 * begins. Eight frames then bring progress to 1, and the ninth ends the loop and sets the resting
 * state. Curves that do not begin at 0, or an offset, tell that state apart from the last step.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Animators;

/// <summary>
/// One-shots on frames of 0.125 s at one loop a second: one loop from progress 0, then at rest and stopped. Where an
/// offset of 0.25 is set, the last step of the loop shows the curve at 0.75 and the rest shows the curve at 0.
/// </summary>
public sealed class OneShotTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    static T Fermo<T>(AnimationCurve curva, float offset = 0f) where T : AnimatoreCiclico, new()
    {
        var animatore = TweenGame.Oggetto().AddComponent<T>();
        animatore.velocita = 1f;
        animatore.curva = curva;
        animatore.offsetAnimazione = offset;
        animatore.isPlaying = false;
        return animatore;
    }

    [Fact]
    public void A_move_plays_one_loop_from_the_start_then_rests_where_it_started()
    {
        var muovi = Fermo<Muovi>(AnimationCurve.Linear(0f, 0f, 1f, 1f));
        muovi.vettoreMovimento = new Vector3(8, 0, 0);
        // A leftover progress, to show that the one-shot begins at 0 and does not carry on from
        // the middle.
        muovi.percentualeProgresso = 0.5f;
        game.Frame();

        muovi.PlayOneShot();
        Assert.True(muovi.isPlaying);
        Assert.Equal(0f, muovi.percentualeProgresso);

        float[] xAttese = [1, 2, 3, 4, 5, 6, 7, 8, 0, 0, 0];
        for (int frame = 0; frame < xAttese.Length; frame++)
        {
            game.Frame();
            Assert.Equal(xAttese[frame], muovi.Transform.Position.X, 1e-4f);
            Assert.Equal(frame < 8, muovi.isPlaying);
        }
        Assert.Equal(0f, muovi.percentualeProgresso);
    }

    /// <summary>
    /// The eighth frame shows the curve at 1 − 0.25 = 0.75, which is 0.5 + 0.75 × 0.5 = 0.875 of
    /// the default 90 degrees. The rest ignores the offset and takes the curve at 0, 0.5; with the
    /// offset it would stay at 0.875.
    /// </summary>
    [Fact]
    public void A_swing_rests_at_its_start_plus_the_curve_at_0_and_the_editor_button_starts_it()
    {
        var pendolo = Fermo<Pendolo>(AnimationCurve.Linear(0f, 0.5f, 1f, 1f), offset: 0.25f);
        pendolo.Transform.LocalEulerAngles = new Vector3(0, 0, 10);
        game.Frame();

        pendolo.BottonePlayOneShot();
        game.Frames(8);
        Assert.Equal(10f + 0.875f * 90f, pendolo.Transform.LocalEulerAngles.Z, 1e-3f);
        game.Frame();

        Assert.False(pendolo.isPlaying);
        Assert.Equal(10f + 0.5f * 90f, pendolo.Transform.LocalEulerAngles.Z, 1e-3f);
    }

    /// <summary>
    /// At rest the curve gives 0.25 of a full turn, 90 degrees. Applying the offset would give the
    /// curve at 0.75, a whole turn, which reads as no rotation.
    /// </summary>
    [Fact]
    public void A_curve_rotation_rests_at_the_turn_of_the_curve_at_0()
    {
        var rotazione = Fermo<Rotazione>(AnimationCurve.Linear(0f, 0.25f, 1f, 1.25f), offset: 0.25f);
        rotazione.tipoRotazione = Rotazione.TipoRotazione.Curva;
        game.Frame();

        rotazione.PlayOneShot();
        game.Frames(8);
        Assert.True(rotazione.isPlaying);
        game.Frame();

        Assert.False(rotazione.isPlaying);
        Assert.Equal(90f, rotazione.Transform.LocalEulerAngles.Z, 1e-3f);
    }

    /// <summary>
    /// The ninth frame writes the stretch without applying it to the transform, so the scale still
    /// belongs to the eighth.
    /// </summary>
    [Fact]
    public void A_squash_sets_its_stretch_to_the_curve_at_0_and_keeps_the_last_scale()
    {
        var squash = Fermo<SquashStretch>(AnimationCurve.Linear(0f, 0f, 1f, 1f), offset: 0.25f);
        game.Frame();

        squash.PlayOneShot();
        game.Frames(9);

        Assert.False(squash.isPlaying);
        Assert.Equal(0f, squash.stretch);
        // Stretch 0.75 of the last step: the main axis at 1 + 2 × 0.75.
        Assert.Equal(2.5f, squash.Transform.LocalScale.Y, 1e-4f);
    }
}
