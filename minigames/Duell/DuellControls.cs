using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Duell;

/// <summary>
/// The seat buttons and scores on a canvas over the table, each in its seat's corner (red bottom left, green
/// top left, blue top right, yellow bottom right; the team's second red and blue take green's and yellow's
/// corners). The button sits up the side edge, clear of the sabre and of the close button; the score along
/// the seat's edge towards the middle. The top seats' pieces are turned half a turn to read from across.
/// </summary>
public static class DuellControls
{
    const float ButtonSize = 220f;
    /// <summary>Canvas units from the side edge and from the seat's edge to the button's centre.</summary>
    static readonly Vector2 buttonInset = new(170f, 330f);
    static readonly Vector2 scoreSize = new(190f, 114f);
    static readonly Vector2 scoreInset = new(560f, 84f);
    const int ScoreFontSize = 72;
    const int CanvasOrder = 5;
    static readonly Vector2 referenceResolution = new(1920f, 1080f);

    public static DuellGameInput Build(Transform root)
    {
        var obj = DuellTemplate.Child("Controls", root);
        obj.AddComponent<Canvas>().SortingOrder = CanvasOrder;
        obj.AddComponent<CanvasScaler>().ReferenceResolution = referenceResolution;
        var area = obj.AddComponent<RectTransform>();
        area.AnchorMin = Vector2.Zero;
        area.AnchorMax = Vector2.One;
        area.SizeDelta = Vector2.Zero;

        var input = obj.AddComponent<DuellGameInput>();
        input._buttonRed = Button(area, Player.RED);
        input._buttonRed2 = Button(area, Player.RED2);
        input._buttonBlue = Button(area, Player.BLUE);
        input._buttonBlue2 = Button(area, Player.BLUE2);
        input._buttonYellow = Button(area, Player.YELLOW);
        input._buttonGreen = Button(area, Player.GREEN);
        foreach (var seat in Enum.GetValues<Player>()) Score(area, seat);
        return input;
    }

    static Bottone Button(RectTransform area, Player seat)
    {
        var rect = Piece(area, "Button " + seat, seat, buttonInset, new Vector2(ButtonSize));
        var obj = rect.SceneObject;
        obj.AddComponent<Image>().Sprite = DuellArt.Button(seat);
        var button = obj.AddComponent<Bottone>();
        var element = new Bottone.Elemento(obj) { SCALA = true, COLORE = true };
        element.scala.valorePremuto = new Vector3(0.88f);
        element.scala.valoreDisattivato = new Vector3(0.85f);
        element.colore.valoreDisattivato = new Color(0.55f, 0.55f, 0.55f, 0.8f);
        button.AggiungiElementoRuntime(element);
        obj.AddComponent<GameButtonView>().player = seat;
        return button;
    }

    static void Score(RectTransform area, Player seat)
    {
        var rect = Piece(area, "Score " + seat, seat, scoreInset, scoreSize);
        var panel = rect.SceneObject.AddComponent<Image>();
        panel.Sprite = DuellArt.ScorePanel(seat);
        panel.Type = ImageType.Sliced;
        panel.RaycastTarget = false;
        var valueObj = DuellTemplate.Child("Value", rect.Transform);
        var valueRect = valueObj.AddComponent<RectTransform>();
        valueRect.AnchorMin = Vector2.Zero;
        valueRect.AnchorMax = Vector2.One;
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
        shadow.EffectColor = new Color(0f, 0f, 0f, 0.4f);
        shadow.EffectDistance = new Vector2(3f, -4f);
        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
    }

    /// <summary>A piece anchored in its seat's corner, <paramref name="inset"/> in from the side and the seat's edge.</summary>
    static RectTransform Piece(RectTransform area, string name, Player seat, Vector2 inset, Vector2 size)
    {
        var corner = DuellTemplate.Corner(seat);
        var anchor = new Vector2(corner.X > 0f ? 1f : 0f, corner.Y > 0f ? 1f : 0f);
        var rect = DuellTemplate.Child(name, area.Transform).AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(-corner.X * inset.X, -corner.Y * inset.Y);
        if (corner.Y > 0f) rect.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        return rect;
    }
}
