/*
 * Settles a press, which stands for the claim that the statement on screen is true. The presser
 * gains points if it is and loses points if not, in which case the opponents gain some too. Scores
 * and the fade-out are timed from the correct effect's length, so the statement leaves only after
 * the effect has played.
 */
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.MathQuiz;

public sealed partial class MathHandler
{
    /// <summary>Seconds the victory waits beyond the correct-answer effect, so the effect is seen whole.</summary>
    const float VictoryAfterEffect = 0.15f;
    /// <summary>Seconds the statement stays after the effect before it leaves.</summary>
    const float FadeOutAfterEffect = 0.25f;
    /// <summary>The team match's adversary points arrive a moment after the presser's loss.</summary>
    const float TeamAdversaryDelay = 0.3f;

    public void ConfirmIfCorrectAnswer(Giocatore player, Transform playerPosition)
    {
        var level = mathGameController!;
        var effects = animationHandler!;
        // Read before the branch because both outcomes use it: with a 0.8 second effect, the
        // delayed points come at 0.95 and the fade-out at 1.05.
        float effectSeconds = effects.CorrectEffectSeconds;
        if (IsStatementTrue)
        {
            effects.PlayCorrectEffect(playerPosition);
            level.AumentaPunteggioGiocatore(player, correctAnswerPoints, true, null, effectSeconds + VictoryAfterEffect, TipoCalcoloDifficolta.Elastico);
        }
        else
        {
            effects.PlayWrongEffect(playerPosition);
            level.DiminuisciPunteggioGiocatore(player, pointsToSubtract, false, null, 0f, TipoCalcoloDifficolta.Elastico, false);
            if (GameView.instance?.playingTeamMatch == true)
            {
                // One seat collects for the whole opposing team: BLUE2 when a red seat pressed,
                // otherwise RED2.
                var otherTeam = player is Giocatore.ROSSO or Giocatore.RED2 ? Giocatore.BLUE2 : Giocatore.RED2;
                level.AumentaPunteggioGiocatore(otherTeam, pointsToAddAdversary, false, null, TeamAdversaryDelay, TipoCalcoloDifficolta.Elastico);
            }
            else
            {
                // Outside team matches each other listed seat gets the adversary points.
                foreach (var other in mathButtonHandler!.GetEveryPlayerExceptOne(player))
                    level.AumentaPunteggioGiocatore(other, pointsToAddAdversary, true, null, effectSeconds + VictoryAfterEffect, TipoCalcoloDifficolta.Elastico);
            }
        }
        TovaskTween.DelayedCall(SceneObject, effects.FadeOutObjectsAnimation, effectSeconds + FadeOutAfterEffect);
    }
}
