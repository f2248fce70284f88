/*
 * Plays the particle burst and sound for a right or wrong answer where the presser sits. Both
 * public methods hand their own effect and clip to PlayEffect, which skips whichever is missing,
 * while the judging reads CorrectEffectSeconds to time what follows.
 */
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.MathQuiz;

public sealed partial class AnimationHandler
{
    /// <summary>The correct-answer effect's duration: the judging waits on it before the victory and the fade-out.</summary>
    public float CorrectEffectSeconds => correctAnswerEffect ? correctAnswerEffect!.Main.Duration : 0f;

    public void PlayCorrectEffect(Transform position) => PlayEffect(correctAnswerEffect, correctAnswerSound, position);

    public void PlayWrongEffect(Transform position) => PlayEffect(wrongAnswerEffect, wrongAnswerSound, position);

    static void PlayEffect(ParticleSystem? effect, AudioClip? sound, Transform position)
    {
        if (effect)
        {
            // Moved before Play, so the burst starts at this presser's seat and not at the last
            // one's.
            effect!.Transform.Position = position.Position;
            effect.Play();
        }
        sound?.Play(1f, 0f, 1f, 0, false, true);
    }
}
