using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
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

    static readonly SeatButtonLook buttonLook = new(0.9f) { Dimmed = coloreDisattivato, DimmedScale = 0.88f };
    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.36f, ValueRight = 0.92f };

    public static DiamanteControlsParts Build(Transform root)
    {
        var area = SeatCanvas.Stretched("Controls", root).RectTransform;
        var red = SeatFrame("Red", area.Transform, turned: false);
        var blue = SeatFrame("Blue", area.Transform, turned: true);
        var redButton = Button(red, Player.RED);
        var blueButton = Button(blue, Player.BLUE);
        Score(red, Player.RED);
        Score(blue, Player.BLUE);
        return new DiamanteControlsParts(redButton, blueButton, blueButton.SceneObject);
    }

    /// <summary>The button in the right end corner of its seat's half.</summary>
    static Bottone Button(RectTransform half, Player seat)
    {
        var rect = Rect("Button " + seat, half.Transform);
        PlaceAlongEdge(rect, 1f, new Vector2(ButtonInset), new Vector2(ButtonSize));
        return SeatButton.Build(rect, seat, DiamanteArt.Button(seat), buttonLook);
    }

    static void Score(RectTransform half, Player seat)
    {
        var rect = Rect("Score " + seat, half.Transform);
        PlaceAlongEdge(rect, 0f, scoreInset, scoreSize);
        SeatScoreBadge.Build(rect, seat, DiamanteArt.ScorePanel(seat), scoreLook);
    }
}
