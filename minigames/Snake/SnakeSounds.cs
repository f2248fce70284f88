using Velmora.Engine;

namespace Velmora.Quillmates.Snake;

/// <summary>The snakes' sounds, synthesised once per run.</summary>
public static class SnakeSounds
{
    static readonly HostLocal<AudioClip?> tick = new();
    static readonly HostLocal<AudioClip?> hiss = new();
    static readonly HostLocal<AudioClip?> lowHiss = new();
    static readonly HostLocal<AudioClip?> puff = new();

    /// <summary>A soft wooden clock tick; the clock plays it at two pitches in turn.</summary>
    public static AudioClip Tick()
    {
        if (tick.Value) return tick.Value!;
        var wood = new Instrument(Waveform.Sine, new Envelope(0.001f, 0.035f, 0f, 0.02f), 0.35f);
        var click = new Instrument(Waveform.Noise, new Envelope(0.001f, 0.012f, 0f, 0.005f), 0.06f);
        var sound = new SoundBuilder(0.08f, seed: 201)
            .Tone(click, 4000f, 0f, 0.015f)
            .Tone(wood, Notes.Frequency("E6"), 0f, 0.05f, endHz: Notes.Frequency("C6"));
        return (tick.Value = sound.Build("snake/tick"))!;
    }

    /// <summary>A snake bites a body: a short airy hiss that fades out.</summary>
    public static AudioClip Hiss()
    {
        if (hiss.Value) return hiss.Value!;
        var air = new Instrument(Waveform.Noise, new Envelope(0.02f, 0.3f, 0.2f, 0.15f), 0.16f);
        var sound = new SoundBuilder(0.55f, seed: 202).Tone(air, 6000f, 0f, 0.4f);
        return (hiss.Value = sound.Build("snake/hiss"))!;
    }

    /// <summary>Two heads meet: a lower, longer hiss over a dull falling thump.</summary>
    public static AudioClip LowHiss()
    {
        if (lowHiss.Value) return lowHiss.Value!;
        var air = new Instrument(Waveform.Noise, new Envelope(0.03f, 0.4f, 0.25f, 0.2f), 0.14f);
        var thump = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.15f, 0f, 0.05f), 0.45f);
        var sound = new SoundBuilder(0.7f, seed: 203)
            .Tone(thump, 160f, 0f, 0.18f, endHz: 70f)
            .Tone(air, 1800f, 0.02f, 0.5f);
        return (lowHiss.Value = sound.Build("snake/hiss-low"))!;
    }

    /// <summary>The snakes set off: a soft puff with a little rising pop.</summary>
    public static AudioClip Puff()
    {
        if (puff.Value) return puff.Value!;
        var breath = new Instrument(Waveform.Noise, new Envelope(0.005f, 0.12f, 0f, 0.05f), 0.1f);
        var pop = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.08f, 0f, 0.03f), 0.3f);
        var sound = new SoundBuilder(0.25f, seed: 204)
            .Tone(breath, 900f, 0f, 0.15f)
            .Tone(pop, Notes.Frequency("G4"), 0.01f, 0.1f, endHz: Notes.Frequency("D5"));
        return (puff.Value = sound.Build("snake/puff"))!;
    }
}
