/*
 * Checks the rules of a turn in the memory game: what a pair and a miss do to score, turn and
 * cards, which presses are ignored, and how a match closes or ends. Most tests fix the starting
 * seat with StartWith and call WaitForTaps before pressing, since earlier presses are ignored.
 * They then run for durations taken from MemoryTemplate, with a small margin, to look just before
 * or after a step of the sequence: flip, judge, fly to the middle, leave the screen.
 */
using System.Numerics;
using Velmora.Quillmates.Memory;

namespace Velmora.Quillmates.Minigames.Tests.Memory;

public class MemoryTurnTests
{
    [Theory]
    [InlineData(2, Player.RED)]
    [InlineData(22, Player.RED2)]
    public void A_pair_scores_for_the_seat_or_its_team_flies_off_and_the_same_seat_plays_again(int playersCount, Player seat)
    {
        using var table = new CardTable();
        var level = table.StartWith(playersCount, seat);
        table.WaitForTaps();
        var first = level.cards[0];
        var second = table.PartnerOf(first);
        table.Press(first);
        table.Press(second);
        // Taps close with the second card at once, before the pair has been judged.
        Assert.False(level.canTap);

        table.Run(MemoryTemplate.TimeBetweenFlipAndFly + 0.1f);
        Assert.Equal(1, table.Score(seat.Normalize()));
        // For RED2 the point is visible under both RED, the normalized team seat, and RED2 itself.
        Assert.Equal(1, table.Score(seat));
        // The cards leave the list when the flight begins, not when it ends, so code that walks
        // level.cards no longer meets a flying pair.
        Assert.DoesNotContain(first, level.cards);
        Assert.DoesNotContain(second, level.cards);
        Assert.Contains("memory/point", table.SoundsPlayed);
        Assert.Contains("memory/flight", table.SoundsPlayed);

        table.WaitForTaps();
        Assert.Equal(seat, level.turn);
        // Taps may reopen while the pair is still in the air, so the full flight time is run
        // before its end position is checked.
        table.Run(MemoryTemplate.TimeToGoMiddle + MemoryTemplate.TimeToLeaveScreen);
        var leave = level.LeavePointOf(seat)!.Position;
        Assert.True(Vector3.Distance(leave, first.Transform.Position) < 1e-3f);
        Assert.True(Vector3.Distance(leave, second.Transform.Position) < 1e-3f);
        // Red and yellow turn their pairs upright, every other seat half round.
        float expectedTurn = seat == Player.RED ? 0f : 180f;
        Assert.Equal(expectedTurn, first.Transform.LocalEulerAngles.Z, 0.01f);
    }

