using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>
/// The seats' joysticks and life plates on a canvas over the sea, one corner per seat: red bottom left,
/// yellow bottom right, and across the table blue top right and green top left, whose frames are turned
/// half a turn so they read upright from the top edge. Each plate sits along the edge beside its joystick.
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

    public static Dictionary<Player, JoystickMobile> Build(Transform root)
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
            if (seat is Player.BLUE or Player.GREEN) frame.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
            float side = seat is Player.YELLOW or Player.GREEN ? 1f : 0f;
            joysticks[seat] = Joystick(frame, seat, side, canvas);
            Score(frame, seat, side);
        }
        return joysticks;
    }

    static JoystickMobile Joystick(RectTransform frame, Player seat, float side, Canvas canvas)
    {
        var view = Rect("Joystick " + seat, frame.Transform);
        view.AnchorMin = view.AnchorMax = new Vector2(side, 0f);
        view.Pivot = new Vector2(0.5f, 0.5f);
        view.SizeDelta = new Vector2(JoystickSize * 1.5f);
        view.AnchoredPosition = new Vector2(side > 0f ? -joystickInset.X : joystickInset.X, joystickInset.Y);
        view.SceneObject.AddComponent<GameJoystickView>().player = seat;

        var joystick = view.SceneObject.AddComponent<JoystickMobile>();
        joystick.canvas = canvas;
        joystick.distanzaMassima = JoystickSize * 0.35f;

        var area = Rect("Area", view.Transform);
        Stretch(area);
        area.SceneObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        var grafica = Centred("Base", view.Transform, new Vector2(JoystickSize));
        Picture(grafica, SottacquaArt.JoystickBase(seat));
        var knob = Centred("Knob", grafica.Transform, new Vector2(JoystickSize * 0.5f));
        Picture(knob, SottacquaArt.JoystickKnob(seat));
        var limit = Centred("Reach", grafica.Transform, Vector2.Zero);
        limit.AnchoredPosition = new Vector2(joystick.distanzaMassima, 0f);
        var spento = Centred("Off", view.Transform, new Vector2(JoystickSize));
        Picture(spento, SottacquaArt.JoystickBase(seat)).Color = new Color(0.4f, 0.4f, 0.4f, 0.5f);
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
        Picture(rect, SottacquaArt.ScorePanel(seat));

        var valueRect = Rect("Value", rect.Transform);
        valueRect.AnchorMin = new Vector2(0.4f, 0f);
        valueRect.AnchorMax = new Vector2(0.92f, 1f);
        valueRect.SizeDelta = Vector2.Zero;
        var value = valueRect.SceneObject.AddComponent<Text>();
        value.Content = "0";
        value.FontSize = ScoreFontSize;
        value.FontStyle = FontStyle.Bold;
        value.Color = Color.white;
        value.Alignment = TextAnchor.MiddleCenter;
        value.HorizontalOverflow = HorizontalWrapMode.Overflow;
        value.VerticalOverflow = VerticalWrapMode.Overflow;
        value.RaycastTarget = false;
        var shadow = valueRect.SceneObject.AddComponent<Shadow>();
        shadow.EffectColor = new Color(0f, 0f, 0f, 0.45f);
        shadow.EffectDistance = new Vector2(3f, -4f);

        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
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
