using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.Astronavi;

/// <summary>
/// The seats' joysticks and scores on a canvas over the arena, one corner per seat: red bottom left,
/// yellow bottom right, and across the table blue top right and green top left, whose frames are turned
/// half a turn so they read upright from the top edge. Each score sits along the edge beside its joystick.
/// </summary>
public static class AstronaviControls
{
    const float JoystickSize = 250f;
    /// <summary>
    /// Canvas units from the side and from the seat's edge to the joystick's centre: far enough in that blue's
    /// ring, top right, stays clear of the close button in that corner.
    /// </summary>
    static readonly Vector2 joystickInset = new(230f, 240f);
    static readonly Vector2 scoreSize = new(240f, 96f);
    static readonly Vector2 scoreInset = new(500f, 62f);

    /// <summary>The number sits right of the star painted on the panel.</summary>
    static readonly ScoreBadgeLook scoreLook = new(62) { ValueLeft = 0.4f, ValueRight = 0.92f, ShadowAlpha = 0.5f };

    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];

    public static Dictionary<Player, JoystickMobile> Build(Transform root)
    {
        var canvas = SeatCanvas.Stretched("Controls", root);
        var joysticks = new Dictionary<Player, JoystickMobile>();
        foreach (var seat in Seats)
        {
            var frame = SeatFrame("Seat " + seat, canvas.RectTransform.Transform, IsTop(seat));
            // Yellow at the bottom right; green, turned, lands top left.
            float side = seat is Player.YELLOW or Player.GREEN ? 1f : 0f;
            var view = Rect("Joystick " + seat, frame.Transform);
            PlaceAlongEdge(view, side, joystickInset, Vector2.Zero);
            joysticks[seat] = SeatJoystick.Build(view, seat, canvas, JoystickSize, AstronaviArt.JoystickBase(seat), AstronaviArt.JoystickKnob(seat));
            var score = Rect("Score " + seat, frame.Transform);
            PlaceAlongEdge(score, side, scoreInset, scoreSize);
            SeatScoreBadge.Build(score, seat, AstronaviArt.ScorePanel(seat), scoreLook);
        }
        return joysticks;
    }

    public static bool IsTop(Player seat) => seat is Player.BLUE or Player.GREEN;
}
