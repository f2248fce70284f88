/*
 * Checks the music player by sampling its audio source frame by frame while tracks start, stop,
 * pause, change and fade. InRiproduzione brings a test to a track at full volume, Volumi records
 * what each following frame does, and Rampa computes the linear fade it should match. Callbacks
 * add their names to chiamate, so the tests can check which ones ran and in what order. Durations
 * become frame counts by dividing by 0.125, so one second takes eight frames.
 */
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Music;

/// <summary>
/// On frames of 0.125 real seconds with the game's time scale at 0, so whatever moves does so on the real
/// clock. A track's load ends at the end of the frame after the request; the fade starts in the next.
/// </summary>
public sealed class MusicManagerTests : IDisposable
{
    readonly TweenGame game = new();
    readonly MusicManager musica;
    readonly List<string> chiamate = new();

    public MusicManagerTests()
    {
        // The tracks have to be registered before a Play asks for them, or the load would end in
        // the missing-track warning.
        Tracce.Registra();
        musica = MusicManager.Instance;
        Time.TimeScale = 0f;
    }

    public void Dispose() => game.Dispose();

    AudioSource Sorgente => musica.audioSource!;

    Action Registra(string nome) => () => chiamate.Add(nome);

    /// <summary>A track playing at full volume, the fade over.</summary>
    void InRiproduzione(string traccia = Tracce.Menu)
    {
        musica.Play(traccia, 0f);
        // Waits for both the load and the zero-length fade. The check after it makes a broken
        // start fail here rather than in the middle of a test's own fade.
        game.Game.RunUntil(() => !musica.isAzioneInCorso);
        Assert.Equal(1f, Sorgente.Volume);
    }

    /// <summary>The source's volume after each of <paramref name="frames"/> frames.</summary>
    List<float> Volumi(int frames)
    {
        var volumi = new List<float>();
        for (int i = 0; i < frames; i++)
        {
            game.Frame();
            // Sampled after the frame, so the first entry is the volume after one step, not the
            // starting one. Rampa counts from 1 to match.
            volumi.Add(Sorgente.Volume);
        }
        return volumi;
    }

    /// <summary>The first <paramref name="quanti"/> volumes of a linear fade of <paramref name="passi"/> frames.</summary>
    static List<float> Rampa(float da, float a, int passi, int? quanti = null)
        => Enumerable.Range(1, quanti ?? passi).Select(i => da + (a - da) * i / passi).ToList();

    [Fact]
    public void The_player_is_made_on_first_use_with_a_silent_looping_source_and_outlives_scene_loads()
    {
        Assert.Same(musica.GetComponent<AudioSource>(), Sorgente);
        Assert.True(Sorgente.Loop);
        Assert.Equal(0f, Sorgente.Volume);
        Assert.False(musica.isPlaying);
        Assert.False(musica.isPaused);

        game.Game.LoadScene("Altra", _ => { });

        Assert.Same(musica, MusicManager.Instance);
        // The same reference could also point to a destroyed object, so its conversion to bool is
        // checked too.
        Assert.True(musica);
    }

    [Fact]
    public void A_first_play_loads_the_track_then_fades_in_over_one_real_second_and_then_calls_back()
    {
        musica.Play(Tracce.Menu, 1f, Registra("cb"));

        int attesa = game.Game.RunUntil(() => musica.isPlaying);
        // The load ends with the first frame. The second sets the clip and the flag with the
        // volume still at 0, and the fade's first step comes a frame later.
        Assert.Equal(2, attesa);
        Assert.False(musica.isPaused);
        Assert.Same(Tracce.Clip(Tracce.Menu), Sorgente.Clip);
        Assert.True(Sorgente.IsPlaying);
        Assert.Equal(0f, Sorgente.Volume);

        // Seven of the eight steps, 0.125 to 0.875. The callback must not have run yet; the eighth
        // frame reaches 1 and calls it.
        Assert.Equal(Rampa(0f, 1f, 8, quanti: 7), Volumi(7));
        Assert.Empty(chiamate);
        game.Frame();

        Assert.Equal(1f, Sorgente.Volume);
        Assert.Equal(["cb"], chiamate);
        Assert.False(musica.isAzioneInCorso);
        Assert.Contains(game.Game.Sounds.Played, p => p.Clip == Tracce.Clip(Tracce.Menu));
    }

