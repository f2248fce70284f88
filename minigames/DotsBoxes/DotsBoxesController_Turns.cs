/*
 * Passes play from seat to seat. StartTurnChange raises _confirmTurnChange and starts a timed
 * routine; if the flag is still up after the wait, the routine picks the next seat and
 * SetPlayerTurn readies it. A box closed by the line lowers the flag, and the same seat goes on
 * once autoplay completes.
 */
using System.Collections;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.DotsBoxes;

public partial class DotsBoxesController
{
    /// <summary>Seconds of the background's change to the colour of the seat to play.</summary>
    const float BackgroundTweenSeconds = 0.5f;

    public void SetPlayerTurn(Player playerSelected)
    {
        // Comes first because the autoplay colour and the background below read the fields it
        // fills; the cast relies on both enums numbering the seats alike.
        _gameColors!.UpdateColorsForPlayer((Giocatore)(int)playerSelected, out _currentLineColor, out _currentBoxColor, out _currentBackgroundColor);
        if (playerSelected != Player.BLUE || !CPU)
            _gameInput!.StartRoutine(_gameInput.InputRoutine(true, _turnEnableInputDelay));
        else if (!vinto)
            _gameCPU!.StartRoutine(_gameCPU.StartPlayRoutine());
        _gameAutoplay!._currentLineColor = _currentLineColor;
        GameTurnManager.Instance?.ChangeTurn(playerSelected);
        if (_seatAreas) _seatAreas!.ShowFor(playerSelected);
        TweenBackground(_currentBackgroundColor);
    }

    /// <summary>Asks for the turn to pass after <see cref="_turnChangeDelay"/>; a box closed meanwhile cancels it.</summary>
    public void StartTurnChange()
    {
        // Raised before the line is drawn, since drawing it can close a box and lower the flag at
        // once.
        _confirmTurnChange = true;
        _gameInput!._inputIsActive = false;
        StartRoutine(StartTurnChangeRoutine());
    }

    public IEnumerator StartTurnChangeRoutine()
    {
        yield return Wait.Seconds(_turnChangeDelay);
        if (!_confirmTurnChange) yield break;
        _confirmTurnChange = false;
        _currentPlayerTurn = GameView.instance!.GetNextPlayerInTurnCycle(_currentPlayerTurn);
        SetPlayerTurn(_currentPlayerTurn);
    }

    public void CancelTurnChange() => _confirmTurnChange = false;

    void TweenBackground(Color target)
    {
        if (!_boardCamera) return;
        var camera = _boardCamera!;
        // Ends a tween still running, so two never write the background together.
        TovaskTween.Cancella(camera.SceneObject);
        TovaskTween.Colore(camera.SceneObject, camera.BackgroundColor, target, BackgroundTweenSeconds)
            .SetOnUpdate((Color color) => camera.BackgroundColor = color);
    }
}
