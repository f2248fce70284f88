using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.HotPotato;

/// <summary>
/// The seats' throw buttons and score badges, each in its seat's corner of the screen next to its figure:
/// red bottom right, blue top right (left of the close button), green and the second red top left, yellow
/// and the second blue bottom left. The seats along the top edge read theirs turned half a turn.
/// </summary>
public static class HotPotatoControls
{
    const float ButtonSize = 230f;
    const float BadgeSize = 130f;
    /// <summary>Canvas units from the screen's edges to the button's centre.</summary>
    const float ButtonInset = 150f;
    /// <summary>The badge sits beside the button, towards the middle of the edge.</summary>
    const float BadgeAlong = 345f;
    const float BadgeInset = 110f;
    /// <summary>Keeps blue's corner clear of the match screen's close button.</summary>
    const float CloseButtonClearance = 170f;
    const int FontSize = 76;
    const int SortingOrder = 5;
    static readonly Vector2 referenceResolution = new(1920f, 1080f);
    /// <summary>A button whose figure does not hold the potato dims.</summary>
    static readonly Color inactiveTint = new(0.7f, 0.7f, 0.75f, 1f);

    /// <returns>The corner as an anchor (0 or 1 on each axis) and whether the seat reads from the far edge.</returns>
    public static (Vector2 Corner, bool Turned) CornerOf(Player seat) => seat switch
    {
        Player.RED => (new Vector2(1f, 0f), false),
        Player.BLUE => (Vector2.One, true),
        Player.GREEN or Player.RED2 => (new Vector2(0f, 1f), true),
        _ => (Vector2.Zero, false),
    };

    public static Canvas Canvas(string name, Transform parent)
    {
        var obj = HotPotatoTemplate.Child(name, parent);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        obj.AddComponent<CanvasScaler>().ReferenceResolution = referenceResolution;
        return canvas;
    }

    /// <summary>A seat's throw button in its corner, shown only when a person plays that seat.</summary>
    public static Bottone Button(Transform canvas, Player seat, FigureLook look)
    {
        var obj = Corner("Button " + seat, canvas, seat, ButtonSize, ButtonInset, ButtonInset);
        var image = obj.AddComponent<Image>();
        image.Sprite = HotPotatoArt.Button(seat);
        var button = obj.AddComponent<Bottone>();
        var element = new Bottone.Elemento(obj) { SCALA = true, COLORE = true };
        element.scala.valorePremuto = new Vector3(0.9f);
        element.scala.valoreDisattivato = new Vector3(0.85f);
        element.colore.valorePremuto = Color.white;
        element.colore.valoreDisattivato = inactiveTint;
        button.AggiungiElementoRuntime(element);
        var view = obj.AddComponent<GameButtonView>();
        view.player = seat;
        look.buttonImage = image;
        look.buttonView = view;
        return button;
    }

    public static void Scores(Transform parent)
    {
        var canvas = Canvas("Scores", parent);
        foreach (var seat in Enum.GetValues<Player>())
            Badge(canvas.Transform, seat);
    }

    static GameScoreView Badge(Transform canvas, Player seat)
    {
        var obj = Corner("Score " + seat, canvas, seat, BadgeSize, BadgeAlong, BadgeInset);
        var badge = obj.AddComponent<Image>();
        badge.Sprite = HotPotatoArt.Badge(seat);
        badge.RaycastTarget = false;

        var valueObj = HotPotatoTemplate.Child("Value", obj.Transform);
        var valueRect = valueObj.AddComponent<RectTransform>();
        valueRect.AnchorMin = Vector2.Zero;
        valueRect.AnchorMax = Vector2.One;
        valueRect.SizeDelta = Vector2.Zero;
        var value = valueObj.AddComponent<Text>();
        value.Content = "0";
        value.FontSize = FontSize;
        value.FontStyle = FontStyle.Bold;
        value.Alignment = TextAnchor.MiddleCenter;
        value.Color = Color.white;
        value.HorizontalOverflow = HorizontalWrapMode.Overflow;
        value.VerticalOverflow = VerticalWrapMode.Overflow;
        value.RaycastTarget = false;
        var shadow = valueObj.AddComponent<Shadow>();
        shadow.EffectColor = new Color(0f, 0f, 0f, 0.35f);
        shadow.EffectDistance = new Vector2(3f, -4f);

        var view = obj.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
        return view;
    }

    /// <summary>
    /// A square of <paramref name="size"/> in the seat's corner, <paramref name="along"/> from the side edge and
    /// <paramref name="inset"/> from the top or bottom edge, turned for the far seats (the centred pivot keeps it in place).
    /// </summary>
    static SceneObject Corner(string name, Transform canvas, Player seat, float size, float along, float inset)
    {
        var (corner, turned) = CornerOf(seat);
        var obj = HotPotatoTemplate.Child(name, canvas);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = corner;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(size);
        float x = along + (corner == Vector2.One ? CloseButtonClearance : 0f);
        rect.AnchoredPosition = new Vector2(corner.X > 0f ? -x : x, corner.Y > 0f ? -inset : inset);
        if (turned) rect.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        return obj;
    }
}
