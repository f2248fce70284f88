using Velmora.Engine;

namespace Velmora.Quillmates.MoleTap;

/// <summary>The game's sounds, synthesised once per run: short and round, so a busy board never gets harsh.</summary>
public static class MoleTapSounds
{
    static readonly HostLocal<AudioClip?> hit = new();
    static readonly HostLocal<AudioClip[]?> misses = new();
    static readonly HostLocal<AudioClip?> pop = new();

    /// <summary>A springy "bonk": a falling sine with a soft wooden knock on top.</summary>
    public static AudioClip Hit()
    {
        if (hit.Value) return hit.Value!;
        var body = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.16f, 0f, 0.03f), 0.55f);
        var knock = new Instrument(Waveform.Triangle, new Envelope(0.001f, 0.04f, 0f, 0.01f), 0.3f);
        var sound = new SoundBuilder(0.24f, seed: 81)
            .Tone(body, 620f, 0f, 0.2f, endHz: 190f)
            .Tone(knock, 1250f, 0f, 0.05f, endHz: 700f)
            .Noise(0f, 0.03f, 0.12f, rateHz: 5000f);
        return (hit.Value = sound.Build("moletap/hit"))!;
    }

    /// <summary>Three soft thumps on the grass, each a little different, for touches that find no mole.</summary>
    public static AudioClip[] Misses()
    {
        if (misses.Value is { } kept && kept.All(c => c)) return kept;
        var thump = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.09f, 0f, 0.02f), 0.45f);
        float[] pitches = [150f, 175f, 130f];
        var clips = new AudioClip[pitches.Length];
        for (int i = 0; i < pitches.Length; i++)
        {
            clips[i] = new SoundBuilder(0.14f, seed: 90u + (uint)i)
                .Tone(thump, pitches[i], 0f, 0.12f, endHz: pitches[i] * 0.6f)
                .Noise(0f, 0.06f, 0.08f, rateHz: 2200f + i * 600f)
                .Build("moletap/miss-" + (i + 1));
        }
        return (misses.Value = clips)!;
    }

    /// <summary>A bubbly upward "pop" with a sprinkle of earth.</summary>
    public static AudioClip Pop()
    {
        if (pop.Value) return pop.Value!;
        var bubble = new Instrument(Waveform.Sine, new Envelope(0.003f, 0.08f, 0f, 0.02f), 0.42f);
        var sound = new SoundBuilder(0.16f, seed: 77)
            .Tone(bubble, 260f, 0f, 0.1f, endHz: 820f)
            .Tone(bubble, 520f, 0.02f, 0.07f, endHz: 1200f, volumeScale: 0.35f)
            .Noise(0.02f, 0.09f, 0.07f, new Envelope(0.01f, 0.07f, 0f, 0.01f), 3500f);
        return (pop.Value = sound.Build("moletap/pop"))!;
    }
}