    /// <summary>
    /// Each order ends with the seat that began it, which shows that the cycle closes. With 22 the
    /// teams alternate: RED, BLUE, RED2, BLUE2.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { Player.RED, Player.BLUE, Player.RED })]
    [InlineData(3, new[] { Player.RED, Player.BLUE, Player.GREEN, Player.RED })]
    [InlineData(4, new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW, Player.RED })]
    [InlineData(22, new[] { Player.RED, Player.BLUE, Player.RED2, Player.BLUE2, Player.RED })]
    public void A_miss_turns_both_cards_back_and_passes_the_turn_round_the_cycle(int playersCount, Player[] order)
    {
        using var table = new CardTable();
        var level = table.StartWith(playersCount, Player.RED);
        var seen = new List<Player>();
        for (int turn = 0; turn < order.Length; turn++)
        {
            table.WaitForTaps();
            seen.Add(level.turn);
            // The last entry checks just whose turn it is; no cards are played for it.
            if (turn == order.Length - 1) break;
            var (first, second) = table.Miss();
            table.Press(first);
            table.Press(second);
            // Stops 0.2 s short of the looking time, when the cards must still be face up and the
            // turn unchanged.
            table.Run(MemoryTemplate.TimeLookingFlippedCards - 0.2f);
            Assert.False(first.turnedBack);
            Assert.Equal(seen[^1], level.turn);
            table.WaitForTaps();
            // The next seat can be allowed to tap before the old cards have finished turning back,
            // so one more flip time is run.
            table.Run(MemoryTemplate.CardFlipTime);
            Assert.True(first.turnedBack && second.turnedBack);
            Assert.False(first.animating || second.animating);
        }
        Assert.Equal(order, seen);
        Assert.All(level.players, seat => Assert.Equal(0, table.Score(seat)));
    }

    [Fact]
    public void The_background_fades_to_the_colour_of_the_seat_to_play()
    {
        using var table = new CardTable();
        var level = table.StartWith(2, Player.BLUE);
        table.WaitForTaps();
        // The colour is looked up by the seat's position in the match's player list, so the order
        // of RGBY has to agree with that list.
        Assert.Equal(level.RGBY[level.GetPlayerIndexOnList(Player.BLUE)], level.cam!.BackgroundColor);
        table.PlayMiss();
        table.WaitForTaps();
        // The fade starts with the change of turn and takes this long, so the exact colour can be
        // compared only afterwards.
        table.Run(MemoryTemplate.BackgroundChangeColorTime);
        Assert.Equal(level.RGBY[level.GetPlayerIndexOnList(Player.RED)], level.cam!.BackgroundColor);
    }

    [Fact]
    public void Presses_outside_the_rules_do_nothing()
    {
        using var table = new CardTable();
        var level = table.StartMatch(2);
        // Before play: the deal and the draw run, no press counts.
        table.Game.RunUntil(() => level.inizializzato, maxFrames: 200);
        table.Press(level.cards[3]);
        Assert.Empty(level.chosenCards);
        Assert.True(level.cards[3].turnedBack);

        // The draw is stopped before play is started by hand, so that it cannot choose a starting
        // seat of its own.
        table.Host.playerStartSelection!.Stop();
        level.StartGame(Player.RED);
        table.WaitForTaps();
        var first = level.cards[0];
        table.Press(first);
        // A second press on a card that is already up must neither count it twice nor turn it
        // back.
        table.Press(first);
        Assert.Equal([first], level.chosenCards);

        var (_, other) = table.Miss();
        table.Press(other);
        // A third card, distinct from both chosen ones; with two cards up its press must not even
        // begin a flip.
        var third = level.cards.First(c => c != first && c != other);
        table.Press(third);
        Assert.Equal(2, level.chosenCards.Count);
        Assert.True(third.turnedBack);
        Assert.False(third.animating);
    }

    [Fact]
    public void Two_presses_in_one_frame_after_the_first_card_flip_only_one_more()
    {
        using var table = new CardTable();
        var level = table.StartWith(2, Player.RED);
        table.WaitForTaps();
        var first = level.cards[0];
        // Neither card shares the first one's picture, so the turn is a miss whichever of the two
        // presses is accepted.
        var others = level.cards.Where(c => c.GetIconName() != first.GetIconName()).Take(2).ToArray();
        table.Press(first);
        table.PressAtOnce(others);

        Assert.Equal(2, level.chosenCards.Count);
        Assert.Equal(1, others.Count(c => c.animating));
        // The turn passes and every card lies face down again: nothing stays up and locked.
        table.WaitForTaps();
        table.Run(MemoryTemplate.CardFlipTime);
        Assert.Equal(Player.BLUE, level.turn);
        Assert.All(level.cards, card => Assert.True(card.turnedBack && !card.animating));
    }

    [Fact]
    public void The_close_button_comes_alive_when_play_starts_and_a_hold_leaves_the_match()
    {
        using var table = new CardTable();
        var level = table.StartMatch(2);
        var close = GameCloseButtonView.Instance!;
        Assert.False(close._closeButton!.IsAttivo());

        table.Game.RunUntil(() => level.bot is not null || level.canTap, maxFrames: 400);
        Assert.True(close._closeButton.IsAttivo());
        var rect = close._closeButton.GetComponent<Velmora.Engine.RectTransform>()!;
        // The button's centre is computed from its bounds on screen, so the mouse hits it wherever
        // the layout puts it.
        var centre = rect.GetScreenBounds(rect.EventCamera).center;
        table.Game.Input.PressMouse(centre);
        // Leaving takes a hold, so the mouse stays down 0.3 s longer than _pressDuration before it
        // is released.
        table.Run(close._pressDuration + 0.3f);
        table.Game.Input.ReleaseMouse();
        table.Game.RunUntil(() => !table.Host.game, maxFrames: 200);
        Assert.Contains("level_quit", table.LevelActions);
    }

    [Fact]
    public void The_last_pair_ends_the_match_only_once_it_has_flown_off()
    {
        using var table = new CardTable();
        var level = table.StartWith(2, Player.BLUE);
        // The wait runs before the first check and after every pair, so the count is read with
        // taps open. The loop stops with two cards left, the last pair still unplayed.
        for (table.WaitForTaps(); level.cards.Count > 2; table.WaitForTaps()) table.PlayPair();
        var last = level.cards.ToArray();
        table.Press(last[0]);
        table.Press(last[1]);
        // The full score appears before the match is won; it serves here as the start mark for
        // timing the flight.
        table.Game.RunUntil(() => table.Score(Player.BLUE) == MemoryTable.CardsMedium / 2, maxFrames: 100);

        // Checks 0.15 s before the flight ends, then 0.05 s after it (0.2 - 0.15), so vinto must
        // change between the two.
        table.Run(MemoryTemplate.TimeToGoMiddle + MemoryTemplate.TimeToLeaveScreen - 0.15f);
        Assert.False(level.vinto);
        table.Run(0.2f);
        Assert.True(level.vinto);
        var leave = level.blueLeavePoint!.Position;
        Assert.All(last, card => Assert.True(Vector3.Distance(leave, card.Transform.Position) < 1e-3f));
    }
}
