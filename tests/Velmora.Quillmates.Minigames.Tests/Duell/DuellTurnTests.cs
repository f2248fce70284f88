/*
 * Tests the edges of a turn, where a press or a swing outlasts the item it was meant for. One test
 * ends the match with the winning point and keeps pressing; the other slows blue's swing until it
 * passes over the following item.
 */
using Velmora.Quillmates.Duell;

namespace Velmora.Quillmates.Minigames.Tests.Duell;

public sealed class DuellTurnTests : IDisposable
{
    readonly DuellField field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void The_winning_point_leaves_the_cut_fruit_on_the_table_and_ignores_every_later_press()
    {
        var level = field.StartPlaying(2);
        // One point short, so a single cut wins the match.
        field.Host.scores!.Set(Player.RED, DuellTemplate.PointsToWin - 1);
        field.UntilItem(fruit: true);
        var last = field.Item;
        field.Press(Player.RED);
        field.Run(0.4f);
        Assert.True(level._victoryAchieved);
        field.Press(Player.BLUE);
        // Calls the sabre directly, past its button, so the refusal after victory cannot rest on
        // the button alone.
        level._saberBlue!.ExecuteInteraction();
        field.Run(3f);

        Assert.Equal(DuellTemplate.PointsToWin, field.Score(Player.RED));
        Assert.Equal(0, field.Score(Player.BLUE));
        Assert.False(level._saberBlue._saberIsAnimating);
        Assert.Equal(1, field.Game.Sounds.Played.Count(s => s.Clip.Name == "duell/swoosh"));
        // The host may already have removed the game after three seconds; if it has not, the same
        // fruit must still lie there.
        Assert.True(!field.Host.game || field.Item == last);
        Assert.True(level.vinto);
    }

    [Fact]
    public void A_late_swing_that_sweeps_over_the_next_item_neither_cuts_nor_strikes_it()
    {
        var level = field.StartPlaying(2);
        // Blue's swing takes four seconds: red's turn and the pause are over long before it reaches the middle.
        level._saberBlue!._saberCutAnimation._saberMovementSpeed = 0.25f;
        field.UntilItem(fruit: true);
        field.Press(Player.RED);
        field.Press(Player.BLUE);
        field.UntilNextItem(120);
        var next = field.Item!;
        var blade = level._saberBlue.Blade!;
        // The handlers are attached once the next item is out, so any contact counted belongs to
        // that item.
        int contacts = 0;
        blade.OnCutTriggered += _ => contacts++;
        blade.OnHitTriggered += _ => contacts++;
        // Keeps the next item on the table while blue's swing passes over it.
        field.Items.StopTimer();
        // 400 frames are over six seconds, enough for the rest of the four-second swing.
        field.Game.RunUntil(() => !level._saberBlue._saberCutAnimation._startAnimation, 400);

        Assert.True(next);
        Assert.Same(next, field.Item);
        Assert.Equal(0, contacts);
        Assert.True(next.GetComponent<Velmora.Engine.CircleCollider2D>()!.Enabled);
        Assert.Equal(1, field.Score(Player.RED));
        Assert.Equal(0, field.Score(Player.BLUE));
    }
}
