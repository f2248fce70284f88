using System.Numerics;
using Velmora.Engine;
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
    /// <summary>The touch area's side over the ring's: clear of the close button in blue's corner.</summary>
    const float TouchAreaScale = 1.04f;
    /// <summary>Canvas units from the side and from the seat's edge to the joystick's centre.</summary>
    static readonly Vector2 joystickInset = new(180f, 310f);
    static readonly Vector2 scoreSize = new(224f, 80f);
    /// <summary>Just past the side column, in the band between the floor and the edge.</summary>
    static readonly Vector2 scoreInset = new(490f, 44f);
    const int ScoreFontSize = 50;
    static readonly Vector2 timerSize = new(250f, 98f);
    const float TimerFromTop = 52f;
    const int TimerFontSize = 60;

    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];

    public sealed record Built(Dictionary<Player, JoystickMobile> Joysticks, Text Timer);

    public static Built Build(Transform root)
    {
        var canvasObject = new SceneObject("Controls");
        canvasObject.Transform.SetParent(root, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 5;
        Stretch(canvas.RectTransform);

        var joysticks = new Dictionary<Player, JoystickMobile>();
        foreach (var seat in Seats)
        {
            var frame = Rect("Seat " + seat, canvas.RectTransform.Transform);
            Stretch(frame);
            if (IsTop(seat)) frame.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
            float side = seat is Player.YELLOW or Player.GREEN ? 1f : 0f;
            joysticks[seat] = Joystick(frame, seat, side, canvas);
            Score(frame, seat, side);
        }
        return new Built(joysticks, Timer(canvas.RectTransform.Transform));
    }

    public static bool IsTop(Player seat) => seat is Player.BLUE or Player.GREEN;

    static JoystickMobile Joystick(RectTransform frame, Player seat, float side, Canvas canvas)
    {
        var view = Rect("Joystick " + seat, frame.Transform);
        view.AnchorMin = view.AnchorMax = new Vector2(side, 0f);
        view.Pivot = new Vector2(0.5f, 0.5f);
        view.SizeDelta = new Vector2(JoystickSize * TouchAreaScale);
        view.AnchoredPosition = new Vector2(side > 0f ? -joystickInset.X : joystickInset.X, joystickInset.Y);
        view.SceneObject.AddComponent<GameJoystickView>().player = seat;

        var joystick = view.SceneObject.AddComponent<JoystickMobile>();
        joystick.canvas = canvas;
        joystick.distanzaMassima = JoystickSize * 0.35f;

        var area = Rect("Area", view.Transform);
        Stretch(area);
        area.SceneObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        var grafica = Centred("Base", view.Transform, new Vector2(JoystickSize));
        Picture(grafica, PitturaArt.JoystickBase(seat));
        var knob = Centred("Knob", grafica.Transform, new Vector2(JoystickSize * 0.5f));
        Picture(knob, PitturaArt.JoystickKnob(seat));
        var limit = Centred("Reach", grafica.Transform, Vector2.Zero);
        limit.AnchoredPosition = new Vector2(joystick.distanzaMassima, 0f);
        var spento = Centred("Off", view.Transform, new Vector2(JoystickSize));
        Picture(spento, PitturaArt.JoystickBase(seat)).Color = new Color(0.4f, 0.4f, 0.4f, 0.5f);
        spento.SceneObject.SetActive(false);

        joystick.triggerJoystick = area.SceneObject;
        joystick.graficaJoystick = grafica.SceneObject;
        joystick.manopola = knob;
        joystick.limitatoreDistanzaMassima = limit;
        joystick.inactiveJoystick = spento.SceneObject;
        return joystick;
    }

    static void Score(RectTransform frame, Player seat, float side)
    {
        var rect = Rect("Score " + seat, frame.Transform);
        rect.AnchorMin = rect.AnchorMax = new Vector2(side, 0f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = scoreSize;
        rect.AnchoredPosition = new Vector2(side > 0f ? -scoreInset.X : scoreInset.X, scoreInset.Y);
        Picture(rect, PitturaArt.ScorePanel(seat));
        var value = Label(rect, "0", ScoreFontSize, new Vector2(0.36f, 0f), new Vector2(0.86f, 1f));
        var percent = Label(rect, "%", ScoreFontSize * 2 / 3, new Vector2(0.8f, 0f), new Vector2(0.97f, 1f));
        percent.Color = new Color(1f, 1f, 1f, 0.85f);

        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
    }

    static Text Timer(Transform canvas)
    {
        var rect = Rect("Timer", canvas);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = timerSize;
        rect.AnchoredPosition = new Vector2(0f, -TimerFromTop);
        Picture(rect, PitturaArt.TimerBadge());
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

    static Image Picture(RectTransform rect, Sprite sprite)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    static RectTransform Centred(string name, Transform parent, Vector2 size)
    {
        var rect = Rect(name, parent);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }
}
