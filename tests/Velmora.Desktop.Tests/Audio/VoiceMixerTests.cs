/*
 * Drives VoiceMixer from both of its sides: Submit hands over the voices of one game frame with
 * the seconds since the frame before, and Mix pulls output as a sound device would. Nothing runs
 * in real time, so a test sets exactly how far the game and the output have each moved, and can
 * let them drift apart. The mixer keeps its own playhead and gain for a voice between calls,
 * matched by voice id, so the order of Submit and Mix calls is what a test is about. Results are
 * read from the samples through GainAt and PlayheadAt.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Desktop.Tests.Audio;

/// <summary>
/// The mixer at 1000 output frames a second, so a gain glide (5 ms) takes 5 output frames. The probe
/// clip is stereo: its left channel is a slope (frame i holds i / 1000), its right channel a steady 0.5,
/// so the right output tells the voice's gain and left over right tells where its playhead read.
/// </summary>
public class VoiceMixerTests : IDisposable
{
    private const int Rate = 1000;
    /// <summary>
    /// At 1000 frames a second the probe lasts 0.4 s, the end that the seek and tail tests count
    /// on.
    /// </summary>
    private const int ProbeFrames = 400;
    private const float Level = 0.5f;

    private readonly TestGame game = new();
    private readonly ManualTimeProvider clock = new();
    private readonly VoiceMixer mixer;
    /// <summary>
    /// Refilled for each frame that is submitted, by Submit or by collecting the engine's own
    /// sources.
    /// </summary>
    private readonly List<AudioVoice> frame = new();

    /// <summary>
    /// The hand-moved clock keeps a slow test run from looking like a game that has stopped sending
    /// frames.
    /// </summary>
    public VoiceMixerTests() => mixer = new VoiceMixer(Rate, clock);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The frequency changes how long the clip lasts but not its frames: at 500 it takes 0.8 s.
    /// </summary>
    private static AudioClip Probe(int frequency = Rate)
    {
        var data = new float[ProbeFrames * 2];
        for (int i = 0; i < ProbeFrames; i++)
        {
            data[2 * i] = i / 1000f;
            data[2 * i + 1] = Level;
        }
        return AudioClip.Create("probe", data, 2, frequency);
    }

    private static AudioClip Steady(float level, int frames = ProbeFrames)
        => AudioClip.Create("steady", Enumerable.Repeat(level, frames).ToArray(), 1, Rate);

    /// <summary>
    /// The id defaults to 1, so voices in successive frames count as the same sound unless a test
    /// says otherwise.
    /// </summary>
    private static AudioVoice Voice(AudioClip clip, long id = 1, double time = 0, float pitch = 1f, float gain = 1f, float pan = 0f, bool loop = false, bool paused = false)
        => new(id, null!, clip, time, pitch, gain, pan, loop, paused);

    /// <summary>
    /// The voices given replace those of the frame before, so a call without voices tells the mixer
    /// that every sound has stopped.
    /// </summary>
    private void Submit(double elapsed, params AudioVoice[] voices)
    {
        frame.Clear();
        frame.AddRange(voices);
        mixer.Submit(frame, elapsed);
    }

    /// <summary>
    /// Returns interleaved left and right samples, so output frame n sits at 2n and 2n + 1. Each
    /// call also moves the mixer on by that many frames.
    /// </summary>
    private float[] Mix(int frames)
    {
        var output = new float[frames * VoiceMixer.Channels];
        mixer.Mix(output);
        return output;
    }

    /// <summary>
    /// Holds for a single centred probe voice that is quiet enough to stay clear of the soft limit.
    /// </summary>
    private static float GainAt(float[] output, int n) => output[2 * n + 1] / Level;

    /// <summary>
    /// Dividing left by right cancels the gain, so this works in the middle of a glide. In silence
    /// it is zero over zero and means nothing.
    /// </summary>
    private static double PlayheadAt(float[] output, int n) => output[2 * n] / output[2 * n + 1] * Level * 1000.0;

    [Fact]
    public void A_sound_first_heard_just_after_it_started_plays_from_its_start_at_full_level()
    {
        var clip = Probe();
        // The engine is already 0.03 s in, yet output starts at clip frame 0 and not 30, so the
        // attack of a short sound is not lost.
        Submit(0.016, Voice(clip, time: 0.03));
        var output = Mix(20);
        Assert.Equal(1f, GainAt(output, 0), 5);
        Assert.Equal(0.0, output[0], 5);
        Assert.Equal(12.0, PlayheadAt(output, 12), 3);
    }

    [Fact]
    public void A_sound_joined_well_after_its_start_fades_in_where_it_is()
    {
        Submit(0.016, Voice(Probe(), time: 0.2));
        var output = Mix(10);
        // The gain rises by a fifth per output frame and the first frame already has one step: 0.2
        // at frame 0, 1 at frame 4.
        Assert.Equal(0.2f, GainAt(output, 0), 5);
        Assert.Equal(1f, GainAt(output, 4), 5);
        Assert.Equal(200.0, PlayheadAt(output, 0), 3);
    }

    /// <summary>
    /// For the last row, 1.5 × 500 / 1000 moves the playhead 0.75 clip frames per output frame, so
    /// output frame 33 reads between two clip frames, at 24.75.
    /// </summary>
    [Theory]
    [InlineData(1000, 1f, 1.0)]
    [InlineData(1000, 2f, 2.0)]
    [InlineData(500, 1f, 0.5)]
    [InlineData(2000, 0.5f, 1.0)]
    [InlineData(500, 1.5f, 0.75)]
    public void The_playhead_moves_by_pitch_times_the_clip_rate_over_the_output_rate(int clipRate, float pitch, double framesPerSample)
    {
        Submit(0.016, Voice(Probe(clipRate), pitch: pitch));
        var output = Mix(100);
        foreach (int n in new[] { 1, 33, 99 })
            Assert.Equal(n * framesPerSample, PlayheadAt(output, n), 3);
    }

    /// <summary>
    /// Pan lowers the far side and leaves the near one alone: gain 0.6 at pan -0.5 gives 0.5 × 0.6
    /// = 0.3 on the left and half of that on the right. A pan of 3 acts as 1, and a negative gain
    /// is silent.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0f, 0.25f, 0.25f)]
    [InlineData(1f, -1f, 0.5f, 0f)]
    [InlineData(1f, 1f, 0f, 0.5f)]
    [InlineData(1f, 0.5f, 0.25f, 0.5f)]
    [InlineData(0.6f, -0.5f, 0.3f, 0.15f)]
    [InlineData(1f, 3f, 0f, 0.5f)]
    [InlineData(-1f, 0f, 0f, 0f)]
    public void Volume_and_pan_set_the_level_of_each_side(float gain, float pan, float left, float right)
    {
        Submit(0.016, Voice(Steady(0.5f), gain: gain, pan: pan));
        var output = Mix(10);
        // Samples 18 and 19 are the two sides of output frame 9, after any glide has ended.
        Assert.Equal(left, output[18], 5);
        Assert.Equal(right, output[19], 5);
    }

    [Fact]
    public void A_volume_change_glides_over_five_milliseconds_instead_of_clicking()
    {
        var clip = Probe();
        Submit(0.01, Voice(clip));
        Mix(10);
        Submit(0.01, Voice(clip, time: 0.01, gain: 0.2f));
        var output = Mix(10);
        float[] gains = Enumerable.Range(0, 6).Select(n => GainAt(output, n)).ToArray();
        // The gain moves at a fixed rate of 0.2 per frame, so the fall from 1 to 0.2 is done in
        // four frames; the full five are for a change between silence and full level.
        Assert.Equal(new[] { 0.8f, 0.6f, 0.4f, 0.2f, 0.2f, 0.2f }, gains.Select(g => MathF.Round(g, 3)));
        Assert.Equal(10.0, PlayheadAt(output, 0), 3);
    }

    [Fact]
    public void A_paused_sound_fades_to_silence_and_resumes_where_it_held()
    {
        var clip = Probe();
        Submit(0.01, Voice(clip));
        Mix(10);
        Submit(0.01, Voice(clip, time: 0.01, paused: true));
        var fade = Mix(10);
        Assert.True(GainAt(fade, 0) > 0f);
        // Two samples per frame times the five frames of the glide are skipped.
        Assert.All(fade.Skip(2 * 5), x => Assert.Equal(0f, x));

        // Held for longer than the whole clip: had its playhead run on, nothing would be left to play.
        Submit(1.0, Voice(clip, time: 0.01, paused: true));
        Assert.All(Mix(1000), x => Assert.Equal(0f, x));

        Submit(0.01, Voice(clip, time: 0.01));
        var resumed = Mix(10);
        Assert.Equal(0.2f, GainAt(resumed, 0), 5);
        // The playhead stood at 10 when the pause came and may move on a little while the sound
        // fades, but no further.
        Assert.InRange(PlayheadAt(resumed, 0), 10.0, 17.0);
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public void The_listener_pause_and_volume_reach_the_mix_and_a_source_may_ignore_the_pause()
    {
        var clip = Steady(0.5f);
        var held = game.Create<AudioSource>("Held");
        var free = game.Create<AudioSource>("Free");
        foreach (var source in new[] { held, free })
        {
            source.PlayOnAwake = false;
            source.Clip = clip;
            source.Loop = true;
            source.Play();
        }
        free.IgnoreListenerPause = true;
        free.PanStereo = 1f;
        // With one source on each side, the left output tells of the held one and the right of the
        // free one.
        held.PanStereo = -1f;

        void Present()
        {
            AudioSource.CollectVoices(frame);
            mixer.Submit(frame, 0.016);
        }

        AudioListener.Volume = 0.5f;
        Present();
        var quiet = Mix(10);
        // The clip's level of 0.5 times the listener volume of 0.5.
        Assert.Equal(0.25f, quiet[18], 5);
        Assert.Equal(0.25f, quiet[19], 5);

        AudioListener.Pause = true;
        Present();
        var paused = Mix(10);
        Assert.Equal(0f, paused[18]);
        Assert.Equal(0.25f, paused[19], 5);
    }

    [Fact]
    public void A_stopped_sound_fades_out_and_is_forgotten()
    {
        var clip = Probe();
        Submit(0.01, Voice(clip));
        Mix(10);
        Submit(0.01);
        var output = Mix(10);
        Assert.Equal(0.8f, GainAt(output, 0), 5);
        Assert.All(output.Skip(2 * 5), x => Assert.Equal(0f, x));
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void A_sound_stopped_in_its_last_moment_plays_out_at_full_level()
    {
        // The engine stops a sound at its end a frame before the mixer gets there: cutting it would clip its tail.
        var clip = Probe();
        Submit(0.3, Voice(clip));
        Mix(300);
        // The mixer has played 300 of the 400 frames when the sound goes missing, and the last 100
        // must come out with no fade.
        Submit(0.3);
        var output = Mix(100);
        Assert.All(Enumerable.Range(0, 100), n => Assert.Equal(1f, GainAt(output, n), 5));
        Assert.Equal(399.0, PlayheadAt(output, 99), 3);
        Assert.Equal(0, mixer.VoiceCount);
    }

    /// <summary>
    /// The engine is expected at 0.2 s. Reports of 0.35 and 0.05 are 0.15 s off and move the
    /// playhead, while 0.26 and 0.15 are at most 0.06 s off and leave it at frame 200.
    /// </summary>
    [Theory]
    [InlineData(0.35, 350.0)]
    [InlineData(0.05, 50.0)]
    [InlineData(0.26, 200.0)]
    [InlineData(0.15, 200.0)]
    public void A_jump_of_the_engine_playhead_is_a_seek_but_small_drift_is_not(double reported, double heard)
    {
        var clip = Probe();
        Submit(0.2, Voice(clip));
        Mix(200);
        Submit(0.2, Voice(clip, time: reported));
        Assert.Equal(heard, PlayheadAt(Mix(1), 0), 3);
    }

    /// <summary>
    /// The clip ends at 0.4 s, so the rows are its exact end and a point past it. Output is silent
    /// from the first frame, with no fade.
    /// </summary>
    [Theory]
    [InlineData(0.4)]
    [InlineData(0.5)]
    public void A_seek_to_the_end_of_a_sound_that_does_not_loop_ends_it(double reported)
    {
        var clip = Probe();
        Submit(0.2, Voice(clip));
        Mix(200);
        Submit(0.2, Voice(clip, time: reported));
        Assert.All(Mix(10), x => Assert.Equal(0f, x));
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void A_looping_sound_seeked_to_its_end_goes_round_to_its_start()
    {
        var clip = Probe();
        Submit(0.2, Voice(clip, loop: true));
        Mix(200);
        // A time of 0.4 s is the full length of the clip, which in a loop is the same place as 0.
        Submit(0.2, Voice(clip, time: 0.4, loop: true));
        var output = Mix(10);
        Assert.Equal(0.0, PlayheadAt(output, 0), 3);
        Assert.Equal(9.0, PlayheadAt(output, 9), 3);
    }

    [Fact]
    public void A_looping_sound_wraps_and_reads_across_the_seam()
    {
        var clip = Probe(500);
        // The 400 clip frames at half the output rate fill 800 output frames, so the seam comes
        // just before output frame 800, and frame 850 is 50 × 0.5 = 25 frames into the second
        // round.
        Submit(1.0, Voice(clip, loop: true));
        var output = Mix(900);
        // Frame 399.5 lies halfway between the last frame (0.399) and the first (0).
        Assert.Equal(0.1995f, output[2 * 799], 4);
        Assert.Equal(0.0, PlayheadAt(output, 800), 3);
        Assert.Equal(25.0, PlayheadAt(output, 850), 3);
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public void A_looping_sound_is_not_seeked_when_the_engine_playhead_wraps_round()
    {
        var clip = Probe();
        Submit(0.39, Voice(clip, loop: true));
        Mix(390);
        Submit(0.39, Voice(clip, time: 0.39, loop: true));
        Mix(20);
        // Expected at 0.41 s, which is 0.01 s once round the loop: 0.05 s is 0.04 s of drift, not a jump.
        Submit(0.02, Voice(clip, time: 0.05, loop: true));
        // The mixer has played 390 + 20 = 410 frames, which wraps to 10. A seek would have been
        // heard at 50.
        Assert.Equal(10.0, PlayheadAt(Mix(1), 0), 3);
    }

    [Fact]
    public void A_sound_that_does_not_loop_ends_with_its_clip()
    {
        Submit(1.0, Voice(Probe()));
        var output = Mix(500);
        Assert.Equal(399.0, PlayheadAt(output, 399), 3);
        Assert.All(output.Skip(2 * ProbeFrames), x => Assert.Equal(0f, x));
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void A_clip_written_after_the_frame_is_heard_from_the_next_frame()
    {
        var clip = Steady(0.5f);
        Submit(0.01, Voice(clip));
        clip.SetData(Enumerable.Repeat(0.25f, ProbeFrames).ToArray(), 0);
        // Sample 8 is the left side of output frame 4. The new level of 0.25 was written before
        // this mix but must wait for the next Submit.
        Assert.Equal(0.5f, Mix(5)[8], 5);
        Submit(0.01, Voice(clip, time: 0.005));
        Assert.Equal(0.25f, Mix(5)[8], 5);
    }

    [Fact]
    public void Many_loud_voices_are_rounded_off_below_full_scale()
    {
        var clip = Steady(0.5f);
        // The ids must differ for these to count as 20 separate sounds.
        Submit(0.016, Enumerable.Range(1, 20).Select(id => Voice(clip, id: id)).ToArray());
        var output = Mix(10);
        Assert.Equal(20, mixer.VoiceCount);
        Assert.All(output, x => Assert.InRange(x, 0.9f, 1f));
        // The voices add up to 20 × 0.5 = 10 before the limit is applied once to the sum.
        Assert.Equal(VoiceMixer.SoftLimit(10f), output[0]);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.9f)]
    [InlineData(-0.9f)]
    public void The_soft_limit_leaves_quiet_samples_exactly_as_they_are(float x)
        => Assert.Equal(x, VoiceMixer.SoftLimit(x));

    [Fact]
    public void The_soft_limit_rises_steadily_towards_full_scale_and_keeps_the_sign()
    {
        float previous = VoiceMixer.SoftLimit(0.9f);
        for (float x = 0.91f; x < 4f; x += 0.01f)
        {
            float y = VoiceMixer.SoftLimit(x);
            Assert.InRange(y, previous, 1f);
            // Negative samples are bent exactly as positive ones, so the curve is symmetrical
            // about zero.
            Assert.Equal(-y, VoiceMixer.SoftLimit(-x));
            previous = y;
        }
        Assert.True(VoiceMixer.SoftLimit(0.95f) > 0.94f, "Just past the knee the curve follows the line closely.");
    }

    [Fact]
    public void Sound_holds_faded_out_while_the_game_sends_no_frames_and_comes_back_where_it_was()
    {
        var clip = Probe();
        Submit(0.01, Voice(clip));
        Mix(10);
        // Just past the allowed age of the last frame, the mixer treats the game as stalled and
        // fades as it does for a pause.
        clock.Advance(TimeSpan.FromSeconds(VoiceMixer.StaleSeconds + 0.1));
        var stalled = Mix(200);
        Assert.All(stalled.Skip(2 * 5), x => Assert.Equal(0f, x));

        Submit(0.01, Voice(clip, time: 0.02));
        var back = Mix(10);
        Assert.True(GainAt(back, 0) > 0f);
        // The playhead was at 10 when the frames stopped and has moved no further than the fade,
        // although 200 frames were mixed since.
        Assert.InRange(PlayheadAt(back, 0), 10.0, 17.0);
    }

    [Fact]
    public void A_mixer_that_has_had_no_frame_gives_silence()
    {
        var output = Mix(16);
        Assert.All(output, x => Assert.Equal(0f, x));
        Assert.Equal(0, mixer.VoiceCount);
    }
}
