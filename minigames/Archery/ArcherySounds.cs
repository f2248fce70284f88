using Velmora.Engine;

namespace Velmora.Quillmates.Archery;

/// <summary>The game's sounds, synthesised once per run: short and soft, since arrows fly often.</summary>
public static class ArcherySounds
{
    static readonly HostLocal<AudioClip?> shot = new();
    static readonly HostLocal<AudioClip?> emptyString = new();
    static readonly HostLocal<AudioClip?> hit = new();

    /// <summary>The shot: a twang of the string and an airy swish.</summary>
    public static AudioClip Shot() => shot.Value ? shot.Value! : (shot.Value = new SoundBuilder(0.28f, seed: 41)
        .Tone(new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.16f, 0f, 0.04f), 0.35f), 180f, 0f, 0.2f, endHz: 150f)
        .Noise(0.01f, 0.22f, 0.18f, new Envelope(0.03f, 0.16f, 0f, 0.03f), 2200f)
        .Build("archery/shot"))!;

    /// <summary>The empty string: a dull, quiet thrum.</summary>
    public static AudioClip EmptyString() => emptyString.Value ? emptyString.Value! : (emptyString.Value = new SoundBuilder(0.2f, seed: 42)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.002f, 0.14f, 0f, 0.03f), 0.4f), 140f, 0f, 0.16f, endHz: 120f)
        .Build("archery/empty"))!;

    /// <summary>The hit: a bright thock with a little chime.</summary>
    public static AudioClip Hit() => hit.Value ? hit.Value! : (hit.Value = new SoundBuilder(0.3f, seed: 43)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.001f, 0.1f, 0f, 0.03f), 0.5f), 320f, 0f, 0.12f, endHz: 140f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.005f, 0.2f, 0f, 0.04f), 0.2f), 1046f, 0.03f, 0.24f)
        .Noise(0f, 0.04f, 0.12f, rateHz: 3000f)
        .Build("archery/hit"))!;
}
