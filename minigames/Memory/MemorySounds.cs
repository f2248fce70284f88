using Velmora.Engine;

namespace Velmora.Quillmates.Memory;

/// <summary>The table's four sounds, synthesised once per run.</summary>
public static class MemorySounds
{
    static readonly HostLocal<AudioClip?> deal = new();
    static readonly HostLocal<AudioClip?> flip = new();
    static readonly HostLocal<AudioClip?> point = new();
    static readonly HostLocal<AudioClip?> flight = new();

    /// <summary>A card slides onto the felt: a short soft swish with a papery tick at its end.</summary>
    public static AudioClip Deal() => Kept(deal, () => new SoundBuilder(0.16f, seed: 71)
        .Tone(new Instrument(Waveform.Noise, new Envelope(0.02f, 0.08f, 0f, 0.03f), 0.09f), 5200f, 0f, 0.12f, endHz: 2600f)
        .Tone(new Instrument(Waveform.Noise, new Envelope(0.001f, 0.015f, 0f, 0.01f), 0.1f), 3000f, 0.1f, 0.03f)
        .Build("memory/deal"));

    /// <summary>A card turns over: a quick flick of noise under a light wooden knock.</summary>
    public static AudioClip Flip() => Kept(flip, () => new SoundBuilder(0.14f, seed: 73)
        .Tone(new Instrument(Waveform.Noise, new Envelope(0.003f, 0.04f, 0f, 0.02f), 0.11f), 4200f, 0f, 0.06f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.002f, 0.07f, 0f, 0.02f), 0.32f), Notes.Frequency("A4"), 0.01f, 0.09f, endHz: Notes.Frequency("E4"))
        .Build("memory/flip"));

    /// <summary>A pair is found: two bright bell notes a fifth apart with a sparkle on top.</summary>
    public static AudioClip Point()
    {
        return Kept(point, () =>
        {
            var bell = new Instrument(Waveform.Sine, new Envelope(0.003f, 0.35f, 0f, 0.08f), 0.26f);
            var sparkle = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.2f, 0f, 0.05f), 0.07f);
            var sound = new SoundBuilder(0.7f, seed: 79);
            string[] notes = ["E5", "B5", "E6"];
            for (int i = 0; i < notes.Length; i++)
            {
                float hz = Notes.Frequency(notes[i]);
                sound.Tone(bell, hz, i * 0.09f, 0.45f - i * 0.08f);
                sound.Tone(sparkle, hz * 2f, i * 0.09f + 0.01f, 0.2f);
            }
            return sound.Build("memory/point");
        });
    }

    /// <summary>The pair flies off: a rising airy whoosh with a soft gliding whistle inside it.</summary>
    public static AudioClip Flight() => Kept(flight, () => new SoundBuilder(0.5f, seed: 83)
        .Tone(new Instrument(Waveform.Noise, new Envelope(0.12f, 0.25f, 0f, 0.1f), 0.08f), 1800f, 0f, 0.45f, endHz: 6000f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.08f, 0.25f, 0f, 0.1f), 0.09f), Notes.Frequency("C5"), 0.02f, 0.42f, endHz: Notes.Frequency("C6"))
        .Build("memory/flight"));

    static AudioClip Kept(HostLocal<AudioClip?> slot, Func<AudioClip> make)
    {
        if (!slot.Value) slot.Value = make();
        return slot.Value!;
    }
}
