using Velmora.Engine;

namespace Velmora.Quillmates.Pittura;

/// <summary>The paint game's sounds, synthesised once per run.</summary>
public static class PitturaSounds
{
    static readonly HostLocal<AudioClip?> appears = new();
    static readonly HostLocal<AudioClip?> speed = new();
    static readonly HostLocal<AudioClip?> grow = new();
    static readonly HostLocal<AudioClip?> bomb = new();

    /// <summary>A power-up lands on the floor: two bright bell notes, a fifth apart.</summary>
    public static AudioClip Appears() => Cached(appears, "pittura/appears", () => new SoundBuilder(0.45f, seed: 71)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.003f, 0.18f, 0f, 0.05f), 0.3f), Notes.Frequency("E6"), 0f, 0.2f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.003f, 0.25f, 0f, 0.08f), 0.3f), Notes.Frequency("B6"), 0.1f, 0.3f));

    /// <summary>Speed: a quick rising whoosh over a climbing square chirp.</summary>
    public static AudioClip Speed() => Cached(speed, "pittura/speed", () => new SoundBuilder(0.4f, seed: 72)
        .Noise(0f, 0.35f, 0.16f, new Envelope(0.08f, 0.2f, 0f, 0.07f), 5000f)
        .Tone(new Instrument(Waveform.Square, new Envelope(0.005f, 0.25f, 0f, 0.05f), 0.12f), Notes.Frequency("C5"), 0f, 0.3f, endHz: Notes.Frequency("C7")));

    /// <summary>Grow: a rubbery rising boing.</summary>
    public static AudioClip Grow() => Cached(grow, "pittura/grow", () => new SoundBuilder(0.45f, seed: 73)
        .Tone(new Instrument(Waveform.Triangle, new Envelope(0.005f, 0.3f, 0f, 0.1f), 0.4f), Notes.Frequency("C3"), 0f, 0.4f, endHz: Notes.Frequency("C5")));

    /// <summary>Bomb: a low thump and a wet splat of noise.</summary>
    public static AudioClip Bomb() => Cached(bomb, "pittura/bomb", () => new SoundBuilder(0.5f, seed: 74)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.002f, 0.25f, 0f, 0.1f), 0.5f), 140f, 0f, 0.3f, endHz: 50f)
        .Noise(0.01f, 0.35f, 0.22f, new Envelope(0.002f, 0.2f, 0.1f, 0.1f), 1800f));

    static AudioClip Cached(HostLocal<AudioClip?> slot, string name, Func<SoundBuilder> build)
    {
        if (slot.Value) return slot.Value!;
        return (slot.Value = build().Build(name))!;
    }
}
