/*
 * Checks how a Shaker turns one-shot shakes into an intensity and that intensity into movement
 * around a rest position. NuovoShaker builds a rig at a known rest and runs one frame; the tests
 * then add shakes, step frame by frame and compare the intensity, the list of running shakes and
 * the position. Random directions are not predicted: the tests bound the distance from rest
 * instead. Constant curves are used where the fall-off would blur the result.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Followers;

/// <summary>
/// One-shot shakes at 60 frames a second. The default one-shot curve falls as 1 − t², so a shake of
/// intensity i and life L gives i × (1 − (k / 60 / L)²) in its k-th frame.
/// </summary>
public sealed class ShakerOneShotTests : IDisposable
{
    readonly TweenGame game = new(1f / 60f);

    public void Dispose() => game.Dispose();

    Shaker NuovoShaker(bool attivo = true)
    {
        var rig = new SceneObject("Camera rig");
        // The rest position is taken when the shaker is created.
        rig.Transform.LocalPosition = new Vector3(2f, 3f, 4f);
        var shaker = rig.AddComponent<Shaker>();
        shaker.attivo = attivo;
        // This frame runs before a shake is added, so the frame counts in the tests start at the
        // shake's first frame.
        game.Frame();
        return shaker;
    }

    /// <summary>
    /// First frame of 0.3 for 0.1 s: 0.3 × (1 − (1/6)²) = 0.29167. The 0.2 shake lasts three frames
    /// and adds 0.2 × (1 − (1/3)²) = 0.17778, together 0.46944. In its last frame a shake gives 0
    /// but is still listed. In the clamped case the third frame sums to 1.5 × 0.75 = 1.125, held at
    /// 1, and the fourth to 0.83333.
    /// </summary>
    public static TheoryData<string, (float intensita, float tempo)[], bool, float[], int[]> OneShots => new()
    {
        {
            "one shot of 0.3 for 0.1 s: six frames falling from about 0.29, removed in the seventh",
            [(0.3f, 0.1f)], true,
            [0.29167f, 0.26667f, 0.225f, 0.16667f, 0.09167f, 0f, 0f, 0f],
            [1, 1, 1, 1, 1, 1, 0, 0]
        },
        {
            "two together add up; when the short one ends the other still counts in that frame",
            [(0.3f, 0.1f), (0.2f, 0.05f)], true,
            [0.46944f, 0.37778f, 0.225f, 0.16667f, 0.09167f, 0f, 0f],
            [2, 2, 2, 1, 1, 1, 0]
        },
        {
            "sums above 1 are clamped",
            [(0.8f, 0.1f), (0.7f, 0.1f)], true,
            [1f, 1f, 1f, 0.83333f, 0.45833f, 0f, 0f],
            [2, 2, 2, 2, 2, 2, 0]
        },
        {
            "a shaker that is off takes no one-shot",
            [(0.3f, 0.1f)], false,
            [0f, 0f, 0f],
            [0, 0, 0]
        },
    };

    [Theory]
    [MemberData(nameof(OneShots))]
    public void One_shots_add_up_per_frame_and_leave_the_frame_after_their_life(
        string caso, (float intensita, float tempo)[] colpi, bool attivo, float[] intensita, int[] inCorso)
    {
        var shaker = NuovoShaker(attivo);
        // A null curve selects the default falling one.
        foreach (var (i, t) in colpi) shaker.OneShot(i, t, null);

        for (int f = 0; f < intensita.Length; f++)
        {
            game.Frame();
            Assert.True(MathF.Abs(intensita[f] - shaker.intensita) < 1e-4f, $"{caso}: frame {f + 1} gave {shaker.intensita}");
            // The list is checked apart from the intensity, since a finished shake that stayed
            // listed would add 0 and go unnoticed.
            Assert.Equal(inCorso[f], shaker.listaOneShot.Count);
        }
    }

    [Fact]
    public void The_object_stays_within_the_intensity_of_rest_and_settles_back_when_it_falls_to_zero()
    {
        var shaker = NuovoShaker();
        var riposo = new Vector3(2f, 3f, 4f);
        Assert.Equal(riposo, shaker.posizioneLocalIniziale);
        shaker.OneShot(0.3f, 0.1f, null);

        float massimo = 0f;
        for (int f = 0; f < 6; f++)
        {
            float prima = shaker.intensita;
            game.Frame();
            float distanza = Vector3.Distance(riposo, shaker.Transform.LocalPosition);
            // Each move eases between points at most the previous frames' intensities from rest.
            Assert.True(distanza <= MathF.Max(prima, 0.3f) + 1e-5f);
            massimo = MathF.Max(massimo, distanza);
        }
        // Without this a shaker that stood still would pass the distance checks above.
        Assert.True(massimo > 0.1f, "the one-shot moved the object");

        // The intensity is 0 by now, but the object is still easing from its last point; four more
        // frames let that move finish on rest.
        game.Frames(4);
        Assert.True(Vector3.Distance(riposo, shaker.Transform.LocalPosition) < 1e-5f);
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 0f, 0.5f)]
    public void Each_new_move_aims_at_a_point_on_the_intensity_sphere_scaled_per_axis(float mx, float my, float mz)
    {
        var shaker = NuovoShaker();
        shaker.modificatoreIntensita = new Vector3(mx, my, mz);
        // Set by hand and kept, since no frame runs in the loop to work it out again from the
        // shakes.
        shaker.intensita = 0.5f;
        var riposo = shaker.posizioneLocalIniziale;
        for (int i = 0; i < 20; i++)
        {
            // The old goal has to become the start of the next move, with the timer back at 0, or
            // the object would jump between moves.
            var fine = shaker.posizioneRandom;
            shaker.GeneraPosizioneRandom();
            Assert.Equal(fine, shaker.posizioneRandomPrecedente);
            Assert.Equal(0f, shaker.timer);
            // Undone the per-axis scale, the point lies on the sphere; an axis scaled by 0 stays on rest.
            var v = (shaker.posizioneRandom - riposo) / 0.5f;
            var sfera = new Vector3(v.X / mx, my == 0f ? 0f : v.Y / my, v.Z / mz);
            // With y flattened, its share of the length is lost and can't be divided back, so only
            // an upper limit of 1 can be checked.
            if (my == 0f)
            {
                Assert.Equal(0f, v.Y);
                Assert.True(sfera.Length() <= 1f + 1e-4f);
            }
            else
            {
                Assert.Equal(1f, sfera.Length(), 4);
            }
        }
    }

    [Fact]
    public void Attached_one_shots_are_the_very_objects_and_a_given_curve_is_kept()
    {
        var shaker = NuovoShaker();
        var costante = AnimationCurve.Constant(0f, 1f, 1f);
        var mio = new OneShotShake(0.4f, 1f, costante);
        // AggiungiOneShot lists the given object itself, so the caller can read its life time and
        // remove it later. The second shake is a copy made from it, with its own life.
        shaker.AggiungiOneShot(mio);
        shaker.OneShot(new OneShotShake(mio));
        game.Frame();

        Assert.Same(mio, shaker.listaOneShot[0]);
        Assert.NotSame(mio, shaker.listaOneShot[1]);
        // Two constant shakes of 0.4 add up, which also shows that the copy took over intensity
        // and curve.
        Assert.Equal(0.8f, shaker.intensita, 5);
        Assert.Equal(1f / 60f, mio.GetLifeTime(), 6);

        shaker.RimuoviOneShot(mio);
        game.Frame();
        Assert.Equal(0.4f, shaker.intensita, 5);
    }

    [Fact]
    public void Switching_off_glides_back_to_rest_and_freezes_the_one_shots()
    {
        var shaker = NuovoShaker();
        shaker.tempoMovimento = 0.05f;
        // Lasts 1 s at a constant 0.5, so it is still running through all the frames below.
        shaker.OneShot(0.5f, 1f, AnimationCurve.Constant(0f, 1f, 1f));
        game.Frames(10);
        Assert.NotEqual(new Vector3(2f, 3f, 4f), shaker.Transform.LocalPosition);

        shaker.Disattiva();
        // Six frames are 0.1 s, twice the time of one move, enough to glide back.
        game.Frames(6);
        Assert.True(Vector3.Distance(new Vector3(2f, 3f, 4f), shaker.Transform.LocalPosition) < 1e-4f);
        // Ten frames ran before the switch-off; the six after it added no life, so the shake
        // resumes where it stopped.
        Assert.Equal(10f / 60f, shaker.listaOneShot[0].GetLifeTime(), 4);

        shaker.Attiva();
        game.Frame();
        Assert.Equal(0.5f, shaker.intensita, 5);
    }

    [Fact]
    public void An_interface_element_shakes_its_anchored_position_in_x_and_y_only()
    {
        var oggetto = new SceneObject("Panel");
        var rect = oggetto.AddComponent<RectTransform>();
        rect.AnchoredPosition = new Vector2(10f, 20f);
        // Only z is replaced, so the x and y that belong to the anchored position stay as they
        // were.
        oggetto.Transform.LocalPosition = oggetto.Transform.LocalPosition with { Z = 5f };
        var shaker = oggetto.AddComponent<Shaker>();
        shaker.modificatoreIntensita = new Vector3(100f, 100f, 100f);
        game.Frame();
        Assert.True(shaker.isUI);

        shaker.OneShot(0.5f, 1f, AnimationCurve.Constant(0f, 1f, 1f));
        game.Frames(3);

        Assert.NotEqual(new Vector2(10f, 20f), rect.AnchoredPosition);
        // Intensity 0.5 times the axis scale of 100 allows 50 units.
        Assert.True(Vector2.Distance(new Vector2(10f, 20f), rect.AnchoredPosition) <= 50f + 1e-3f);
        // The z scale is 100 as well, yet the depth must not move.
        Assert.Equal(5f, oggetto.Transform.LocalPosition.Z);
    }
}
