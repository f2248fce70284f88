/*
 * Plays a whole two-seat match through finger taps alone, setting none of the level's state by
 * hand. The loop works in quarter seconds: it waits while no round is running, then lets red tap
 * twice and blue once, until vinto is set. Frames then run on until the host has let go of the
 * game, and only after that are the recorded level actions checked.
 */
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
        // A quarter second is 15 frames: red taps on frames 0 and 7 (8 a second), blue on frame 0 (4 a second);
        // each tap is a press and, a frame later, a release.
        for (int quarter = 0; !level.vinto && quarter < 600; quarter++)
        {
            if (!level.isGameRunning)
            {
                // The wait also ends on the last win, after which no round starts, so the break
                // comes before the count.
                field.Game.RunUntil(() => level.isGameRunning || level.vinto, maxFrames: 1000);
                if (level.vinto) break;
                rounds++;
            }
            field.Tap(Player.RED, Player.BLUE);
            field.Game.Frames(5);
            field.Tap(Player.RED);
            field.Game.Frames(6);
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
