/*
 * Checks who dies, who scores and what follows when a snake's head hits something. Each test
 * starts a match and lets it run, then uses Ram to put a head on a target and run the frame that
 * reports the hit. At that moment the dead are out but nothing has moved on; WaitForRemoval then
 * runs to the end of the fading, when the point is given and the round continues, restarts or ends
 * the match.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.Snake;

public class SnakeDeathTests
{
    /// <summary>
    /// What red's head is put on.
    /// </summary>
    public enum Hit { OwnBody, OtherBody, HeadOn }

    /// <summary>
    /// Three snakes; red's head runs into its own first piece, blue's first piece or blue's head. The dead are
    /// out of the round and their buttons dim; with two left the round goes on without a point, with one left it scores.
    /// </summary>
    [Theory]
    [InlineData(Hit.OwnBody, new[] { Player.BLUE, Player.GREEN })]
    [InlineData(Hit.OtherBody, new[] { Player.BLUE, Player.GREEN })]
    [InlineData(Hit.HeadOn, new[] { Player.GREEN })]
    public void A_head_on_a_body_kills_its_snake_and_a_head_on_meeting_kills_both(Hit hit, Player[] survivors)
    {
        using var prato = new Prato();
        var level = prato.StartPlaying(3);
        prato.Run(0.5f);
        var target = hit switch
        {
            Hit.OwnBody => prato.Snake(Player.RED).listaPezziAggiunti[0].Transform.Position,
            Hit.OtherBody => prato.Snake(Player.BLUE).listaPezziAggiunti[0].Transform.Position,
            _ => prato.Snake(Player.BLUE).Transform.Position,
        };
        prato.Ram(Player.RED, target);

        // Every snake is halted while the dead fade, the survivors too.
        Assert.All(level.snakesPlaying, snake => Assert.False(snake.canUpdateMovement));
        Assert.Equal(survivors, level.snakesAlive.Select(s => s.giocatore.ToPlayer()));
        Assert.False(level.playersJoysticks[Player.RED].IsAttivo());
        // Blue loses its button only when the heads meet; having its body hit costs a snake
        // nothing.
        Assert.Equal(hit == Hit.HeadOn, !level.playersJoysticks[Player.BLUE].IsAttivo());
        Assert.Contains(hit == Hit.HeadOn ? "snake/hiss-low" : "snake/hiss", prato.SoundsPlayed);

        prato.WaitForRemoval();
        if (survivors.Length > 1)
            Assert.All(level.snakesAlive, snake => Assert.True(snake.canUpdateMovement));
        // The last one alive takes the round.
        int greenPoints = survivors.Length == 1 ? 1 : 0;
        // Only the head-on case leaves a single snake, green, so only there is a point given.
        Assert.Equal((0, 0, greenPoints), (prato.Score(Player.RED), prato.Score(Player.BLUE), prato.Score(Player.GREEN)));
    }

    [Fact]
    public void The_last_two_meeting_head_on_replay_the_round_without_a_point()
    {
        using var prato = new Prato();
        var level = prato.StartPlaying(2);
        prato.Run(1.5f);
        prato.Ram(Player.RED, prato.Snake(Player.BLUE).Transform.Position);
        // With nobody left alive there is no seat to give the point to, which is why the round is
        // replayed.
        Assert.Empty(level.snakesAlive);
        prato.WaitForRemoval();

        Assert.Equal((0, 0), (prato.Score(Player.RED), prato.Score(Player.BLUE)));
        Assert.Equal(2, level.snakesAlive.Count);
        // A single piece on each snake shows that the bodies were reset, not merely that the
        // snakes were revived.
        Assert.All(level.snakesAlive, snake => Assert.Single(snake.listaPezziAggiunti));
        Assert.False(level.vinto);
    }

    [Fact]
    public void The_last_snake_alive_scores_and_a_new_round_starts_at_once()
    {
        using var prato = new Prato();
        var level = prato.StartPlaying(3);
        prato.Run(0.5f);
        prato.Ram(Player.RED, prato.Snake(Player.GREEN).listaPezziAggiunti[0].Transform.Position);
        // The first removal has to finish before the next hit, since the snakes are halted until
        // then. Blue and green are still alive, so blue has no point yet.
        prato.WaitForRemoval();
        Assert.Equal(0, prato.Score(Player.BLUE));
        // Green's death leaves blue alone, so the same wait covers both blue's point and the start
        // of the new round.
        prato.Ram(Player.GREEN, prato.Snake(Player.BLUE).listaPezziAggiunti[0].Transform.Position);
        prato.WaitForRemoval();

        Assert.Equal((0, 1, 0), (prato.Score(Player.RED), prato.Score(Player.BLUE), prato.Score(Player.GREEN)));
        Assert.Equal(3, level.snakesAlive.Count);
        Assert.All(level.snakesAlive, snake => Assert.True(snake.canUpdateMovement));
        // Only buttons whose snake takes part in this match are checked.
        Assert.All(level.playersJoysticks.Where(p => level.snakesPlaying.Contains(level.playersSnakes[p.Key])),
            p => Assert.True(p.Value.IsAttivo()));
    }

    [Fact]
    public void The_winning_point_ends_the_match_with_the_snakes_frozen()
    {
        using var prato = new Prato();
        var level = prato.StartPlaying(2);
        // Blue starts from zero, so this leaves it one point short and the next round it wins ends
        // the match.
        prato.Host.UpdateScore(Player.BLUE, level.punteggioPerVincere - 1);
        prato.Run(0.5f);
        var redStart = prato.Snake(Player.RED).Transform.Position;
        prato.Ram(Player.RED, prato.Snake(Player.BLUE).listaPezziAggiunti[0].Transform.Position);
        prato.WaitForRemoval();

        Assert.True(level.vinto);
        Assert.Equal(level.punteggioPerVincere, prato.Score(Player.BLUE));
        var blue = prato.Snake(Player.BLUE);
        // The position is taken after the win, so any movement in the following second would show.
        var at = blue.Transform.Position;
        prato.Run(1f);
        Assert.False(blue.canUpdateMovement);
        Assert.Equal(at, blue.Transform.Position);
    }

    [Fact]
    public void Teammates_kill_each_other_and_the_point_goes_to_the_team_of_the_last_one()
    {
        using var prato = new Prato();
        // With 22 the seats RED2 and BLUE2 play beside RED and BLUE.
        var level = prato.StartPlaying(22);
        prato.Run(0.5f);
        prato.Ram(Player.BLUE, prato.Snake(Player.BLUE2).listaPezziAggiunti[0].Transform.Position);
        prato.WaitForRemoval();
        prato.Ram(Player.RED, prato.Snake(Player.RED2).listaPezziAggiunti[0].Transform.Position);
        prato.WaitForRemoval();
        // Blue and red have each died on their teammate's body, so this hit leaves RED2 alone. The
        // point is then read from both RED and RED2, though red was already dead.
        prato.Ram(Player.BLUE2, prato.Snake(Player.RED2).listaPezziAggiunti[0].Transform.Position);
        prato.WaitForRemoval();

        Assert.Equal((1, 0), (prato.Score(Player.RED), prato.Score(Player.BLUE)));
        Assert.Equal(1, prato.Score(Player.RED2));
    }
}