    [Fact]
    public void A_missing_track_is_named_in_a_warning_and_still_calls_back_while_the_music_plays_on()
    {
        InRiproduzione();

        musica.Play("Music/Nessuna", 1f, Registra("cb"));
        game.Frames(2);

        Assert.Contains(game.Game.Logs, l => l.Severity == LogSeverity.Warning && l.Text == "MUSIC MANAGER: Traccia non trovata: Music/Nessuna");
        Assert.Equal(["cb"], chiamate);
        // A failed load leaves the current clip, flags and volume alone. The callback still runs,
        // so a caller waiting for it is not left hanging.
        Assert.True(musica.isPlaying);
        Assert.Same(Tracce.Clip(Tracce.Menu), Sorgente.Clip);
        Assert.True(Sorgente.IsPlaying);
        Assert.Equal(1f, Sorgente.Volume);
    }

    [Fact]
    public void A_stop_fades_out_over_its_real_seconds_then_stops_clears_the_clip_flips_the_flags_and_calls_back()
    {
        InRiproduzione();

        musica.Stop(2f, false, Registra("cb"));

        // Two seconds make sixteen steps. The fifteenth leaves 1/16 of the volume with the source
        // still playing, and the last step does all the final work at once.
        Assert.Equal(Rampa(1f, 0f, 16, quanti: 15), Volumi(15));
        Assert.True(Sorgente.IsPlaying);
        Assert.Empty(chiamate);
        game.Frame();

        Assert.Equal(0f, Sorgente.Volume);
        Assert.False(Sorgente.IsPlaying);
        Assert.Null(Sorgente.Clip);
        Assert.True(musica.isPaused);
        Assert.False(musica.isPlaying);
        Assert.Equal(["cb"], chiamate);
    }

    [Fact]
    public void After_an_instant_stop_the_next_track_starts_at_the_volume_the_old_one_had()
    {
        InRiproduzione();

        // A stop of zero length acts inside the call, so the clip is gone before another frame
        // runs. It leaves the volume at 1.
        musica.Stop(0f);
        Assert.Null(Sorgente.Clip);
        musica.Play(Tracce.Partita, 1f, Registra("cb"));
        // Twelve frames cover two for loading and eight for the fade. That fade runs from 1 to 1,
        // so the volume never moves, yet the callback still comes at its end.
        var volumi = Volumi(12);

        Assert.All(volumi, v => Assert.Equal(1f, v));
        Assert.Same(Tracce.Clip(Tracce.Partita), Sorgente.Clip);
        Assert.True(Sorgente.IsPlaying);
        Assert.Equal(["cb"], chiamate);
    }

    [Fact]
    public void A_play_during_a_fading_stop_drops_the_stop_callback_and_the_old_final_stop_silences_the_new_track()
    {
        InRiproduzione();

        musica.Stop(2f, false, Registra("stop"));
        game.Frame();
        musica.Play(Tracce.Partita, 0f, Registra("play"));
        // Enough for the new track to load, start and finish its zero-length fade, while the
        // two-second fade of the stop is only four of its sixteen frames in.
        game.Frames(3);
        Assert.Same(Tracce.Clip(Tracce.Partita), Sorgente.Clip);
        Assert.Equal(["play"], chiamate);

        // Runs past the end of the stop's fade, which Play did not cancel. Its last step clears
        // the clip that is there by then, the new one. isPlaying stays true, so the flag alone
        // does not tell whether the source is sounding.
        game.Game.RunFor(2.0);

        Assert.Null(Sorgente.Clip);
        Assert.False(Sorgente.IsPlaying);
        Assert.True(musica.isPlaying);
        Assert.Equal(["play"], chiamate);
    }

    [Fact]
    public void A_play_while_another_is_loading_drops_the_first_callback()
    {
        musica.Play(Tracce.Menu, 0f, Registra("prima"));
        game.Frame();
        // One frame in, the first track has not started yet, as that takes two. The second request
        // replaces both its clip and its callback.
        musica.Play(Tracce.Partita, 0f, Registra("seconda"));
        game.Frames(4);

        Assert.Equal(["seconda"], chiamate);
        Assert.Same(Tracce.Clip(Tracce.Partita), Sorgente.Clip);
    }

