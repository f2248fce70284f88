/*
 * Plays one person against the computer on the 2 × 2 board until the match is won, then checks the
 * score, the reported actions and the problem log. The test moves for red from inside the frame
 * loop's own condition, while blue's moves come from the game.
 */
using Velmora.Quillmates.DotsBoxes;

namespace Velmora.Quillmates.Minigames.Tests.DotsBoxes;

public sealed class DotsBoxesSoloMatchTests : IDisposable
{
    readonly DotsBoxesStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void One_person_plays_the_small_board_against_the_computer_to_the_victory()
    {
        var level = stage.StartPlaying(1, difficulty: Difficulty.Hard);
        Assert.True(level.CPU);
        // Blue is the computer here, so its touch area is switched off in the scene.
        Assert.False(level._seatAreas!.areas.Single(a => a.player == Player.BLUE).area!.SceneObject.ActiveInHierarchy);
        int redMoves = 0, blueMoves = 0;
        foreach (var line in level._lines)
            line.OnLineTouched += _ =>
            {
                // A touched line is credited to the seat whose turn it is when the event fires, so
                // both counters above zero show that both sides took part.
                if (level._currentPlayerTurn == Player.RED) redMoves++;
                else blueMoves++;
            };

        // Red lifts over the first free line whenever its touches count; the computer answers on its own.
        stage.Game.RunUntil(() =>
        {
            // This condition acts as well as tests: when red may play, Lift puts a finger down and
            // up over a free line and runs three frames of its own before vinto is read.
            if (level._gameInput!._inputIsActive && level._currentPlayerTurn == Player.RED)
                stage.Lift(level._lines.First(l => !l.IsCompleted));
            return level.vinto;
        }, maxFrames: 2000);

        Assert.True(blueMoves > 0 && redMoves > 0);
        // The board has four boxes and each gives one point, so the two scores must add up to 4
        // whoever wins.
        Assert.Equal(4, stage.Score(Player.RED) + stage.Score(Player.BLUE));
        stage.Game.RunUntil(() => stage.Host.game == null, maxFrames: 1000);
        Assert.Equal(["level_begin", "level_finished"], stage.LevelActions);
        Assert.Contains(stage.Metrics.SentJson, json => json.Contains("\"action\":\"level_finished\"") && json.Contains("\"players_count\":1"));
        Assert.Empty(stage.Game.Problems);
    }
}
