/*
 * Synthesises the knock, grab and vanish clips from layered tones. Each method builds on its first
 * call, stores the result in its static HostLocal holder and returns that same object afterwards.
 * DiamanteTemplate asks for them while wiring the hands and the controller, so the synthesis
 * happens then and not at the first knock.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Diamante;

/// <summary>The game's sounds, synthesised once per run.</summary>
public static class DiamanteSounds
{
    static readonly HostLocal<AudioClip[]?> knocks = new();
    static readonly HostLocal<AudioClip?> grab = new();
    static readonly HostLocal<AudioClip?> vanish = new();

    /// <summary>Knuckles on thick glass: a soft low thump with a short glassy ring, three slightly different ones.</summary>
    public static AudioClip[] Knocks()
    {
        // Both hands receive this same array, so replacing an element through one would change the
        // other's knocks too.
        if (knocks.Value is { } kept) return kept;
        var thump = new Instrument(Waveform.Sine, new Envelope(0.001f, 0.07f, 0f, 0.02f), 0.55f);
        var ring = new Instrument(Waveform.Sine, new Envelope(0.001f, 0.16f, 0f, 0.04f), 0.12f);
        var tick = new Instrument(Waveform.Noise, new Envelope(0.0005f, 0.012f, 0f, 0.005f), 0.1f);
        float[] bodies = [170f, 190f, 155f];
        var clips = new AudioClip[bodies.Length];
        for (int i = 0; i < bodies.Length; i++)
        {
            float body = bodies[i];
            // Pitch and noise seed both vary by clip. With body 170 the thump slides from 238 down
            // to 170 Hz, under rings at 1581 and about 2227 Hz.
            clips[i] = new SoundBuilder(0.3f, seed: (uint)(41 + i))
                .Tone(tick, 4000f, 0f, 0.015f)
                .Tone(thump, body * 1.4f, 0f, 0.09f, endHz: body)
                .Tone(ring, body * 9.3f, 0.002f, 0.2f)
                .Tone(ring, body * 13.1f, 0.004f, 0.14f, volumeScale: 0.5f)
                .Build("diamante/knock-" + (i + 1));
        }
        return (knocks.Value = clips)!;
    }

    /// <summary>A quick upward swish that ends in a bright pluck: the hand closes on the diamond.</summary>
    public static AudioClip Grab()
    {
        if (grab.Value) return grab.Value!;
        var swish = new Instrument(Waveform.Noise, new Envelope(0.03f, 0.06f, 0f, 0.02f), 0.08f);
        var pluck = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.16f, 0f, 0.03f), 0.3f);
        var shine = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.2f, 0f, 0.04f), 0.14f);
        // The layers overlap: the swish lasts until 0.1 s, the pluck enters at 0.06 s, and the
        // shine runs from 0.09 to 0.31 s, just inside the 0.32 s clip.
        var sound = new SoundBuilder(0.32f, seed: 47)
            .Tone(swish, 3000f, 0f, 0.1f)
            .Tone(pluck, Notes.Frequency("A4"), 0.06f, 0.18f, endHz: Notes.Frequency("E5"))
            .Tone(shine, Notes.Frequency("E6"), 0.09f, 0.22f);
        return (grab.Value = sound.Build("diamante/grab"))!;
    }

    /// <summary>The diamond sparkles away: a fast rising run of soft bells in E major.</summary>
    public static AudioClip Vanish()
    {
        if (vanish.Value) return vanish.Value!;
        var bell = new Instrument(Waveform.Sine, new Envelope(0.003f, 0.35f, 0f, 0.05f), 0.24f);
        var glitter = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.12f, 0f, 0.03f), 0.06f);
        // The last bell starts at 0.22 s and lasts 0.4 s, ending at 0.62 s; longer runs or wider
        // spacing need a longer clip.
        var sound = new SoundBuilder(0.85f, seed: 53);
        string[] notes = ["E5", "G#5", "B5", "E6", "G#6"];
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Notes.Frequency(notes[i]);
            // Later notes are shorter and softer: the first lasts 0.6 s at full volume, the fifth
            // 0.4 s at 0.68.
            sound.Tone(bell, hz, i * 0.055f, 0.6f - i * 0.05f, volumeScale: 1f - i * 0.08f);
            // An octave above its bell and 10 ms behind it.
            sound.Tone(glitter, hz * 2f, i * 0.055f + 0.01f, 0.15f);
        }
        return (vanish.Value = sound.Build("diamante/vanish"))!;
    }
}
