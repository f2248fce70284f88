using System.Numerics;
using Velmora.Engine;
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
    /// <summary>Along the edge beside the joystick, clear of the dish.</summary>
    static readonly Vector2 scoreInset = new(250f, 420f);
    const int ScoreFontSize = 64;

    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW, Player.RED2, Player.BLUE2];

    public sealed record Parts(Dictionary<Player, JoystickMobile> Joysticks, SceneObject Flash);

    public static Parts Build(Transform root)
    {
        var canvasObject = new SceneObject("Controls");
        canvasObject.Transform.SetParent(root, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 5;
        Stretch(canvas.RectTransform);
        var flash = Flash(canvas.RectTransform.Transform);

        var joysticks = new Dictionary<Player, JoystickMobile>();
        foreach (var seat in Seats)
        {
            var frame = Rect("Seat " + seat, canvas.RectTransform.Transform);
            Stretch(frame);
            if (IsTop(seat)) frame.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
            float side = seat is Player.YELLOW or Player.RED2 or Player.GREEN or Player.BLUE2 ? 1f : 0f;
            joysticks[seat] = Joystick(frame, seat, side, canvas);
            Score(frame, seat, side);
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
        Picture(grafica, SpinTopsArt.JoystickBase(seat), Color.white);
        var knob = Centred("Knob", grafica.Transform, new Vector2(JoystickSize * 0.5f));
        Picture(knob, SpinTopsArt.JoystickKnob(seat), Color.white);
        var limit = Centred("Reach", grafica.Transform, Vector2.Zero);
        limit.AnchoredPosition = new Vector2(joystick.distanzaMassima, 0f);
        // Shown while the seat's top is out of the round.
        var spento = Centred("Off", view.Transform, new Vector2(JoystickSize));
        Picture(spento, SpinTopsArt.JoystickBase(seat), new Color(0.4f, 0.4f, 0.4f, 0.5f));
        spento.SceneObject.SetActive(false);

        joystick.triggerJoystick = area.SceneObject;
        joystick.graficaJoystick = grafica.SceneObject;
        joystick.manopola = knob;
        joystick.limitatoreDistanzaMassima = limit;
        joystick.inactiveJoystick = spento.SceneObject;
        return joystick;
    }

    static void Picture(RectTransform rect, Sprite sprite, Color colour)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = colour;
        image.RaycastTarget = false;
    }

    static void Score(RectTransform frame, Player seat, float side)
    {
        var rect = Rect("Score " + seat, frame.Transform);
        rect.AnchorMin = rect.AnchorMax = new Vector2(side, 0f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = scoreSize;
        rect.AnchoredPosition = new Vector2(side > 0f ? -scoreInset.X : scoreInset.X, scoreInset.Y);
        Picture(rect, SpinTopsArt.ScorePanel(seat), Color.white);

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

    static RectTransform Centred(string name, Transform parent, Vector2 size)
    {
        var rect = Rect(name, parent);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }
}
