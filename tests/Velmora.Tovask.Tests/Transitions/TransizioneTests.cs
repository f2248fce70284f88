/*
 * Follows entries and exits over time: start event, animated parts, completion, end event,
 * callback and, for an exit, deactivation. Appari and Scompari start a direction, and the
 * TweenGame then advances the parts and a separate completion that runs on game time. The
 * completion comes one frame after the counted time is over, which is why the tests step one frame
 * more than the durations need. Other tests interrupt a direction, repeat it, stop the clock or
 * switch the object off, and check which events and callbacks survive.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Transitions;

/// <summary>When the entry and the exit end, and how the two directions and repeated calls meet.</summary>
public sealed class TransizioneTests : IDisposable
{
    // 0.1 s frames: two of them make exactly 0.2 s.
    readonly TweenGame game = new(frameTime: 0.1f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_entry_from_scale_zero_grows_to_rest_and_calls_back_once_0_2_s_of_game_time_are_counted()
    {
        var eventi = new List<string>();
        var t = Pannello.Nuovo(t =>
        {
            t.animazioneEntrata.SCALA = true;
            t.animazioneEntrata.scala.scala = Vector3.Zero;
            Pannello.Registra(t.animazioneEntrata, "entrata", eventi);
        }, scala: new Vector3(2f));
        // The default duration, which this test leaves alone; the frame counts below rest on it.
        Assert.Equal(0.2f, t.animazioneEntrata.scala.parametri.durata);

        t.Appari(() => eventi.Add("callback"));

        Assert.Equal(Vector3.Zero, t.Transform.LocalScale);
        Assert.Equal(["entrata iniziata"], eventi);
        Assert.True(t.isAppearing);
        game.Frame();
        // The default curve eases in and out and passes the middle at the middle.
        Assert.Equal(1f, t.Transform.LocalScale.X, 1e-5f);
        game.Frame();
        Assert.Equal(new Vector3(2f), t.Transform.LocalScale);
        Assert.Equal(["entrata iniziata"], eventi);
        // The scale has arrived, but the pending completion still counts as a tween on the object.
        Assert.True(TovaskTween.IsTweening(t.SceneObject));

        game.Frame();

        // The end event comes before the callback, and both come in the third frame.
        Assert.Equal(["entrata iniziata", "entrata finita", "callback"], eventi);
        Assert.False(t.isAppearing);
        // Further frames show that neither is raised again and that no tween stays behind.
        game.Frames(3);
        Assert.Equal(3, eventi.Count);
        Assert.False(TovaskTween.IsTweening(t.SceneObject));
    }

    /// <summary>
    /// Each row lists (delay, duration) per part and the frame on which the callback is due. First
    /// row: the larger of 0.125 + 0.25 and 0 + 0.5 is 0.5 s, four frames, plus one makes 5. Second
    /// row: 0.25 + 0.375 = 0.625 s is five frames, plus one makes 6. With no parts the total is 0,
    /// and the callback still waits one frame.
    /// </summary>
    public static TheoryData<(float delay, float durata)[], int> Parti => new()
    {
        // The engine's step that counts the last of the wait runs nothing; the completion comes at the next.
        { [(0.125f, 0.25f), (0f, 0.5f)], 5 },
        { [(0.25f, 0.375f), (0f, 0.5f), (0.125f, 0f)], 6 },
        { [], 1 },
    };

    [Theory]
    [MemberData(nameof(Parti))]
    public void The_completion_comes_after_the_largest_delay_plus_duration_of_the_enabled_parts((float delay, float durata)[] parti, int passo)
    {
        // Frames of 0.125 s are exact in binary, so the sums fall on whole frames and the total
        // can be compared without a tolerance.
        using var esatto = new TweenGame(frameTime: 0.125f);
        int chiamate = 0;
        var t = Pannello.Nuovo(t =>
        {
            // The order must match the three flags below, as a row of n entries configures and
            // enables the first n of these parts.
            Transizione.Animazione[] tutte = [t.animazioneEntrata.scala, t.animazioneEntrata.movimento, t.animazioneEntrata.rotazione];
            for (int i = 0; i < parti.Length; i++) Pannello.Parte(tutte[i], parti[i].durata, parti[i].delay);
            t.animazioneEntrata.SCALA = parti.Length > 0;
            t.animazioneEntrata.MOVIMENTO = parti.Length > 1;
            t.animazioneEntrata.ROTAZIONE = parti.Length > 2;
            // The sound and parts left off do not count.
            t.animazioneEntrata.opacita.parametri.durata = 9f;
            t.animazioneEntrata.suono.suono = [AudioClip.Create("Lungo", 80000, 1, 8000)];
            t.animazioneEntrata.SUONO = true;
        });
        t.animazioneEntrata.scala.scala = Vector3.One;

        t.Appari(() => chiamate++);

        // Stops one frame early to show that the callback is not premature, then takes the one
        // remaining frame.
        esatto.Frames(passo - 1);
        Assert.Equal(0, chiamate);
        esatto.Frame();
        Assert.Equal(1, chiamate);
        // The reported total leaves out the extra completion frame: 4 × 0.125 = 0.5 for the first
        // row.
        Assert.Equal((passo - 1) * 0.125f, t.animazioneEntrata.TempoAnimazioneTotale());
    }

    [Fact]
    public void A_hide_during_an_entry_drops_the_entry_callback_then_ends_with_the_end_event_the_callback_and_the_deactivation()
    {
        var eventi = new List<string>();
        var t = Pannello.Nuovo(t =>
        {
            Pannello.EntrataDaZero(t, 0.5f);
            Pannello.UscitaAZero(t, 0.2f);
            Pannello.Registra(t.animazioneEntrata, "entrata", eventi);
            Pannello.Registra(t.animazioneUscita, "uscita", eventi);
        });
        t.Appari(() => eventi.Add("callback entrata"));
        // Only 0.1 s of the 0.5 s entry has run, so the hide really interrupts it.
        game.Frame();

        // The callback records ActiveSelf, which shows that deactivation happens after it and not
        // before.
        t.Scompari(true, () => eventi.Add($"callback uscita, attivo {t.SceneObject.ActiveSelf}"));

        Assert.False(t.isAppearing);
        Assert.True(t.isDisappearing);
        game.Frames(2);
        Assert.Equal(Vector3.Zero, t.Transform.LocalScale);
        // Fully shrunk after 0.2 s, yet still active until the completion frame.
        Assert.True(t.SceneObject.ActiveSelf);
        game.Frame();

        // The interrupted entry leaves only its start event; its end event and callback are
        // missing.
        Assert.Equal(["entrata iniziata", "uscita iniziata", "uscita finita", "callback uscita, attivo True"], eventi);
        Assert.False(t.SceneObject.ActiveSelf);
        Assert.False(t.isDisappearing);
    }

    [Fact]
    public void A_show_during_an_exit_drops_the_exit_so_the_object_is_never_switched_off()
    {
        var eventi = new List<string>();
        var t = Pannello.Nuovo(t =>
        {
            Pannello.EntrataDaZero(t, 0.2f);
            Pannello.UscitaAZero(t, 0.2f);
            Pannello.Registra(t.animazioneUscita, "uscita", eventi);
        }, scala: new Vector3(2f));
        t.Scompari(true, () => eventi.Add("callback uscita"));
        game.Frame();

        t.Appari(() => eventi.Add("callback entrata"));
        // Long enough for the 0.2 s entry to complete and for a surviving exit to have raised its
        // end event and switched the object off.
        game.Frames(5);

        Assert.Equal(["uscita iniziata", "callback entrata"], eventi);
        Assert.True(t.SceneObject.ActiveSelf);
        // The entry returns to the captured scale of 2, not to the half-shrunk size at which it
        // cut in.
        Assert.Equal(new Vector3(2f), t.Transform.LocalScale);
    }

    [Fact]
    public void A_repeated_call_in_the_running_direction_is_ignored_and_never_calls_back()
    {
        var chiamate = new List<string>();
        var t = Pannello.Nuovo(t =>
        {
            Pannello.EntrataDaZero(t, 0.2f);
            Pannello.UscitaAZero(t, 0.2f);
        }, scala: new Vector3(3f));

        t.Appari(() => chiamate.Add("prima entrata"));
        // One of two frames brings the scale to half of 3; the repeated call must leave that value
        // as it is.
        game.Frame();
        t.Appari(() => chiamate.Add("seconda entrata"));
        // The repeat neither restarts the growth nor moves the completion.
        Assert.Equal(1.5f, t.Transform.LocalScale.X, 1e-5f);
        // Lets the first entry complete, so the exits below start from rest. A queued second entry
        // would also have called back by now.
        game.Frames(5);
        t.Scompari(false, () => chiamate.Add("prima uscita"));
        t.Scompari(false, () => chiamate.Add("seconda uscita"));
        game.Frames(5);

        Assert.Equal(["prima entrata", "prima uscita"], chiamate);
        Assert.True(t.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The parts run on real time by default, while the completion counts game time. With the clock
    /// stopped the object therefore reaches its rest but stays in the appearing state.
    /// </summary>
    [Fact]
    public void At_time_scale_0_real_time_parts_finish_and_the_completion_waits_for_the_clock_to_run_again()
    {
        int chiamate = 0;
        var t = Pannello.Nuovo(t => Pannello.EntrataDaZero(t, 0.2f), scala: new Vector3(2f));
        Time.TimeScale = 0f;

        t.Appari(() => chiamate++);
        // A full second of frames, far beyond the 0.2 s duration, during which the game clock adds
        // nothing.
        game.Frames(10);

        Assert.Equal(new Vector3(2f), t.Transform.LocalScale);
        Assert.Equal(0, chiamate);
        Assert.True(t.isAppearing);

        Time.TimeScale = 1f;
        // The wait of 0.2 s starts counting only now: two frames use it up and the third
        // completes.
        game.Frames(2);
        Assert.Equal(0, chiamate);
        game.Frame();
        Assert.Equal(1, chiamate);
    }

    [Fact]
    public void Parts_on_game_time_stand_still_at_time_scale_0()
    {
        var t = Pannello.Nuovo(t =>
        {
            Pannello.EntrataDaZero(t, 0.2f);
            // Puts the parts on game time, so they stay at their starting scale of zero while the
            // clock stands.
            t.timeIndipendent = false;
        });
        Time.TimeScale = 0f;

        t.Appari();
        game.Frames(10);

        Assert.Equal(Vector3.Zero, t.Transform.LocalScale);
    }

    [Fact]
    public void Switching_the_object_off_mid_exit_drops_its_end_event_and_callback()
    {
        var eventi = new List<string>();
        var t = Pannello.Nuovo(t =>
        {
            Pannello.UscitaAZero(t, 0.5f);
            Pannello.Registra(t.animazioneUscita, "uscita", eventi);
        });
        t.Scompari(true, () => eventi.Add("callback"));
        game.Frame();

        t.SceneObject.SetActive(false);
        // One second would have been enough for the 0.5 s exit to end, had switching off not
        // cancelled it.
        game.Frames(10);

        Assert.Equal(["uscita iniziata"], eventi);
        Assert.False(t.isDisappearing);
        Assert.False(TovaskTween.IsTweening(t.SceneObject));
    }

    [Fact]
    public void A_hide_of_an_inactive_object_does_nothing_and_never_calls_back()
    {
        var eventi = new List<string>();
        var t = Pannello.Nuovo(t =>
        {
            Pannello.UscitaAZero(t, 0.2f);
            Pannello.Registra(t.animazioneUscita, "uscita", eventi);
        });
        t.SceneObject.SetActive(false);

        t.Scompari(true, () => eventi.Add("callback"));
        game.Frames(5);

        Assert.Empty(eventi);
        Assert.False(t.isDisappearing);
        // The scale is untouched as well, so the ignored call did not apply any part of the exit.
        Assert.Equal(Vector3.One, t.Transform.LocalScale);
    }

    [Fact]
    public void An_entry_switches_its_inactive_object_on_and_the_nested_enable_does_not_restart_it()
    {
        int chiamate = 0;
        var t = Pannello.Nuovo(t =>
        {
            Pannello.EntrataDaZero(t, 0.2f);
            // Makes activation itself play the entry, so the activation inside Pannello already
            // starts one.
            t.onEnable = true;
        });
        // Lets that first entry finish before the object is switched off.
        game.Frames(5);
        t.SceneObject.SetActive(false);

        // Activates the object, which triggers the entry on enable while this one is starting. If
        // the nested entry replaced this one, the callback would be lost and the count would stay
        // 0.
        t.Appari(() => chiamate++);

        Assert.True(t.SceneObject.ActiveSelf);
        game.Frames(3);
        Assert.Equal(1, chiamate);
    }

    [Fact]
    public void An_interface_element_captures_its_rest_values_before_its_first_frame_not_when_made()
    {
        var oggetto = new SceneObject("Bottone");
        // The RectTransform is what makes the component treat itself as interface, and it must be
        // there before the component is added.
        oggetto.AddComponent<RectTransform>();
        var t = oggetto.AddComponent<Transizione>();
        Assert.True(t.isUI);
        // Nothing is captured when the component is made, so a size set later can still become the
        // rest.
        Assert.False(t.inizializzato);
        // As a layout would, after the component was made.
        oggetto.Transform.LocalScale = new Vector3(3f);

        game.Frame();

        Assert.True(t.inizializzato);
        Assert.Equal(new Vector3(3f), t.scalaIniziale);
    }

    [Fact]
    public void On_start_the_entry_plays_before_the_first_frame()
    {
        var t = Pannello.Nuovo(t =>
        {
            Pannello.EntrataDaZero(t, 0.2f);
            t.onStart = true;
        }, scala: new Vector3(2f));
        // Waking alone does not start the entry; the object keeps its rest scale until the first
        // frame.
        Assert.Equal(new Vector3(2f), t.Transform.LocalScale);

        game.Frame();

        Assert.True(t.isAppearing);
        // Already halfway to 2 after one frame, so the entry began in time for that frame to count
        // in full.
        Assert.Equal(1f, t.Transform.LocalScale.X, 1e-5f);
    }
}
