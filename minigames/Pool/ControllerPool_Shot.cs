/*
 * Runs a shot from the strike to the next turn. PlayerMoveStarted and then ShootBilliardWhite open
 * it, and FixedUpdate polls until the balls rest and calls PlayerMoveCompleted. In between,
 * OnFirstBilliardHit and BilliardInPocket only record what happened, in foul flags and per-shot
 * colour counts. PlayerMoveCompleted reads that record to keep or pass the turn, then clears it
 * for the next shot. The black ball is the exception: potting it ends the match at once.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pool;

public partial class ControllerPool
{
    /// <summary>The shot's end is never looked for within its first real second.</summary>
    const float AttesaControlloFine = 1f;
    /// <summary>The cue ball's drag: rolling out slowly, braking hard once nearly stopped.</summary>
    const float DragBiancaVeloce = 0.5f, DragBiancaLenta = 2f, SogliaBiancaLenta = 3f;
    /// <summary>A potted ball shrinks away in a second while it slides into the pocket.</summary>
    const float DurataCaduta = 1f, DurataScivolata = 0.35f;
    /// <summary>The cue-ball foul is recorded this long after it drops.</summary>
    const float RitardoFallBianca = 0.5f;
    const int CanalePallaInBuca = 5;
    /// <summary>A potted cue ball comes back at the balls' own scale.</summary>
    public const float ScalaBilie = 1.3f;

    /// <summary>
    /// Called just before ShootBilliardWhite, by both the computer's move and OnRelease. It locks
    /// input and holds back the rest check, which PlayerMoveCompleted later reopens.
    /// </summary>
    public void PlayerMoveStarted()
    {
        isInputReady = false;
        checkPlayOver = false;
        MostraAreaDiTurno();
        ThreadUtil.CallLater(AttesaControlloFine, () => checkPlayOver = true);
    }

    /// <summary>
    /// The direction's length is the shot's strength, capped at potenzaMassima with the heading
    /// kept: with a cap of 10, a pull of (30, 40) becomes (6, 8). A zero pull skips the normalising
    /// and leaves the ball still.
    /// </summary>
    public void ShootBilliardWhite(Vector2 direction)
    {
        playerMoveCompleted = false;
        if (direction.Length() > potenzaMassima) direction = Vector2.Normalize(direction) * potenzaMassima;
        billiardWhiteControl!.HideInputFeedback();
        billiardWhite!.rigidbody.Velocity = direction * potenzaLancio;
    }

    protected override void FixedUpdate()
    {
        var white = billiardWhite;
        if (white) white!.rigidbody.Drag = white.rigidbody.Velocity.Length() < SogliaBiancaLenta ? DragBiancaLenta : DragBiancaVeloce;
        // Both flags are needed: checkPlayOver holds off the check early in the shot, and
        // playerMoveCompleted stays true until a shot is really struck.
        if (checkPlayOver && !playerMoveCompleted && AllAtRest())
        {
            checkPlayOver = false;
            PlayerMoveCompleted();
        }
    }

    /// <summary>Every ball, potted ones too, slower than the rest threshold and with no tween running.</summary>
    bool AllAtRest()
    {
        foreach (var ball in billiards)
        {
            // sogliaFermo is compared with the squared speed, so a value of 0.01 would mean a
            // speed of 0.1.
            if (ball.rigidbody.Velocity.LengthSquared() > sogliaFermo) return false;
            // This also makes the shot wait for a potted ball's one-second shrink. The cue-ball
            // foul arrives after half a second, so it is recorded before the shot is judged; keep
            // DurataCaduta longer than RitardoFallBianca.
            if (TovaskTween.IsTweening(ball.SceneObject)) return false;
        }
        return true;
    }

    public void OnFirstBilliardHit(Billiard billiard)
    {
        // Each guard belongs to its own label, so a ball of the shooter's colour matches nothing
        // and leaves the flag alone. The black counts as wrong only while the seat's score is
        // below ScoreToComplete.
        switch (billiard.type)
        {
            case BilliardType.RED when Mover != Player.RED:
            case BilliardType.BLUE when Mover != Player.BLUE:
            case BilliardType.GREEN when currentPlayerTurn != Player.GREEN:
            case BilliardType.YELLOW when currentPlayerTurn != Player.YELLOW:
                hitWrongBilliardFirst = true;
                break;
            case BilliardType.BLACK when scores.Get(currentPlayerTurn) < ScoreToComplete:
                hitWrongBilliardFirst = true;
                break;
        }
    }

    public void BilliardInPocket(Billiard billiard, Transform buca)
    {
        AudioManager.Instance?.Play(suonoPallaInBuca, 1f, 0f, 1f, CanalePallaInBuca, true, true);
        billiard.isScored = true;
        var body = billiard.rigidbody;
        // Physics lets go of the ball before the tweens move it, and with its collider off it no
        // longer blocks other balls or the aiming rays.
        body.IsKinematic = true;
        body.Velocity = Vector2.Zero;
        billiard.collider.Enabled = false;
        billiard.DisableEffects();
        TovaskTween.Scala(billiard.SceneObject, 0f, DurataCaduta);
        TovaskTween.Muovi(billiard.SceneObject, buca.Position, DurataScivolata);
        switch (billiard.type)
        {
            case BilliardType.RED:
                redBilliardsScored++;
                BilliardIncreaseScore(Player.RED);
                break;
            case BilliardType.BLUE:
                blueBilliardsScored++;
                BilliardIncreaseScore(Player.BLUE);
                break;
            case BilliardType.GREEN:
                greenBilliardsScored++;
                BilliardIncreaseScore(Player.GREEN);
                break;
            case BilliardType.YELLOW:
                yellowBilliardsScored++;
                BilliardIncreaseScore(Player.YELLOW);
                break;
            case BilliardType.WHITE:
                TovaskTween.DelayedCall(SceneObject, BilliardWhiteInPocket, RitardoFallBianca);
                break;
            case BilliardType.BLACK:
                BilliardBlackInPocket();
                break;
        }
    }

    public void BilliardIncreaseScore(Player player)
    {
        AumentaPunteggioGiocatore(player.ToGiocatore(), 1, false, null, 0f, TipoCalcoloDifficolta.Elastico);
        // Once raised, the flag stays up for the rest of the shot, so a later correct ball cannot
        // erase an earlier wrong one.
        if (!scoredWrongBilliard) scoredWrongBilliard = player != Mover;
    }

    public void BilliardWhiteInPocket() => scoredBilliardWhite = true;

    public void PlayerMoveCompleted()
    {
        isInputReady = true;
        playerMoveCompleted = true;
        StopBilliards();
        // The turn is kept only with no foul and at least one own ball potted. If red pots one red
        // and one blue, the count is 1 but scoredWrongBilliard still passes the turn. This must be
        // worked out before the flags and counts are cleared below.
        bool passa = hitWrongBilliardFirst || scoredWrongBilliard || scoredBilliardWhite
            || (Mover == Player.RED && redBilliardsScored == 0)
            || (Mover == Player.BLUE && blueBilliardsScored == 0)
            || (currentPlayerTurn == Player.GREEN && greenBilliardsScored == 0)
            || (currentPlayerTurn == Player.YELLOW && yellowBilliardsScored == 0);
        if (scoredBilliardWhite) ResetBilliardWhite();
        if (passa) ChangeTurn();
        hitWrongBilliardFirst = scoredWrongBilliard = scoredBilliardWhite = false;
        redBilliardsScored = blueBilliardsScored = greenBilliardsScored = yellowBilliardsScored = 0;
        billiardWhiteControl!._firstBilliardHit = null;
        billiardWhiteControl.AnimateInputFeedback();
        // ChangeTurn schedules the computer's shot when the turn passes, so this covers only a
        // kept turn; without the passa test the computer could be scheduled twice.
        if (!passa && cpuIsPlaying && !vinto) TovaskTween.DelayedCall(SceneObject, CpuMoveStarted, RitardoCPU);
        MostraAreaDiTurno();
    }

    public void ChangeTurn()
    {
        if (vinto) return;
        currentPlayerTurn = GameView.instance!.GetNextPlayerInTurnCycle(currentPlayerTurn);
        TweenSfondo();
        GameTurnManager.Instance?.ChangeTurn(currentPlayerTurn);
        // Tested after currentPlayerTurn has advanced.
        if (cpuIsPlaying) TovaskTween.DelayedCall(SceneObject, CpuMoveStarted, RitardoCPU);
    }

    /// <summary>
    /// Undoes what BilliardInPocket did to the cue ball. Tweens are cancelled first so that none
    /// can overwrite the restored scale and position.
    /// </summary>
    public void ResetBilliardWhite()
    {
        var white = billiardWhite!;
        TovaskTween.Cancella(white.SceneObject);
        white.scale = new Vector3(ScalaBilie);
        white.position = billiardWhiteInitialPosition;
        white.rigidbody.IsKinematic = false;
        white.rigidbody.Velocity = Vector2.Zero;
        white.collider.Enabled = true;
        white.isScored = false;
        white.EnableEffects(true);
    }

    /// <summary>
    /// With its score complete, the seat to play earns one more point for the black; below that,
    /// the other seats score instead. Points are given before GameFinished is called.
    /// </summary>
    public void BilliardBlackInPocket()
    {
        StopBilliards();
        if (scores.Get(currentPlayerTurn) >= ScoreToComplete) BilliardIncreaseScore(currentPlayerTurn);
        else BilliardBlackLostGame();
        GameFinished(0f, false);
        if (seatAreas) seatAreas!.ShowFor(null);
    }

    /// <summary>
    /// Green gains only with three or more players and yellow only with four. With two players and
    /// red as Mover, only blue gains.
    /// </summary>
    public void BilliardBlackLostGame()
    {
        controller!.Punto(currentPlayerTurn.ToGiocatore(), 0);
        if (Mover != Player.RED) Gain(Giocatore.ROSSO);
        if (Mover != Player.BLUE) Gain(Giocatore.BLU);
        if (numberOfPlayers >= 3 && currentPlayerTurn != Player.GREEN) Gain(Giocatore.GREEN);
        if (numberOfPlayers == 4 && currentPlayerTurn != Player.YELLOW) Gain(Giocatore.YELLOW);
    }

    /// <summary>
    /// Unlike BilliardIncreaseScore, this leaves scoredWrongBilliard untouched.
    /// </summary>
    void Gain(Giocatore seat) => AumentaPunteggioGiocatore(seat, 1, false, null, 0f, TipoCalcoloDifficolta.Elastico);

    /// <summary>
    /// Removes the slow drift and spin that the rest threshold still lets through.
    /// </summary>
    public void StopBilliards()
    {
        foreach (var ball in billiards)
        {
            ball.rigidbody.Velocity = Vector2.Zero;
            ball.rigidbody.AngularVelocity = 0f;
        }
    }
}
