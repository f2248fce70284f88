using Velmora.Engine;

namespace Velmora.Quillmates.HotPotato;

/// <summary>The game's sounds, synthesised once per run.</summary>
public static class HotPotatoSounds
{
    static readonly HostLocal<AudioClip?> throwing = new();
    static readonly HostLocal<AudioClip?> catching = new();
    static readonly HostLocal<AudioClip?> fall = new();

    /// <summary>A short airy swish with a soft rising hoot: the potato leaves the hands.</summary>
    public static AudioClip Throw()
    {
        if (throwing.Value) return throwing.Value!;
        var swish = new Instrument(Waveform.Noise, new Envelope(0.04f, 0.1f, 0f, 0.04f), 0.1f);
        var hoot = new Instrument(Waveform.Sine, new Envelope(0.01f, 0.12f, 0f, 0.04f), 0.22f);
        var sound = new SoundBuilder(0.26f, seed: 61)
            .Tone(swish, 2500f, 0f, 0.2f)
            .Tone(hoot, Notes.Frequency("C5"), 0.02f, 0.16f, endHz: Notes.Frequency("G5"));
        return (throwing.Value = sound.Build("hotpotato/throw"))!;
    }

    /// <summary>A soft padded thump and a bright little pluck: caught, and it is hot.</summary>
    public static AudioClip Catch()
    {
        if (catching.Value) return catching.Value!;
        var thump = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.08f, 0f, 0.03f), 0.5f);
        var pluck = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.12f, 0f, 0.03f), 0.22f);
        var sound = new SoundBuilder(0.24f, seed: 67)
            .Tone(thump, 220f, 0f, 0.1f, endHz: 120f)
            .Tone(pluck, Notes.Frequency("E5"), 0.02f, 0.14f)
            .Tone(pluck, Notes.Frequency("B5"), 0.05f, 0.12f, volumeScale: 0.6f);
        return (catching.Value = sound.Build("hotpotato/catch"))!;
    }

    /// <summary>A falling slide whistle that ends in a dull thud and a crumble: the potato is lost.</summary>
    public static AudioClip Fall()
    {
        if (fall.Value) return fall.Value!;
        var slide = new Instrument(Waveform.Triangle, new Envelope(0.01f, 0.35f, 0f, 0.05f), 0.24f);
        var thud = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.16f, 0f, 0.05f), 0.6f);
        var crumble = new Instrument(Waveform.Noise, new Envelope(0.003f, 0.14f, 0f, 0.05f), 0.12f);
        var sound = new SoundBuilder(0.7f, seed: 71)
            .Tone(slide, Notes.Frequency("A5"), 0f, 0.4f, endHz: Notes.Frequency("A3"))
            .Tone(thud, 140f, 0.4f, 0.22f, endHz: 60f)
            .Tone(crumble, 900f, 0.41f, 0.2f);
        return (fall.Value = sound.Build("hotpotato/fall"))!;
    }
}
