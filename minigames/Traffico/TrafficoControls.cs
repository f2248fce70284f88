using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.Traffico;

/// <summary>
/// The seats' joysticks and scores on a canvas over the road, one corner per seat: red bottom left, yellow
/// and red's partner bottom right, and across the table blue top right, green and blue's partner top left,
/// whose frames are turned half a turn so they read upright from the top edge. Each score sits along the
/// edge beside its joystick.
/// </summary>
public static class TrafficoControls
{
    const float JoystickSize = 260f;
    /// <summary>Canvas units from the side and from the seat's edge to the joystick's centre.</summary>
    static readonly Vector2 joystickInset = new(200f, 200f);
    /// <summary>
    /// Blue's corner holds the match screen's close button: its joystick stands lower down the side, so its
    /// catch area (half again the base) ends below the button.
    /// </summary>
    static readonly Vector2 closeCornerJoystickInset = new(200f, 370f);
    static readonly Vector2 scoreSize = new(250f, 100f);
    static readonly Vector2 scoreInset = new(470f, 70f);
    const int ScoreFontSize = 64;

    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW, Player.RED2, Player.BLUE2];

    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.4f, ValueRight = 0.92f, ShadowAlpha = 0.45f };

    public static Dictionary<Player, JoystickMobile> Build(Transform root)
    {
        var canvas = SeatCanvas.Stretched("Controls", root);
        var joysticks = new Dictionary<Player, JoystickMobile>();
        foreach (var seat in Seats)
        {
            var frame = SeatFrame("Seat " + seat, canvas.RectTransform.Transform, IsTop(seat));
            float side = seat is Player.YELLOW or Player.RED2 or Player.GREEN or Player.BLUE2 ? 1f : 0f;
            var view = Rect("Joystick " + seat, frame.Transform);
            PlaceAlongEdge(view, side, seat == Player.BLUE ? closeCornerJoystickInset : joystickInset, Vector2.Zero);
            joysticks[seat] = SeatJoystick.Build(view, seat, canvas, JoystickSize, TrafficoArt.JoystickBase(seat), TrafficoArt.JoystickKnob(seat));
            var score = Rect("Score " + seat, frame.Transform);
            PlaceAlongEdge(score, side, scoreInset, scoreSize);
            SeatScoreBadge.Build(score, seat, TrafficoArt.ScorePanel(seat), scoreLook);
        }
        return joysticks;
    }

    public static bool IsTop(Player seat) => seat is Player.BLUE or Player.GREEN or Player.BLUE2;
}
