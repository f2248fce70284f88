using Velmora.Engine;
using Velmora.Quillmates.PullTheRope;

namespace Velmora.Quillmates.Minigames.Tests.PullTheRope;

public sealed class TugMatchTests : IDisposable
{
    readonly TugField field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void Red_tapping_eight_times_a_second_against_blue_at_four_wins_every_round_from_the_countdown_to_the_victory()
    {
        var level = field.StartMatch(2);
        Assert.False(level.isGameRunning);
        int rounds = 0;
        float clock = 0f;
        // Red taps on every 8th of a second, blue on every other one of red's; each tap is a press and a release.
        while (!level.vinto && clock < 120f)
        {
            if (!level.isGameRunning)
            {
                field.Game.RunUntil(() => level.isGameRunning || level.vinto, maxFrames: 1000);
                if (level.vinto) break;
                rounds++;
                clock = 0f;
            }
            int tick = (int)MathF.Round(clock * 8f);
            field.Tap(tick % 2 == 0 ? [Player.RED, Player.BLUE] : [Player.RED]);
            field.Run(1f / 8f - 2 * field.FrameTime);
            clock += 1f / 8f;
        }

        Assert.True(level.vinto);
        Assert.Equal(PullTheRopeTemplate.MaxScore, rounds);
        Assert.Equal(PullTheRopeTemplate.MaxScore, field.Score(Player.RED));
        Assert.Equal(0, field.Score(Player.BLUE));
        field.Game.RunUntil(() => !field.Host.game, maxFrames: 2000);
        Assert.False(level.SceneObject);
        Assert.Equal(["level_begin", "level_finished"], field.LevelActions);
        Assert.Contains(field.Services.Fakes.Metrics.SentJson,
            json => json.StartsWith("{\"action\":\"level_begin\"") && json.Contains("\"level_name\":\"Games/PullTheRope\",\"players_count\":2"));
        Assert.Empty(field.Game.Problems);
    }
}
