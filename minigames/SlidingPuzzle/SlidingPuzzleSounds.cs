/*
 * Synthesises the clips for a tile sliding, a refused move and a solved board. Each method returns
 * its stored clip if there is one; otherwise it defines the instruments, lays their tones on a
 * builder's timeline, and stores the built clip before returning it.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.SlidingPuzzle;

/// <summary>The puzzle's three sounds, synthesised once per run.</summary>
public static class SlidingPuzzleSounds
{
    static readonly HostLocal<AudioClip?> slide = new();
    static readonly HostLocal<AudioClip?> refused = new();
    static readonly HostLocal<AudioClip?> win = new();

    /// <summary>A soft wooden scrape ending in a little knock.</summary>
    public static AudioClip Slide()
    {
        if (slide.Value) return slide.Value!;
        var scrape = new Instrument(Waveform.Noise, new Envelope(0.01f, 0.08f, 0f, 0.03f), 0.06f);
        var knock = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.07f, 0f, 0.02f), 0.4f);
        // The knock starts at 0.11 s, just before the scrape ends at 0.12 s, so the two join
        // without a gap; it ends at 0.19 s, inside the 0.2 s clip.
        var sound = new SoundBuilder(0.2f, seed: 71)
            .Tone(scrape, 1800f, 0f, 0.12f)
            .Tone(knock, Notes.Frequency("E4"), 0.11f, 0.08f, endHz: Notes.Frequency("B3"));
        return (slide.Value = sound.Build("sliding/slide"))!;
    }

    /// <summary>Two low muted bumps: that tile cannot move.</summary>
    public static AudioClip Refused()
    {
        if (refused.Value) return refused.Value!;
        var bump = new Instrument(Waveform.Triangle, new Envelope(0.003f, 0.06f, 0f, 0.02f), 0.3f);
        var sound = new SoundBuilder(0.22f, seed: 73)
            .Tone(bump, Notes.Frequency("A3"), 0f, 0.08f)
            .Tone(bump, Notes.Frequency("F3"), 0.1f, 0.09f);
        return (refused.Value = sound.Build("sliding/refused"))!;
    }

    /// <summary>A bright arpeggio with a chime on top: the picture is whole.</summary>
    public static AudioClip Win()
    {
        if (win.Value) return win.Value!;
        var bell = new Instrument(Waveform.Sine, new Envelope(0.003f, 0.45f, 0f, 0.1f), 0.22f);
        var shine = new Instrument(Waveform.Triangle, new Envelope(0.003f, 0.3f, 0f, 0.05f), 0.08f);
        var sound = new SoundBuilder(1.2f, seed: 79);
        string[] notes = ["G4", "C5", "E5", "G5", "C6"];
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Notes.Frequency(notes[i]);
            // Notes start 0.09 s apart but each is 0.06 s shorter than the last, so they overlap
            // and end close together: the first at 0.7 s, the fifth at 0.36 + 0.46 = 0.82 s.
            sound.Tone(bell, hz, i * 0.09f, 0.7f - i * 0.06f);
            sound.Tone(shine, hz * 2f, i * 0.09f + 0.01f, 0.25f);
        }
        return (win.Value = sound.Build("sliding/win"))!;
    }
}
