/*
 * Checks the path of the Muovi animator frame by frame. The Muovi helper builds an object at a
 * start position with a known speed and curve, each test changes one setting before the first
 * frame, and AssertPercorso steps the game and compares one coordinate per frame. Most vectors are
 * 8 long, so that one frame of 0.125 progress on the straight curve is a move of exactly 1.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Animators;

/// <summary>
/// Moves on frames of 0.125 s with a straight curve at one loop a second: each frame adds 0.125 of progress,
/// and a loop takes nine frames, the ninth passing 1 and dropping back to 0.
/// </summary>
public sealed class MuoviTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    static Muovi Muovi(Vector3 inizio, Vector3 vettore, AnimationCurve? curva = null)
    {
        var oggetto = TweenGame.Oggetto();
        oggetto.Transform.Position = inizio;
        var muovi = oggetto.AddComponent<Muovi>();
        muovi.velocita = 1f;
        muovi.vettoreMovimento = vettore;
        muovi.curva = curva ?? AnimationCurve.Linear(0f, 0f, 1f, 1f);
        return muovi;
    }

    /// <summary>
    /// Runs one frame per expected value, so the game is left after the last of them and a test can
    /// go on from there. The coordinate is read through a delegate because it has to be fetched
    /// anew after each frame.
    /// </summary>
    void AssertPercorso(float[] xAttese, Func<float> x)
    {
        for (int frame = 0; frame < xAttese.Length; frame++)
        {
            game.Frame();
            Assert.True(MathF.Abs(xAttese[frame] - x()) < 1e-4f, $"frame {frame + 1}: expected {xAttese[frame]}, got {x()}");
        }
    }

    /// <summary>
    /// Frame 8 reaches progress 1 and x = 1 + 8 = 9. Frame 9 would come to 1.125, but the extra
    /// 0.125 is dropped and x is back at 1; if it were kept, frame 9 would show 2.
    /// </summary>
    [Fact]
    public void An_offset_move_follows_the_curve_and_drops_the_overshoot_when_it_wraps()
    {
        var muovi = Muovi(new Vector3(1, 2, 3), new Vector3(8, 0, 0));

        AssertPercorso([2, 3, 4, 5, 6, 7, 8, 9, 1, 2, 3], () => muovi.Transform.Position.X);
        Assert.Equal(new Vector3(3, 2, 3), muovi.Transform.Position);
    }

    /// <summary>
    /// Speed and curve stay at their defaults here. At progress 0.625 the curve is on its way back
    /// with 0.375 of the loop left, 0.75 of the half loop, and easing gives 3 × 0.75² − 2 × 0.75³ =
    /// 0.84375.
    /// </summary>
    [Fact]
    public void The_default_curve_goes_out_and_back_five_times_as_fast()
    {
        var oggetto = TweenGame.Oggetto();
        var muovi = oggetto.AddComponent<Muovi>();
        muovi.vettoreMovimento = new Vector3(0, 4, 0);

        // 0.625 of progress a frame: out past the middle, then over 1 and back to the start.
        AssertPercorso([4 * 0.84375f, 0, 4 * 0.84375f, 0], () => oggetto.Transform.Position.Y);
    }

    /// <summary>
    /// A rest of 0.25 s is two frames. The zeros at frames 11 to 13 are the wrap followed by the
    /// two frames of the next rest.
    /// </summary>
    [Fact]
    public void A_rest_comes_before_every_loop_and_holds_the_pose()
    {
        var muovi = Muovi(Vector3.Zero, new Vector3(8, 0, 0));
        muovi.pausaTraAnimazioni = 0.25f;

        AssertPercorso([0, 0, 1, 2, 3, 4, 5, 6, 7, 8, 0, 0, 0, 1], () => muovi.Transform.Position.X);
    }

    /// <summary>
    /// The offset is subtracted from the progress. With 0.25 the first frame gives 0.125 − 0.25 =
    /// −0.125, which wraps to 0.875 and x = 7. With −0.5 the fourth frame gives exactly 1, which
    /// still shows the end at 8; only the fifth, 1.125, wraps to 0.125.
    /// </summary>
    [Theory]
    [InlineData(0.25f, new float[] { 7, 0, 1, 2 })]
    [InlineData(-0.5f, new float[] { 5, 6, 7, 8, 1 })]
    public void The_offset_shifts_the_phase_and_wraps_back_into_the_loop(float offset, float[] xAttese)
    {
        var muovi = Muovi(Vector3.Zero, new Vector3(8, 0, 0));
        muovi.offsetAnimazione = offset;

        AssertPercorso(xAttese, () => muovi.Transform.Position.X);
    }

    /// <summary>
    /// The preset clamps outside 0 to 1, so evaluating it directly at −0.125 gives 0, while the
    /// animator must show 7. The later checks make sure that this looping does not change the wrap
    /// modes of the shared curve.
    /// </summary>
    [Fact]
    public void A_shared_preset_loops_for_the_animator_and_stays_clamped_for_everyone_else()
    {
        TovaskTween.Crea();
        var preset = CurvaAnimazione.Lineare();
        var muovi = Muovi(Vector3.Zero, new Vector3(8, 0, 0), preset);
        muovi.offsetAnimazione = 0.25f;

        AssertPercorso([7, 0, 1], () => muovi.Transform.Position.X);
        Assert.Same(preset, CurvaAnimazione.Lineare());
        Assert.Equal(WrapMode.Clamp, preset.PreWrapMode);
        Assert.Equal(WrapMode.Clamp, preset.PostWrapMode);
        Assert.Equal(0f, preset.Evaluate(-0.125f));
        Assert.Equal(1f, preset.Evaluate(1.5f));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void At_time_scale_0_only_a_time_independent_move_goes_on(bool timeIndipendent, float xAttesa)
    {
        var muovi = Muovi(Vector3.Zero, new Vector3(8, 0, 0));
        muovi.timeIndipendent = timeIndipendent;
        Time.TimeScale = 0f;

        game.Frame();

        Assert.Equal(xAttesa, muovi.Transform.Position.X, 1e-4f);
    }

    /// <summary>
    /// The local position is set after the component is added but before the first frame, and it
    /// still counts as the start: two frames add 0.25 × 8 = 2 to Y.
    /// </summary>
    [Fact]
    public void A_local_move_writes_the_local_position_from_the_local_start()
    {
        var genitore = TweenGame.Oggetto("Genitore");
        genitore.Transform.Position = new Vector3(100, 0, 0);
        var muovi = Muovi(Vector3.Zero, new Vector3(0, 8, 0));
        muovi.Transform.SetParent(genitore.Transform, worldPositionStays: false);
        muovi.Transform.LocalPosition = new Vector3(1, 0, 0);
        muovi.isLocale = true;

        game.Frames(2);

        Assert.Equal(new Vector3(1, 2, 0), muovi.Transform.LocalPosition);
        Assert.Equal(new Vector3(101, 2, 0), muovi.Transform.Position);
    }

    [Fact]
    public void Between_two_objects_the_move_follows_their_current_positions()
    {
        var muovi = Muovi(new Vector3(50, 50, 50), Vector3.Zero);
        // Qualified with the namespace because the helper method Muovi hides the type of the same
        // name in expressions.
        muovi.tipoMovimento = Tovask.Muovi.TipoMovimento.Transform;
        muovi.posizioneIniziale = TweenGame.Oggetto("Da").Transform;
        muovi.posizioneFinale = TweenGame.Oggetto("A").Transform;
        muovi.posizioneFinale.Position = new Vector3(8, 0, 0);
        Assert.True(muovi.IsMovimentoTransform());

        game.Frames(2);
        Assert.Equal(new Vector3(2, 0, 0), muovi.Transform.Position);

        // The end points are read again each frame: at progress 0.375 the new end gives 0.375 × 16
        // = 6 on Y and nothing is left of the old X.
        muovi.posizioneFinale.Position = new Vector3(0, 16, 0);
        game.Frame();
        Assert.Equal(new Vector3(0, 6, 0), muovi.Transform.Position);

        // With an end point missing the object keeps its last position, and no problem is logged.
        muovi.posizioneFinale = null;
        game.Frame();
        Assert.Equal(new Vector3(0, 6, 0), muovi.Transform.Position);
        Assert.Empty(game.Game.Problems);
    }

    /// <summary>
    /// Only X and Y of the vector apply to the anchored position: two frames add 2 to X, and the 5
    /// on Z must leave the local depth unchanged.
    /// </summary>
    [Fact]
    public void An_interface_element_moves_its_anchored_position_in_the_plane()
    {
        var muovi = Muovi(Vector3.Zero, new Vector3(8, 0, 5));
        var rect = muovi.SceneObject.AddComponent<RectTransform>();
        rect.AnchoredPosition = new Vector2(3, 4);
        float z = muovi.Transform.LocalPosition.Z;

        game.Frames(2);

        Assert.Equal(new Vector2(5, 4), rect.AnchoredPosition);
        Assert.Equal(z, muovi.Transform.LocalPosition.Z);
    }
}
