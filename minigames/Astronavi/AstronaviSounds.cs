using Velmora.Engine;

namespace Velmora.Quillmates.Astronavi;

/// <summary>The space arena's sounds, synthesised once per run.</summary>
public static class AstronaviSounds
{
    static readonly HostLocal<AudioClip?> pickup = new();
    static readonly HostLocal<AudioClip?> starAppears = new();
    static readonly HostLocal<AudioClip?> knock = new();
    static readonly HostLocal<AudioClip?> engine = new();
    static readonly HostLocal<AudioClip?> blackHole = new();

    /// <summary>A star is taken: a quick bright arpeggio up to a chime.</summary>
    public static AudioClip Pickup() => Cached(pickup, "astronavi/pickup", () => new SoundBuilder(0.45f, seed: 901)
        .Tone(new Instrument(Waveform.Square, new Envelope(0.003f, 0.06f, 0.3f, 0.03f), 0.12f, 0.25f), Notes.Frequency("E5"), 0f, 0.07f)
        .Tone(new Instrument(Waveform.Square, new Envelope(0.003f, 0.06f, 0.3f, 0.03f), 0.12f, 0.25f), Notes.Frequency("G#5"), 0.06f, 0.07f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.003f, 0.3f, 0f, 0.05f), 0.3f), Notes.Frequency("B5"), 0.12f, 0.32f));

    /// <summary>A star shows up: a soft shimmer rising out of nothing.</summary>
    public static AudioClip StarAppears() => Cached(starAppears, "astronavi/star-appears", () => new SoundBuilder(0.6f, seed: 902)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.15f, 0.3f, 0f, 0.1f), 0.2f), Notes.Frequency("C5"), 0f, 0.55f, endHz: Notes.Frequency("C6"))
        .Tone(new Instrument(Waveform.Triangle, new Envelope(0.2f, 0.25f, 0f, 0.1f), 0.1f), Notes.Frequency("G5"), 0.05f, 0.5f, endHz: Notes.Frequency("G6")));

    /// <summary>A ship hits the asteroid: a dull thud and a gravelly crunch.</summary>
    public static AudioClip Knock() => Cached(knock, "astronavi/knock", () => new SoundBuilder(0.35f, seed: 903)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.002f, 0.2f, 0f, 0.05f), 0.5f), 150f, 0f, 0.25f, endHz: 60f)
        .Tone(new Instrument(Waveform.Noise, new Envelope(0.001f, 0.1f, 0f, 0.05f), 0.2f), 2500f, 0f, 0.15f));

    /// <summary>The engine's loop: an airy rumble over a low drone, whole periods so it loops without a click.</summary>
    public static AudioClip Engine() => Cached(engine, "astronavi/engine", () => new SoundBuilder(0.5f, seed: 904) { WrapAround = true }
        .Tone(new Instrument(Waveform.Noise, Envelope.Flat, 0.07f), 900f, 0f, 0.5f)
        .Tone(new Instrument(Waveform.Sawtooth, Envelope.Flat, 0.05f), 60f, 0f, 0.5f)
        .Tone(new Instrument(Waveform.Sine, Envelope.Flat, 0.08f), 120f, 0f, 0.5f));

    /// <summary>The black hole's loop: a deep throb that beats between two close tones.</summary>
    public static AudioClip BlackHole() => Cached(blackHole, "astronavi/black-hole", () => new SoundBuilder(1f, seed: 905) { WrapAround = true }
        .Tone(new Instrument(Waveform.Sine, Envelope.Flat, 0.25f), 55f, 0f, 1f)
        .Tone(new Instrument(Waveform.Sine, Envelope.Flat, 0.2f), 57f, 0f, 1f)
        .Tone(new Instrument(Waveform.Triangle, Envelope.Flat, 0.05f), 110f, 0f, 1f));

    static AudioClip Cached(HostLocal<AudioClip?> slot, string name, Func<SoundBuilder> build)
    {
        if (slot.Value) return slot.Value!;
        return (slot.Value = build().Build(name))!;
    }
}
