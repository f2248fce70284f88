/*
 * Tests sound synthesis from the bottom up: note names to frequencies, single tones and envelopes,
 * mixing and noise in SoundBuilder, then whole patterns in StepSequencer. Rendered samples are
 * judged by simple measures, not compared with stored sound: zero crossings stand for frequency,
 * and the peak within a time window tells sound from silence. No game host is needed, as the tests
 * work directly on sample buffers.
 */
namespace Velmora.Engine.Tests.Audio;

public class SynthesiserTests
{
    private const int Rate = 8000;

    /// <summary>
    /// Counts sign changes between neighbouring samples, with zero taken as positive. Starting at
    /// index 1 or later keeps s[i - 1] inside the span.
    /// </summary>
    private static int ZeroCrossings(ReadOnlySpan<float> s, int from, int to)
    {
        int n = 0;
        for (int i = Math.Max(from, 1); i < to; i++)
            if (s[i - 1] < 0f != s[i] < 0f) n++;
        return n;
    }

    /// <summary>
    /// Each semitone multiplies the frequency by the twelfth root of two, counted from A4 = 440 Hz.
    /// C4 lies nine semitones below, so it is 440 * 2^(-9/12) = 261.63 Hz.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A3", 220f)]
    [InlineData("C4", 261.6256f)]
    [InlineData("F#3", 184.9972f)]
    [InlineData("Bb5", 932.3275f)]
    public void Note_names_give_equal_tempered_frequencies(string name, float hz)
        => Assert.Equal(hz, Notes.Frequency(name), 2);

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    public void A_name_that_is_no_note_is_refused(string name)
        => Assert.Throws<FormatException>(() => Notes.Frequency(name));

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Sawtooth)]
    public void A_tone_has_its_frequency(Waveform waveform)
    {
        var b = new SoundBuilder(1f, Rate).Tone(waveform, 100f, 0f, 1f, 0.5f, Envelope.Flat);
        // Two crossings a period (a sawtooth crosses once going up and jumps once going down).
        Assert.InRange(ZeroCrossings(b.Samples, 0, Rate), 198, 202);
    }

    [Fact]
    public void A_sweep_ends_at_its_end_frequency()
    {
        var b = new SoundBuilder(1f, Rate).Tone(Waveform.Sine, 100f, 0f, 1f, 0.5f, Envelope.Flat, endHz: 400f);
        // A steady 100 Hz would give 20 crossings in a tenth of a second and 400 Hz would give 80.
        // The ranges lie close to those and leave room for the glide within each tenth.
        int early = ZeroCrossings(b.Samples, 0, Rate / 10);
        int late = ZeroCrossings(b.Samples, Rate * 9 / 10, Rate);
        Assert.InRange(early, 19, 24);
        Assert.InRange(late, 73, 80);
    }

    [Fact]
    public void An_envelope_rises_holds_and_dies_away_inside_the_note()
    {
        // Attack 0.1 s, decay 0.1 s, sustain level 0.5, release 0.2 s. At 0.15 s the decay is half
        // way from 1 to 0.5, so 0.75; at 0.9 s of a 1 s note half the release is left, so 0.25.
        var env = new Envelope(0.1f, 0.1f, 0.5f, 0.2f);
        Assert.Equal(0.5f, env.Level(0.05f, 1f), 4);
        Assert.Equal(0.75f, env.Level(0.15f, 1f), 4);
        Assert.Equal(0.5f, env.Level(0.5f, 1f), 4);
        Assert.Equal(0.25f, env.Level(0.9f, 1f), 4);
        Assert.Equal(0f, env.Level(1f, 1f));
    }

    [Fact]
    public void Notes_sound_only_in_their_time()
    {
        var clip = new SoundBuilder(1f, Rate).Tone(Waveform.Square, 200f, 0.25f, 0.25f, 0.5f, Envelope.Flat).Build("beep");
        var s = clip.Data;
        // The silent slices leave out the samples next to the note's edges, where rounding could
        // decide.
        Assert.All(s[..(Rate / 4 - 1)].ToArray(), v => Assert.Equal(0f, v));
        Assert.True(s[(Rate * 3 / 8)..(Rate * 3 / 8 + 100)].ToArray().Max(MathF.Abs) > 0.3f);
        Assert.All(s[(Rate / 2 + 1)..].ToArray(), v => Assert.Equal(0f, v));
        Assert.Equal(1f, clip.Length, 4);
    }

    [Fact]
    public void A_loud_mix_is_rounded_off_below_full_scale()
    {
        var b = new SoundBuilder(0.1f, Rate);
        // Eight waves at 0.9 could add up to 7.2, so the built clip must be limited to stay within
        // -1 and 1.
        for (int i = 0; i < 8; i++) b.Tone(Waveform.Square, 100f, 0f, 0.1f, 0.9f, Envelope.Flat);
        Assert.All(b.Build("loud").Data.ToArray(), v => Assert.InRange(v, -1f, 1f));
    }

    [Fact]
    public void Equal_seeds_give_equal_noise_and_other_seeds_other_noise()
    {
        float[] Noise(uint seed) => new SoundBuilder(0.1f, Rate, seed).Noise(0f, 0.1f).Build("n").Data.ToArray();
        Assert.Equal(Noise(7), Noise(7));
        Assert.NotEqual(Noise(7), Noise(8));
    }

    [Fact]
    public void A_sequence_renders_whole_bars_with_notes_on_their_steps()
    {
        // A step lasts 60 / 120 / 2 = 0.25 s, so eight steps make a 2 s bar. A dot is silence and
        // a dash holds the note before it, so E4 sounds from 1 s to 1.5 s.
        var seq = new StepSequencer(120f, steps: 8, stepsPerBeat: 2)
            .Track(new Instrument(Waveform.Sine, Envelope.Flat, 0.5f), "C4 . . . E4 - . .");
        var clip = seq.Render("loop", bars: 2, frequency: Rate);
        Assert.Equal(0.25f, seq.StepSeconds, 5);
        Assert.Equal(4f, clip.Length, 3);
        float Loud(float from, float to) => clip.Data[(int)(from * Rate)..(int)(to * Rate)].ToArray().Max(MathF.Abs);
        Assert.True(Loud(0.05f, 0.2f) > 0.2f);
        Assert.Equal(0f, Loud(0.3f, 0.95f));
        Assert.True(Loud(1.05f, 1.45f) > 0.2f);
        Assert.Equal(0f, Loud(1.55f, 1.95f));
        Assert.True(Loud(2.05f, 2.2f) > 0.2f);
    }

    [Fact]
    public void A_pattern_longer_than_the_bar_is_refused()
        => Assert.Throws<ArgumentException>(() => new StepSequencer(100f, steps: 4).Track(Instrument.Lead, "C4 D4 E4 F4 G4"));

    [Fact]
    public void Chords_and_hits_are_steps_too()
    {
        var clip = new StepSequencer(120f, steps: 4)
            .Track(Instrument.Lead, "C4+E4+G4 . . .")
            .Track(Instrument.Drum, ". . x .")
            .Render("groove", frequency: Rate);
        // 0.125 s a step, so the hit on the third step starts at 0.25 s.
        float step = 60f / 120f / 4f;
        float Loud(float from, float to) => clip.Data[(int)(from * Rate)..(int)(to * Rate)].ToArray().Max(MathF.Abs);
        Assert.True(Loud(0.05f, step - 0.05f) > 0.05f);
        Assert.True(Loud(2 * step, 2 * step + 0.02f) > 0.05f);
    }
}
