using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;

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
    static readonly SeatButtonLook buttonLook = new(0.88f);
    /// <summary>The number sits right of the little ball painted on the panel.</summary>
    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.42f, ValueRight = 0.95f, ShadowAlpha = 0.45f };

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
        var canvas = SeatCanvas.Scaled("Controls", root);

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
        => SeatButton.Build(Rect(canvas, "Button " + seat, anchor, position, new Vector2(ButtonSize), turned), seat, BallHipposArt.Button(seat), buttonLook);

    static void Score(Transform canvas, Player seat, Vector2 anchor, Vector2 position, bool turned)
        => SeatScoreBadge.Build(Rect(canvas, "Score " + seat, anchor, position, scoreSize, turned), seat, BallHipposArt.ScorePanel(seat), scoreLook);

    static RectTransform Rect(Transform canvas, string name, Vector2 anchor, Vector2 position, Vector2 size, bool turned)
    {
        var rect = UiRects.Rect(name, canvas);
        UiRects.Place(rect, anchor, position, size);
        if (turned) rect.Transform.LocalRotation = Rotations.Euler(0f, 0f, 180f);
        return rect;
    }
}
