using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.HotPotato;

public partial class HotPotatoController
{
    /// <summary>The seats that score on a lost potato for each player count; the team seats fold onto red and blue.</summary>
    public static IReadOnlyList<Giocatore> ScoringSeats(int playersCount) => playersCount switch
    {
        3 => [Giocatore.ROSSO, Giocatore.BLU, Giocatore.GREEN],
        4 => [Giocatore.ROSSO, Giocatore.BLU, Giocatore.GREEN, Giocatore.YELLOW],
        // In the team match green and yellow do not play, so only the two teams score.
        _ => [Giocatore.ROSSO, Giocatore.BLU],
    };

    protected override void Update()
    {
        if (!canTap || !ball) return;
        if (Vector2.Distance(GetBallPosition(), lastThrowPosition) > maxThrowDistance)
            EndRound();
    }

    /// <summary>Acts once per round: the first call closes input until the next round begins.</summary>
    public void EndRound()
    {
        if (!canTap) return;
        canTap = false;
        potatoFallClip?.Play();
        StartRoutine(EndRoundRoutine());
    }

    IEnumerator EndRoundRoutine()
    {
        if (potatoFallEffect)
        {
            potatoFallEffect!.Transform.Position = ball!.Position;
            potatoFallEffect.Play();
        }
        if (ballSpriteRenderer) ballSpriteRenderer!.Color = new Color(0f, 0f, 0f, 0f);
        ballCode?.SetShadowScale(0f);
        StopBall();
        yield return new WaitForSeconds(LostPotatoPause);

        int count = GameView.instance ? GameView.instance!.playersCount : 2;
        var seats = ScoringSeats(count);
        foreach (var seat in seats)
            if (seat != holder)
                AumentaPunteggioGiocatore(seat, 1, false, null, 0f, TipoCalcoloDifficolta.Elastico);
        foreach (var seat in seats)
        {
            if (GetPunteggioGiocatore(seat) != punteggioPerVincere) continue;
            GameFinished(0f, false);
            yield break;
        }

        BeginGame(true);
        if (ballSpriteRenderer) ballSpriteRenderer!.Color = ballOriginalColor;
        ballCode?.SetShadowScale(1f);
    }

    internal void StopBall()
    {
        if (!ballRigidbody2D) return;
        ballRigidbody2D!.Velocity = Vector2.Zero;
        ballRigidbody2D.AngularVelocity = 0f;
    }
}
