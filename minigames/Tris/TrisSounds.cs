/*
 * Synthesises two short clips by layering instruments and keeps each in its own slot. Either
 * method returns the clip already in its slot and builds one only when the slot has none to give.
 * The scene template asks for both while it sets up the controller, so synthesis happens then and
 * not at the first tap.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tris;

/// <summary>The game's two sounds, synthesised once per run.</summary>
public static class TrisSounds
{
    static readonly HostLocal<AudioClip?> sign = new();
    static readonly HostLocal<AudioClip?> line = new();

    /// <summary>A chalky tap with a soft wooden pop; blue's noughts play it a little higher.</summary>
    public static AudioClip Sign()
    {
        // Tests the clip itself, so an empty slot falls through to a new build.
        if (sign.Value) return sign.Value!;
        var tap = new Instrument(Waveform.Noise, new Envelope(0.001f, 0.03f, 0f, 0.01f), 0.12f);
        var pop = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.11f, 0f, 0.03f), 0.45f);
        var tone = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.14f, 0f, 0.04f), 0.16f);
        var sound = new SoundBuilder(0.22f, seed: 61)
            .Tone(tap, 2500f, 0f, 0.04f)
            .Tone(pop, Notes.Frequency("G4"), 0f, 0.13f, endHz: Notes.Frequency("C4"))
            .Tone(tone, Notes.Frequency("C5"), 0.005f, 0.16f);
        return (sign.Value = sound.Build("tris/sign"))!;
    }

    /// <summary>The line is struck: a quick swish into a bright rising major arpeggio.</summary>
    public static AudioClip Line()
    {
        if (line.Value) return line.Value!;
        var swish = new Instrument(Waveform.Noise, new Envelope(0.05f, 0.12f, 0f, 0.05f), 0.07f);
        var bell = new Instrument(Waveform.Sine, new Envelope(0.003f, 0.4f, 0f, 0.08f), 0.22f);
        var shine = new Instrument(Waveform.Triangle, new Envelope(0.003f, 0.25f, 0f, 0.05f), 0.07f);
        var sound = new SoundBuilder(0.95f, seed: 67).Tone(swish, 3500f, 0f, 0.2f);
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Notes.Frequency(notes[i]);
            // Each bell starts 0.07 s after the last and is 0.06 s shorter: the first runs 0.12 to
            // 0.72, the fourth 0.33 to 0.75, within the 0.95 s clip.
            sound.Tone(bell, hz, 0.12f + i * 0.07f, 0.6f - i * 0.06f);
            sound.Tone(shine, hz * 2f, 0.13f + i * 0.07f, 0.2f);
        }
        return (line.Value = sound.Build("tris/line"))!;
    }
}
