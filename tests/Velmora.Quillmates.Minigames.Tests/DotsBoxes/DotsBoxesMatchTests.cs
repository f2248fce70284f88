using Velmora.Quillmates.DotsBoxes;

namespace Velmora.Quillmates.Minigames.Tests.DotsBoxes;

public sealed class DotsBoxesMatchTests : IDisposable
{
    readonly DotsBoxesStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_two_seat_match_on_the_full_board_runs_from_the_draw_to_the_victory_on_scripted_touches()
    {
        var level = stage.StartPlaying(2, DotsBoxesGame.GameId);
        var starter = level._currentPlayerTurn;
        var second = starter == Player.RED ? Player.BLUE : Player.RED;

        // Every row line first (none closes a box), then the column lines row by row: the first column
        // line of a row passes the turn, the second closes that row's first box and the chain closes the
        // rest of the row for the same seat.
        var script = Enumerable.Range(0, 6).SelectMany(r => Enumerable.Range(0, 5).Select(c => stage.RowLine(r, c)))
            .Concat(Enumerable.Range(0, 5).SelectMany(r => Enumerable.Range(0, 6).Select(c => stage.ColumnLine(r, c))))
            .ToList();
        foreach (var line in script)
        {
            if (line.IsCompleted) continue;
            stage.Play(line);
        }

        Assert.True(level.vinto);
        Assert.Equal(25, level._numberOfBoxesCompleted);
        Assert.Equal((15, 10), (stage.Score(second), stage.Score(starter)));
        stage.Game.RunUntil(() => stage.Host.game == null, maxFrames: 1000);
        Assert.Equal(["level_begin", "level_finished"], stage.LevelActions);
        Assert.Contains(stage.Metrics.SentJson, json => json.Contains("\"action\":\"level_finished\"") && json.Contains("\"level_name\":\"Games/DotsBoxes\""));
        Assert.Empty(stage.Game.Problems);
    }
}
