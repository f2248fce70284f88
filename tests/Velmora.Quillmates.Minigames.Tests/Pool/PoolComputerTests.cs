/*
 * Checks how the computer playing blue chooses a target and how its strength shapes the pull. Most
 * tests start from Cleared, which leaves only the cue ball in play at the origin, then use Put to
 * bring back the balls a case needs and run a frame before asking for a target or a shot. The shot
 * tests set the turn to blue and call CpuMoveStarted directly, which gives the cue ball its
 * velocity at once. The last test instead lets a whole turn run by frames, to check the delay.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Pool;

namespace Velmora.Quillmates.Minigames.Tests.Pool;

/// <summary>The computer's blue seat in a one-person match: the ball it picks and how hard and how true it pulls.</summary>
public sealed class PoolComputerTests : IDisposable
{
    readonly PoolStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>A one-person match on the two-colour rack, red to play, every ball but the cue ball taken off as if potted.</summary>
    ControllerPool Cleared(Difficulty difficulty = Difficulty.Medium)
    {
        var level = stage.StartPlaying(1, Player.RED, difficulty: difficulty);
        foreach (var ball in level.billiards)
        {
            if (ball.type == BilliardType.WHITE) continue;
            ball.isScored = true;
            // A ball is out of play by two settings, the scored mark and the disabled collider.
            // Put has to undo both, or the ball would stay out of the choice or out of the line
            // check.
            ball.collider.Enabled = false;
        }
        // With the cue ball at the origin, the coordinates passed to Put are also the offsets from
        // it, so a ball at (8, 0) is 8 units away.
        stage.Ball(BilliardType.WHITE).position = Vector3.Zero;
        stage.Game.Frame();
        return level;
    }

    Billiard Blue(int index) => stage.Level.billiardsBlue.ElementAt(index);

    Billiard Red(int index) => stage.Level.billiardsRed.ElementAt(index);

    /// <summary>Back on the table at a point, at rest.</summary>
    static void Put(Billiard ball, float x, float y)
    {
        ball.position = new Vector3(x, y, 0f);
        ball.isScored = false;
        ball.collider.Enabled = true;
    }

    [Fact]
    public void It_skips_a_nearer_blue_ball_hidden_behind_a_red_one_for_a_farther_clear_one()
    {
        var level = Cleared();
        // The blue ball at distance 8 has the red one at 4 on its line, while the one at distance
        // 11 has nothing in between, so the farther ball must win.
        Put(Blue(0), 8f, 0f);
        Put(Red(0), 4f, 0f);
        Put(Blue(1), 0f, -11f);
        stage.Game.Frame();
        Assert.Equal(Blue(1).position, level.FindBilliardTargetForCPU());
    }

    [Fact]
    public void With_every_line_blocked_it_aims_at_the_nearest_blue_ball()
    {
        var level = Cleared();
        Put(Blue(0), 8f, 0f);
        Put(Red(0), 4f, 0f);
        Put(Blue(1), 0f, -11f);
        // Now the second line is blocked too, by a red ball at 5. With no clear line left,
        // distance alone decides, and 8 beats 11.
        Put(Red(1), 0f, -5f);
        stage.Game.Frame();
        Assert.Equal(Blue(0).position, level.FindBilliardTargetForCPU());
    }

    [Fact]
    public void A_blue_ball_behind_another_blue_one_is_a_clear_line()
    {
        var level = Cleared();
        Put(Blue(0), 8f, 0f);
        Put(Blue(1), 4f, 0f);
        stage.Game.Frame();
        // Nearest first, and its line is clear in any case.
        Assert.Equal(Blue(1).position, level.FindBilliardTargetForCPU());
        // A red ball at 2 blocks both blue balls on the X axis. The third, at (-6, 6), is about
        // 8.5 away and farthest of the three, but has the only clear line.
        Put(Red(0), 2f, 0f);
        Put(Blue(2), -6f, 6f);
        stage.Game.Frame();
        Assert.Equal(Blue(2).position, level.FindBilliardTargetForCPU());
    }

    [Fact]
    public void Triggers_on_the_cue_ball_and_a_pocket_in_the_line_block_nothing()
    {
        var level = Cleared();
        // This ball is farther, 12 against 8, but its side is free. It would be chosen if the
        // pocket's trigger or the finger area counted as an obstacle.
        Put(Blue(0), 8f, 0f);
        Put(Blue(1), -12f, 0f);
        // A pocket's trigger between the cue ball and the nearer blue ball, a seat's finger area round the cue ball.
        stage.Pocket(0).Transform.Position = new Vector3(4f, 0f, 0f);
        level.seatAreas!.ShowFor(Player.RED);
        stage.Game.Frame();
        Assert.Equal(Blue(0).position, level.FindBilliardTargetForCPU());
        Assert.False(stage.Ball(BilliardType.WHITE).isScored);
    }

    [Fact]
    public void At_the_completion_score_it_aims_at_the_black_ball_though_blue_balls_are_left()
    {
        var level = Cleared();
        Put(Blue(0), 8f, 0f);
        Put(stage.Ball(BilliardType.BLACK), -10f, 4f);
        stage.Game.Frame();
        // One point short of the completion score the blue ball is still the target, although the
        // black one is on the table as well; reaching the score switches the aim.
        stage.Host.UpdateScore(Player.BLUE, level.scoreToCompleteFor2Players - 1);
        Assert.Equal(Blue(0).position, level.FindBilliardTargetForCPU());
        stage.Host.UpdateScore(Player.BLUE, level.scoreToCompleteFor2Players);
        Assert.Equal(stage.Ball(BilliardType.BLACK).position, level.FindBilliardTargetForCPU());
    }

    [Fact]
    public void At_full_strength_it_pulls_exactly_ten_straight_at_its_target()
    {
        var level = Cleared(Difficulty.Hard);
        // The offset (6, 8) has length 10, so its unit direction is (0.6, 0.8), the one expected
        // below.
        Put(Blue(0), 6f, 8f);
        stage.Game.Frame();
        // Red five ahead pushes the elastic strength to the top of Hard's interval.
        stage.Host.UpdateScore(Player.RED, 5);
        level.currentPlayerTurn = Player.BLUE;
        level.CpuMoveStarted();
        Assert.Equal(1f, level.difficoltaCalcolata);
        var velocity = stage.Ball(BilliardType.WHITE).rigidbody.Velocity;
        // At strength 1 the scatter radius is 2 × (1 − 1) = 0, so the pull can be compared
        // exactly: ten units along the line, times the launch factor.
        var expected = new Vector2(0.6f, 0.8f) * 10f * PoolTemplate.PotenzaLancio;
        Assert.True(Vector2.Distance(expected, velocity) < 1e-3f, $"shot {velocity}");
    }

    /// <summary>
    /// A negative lead means blue is ahead, which lowers the strength: Easy gives 0.25 when level
    /// and 0.1 when blue leads by five.
    /// </summary>
    public static TheoryData<Difficulty, int, float> Strengths => new()
    {
        // difficulty, red's lead, the elastic strength d
        { Difficulty.Easy, -5, 0.1f },
        { Difficulty.Easy, 0, 0.25f },
        { Difficulty.Medium, 0, 0.625f },
        { Difficulty.Hard, -5, 0.75f },
        { Difficulty.Hard, 5, 1f },
    };

    [Theory]
    [MemberData(nameof(Strengths))]
    public void Its_pull_is_ten_times_its_strength_scattered_within_twice_its_weakness(Difficulty difficulty, int lead, float d)
    {
        var level = Cleared(difficulty);
        Put(Blue(0), 0f, 10f);
        stage.Game.Frame();
        // A lead of 0 passes a score of 0 for blue, so the match stays level.
        stage.Host.UpdateScore(lead > 0 ? Player.RED : Player.BLUE, Math.Abs(lead));
        level.currentPlayerTurn = Player.BLUE;
        var white = stage.Ball(BilliardType.WHITE);
        // The centre of the scatter. On Easy when level, d is 0.25, so the ideal pull is (0, 2.5)
        // and the draws may lie up to 1.5 from it.
        var ideal = new Vector2(0f, 10f * d);
        float widest = 0f;
        for (int i = 0; i < 60; i++)
        {
            // No frame runs inside the loop, so the cue ball stays at the origin and all sixty
            // shots start from the same place and rest.
            white.rigidbody.Velocity = Vector2.Zero;
            level.CpuMoveStarted();
            Assert.Equal(d, level.difficoltaCalcolata, 4);
            // Dividing by the launch factor turns the velocity back into a pull, the unit in which
            // the scatter radius is given.
            var pull = white.rigidbody.Velocity / PoolTemplate.PotenzaLancio;
            widest = MathF.Max(widest, Vector2.Distance(ideal, pull));
        }
        float radius = 2f * (1f - d);
        Assert.InRange(widest, 0f, radius + 1e-4f);
        // Sixty draws reach well out into the disc unless there is none.
        if (radius > 0f) Assert.True(widest > radius * 0.6f, $"widest {widest} of {radius}");
    }

    [Fact]
    public void The_computer_takes_its_turn_a_second_after_it_begins_and_shoots_at_a_blue_ball()
    {
        var level = stage.StartMatch(1, PoolStage.SmallTableId, Difficulty.Hard);
        stage.Host.playerStartSelection!.Stop();
        level.OnPlayerStartSelected(Player.BLUE);
        Assert.Empty(level.seatAreas!.SeatsOn);
        var white = stage.Ball(BilliardType.WHITE);
        // At 0.02 s a frame, 45 frames are 0.9 s and the ten below bring it to 1.1 s, so the shot
        // must fall between the two.
        stage.Game.Frames(45);
        Assert.Equal(Vector2.Zero, white.rigidbody.Velocity);
        stage.Game.Frames(10);
        var velocity = white.rigidbody.Velocity;
        Assert.True(velocity.Length() > 1f, $"shot {velocity}");
        var blue = stage.Ball(BilliardType.BLUE).position - white.position;
        // The dot product of two unit vectors is the cosine of the angle between them; above 0.9
        // means within about 26 degrees of the blue ball, which leaves room for the scatter.
        Assert.True(Vector2.Dot(Vector2.Normalize(velocity), Vector2.Normalize(new Vector2(blue.X, blue.Y))) > 0.9f);
    }
}
