/*
 * Checks what happens when nobody catches the potato. A throw far off aim, or a direct EndRound,
 * closes the round: tapping stops and the potato turns transparent. About a second later the
 * playing seats other than the holder score, and either a new round opens or the match is over.
 * The tests follow that sequence through canTap, the sounds, the sprite's colour and the host's
 * scores.
 */
using Velmora.Engine;
using Velmora.Quillmates.HotPotato;

namespace Velmora.Quillmates.Minigames.Tests.HotPotato;

public sealed class LostPotatoTests : IDisposable
{
    readonly PotatoLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>Scores after one lost potato, in the order red, blue, green, yellow.</summary>
    [Theory]
    [InlineData(1, Giocatore.ROSSO, "0 1 0 0")]
    [InlineData(2, Giocatore.BLU, "1 0 0 0")]
    [InlineData(3, Giocatore.GREEN, "1 1 0 0")]
    [InlineData(3, Giocatore.ROSSO, "0 1 1 0")]
    [InlineData(4, Giocatore.YELLOW, "1 1 1 0")]
    [InlineData(4, Giocatore.BLU, "1 0 1 1")]
    [InlineData(22, Giocatore.ROSSO, "0 1 0 0")]
    [InlineData(22, Giocatore.BLU, "1 0 0 0")]
    public void A_lost_potato_scores_for_every_playing_seat_but_the_holder(int count, Giocatore holder, string scores)
    {
        // With three players and green holding, red and blue get a point, green gets none, and
        // yellow stays at 0 because it does not play.
        var level = lawn.StartPlaying(count);
        lawn.PassTo(holder);

        lawn.ThrowOffAim(lawn.Holder, 90f);
        lawn.RunUntil(() => !level.canTap, maxFrames: 200);
        Assert.Equal(["hotpotato/fall"], lawn.SoundsPlayed.Where(name => name == "hotpotato/fall"));
        Assert.Equal(0f, level.ballSpriteRenderer!.Color.a);
        lawn.Run(0.9f);
        // Still nothing after 0.9 seconds, and the points are there 0.2 later, which pins the
        // delay to about one second.
        Assert.Equal("0 0 0 0", Scores());
        lawn.Run(0.2f);

        Assert.Equal(scores, Scores());
        Assert.True(level.canTap);
        Assert.Single(level.characters, c => c.hasBall);
        Assert.Equal(level.ballOriginalColor, level.ballSpriteRenderer.Color);
        Assert.Empty(lawn.Game.Problems);
    }

    [Fact]
    public void A_potato_is_lost_once_it_is_farther_than_the_throw_distance_from_its_thrower()
    {
        var level = lawn.StartPlaying(2);
        var thrower = lawn.Holder;
        var from = PotatoLawn.Flat(thrower.Transform.Position);

        lawn.ThrowOffAim(thrower, 180f);
        var distances = new List<float>();
        lawn.RunUntil(() =>
        {
            // The condition runs as the frames pass, so it doubles as a recorder of the flight.
            distances.Add(System.Numerics.Vector2.Distance(level.GetBallPosition(), from));
            return !level.canTap;
        }, maxFrames: 200);

        // The loss is noticed on the first recorded step beyond the limit, so the last distance
        // may overshoot a little while the earlier ones must not.
        Assert.InRange(distances[^1], level.maxThrowDistance, level.maxThrowDistance + 0.3f);
        Assert.All(distances.SkipLast(1), d => Assert.True(d <= level.maxThrowDistance));
    }

    [Fact]
    public void Ending_a_round_twice_scores_it_once()
    {
        var level = lawn.StartPlaying(2);
        level.EndRound();
        level.EndRound();
        // Longer than the delay before scoring, so a second payment from the repeated call would
        // show up.
        lawn.Run(1.5f);

        Assert.Equal(1, lawn.Score(Player.RED) + lawn.Score(Player.BLUE));
        Assert.Single(lawn.SoundsPlayed, name => name == "hotpotato/fall");
    }

    [Fact]
    public void Seats_that_reach_the_winning_score_in_the_same_round_share_the_top_and_the_match_ends_once()
    {
        var level = lawn.StartPlaying(4);
        // One point short of winning for all four, so a single lost potato lifts three seats to
        // the winning score together.
        foreach (var seat in new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW })
            lawn.Host.UpdateScore(seat, level.punteggioPerVincere - 1);
        lawn.PassTo(Giocatore.YELLOW);

        lawn.ThrowOffAim(lawn.Holder, 90f);
        lawn.RunUntil(() => level.vinto, maxFrames: 200);
        lawn.Run(2f);

        Assert.Equal("5 5 5 4", Scores());
        Assert.False(level.canTap);
        Assert.DoesNotContain(level.characters, c => c.hasBall);
        Assert.Equal(0f, level.ballSpriteRenderer!.Color.a);
        Assert.DoesNotContain(lawn.Game.Logs, line => line.Text.Contains("Game already finished"));
        var positions = lawn.Host.scores!.GetPlayersWithPosition(lawn.Host.GetPlayersPlaying(), true);
        // The three winners share place 1 and yellow comes next as 2, not 4.
        Assert.Equal([1, 1, 1, 2], positions.Values);
        lawn.RunUntil(() => !lawn.Host.game, maxFrames: 1000);
        Assert.Equal(["level_begin", "level_finished"], lawn.LevelActions);
    }

    /// <summary>
    /// The fixed order red, blue, green, yellow matches the strings in the test rows.
    /// </summary>
    string Scores() => string.Join(" ", new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW }.Select(lawn.Score));
}
