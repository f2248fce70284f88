using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.BallHippos;

/// <summary>
/// The seats' buttons and scores on a canvas over the arena, in the screen's side strips beside each seat's
/// hippo: red and yellow in the bottom corners with the score above the button, green and blue in the top
/// corners turned half a turn (blue's button below the close button, its score left of it), and the second
/// red and second blue halfway up the sides with the score under the button.
/// </summary>
public static class BallHipposControls
{
    const float ButtonSize = 170f;
    static readonly Vector2 scoreSize = new(200f, 96f);
    const int ScoreFontSize = 60;
    const int ControlsSortingOrder = 5;
    static readonly Vector2 referenceResolution = new(1920f, 1080f);

    /// <summary>Anchor, button and score positions from the anchor, and whether the seat reads from the top edge.</summary>
    static (Vector2 Anchor, Vector2 Button, Vector2 Score, bool Turned) PlaceOf(Player seat) => seat switch
    {
        Player.RED => (new Vector2(0f, 0f), new Vector2(170f, 130f), new Vector2(170f, 275f), false),
        Player.YELLOW => (new Vector2(1f, 0f), new Vector2(-170f, 130f), new Vector2(-170f, 275f), false),
        Player.GREEN => (new Vector2(0f, 1f), new Vector2(170f, -130f), new Vector2(170f, -275f), true),
        Player.BLUE => (new Vector2(1f, 1f), new Vector2(-170f, -300f), new Vector2(-288f, -84f), true),
        Player.RED2 => (new Vector2(0f, 0.5f), new Vector2(170f, 0f), new Vector2(170f, -145f), false),
        _ => (new Vector2(1f, 0.5f), new Vector2(-170f, 0f), new Vector2(-170f, -145f), false),
    };

    /// <summary>Builds every seat's controls and gives back each seat's button.</summary>
    public static Dictionary<Player, Bottone> Build(Transform root)
    {
        var canvasObject = BallHipposTemplate.Child(root.SceneObject, "Controls", Vector3.Zero);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = ControlsSortingOrder;
        canvasObject.AddComponent<CanvasScaler>().ReferenceResolution = referenceResolution;

        var buttons = new Dictionary<Player, Bottone>();
        foreach (var seat in BallHipposArena.Seats)
        {
            var place = PlaceOf(seat);
            buttons[seat] = Button(canvas.Transform, seat, place.Anchor, place.Button, place.Turned);
            Score(canvas.Transform, seat, place.Anchor, place.Score, place.Turned);
        }
        return buttons;
    }

    static Bottone Button(Transform canvas, Player seat, Vector2 anchor, Vector2 position, bool turned)
    {
        var rect = Rect(canvas, "Button " + seat, anchor, position, new Vector2(ButtonSize), turned);
        var obj = rect.SceneObject;
        obj.AddComponent<Image>().Sprite = BallHipposArt.Button(seat);
        var button = obj.AddComponent<Bottone>();
        var element = new Bottone.Elemento(obj) { SCALA = true };
        element.scala.valorePremuto = new Vector3(0.88f);
        button.AggiungiElementoRuntime(element);
        obj.AddComponent<GameButtonView>().player = seat;
        return button;
    }

    static void Score(Transform canvas, Player seat, Vector2 anchor, Vector2 position, bool turned)
    {
        var rect = Rect(canvas, "Score " + seat, anchor, position, scoreSize, turned);
        var panel = rect.SceneObject.AddComponent<Image>();
        panel.Sprite = BallHipposArt.ScorePanel(seat);
        panel.RaycastTarget = false;

        var valueObj = BallHipposTemplate.Child(rect.SceneObject, "Value", Vector3.Zero);
        var valueRect = valueObj.AddComponent<RectTransform>();
        // Right of the little ball painted on the panel.
        valueRect.AnchorMin = new Vector2(0.42f, 0f);
        valueRect.AnchorMax = new Vector2(0.95f, 1f);
        valueRect.SizeDelta = Vector2.Zero;
        var value = valueObj.AddComponent<Text>();
        value.Content = "0";
        value.FontSize = ScoreFontSize;
        value.FontStyle = FontStyle.Bold;
        value.Color = Color.white;
        value.Alignment = TextAnchor.MiddleCenter;
        value.HorizontalOverflow = HorizontalWrapMode.Overflow;
        value.VerticalOverflow = VerticalWrapMode.Overflow;
        value.RaycastTarget = false;
        var shadow = valueObj.AddComponent<Shadow>();
        shadow.EffectColor = new Color(0f, 0f, 0f, 0.45f);
        shadow.EffectDistance = new Vector2(3f, -4f);

        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
    }

    static RectTransform Rect(Transform canvas, string name, Vector2 anchor, Vector2 position, Vector2 size, bool turned)
    {
        var rect = BallHipposTemplate.Child(canvas.SceneObject, name, Vector3.Zero).AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        if (turned) rect.Transform.LocalRotation = Rotations.Euler(0f, 0f, 180f);
        return rect;
    }
}
