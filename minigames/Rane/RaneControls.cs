using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.Rane;

/// <summary>
/// The seats' buttons and scores on a canvas over the pond, each in the corner its frog jumps in from: red
/// bottom right, yellow bottom left, and across the table blue top left and green top right, whose frames are
/// turned half a turn so they read upright from the top edge. In each corner the button stands above the
/// score, clear of the corner pads and of the match screen's close button in the top right corner.
/// </summary>
public static class RaneControls
{
    const float ButtonSize = 220f;
    /// <summary>Canvas units from the side and from the seat's edge to the button's centre.</summary>
    static readonly Vector2 buttonInset = new(150f, 300f);
    static readonly Vector2 scoreSize = new(260f, 110f);
    static readonly Vector2 scoreInset = new(360f, 75f);
    const int ScoreFontSize = 68;
    /// <summary>A frog in the water cannot jump: its button dims until it is back.</summary>
    static readonly Color coloreDisattivato = new(0.5f, 0.5f, 0.55f, 1f);

    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];

    static readonly SeatButtonLook buttonLook = new(0.9f) { Dimmed = coloreDisattivato };
    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.4f, ValueRight = 0.92f, ShadowAlpha = 0.4f };

    /// <summary>Builds every seat's corner and gives back each seat's button.</summary>
    public static Dictionary<Player, Bottone> Build(Transform root)
    {
        var canvas = SeatCanvas.Stretched("Controls", root);
        var buttons = new Dictionary<Player, Bottone>();
        foreach (var seat in Seats)
        {
            var frame = SeatFrame("Seat " + seat, canvas.RectTransform.Transform, seat is Player.BLUE or Player.GREEN);
            // Red and blue sit at their frame's right end, green and yellow at its left.
            float side = seat is Player.RED or Player.BLUE ? 1f : 0f;
            var button = Rect("Button " + seat, frame.Transform);
            PlaceAlongEdge(button, side, buttonInset, new Vector2(ButtonSize));
            buttons[seat] = SeatButton.Build(button, seat, RaneArt.Button(seat), buttonLook);
            var score = Rect("Score " + seat, frame.Transform);
            PlaceAlongEdge(score, side, scoreInset, scoreSize);
            SeatScoreBadge.Build(score, seat, RaneArt.ScorePanel(seat), scoreLook);
        }
        return buttons;
    }
}
