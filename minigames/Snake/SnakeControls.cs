using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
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
            float side = seat is Player.YELLOW or Player.RED2 or Player.GREEN or Player.BLUE2 ? 1f : 0f;
            buttons[seat] = Button(frame, seat, side);
            Score(frame, seat, side);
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

    static RectTransform Frame(RectTransform parent, Player seat)
    {
        var frame = Rect("Seat " + seat, parent.Transform);
        Stretch(frame);
        if (Corner(seat).Y > 0f) frame.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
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
        obj.AddComponent<Image>().Sprite = SnakeArt.Button(seat);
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
        panel.Sprite = SnakeArt.ScorePanel(seat);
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
        shadow.EffectColor = new Color(0f, 0f, 0f, 0.45f);
        shadow.EffectDistance = new Vector2(3f, -4f);

        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
    }
}
