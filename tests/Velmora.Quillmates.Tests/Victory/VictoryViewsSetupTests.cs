/*
 * Checks what VictoryViewsSetup.Build makes: where the panels lie, how each view is painted and
 * wired, and how the winner particles play and draw. VictoryStage has already built and registered
 * the views, so the layout tests only pick a layout for red and blue and compare positions through
 * Quadrant. The last test joins the draw order from UIDrawList with confetti positions gathered
 * frame by frame.
 */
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
        // Corners 0 and 2 lie diagonally opposite, so their mean is the centre even for a view
        // that is turned round.
        var centre = (corners[0] + corners[2]) / 2f;
        // The parent of a view is the match canvas, whose rectangle stands for the whole screen.
        var frame = stage.View(Player.RED).SceneObject.Transform.Parent!.SceneObject.GetComponent<RectTransform>()!.GetWorldCorners();
        var screenCentre = (frame[0] + frame[2]) / 2f;
        // Rounding to whole units first keeps float noise from counting as a side: an offset of
        // 0.0001 gives 0, not 1.
        return (Math.Sign(MathF.Round(centre.X - screenCentre.X)), Math.Sign(MathF.Round(centre.Y - screenCentre.Y)));
    }

    [Fact]
    public void The_four_corner_panels_fill_the_four_corners_of_the_screen()
    {
        // Only red and blue switch between layouts here; green and yellow are checked in the
        // corners they were built with.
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
        // RED2 and BLUE2 are left as built, and they must already cover the same halves as red and
        // blue.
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
            // Building and the stage's first frame must leave every part hidden until a sequence
            // shows it.
            Assert.False(VictoryStage.AnyShown(view));
        }
    }

    [Fact]
    public void Winner_particles_play_as_soon_as_they_are_switched_on()
    {
        var view = stage.View(Player.GREEN);

        // Only the particle objects are switched on, with no call to play them, so they have to
        // start by themselves and without a sound.
        view.ShowVictoryParticles();
        stage.game.RunFor(0.5);

        Assert.All(view._victoryParticles, p => Assert.True(p!.GetComponent<ParticleSystem>()!.ParticleCount > 0));
        Assert.Empty(stage.game.Sounds.Played);
    }

    /// <summary>
    /// The match canvas is an overlay, so its renderers draw with it in canvas units: the particles must come
    /// over their panel's background and under its medal, and fly where their panel is, the view turned to
    /// the far side included.
    /// </summary>
    [Fact]
    public void Winner_particles_draw_with_the_match_canvas_over_their_panel_and_stay_on_their_own_half()
    {
        // Needed only for the check near the end that no camera draws the particles as well.
        var camera = stage.game.Create<Camera>("Camera");
        var canvas = stage.View(Player.RED).SceneObject.GetComponentInParent<Canvas>()!;
        var frame = canvas.RectTransform.GetWorldCorners();
        // Corners 0 and 1 are the lower and upper left ones, so their mean height is the screen's
        // middle.
        float middle = (frame[0].Y + frame[1].Y) / 2f;
        foreach (var seat in new[] { Player.RED, Player.BLUE })
        {
            var view = stage.View(seat);
            view.SetScreenHalfLayout();
            view.ShowVictoryParticles();
            view.ShowVictoryScreen();
            view.ShowVictoryMedal(1);
        }
        ParticleSystem Confetti(Player seat) => stage.View(seat)._victoryParticles[0]!.GetComponent<ParticleSystem>()!;
        var graphics = new List<Graphic>();
        var slots = new List<CanvasRendererSlot>();
        var flown = new Dictionary<Player, (float Low, float High)>();
        // Sixty frames of 0.05 s cover 3 s of flight. The lowest and highest points are kept over
        // the whole time, since a flake may cross the middle in one frame only.
        for (int frameIndex = 0; frameIndex < 60; frameIndex++)
        {
            stage.game.Frame();
            foreach (var seat in new[] { Player.RED, Player.BLUE })
            {
                var system = Confetti(seat);
                foreach (ref readonly var particle in system.Particles)
                {
                    float y = system.GetWorldPosition(particle).Y;
                    // A seat's first particle starts from the reversed extremes, so its height
                    // becomes both the low and the high value.
                    var (low, high) = flown.GetValueOrDefault(seat, (float.MaxValue, float.MinValue));
                    flown[seat] = (Math.Min(low, y), Math.Max(high, y));
                }
            }
        }

        UIDrawList.CollectGraphics(canvas, graphics);
        UIDrawList.CollectRenderers(canvas, slots);
        foreach (var seat in new[] { Player.RED, Player.BLUE })
        {
            var view = stage.View(seat);
            int background = graphics.IndexOf(view._victoryBackground!);
            int medal = graphics.IndexOf(view._victoryMedal!.GetComponentsInChildren<Graphic>()[0]);
            // Before is the place in the graphics list ahead of which a renderer draws. With the
            // background at 4 and the medal at 7, places 5 to 7 put the particles between them.
            // Single fails if a particle object has no slot or several.
            var places = view._victoryParticles.Select(p => slots.Single(slot => slot.Renderer.SceneObject == p).Before).ToList();
            Assert.All(places, before => Assert.InRange(before, background + 1, medal));
        }
        // Particles drawn with the canvas must not be drawn a second time by the camera.
        Assert.DoesNotContain(camera.GetDrawOrder(), r => r is ParticleSystem);
        // Confetti is thrown up from the panel's edge and pulled back, short of the screen's middle by a flake or two.
        var margin = 60f;
        // Red flies up from below, so its highest point counts: it must come within 300 units of
        // the middle and pass it by no more than 60. Blue mirrors this with its lowest point.
        Assert.InRange(flown[Player.RED].High, middle - 300f, middle + margin);
        Assert.InRange(flown[Player.BLUE].Low, middle - margin, middle + 300f);
    }
}
