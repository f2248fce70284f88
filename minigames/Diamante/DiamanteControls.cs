using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.Diamante;

/// <summary>The seats' buttons and the controls group of the blue seat, which the computer's match hides.</summary>
public sealed record DiamanteControlsParts(Bottone RedButton, Bottone BlueButton, SceneObject BluControls);

/// <summary>
/// The seats' buttons and scores on a canvas over the table. Red sits at the bottom edge: its button in
/// the bottom right corner, its score left of the middle. Blue sits across the table, its half turned half
/// a turn so it reads upright from the top edge: button top left, score right of the middle, clear of the
/// match screen's close button in the top right corner.
/// </summary>
public static class DiamanteControls
{
    const float ButtonSize = 260f;
    /// <summary>Canvas units from the corner to the button's centre.</summary>
    const float ButtonInset = 190f;
    static readonly Vector2 scoreSize = new(300f, 130f);
    /// <summary>Canvas units from the side and the edge to the score's centre.</summary>
    static readonly Vector2 scoreInset = new(430f, 95f);
    const int ScoreFontSize = 72;
    /// <summary>A locked-out button dims, so its seat sees it cannot try again yet.</summary>
    static readonly Color coloreDisattivato = new(0.55f, 0.55f, 0.6f, 1f);

    public static DiamanteControlsParts Build(Transform root)
    {
        var canvasObject = new SceneObject("Controls");
        canvasObject.Transform.SetParent(root, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 5;
        var area = canvas.RectTransform;
        Stretch(area);

        var red = Half(area, "Red", turned: false);
        var blue = Half(area, "Blue", turned: true);
        var redButton = Button(red, Player.RED);
        var blueButton = Button(blue, Player.BLUE);
        Score(red, Player.RED);
        Score(blue, Player.BLUE);
        return new DiamanteControlsParts(redButton, blueButton, blueButton.SceneObject);
    }

    /// <summary>A full-screen frame for one seat, turned half a turn for the seat across the table.</summary>
    static RectTransform Half(RectTransform parent, string name, bool turned)
    {
        var half = Rect(name, parent.Transform);
        Stretch(half);
        if (turned) half.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        return half;
    }

    static Bottone Button(RectTransform half, Player seat)
    {
        var rect = Rect("Button " + seat, half.Transform);
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(ButtonSize);
        rect.AnchoredPosition = new Vector2(-ButtonInset, ButtonInset);
        var obj = rect.SceneObject;
        obj.AddComponent<Image>().Sprite = DiamanteArt.Button(seat);
        var button = obj.AddComponent<Bottone>();
        var element = new Bottone.Elemento(obj) { SCALA = true, COLORE = true };
        element.scala.valorePremuto = new Vector3(0.9f);
        element.scala.valoreDisattivato = new Vector3(0.88f);
        element.colore.valorePremuto = Color.white;
        element.colore.valoreDisattivato = coloreDisattivato;
        button.AggiungiElementoRuntime(element);
        obj.AddComponent<GameButtonView>().player = seat;
        return button;
    }

    static GameScoreView Score(RectTransform half, Player seat)
    {
        var rect = Rect("Score " + seat, half.Transform);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = scoreSize;
        rect.AnchoredPosition = scoreInset;
        var panel = rect.SceneObject.AddComponent<Image>();
        panel.Sprite = DiamanteArt.ScorePanel(seat);
        panel.RaycastTarget = false;

        var valueRect = Rect("Value", rect.Transform);
        valueRect.AnchorMin = new Vector2(0.36f, 0f);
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
        shadow.EffectColor = new Color(0f, 0f, 0f, 0.35f);
        shadow.EffectDistance = new Vector2(3f, -4f);

        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
        return view;
    }
}
