/*
 * Checks the built quiz template and what StartPlaying makes of it: the order of seats, the
 * pairing of buttons with check marks, and the limits on authored values. Seats are found by
 * position, with blue's handler at index 0 and a button's mark at the button's own index, so the
 * order is part of the contract. Two tests read the template straight from Build; the others run a
 * match in a room.
 */
using Velmora.Engine;
using Velmora.Quillmates.MathQuiz;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.MathQuiz;

public sealed class QuizTemplateTests
{
    [Fact]
    public void Blue_comes_first_among_the_buttons_and_the_handlers_each_with_its_check_mark_as_first_child()
    {
        using var game = new TestGame();
        var root = MathQuizTemplate.Build();
        var level = root.GetComponent<MathQuizController>()!;
        var buttons = level.buttonHandler!;
        var seatsOfButtons = buttons.buttonParent!.Children.Select(b => b.SceneObject.GetComponent<GiocatoreIdentifier>()!.giocatore.ToPlayer());
        var seatsOfHandlers = level.playerHolder!.Children.Select(h => h.SceneObject.GetComponent<PlayerAnswerHandler>()!.player.ToPlayer());
        Assert.Equal(MathQuizSeats.Order, seatsOfButtons);
        Assert.Equal(MathQuizSeats.Order, seatsOfHandlers);
        Assert.Equal(Player.BLUE, MathQuizSeats.Order[0]);
        // The first handler is blue's, so its first child, the blue mark, must be the very object
        // held as the computer's mark.
        Assert.Same(level.playerHolder.GetChild(0).GetChild(0).SceneObject, buttons.botCheckmark);
        Assert.Equal(MathQuizSeats.Order, level.animationHandler!.playerAnswerHandler.Select(h => h.player.ToPlayer()));
        Assert.All(root.GetComponentsInChildren<GameButtonView>(true), view =>
            Assert.Equal(view.player, view.SceneObject.GetComponent<GiocatoreIdentifier>()!.giocatore.ToPlayer()));
        // Both sides are sorted, since the score views need to cover the same seats but in no set
        // order.
        Assert.Equal(MathQuizSeats.Order.Order(), root.GetComponentsInChildren<GameScoreView>(true).Select(v => v.player).Order());
    }

    [Fact]
    public void Alone_the_person_has_the_only_active_button_and_its_check_mark_and_the_computers_mark_is_gone()
    {
        using var room = new QuizRoom();
        var level = room.StartPlaying(1);
        level.timerThreshold = float.MaxValue;
        room.UntilOpen();
        var buttons = level.buttonHandler!;
        Assert.Equal([Player.RED], buttons.allButtonsActive.Select(b => b.GetComponent<GiocatoreIdentifier>()!.giocatore.ToPlayer()));
        Assert.Single(buttons.checkMarksList);
        Assert.Equal("Check RED", buttons.checkMarksList[0].Name);
        Assert.True(buttons.checkMarksList[0].ActiveSelf);
        // The object itself converts to false here, which means it is gone and not merely
        // inactive, as blue's button is below.
        Assert.False(buttons.botCheckmark);
        Assert.Equal(Giocatore.BLUE, level.playerAnswerHandler[0].player);
        Assert.Equal([Giocatore.BLUE, Giocatore.RED], level.playerAnswerHandler.Select(h => h.player));
        Assert.False(room.Button(Player.BLUE).SceneObject.ActiveInHierarchy);
        // The result follows the active buttons, and red's is the sole one. Leaving out blue
        // yields red and leaving out red yields nobody, which is why a false press by the person
        // pays no one.
        Assert.Equal([Giocatore.RED], buttons.GetEveryPlayerExceptOne(Giocatore.BLUE));
        Assert.Empty(buttons.GetEveryPlayerExceptOne(Giocatore.RED));
    }

    [Theory]
    [InlineData(4, new[] { Player.BLUE, Player.RED, Player.GREEN, Player.YELLOW })]
    [InlineData(22, new[] { Player.BLUE, Player.RED, Player.RED2, Player.BLUE2 })]
    public void Buttons_and_check_marks_pair_by_index_and_open_and_close_together(int count, Player[] seats)
    {
        using var room = new QuizRoom();
        var level = room.StartPlaying(count);
        room.UntilOpen();
        var buttons = level.buttonHandler!;
        Assert.Equal(seats, buttons.allButtonsActive.Select(b => b.GetComponent<GiocatoreIdentifier>()!.giocatore.ToPlayer()));
        Assert.Equal(seats.Select(s => "Check " + s), buttons.checkMarksList.Select(c => c.Name));
        Assert.All(buttons.checkMarksList, mark => Assert.True(mark.ActiveSelf));
        // seats[1] is red in both cases; one answer must close the buttons and marks of the whole
        // table.
        room.Press(seats[1]);
        Assert.All(buttons.checkMarksList, mark => Assert.False(mark.ActiveSelf));
        Assert.All(buttons.allButtonsActive, b => Assert.False(b.GetComponent<Bottone>()!.IsAttivo()));
    }

    /// <summary>
    /// Each row breaks one limit and keeps the other two values acceptable, so the message can be
    /// matched to the name.
    /// </summary>
    [Theory]
    [InlineData("division range", 0, 10f, 5.4f)]
    [InlineData("answerRangePercentage", 1, 9f, 5.4f)]
    [InlineData("timerMaxValue", 1, 10f, 3.4f)]
    public void The_template_builder_refuses_values_that_loop_or_rush(string named, int divisionMin, float percentage, float timerMax)
    {
        using var game = new TestGame();
        var root = MathQuizTemplate.Build();
        var math = root.GetComponent<MathHandler>()!;
        var animation = root.GetComponent<AnimationHandler>()!;
        // The untouched template has to pass, or the refusal below could come from something other
        // than the changed values.
        MathQuizValues.Check(math, animation);
        math.mediumDivisionRange = (divisionMin, 10);
        math.answerRangePercentage = percentage;
        animation.timerMaxValue = timerMax;
        var refusal = Assert.Throws<InvalidOperationException>(() => MathQuizValues.Check(math, animation));
        Assert.Contains(named, refusal.Message);
    }
}
