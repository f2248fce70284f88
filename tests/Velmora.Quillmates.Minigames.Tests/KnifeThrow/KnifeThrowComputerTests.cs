/*
 * Tests when the computer's station throws and which apple it picks in a one-person match.
 * ComputerReady plays red's turn and stops the trunk, then each test arranges the trunk or its
 * apples around a call to bot.Configure and measures or inspects what follows. The trunk must stay
 * still, since a turning one would move the apples and spoil the timing.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.KnifeThrow;

namespace Velmora.Quillmates.Minigames.Tests.KnifeThrow;

public sealed class KnifeThrowComputerTests : IDisposable
{
    readonly KnifeThrowStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>Runs to the computer's first turn with the trunk held and its knife ready.</summary>
    (KnifeThrowController Level, KnifeThrowBot Bot) ComputerReady()
    {
        var level = stage.StartPlaying(1, Difficulty.Hard);
        KnifeThrowStage.StopTrunk();
        var bot = level.bot!;
        // Red throws as soon as its knife is ready, because the computer's turn only comes after
        // red's. The loop ends when the computer's knife is ready too, before it has thrown.
        stage.Game.RunUntil(() =>
        {
            var red = level.players[0];
            if (red.isPrepared) red.Throw();
            return level.topLeft!.isPrepared;
        }, maxFrames: 2000);
        return (level, bot);
    }

    [Fact]
    public void It_throws_at_the_latest_when_its_aim_runs_out_even_if_no_apple_comes_near()
    {
        var (level, bot) = ComputerReady();
        bot.minMaxRange = Vector2.Zero;
        // Every apple turned away from the top.
        var trunk = Trunk.instance!.Transform;
        trunk.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / level.apples.Count) * trunk.Rotation;
        bot.Configure();
        float start = Time.GameTime;
        stage.Game.RunUntil(() => !level.topLeft!.hasTurn, maxFrames: 1000);
        float waited = Time.GameTime - start;
        // The wait is the starting delay plus the full aiming time. The margins allow for frames
        // of 0.02 s: 0.05 s early or 0.1 s late is at most five frames.
        Assert.InRange(waited, bot.startingDelay + bot.maxTimeToThrow - 0.05f, bot.startingDelay + bot.maxTimeToThrow + 0.1f);
    }

    [Fact]
    public void It_throws_once_its_apple_faces_it_and_takes_it()
    {
        var (level, bot) = ComputerReady();
        bot.Configure();
        var target = bot.target!;
        var p = target.Transform.Position;
        var trunk = Trunk.instance!.Transform;
        // Turns the target to the top, where the computer's station throws from. An apple at the
        // right has angle 0 and is turned by +90 degrees; one at the left has 180 and is turned by
        // -90.
        trunk.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f - MathF.Atan2(p.Y, p.X)) * trunk.Rotation;
        float start = Time.GameTime;
        stage.Game.RunUntil(() => !level.topLeft!.hasTurn, maxFrames: 1000);
        Assert.InRange(Time.GameTime - start, bot.startingDelay - 0.05f, bot.startingDelay + 0.1f);
        // hasTurn falls at the throw, before the hit, so the knife gets 0.3 s to reach the apple.
        stage.Game.RunFor(0.3);
        Assert.False(target);
        Assert.Equal(1, stage.Score(Player.BLUE));
    }

    [Fact]
    public void A_target_taken_by_an_earlier_knife_is_replaced_by_an_apple_still_on_the_trunk()
    {
        var (level, bot) = ComputerReady();
        bot.Configure();
        var gone = bot.target!;
        // Taking the apple off the level's list and destroying its object are separate steps, and
        // both are needed to leave the bot with a target that is gone.
        level.RemoveApple(gone);
        EngineObject.Destroy(gone.SceneObject);
        stage.Game.RunFor(bot.startingDelay + 0.1);

        Assert.True(bot.target);
        Assert.Contains(bot.target!, level.apples);
        Assert.Empty(stage.Game.Problems);
    }
}
