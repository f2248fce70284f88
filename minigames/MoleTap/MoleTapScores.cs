using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.MoleTap;

/// <summary>
/// One score badge per seat, in its seat colour, in the screen corners the victory panels use: red bottom
/// right, green (and the second red) bottom left, blue top left, yellow (and the second blue) top right,
/// left of the close button. The seats across the table read theirs turned half a turn.
/// </summary>
public static class MoleTapScores
{
    const float BadgeSize = 136f;
    const int FontSize = 76;
    /// <summary>Canvas units from the screen's edges; the top right one also clears the close button.</summary>
    const float Inset = 36f;
    const float CloseButtonClearance = 190f;
    static readonly ScoreBadgeLook look = new(FontSize) { SeatTint = true, Sliced = true, Overflow = false, ShadowAlpha = 0f };

    public static void Build(Transform parent)
    {
        var canvas = SeatCanvas.Scaled("Scores", parent);
        foreach (var seat in Enum.GetValues<Player>())
            Badge(canvas.Transform, seat);
    }

    static GameScoreView Badge(Transform canvas, Player seat)
    {
        var (corner, turned) = CornerOf(seat);
        var rect = UiRects.Rect("Score " + seat, canvas);
        // Pivot in the middle: the half turn keeps the badge in place, and the number centres on it.
        rect.AnchorMin = rect.AnchorMax = corner;
        rect.SizeDelta = new Vector2(BadgeSize);
        float inX = (corner == Vector2.One ? Inset + CloseButtonClearance : Inset) + BadgeSize / 2f;
        float inY = Inset + BadgeSize / 2f;
        rect.AnchoredPosition = new Vector2(corner.X > 0f ? -inX : inX, corner.Y > 0f ? -inY : inY);
        if (turned) rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        return SeatScoreBadge.Build(rect, seat, MoleTapArt.ScoreBadge(), look);
    }

    /// <returns>The corner as an anchor (0 or 1 on each axis) and whether the badge is turned to face the far side.</returns>
    static (Vector2 Corner, bool Turned) CornerOf(Player seat) => seat switch
    {
        Player.RED => (new Vector2(1f, 0f), false),
        Player.GREEN or Player.RED2 => (Vector2.Zero, false),
        Player.BLUE => (new Vector2(0f, 1f), true),
        _ => (Vector2.One, true),
    };
}
