using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.Pittura;

/// <summary>
/// The canvas over the floor: each seat's joystick in its side column (red bottom left, yellow bottom
/// right, and across the table green top left and blue top right, whose frames turn half a turn so they
/// read upright from the top edge), each seat's score in the band beside its corner, and the timer at
/// the top. All four scores exist, since every seat's share is set; the host hides those of absent seats.
/// </summary>
public static class PitturaControls
{
    const float JoystickSize = 260f;
    /// <summary>Canvas units from the side and from the seat's edge to the joystick's centre: blue's ring stays clear of the close button.</summary>
    static readonly Vector2 joystickInset = new(180f, 310f);
    static readonly Vector2 scoreSize = new(224f, 80f);
    /// <summary>Just past the side column, in the band between the floor and the edge.</summary>
    static readonly Vector2 scoreInset = new(490f, 44f);
    const int ScoreFontSize = 50;
    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.36f, ValueRight = 0.86f, ShadowAlpha = 0.45f };
    static readonly Vector2 timerSize = new(250f, 98f);
    const float TimerFromTop = 52f;
    const int TimerFontSize = 60;

    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];

    public sealed record Built(Dictionary<Player, JoystickMobile> Joysticks, Text Timer);

    public static Built Build(Transform root)
    {
        var canvas = SeatCanvas.Stretched("Controls", root);
        var joysticks = new Dictionary<Player, JoystickMobile>();
        foreach (var seat in Seats)
        {
            var frame = SeatFrame("Seat " + seat, canvas.RectTransform.Transform, IsTop(seat));
            float side = seat is Player.YELLOW or Player.GREEN ? 1f : 0f;
            var view = Rect("Joystick " + seat, frame.Transform);
            PlaceAlongEdge(view, side, joystickInset, Vector2.Zero);
            joysticks[seat] = SeatJoystick.Build(view, seat, canvas, JoystickSize, PitturaArt.JoystickBase(seat), PitturaArt.JoystickKnob(seat));
            var score = Rect("Score " + seat, frame.Transform);
            PlaceAlongEdge(score, side, scoreInset, scoreSize);
            SeatScoreBadge.Build(score, seat, PitturaArt.ScorePanel(seat), scoreLook);
            var percent = Label(score, "%", ScoreFontSize * 2 / 3, new Vector2(0.8f, 0f), new Vector2(0.97f, 1f));
            percent.Color = new Color(1f, 1f, 1f, 0.85f);
        }
        return new Built(joysticks, Timer(canvas.RectTransform.Transform));
    }

    public static bool IsTop(Player seat) => seat is Player.BLUE or Player.GREEN;

    static Text Timer(Transform canvas)
    {
        var rect = Rect("Timer", canvas);
        Place(rect, new Vector2(0.5f, 1f), new Vector2(0f, -TimerFromTop), timerSize);
        var badge = rect.SceneObject.AddComponent<Image>();
        badge.Sprite = PitturaArt.TimerBadge();
        badge.RaycastTarget = false;
        return Label(rect, "0", TimerFontSize, new Vector2(0.38f, 0f), new Vector2(0.95f, 1f));
    }

    static Text Label(RectTransform parent, string content, int size, Vector2 min, Vector2 max)
    {
        var rect = Rect("Label", parent.Transform);
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.SizeDelta = Vector2.Zero;
        var text = rect.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.FontStyle = FontStyle.Bold;
        text.Color = Color.white;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.VerticalOverflow = VerticalWrapMode.Overflow;
        text.RaycastTarget = false;
        var shadow = rect.SceneObject.AddComponent<Shadow>();
        shadow.EffectColor = new Color(0f, 0f, 0f, 0.45f);
        shadow.EffectDistance = new Vector2(3f, -4f);
        return text;
    }
}
