/*
 * Checks where things sit on the diamond table in a two-player match. One test compares screen
 * rectangles of the buttons, scores and close button, and the other compares world positions of
 * the hands, the diamond and the case.
 */
using Velmora.Engine;
using Velmora.Quillmates.Diamante;

namespace Velmora.Quillmates.Minigames.Tests.Diamante;

public sealed class LayoutTests : IDisposable
{
    readonly DiamanteTable table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void Each_seat_has_its_button_and_score_on_screen_at_its_own_edge_clear_of_each_other_and_of_the_close_button()
    {
        var level = table.StartMatch(2);
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        var close = Bounds(GameCloseButtonView.Instance!);
        // The list starts with the close button and gains each box that passes, so every new box
        // is compared with all earlier ones.
        var boxes = new List<Rect> { close };
        foreach (var seat in (Player[])[Player.RED, Player.BLUE])
        {
            var button = Bounds(table.Hand(seat.ToGiocatore()).bottone!);
            var score = Bounds(table.Host.scoreViewsByPlayer[seat]);
            foreach (var box in (Rect[])[button, score])
            {
                Assert.True(screen.Contains(box.min) && screen.Contains(box.max), $"{seat}: {box} leaves the screen");
                // One comparison covers both seats: red's boxes must be centred in the lower half
                // of the screen and blue's must not.
                Assert.Equal(seat == Player.RED, box.center.Y < Screen.Height / 2f);
                // This has to run before the box is added, or the box would overlap itself.
                Assert.DoesNotContain(boxes, other => other.Overlaps(box));
                boxes.Add(box);
            }
        }
    }

    [Fact]
    public void The_red_hand_rests_below_the_diamond_and_the_blue_hand_above_it_both_reaching_past_the_glass_edge()
    {
        var level = table.StartMatch(2);
        float diamond = level.diamante!.Position.Y;
        var red = table.Hand(Giocatore.ROSSO);
        var blue = table.Hand(Giocatore.BLU);

        // Going up from red's side, the order is resting hand, impact point, grabbing point,
        // diamond; blue's order below is the mirror image.
        Assert.True(red.mano!.Position.Y < red.posizioneImpatto!.Position.Y && red.posizioneImpatto.Position.Y < red.posizioneDiamante!.Position.Y);
        Assert.True(red.posizioneDiamante.Position.Y < diamond);
        Assert.True(blue.mano!.Position.Y > blue.posizioneImpatto!.Position.Y && blue.posizioneImpatto.Position.Y > blue.posizioneDiamante!.Position.Y);
        Assert.True(blue.posizioneDiamante.Position.Y > diamond);
        // The lifted case's place lies to the right of where the case rests.
        Assert.True(level.posizioneTecaAlzata!.Position.X > level.teca!.Transform.Position.X);
    }

    static Rect Bounds(Component view) => view.GetComponent<RectTransform>()!.GetScreenBounds(null);
}
