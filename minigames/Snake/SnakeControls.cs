using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.Snake;

/// <summary>
/// The seats' buttons and scores on a canvas over the field, one corner per seat: red bottom left, yellow
/// bottom right, and across the table blue top right and green top left, whose frames are turned half a turn
/// so they read upright from the top edge. In the team match red's partner takes yellow's corner and blue's
/// partner green's. In each corner the score sits along the edge beside the button.
/// </summary>
public static class SnakeControls
{
    const float ButtonSize = 200f;
    /// <summary>Canvas units from the side and from the seat's edge to the button's centre.</summary>
    static readonly Vector2 buttonInset = new(140f, 290f);
    static readonly Vector2 scoreSize = new(250f, 100f);
    /// <summary>Beside the button rather than under it, so the top right one clears the match screen's close button.</summary>
    static readonly Vector2 scoreInset = new(380f, 80f);
    const int ScoreFontSize = 64;
    /// <summary>A dead snake's button dims until the next round.</summary>
    static readonly Color coloreDisattivato = new(0.5f, 0.5f, 0.55f, 1f);

    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW, Player.RED2, Player.BLUE2];

    static readonly SeatButtonLook buttonLook = new(0.9f) { Dimmed = coloreDisattivato };
    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.4f, ValueRight = 0.92f, ShadowAlpha = 0.45f };

    /// <summary>Builds every seat's corner and gives back each seat's button.</summary>
    public static Dictionary<Player, Bottone> Build(Transform root)
    {
        var canvas = SeatCanvas.Stretched("Controls", root);
        var buttons = new Dictionary<Player, Bottone>();
        foreach (var seat in Seats)
        {
            var frame = SeatFrame("Seat " + seat, canvas.RectTransform.Transform, Corner(seat).Y > 0f);
            float side = seat is Player.YELLOW or Player.RED2 or Player.GREEN or Player.BLUE2 ? 1f : 0f;
            var button = Rect("Button " + seat, frame.Transform);
            PlaceAlongEdge(button, side, buttonInset, new Vector2(ButtonSize));
            buttons[seat] = SeatButton.Build(button, seat, SnakeArt.Button(seat), buttonLook);
            var score = Rect("Score " + seat, frame.Transform);
            PlaceAlongEdge(score, side, scoreInset, scoreSize);
            SeatScoreBadge.Build(score, seat, SnakeArt.ScorePanel(seat), scoreLook);
        }
        return buttons;
    }

    /// <summary>The seat's corner in world units, for its snake's start: x and y of -1 or 1.</summary>
    public static Vector2 Corner(Player seat) => seat switch
    {
        Player.RED => new Vector2(-1f, -1f),
        Player.YELLOW or Player.RED2 => new Vector2(1f, -1f),
        Player.BLUE => new Vector2(1f, 1f),
        _ => new Vector2(-1f, 1f),
    };
}
