using Velmora.Engine;
using Velmora.Quillmates.Tests.Match.Fixture;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Match;

public sealed class MatchRoadTests : IDisposable
{
    readonly MatchScreen screen = new();

    public void Dispose() => screen.Dispose();

    GameView Host => screen.Host;

    [Fact]
    public void A_one_person_match_is_loaded_played_won_and_ended_with_its_records_in_order()
    {
        var level = screen.StartMatch(1, Difficulty.Hard);
        Assert.Equal(0.875f, level.difficoltaCalcolata);
        screen.EndCountdown();

        screen.Tap(Giocatore.BLU);
        Assert.True(level.difficoltaCalcolata < 0.875f);
        for (int i = 0; i < 3; i++)
            screen.Tap(Giocatore.ROSSO);

        Assert.True(level.vinto);
        Assert.Equal(3, Host.scores!.Get(Player.RED));
        Assert.Equal(1, Host.scores.Get(Player.BLUE));
        screen.Game.RunUntil(() => !level.victoryCall!.IsRunning, maxFrames: 20);
        var end = screen.RunEndAfterVictory(true);
        screen.Game.RunUntil(() => !end.IsRunning, maxFrames: 40);

        Assert.Null(Host.game);
        Assert.False(level.SceneObject);
        Assert.False(Host.container!.ActiveSelf);
        Assert.Equal(
        [
            "{\"action\":\"level_begin\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Fixture\",\"players_count\":1,\"difficulty\":\"Hard\"}",
            // One frame of start, three taps of two frames, the winning press and the second until the victory, in single precision.
            "{\"action\":\"level_finished\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Fixture\",\"players_count\":1,\"difficulty\":\"Hard\",\"play_time\":1.80000007}",
        ], screen.Metrics.SentJson.Where(json => json.Contains("\"level_")));
        Assert.Empty(screen.Game.Problems);
    }

    [Fact]
    public void The_play_time_leaves_out_the_time_the_app_spent_in_the_background()
    {
        screen.StartMatch(4);
        screen.EndCountdown();
        screen.Game.RunFor(1);

        SharedTracking.instance.TrackApplicationPause(true);
        screen.Game.RunFor(30);
        SharedTracking.instance.TrackApplicationPause(false);
        screen.Game.RunFor(1);
        Host.Exit();

        Assert.EndsWith("\"players_count\":4,\"difficulty\":\"\",\"play_time\":2.1}", screen.Metrics.SentJson.Last(json => json.Contains("level_quit")));
    }

    [Fact]
    public void Two_matches_in_a_row_each_report_their_own_begin_and_end()
    {
        var first = screen.StartMatch(2);
        screen.EndCountdown();
        Host.Exit();
        screen.Game.RunUntil(() => !Host.game, maxFrames: 40);
        var second = screen.StartMatch(3);
        screen.EndCountdown();
        for (int i = 0; i < 3; i++)
            screen.Tap(Giocatore.GREEN);
        var end = screen.RunEndAfterVictory(true);
        screen.Game.RunUntil(() => !end.IsRunning, maxFrames: 40);

        Assert.NotSame(first, second);
        Assert.Equal(["level_begin", "level_quit", "level_begin", "level_finished"], screen.LevelActions);
        Assert.Contains(screen.Metrics.SentJson, json => json.Contains("\"action\":\"level_finished\"") && json.Contains("\"players_count\":3"));
    }
}
