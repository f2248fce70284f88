/*
 * Drives the cue-ball slingshot through simulated touches and checks the aim state, the two lines,
 * the zoom and the shot. Pull places a finger between the cue ball and its end point, moves it
 * there and holds it frame by frame; the test then lifts it and runs one more frame before reading
 * the cue ball's velocity. The stage is shared by the helpers and disposed after the test. The
 * refusal cases first bring the match to a moment when aiming is closed, then make the same
 * gesture and expect no drag, no zoom and no shot.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Pool;

namespace Velmora.Quillmates.Minigames.Tests.Pool;

/// <summary>A person's slingshot on the table's touch area with a device finger: when it is refused, the lines, the zoom and the shot.</summary>
public sealed class PoolAimTests : IDisposable
{
    readonly PoolStage stage = new();

    public void Dispose() => stage.Dispose();

    Vector3 WhitePosition => stage.Ball(BilliardType.WHITE).position;

    /// <summary>A finger down beside the cue ball and moved <paramref name="pull"/> away from it; held there.</summary>
    void Pull(Vector3 pull, int finger = 1, int frames = 20)
    {
        // The finger lands at half the pull, so a pull of ten starts five units from the cue ball
        // and has a real movement to follow. The frame after it lets the press be handled before
        // the first move.
        stage.Game.Input.Touch(finger, stage.TablePixel(WhitePosition + pull * 0.5f));
        stage.Game.Frame();
        for (int i = 0; i < frames; i++)
        {
            // The camera widens as the pull grows: the finger keeps to the world point, as a hand would.
            stage.Game.Input.Touch(finger, stage.TablePixel(WhitePosition + pull));
            stage.Game.Frame();
        }
    }

    [Fact]
    public void A_pull_of_ten_widens_the_view_to_27_and_the_release_shoots_away_from_the_finger_and_eases_back()
    {
        var level = stage.StartPlaying(2, Player.RED, PoolStage.SmallTableId);
        var start = WhitePosition;
        Pull(new Vector3(10f, 0f, 0f));
        Assert.True(level.isDragging);
        Assert.Equal(27f, level.telecamera!.OrthographicSize, 1);
        Assert.True(level.inputLine!.Enabled);
        Assert.True(Vector3.Distance(start + new Vector3(10f, 0f, 0f), level.inputLine.GetPosition(1)) < 0.2f);
        // The guide points the other way, to the left cushion.
        var guide = level.trajectoryLine!.GetPosition(1);
        // The finger is on the right, so the guide must end within one unit of the left cushion
        // line, or beyond it, and stay almost level.
        Assert.True(guide.X < -PoolTable.Larghezza / 2f + 1f && MathF.Abs(guide.Y) < 0.2f, $"guide at {guide}");

        stage.Game.Input.Lift(1);
        stage.Game.Frame();
        var velocity = stage.Ball(BilliardType.WHITE).rigidbody.Velocity;
        // The shot is negative in X because it runs opposite to the pull, and it must reach at
        // least nine tenths of the greatest speed.
        Assert.True(velocity.X < -0.9f * PoolTemplate.PotenzaMassima * PoolTemplate.PotenzaLancio, $"shot {velocity}");
        Assert.False(level.isDragging);
        Assert.False(level.inputLine.Enabled);
        stage.Game.Frames(12);
        // Twelve frames on, the view is still wider than 22.5; only after 14 more must it match
        // the rest size, so the zoom has to ease back and not jump.
        Assert.True(level.telecamera.OrthographicSize > 22.5f);
        stage.Game.Frames(14);
        Assert.Equal(ControllerPool.ZoomRiposo, level.telecamera.OrthographicSize, 3);
    }

    [Fact]
    public void A_second_finger_neither_aims_nor_shoots_while_the_first_aims()
    {
        var level = stage.StartPlaying(2, Player.RED, PoolStage.SmallTableId);
        Pull(new Vector3(4f, 0f, 0f), finger: 1, frames: 5);
        // The second finger pulls upward, a different direction from the first. Lifting it must
        // leave the cue ball still and the first drag alive, and the last lift then shoots to the
        // left, as finger 1 alone asked.
        Pull(new Vector3(0f, 6f, 0f), finger: 2, frames: 5);
        stage.Game.Input.Lift(2);
        stage.Game.Frame();
        Assert.Equal(Vector2.Zero, stage.Ball(BilliardType.WHITE).rigidbody.Velocity);
        Assert.True(level.isDragging);
        stage.Game.Input.Lift(1);
        stage.Game.Frame();
        Assert.True(stage.Ball(BilliardType.WHITE).rigidbody.Velocity.X < 0f);
    }

    public enum Moment { DrawRunning, ComputersTurn, TableTurning, BallsRolling }

    [Theory]
    [InlineData(Moment.DrawRunning)]
    [InlineData(Moment.ComputersTurn)]
    [InlineData(Moment.TableTurning)]
    [InlineData(Moment.BallsRolling)]
    public void A_drag_is_refused(Moment moment)
    {
        ControllerPool level;
        switch (moment)
        {
            case Moment.DrawRunning:
                level = stage.StartMatch(2, PoolStage.SmallTableId);
                break;
            case Moment.ComputersTurn:
                level = stage.StartMatch(1, PoolStage.SmallTableId);
                // The draw is stopped before the first seat is named by hand, so the case does not
                // depend on which seat the draw would pick.
                stage.Host.playerStartSelection!.Stop();
                level.OnPlayerStartSelected(Player.BLUE);
                // The computer shoots about a second into its turn, some 50 frames. These 25, and
                // the five of the gesture below, end before that, so its own shot cannot disturb
                // the velocity check.
                stage.Game.Frames(25);
                break;
            case Moment.TableTurning:
                level = stage.StartMatch(2, PoolStage.SmallTableId);
                stage.Host.playerStartSelection!.Stop();
                level.OnPlayerStartSelected(Player.BLUE);
                stage.Game.Frame();
                break;
            default:
                level = stage.StartPlaying(2, Player.RED, PoolStage.SmallTableId);
                stage.Shoot(new Vector2(0f, 3f));
                stage.Game.Frames(5);
                break;
        }
        // With balls rolling the cue ball already has a velocity, so the check compares with this
        // value and not with zero. A shot from a pull to the right would lower X by far more than
        // 1.
        var before = stage.Ball(BilliardType.WHITE).rigidbody.Velocity;
        Pull(new Vector3(6f, 0f, 0f), frames: 3);
        Assert.False(level.isDragging);
        Assert.Equal(ControllerPool.ZoomRiposo, level.telecamera!.OrthographicSize);
        stage.Game.Input.Lift(1);
        stage.Game.Frame();
        Assert.False(stage.Ball(BilliardType.WHITE).rigidbody.Velocity.X < before.X - 1f, "no shot away from the finger");
    }
}
