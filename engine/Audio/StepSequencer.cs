using System.Globalization;

namespace Velmora.Engine;

/// <summary>
/// Looping music from step patterns: a tempo, a number of steps per bar, and tracks, each an instrument
/// with a pattern of space-separated steps. A step is a note name ("C4", "F#3"), a chord of names joined
/// by '+' ("C4+E4+G4"), a frequency in hertz ("440"), "x" for a hit (noise, or a low note for tones),
/// "-" to hold the step before it one step longer, or "." for a rest. A pattern shorter than the bar
/// repeats. The rendered clip is exactly the bars long and tails wrap to its start, so it loops cleanly.
/// </summary>
public sealed class StepSequencer
{
    private readonly List<(Instrument Instrument, string[] Steps)> tracks = new();

    public StepSequencer(float beatsPerMinute, int steps = 16, int stepsPerBeat = 4)
    {
        if (!(beatsPerMinute > 0f)) throw new ArgumentOutOfRangeException(nameof(beatsPerMinute));
        if (steps <= 0 || stepsPerBeat <= 0) throw new ArgumentOutOfRangeException(nameof(steps));
        BeatsPerMinute = beatsPerMinute;
        Steps = steps;
        StepsPerBeat = stepsPerBeat;
    }

    public float BeatsPerMinute { get; }

    /// <summary>Steps per bar.</summary>
    public int Steps { get; }

    public int StepsPerBeat { get; }

    public float StepSeconds => 60f / BeatsPerMinute / StepsPerBeat;

    public float BarSeconds => StepSeconds * Steps;

    public StepSequencer Track(Instrument instrument, string pattern)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        var steps = pattern.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (steps.Length == 0) throw new ArgumentException("A pattern has at least one step.", nameof(pattern));
        if (steps.Length > Steps) throw new ArgumentException($"The pattern has {steps.Length} steps; a bar has {Steps}.", nameof(pattern));
        foreach (var s in steps) Parse(s, instrument);
        tracks.Add((instrument, steps));
        return this;
    }

    /// <summary>Renders <paramref name="bars"/> bars of every track into one clip.</summary>
    public AudioClip Render(string name, int bars = 1, int frequency = SoundBuilder.DefaultFrequency)
    {
        if (bars <= 0) throw new ArgumentOutOfRangeException(nameof(bars));
        var builder = new SoundBuilder(BarSeconds * bars, frequency) { WrapAround = true };
        int total = Steps * bars;
        foreach (var (instrument, pattern) in tracks)
        {
            for (int step = 0; step < total; step++)
            {
                var token = pattern[step % pattern.Length];
                var notes = Parse(token, instrument);
                if (notes.Length == 0) continue;
                int length = 1;
                while (step + length < total && pattern[(step + length) % pattern.Length] == "-") length++;
                float start = step * StepSeconds, duration = length * StepSeconds;
                if (notes.Length == 1) builder.Tone(instrument, notes[0], start, duration);
                else builder.Chord(instrument, notes, start, duration);
            }
        }
        return builder.Build(name);
    }

    private static float[] Parse(string token, Instrument instrument)
    {
        if (token is "." or "-") return [];
        if (token == "x") return [instrument.Waveform == Waveform.Noise ? 6000f : Notes.Frequency("A2")];
        if (float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out float hz) && hz > 0f) return [hz];
        var parts = token.Split('+', StringSplitOptions.RemoveEmptyEntries);
        var result = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++) result[i] = Notes.Frequency(parts[i]);
        return result;
    }
}
