using Velmora.Engine;

namespace Velmora.Quillmates.Traffico;

/// <summary>The traffic game's sounds, synthesised once per run.</summary>
public static class TrafficoSounds
{
    static readonly HostLocal<AudioClip?> splash = new();
    static readonly HostLocal<AudioClip?> hit = new();
    static readonly HostLocal<AudioClip?> explosion = new();
    static readonly HostLocal<AudioClip?> bump = new();
    static readonly HostLocal<AudioClip?> engine = new();

    /// <summary>A car drops into the river: a watery rush over a falling bubble.</summary>
    public static AudioClip Splash() => Cached(splash, "traffico/splash", () => new SoundBuilder(0.6f, seed: 601)
        .Tone(new Instrument(Waveform.Noise, new Envelope(0.01f, 0.35f, 0.1f, 0.15f), 0.18f), 2500f, 0f, 0.45f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.005f, 0.2f, 0f, 0.05f), 0.3f), Notes.Frequency("A5"), 0.02f, 0.25f, endHz: Notes.Frequency("A3")));

    /// <summary>Traffic scrapes a car: a short metallic clank.</summary>
    public static AudioClip Hit() => Cached(hit, "traffico/hit", () => new SoundBuilder(0.3f, seed: 602)
        .Tone(new Instrument(Waveform.Square, new Envelope(0.002f, 0.12f, 0f, 0.05f), 0.12f), Notes.Frequency("E4"), 0f, 0.15f, endHz: Notes.Frequency("B3"))
        .Tone(new Instrument(Waveform.Noise, new Envelope(0.001f, 0.06f, 0f, 0.03f), 0.12f), 5000f, 0f, 0.08f));

    /// <summary>A car blows up: a deep boom under a long crackle.</summary>
    public static AudioClip Explosion() => Cached(explosion, "traffico/explosion", () => new SoundBuilder(0.9f, seed: 603)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.003f, 0.5f, 0f, 0.2f), 0.5f), 120f, 0f, 0.6f, endHz: 40f)
        .Tone(new Instrument(Waveform.Noise, new Envelope(0.005f, 0.6f, 0.1f, 0.2f), 0.2f), 1500f, 0f, 0.8f));

    /// <summary>Two cars bump: a rubbery boing.</summary>
    public static AudioClip Bump() => Cached(bump, "traffico/bump", () => new SoundBuilder(0.25f, seed: 604)
        .Tone(new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.15f, 0f, 0.05f), 0.35f), Notes.Frequency("C4"), 0f, 0.2f, endHz: Notes.Frequency("G4")));

    /// <summary>The engine's loop: a soft low hum, whole periods only, so the loop has no click.</summary>
    public static AudioClip Engine() => Cached(engine, "traffico/engine", () => new SoundBuilder(0.5f, seed: 605)
        .Tone(new Instrument(Waveform.Triangle, Envelope.Flat, 0.08f), 80f, 0f, 0.5f)
        .Tone(new Instrument(Waveform.Sine, Envelope.Flat, 0.06f), 160f, 0f, 0.5f));

    static AudioClip Cached(HostLocal<AudioClip?> slot, string name, Func<SoundBuilder> build)
    {
        if (slot.Value) return slot.Value!;
        return (slot.Value = build().Build(name))!;
    }
}
