using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>
/// The seats' joysticks and life plates on a canvas over the sea, one corner per seat: red bottom left,
/// yellow bottom right, and across the table blue top right and green top left, whose frames are turned
/// half a turn so they read upright from the top edge. Each plate sits along the edge beside its joystick;
/// the joysticks keep clear of the match's close button in the top right corner.
/// </summary>
public static class SottacquaControls
{
    const float JoystickSize = 240f;
    /// <summary>Canvas units from the side and from the seat's edge to the joystick's centre.</summary>
    static readonly Vector2 joystickInset = new(230f, 230f);
    static readonly Vector2 scoreSize = new(230f, 92f);
    static readonly Vector2 scoreInset = new(490f, 64f);
    const int ScoreFontSize = 60;

    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];

    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.4f, ValueRight = 0.92f, ShadowAlpha = 0.45f };

    public static Dictionary<Player, JoystickMobile> Build(Transform root)
    {
        var canvas = SeatCanvas.Stretched("Controls", root);
        var joysticks = new Dictionary<Player, JoystickMobile>();
        foreach (var seat in Seats)
        {
            var frame = SeatFrame("Seat " + seat, canvas.RectTransform.Transform, seat is Player.BLUE or Player.GREEN);
            float side = seat is Player.YELLOW or Player.GREEN ? 1f : 0f;
            var view = Rect("Joystick " + seat, frame.Transform);
            PlaceAlongEdge(view, side, joystickInset, Vector2.Zero);
            joysticks[seat] = SeatJoystick.Build(view, seat, canvas, JoystickSize, SottacquaArt.JoystickBase(seat), SottacquaArt.JoystickKnob(seat));
            var score = Rect("Score " + seat, frame.Transform);
            PlaceAlongEdge(score, side, scoreInset, scoreSize);
            SeatScoreBadge.Build(score, seat, SottacquaArt.ScorePanel(seat), scoreLook);
        }
        return joysticks;
    }
}
