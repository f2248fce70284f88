using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The victory screen's sounds, synthesised once per run.</summary>
public static class VictorySounds
{
    static readonly HostLocal<AudioClip?> medal = new();

    /// <summary>A bright metallic ting: a bell tone with an inharmonic shimmer; each place plays it at its own pitch.</summary>
    public static AudioClip Medal()
    {
        if (medal.Value) return medal.Value!;
        var bell = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.55f, 0f, 0.05f), 0.32f);
        var shimmer = new Instrument(Waveform.Sine, new Envelope(0.001f, 0.25f, 0f, 0.03f), 0.12f);
        var click = new Instrument(Waveform.Triangle, new Envelope(0.001f, 0.03f, 0f, 0.01f), 0.2f);
        float root = Notes.Frequency("E6");
        var sound = new SoundBuilder(0.7f, seed: 31)
            .Tone(click, root * 0.5f, 0f, 0.04f)
            .Tone(bell, root, 0f, 0.65f)
            .Tone(shimmer, root * 2.76f, 0f, 0.3f)
            .Tone(bell, Notes.Frequency("B6"), 0.06f, 0.55f, volumeScale: 0.6f);
        return (medal.Value = sound.Build("victory/medal"))!;
    }
}
