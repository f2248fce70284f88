using Velmora.Engine;
using Velmora.Quillmates.Traffico;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Traffico;

public class TrafficoLayoutTests
{
    static Rect Bounds(Component c) => c.GetComponent<RectTransform>()!.GetScreenBounds(null);

    /// <summary>
    /// Every driving seat's joystick (its catch area, so a finger meant for the close button never grabs it)
    /// and its score lie on screen at the seat's own edge, clear of the close button, and no two seats'
    /// joysticks meet.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(22)]
    public void Each_seat_s_joystick_and_score_stay_at_its_edge_clear_of_the_close_button(int playersCount)
    {
        using var strada = new Strada();
        var level = strada.StartMatch(playersCount);
        strada.Game.Frame();
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        var close = Bounds(GameCloseButtonView.Instance!);
        var joysticks = new List<Rect>();
        foreach (var car in level.macchinine.Where(c => !c.CPU))
        {
            var seat = car.giocatore.ToPlayer();
            var joystick = Bounds(car.joystick!);
            var score = Bounds(strada.Host.scoreViewsByPlayer[seat]);
            foreach (var box in (Rect[])[joystick, score])
            {
                Assert.True(screen.Contains(box.min) && screen.Contains(box.max), $"{seat}: {box} leaves the screen");
                Assert.Equal(TrafficoControls.IsTop(seat), box.center.Y > Screen.Height / 2f);
                Assert.False(box.Overlaps(close), $"{seat}: {box} meets the close button {close}");
            }
            Assert.DoesNotContain(joysticks, other => other.Overlaps(joystick));
            joysticks.Add(joystick);
        }
    }
}
