using Velmora.Engine;

namespace Velmora.Quillmates.Topolini;

/// <summary>The game's sounds, synthesised once per run and kept.</summary>
public static class TopoliniSounds
{
    static readonly HostLocal<Dictionary<string, AudioClip>> kept = new(() => new Dictionary<string, AudioClip>(StringComparer.Ordinal));

    static AudioClip Once(string name, Func<AudioClip> build)
    {
        var clips = kept.Value;
        if (!clips.TryGetValue(name, out var clip) || !clip) clips[name] = clip = build();
        return clip;
    }

    /// <summary>Slams: a soft thud under a short puff of fur, three shades so repeats do not tire.</summary>
    public static AudioClip[] Slaps() => [Slap(0, 150f), Slap(1, 128f), Slap(2, 172f)];

    static AudioClip Slap(int variant, float hz) => Once("topolini/slap" + variant, () =>
    {
        var thud = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.16f, 0f, 0.03f), 0.7f);
        return new SoundBuilder(0.24f, seed: (uint)(40 + variant))
            .Tone(thud, hz, 0f, 0.2f, endHz: hz * 0.45f)
            .Noise(0f, 0.09f, 0.28f, new Envelope(0.001f, 0.07f, 0f, 0.02f), rateHz: 2600f + variant * 400f)
            .Build("topolini/slap" + variant);
    });

    /// <summary>The cheese shows up: a soft bubbly pop rising into a little ding.</summary>
    public static AudioClip CheeseIn() => Once("topolini/cheese-in", () =>
    {
        var pop = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.08f, 0f, 0.02f), 0.4f);
        var bell = new Instrument(Waveform.Sine, new Envelope(0.003f, 0.3f, 0f, 0.05f), 0.25f);
        return new SoundBuilder(0.45f, seed: 44)
            .Tone(pop, 300f, 0f, 0.1f, endHz: 700f)
            .Tone(bell, Notes.Frequency("E6"), 0.07f, 0.35f)
            .Build("topolini/cheese-in");
    });

    /// <summary>Cheese taken: a quick nibble and two bright rising notes.</summary>
    public static AudioClip CheeseTaken() => Once("topolini/cheese-taken", () =>
    {
        var chirp = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.1f, 0.2f, 0.05f), 0.35f);
        var sound = new SoundBuilder(0.5f, seed: 45);
        sound.Noise(0f, 0.04f, 0.16f, Envelope.Percussive, rateHz: 5000f);
        sound.Noise(0.06f, 0.04f, 0.16f, Envelope.Percussive, rateHz: 5000f);
        sound.Tone(chirp, Notes.Frequency("C6"), 0.1f, 0.14f);
        sound.Tone(chirp, Notes.Frequency("G6"), 0.22f, 0.26f);
        return sound.Build("topolini/cheese-taken");
    });

    /// <summary>Hit by a paw: a comic bonk that falls away, with a squeak on top.</summary>
    public static AudioClip Hit() => Once("topolini/hit", () =>
    {
        var bonk = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.25f, 0f, 0.05f), 0.55f);
        var squeak = new Instrument(Waveform.Sine, new Envelope(0.005f, 0.08f, 0.3f, 0.05f), 0.2f);
        return new SoundBuilder(0.55f, seed: 46)
            .Tone(bonk, 420f, 0f, 0.45f, endHz: 140f)
            .Tone(squeak, 1900f, 0.02f, 0.16f, endHz: 1300f)
            .Build("topolini/hit");
    });

    /// <summary>The run loop: a light patter of tiny feet, one second that repeats without a seam.</summary>
    public static AudioClip RunLoop() => Once("topolini/run", () =>
    {
        var sound = new SoundBuilder(1f, seed: 47) { WrapAround = true };
        var tap = new Envelope(0.001f, 0.025f, 0f, 0.01f);
        const int steps = 14;
        for (int i = 0; i < steps; i++)
            sound.Noise(i / (float)steps, 0.04f, i % 2 == 0 ? 0.22f : 0.15f, tap, rateHz: 3500f + (i % 3) * 700f);
        return sound.Build("topolini/run");
    });
}
