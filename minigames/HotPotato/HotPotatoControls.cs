using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;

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
    /// <summary>A button whose figure does not hold the potato dims.</summary>
    static readonly SeatButtonLook buttonLook = new(0.9f) { Dimmed = new Color(0.7f, 0.7f, 0.75f, 1f) };
    static readonly ScoreBadgeLook badgeLook = new(FontSize);

    /// <returns>The corner as an anchor (0 or 1 on each axis) and whether the seat reads from the far edge.</returns>
    public static (Vector2 Corner, bool Turned) CornerOf(Player seat) => seat switch
    {
        Player.RED => (new Vector2(1f, 0f), false),
        Player.BLUE => (Vector2.One, true),
        Player.GREEN or Player.RED2 => (new Vector2(0f, 1f), true),
        _ => (Vector2.Zero, false),
    };

    public static Canvas Canvas(string name, Transform parent) => SeatCanvas.Scaled(name, parent);

    /// <summary>A seat's throw button in its corner, shown only when a person plays that seat.</summary>
    public static Bottone Button(Transform canvas, Player seat, FigureLook look)
    {
        var rect = Corner("Button " + seat, canvas, seat, ButtonSize, ButtonInset, ButtonInset);
        var button = SeatButton.Build(rect, seat, HotPotatoArt.Button(seat), buttonLook);
        look.buttonImage = rect.SceneObject.GetComponent<Image>();
        look.buttonView = rect.SceneObject.GetComponent<GameButtonView>();
        return button;
    }

    public static void Scores(Transform parent)
    {
        var canvas = Canvas("Scores", parent);
        foreach (var seat in Enum.GetValues<Player>())
            Badge(canvas.Transform, seat);
    }

    static GameScoreView Badge(Transform canvas, Player seat)
        => SeatScoreBadge.Build(Corner("Score " + seat, canvas, seat, BadgeSize, BadgeAlong, BadgeInset), seat, HotPotatoArt.Badge(seat), badgeLook);

    /// <summary>
    /// A square of <paramref name="size"/> in the seat's corner, <paramref name="along"/> from the side edge and
    /// <paramref name="inset"/> from the top or bottom edge, turned for the far seats (the centred pivot keeps it in place).
    /// </summary>
    static RectTransform Corner(string name, Transform canvas, Player seat, float size, float along, float inset)
    {
        var (corner, turned) = CornerOf(seat);
        var rect = UiRects.Rect(name, canvas);
        float x = along + (corner == Vector2.One ? CloseButtonClearance : 0f);
        UiRects.Place(rect, corner, new Vector2(corner.X > 0f ? -x : x, corner.Y > 0f ? -inset : inset), new Vector2(size));
        if (turned) rect.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        return rect;
    }
}
