using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.SpinTops;

/// <summary>
/// The seats' joysticks and scores on a canvas over the arena, one corner per seat: red bottom left, yellow
/// and red's partner bottom right, blue top right, green and blue's partner top left. The top seats' frames
/// are turned half a turn so they read upright from across the table. The round's flash lies under them.
/// </summary>
public static class SpinTopsControls
{
    const float JoystickSize = 260f;
    /// <summary>Canvas units from the side and from the seat's edge to the joystick's centre: clear of the close button at the top right.</summary>
    static readonly Vector2 joystickInset = new(320f, 200f);
    static readonly Vector2 scoreSize = new(250f, 100f);
    /// <summary>Above the joystick, clear of the dish and of the other seat's plate on the same side.</summary>
    static readonly Vector2 scoreInset = new(250f, 420f);
    const int ScoreFontSize = 64;
    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.4f, ValueRight = 0.92f, ShadowAlpha = 0.45f };

    public sealed record Parts(Dictionary<Player, JoystickMobile> Joysticks, SceneObject Flash);

    public static Parts Build(Transform root)
    {
        var canvas = SeatCanvas.Stretched("Controls", root);
        var flash = Flash(canvas.RectTransform.Transform);
        var joysticks = new Dictionary<Player, JoystickMobile>();
        foreach (var seat in ControllerSpinTop.Seats)
        {
            var frame = SeatFrame("Seat " + seat, canvas.RectTransform.Transform, IsTop(seat));
            float side = seat is Player.YELLOW or Player.RED2 or Player.GREEN or Player.BLUE2 ? 1f : 0f;
            var view = Rect("Joystick " + seat, frame.Transform);
            PlaceAlongEdge(view, side, joystickInset, Vector2.Zero);
            joysticks[seat] = SeatJoystick.Build(view, seat, canvas, JoystickSize, SpinTopsArt.JoystickBase(seat), SpinTopsArt.JoystickKnob(seat));
            var score = Rect("Score " + seat, frame.Transform);
            PlaceAlongEdge(score, side, scoreInset, scoreSize);
            SeatScoreBadge.Build(score, seat, SpinTopsArt.ScorePanel(seat), scoreLook);
        }
        return new Parts(joysticks, flash);
    }

    public static bool IsTop(Player seat) => seat is Player.BLUE or Player.GREEN or Player.BLUE2;

    static SceneObject Flash(Transform canvas)
    {
        var rect = Rect("Flash", canvas);
        Stretch(rect);
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = new Color(1f, 1f, 1f, 0f);
        image.RaycastTarget = false;
        rect.SceneObject.AddComponent<SpinTopFlash>().image = image;
        rect.SceneObject.SetActive(false);
        return rect.SceneObject;
    }
}
