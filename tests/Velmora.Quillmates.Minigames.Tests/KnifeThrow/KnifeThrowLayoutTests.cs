/*
 * Checks, for both four-station matches, that each seat's button and score lie on screen, in their
 * station's corner, apart from each other and from the close button. One frame runs after
 * StartMatch before screen rectangles are measured; they are then compared with a 1920 by 1080
 * screen whose middle is (960, 540).
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.KnifeThrow;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.KnifeThrow;

public sealed class KnifeThrowLayoutTests : IDisposable
{
    readonly KnifeThrowStage stage = new();

    public void Dispose() => stage.Dispose();

    static Rect Bounds(Component c) => c.GetComponent<RectTransform>()!.GetScreenBounds(null);

    [Theory]
    [InlineData(4)]
    [InlineData(22)]
    public void Each_seat_s_button_and_score_sit_on_screen_in_its_station_s_corner_clear_of_the_close_button(int count)
    {
        var level = stage.StartMatch(count);
        stage.Game.Frame();
        var close = Bounds(GameCloseButtonView.Instance!);
        var screen = new Rect(0f, 0f, 1920f, 1080f);
        foreach (var station in level.players)
        {
            var corner = station.cornerVector;
            var button = Bounds(station.buttonView!);
            var score = Bounds(stage.Host.scoreViewsByPlayer[station.GetPlayer()]);
            Assert.True(station.buttonView!.SceneObject.ActiveInHierarchy);
            Assert.Equal(station.GetPlayer(), station.buttonView.player);
            Assert.Equal(station.color, station.buttonView.GetComponent<Image>()!.Color);
            foreach (var r in new[] { button, score })
            {
                // Two opposite corners are enough: if both lie inside the screen, so does the
                // whole upright rectangle.
                Assert.True(screen.Contains(new Vector2(r.xMin, r.yMin)) && screen.Contains(new Vector2(r.xMax, r.yMax)), $"{station.Name}: {r}");
                // In the station's half of the screen on both axes.
                Assert.Equal(corner.X > 0f, r.center.X > 960f);
                Assert.Equal(corner.Y > 0f, r.center.Y > 540f);
                Assert.False(r.Overlaps(close), $"{station.Name} covers the close button");
            }
            Assert.False(button.Overlaps(score));
            // The far seats' pieces are turned to read from the top edge.
            bool turned = MathF.Abs(station.buttonView.Transform.Rotation.Z) > 0.5f;
            Assert.Equal(corner.Y > 0f, turned);
        }
    }
}
