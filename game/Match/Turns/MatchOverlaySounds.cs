using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The countdown's and the draw's sounds, synthesised.</summary>
public static class MatchOverlaySounds
{
    /// <summary>A short wooden beep for 3, 2 and 1.</summary>
    public static AudioClip CountdownTick()
    {
        var beep = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.12f, 0f, 0.02f), 0.45f);
        return new SoundBuilder(0.18f, seed: 31).Tone(beep, Notes.Frequency("A5"), 0f, 0.16f).Build("match/countdown-tick");
    }

    /// <summary>A bright rising chord for the start.</summary>
    public static AudioClip CountdownPlay()
    {
        var horn = new Instrument(Waveform.Square, new Envelope(0.005f, 0.25f, 0.35f, 0.2f), 0.16f, 0.3f);
        var sound = new SoundBuilder(0.7f, seed: 32);
        sound.Chord(horn, [Notes.Frequency("A5"), Notes.Frequency("C#6"), Notes.Frequency("E6")], 0f, 0.6f);
        sound.Tone(new Instrument(Waveform.Sine, Envelope.Pluck, 0.3f), Notes.Frequency("A4"), 0f, 0.5f);
        return sound.Build("match/countdown-play");
    }

    /// <summary>A soft pop for each circle the draw lights up.</summary>
    public static AudioClip SelectionTick()
    {
        var pop = new Instrument(Waveform.Sine, new Envelope(0.001f, 0.05f, 0f, 0.01f), 0.35f);
        return new SoundBuilder(0.08f, seed: 33).Tone(pop, 520f, 0f, 0.07f, endHz: 900f).Build("match/selection-tick");
    }

    /// <summary>A short fanfare when the starting seat is chosen.</summary>
    public static AudioClip SelectionConfirmed()
    {
        var bell = new Instrument(Waveform.Sine, new Envelope(0.004f, 0.4f, 0f, 0.05f), 0.32f);
        var sound = new SoundBuilder(0.9f, seed: 34);
        string[] notes = ["G5", "C6", "E6", "G6"];
        for (int i = 0; i < notes.Length; i++)
            sound.Tone(bell, Notes.Frequency(notes[i]), i * 0.08f, 0.7f - i * 0.08f);
        return sound.Build("match/selection-confirmed");
    }
}
