using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Victory;

public sealed class VictoryViewsSetupTests : IDisposable
{
    readonly VictoryStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>Where the panel's centre lies on the screen, as the signs of its offset from the screen's centre.</summary>
    (int Right, int Up) Quadrant(Player seat)
    {
        var corners = stage.View(seat)._victoryCorner!.GetWorldCorners();
        var centre = (corners[0] + corners[2]) / 2f;
        var frame = stage.View(Player.RED).SceneObject.Transform.Parent!.SceneObject.GetComponent<RectTransform>()!.GetWorldCorners();
        var screenCentre = (frame[0] + frame[2]) / 2f;
        return (Math.Sign(MathF.Round(centre.X - screenCentre.X)), Math.Sign(MathF.Round(centre.Y - screenCentre.Y)));
    }

    [Fact]
    public void The_four_corner_panels_fill_the_four_corners_of_the_screen()
    {
        stage.View(Player.RED).SetScreenCornerLayout();
        stage.View(Player.BLUE).SetScreenCornerLayout();

        Assert.Equal((1, -1), Quadrant(Player.RED));
        Assert.Equal((-1, 1), Quadrant(Player.BLUE));
        Assert.Equal((-1, -1), Quadrant(Player.GREEN));
        Assert.Equal((1, 1), Quadrant(Player.YELLOW));
    }

    [Fact]
    public void Half_panels_split_the_screen_between_the_two_sides_and_the_team_seats_keep_halves_of_their_own()
    {
        stage.View(Player.RED).SetScreenHalfLayout();
        stage.View(Player.BLUE).SetScreenHalfLayout();

        Assert.Equal((0, -1), Quadrant(Player.RED));
        Assert.Equal((0, 1), Quadrant(Player.BLUE));
        Assert.Equal((0, -1), Quadrant(Player.RED2));
        Assert.Equal((0, 1), Quadrant(Player.BLUE2));
    }

    [Fact]
    public void Each_view_is_painted_for_its_seat_and_wired_to_its_parts()
    {
        foreach (var view in stage.views)
        {
            Assert.Equal(view.player.GetColor(), view._backgroundColor);
            Assert.NotNull(view._victoryBackground!.Sprite);
            Assert.NotNull(view._victoryMedal!._coinInner!.Sprite);
            Assert.NotNull(view._victoryMedal._coinBorder!.Sprite);
            Assert.NotNull(view._victoryMedal._medalSFX!.Clip);
            Assert.Equal("WINNER!", view._victoryText!.GetComponent<Text>()!.Content);
            Assert.NotEmpty(view._victoryParticles);
            Assert.All(view._victoryParticles, p => Assert.Equal(view.player.GetColor(), p!.GetComponent<ParticleSystem>()!.Main.StartColor.Color));
            Assert.NotEqual(view._backgroundColor, view._backgroundColorNotPlaying);
            Assert.False(VictoryStage.AnyShown(view));
        }
    }

    [Fact]
    public void Winner_particles_play_as_soon_as_they_are_switched_on()
    {
        var view = stage.View(Player.GREEN);

        view.ShowVictoryParticles();
        stage.game.RunFor(0.5);

        Assert.All(view._victoryParticles, p => Assert.True(p!.GetComponent<ParticleSystem>()!.ParticleCount > 0));
        Assert.Empty(stage.game.Sounds.Played);
    }
}
