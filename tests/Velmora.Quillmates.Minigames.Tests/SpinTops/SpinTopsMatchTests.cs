using System.Numerics;
using Velmora.Quillmates.SpinTops;

namespace Velmora.Quillmates.Minigames.Tests.SpinTops;

public sealed class SpinTopsMatchTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Blue holds its stick toward its own corner, where the pull holds it short of the rim; red steers
    /// straight at blue every frame. The charging top is the faster at each clash, so blue takes the harder
    /// bounce and goes over the rim: red wins every round.
    /// </summary>
    [Fact]
    public void A_two_seat_match_runs_from_the_countdown_to_the_victory_on_scripted_joysticks()
    {
        var level = arena.StartMatch(2);
        Assert.Equal(["level_begin"], arena.LevelActions);
        var red = arena.Top(Player.RED);
        var blue = arena.Top(Player.BLUE);
        var startRed = red.Transform.Position;
        arena.Run(2f);
        Assert.Equal(startRed, red.Transform.Position);

        int frames = 0;
        while (!level.vinto && frames++ < 60 * 50)
        {
            var gap = blue.Transform.Position - red.Transform.Position;
            arena.Steer(Player.RED, Vector2.Normalize(new Vector2(gap.X, gap.Z)));
            arena.Steer(Player.BLUE, Vector2.Normalize(new Vector2(1f, 1f)));
            arena.Game.Frame();
        }

        Assert.True(level.vinto);
        Assert.Equal((SpinTopsTemplate.PuntiPerVincere, 0), (arena.Score(Player.RED), arena.Score(Player.BLUE)));
        Assert.False(level.canTap);
        arena.Game.RunUntil(() => arena.Host.game == null, maxFrames: 2000);
        Assert.Equal(["level_begin", "level_finished"], arena.LevelActions);
        Assert.Contains(arena.Metrics.SentJson, json => json.Contains("\"action\":\"level_finished\"") && json.Contains("\"level_name\":\"Games/SpinTops\""));
        Assert.Empty(arena.Game.Problems);
    }

    /// <summary>Against the computer on Hard red never touches its joystick: the computer knocks it out five times.</summary>
    [Fact]
    public void A_match_against_the_computer_ends_with_the_computer_reaching_the_winning_score()
    {
        var level = arena.StartPlaying(1, Difficulty.Hard);
        int frames = 0;
        while (!level.vinto && frames++ < 60 * 50) arena.Game.Frame();

        Assert.True(level.vinto);
        Assert.Equal(SpinTopsTemplate.PuntiPerVincere, arena.Score(Player.BLUE));
        Assert.True(arena.Score(Player.RED) < SpinTopsTemplate.PuntiPerVincere);
        arena.Game.RunUntil(() => arena.Host.game == null, maxFrames: 2000);
        Assert.Equal(["level_begin", "level_finished"], arena.LevelActions);
        Assert.Empty(arena.Game.Problems);
    }
}
