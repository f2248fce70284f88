namespace Velmora.Engine;

/// <summary>
/// Authors a sound in code: notes of oscillators (sine, square, triangle, sawtooth, noise) with
/// loudness envelopes and pitch sweeps, chords, mixed into a mono buffer and built into an
/// <see cref="AudioClip"/> (soft-limited to -1 to 1). Times are seconds from the start of the sound.
/// Noise comes from a generator of its own, so authoring never moves the game's random numbers.
/// </summary>
public sealed class SoundBuilder
{
    public const int DefaultFrequency = 44100;

    private readonly float[] buffer;
    private uint noiseState;

    /// <param name="seconds">The sound's length.</param>
    /// <param name="frequency">Sample frames per second.</param>
    /// <param name="seed">Starts the noise generator; equal seeds give equal sounds.</param>
    public SoundBuilder(float seconds, int frequency = DefaultFrequency, uint seed = 1)
    {
        if (!(seconds > 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), "A sound lasts some time.");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        Frequency = frequency;
        buffer = new float[Math.Max(1, (int)MathF.Round(seconds * frequency))];
        noiseState = seed == 0 ? 1u : seed;
    }

    public int Frequency { get; }

    public float Seconds => (float)buffer.Length / Frequency;

    /// <summary>Sound that runs past the end comes back in at the start, so a looping clip has no seam.</summary>
    public bool WrapAround { get; set; }

    /// <summary>The mixed samples so far (not yet limited).</summary>
    public ReadOnlySpan<float> Samples => buffer;

    /// <summary>A note from <paramref name="hz"/>, sweeping to <paramref name="endHz"/> over its length when given.</summary>
    public SoundBuilder Tone(Instrument instrument, float hz, float start, float duration, float? endHz = null, float volumeScale = 1f)
    {
        if (!(duration > 0f) || !(hz > 0f)) return this;
        float to = endHz is > 0f ? endHz.Value : hz;
        int first = (int)MathF.Round(start * Frequency);
        int count = (int)MathF.Round(duration * Frequency);
        double phase = 0.0;
        float held = 0f;
        float gain = instrument.Volume * volumeScale;
        for (int n = 0; n < count; n++)
        {
            float t = (float)n / Frequency;
            float f = to == hz ? hz : hz * MathF.Pow(to / hz, t / duration);
            double next = phase + f / Frequency;
            if (instrument.Waveform == Waveform.Noise && (n == 0 || Math.Floor(next) != Math.Floor(phase))) held = NextNoise();
            float wave = Shape(instrument.Waveform, (float)(phase - Math.Floor(phase)), instrument.Duty, held);
            phase = next;
            Mix(first + n, wave * gain * instrument.Envelope.Level(t, duration));
        }
        return this;
    }

    public SoundBuilder Tone(Waveform waveform, float hz, float start, float duration, float volume = 0.4f, Envelope? envelope = null, float? endHz = null)
        => Tone(new Instrument(waveform, envelope ?? Envelope.Flat, volume), hz, start, duration, endHz);

    /// <summary>Several notes at once, each at the instrument's volume over the square root of their number.</summary>
    public SoundBuilder Chord(Instrument instrument, IReadOnlyList<float> hz, float start, float duration)
    {
        ArgumentNullException.ThrowIfNull(hz);
        if (hz.Count == 0) return this;
        float scale = 1f / MathF.Sqrt(hz.Count);
        foreach (var f in hz) Tone(instrument, f, start, duration, null, scale);
        return this;
    }

    /// <summary>A burst of noise; <paramref name="rateHz"/> is how often the level changes (lower sounds darker).</summary>
    public SoundBuilder Noise(float start, float duration, float volume = 0.3f, Envelope? envelope = null, float rateHz = 8000f)
        => Tone(new Instrument(Waveform.Noise, envelope ?? Envelope.Percussive, volume), rateHz, start, duration);

    /// <summary>The sound as a clip, softly limited so loud mixes round off instead of clipping.</summary>
    public AudioClip Build(string name)
    {
        var samples = new float[buffer.Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(buffer[i]);
        return AudioClip.Create(name, samples, 1, Frequency);
    }

    private void Mix(int index, float value)
    {
        if (index >= buffer.Length)
        {
            if (!WrapAround) return;
            index %= buffer.Length;
        }
        if (index >= 0) buffer[index] += value;
    }

    private static float Shape(Waveform waveform, float phase, float duty, float noise) => waveform switch
    {
        Waveform.Sine => MathF.Sin(phase * 2f * MathF.PI),
        Waveform.Square => phase < duty ? 1f : -1f,
        Waveform.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        Waveform.Sawtooth => 2f * phase - 1f,
        _ => noise,
    };

    private float NextNoise()
    {
        // xorshift32: fast, and the same on every machine.
        uint x = noiseState;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        noiseState = x;
        return x / (float)uint.MaxValue * 2f - 1f;
    }
}
