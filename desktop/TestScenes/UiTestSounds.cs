using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>The interface test's sounds, synthesised once.</summary>
internal static class UiTestSounds
{
    private static AudioClip? chime;
    private static AudioClip? tick;

    /// <summary>A bright rising arpeggio, C major, that rings out.</summary>
    public static AudioClip Chime()
    {
        if (chime) return chime!;
        var bell = new Instrument(Waveform.Sine, new Envelope(0.004f, 0.5f, 0f, 0.05f), 0.32f);
        var sparkle = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.25f, 0f, 0.03f), 0.08f);
        var sound = new SoundBuilder(1.1f, seed: 11);
        string[] notes = { "C5", "E5", "G5", "C6" };
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Notes.Frequency(notes[i]);
            sound.Tone(bell, hz, i * 0.07f, 0.9f - i * 0.07f);
            sound.Tone(sparkle, hz * 2f, i * 0.07f, 0.35f);
        }
        return chime = sound.Build("uitest/chime");
    }

    /// <summary>A short soft click for a slider step; it is played at a pitch that follows the value.</summary>
    public static AudioClip Tick()
    {
        if (tick) return tick!;
        var click = new Instrument(Waveform.Sine, new Envelope(0.001f, 0.045f, 0f, 0.01f), 0.3f);
        return tick = new SoundBuilder(0.07f, seed: 5).Tone(click, 880f, 0f, 0.06f, endHz: 660f).Build("uitest/tick");
    }
}
