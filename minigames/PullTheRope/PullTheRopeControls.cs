using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.PullTheRope;

/// <summary>
/// The seats' tap buttons and scores on a canvas over the field. Red's team sits at the bottom edge (red
/// on the left, its partner on the right); blue's team across the table at the top edge, its pieces turned
/// half a turn so they read upright from there (blue on the left, its partner on the right, clear of the
/// match screen's close button). Each score sits beside its seat's button, towards the rope.
/// </summary>
public static class PullTheRopeControls
{
    const float ButtonSize = 240f;
    /// <summary>Canvas units from the side edge and from the seat's edge to the button's centre.</summary>
    static readonly Vector2 buttonInset = new(320f, 200f);
    static readonly Vector2 scoreSize = new(280f, 120f);
    /// <summary>Canvas units from the side edge and from the seat's edge to the score's centre.</summary>
    static readonly Vector2 scoreInset = new(620f, 110f);
    const int ScoreFontSize = 70;
    static readonly SeatButtonLook buttonLook = new(0.88f);
    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.34f, ValueRight = 0.92f };

    /// <returns>Each playing seat's button, by seat.</returns>
    public static Dictionary<Player, Bottone> Build(Transform root, ControllerPullTheRope controller)
    {
        var obj = SeatCanvas.Scaled("Controls", root).SceneObject;
        var area = obj.AddComponent<RectTransform>();
        Stretch(area);

        var buttons = new Dictionary<Player, Bottone>();
        foreach (var seat in (Player[])[Player.RED, Player.RED2, Player.BLUE, Player.BLUE2])
        {
            var (anchor, turned) = Place(seat);
            buttons[seat] = Button(area, seat, anchor, turned, controller);
            Score(area, seat, anchor, turned);
        }
        return buttons;
    }

    /// <summary>The corner a seat's pieces sit in, as an anchor, and whether they face the top edge.</summary>
    static (Vector2 Anchor, bool Turned) Place(Player seat) => seat switch
    {
        Player.RED => (Vector2.Zero, false),
        Player.RED2 => (new Vector2(1f, 0f), false),
        // Turned half a turn, blue's left is the screen's right.
        Player.BLUE => (Vector2.One, true),
        _ => (new Vector2(0f, 1f), true),
    };

    /// <summary>A seat's button, tapping for its side: red's team pulls for side 1, blue's for side 2.</summary>
    static Bottone Button(RectTransform area, Player seat, Vector2 anchor, bool turned, ControllerPullTheRope controller)
    {
        var rect = Piece(area, "Button " + seat, anchor, turned, buttonInset, new Vector2(ButtonSize));
        var button = SeatButton.Build(rect, seat, PullTheRopeArt.Button(seat), buttonLook);
        int side = seat.Normalize() == Player.RED ? 1 : 2;
        button.callback.onPress.AddPersistentListener(controller, static (level, s) => level.PullRope(s), side);
        return button;
    }

    static GameScoreView Score(RectTransform area, Player seat, Vector2 anchor, bool turned)
        => SeatScoreBadge.Build(Piece(area, "Score " + seat, anchor, turned, scoreInset, scoreSize), seat, PullTheRopeArt.ScorePanel(seat), scoreLook);

    /// <summary>A piece anchored at its corner, <paramref name="inset"/> in from both edges, turned with its seat.</summary>
    static RectTransform Piece(RectTransform area, string name, Vector2 anchor, bool turned, Vector2 inset, Vector2 size)
    {
        var rect = Rect(name, area.Transform);
        UiRects.Place(rect, anchor, new Vector2(anchor.X > 0f ? -inset.X : inset.X, anchor.Y > 0f ? -inset.Y : inset.Y), size);
        if (turned) rect.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        return rect;
    }
}
