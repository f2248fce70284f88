using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Sottacqua;

namespace Velmora.Quillmates.Minigames.Tests.Sottacqua;

public class SottacquaMatchTests
{
    /// <summary>
    /// Four seats and a reef wall with no way through, 11 units ahead. Green swims into it at once, yellow two
    /// seconds later, blue two seconds after that; red never touches its joystick and is pushed onto the wall by
    /// the screen's edge last. Each pays a coral hit a second, so they go out in that order and the standings
    /// run red 4, blue 3, yellow 2, green 1.
    /// </summary>
    [Fact]
    public void A_four_person_match_runs_from_the_countdown_to_the_victory_on_scripted_joysticks()
    {
        using var mare = new Mare();
        var level = mare.StartMatch(4);
        Assert.Equal(["level_begin"], mare.LevelActions);
        Assert.True(level.containerBlocchi!.ChildCount >= SottacquaTemplate.NumeroBlocchiConsecutivi);
        mare.Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        Assert.Equal((5, 5, 5, 5), mare.Scores);
        mare.ClearCourse();
        // Deep enough that the screen's edge never pushes a pinned fish through it.
        mare.Obstacle(PesceSottacqua.TagCorallo, new Vector2(level.containerCamera!.Position.X + 25f, 0f), new Vector2(40f, 12f));

        (Player Seat, float At)[] script = [(Player.GREEN, 0f), (Player.YELLOW, 2f), (Player.BLUE, 4f)];
        var outs = new List<Player>();
        float t = 0f;
        while (!level.vinto && t < 60f)
        {
            foreach (var (seat, at) in script)
                if (MathF.Abs(t - at) < Mare.FrameTime / 2f) mare.Steer(seat, Vector2.UnitX);
            mare.Game.Frame();
            foreach (var seat in new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW })
                if (!mare.Fish(seat).isAlive && !outs.Contains(seat)) outs.Add(seat);
            t += Mare.FrameTime;
        }

        Assert.True(level.vinto);
        Assert.Equal([Player.GREEN, Player.YELLOW, Player.BLUE], outs);
        Assert.Equal((4, 3, 1, 2), mare.Scores);
        float scrolled = level.containerCamera.Position.X;
        mare.Run(1f);
        Assert.Equal(scrolled, level.containerCamera.Position.X);
        mare.Game.RunUntil(() => mare.LevelActions.Contains("level_finished"), maxFrames: 2000);
        Assert.Equal(["level_begin", "level_finished"], mare.LevelActions);
        Assert.False(mare.Logged("Game already finished"));
    }
}
