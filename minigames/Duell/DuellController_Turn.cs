/*
 * Runs one item's turn from the sabres' events. The first accepted press claims the turn in
 * _saberFirstToPlay, and later seats may still swing but cannot score. The blade's cut event
 * awards the point, and the end of the claimant's swing starts the pause that clears the claim and
 * brings the next item.
 */
using System.Collections;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Duell;

public partial class DuellController
{
    void OnCreatedNewItem()
    {
        if (!CPU || !_saberBlueCPU) return;
        _saberBlueCPU!.SetItemRecognition(_itemsController!.CurrentItemIsCuttable());
    }

    void OnSaberPressed(SaberController saber, SaberType type)
    {
        // A seat without an entry counts as not having played. This also stops a second swing at
        // the same item once the button is on again.
        if (_victoryAchieved || _saberPlayedThisTurn.GetValueOrDefault(type)) return;
        if (!_itemsController || !_itemsController!._currentItem) return;
        _saberPlayedThisTurn[type] = true;
        var items = _itemsController!;
        bool fruit = items.CurrentItemIsCuttable();
        // A press on a stone claims the turn too, so nobody scores from that item.
        if (_saberFirstToPlay == SaberType.None)
        {
            _saberFirstToPlay = type;
            items.StopTimer();
            if (fruit) saber.Blade?.PlaySuccessAnimation();
        }
        _effectsController?._saberSwooshSFX?.Play();
        saber.Blade?.SetSwingItem(items._currentItem);
        if (fruit) saber.ExecuteCutAnimation();
        else saber.ExecuteFailAnimation();
        // Stays off until the sabre reports its reset in OnSaberResetCompleted.
        _gameInput?.SetInputActiveForPlayer(type.ToPlayer(), false);
    }

    void OnSaberCutTriggered(SaberType type)
    {
        if (type != _saberFirstToPlay) return;
        var fruit = _itemsController?.GetCurrentItemAsFruit();
        // The colour is set before the effect that uses it plays.
        if (fruit) _effectsController?.SetFruitSplashColor(fruit!._fruitType);
        _effectsController?.PlaySaberCutEffect(type);
        IncreaseScoreForSaber(type);
    }

    void OnSaberHitTriggered(SaberType type)
    {
        _effectsController?.PlaySaberFailEffect(type);
        _cameraController?.ShakeCamera();
    }

    void OnSaberHitCompleted(SaberType type)
    {
        // Only the claimant's swing may start the pause; a second seat's would start another
        // routine and bring an extra item.
        if (type == _saberFirstToPlay) ResetTurn();
    }

    void OnSaberResetCompleted(SaberType type) => _gameInput?.SetInputActiveForPlayer(type.ToPlayer(), true);

    public void ResetTurn()
    {
        if (_victoryAchieved) return;
        StartRoutine(ResetRoutine());
    }

    IEnumerator ResetRoutine()
    {
        yield return new WaitForSeconds(_delayOnTurnCompleted);
        _saberFirstToPlay = SaberType.None;
        // The keys are copied to a list so the loop does not walk the dictionary it writes to.
        foreach (var type in _saberPlayedThisTurn.Keys.ToList()) _saberPlayedThisTurn[type] = false;
        _itemsController?.DestroyCurrentItem();
        _itemsController?.CreateNewItem();
    }

    public void IncreaseScoreForSaber(SaberType type)
    {
        Giocatore? seat = type switch
        {
            SaberType.SaberRed => Giocatore.ROSSO,
            SaberType.SaberBlue => Giocatore.BLU,
            SaberType.SaberYellow => Giocatore.YELLOW,
            SaberType.SaberGreen => Giocatore.GREEN,
            _ => null,
        };
        if (seat is not { } scorer) return;
        AumentaPunteggioGiocatore(scorer, 1, true, OnVictoryAchieved, _delayOnTurnCompleted, TipoCalcoloDifficolta.Elastico);
        if (!CPU || !_saberBlueCPU) return;
        // Read after the point is added, so the reaction time is worked out from the current
        // difficulty.
        _saberBlueCPU!._difficulty = impostazioneDifficolta;
        _saberBlueCPU._difficultyCalculated = difficoltaCalcolata;
        _saberBlueCPU.ProcessReactionTime();
    }

    /// <summary>
    /// From here presses are ignored and ResetTurn starts no further item.
    /// </summary>
    void OnVictoryAchieved(Giocatore winner) => _victoryAchieved = true;
}
