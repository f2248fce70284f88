using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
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

    /// <summary>Builds every seat's corner and gives back each seat's button.</summary>
    public static Dictionary<Player, Bottone> Build(Transform root)
    {
        var canvasObject = new SceneObject("Controls");
        canvasObject.Transform.SetParent(root, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 5;
        Stretch(canvas.RectTransform);

        var buttons = new Dictionary<Player, Bottone>();
        foreach (var seat in Seats)
        {
            var frame = Frame(canvas.RectTransform, seat);
            // Red and blue sit at their frame's right end, green and yellow at its left.
            float side = seat is Player.RED or Player.BLUE ? 1f : 0f;
            buttons[seat] = Button(frame, seat, side);
            Score(frame, seat, side);
        }
        return buttons;
    }

    /// <summary>A full-screen frame for one seat, turned half a turn for the seats across the table.</summary>
    static RectTransform Frame(RectTransform parent, Player seat)
    {
        var frame = Rect("Seat " + seat, parent.Transform);
        Stretch(frame);
        if (seat is Player.BLUE or Player.GREEN) frame.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        return frame;
    }

    static Bottone Button(RectTransform frame, Player seat, float side)
    {
        var rect = Rect("Button " + seat, frame.Transform);
        rect.AnchorMin = rect.AnchorMax = new Vector2(side, 0f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(ButtonSize);
        rect.AnchoredPosition = new Vector2(side > 0f ? -buttonInset.X : buttonInset.X, buttonInset.Y);
        var obj = rect.SceneObject;
        obj.AddComponent<Image>().Sprite = RaneArt.Button(seat);
        var button = obj.AddComponent<Bottone>();
        var element = new Bottone.Elemento(obj) { SCALA = true, COLORE = true };
        element.scala.valorePremuto = new Vector3(0.9f);
        element.scala.valoreDisattivato = new Vector3(0.85f);
        element.colore.valorePremuto = Color.white;
        element.colore.valoreDisattivato = coloreDisattivato;
        button.AggiungiElementoRuntime(element);
        obj.AddComponent<GameButtonView>().player = seat;
        return button;
    }

    static void Score(RectTransform frame, Player seat, float side)
    {
        var rect = Rect("Score " + seat, frame.Transform);
        rect.AnchorMin = rect.AnchorMax = new Vector2(side, 0f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = scoreSize;
        rect.AnchoredPosition = new Vector2(side > 0f ? -scoreInset.X : scoreInset.X, scoreInset.Y);
        var panel = rect.SceneObject.AddComponent<Image>();
        panel.Sprite = RaneArt.ScorePanel(seat);
        panel.RaycastTarget = false;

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
        shadow.EffectColor = new Color(0f, 0f, 0f, 0.4f);
        shadow.EffectDistance = new Vector2(3f, -4f);

        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
    }
}
