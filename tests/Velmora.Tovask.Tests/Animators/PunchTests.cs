/*
 * Checks when the Punch component plays and how it treats a punch already running. Regola sets the
 * two triggers, the peak scale and the duration, and AssertScale steps the game and compares a
 * uniform scale after each frame. The tests reach the running tween through TovaskTween, which the
 * constructor creates after the game field has been initialised.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Animators;

/// <summary>
/// Punches of 0.5 s on frames of 0.125 s: the default shape reaches 0.75 of the way at a quarter, the peak at
/// the half and the rest scale at the end.
/// </summary>
public sealed class PunchTests : IDisposable
{
    readonly TweenGame game = new();

    public PunchTests() => TovaskTween.Crea();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Scales per frame from a rest of 2 to a peak of 3: 2 + 0.75 = 2.75, the peak, 2.75 again,
    /// then the rest scale, which must hold for one more frame.
    /// </summary>
    static readonly float[] DaDueATre = [2.75f, 3f, 2.75f, 2f, 2f];

    /// <summary>
    /// Call it before the component's first frame when a trigger is wanted, since the start reads
    /// the flags set here.
    /// </summary>
    static void Regola(Punch punch, bool onStart = false, bool onEnable = false)
    {
        punch.onStart = onStart;
        punch.onEnable = onEnable;
        punch.scalaDaRaggiungere = 3f;
        punch.tempo = 0.5f;
    }

    void AssertScale(float[] attese, Transform transform)
    {
        for (int frame = 0; frame < attese.Length; frame++)
        {
            game.Frame();
            Assert.True(Vector3.Distance(new Vector3(attese[frame]), transform.LocalScale) < 1e-4f,
                $"frame {frame + 1}: expected {attese[frame]}, got {transform.LocalScale}");
        }
    }

    [Fact]
    public void On_start_it_punches_from_the_rest_scale_to_the_peak_and_back()
    {
        var oggetto = TweenGame.Oggetto();
        oggetto.Transform.LocalScale = new Vector3(2f);
        Regola(oggetto.AddComponent<Punch>(), onStart: true);

        AssertScale(DaDueATre, oggetto.Transform);
        Assert.False(TovaskTween.IsTweening(oggetto));
    }

    /// <summary>
    /// The object is built inside a scene load, where enabling comes only after the build callback,
    /// so the onEnable flag set after AddComponent is seen in time. The tween therefore exists
    /// before any frame has run.
    /// </summary>
    [Fact]
    public void A_punch_enabled_before_its_start_reads_its_rest_scale_when_it_first_plays()
    {
        Punch punch = null!;
        game.Game.LoadScene("Punch", _ =>
        {
            var oggetto = TweenGame.Oggetto();
            oggetto.Transform.LocalScale = new Vector3(2f);
            punch = oggetto.AddComponent<Punch>();
            Regola(punch, onEnable: true);
        });
        Assert.True(TovaskTween.IsTweening(punch.SceneObject));

        AssertScale(DaDueATre, punch.Transform);

        // Enabling again replays the punch from the stored rest scale.
        punch.Enabled = false;
        punch.Enabled = true;
        AssertScale(DaDueATre, punch.Transform);
    }

    /// <summary>
    /// The second call comes at the peak, with the scale at 3. The same series from 2 shows that
    /// the rest scale was kept and not read again from the running punch.
    /// </summary>
    [Fact]
    public void A_second_punch_cancels_the_first_with_its_callback_and_starts_again_from_rest()
    {
        var oggetto = TweenGame.Oggetto();
        oggetto.Transform.LocalScale = new Vector3(2f);
        var punch = oggetto.AddComponent<Punch>();
        Regola(punch);
        game.Frame();

        punch.Play();
        var primo = Assert.Single(TovaskTween.TweenSuOggetto(oggetto));
        int cancellazioni = 0;
        primo.SetOnCancel(() => cancellazioni++);
        game.Frames(2);
        Assert.Equal(new Vector3(3f), oggetto.Transform.LocalScale);

        punch.Play();

        Assert.Equal(1, cancellazioni);
        Assert.False(TovaskTween.IsTweening(primo));
        var secondo = Assert.Single(TovaskTween.TweenSuOggetto(oggetto));
        Assert.NotSame(primo, secondo);
        AssertScale(DaDueATre, oggetto.Transform);
        // The second punch ran to its end, which must not count as a cancellation.
        Assert.Equal(1, cancellazioni);
    }

    /// <summary>
    /// Six frames are 0.75 s, past the 0.5 s of the punch, so the next Play finds nothing to cancel
    /// and the old callback stays silent.
    /// </summary>
    [Fact]
    public void A_finished_punch_is_not_cancelled_again()
    {
        var oggetto = TweenGame.Oggetto();
        var punch = oggetto.AddComponent<Punch>();
        Regola(punch);
        game.Frame();
        punch.Play();
        int cancellazioni = 0;
        TovaskTween.TweenSuOggetto(oggetto)[0].SetOnCancel(() => cancellazioni++);
        game.Frames(6);

        punch.Play();

        Assert.Equal(0, cancellazioni);
    }
}
