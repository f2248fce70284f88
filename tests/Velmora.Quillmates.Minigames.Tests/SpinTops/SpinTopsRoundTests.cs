using System.Numerics;
using Velmora.Quillmates.SpinTops;

namespace Velmora.Quillmates.Minigames.Tests.SpinTops;

public sealed class SpinTopsRoundTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Three_tops_two_knocked_out_the_survivor_scores_and_a_second_later_all_are_back()
    {
        var level = arena.StartPlaying(3);
        arena.Knock(Player.RED);
        Assert.True(arena.Top(Player.RED).Morto);
        Assert.False(level.completedTurn);
        arena.Knock(Player.GREEN);

        Assert.True(level.completedTurn);
        Assert.Equal(Player.BLUE, level.lastPlayerAlive);
        Assert.Equal((0, 1, 0), (arena.Score(Player.RED), arena.Score(Player.BLUE), arena.Score(Player.GREEN)));
        arena.Run(1.1f);

        Assert.False(level.completedTurn);
        Assert.Equal([Player.RED, Player.BLUE, Player.GREEN], level.playersAlive);
        foreach (var seat in level.playersPlaying)
        {
            var top = arena.Top(seat);
            Assert.False(top.Morto);
            Assert.True(top.SceneObject.ActiveSelf);
            Assert.True(top.collisore!.Enabled);
            Assert.True(Vector3.Distance(top.InitialPosition, top.Transform.Position) < 0.3f, $"{seat} at {top.Transform.Position}");
        }
        Assert.Empty(arena.Game.Problems);
    }
}
