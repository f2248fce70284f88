using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Archery;

/// <summary>Each seat's score in its colour beside its bow, on the side away from its quiver; the top seats' read upright from the far edge.</summary>
public static class ArcheryScores
{
    const float BadgeSize = 130f;
    /// <summary>Canvas units from the bow's centre to the badge, and from the edge.</summary>
    const float DaArco = 260f;
    const float DalBordo = 90f;
    const int FontSize = 72;
    static readonly ScoreBadgeLook look = new(FontSize) { SeatTint = true, Sliced = true, Overflow = false };

    public static void Build(Transform parent)
    {
        var canvas = SeatCanvas.Scaled("Scores", parent);
        foreach (var seat in Enum.GetValues<Player>()) Badge(canvas.Transform, seat);
    }

    static void Badge(Transform canvas, Player seat)
    {
        var giocatore = (Giocatore)(int)seat;
        bool basso = ArcoArchery.IsInBasso(giocatore);
        var bow = ArcheryStations.Posizione(giocatore) * 100f;
        var rect = UiRects.Rect("Score " + seat, canvas);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, basso ? 0f : 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(BadgeSize);
        // The bow's own left, where its quiver is not: a top station is turned half a turn.
        float x = bow.X + (basso ? -DaArco : DaArco);
        rect.AnchoredPosition = new Vector2(x, basso ? DalBordo : -DalBordo);
        if (!basso) rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        SeatScoreBadge.Build(rect, seat, ArcheryArt.Badge(), look);
    }
}
