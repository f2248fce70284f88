/*
 * Tests what happens when a ball meets a hippo's mouth: the ball leaves play, the seat's score and
 * the team's tally change, and a sound, a burst and a floating text appear. The tests usually
 * start a match, silence the thrower and the pushes, and then let HippoPool.Feed lunge a hippo and
 * put a ball in its open mouth, so each outcome comes from one known ball. The level's tally and
 * the host's match score are separate numbers with different limits, so they are set and checked
 * separately. Further tests cover two mouths on one ball, the winning score, a resting head and a
 * seat without a player.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.BallHippos;

namespace Velmora.Quillmates.Minigames.Tests.BallHippos;

/// <summary>
/// Each test must call StopThrower only after StartPlaying, because the helper empties the running
/// level's ball list and counters.
/// </summary>
public class HippoEatingTests
{
    /// <summary>
    /// These values index the level's ball templates and eachBallColorCount, so they must keep the
    /// level's own order.
    /// </summary>
    const int Wrong = 0;
    const int Right = 1;

    /// <summary>The players count in which each seat plays.</summary>
    static int CountFor(Player seat) => seat switch
    {
        Player.RED or Player.BLUE => 2,
        Player.GREEN or Player.YELLOW => 4,
        _ => 22,
    };

    /// <summary>
    /// Crosses every Player value with four outcomes. The two wrong-ball rows show the floor at
    /// zero: from 3 both numbers drop to 2, while from 0 both stay at 0 although the text still
    /// reads "-1".
    /// </summary>
    public static TheoryData<Player, int, int, int, int, string> Cases()
    {
        var data = new TheoryData<Player, int, int, int, int, string>();
        foreach (var seat in Enum.GetValues<Player>())
        {
            // Kind, tally before, score and tally after, the text shown.
            data.Add(seat, Right, 0, 1, 1, "+1");
            data.Add(seat, Right, 3, 4, 4, "+1");
            data.Add(seat, Wrong, 0, 0, 0, "-1");
            data.Add(seat, Wrong, 3, 2, 2, "-1");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_ball_in_a_mouth_is_eaten_in_one_step_for_the_seat_s_team_tally(Player seat, int kind, int before, int score, int tally, string text)
    {
        using var pool = new HippoPool();
        var level = pool.StartPlaying(CountFor(seat));
        pool.StopThrower();
        pool.StopPushes();
        var colour = seat.ToGiocatore();
        // Tally returns a reference, so this writes straight into the field of the seat's colour.
        // The host's score has to be set to the same number as well, or the two would start the
        // step apart.
        level.Tally(colour) = before;
        pool.Host.UpdateScore(seat, before);
        // Taken before the feed so that sounds from the countdown and setup can be skipped below.
        int soundsBefore = pool.SoundsPlayed.Count();

        var ball = pool.Feed(seat, kind);

        // Either sign is accepted as proof that the ball is gone; the next line requires the list
        // itself to be empty.
        Assert.True(ball.IsDestroyed || !level._balls.Contains(ball));
        Assert.Empty(level._balls);
        // Place raised the counter of the ball's kind by one, so zeros show that eating took it
        // off again.
        Assert.Equal([0, 0], level.eachBallColorCount);
        Assert.Equal(score, pool.Score(seat));
        Assert.Equal(tally, level.Tally(colour));
        // A second red or blue counts on the team's colour, and only there.
        int others = level.punteggioRosso + level.punteggioBlu + level.punteggioGreen + level.punteggioYellow - level.Tally(colour);
        Assert.Equal(0, others);

        var sounds = pool.SoundsPlayed.Skip(soundsBefore).ToArray();
        // A wrong ball plays the loss clip first and then the score clip. The splash belongs to
        // the lunge rather than to eating, so it is filtered out before the comparison.
        string[] expected = kind == Right ? ["hippos/score"] : ["hippos/loss", "hippos/score"];
        sounds = sounds.Where(name => name != "hippos/splash").ToArray();
        Assert.Equal(expected, sounds);
        Assert.Equal(kind == Right ? 1 : 0, pool.Copies("Score burst"));
        Assert.Equal(kind == Wrong ? 1 : 0, pool.Copies("Loss burst"));
        var shown = Assert.Single(pool.ScoreTexts, t => t.SceneObject.ActiveSelf);
        Assert.Equal(text, shown.Text);
        var colourShown = kind == Right ? level.textColorForGainingScoreForBlue : level.textColorForLosingScore;
        Assert.Equal((colourShown.r, colourShown.g, colourShown.b), (shown.Color.r, shown.Color.g, shown.Color.b));
        // Blue's text reads from its own side of the table.
        float turn = Rotations.ToEuler(shown.Transform.Rotation).Z;
        // The absolute value lets a half turn read as 180 or -180 degrees, and 2 degrees of
        // deviation are tolerated.
        Assert.Equal(seat == Player.BLUE ? 180f : 0f, MathF.Abs(turn), 2f);
    }

    /// <summary>
    /// With a tally of 1 and a punishment of -3, the tally becomes 1 - 3 = -2, the match score
    /// stops at 0 and the text shows the full "-3". A tally that already stands at zero is not
    /// lowered, as the wrong-ball rows of Cases show.
    /// </summary>
    [Fact]
    public void A_punishment_larger_than_the_tally_takes_the_tally_below_zero_while_the_score_stops_at_zero()
    {
        using var pool = new HippoPool();
        var level = pool.StartPlaying(2);
        pool.StopThrower();
        pool.StopPushes();
        level.punishmentForEatingWrongBall = -3;
        level.punteggioRosso = 1;
        pool.Host.UpdateScore(Player.RED, 1);

        pool.Feed(Player.RED, Wrong);

        Assert.Equal(-2, level.punteggioRosso);
        Assert.Equal(0, pool.Score(Player.RED));
        Assert.Equal("-3", Assert.Single(pool.ScoreTexts, t => t.SceneObject.ActiveSelf).Text);
    }

    [Fact]
    public void Two_mouths_on_one_ball_in_one_step_eat_it_once()
    {
        using var pool = new HippoPool();
        var level = pool.StartPlaying(2);
        pool.StopThrower();
        pool.StopPushes();
        var red = pool.Mouth(Player.RED)!;
        var blue = pool.Mouth(Player.BLUE)!;
        // Both mouths meet in the middle of the pool, round one ball.
        red.Transform.Position = Vector3.Zero;
        // The ball lies at 0.1, halfway between the mouths at 0 and 0.2. Only one frame runs, so
        // both mouths meet it in the same physics step.
        blue.Transform.Position = new Vector3(0.2f, 0f, 0f);
        pool.Place(Right, new Vector3(0.1f, 0f, 0f));
        pool.Game.Frame();

        Assert.Equal(1, pool.Score(Player.RED) + pool.Score(Player.BLUE));
        // The sum is checked because either mouth may win the ball; what matters is that one point
        // is given in total.
        Assert.Equal(1, level.punteggioRosso + level.punteggioBlu);
        Assert.Equal([0, 0], level.eachBallColorCount);
        Assert.Single(pool.ScoreTexts, t => t.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_first_tally_at_the_winning_score_ends_the_match_once_and_later_balls_change_no_score()
    {
        using var pool = new HippoPool();
        var level = pool.StartPlaying(2);
        pool.StopThrower();
        pool.StopPushes();
        // A gain of 2 from maxScore - 1 would reach maxScore + 1. This overshoot is what separates
        // the capped tally from the uncapped match score in the checks below.
        level.scoreForEatingRightBall = 2;
        level.punteggioRosso = level.maxScore - 1;
        pool.Host.UpdateScore(Player.RED, level.maxScore - 1);

        pool.Feed(Player.RED, Right);

        Assert.True(pool.Host.finished);
        Assert.False(level._isGameRunning);
        Assert.False(level.canTap);
        // The tally is held at the winning score; the match score keeps the last gain.
        Assert.Equal(level.maxScore, level.punteggioRosso);
        Assert.Equal(level.maxScore + 1, pool.Score(Player.RED));

        // Feed moves the hippo directly instead of pressing its button, so canTap being false is
        // not enough to explain an unchanged score.
        pool.Feed(Player.RED, Right);
        Assert.Equal(level.maxScore, level.punteggioRosso);
        Assert.Equal(level.maxScore + 1, pool.Score(Player.RED));
        // The finishing record is sent some time after the last ball, so frames run until it
        // appears before the test counts it.
        pool.Game.RunUntil(() => pool.LevelActions.Contains("level_finished"), maxFrames: 2000);
        Assert.Single(pool.LevelActions, a => a == "level_finished");
    }

    [Fact]
    public void A_resting_head_keeps_a_ball_off_its_mouth()
    {
        using var pool = new HippoPool();
        var level = pool.StartPlaying(2);
        pool.StopThrower();
        pool.StopPushes();
        var mouth = pool.MouthAt(Player.RED);
        // The ball starts at 55% of the way from the middle to the mouth and moves at twice the
        // mouth's distance per second. Unhindered, it would cover the remaining 45% in about 0.23
        // s, well inside the one second run.
        var ball = pool.Place(Right, mouth * 0.55f);
        ball.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(mouth.X, mouth.Y) * 2f;
        pool.Run(1f);

        Assert.Equal(0, pool.Score(Player.RED));
        Assert.Contains(ball, level._balls);
    }

    [Fact]
    public void A_seat_nobody_plays_keeps_a_grey_hippo_without_a_mouth_that_still_stops_balls()
    {
        using var pool = new HippoPool();
        var level = pool.StartPlaying(2);
        pool.Game.Frame();
        var players = new[] { Player.RED, Player.BLUE };
        // A mouth must exist exactly when the seat is red or blue, the two seats of a two-player
        // match.
        foreach (var seat in Enum.GetValues<Player>())
            Assert.Equal(players.Contains(seat), pool.Mouth(seat) is not null);
        var look = pool.Host.game!.GetComponentsInChildren<HippoLook>().Single(l => l.seat == Player.GREEN);
        // Passing null for the colour selects the art of an unplayed hippo.
        Assert.Equal(BallHipposArt.Body(null), look.body!.Sprite);
        Assert.Equal(BallHipposArt.HeadClosed(null), look.headClosed!.Sprite);
        Assert.True(level._defaultColliders[2].Enabled);
    }
}
