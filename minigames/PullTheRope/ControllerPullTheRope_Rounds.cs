/*
 * Closes one round and opens the next. RoundWon scores the side, stops play and, once
 * delayAfterRoundWin has passed, calls ResetGame or EndGame. ResetGame puts the rope and both
 * sides' legs back at their recorded starts, then hands over to the controller's countdown, whose
 * callback runs Inizializza.
 */
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.PullTheRope;

public partial class ControllerPullTheRope
{
    /// <summary>The side's point, its celebration, and after the pause the next round or the end.</summary>
    void RoundWon(Giocatore side)
    {
        AumentaPunteggioGiocatore(side, 1, false, null, 0f, TipoCalcoloDifficolta.Elastico);
        // Sides count from 1 and effects from 0, so side 1 lights WinEffect[0]; a missing slot or
        // effect is skipped.
        int index = (int)side - 1;
        if (index < WinEffect.Length && WinEffect[index]) WinEffect[index].SceneObject.SetActive(true);
        isGameRunning = false;
        winningSoundEffect?.Play(1f, 0f, 1f, SoundChannel, false, true);
        TovaskTween.DelayedCall(SceneObject, () =>
        {
            // The score is read when the pause ends: with a maxScore of 3, a score of 2 starts
            // another round and 3 ends the game.
            if (scores.Get(side.ToPlayer()) < maxScore) ResetGame();
            else EndGame();
        }, delayAfterRoundWin);
    }

    /// <summary>Everything back to its start, then the countdown again, upright.</summary>
    public void ResetGame()
    {
        isGameRunning = false;
        Flash?.Appari();
        MovingParts!.Position = new(movingPartStartingPos, 0f);
        foreach (var effect in WinEffect)
        {
            if (!effect) continue;
            effect.Stop();
            effect.SceneObject.SetActive(false);
        }
        for (int i = 0; i < 2; i++)
        {
            RedLegs[i].Position = new(redLegsStartingPos[i], 0f);
            BlueLegs[i].Position = new(blueLegsStartingPos[i], 0f);
        }
        controller!.AttivaCoolDown(0f, () => Inizializza());
    }
}
