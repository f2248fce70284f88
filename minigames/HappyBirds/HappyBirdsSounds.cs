using Velmora.Engine;

namespace Velmora.Quillmates.HappyBirds;

/// <summary>The game's four sounds, synthesised once per run: short and soft, as they come often.</summary>
public static class HappyBirdsSounds
{
    static readonly HostLocal<AudioClip?> jump = new();
    static readonly HostLocal<AudioClip?> wall = new();
    static readonly HostLocal<AudioClip?> death = new();
    static readonly HostLocal<AudioClip?> collect = new();

    /// <summary>A quick rising "flap": a sine chirp with a breath of air.</summary>
    public static AudioClip Jump() => Cached(jump, () => new SoundBuilder(0.12f, seed: 31)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.003f, 0.07f, 0f, 0.02f), 0.35f), 420f, 0f, 0.09f, endHz: 760f)
        .Noise(0f, 0.05f, 0.06f, rateHz: 3000f)
        .Build("happybirds/jump"));

    /// <summary>A soft wooden knock as the flight turns at a wall.</summary>
    public static AudioClip WallHit() => Cached(wall, () => new SoundBuilder(0.12f, seed: 32)
        .Tone(new Instrument(Waveform.Triangle, new Envelope(0.001f, 0.06f, 0f, 0.02f), 0.4f), 300f, 0f, 0.08f, endHz: 180f)
        .Noise(0f, 0.03f, 0.08f, rateHz: 1800f)
        .Build("happybirds/wall"));

    /// <summary>A falling "bwoop" with a little puff for a bird that hit a spike.</summary>
    public static AudioClip Death() => Cached(death, () => new SoundBuilder(0.4f, seed: 33)
        .Tone(new Instrument(Waveform.Square, new Envelope(0.005f, 0.3f, 0f, 0.05f), 0.16f), 620f, 0f, 0.34f, endHz: 140f)
        .Tone(new Instrument(Waveform.Sine, new Envelope(0.005f, 0.3f, 0f, 0.05f), 0.35f), 310f, 0f, 0.34f, endHz: 70f)
        .Noise(0f, 0.08f, 0.1f, rateHz: 2500f)
        .Build("happybirds/death"));

    /// <summary>A bright two-note sparkle for a pick-up.</summary>
    public static AudioClip Collect() => Cached(collect, () =>
    {
        var bell = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.14f, 0f, 0.04f), 0.35f);
        return new SoundBuilder(0.26f, seed: 34)
            .Tone(bell, Notes.Frequency("E6"), 0f, 0.1f)
            .Tone(bell, Notes.Frequency("B6"), 0.08f, 0.16f)
            .Build("happybirds/collect");
    });

    static AudioClip Cached(HostLocal<AudioClip?> slot, Func<AudioClip> make)
    {
        if (slot.Value) return slot.Value!;
        return (slot.Value = make())!;
    }
}
