using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>The quiz's two clips, synthesised once per run.</summary>
public static class MathQuizSounds
{
    static readonly HostLocal<AudioClip?> right = new();
    static readonly HostLocal<AudioClip?> wrong = new();

    /// <summary>A bright rising chime: E5 then B5 over a soft bell.</summary>
    public static AudioClip Right()
    {
        if (right.Value) return right.Value!;
        var bell = new Instrument(Waveform.Sine, new Envelope(0.003f, 0.3f, 0f, 0.08f), 0.3f);
        var shimmer = new Instrument(Waveform.Triangle, new Envelope(0.005f, 0.2f, 0f, 0.05f), 0.1f);
        var clip = new SoundBuilder(0.55f, seed: 261)
            .Tone(bell, Notes.Frequency("E5"), 0f, 0.18f)
            .Tone(bell, Notes.Frequency("B5"), 0.09f, 0.4f)
            .Tone(shimmer, Notes.Frequency("E6"), 0.09f, 0.3f)
            .Build("mathquiz/right");
        return (right.Value = clip)!;
    }

    /// <summary>A soft falling "uh-oh": two low triangle notes, gently bent down.</summary>
    public static AudioClip Wrong()
    {
        if (wrong.Value) return wrong.Value!;
        var voice = new Instrument(Waveform.Triangle, new Envelope(0.01f, 0.2f, 0.3f, 0.1f), 0.3f);
        var clip = new SoundBuilder(0.6f, seed: 262)
            .Tone(voice, Notes.Frequency("G3"), 0f, 0.18f)
            .Tone(voice, Notes.Frequency("D3"), 0.2f, 0.32f, endHz: Notes.Frequency("C3"))
            .Build("mathquiz/wrong");
        return (wrong.Value = clip)!;
    }
}
