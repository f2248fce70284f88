using Velmora.Engine;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>The game's four sounds, synthesised once per run: short and soft, so quick turns never grate.</summary>
public static class KnifeThrowSounds
{
    static readonly HostLocal<AudioClip?> whoosh = new();
    static readonly HostLocal<AudioClip?> thunk = new();
    static readonly HostLocal<AudioClip?> clang = new();
    static readonly HostLocal<AudioClip?> squish = new();

    /// <summary>The throw: an airy swish that rises and fades.</summary>
    public static AudioClip Throw() => whoosh.Value ? whoosh.Value! : (whoosh.Value = new SoundBuilder(0.2f, seed: 31)
        .Noise(0f, 0.18f, 0.22f, new Envelope(0.04f, 0.12f, 0f, 0.02f), 1800f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.03f, 0.12f, 0f, 0.02f), 0.12f), 420f, 0f, 0.16f, endHz: 900f)
        .Build("knifethrow/throw"))!;

    /// <summary>The landing: a woody thunk into the trunk.</summary>
    public static AudioClip Land() => thunk.Value ? thunk.Value! : (thunk.Value = new SoundBuilder(0.22f, seed: 32)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.001f, 0.12f, 0f, 0.03f), 0.6f), 210f, 0f, 0.16f, endHz: 95f)
        .Tone(new Instrument(Waveform.Triangle, new Envelope(0.001f, 0.04f, 0f, 0.01f), 0.25f), 760f, 0f, 0.05f, endHz: 420f)
        .Noise(0f, 0.04f, 0.1f, rateHz: 3000f)
        .Build("knifethrow/land"))!;

    /// <summary>The bounce: a short metallic ring of two detuned bells.</summary>
    public static AudioClip Clang() => clang.Value ? clang.Value! : (clang.Value = new SoundBuilder(0.35f, seed: 33)
        .Tone(new Instrument(Waveform.Triangle, new Envelope(0.001f, 0.3f, 0f, 0.04f), 0.28f), 1320f, 0f, 0.32f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.001f, 0.25f, 0f, 0.04f), 0.22f), 1870f, 0f, 0.28f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.001f, 0.08f, 0f, 0.02f), 0.2f), 620f, 0f, 0.1f, endHz: 500f)
        .Build("knifethrow/clang"))!;

    /// <summary>An apple cut through: a wet, bubbly squish.</summary>
    public static AudioClip Squish() => squish.Value ? squish.Value! : (squish.Value = new SoundBuilder(0.24f, seed: 34)
        .Noise(0f, 0.16f, 0.2f, new Envelope(0.005f, 0.14f, 0f, 0.02f), 1200f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.004f, 0.12f, 0f, 0.03f), 0.35f), 520f, 0.01f, 0.16f, endHz: 180f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.003f, 0.05f, 0f, 0.02f), 0.2f), 300f, 0.06f, 0.08f, endHz: 700f)
        .Build("knifethrow/squish"))!;
}
