using Velmora.Engine;

namespace Velmora.Quillmates.Pool;

/// <summary>The game's sound, synthesised once per run.</summary>
public static class PoolSounds
{
    static readonly HostLocal<AudioClip?> pot = new();

    /// <summary>A ball drops into a pocket: the clack on the pocket's lip, then a hollow roll down the net.</summary>
    public static AudioClip Pot()
    {
        if (pot.Value) return pot.Value!;
        var clack = new Instrument(Waveform.Noise, new Envelope(0.001f, 0.025f, 0f, 0.01f), 0.3f);
        var knock = new Instrument(Waveform.Sine, new Envelope(0.001f, 0.06f, 0f, 0.02f), 0.5f);
        var roll = new Instrument(Waveform.Triangle, new Envelope(0.02f, 0.25f, 0.2f, 0.12f), 0.22f);
        var rumble = new Instrument(Waveform.Noise, new Envelope(0.03f, 0.2f, 0.1f, 0.1f), 0.06f);
        var sound = new SoundBuilder(0.5f, seed: 281)
            .Tone(clack, 3200f, 0f, 0.04f)
            .Tone(knock, Notes.Frequency("E5"), 0f, 0.08f, endHz: Notes.Frequency("B4"))
            .Tone(roll, Notes.Frequency("A2"), 0.05f, 0.35f, endHz: Notes.Frequency("E2"))
            .Tone(rumble, 400f, 0.06f, 0.3f)
            .Tone(knock, Notes.Frequency("G3"), 0.3f, 0.08f);
        return (pot.Value = sound.Build("pool/pot"))!;
    }
}
