using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Pittura;

namespace Velmora.Quillmates.Minigames.Tests.Pittura;

public class PitturaMatchTests
{
    /// <summary>
    /// Two seats, 5 s of play: red sweeps right, up and left over the floor while blue never touches its
    /// joystick. Each second the scores are the shares of the painting the camera made; the clock's end
    /// takes them a last time and red wins on a share that the painting itself confirms.
    /// </summary>
    [Fact]
    public void A_two_seat_match_runs_from_the_countdown_to_the_victory_through_the_headless_painting_camera()
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartMatch(2, tune: l => l.matchDuration = 5f);
        Assert.Equal(["level_begin"], pavimento.LevelActions);
        pavimento.Game.RunUntil(() => level.matchInProgress, maxFrames: 1000);

        (Vector2 Direction, float Until)[] script = [(Vector2.UnitX, 1.6f), (Vector2.UnitY, 2.6f), (-Vector2.UnitX, 5f)];
        float t = 0f;
        while (!level.vinto && t < 8f)
        {
            foreach (var (direction, until) in script)
                if (t < until)
                {
                    pavimento.Steer(Player.RED, direction);
                    break;
                }
            pavimento.Game.Frame();
            t += MatchStage<ControllerPittura>.FrameTime;
        }

        Assert.True(level.vinto);
        int red = pavimento.Score(Player.RED);
        Assert.InRange(red, 8, 60);
        Assert.Equal(0, pavimento.Score(Player.BLUE));
        Assert.Equal(red, (int)(100f * pavimento.Painter.PercentualeColore(level.redColor, level.tolerance, false)));
        Assert.Equal(Player.RED, pavimento.Host.scores!.GetPlayersWithPosition(pavimento.Host.GetPlayersPlaying(), true).First().Key);
        pavimento.Game.RunUntil(() => pavimento.LevelActions.Contains("level_finished"), maxFrames: 2000);
        Assert.Equal(["level_begin", "level_finished"], pavimento.LevelActions);
        Assert.Empty(pavimento.Game.Problems);
        // Green's and yellow's shares are set too: their views exist, hidden.
        Assert.DoesNotContain(pavimento.Game.Logs, l => l.Text.Contains("No score view"));
    }

    /// <summary>
    /// A 5 s match measures once a second and once more at the end (each measure reads the control copy
    /// once per colour), the label counts 5 down to 0 and never below, and the match ends once, at once.
    /// </summary>
    [Fact]
    public void A_five_second_match_measures_five_times_and_once_more_and_ends_once()
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartPlaying(2, tune: l => l.matchDuration = 5f);
        var control = pavimento.Painter.textureControlloColore!;
        int readsAtStart = control.Version;
        var labels = new List<string> { level.timerText!.Content };
        int frames = 0;
        while (level.matchInProgress && frames++ < 1000)
        {
            pavimento.Game.Frame();
            if (labels[^1] != level.timerText.Content) labels.Add(level.timerText.Content);
        }

        Assert.Equal(6 * 4, control.Version - readsAtStart);
        Assert.Equal(["5", "4", "3", "2", "1", "0"], labels);
        Assert.InRange(frames * MatchStage<ControllerPittura>.FrameTime, 5f - 0.05f, 5f + 0.15f);
        Assert.True(level.vinto);
        Assert.False(level.canTap);
        pavimento.Run(1f);
        Assert.Equal("0", level.timerText.Content);
        Assert.Equal(6 * 4, control.Version - readsAtStart);
        Assert.DoesNotContain(pavimento.Game.Logs, l => l.Text.Contains("Game already finished"));
    }

    /// <summary>The label shows the whole seconds of the match from the start step on, before the countdown ends.</summary>
    [Fact]
    public void The_label_shows_the_match_length_in_whole_seconds_during_the_countdown()
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartMatch(3, tune: l => l.matchDuration = 7.9f);
        Assert.False(level.matchInProgress);
        Assert.Equal((7, "7"), (level.timerMatch, level.timerText!.Content));
    }
}
