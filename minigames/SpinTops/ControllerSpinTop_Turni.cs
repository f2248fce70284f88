/*
 * Decides the rounds: a top leaving the trigger volume is taken out, and when one seat remains it
 * scores and FineTurno waits before ending the match or opening another round.
 */
using System.Collections;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.SpinTops;

public partial class ControllerSpinTop
{
    /// <summary>
    /// As long as the winner's glide home, but shorter than the 1.5 s fall, so a late loser may
    /// still be shrinking when Rinasci cancels its tweens.
    /// </summary>
    const float AttesaFineTurno = 1f;

    /// <summary>A top that leaves the arena's volume falls out, unless it is the decided round's winner gliding back.</summary>
    public void OnTriggerExit(Collider other)
    {
        var top = other.GetComponent<SpinTop>();
        if (!top || vinto) return;
        if (completedTurn && top == lastSpinTopAlive) return;
        SpinTopFellOff(top!);
    }

    public void SpinTopFellOff(SpinTop spinTop)
    {
        if (spinTop.Morto) return;
        var seat = spinTop.player;
        if (playersJoystick.TryGetValue(seat, out var joystick)) joystick.SetJoystickActive(false);
        spinTop.Muori();
        playersAlive.Remove(seat);
        // With three alive, the first fall leaves two and play goes on; the second leaves one and
        // decides the round.
        if (playersAlive.Count <= 1) CompleteTurn();
    }

    public void CompleteTurn()
    {
        if (completedTurn || playersAlive.Count == 0) return;
        completedTurn = true;
        lastPlayerAlive = playersAlive[0];
        if (playersJoystick.TryGetValue(lastPlayerAlive, out var joystick)) joystick.SetJoystickActive(false);
        // Indexed directly, so a playing seat must have a top assigned.
        lastSpinTopAlive = playersSpinTop[lastPlayerAlive];
        lastSpinTopAlive.WonTurn();
        IncreaseScoreForPlayer(lastPlayerAlive);
        StartRoutine(FineTurno());
    }

    IEnumerator FineTurno()
    {
        yield return Wait.Seconds(AttesaFineTurno);
        if (PlayerIsWinner(lastPlayerAlive)) GameFinished(0f, false);
        else
        {
            StartTurn();
            ResetSpinTops();
        }
    }

    public void ResetSpinTops()
    {
        if (flash) flash!.SetActive(true);
        foreach (var seat in playersPlaying)
            if (playersSpinTop.TryGetValue(seat, out var top)) top.Rinasci();
    }

    /// <summary>
    /// Normalises the seat just as PlayerIsWinner does, so the score raised is the score checked.
    /// </summary>
    public void IncreaseScoreForPlayer(Player player)
        => AumentaPunteggioGiocatore(player.Normalize().ToGiocatore(), 1, false, null, 0f, TipoCalcoloDifficolta.Elastico);

    public bool PlayerIsWinner(Player player)
        => controller!.GetPlayerScore(player.Normalize().ToGiocatore()) >= punteggioPerVincere;
}
