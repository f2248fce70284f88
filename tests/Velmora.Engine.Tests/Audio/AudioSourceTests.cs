/*
 * Tests how audio sources move their playheads and which voices they hand to the output. A test
 * makes sources through the Source helper, starts them, steps a TestGame with a fixed frame time
 * and then reads the source's state, the voices gathered by CollectVoices or the starts recorded
 * by game.Sounds. Since the frame time is fixed, each expected playhead follows from frames times
 * frame time times pitch.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Audio;

public class AudioSourceTests : IDisposable
{
    /// <summary>
    /// At 0.05 s a frame, 20 frames play one second of sound at pitch 1.
    /// </summary>
    private readonly TestGame game = new(frameTime: 0.05f);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One channel at 1000 samples a second, so a sample index equals a time in milliseconds.
    /// </summary>
    private static AudioClip Clip(float seconds, string name = "clip") => AudioClip.Create(name, (int)(seconds * 1000), 1, 1000);

    private AudioSource Source(AudioClip? clip = null)
    {
        var source = game.Create<AudioSource>("Speaker");
        // Cleared before the clip is set, so a source made here sounds only when the test starts
        // it.
        source.PlayOnAwake = false;
        source.Clip = clip;
        return source;
    }

    [Fact]
    public void A_one_second_clip_at_pitch_two_stops_after_half_a_second()
    {
        var source = Source(Clip(1f));
        source.Pitch = 2f;
        source.Play();
        // Each frame moves the playhead by 0.05 * 2 = 0.1 s, so nine frames reach 0.9 s. The tenth
        // reaches the end, where the source stops and its time goes back to 0.
        game.Frames(9);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.9f, source.Time, 4);
        game.Frame();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_looping_clip_wraps_its_playhead_and_goes_on()
    {
        var source = Source(Clip(1f));
        source.Loop = true;
        source.Play();
        // 25 frames make 1.25 s; wrapping takes off one clip length and leaves 0.25 s.
        game.Frames(25);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 4);
    }

    [Fact]
    public void Pausing_holds_the_playhead_and_unpausing_goes_on_from_there()
    {
        var source = Source(Clip(1f));
        source.Play();
        game.Frames(4);
        source.Pause();
        // The four frames before the pause reached 0.2 s. These ten must add nothing, and two more
        // after UnPause give 0.3 s.
        game.Frames(10);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.Equal(0.2f, source.Time, 4);
        source.UnPause();
        game.Frames(2);
        Assert.Equal(0.3f, source.Time, 4);
    }

    [Fact]
    public void A_paused_listener_holds_every_source_except_those_that_ignore_it()
    {
        var held = Source(Clip(1f));
        var free = Source(Clip(1f));
        free.IgnoreListenerPause = true;
        held.Play();
        free.Play();
        AudioListener.Pause = true;
        game.Frames(4);
        Assert.Equal(0f, held.Time);
        Assert.Equal(0.2f, free.Time, 4);
    }

    [Fact]
    public void Sound_goes_on_at_time_scale_zero()
    {
        var source = Source(Clip(1f));
        // Game time stands still, so the playhead has to advance by unscaled time: 4 * 0.05 = 0.2
        // s.
        Time.TimeScale = 0f;
        source.Play();
        game.Frames(4);
        Assert.Equal(0.2f, source.Time, 4);
    }

    [Fact]
    public void A_one_shot_plays_over_the_clip_until_its_own_end()
    {
        var source = Source(Clip(2f));
        source.Play();
        source.PlayOneShot(Clip(0.1f, "blip"), 0.5f);
        var voices = new List<AudioVoice>();
        AudioSource.CollectVoices(voices);
        Assert.Equal(new[] { "clip", "blip" }, voices.Select(v => v.Clip.Name));
        // Two frames last 0.1 s, the whole length of the blip, while the 2 s clip goes on. The
        // same list is passed in again and must then hold only the current voices, so
        // CollectVoices has to replace its contents and not append.
        game.Frames(2);
        AudioSource.CollectVoices(voices);
        Assert.Equal(new[] { "clip" }, voices.Select(v => v.Clip.Name));
        // With the clip stopped, the one-shot alone must keep IsPlaying true until it ends.
        source.Stop();
        source.PlayOneShot(Clip(0.1f, "blip"));
        Assert.True(source.IsPlaying);
        game.Frames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_restarts_from_the_beginning_and_stop_clears_everything()
    {
        var source = Source(Clip(1f));
        source.Play();
        game.Frames(5);
        source.Play();
        Assert.Equal(0f, source.Time);
        source.PlayOneShot(Clip(1f));
        source.Stop();
        Assert.False(source.IsPlaying);
        var voices = new List<AudioVoice>();
        AudioSource.CollectVoices(voices);
        Assert.Empty(voices);
    }

    [Fact]
    public void A_voice_carries_volume_listener_volume_mute_and_one_shot_scale()
    {
        var source = Source(Clip(1f));
        source.Volume = 0.5f;
        AudioListener.Volume = 0.5f;
        source.Play();
        source.PlayOneShot(Clip(1f), 0.5f);
        var voices = new List<AudioVoice>();
        AudioSource.CollectVoices(voices);
        // Gain is a product: source 0.5 times listener 0.5 gives 0.25 for the clip, and the
        // one-shot's own scale of 0.5 brings it to 0.125.
        Assert.Equal(new[] { 0.25f, 0.125f }, voices.Select(v => v.Gain));
        source.Mute = true;
        AudioSource.CollectVoices(voices);
        Assert.All(voices, v => Assert.Equal(0f, v.Gain));
        source.IgnoreListenerVolume = true;
        source.Mute = false;
        AudioSource.CollectVoices(voices);
        Assert.Equal(0.5f, voices[0].Gain);
    }

    [Fact]
    public void Every_start_is_a_new_voice()
    {
        var source = Source(Clip(1f));
        var voices = new List<AudioVoice>();
        source.Play();
        AudioSource.CollectVoices(voices);
        // The Id holds for one playback across frames and changes on a restart, so it can tell a
        // new start from a voice that goes on.
        long first = voices[0].Id;
        game.Frame();
        AudioSource.CollectVoices(voices);
        Assert.Equal(first, voices[0].Id);
        source.Play();
        AudioSource.CollectVoices(voices);
        Assert.NotEqual(first, voices[0].Id);
    }

    [Fact]
    public void A_source_set_to_play_on_awake_starts_when_switched_on_and_stops_when_switched_off()
    {
        var obj = new SceneObject("Music");
        // Inactive while it is put together, so the clip is in place before the source wakes.
        // PlayOnAwake is left untouched, so this also relies on it being on by default.
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = Clip(5f);
        obj.SetActive(true);
        Assert.True(source.IsPlaying);
        obj.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Clips_are_loaded_by_path_at_the_end_of_the_frame_when_asked_asynchronously()
    {
        Assets.Register("Music/MainMenu", () => Clip(3f, "MainMenu"));
        var request = Assets.LoadAsync<AudioClip>("Music/MainMenu");
        Assert.False(request.IsDone);
        game.Frame();
        Assert.True(request.IsDone);
        Assert.Equal(3f, request.GetAsset<AudioClip>()!.Length, 4);
        Assert.Same(request.Asset, Assets.Load<AudioClip>("Music/MainMenu"));
        Assert.Null(Assets.Load<AudioClip>("Music/Missing"));
    }

    [Fact]
    public void The_output_is_the_backends_and_silent_once_the_host_has_ended()
    {
        Source(Clip(1f)).Play();
        game.Frame();
        Assert.Same(game.Sounds, AudioOutput.Device);
        Assert.Single(game.Sounds.LastFrame);

        // The class's Dispose runs after the test as well, so the game has to accept being
        // disposed twice.
        game.Dispose();
        Assert.IsType<SilentAudioOutput>(AudioOutput.Device);
    }

    [Fact]
    public void The_test_output_hears_each_start_with_its_clip_source_volume_and_pitch()
    {
        var jingle = Clip(1f, "jingle");
        var blip = Clip(0.2f, "blip");
        var music = Source(jingle);
        music.Volume = 0.5f;
        music.Pitch = 1.5f;
        var effects = Source();
        effects.Pitch = 0.8f;
        AudioListener.Volume = 0.8f;

        music.Play();
        effects.PlayOneShot(blip, 0.5f);
        game.Frames(2);
        effects.PlayOneShot(blip);
        game.Frame();

        // The last number is the frame in which the start was heard: the first two were asked for
        // before any frame and count as 1, the third came after two frames and counts as 3.
        // Volumes include the listener's: 0.5 * 0.8 = 0.4 and 1 * 0.8 = 0.8.
        Assert.Equal(new (string, AudioSource, float, float, int)[]
        {
            ("jingle", music, 0.4f, 1.5f, 1),
            ("blip", effects, 0.4f, 0.8f, 1),
            ("blip", effects, 0.8f, 0.8f, 3),
        }, game.Sounds.Played.Select(p => (p.Clip.Name, p.Source, MathF.Round(p.Volume, 4), p.Pitch, p.Frame)));
        Assert.Equal(3, game.Sounds.FramesPresented);
    }

    [Fact]
    public void Another_clip_stops_the_one_that_plays()
    {
        var source = Source(Clip(1f));
        source.Play();
        source.PlayOneShot(Clip(1f, "blip"));
        game.Frames(2);
        // Assigning a different clip ends the voice of the old one and resets the playhead, but
        // one-shots carry their own clip and play on.
        source.Clip = Clip(1f, "next");
        var voices = new List<AudioVoice>();
        AudioSource.CollectVoices(voices);
        Assert.Equal(new[] { "blip" }, voices.Select(v => v.Clip.Name));
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void Seeking_stays_inside_the_clip()
    {
        var source = Source(Clip(1f));
        // 5 s lies past the end of the 1 s clip, so it is clamped to the clip's length.
        source.Time = 5f;
        Assert.Equal(1f, source.Time);
        source.TimeSamples = 250;
        Assert.Equal(0.25f, source.Time, 4);
    }
}
