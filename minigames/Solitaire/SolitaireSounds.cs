using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

/// <summary>The patience's sounds, synthesised once per run.</summary>
public static class SolitaireSounds
{
    static readonly HostLocal<AudioClip?> move = new();
    static readonly HostLocal<AudioClip?> flip = new();
    static readonly HostLocal<AudioClip?> foundation = new();
    static readonly HostLocal<AudioClip?> recycle = new();
    static readonly HostLocal<AudioClip?> win = new();

    /// <summary>A card sliding over felt: a soft swish falling in pitch.</summary>
    public static AudioClip Move()
    {
        if (move.Value) return move.Value!;
        var swish = new Instrument(Waveform.Noise, new Envelope(0.01f, 0.07f, 0f, 0.03f), 0.07f);
        var sound = new SoundBuilder(0.14f, seed: 211).Tone(swish, 2600f, 0f, 0.11f, endHz: 900f);
        return (move.Value = sound.Build("solitaire/move"))!;
    }

    /// <summary>A card turned over: a crisp snap with a tiny knock under it. The draw uses it too.</summary>
    public static AudioClip Flip()
    {
        if (flip.Value) return flip.Value!;
        var snap = new Instrument(Waveform.Noise, new Envelope(0.001f, 0.025f, 0f, 0.01f), 0.12f);
        var knock = new Instrument(Waveform.Sine, new Envelope(0.001f, 0.04f, 0f, 0.01f), 0.25f);
        var sound = new SoundBuilder(0.09f, seed: 223)
            .Tone(snap, 4200f, 0f, 0.04f)
            .Tone(knock, Notes.Frequency("A4"), 0.005f, 0.05f, endHz: Notes.Frequency("E4"));
        return (flip.Value = sound.Build("solitaire/flip"))!;
    }

    /// <summary>A glassy chime; the foundation plays it higher for each card up the suit.</summary>
    public static AudioClip Foundation()
    {
        if (foundation.Value) return foundation.Value!;
        var bell = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.25f, 0f, 0.08f), 0.22f);
        var shine = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.12f, 0f, 0.04f), 0.07f);
        float c5 = Notes.Frequency("C5");
        var sound = new SoundBuilder(0.36f, seed: 227).Tone(bell, c5, 0f, 0.33f).Tone(shine, c5 * 2f, 0.003f, 0.16f);
        return (foundation.Value = sound.Build("solitaire/foundation"))!;
    }

    /// <summary>The waste gathered back: a quick riffle of snaps rising to a thump.</summary>
    public static AudioClip Recycle()
    {
        if (recycle.Value) return recycle.Value!;
        var snap = new Instrument(Waveform.Noise, new Envelope(0.001f, 0.02f, 0f, 0.01f), 0.07f);
        var thump = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.08f, 0f, 0.03f), 0.3f);
        var sound = new SoundBuilder(0.34f, seed: 229);
        for (int i = 0; i < 7; i++) sound.Tone(snap, 2500f + i * 300f, i * 0.032f, 0.03f);
        sound.Tone(thump, Notes.Frequency("D3"), 0.23f, 0.1f, endHz: Notes.Frequency("A2"));
        return (recycle.Value = sound.Build("solitaire/recycle"))!;
    }

    /// <summary>A bright fanfare arpeggio: the patience is out.</summary>
    public static AudioClip Win()
    {
        if (win.Value) return win.Value!;
        var bell = new Instrument(Waveform.Sine, new Envelope(0.003f, 0.45f, 0f, 0.1f), 0.2f);
        var brass = new Instrument(Waveform.Square, new Envelope(0.01f, 0.2f, 0.3f, 0.1f), 0.04f);
        var sound = new SoundBuilder(1.4f, seed: 233);
        string[] notes = ["C5", "E5", "G5", "C6", "E6"];
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Notes.Frequency(notes[i]);
            sound.Tone(bell, hz, i * 0.1f, 0.8f - i * 0.08f);
            sound.Tone(brass, hz / 2f, i * 0.1f, 0.18f);
        }
        return (win.Value = sound.Build("solitaire/win"))!;
    }
}
