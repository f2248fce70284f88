/*
 * Plays whole matches from start to end routine and checks the level records they send. Each test
 * starts a match through MatchScreen, runs its countdown, then wins it with key presses or leaves
 * it through Exit. The fake metrics transport keeps the JSON it was sent in order, and the tests
 * read the begin, quit and finished records from there. Play time is counted from frames of 0.1 s,
 * so added or removed frames change the expected numbers.
 */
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

        // Blue's point puts red one behind, which moves the Hard strength from its middle, 0.875,
        // to 0.85.
        screen.Tap(Giocatore.BLU);
        Assert.True(level.difficoltaCalcolata < 0.875f);
        for (int i = 0; i < 3; i++)
            screen.Tap(Giocatore.ROSSO);

        Assert.True(level.vinto);
        Assert.Equal(1, level.inizializzaCount);
        Assert.Equal(3, Host.scores!.Get(Player.RED));
        Assert.Equal(1, Host.scores.Get(Player.BLUE));
        // The end record is sent only when the victory has handed over to the end routine, so the
        // records are read after this wait.
        screen.RunUntilBackAtTheList();

        Assert.Null(Host.game);
        Assert.False(level.SceneObject);
        Assert.False(Host.container!.ActiveSelf);
        Assert.Equal(
        [
            "{\"action\":\"level_begin\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Fixture\",\"players_count\":1,\"difficulty\":\"Hard\"}",
            // Up to the end routine: the start, the 2.8 s countdown, four taps of two frames, the second until
            // the victory and the one-seat victory screen's 5.25 s, each rounded up to whole frames, in single precision.
            "{\"action\":\"level_finished\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Fixture\",\"players_count\":1,\"difficulty\":\"Hard\",\"play_time\":10.2000008}",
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
        // The frame of start, the 2.8 s countdown and the two seconds of play make 4.9 s, which
        // single precision reports as 4.899999. With the 30 s pause counted it would be about
        // 34.9.
        Host.Exit();

        Assert.EndsWith("\"players_count\":4,\"difficulty\":\"\",\"play_time\":4.899999}", screen.Metrics.SentJson.Last(json => json.Contains("level_quit")));
    }

    [Fact]
    public void Two_matches_in_a_row_each_report_their_own_begin_and_end()
    {
        var first = screen.StartMatch(2);
        screen.EndCountdown();
        Host.Exit();
        // The list must be back and the cover gone before the next start, or the first match's end
        // routine would still be running.
        screen.RunUntilBackAtTheList();
        var second = screen.StartMatch(3);
        screen.EndCountdown();
        // Green needs three presses to reach the winning score, so this match ends as finished
        // where the first ended as a quit.
        for (int i = 0; i < 3; i++)
            screen.Tap(Giocatore.GREEN);
        screen.RunUntilBackAtTheList();

        Assert.NotSame(first, second);
        Assert.Equal(["level_begin", "level_quit", "level_begin", "level_finished"], screen.LevelActions);
        Assert.Contains(screen.Metrics.SentJson, json => json.Contains("\"action\":\"level_finished\"") && json.Contains("\"players_count\":3"));
    }
}
