using Velmora.Engine;

namespace Velmora.Quillmates.PullTheRope;

/// <summary>The game's sounds, synthesised once per run. Taps come many times a second, so they are short and soft.</summary>
public static class PullTheRopeSounds
{
    static readonly HostLocal<AudioClip[]?> taps = new();
    static readonly HostLocal<AudioClip?> roundWin = new();

    /// <summary>Red's and blue's tap: a rope's creak-and-thump, blue's a fourth higher so the two sides tell apart.</summary>
    public static AudioClip[] Taps()
    {
        if (taps.Value is { } kept && kept.All(c => c)) return kept;
        var thump = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.06f, 0f, 0.02f), 0.5f);
        var creak = new Instrument(Waveform.Triangle, new Envelope(0.004f, 0.04f, 0f, 0.015f), 0.12f);
        float[] bodies = [Notes.Frequency("A3"), Notes.Frequency("D4")];
        var clips = new AudioClip[bodies.Length];
        for (int i = 0; i < bodies.Length; i++)
        {
            clips[i] = new SoundBuilder(0.12f, seed: 120u + (uint)i)
                .Tone(thump, bodies[i] * 1.5f, 0f, 0.08f, endHz: bodies[i])
                .Tone(creak, bodies[i] * 4f, 0.005f, 0.05f, endHz: bodies[i] * 3.2f)
                .Noise(0f, 0.03f, 0.05f, rateHz: 1800f)
                .Build("pulltherope/tap-" + (i + 1));
        }
        return (taps.Value = clips)!;
    }

    /// <summary>A bright fanfare for a round won: a rising C major arpeggio over a warm chord.</summary>
    public static AudioClip RoundWin()
    {
        if (roundWin.Value) return roundWin.Value!;
        var brass = new Instrument(Waveform.Triangle, new Envelope(0.01f, 0.2f, 0.5f, 0.15f), 0.22f);
        var bell = new Instrument(Waveform.Sine, new Envelope(0.003f, 0.4f, 0f, 0.06f), 0.18f);
        var sound = new SoundBuilder(1.1f, seed: 131);
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < notes.Length; i++)
        {
            float start = i * 0.09f;
            float hz = Notes.Frequency(notes[i]);
            sound.Tone(brass, hz, start, i == notes.Length - 1 ? 0.6f : 0.12f);
            sound.Tone(bell, hz * 2f, start + 0.01f, 0.3f, volumeScale: 0.6f);
        }
        sound.Tone(brass, Notes.Frequency("C4"), 0.27f, 0.6f, volumeScale: 0.6f);
        sound.Tone(brass, Notes.Frequency("G4"), 0.27f, 0.6f, volumeScale: 0.5f);
        return (roundWin.Value = sound.Build("pulltherope/round-win"))!;
    }
}
