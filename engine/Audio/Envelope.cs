namespace Velmora.Engine;

/// <summary>
/// The loudness shape of a note, in seconds and levels 0 to 1: it rises to full over the attack, falls
/// to the sustain level over the decay, holds, and dies away over the release at the end of the note
/// (the release is part of the note's duration).
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full level all the way, with 5 ms edges so the note does not click.</summary>
    public static Envelope Flat => new(0.005f, 0f, 1f, 0.005f);

    /// <summary>A struck string: instant rise, quick fall to nothing.</summary>
    public static Envelope Pluck => new(0.002f, 0.18f, 0f, 0.02f);

    /// <summary>A short hit for clicks and drums.</summary>
    public static Envelope Percussive => new(0.001f, 0.06f, 0f, 0.01f);

    /// <summary>A slow swell for pads and chords.</summary>
    public static Envelope Pad => new(0.15f, 0.2f, 0.7f, 0.3f);

    /// <summary>The level at <paramref name="t"/> seconds into a note of <paramref name="duration"/> seconds.</summary>
    public float Level(float t, float duration)
    {
        if (t < 0f || t >= duration) return 0f;
        float level;
        if (t < Attack) level = t / Attack;
        else if (t < Attack + Decay) level = 1f + (Sustain - 1f) * ((t - Attack) / Decay);
        else level = Sustain;
        float untilEnd = duration - t;
        if (Release > 0f && untilEnd < Release) level *= untilEnd / Release;
        return Math.Clamp(level, 0f, 1f);
    }
}
