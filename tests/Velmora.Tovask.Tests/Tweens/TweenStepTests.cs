/*
 * Pins down when a tween reads its start, advances, lands and completes, and how delays, pauses,
 * time scale, fixed steps and object destruction change that timing. Each test creates tweens
 * through the static TovaskTween, steps a TweenGame frame by frame and compares positions, scales
 * or callback counts with values that can be worked out by hand. Order matters: a value set
 * between creation and the first step becomes the start, so moving a frame call changes the
 * expected numbers. The tweens share one list in TovaskTween.Instance, so one leaving can hold
 * back another.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Tweens;

/// <summary>The per-step rules, on frames of 0.125 s: a tween of 0.5 s reaches its end in four advancing steps.</summary>
public sealed class TweenStepTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Start_values_are_read_at_the_first_step_even_while_a_delay_runs()
    {
        var oggetto = TweenGame.Oggetto();
        TovaskTween.Muovi(oggetto, new Vector3(10, 0, 0), 0.5f).SetDelay(0.25f);
        oggetto.Transform.Position = new Vector3(2, 0, 0);

        // This step reads 2 as the start and counts half of the delay. The 5 set afterwards
        // survives the second frame, because a waiting tween writes nothing, and is then
        // overwritten: the third frame gives 2 + 0.25 * (10 - 2) = 4.
        game.Frame();
        oggetto.Transform.Position = new Vector3(5, 0, 0);
        game.Frame();

        Assert.Equal(5f, oggetto.Transform.Position.X);
        game.Frame();
        Assert.Equal(4f, oggetto.Transform.Position.X);
        game.Frames(3);
        Assert.Equal(10f, oggetto.Transform.Position.X);
    }

    [Fact]
    public void The_final_value_lands_and_completion_comes_one_step_later()
    {
        var oggetto = TweenGame.Oggetto();
        int completamenti = 0;
        var tween = TovaskTween.Scala(oggetto, 3f, 0.5f).SetOnComplete(() => completamenti++);

        // The scale starts at 1, so three of four steps give 1 + 0.75 * 2 = 2.5.
        game.Frames(3);
        Assert.Equal(new Vector3(2.5f), oggetto.Transform.LocalScale);
        game.Frame();

        Assert.Equal(new Vector3(3f), oggetto.Transform.LocalScale);
        Assert.True(tween.completato);
        Assert.Equal(0, completamenti);
        Assert.True(TovaskTween.IsTweening(oggetto));

        game.Frame();

        Assert.Equal(1, completamenti);
        Assert.False(TovaskTween.IsTweening(tween));
        Assert.Equal(0, TovaskTween.Instance.tweenAttivi);
    }

    [Fact]
    public void A_delayed_call_without_delay_runs_and_completes_at_the_next_step()
    {
        var eventi = new List<string>();
        TovaskTween.DelayedCall(TweenGame.Oggetto(), () => eventi.Add("call"), 0f).SetOnComplete(() => eventi.Add("complete"));

        Assert.Empty(eventi);
        game.Frame();

        Assert.Equal(["call", "complete"], eventi);
        Assert.Empty(TovaskTween.Instance.listaTween);
    }

    [Fact]
    public void A_tween_leaving_the_list_makes_the_next_one_wait_and_a_tween_made_in_its_callback_steps_at_once()
    {
        var oggetto = TweenGame.Oggetto();
        int passiB = 0;
        Tween? creato = null;
        TovaskTween.Valore(oggetto, 0f, 1f, 0.25f)
            .SetOnComplete(() => creato = TovaskTween.Muovi(oggetto, new Vector3(8, 0, 0), 1f));
        TovaskTween.Valore(oggetto, 0f, 1f, 10f).SetOnUpdate(() => passiB++);

        game.Frames(2);
        Assert.Equal(2, passiB);

        // The first tween completes here and its callback appends a third, so the list goes from
        // [first, counting, new] to [counting, new]. An index that moves on after the removal
        // passes over the counting tween, which stays at 2, and reaches the new one, which reads
        // its start and advances to 8 * 0.125 = 1 in the same frame.
        game.Frame();

        Assert.Equal(2, passiB);
        Assert.NotNull(creato);
        Assert.True(creato.inizializzato);
        Assert.Equal(1f, oggetto.Transform.Position.X);

        game.Frame();
        Assert.Equal(3, passiB);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_are_cancelled_even_when_paused_unless_not_cancellable()
    {
        var oggetto = TweenGame.Oggetto();
        var eventi = new List<string>();
        TovaskTween.Muovi(oggetto, Vector3.One, 1f).SetOnCancel(() => eventi.Add("move")).SetOnComplete(() => eventi.Add("complete"));
        TovaskTween.Scala(oggetto, 2f, 1f).SetIniziaInPausa(true).SetOnCancel(() => eventi.Add("paused"));
        var tenace = TovaskTween.Valore(oggetto, 0f, 1f, 1f).SetNonCancellabile(true).SetOnCancel(() => eventi.Add("kept"));
        game.Frame();

        EngineObject.Destroy(oggetto);
        // With the frame before the destruction this makes at most seven steps, or 0.875 s, so the
        // surviving 1 s tween cannot have reached its end and must still be listed as not
        // completed.
        game.Frames(6);

        Assert.Equal(["move", "paused"], eventi);
        Assert.Equal([tenace], TovaskTween.Instance.listaTween);
        Assert.False(tenace.completato);
    }

    [Fact]
    public void At_time_scale_zero_only_real_time_tweens_advance()
    {
        var reale = TweenGame.Oggetto("Reale");
        var scalato = TweenGame.Oggetto("Scalato");
        var fisico = TweenGame.Oggetto("Fisico");
        TovaskTween.MuoviX(reale, 4f, 0.5f).SetIgnoreTimeScale(true).SetDelay(0.125f);
        TovaskTween.MuoviX(scalato, 4f, 0.5f);
        TovaskTween.MuoviX(fisico, 4f, 0.5f).SetRunOnFixedUpdate(true);
        Time.TimeScale = 0f;

        // The real-time tween spends the first frame on its delay, which also ignores the time
        // scale, and the other two on progress: 0.25 / 0.5 of the way to 4 is 2.
        game.Frames(3);

        Assert.Equal(2f, reale.Transform.Position.X);
        Assert.Equal(0f, scalato.Transform.Position.X);
        Assert.Equal(0f, fisico.Transform.Position.X);
        Assert.True(TovaskTween.IsTweening(fisico));
    }

    [Fact]
    public void Physics_step_tweens_advance_by_the_fixed_step_and_count_their_delay_with_the_last_frame_time()
    {
        var oggetto = TweenGame.Oggetto();
        var tween = TovaskTween.MuoviX(oggetto, 1f, 1f).SetRunOnFixedUpdate(true).SetDelay(0.25f);

        // The first frame's fixed steps come before any frame time is known: the delay counts 0.
        game.Frame();
        Assert.True(tween.inizializzato);
        Assert.Equal(0f, oggetto.Transform.Position.X);

        // Six fixed steps of 0.02 s: two count 0.125 s of delay each, the other four advance.
        game.Frame();
        Assert.Equal(0.08f, oggetto.Transform.Position.X, 1e-5f);
        game.Frame();
        // A frame of 0.125 s holds 6.25 fixed steps, so the remainder adds a seventh step to some
        // frames. The test therefore asks for a whole number of steps, either 6 or 7, instead of
        // one exact position.
        float passiFissi = (oggetto.Transform.Position.X - 0.08f) / 0.02f;
        Assert.Equal(MathF.Round(passiFissi), passiFissi, 1e-3f);
        Assert.InRange(passiFissi, 6f, 7f);
    }

    [Fact]
    public void Motion_overshoots_with_back_out_while_colour_and_opacity_stop_at_their_targets()
    {
        var mosso = TweenGame.Oggetto("Mosso");
        var sprite = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
        sprite.Color = Color.black;
        var gruppo = new SceneObject("Gruppo").AddComponent<CanvasGroup>();
        gruppo.Alpha = 0f;
        TovaskTween.MuoviX(mosso, 1f, 1f).SetCurvaAnimazione(TipoCurvaAnimazione.BackOut);
        TovaskTween.Colore(sprite, Color.red, 1f).SetCurvaAnimazione(TipoCurvaAnimazione.BackOut);
        // The target lies well below full opacity, so a maximum of exactly 0.5 shows that the
        // value stops at the target and not merely at 1.
        TovaskTween.Alpha(gruppo, 0.5f, 1f).SetCurvaAnimazione(TipoCurvaAnimazione.BackOut);
        float massimoX = 0f, massimoRosso = 0f, massimoAlfa = 0f;

        // The peaks are sampled on each frame because the overshoot is gone by the end. Eight
        // frames cover the 1 s duration, the ninth completes the tweens and the tenth is spare.
        for (int i = 0; i < 10; i++)
        {
            game.Frame();
            massimoX = MathF.Max(massimoX, mosso.Transform.Position.X);
            massimoRosso = MathF.Max(massimoRosso, sprite.Color.r);
            massimoAlfa = MathF.Max(massimoAlfa, gruppo.Alpha);
        }

        Assert.True(massimoX > 1.05f);
        Assert.Equal(1f, mosso.Transform.Position.X, 1e-5f);
        Assert.Equal(1f, massimoRosso);
        Assert.Equal(Color.red, sprite.Color);
        Assert.Equal(0.5f, massimoAlfa);
    }

    [Fact]
    public void A_paused_tween_counts_neither_delay_nor_progress_and_resumes_where_it_stopped()
    {
        var oggetto = TweenGame.Oggetto();
        var tween = TovaskTween.MuoviX(oggetto, 4f, 0.5f).SetDelay(0.125f);
        game.Frames(2);
        Assert.Equal(1f, oggetto.Transform.Position.X);

        TovaskTween.Pausa(oggetto);
        // Five frames are 0.625 s, longer than the whole tween, so any progress counted during the
        // pause would show. After resuming, one step takes it from a quarter to half of the way,
        // from 1 to 2.
        game.Frames(5);
        Assert.Equal(1f, oggetto.Transform.Position.X);
        Assert.False(tween.isPlaying);

        TovaskTween.Riprendi(tween);
        game.Frame();
        Assert.Equal(2f, oggetto.Transform.Position.X);
        Assert.True(tween.isPlaying);
    }

    [Fact]
    public void A_tween_started_paused_reads_its_start_after_it_is_resumed()
    {
        var oggetto = TweenGame.Oggetto();
        var tween = TovaskTween.MuoviX(oggetto, 4f, 0.5f).SetIniziaInPausa(true);
        game.Frames(16);
        Assert.False(tween.inizializzato);

        // Moved only after 2 s of pause, the object must still supply the start: 2 + 0.25 * (4 -
        // 2) = 2.5. A start read at creation would give 1 instead.
        oggetto.Transform.Position = new Vector3(2, 0, 0);
        TovaskTween.Riprendi(tween);
        game.Frame();

        Assert.Equal(2.5f, oggetto.Transform.Position.X);
    }

    [Fact]
    public void A_completed_tween_kept_in_the_list_does_nothing_and_still_counts_as_tweening()
    {
        var oggetto = TweenGame.Oggetto();
        int completamenti = 0;
        // With false passed here, the completed tween stays in the list until
        // CancellaTweenCompletati removes it. It completes on the third frame, and the five frames
        // after that must not run the callback again.
        var tween = TovaskTween.Scala(oggetto, 2f, 0.25f).SetNonEliminareOnComplete(false).SetOnComplete(() => completamenti++);

        game.Frames(8);

        Assert.True(tween.prontoPerEssereEliminato);
        Assert.Equal(1, completamenti);
        Assert.True(TovaskTween.IsTweening(oggetto, Tween.TipoTween.Scala));

        TovaskTween.CancellaTweenCompletati();

        Assert.False(TovaskTween.IsTweening(oggetto));
        Assert.Equal(0, TovaskTween.Instance.tweenAttivi);
        // The removal brings tweenAttivi down to 0 but leaves this count of created tweens as it
        // was.
        Assert.Equal(1, TovaskTween.Instance.tweenGenerati);
    }
}
