using Velmora.Quillmates.KnifeThrow;

namespace Velmora.Quillmates.Minigames.Tests.KnifeThrow;

public sealed class KnifeThrowMatchTests : IDisposable
{
    readonly KnifeThrowStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_two_seat_match_runs_from_the_draw_to_the_victory_on_scripted_throws()
    {
        var level = stage.StartMatch(2);
        Assert.False(level.canTap);
        stage.Game.RunUntil(() => level.canTap, maxFrames: 2000);
        // With the trunk held, blue's straight throw always finds the apple standing at the top (eight apples,
        // one every 45 degrees), and red turns an apple to the bottom before each throw.
        KnifeThrowStage.StopTrunk();

        int throws = 0;
        while (stage.WaitForReadyStation(level) is { } station && throws < 20)
        {
            if (station.player == Giocatore.ROSSO) KnifeThrowStage.TurnAppleTowards(level, station);
            station.Throw();
            throws++;
        }

        Assert.True(level.vinto);
        Assert.Equal(KnifeThrowTemplate.AppleCountHard, throws);
        // Every throw took an apple, the last one included.
        Assert.Equal((4, 4), (stage.Score(Player.RED), stage.Score(Player.BLUE)));
        Assert.Equal(KnifeThrowTemplate.AppleCountHard, level.currentKnivesInTrunk);
        stage.Game.RunUntil(() => stage.Host.game == null, maxFrames: 3000);
        Assert.Equal(["level_begin", "level_finished"], stage.LevelActions);
        Assert.Contains(stage.Metrics.SentJson, json => json.Contains("\"action\":\"level_finished\"") && json.Contains("\"level_name\":\"Games/KnifeThrow\""));
        Assert.Empty(stage.Game.Problems);
    }
}
