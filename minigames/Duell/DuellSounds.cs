using Velmora.Engine;

namespace Velmora.Quillmates.Duell;

/// <summary>The duel's three clips, synthesised once per run: soft enough for four seats swinging at once.</summary>
public static class DuellSounds
{
    static readonly HostLocal<AudioClip?> swoosh = new();
    static readonly HostLocal<AudioClip?> cut = new();
    static readonly HostLocal<AudioClip?> fail = new();

    /// <summary>Air rushing past the blade: filtered noise rising and falling with a faint falling whistle.</summary>
    public static AudioClip Swoosh()
    {
        if (swoosh.Value) return swoosh.Value!;
        var whistle = new Instrument(Waveform.Sine, new Envelope(0.04f, 0.12f, 0f, 0.05f), 0.08f);
        return (swoosh.Value = new SoundBuilder(0.28f, seed: 261)
            .Noise(0f, 0.24f, 0.22f, new Envelope(0.06f, 0.16f, 0f, 0.04f), rateHz: 2600f)
            .Tone(whistle, 1400f, 0.02f, 0.2f, endHz: 700f)
            .Build("duell/swoosh"))!;
    }

    /// <summary>A juicy slice: a short bright snap, then a wet low thud and a little sparkle.</summary>
    public static AudioClip Cut()
    {
        if (cut.Value) return cut.Value!;
        var thud = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.09f, 0f, 0.03f), 0.45f);
        var chime = new Instrument(Waveform.Triangle, new Envelope(0.003f, 0.25f, 0f, 0.06f), 0.12f);
        return (cut.Value = new SoundBuilder(0.4f, seed: 262)
            .Noise(0f, 0.05f, 0.3f, new Envelope(0.001f, 0.04f, 0f, 0.01f), rateHz: 7000f)
            .Tone(thud, 220f, 0.01f, 0.12f, endHz: 90f)
            .Noise(0.03f, 0.12f, 0.12f, new Envelope(0.01f, 0.1f, 0f, 0.02f), rateHz: 900f)
            .Tone(chime, Notes.Frequency("E6"), 0.05f, 0.25f)
            .Tone(chime, Notes.Frequency("B6"), 0.09f, 0.22f, volumeScale: 0.7f)
            .Build("duell/cut"))!;
    }

    /// <summary>Steel on stone: a clank with a short ring and a low, dull thump.</summary>
    public static AudioClip Fail()
    {
        if (fail.Value) return fail.Value!;
        var ring = new Instrument(Waveform.Square, new Envelope(0.001f, 0.18f, 0f, 0.05f), 0.06f);
        var thump = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.15f, 0f, 0.04f), 0.4f);
        return (fail.Value = new SoundBuilder(0.45f, seed: 263)
            .Noise(0f, 0.04f, 0.28f, new Envelope(0.001f, 0.035f, 0f, 0.01f), rateHz: 5000f)
            .Tone(ring, 1250f, 0f, 0.22f)
            .Tone(ring, 1870f, 0f, 0.18f, volumeScale: 0.6f)
            .Tone(thump, 140f, 0.01f, 0.2f, endHz: 70f)
            .Build("duell/fail"))!;
    }
}
