/*
 * Synthesises the frogs' jump, splash, slurp and bump clips and keeps them in host-local holders.
 * Each method returns its kept result if there is one; otherwise it layers tones in a
 * SoundBuilder, stores what it built and returns it. The methods do not depend on each other, so
 * they can be called in any order. Callers get the kept array itself, so changing an element
 * changes it for later callers too.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Rane;

/// <summary>The pond's sounds, synthesised once per run.</summary>
public static class RaneSounds
{
    /// <summary>
    /// Null until the first call that needs the sound; the methods below use that as their "not
    /// built yet" mark.
    /// </summary>
    static readonly HostLocal<AudioClip[]?> jumps = new();
    static readonly HostLocal<AudioClip[]?> splashes = new();
    static readonly HostLocal<AudioClip[]?> slurps = new();
    static readonly HostLocal<AudioClip?> bump = new();

    /// <summary>A springy upward "boing", in two slightly different takes.</summary>
    public static AudioClip[] Jumps()
    {
        if (jumps.Value is { } kept) return kept;
        var spring = new Instrument(Waveform.Sine, new Envelope(0.004f, 0.16f, 0f, 0.03f), 0.4f);
        var twang = new Instrument(Waveform.Triangle, new Envelope(0.002f, 0.1f, 0f, 0.02f), 0.12f);
        float[] starts = [260f, 300f];
        var clips = new AudioClip[starts.Length];
        // Both layers glide up from the take's start pitch: the first spring runs from 260 to 676
        // Hz with the twang from 520 to 1040 Hz above it.
        for (int i = 0; i < starts.Length; i++)
            clips[i] = new SoundBuilder(0.24f, seed: (uint)(61 + i))
                .Tone(spring, starts[i], 0f, 0.2f, endHz: starts[i] * 2.6f)
                .Tone(twang, starts[i] * 2f, 0.01f, 0.12f, endHz: starts[i] * 4f)
                .Build("rane/jump-" + (i + 1));
        return (jumps.Value = clips)!;
    }

    /// <summary>A frog goes in: a soft watery burst over a falling "bloop".</summary>
    public static AudioClip[] Splashes()
    {
        if (splashes.Value is { } kept) return kept;
        var spray = new Instrument(Waveform.Noise, new Envelope(0.005f, 0.28f, 0f, 0.08f), 0.22f);
        var bloop = new Instrument(Waveform.Sine, new Envelope(0.003f, 0.18f, 0f, 0.05f), 0.45f);
        float[] bodies = [520f, 460f];
        var clips = new AudioClip[bodies.Length];
        // The second, quieter bloop starts at 0.14 s, before the first ends at 0.24 s, so the two
        // overlap; in take one they fall from 520 to 182 Hz and from 780 to 416 Hz.
        for (int i = 0; i < bodies.Length; i++)
            clips[i] = new SoundBuilder(0.5f, seed: (uint)(71 + i))
                .Tone(spray, 2200f, 0f, 0.4f)
                .Tone(bloop, bodies[i], 0.02f, 0.22f, endHz: bodies[i] * 0.35f)
                .Tone(bloop, bodies[i] * 1.5f, 0.14f, 0.12f, endHz: bodies[i] * 0.8f, volumeScale: 0.4f)
                .Build("rane/splash-" + (i + 1));
        return (splashes.Value = clips)!;
    }

    /// <summary>A tongue snaps an insect up: a quick falling slurp and a happy gulp.</summary>
    public static AudioClip[] Slurps()
    {
        if (slurps.Value is { } kept) return kept;
        var tongue = new Instrument(Waveform.Triangle, new Envelope(0.003f, 0.09f, 0.2f, 0.03f), 0.3f);
        var gulp = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.08f, 0f, 0.03f), 0.4f);
        var hiss = new Instrument(Waveform.Noise, new Envelope(0.002f, 0.05f, 0f, 0.02f), 0.05f);
        float[] tops = [1200f, 1000f];
        var clips = new AudioClip[tops.Length];
        // The tongue's fall ends at 0.12 s and the gulp follows at 0.14 s. Only the tongue's pitch
        // and the seed differ between takes; the gulp rises from C5 to G5 in both.
        for (int i = 0; i < tops.Length; i++)
            clips[i] = new SoundBuilder(0.3f, seed: (uint)(81 + i))
                .Tone(hiss, 5000f, 0f, 0.06f)
                .Tone(tongue, tops[i], 0f, 0.12f, endHz: tops[i] * 0.3f)
                .Tone(gulp, Notes.Frequency("C5"), 0.14f, 0.1f, endHz: Notes.Frequency("G5"))
                .Build("rane/slurp-" + (i + 1));
        return (slurps.Value = clips)!;
    }

    /// <summary>Two frogs meet head on: a dull thud with a cartoon "bonk" on top.</summary>
    public static AudioClip HeadBump()
    {
        if (bump.Value) return bump.Value!;
        var thud = new Instrument(Waveform.Sine, new Envelope(0.001f, 0.12f, 0f, 0.03f), 0.55f);
        var bonk = new Instrument(Waveform.Square, new Envelope(0.001f, 0.09f, 0f, 0.03f), 0.08f, 0.3f);
        var sound = new SoundBuilder(0.3f, seed: 91)
            .Tone(thud, 180f, 0f, 0.16f, endHz: 70f)
            .Tone(bonk, Notes.Frequency("A4"), 0.005f, 0.12f, endHz: Notes.Frequency("E4"));
        return (bump.Value = sound.Build("rane/bump"))!;
    }
}
