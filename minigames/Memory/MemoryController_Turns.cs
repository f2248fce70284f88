/*
 * Runs the match as one long routine that starts once the cards are dealt. Each pass of its loop
 * is one choice of two cards: the computer's are fetched from the bot, a person's arrive through
 * MemoryCard presses that fill chosenCards while canTap is on. Equal sprite names score and keep
 * currentPlayer; different ones turn back and move it on. The list is replaced after either
 * outcome, so the next pass starts its count from zero.
 */
using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Memory;

public partial class MemoryController
{
    /// <summary>Seconds the same seat waits after a pair before it may flip again.</summary>
    const float PauseAfterPair = 1f;
    /// <summary>Seconds of the first fade to the starting seat's colour.</summary>
    const float FirstFadeTime = 1f;
    /// <summary>Seconds between the computer's first and second card.</summary>
    const float BotSecondCardDelay = 1f;

    public IEnumerator StartGameRoutine()
    {
        while (!cards.TrueForAll(card => card.movedOut)) yield return null;
        while (!inizializzato) yield return null;

        ShowTurn();
        yield return Fade(FirstFadeTime);

        while (true)
        {
            if (cards.Count == 0) yield break;
            if (CPU && turn == Player.BLUE)
            {
                canTap = false;
                // The bot's list already holds both cards, so the wait for two falls straight
                // through, and ShowRoutine(true) skips adding them again.
                chosenCards = bot!.GetBotCards();
                yield return Wait.Seconds(delayForBotToFlipCards);
                chosenCards[0].StartRoutine(chosenCards[0].ShowRoutine(true));
                yield return Wait.Seconds(BotSecondCardDelay);
                chosenCards[1].StartRoutine(chosenCards[1].ShowRoutine(true));
            }
            else canTap = true;

            while (chosenCards.Count < 2) yield return null;
            // The bot is told of both cards whoever flipped them, the person's choices included.
            if (CPU) bot?.AddAllCards(chosenCards);
            canTap = false;

            var first = chosenCards[0];
            var second = chosenCards[1];
            if (first.GetIconName() == second.GetIconName())
            {
                yield return Wait.Seconds(timeBetweenFlipAndFly);
                Play(scoreAudio);
                AumentaPunteggioGiocatore(giocatores[currentPlayer], 1, false, null, 0f, TipoCalcoloDifficolta.Elastico);
                // Won cards leave the list at once, so a later Hide pass skips them and an empty
                // list means the last pair is gone.
                cards.Remove(first);
                cards.Remove(second);
                Play(cardFlyAfterScoreAudio);
                var target = LeavePointOf(turn);
                var scale = new Vector2(scaleAfterMatch);
                var end = target ? new Vector2(target!.Position.X, target.Position.Y) : Vector2.Zero;
                // The card further left goes by the left point and the other by the right, so they
                // do not cross. At equal X the first goes right.
                bool firstLeft = first.Transform.Position.X < second.Transform.Position.X;
                first.StartRoutine(first.LeaveTableRoutine(firstLeft, giocatores[currentPlayer], scale, end));
                second.StartRoutine(second.LeaveTableRoutine(!firstLeft, giocatores[currentPlayer], scale, end));
                if (CPU) bot?.RemoveAll(chosenCards);
                chosenCards = new List<MemoryCard>();
                if (cards.Count > 0)
                {
                    yield return Wait.Seconds(PauseAfterPair);
                    canTap = true;
                    continue;
                }
                // Covers both legs of the flight, to the middle and off the table, before the
                // match is closed.
                yield return Wait.Seconds(timeToGoMiddle + timeToLeaveScreen);
                GameFinished(0f, false);
                yield break;
            }

            yield return Wait.Seconds(timeLookingFlippedCards);
            PlayCardFlipAudio();
            // Hide acts only on cards lying face up, so calling it on the whole table turns back
            // just the two chosen.
            foreach (var card in cards) card.Hide();
            chosenCards = new List<MemoryCard>();
            // Must change before the marker and the fade, which both read the seat from
            // currentPlayer.
            currentPlayer = GetNextPlayerInTurnCycle(turn);
            ShowTurn();
            StartRoutine(ChangeBackgroundColor());
            yield return Wait.Seconds(timeToAllowTapAfterYourTurn);
            canTap = true;
        }
    }

    public IEnumerator ChangeBackgroundColor() => Fade(backgroundChangeColorTime);

    /// <summary>The camera's background from where it is to the seat in turn's colour, linearly over the given game seconds.</summary>
    IEnumerator Fade(float seconds)
    {
        // Without a camera the fade ends at once and the turns go on.
        if (!cam) yield break;
        var from = cam!.BackgroundColor;
        var to = RGBY.Count > currentPlayer ? RGBY[currentPlayer] : from;
        float t = 0f;
        while (true)
        {
            // With a 1 second fade and frames of 0.25, t runs 0.25, 0.5, 0.75 and then 1, which
            // leaves the loop for the exact colour. Zero seconds gets there on the first pass,
            // without waiting a frame.
            t += seconds > 0f ? Time.DeltaTime / seconds : 1f;
            if (t >= 1f) break;
            cam.BackgroundColor = Color.Lerp(from, to, Math.Clamp(t, 0f, 1f));
            yield return null;
        }
        cam.BackgroundColor = to;
    }

    void ShowTurn()
    {
        GameTurnManager.Instance?.ChangeTurn(turn);
        if (seatAreas) seatAreas!.ShowFor(turn);
    }

    /// <summary>Where a pair won by the seat flies: its own corner, or its team's side in a team match.</summary>
    public Transform? LeavePointOf(Player seat)
    {
        // Partners share their team's point; a seat of neither team falls through to the corners.
        if (GameView.instance?.playingTeamMatch == true)
        {
            if (seat is Player.RED or Player.RED2) return redLeavePointMiddle;
            if (seat is Player.BLUE or Player.BLUE2) return blueLeavePointMiddle;
        }
        return seat switch
        {
            Player.RED => redLeavePoint,
            Player.BLUE => blueLeavePoint,
            Player.YELLOW => yellowLeavePoint,
            _ => greenLeavePoint,
        };
    }
}
