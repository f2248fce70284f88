/*
 * Checks where the team match puts its controls, working from the screen bounds of the live views.
 * One match with players count 22 is started, then a list of boxes, which opens with the close
 * button, grows by a button and a score for each of the four seats. Every new box is tested
 * against the screen, its team's half, the boxes before it and the central lane.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.PullTheRope;

public sealed class TugLayoutTests : IDisposable
{
    /// <summary>The sand lane's half width with the pullers' elbows, as a share of the screen's width.</summary>
    const float LaneHalfWidth = 0.075f;

    readonly TugField field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void In_the_team_match_each_seat_has_its_button_and_score_on_screen_at_its_teams_edge_clear_of_each_other_and_of_the_close_button()
    {
        field.StartMatch(22);
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        var boxes = new List<Rect> { Bounds(GameCloseButtonView.Instance!) };
        foreach (var seat in (Player[])[Player.RED, Player.BLUE, Player.RED2, Player.BLUE2])
        {
            var button = Bounds(field.Button(seat));
            var score = Bounds(field.Host.scoreViewsByPlayer[seat]);
            Assert.True(field.Host.scoreViewsByPlayer[seat].SceneObject.ActiveInHierarchy);
            foreach (var box in (Rect[])[button, score])
            {
                Assert.True(screen.Contains(box.min) && screen.Contains(box.max), $"{seat}: {box} leaves the screen");
                Assert.Equal(seat.Normalize() == Player.RED, box.center.Y < Screen.Height / 2f);
                Assert.DoesNotContain(boxes, other => other.Overlaps(box));
                // Clear of the lane down the middle, where the rope and the pullers are.
                Assert.True(MathF.Abs(box.center.X - Screen.Width / 2f) - box.width / 2f > LaneHalfWidth * Screen.Width, $"{seat}: {box} is on the lane");
                // Added only after its own checks, since a box already in the list would overlap
                // itself.
                boxes.Add(box);
            }
        }
    }

    static Rect Bounds(Component view) => view.GetComponent<RectTransform>()!.GetScreenBounds(null);
}
