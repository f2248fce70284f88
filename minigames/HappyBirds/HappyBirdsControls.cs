using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.HappyBirds;

/// <summary>
/// Each seat's jump button and score on a canvas over the play area: red bottom left and yellow bottom right;
/// across the table blue top left and green top right, in frames turned half a turn so they read upright from
/// the top edge. The buttons stand clear of the corners, where the close button sits at the top right.
/// </summary>
public static class HappyBirdsControls
{
    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];

    const float ButtonSize = 170f;
    /// <summary>Canvas units from the side wall and from the seat's edge to the button's centre.</summary>
    static readonly Vector2 buttonInset = new(230f, 260f);
    static readonly Vector2 scoreSize = new(220f, 92f);
    static readonly Vector2 scoreInset = new(270f, 90f);
    const int ScoreFontSize = 60;
    static readonly Color dimmed = new(0.55f, 0.55f, 0.6f, 0.7f);
    /// <summary>The birds fly under the buttons; a little see-through keeps them in sight.</summary>
    static readonly Color buttonTint = new(1f, 1f, 1f, 0.85f);

    /// <summary>Builds every seat's controls and gives back each seat's button.</summary>
    public static Dictionary<Player, Bottone> Build(Transform root)
    {
        var canvasObject = new SceneObject("Controls");
        canvasObject.Transform.SetParent(root, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 5;
        Fill(canvas.RectTransform);
        var buttons = new Dictionary<Player, Bottone>();
        foreach (var seat in Seats)
        {
            var frame = NewRect("Seat " + seat, canvas.Transform);
            Fill(frame);
            if (seat is Player.BLUE or Player.GREEN) frame.Transform.LocalRotation = Rotations.Euler(0f, 0f, 180f);
            // In the frame's own view: red and green at its left end, blue and yellow at its right.
            float side = seat is Player.RED or Player.GREEN ? 0f : 1f;
            buttons[seat] = Button(frame, seat, side);
            Score(frame, seat, side);
        }
        return buttons;
    }

    static RectTransform Corner(RectTransform frame, string name, float side, Vector2 size, Vector2 inset)
    {
        var rect = NewRect(name, frame.Transform);
        rect.AnchorMin = rect.AnchorMax = new Vector2(side, 0f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(side > 0f ? -inset.X : inset.X, inset.Y);
        return rect;
    }

    static Bottone Button(RectTransform frame, Player seat, float side)
    {
        var obj = Corner(frame, "Button " + seat, side, new Vector2(ButtonSize), buttonInset).SceneObject;
        var image = obj.AddComponent<Image>();
        image.Sprite = HappyBirdsArt.Button(seat);
        image.Color = buttonTint;
        var button = obj.AddComponent<Bottone>();
        var element = new Bottone.Elemento(obj) { SCALA = true, COLORE = true };
        element.scala.valorePremuto = new Vector3(0.88f);
        element.scala.valoreDisattivato = new Vector3(0.85f);
        element.colore.valorePremuto = Color.white;
        element.colore.valoreDisattivato = dimmed;
        button.AggiungiElementoRuntime(element);
        obj.AddComponent<GameButtonView>().player = seat;
        return button;
    }

    static void Score(RectTransform frame, Player seat, float side)
    {
        var rect = Corner(frame, "Score " + seat, side, scoreSize, new Vector2(buttonInset.X + scoreInset.X, scoreInset.Y));
        var panel = rect.SceneObject.AddComponent<Image>();
        panel.Sprite = HappyBirdsArt.ScorePanel(seat);
        panel.RaycastTarget = false;
        var valueRect = NewRect("Value", rect.Transform);
        valueRect.AnchorMin = new Vector2(0.4f, 0f);
        valueRect.AnchorMax = new Vector2(0.95f, 1f);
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
        shadow.EffectDistance = new Vector2(3f, -3f);
        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
    }

    static void Fill(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }

    static RectTransform NewRect(string name, Transform parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        return obj.AddComponent<RectTransform>();
    }
}
