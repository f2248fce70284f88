/*
 * Synthesises the underwater game's effects from short sine, square and noise tones and hands them
 * out as arrays of clips. The public methods return a fresh array per call, but its clips come
 * from Cached, which runs a tone recipe only while that clip's slot is empty. All four fish ask
 * for the same sets while the scene is built, so at most the first pays for the synthesis.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>The underwater game's sounds, synthesised once per run.</summary>
public static class SottacquaSounds
{
    /// <summary>
    /// One slot per clip, since Cached looks only at the slot: two pitches sharing one would both
    /// play whichever was built first.
    /// </summary>
    static readonly HostLocal<AudioClip?> bubbleLow = new();
    static readonly HostLocal<AudioClip?> bubbleHigh = new();
    static readonly HostLocal<AudioClip?> bite = new();
    static readonly HostLocal<AudioClip?> coralHit = new();
    static readonly HostLocal<AudioClip?> popLow = new();
    static readonly HostLocal<AudioClip?> popHigh = new();

    /// <summary>A fish nudges a bubble: a soft rising blip, in two pitches.</summary>
    public static AudioClip[] Bubble() =>
    [
        Cached(bubbleLow, "sottacqua/bubble-1", () => Blip(Notes.Frequency("C5"), Notes.Frequency("G5"), 701)),
        Cached(bubbleHigh, "sottacqua/bubble-2", () => Blip(Notes.Frequency("E5"), Notes.Frequency("C6"), 702)),
    ];

    /// <summary>
    /// Glides between the pitches over 0.15 s inside a 0.18 s clip; C5 to G5 climbs from about 523
    /// to 784 Hz.
    /// </summary>
    static SoundBuilder Blip(float from, float to, uint seed) => new SoundBuilder(0.18f, seed: seed)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.005f, 0.1f, 0f, 0.05f), 0.35f), from, 0f, 0.15f, endHz: to);

    /// <summary>A piranha bites: a snapping chomp.</summary>
    public static AudioClip[] Bite() =>
    [
        Cached(bite, "sottacqua/bite", () => new SoundBuilder(0.3f, seed: 703)
            .Tone(new Instrument(Waveform.Noise, new Envelope(0.001f, 0.05f, 0f, 0.02f), 0.35f), 3000f, 0f, 0.06f)
            .Tone(new Instrument(Waveform.Square, new Envelope(0.002f, 0.1f, 0f, 0.05f), 0.14f), Notes.Frequency("A3"), 0.02f, 0.14f, endHz: Notes.Frequency("D3"))
            .Tone(new Instrument(Waveform.Noise, new Envelope(0.001f, 0.04f, 0f, 0.02f), 0.3f), 2200f, 0.12f, 0.05f)),
    ];

    /// <summary>A fish hits a coral: a dull knock with a scrape.</summary>
    public static AudioClip[] CoralHit() =>
    [
        Cached(coralHit, "sottacqua/coral-hit", () => new SoundBuilder(0.35f, seed: 704)
            .Tone(new Instrument(Waveform.Sine, new Envelope(0.002f, 0.2f, 0f, 0.08f), 0.5f), 180f, 0f, 0.25f, endHz: 70f)
            .Tone(new Instrument(Waveform.Noise, new Envelope(0.002f, 0.12f, 0f, 0.06f), 0.12f), 1200f, 0f, 0.18f)),
    ];

    /// <summary>A bubble pops at the left edge: a short bright pop, in two pitches.</summary>
    public static AudioClip[] Pop() =>
    [
        Cached(popLow, "sottacqua/pop-1", () => Pop(Notes.Frequency("G5"), 705)),
        Cached(popHigh, "sottacqua/pop-2", () => Pop(Notes.Frequency("D6"), 706)),
    ];

    /// <summary>
    /// The sine ends at 1.8 times its start, so G5 runs from about 784 to 1411 Hz in 0.07 s.
    /// </summary>
    static SoundBuilder Pop(float hz, uint seed) => new SoundBuilder(0.12f, seed: seed)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.001f, 0.05f, 0f, 0.03f), 0.4f), hz, 0f, 0.07f, endHz: hz * 1.8f)
        .Tone(new Instrument(Waveform.Noise, new Envelope(0.001f, 0.02f, 0f, 0.01f), 0.1f), 6000f, 0f, 0.03f);

    /// <summary>
    /// Taking the recipe as a function keeps a filled slot from building anything.
    /// </summary>
    static AudioClip Cached(HostLocal<AudioClip?> slot, string name, Func<SoundBuilder> build)
    {
        if (slot.Value) return slot.Value!;
        return (slot.Value = build().Build(name))!;
    }
}