    [Fact]
    public void A_new_top_volume_set_while_paused_waits_and_the_resume_fades_to_it()
    {
        InRiproduzione();
        // The track keeps playing during the one-second pause fade, so a playhead set to 0.5 is
        // held at 1.5.
        Sorgente.Time = 0.5f;

        musica.Pausa(1f, Registra("pausa"));
        Assert.Equal(Rampa(1f, 0f, 8), Volumi(8));
        Assert.Equal(["pausa"], chiamate);
        Assert.True(Sorgente.IsPaused);
        Assert.True(musica.isPaused);
        float playhead = Sorgente.Time;

        // While paused only the stored maximum changes and the source stays at 0. The callback
        // still comes after the duration, within the ten frames run here.
        musica.ImpostaVolumeMassimo(0.5f, 1f, Registra("volume"));
        game.Frames(10);
        Assert.Equal(0f, Sorgente.Volume);
        Assert.Equal(0.5f, musica.volumeMassimo);
        Assert.Equal(["pausa", "volume"], chiamate);
        Assert.Equal(playhead, Sorgente.Time);

        musica.TogglePausa(1f, Registra("ripresa"));
        // The flags and the source change inside the call, before any frame. The volume then
        // climbs to the new maximum of 0.5, not to the old 1.
        Assert.True(musica.isPlaying);
        Assert.False(Sorgente.IsPaused);
        Assert.Equal(Rampa(0f, 0.5f, 8), Volumi(8));
        Assert.Equal(["pausa", "volume", "ripresa"], chiamate);
        // One real second on from where it was held, round the 2 s loop.
        Assert.Equal(1.5f, playhead);
        Assert.Equal(0.5f, Sorgente.Time, 1e-4f);
    }

    [Fact]
    public void A_new_top_volume_set_while_playing_moves_the_volume_there_over_its_duration()
    {
        InRiproduzione();

        musica.ImpostaVolumeMassimo(0.5f, 0.5f, Registra("volume"));

        // Half a second makes four steps: 0.875, 0.75, 0.625 and 0.5.
        Assert.Equal(Rampa(1f, 0.5f, 4), Volumi(4));
        Assert.Equal(["volume"], chiamate);
        musica.ImpostaVolumeMassimo(0.25f, 0f);
        // With a duration of 0 the volume is set within the call, so no frame is needed before
        // checking it.
        Assert.Equal(0.25f, Sorgente.Volume);
    }

    [Fact]
    public void A_track_change_fades_the_old_one_out_then_loads_and_fades_in_the_new_one()
    {
        InRiproduzione();

        musica.CambiaTraccia(Tracce.Partita, 0.5f, 0.5f, false, Registra("cambio"));
        Assert.Equal(Rampa(1f, 0f, 4), Volumi(4));
        // The old clip is dropped on the last step of the fade-out, and the new one is set only
        // once it has loaded.
        Assert.Null(Sorgente.Clip);
        // Stops on the frame that sets the new clip, with the volume still at 0, so the next four
        // frames are exactly the fade-in. isAzioneInCorso stays true across the gap between the
        // two fades.
        game.Game.RunUntil(() => Sorgente.Clip is not null);
        Assert.True(musica.isAzioneInCorso);
        Assert.Equal(Rampa(0f, 1f, 4), Volumi(4));

        Assert.Equal(["cambio"], chiamate);
        Assert.Same(Tracce.Clip(Tracce.Partita), Sorgente.Clip);
        Assert.True(musica.isPlaying);
        Assert.False(musica.isAzioneInCorso);
    }

    [Fact]
    public void The_listener_pause_of_a_full_screen_ad_holds_the_music_while_its_fade_goes_on()
    {
        InRiproduzione();
        musica.ImpostaVolumeMassimo(0.5f, 0f);
        game.Frame();
        float playhead = Sorgente.Time;

        AudioListener.Pause = true;
        // Resuming music that is not paused fades from 0.5 to 0.5. The volume cannot show
        // progress, so the callback is what proves the fade ran to its end.
        musica.Riprendi(1f, Registra("ripresa"));
        game.Game.RunFor(1.0);

        // The listener's pause stops the playhead but not the fade's clock: eight frames pass and
        // the position is unchanged.
        Assert.Equal(playhead, Sorgente.Time);
        Assert.Equal(0.5f, Sorgente.Volume);
        Assert.Equal(["ripresa"], chiamate);
        Assert.True(game.Game.Sounds.LastFrame.Single(v => v.Source == Sorgente).Paused);

        AudioListener.Pause = false;
        game.Frame();
        // Lifting the listener's pause is enough to move the playhead again, with no call to the
        // player.
        Assert.True(Sorgente.Time > playhead);
    }
}
