using Velmora.Engine;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>The game's two sounds, synthesised once per run; each seat plays them at its own pitch.</summary>
public static class DotsBoxesSounds
{
    static readonly HostLocal<AudioClip?> line = new();
    static readonly HostLocal<AudioClip?> box = new();

    /// <summary>A soft pen stroke: a short rising pluck over a brush of paper noise.</summary>
    public static AudioClip Line()
    {
        if (line.Value) return line.Value!;
        var pluck = new Instrument(Waveform.Triangle, new Envelope(0.003f, 0.11f, 0f, 0.03f), 0.42f);
        var sound = new SoundBuilder(0.18f, seed: 27)
            .Tone(pluck, Notes.Frequency("C5"), 0f, 0.14f, endHz: Notes.Frequency("G5"))
            .Noise(0f, 0.07f, 0.06f, new Envelope(0.01f, 0.05f, 0f, 0.01f), 6000f);
        return (line.Value = sound.Build("dotsboxes/line"))!;
    }

    /// <summary>A two-note bell that rings a little, played high: the box is yours.</summary>
    public static AudioClip Box()
    {
        if (box.Value) return box.Value!;
        var bell = new Instrument(Waveform.Sine, new Envelope(0.004f, 0.32f, 0f, 0.05f), 0.36f);
        var shimmer = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.18f, 0f, 0.03f), 0.1f);
        var sound = new SoundBuilder(0.42f, seed: 28)
            .Tone(bell, Notes.Frequency("C4"), 0f, 0.22f)
            .Tone(bell, Notes.Frequency("G4"), 0.07f, 0.33f)
            .Tone(shimmer, Notes.Frequency("G5"), 0.07f, 0.2f);
        return (box.Value = sound.Build("dotsboxes/box"))!;
    }
}
