/*
 * Synthesises the three clips that the template hands to the controller, and keeps each in its own
 * slot. A call returns the kept clip if there is one; otherwise it layers tones from short-lived
 * instruments, builds the clip, stores it and returns it. The methods share no state, so they can
 * be called in any order.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.BallHippos;

/// <summary>The arena's sounds, synthesised once per run.</summary>
public static class BallHipposSounds
{
    static readonly HostLocal<AudioClip?> splash = new();
    static readonly HostLocal<AudioClip?> score = new();
    static readonly HostLocal<AudioClip?> loss = new();

    /// <summary>A head slaps the water: a soft spray over a round falling "plop".</summary>
    public static AudioClip Splash()
    {
        // An empty slot fails this test, so only then does the synthesis below run.
        if (splash.Value) return splash.Value!;
        var spray = new Instrument(Waveform.Noise, new Envelope(0.004f, 0.22f, 0f, 0.06f), 0.2f);
        var plop = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.14f, 0f, 0.04f), 0.45f);
        var sound = new SoundBuilder(0.36f, seed: 125)
            .Tone(spray, 1800f, 0f, 0.3f)
            .Tone(plop, 420f, 0.01f, 0.18f, endHz: 150f);
        return (splash.Value = sound.Build("hippos/splash"))!;
    }

    /// <summary>A ball is swallowed: a happy two-note "gulp-ding".</summary>
    public static AudioClip Score()
    {
        if (score.Value) return score.Value!;
        var gulp = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.07f, 0f, 0.03f), 0.4f);
        var bell = new Instrument(Waveform.Triangle, new Envelope(0.003f, 0.18f, 0.1f, 0.08f), 0.28f);
        // The notes overlap: the gulp runs to 0.08 s, E5 from 0.06 to 0.16 s and B5 from 0.13 to
        // 0.31 s, inside the 0.34 s clip.
        var sound = new SoundBuilder(0.34f, seed: 126)
            .Tone(gulp, 300f, 0f, 0.08f, endHz: 160f)
            .Tone(bell, Notes.Frequency("E5"), 0.06f, 0.1f)
            .Tone(bell, Notes.Frequency("B5"), 0.13f, 0.18f);
        return (score.Value = sound.Build("hippos/score"))!;
    }

    /// <summary>An urchin is swallowed: a low falling "bwomp".</summary>
    public static AudioClip Loss()
    {
        if (loss.Value) return loss.Value!;
        var horn = new Instrument(Waveform.Square, new Envelope(0.004f, 0.2f, 0.3f, 0.08f), 0.1f, 0.35f);
        var thud = new Instrument(Waveform.Sine, new Envelope(0.002f, 0.16f, 0f, 0.05f), 0.4f);
        // The horn's two falls follow each other, 0.02 to 0.16 s, then 0.17 to 0.39 s; a later end
        // needs a length above 0.42 s.
        var sound = new SoundBuilder(0.42f, seed: 127)
            .Tone(thud, 160f, 0f, 0.18f, endHz: 70f)
            .Tone(horn, Notes.Frequency("D4"), 0.02f, 0.14f, endHz: Notes.Frequency("C4"))
            .Tone(horn, Notes.Frequency("A3"), 0.17f, 0.22f, endHz: Notes.Frequency("F3"));
        return (loss.Value = sound.Build("hippos/loss"))!;
    }
}
