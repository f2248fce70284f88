using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// Red's side of the table: the score at the bottom left, and a touch area over the table inside
/// red's button view, so the desktop gives red's keys a finger; its press is the table's pointer.
/// </summary>
public static class SolitaireSeat
{
    static readonly Vector2 panelSize = new(260f, 120f);
    static readonly Vector2 panelCentre = new(150f, 90f);
    const int ScoreFontSize = 64;

    /// <param name="area">The finger's reach in world units: the table short of the close button's strip, whose
    /// button would otherwise be the finger's only step target.</param>
    public static void Build(Transform root, Camera camera, Rect area)
    {
        var view = SolitaireTemplate.Child(root.SceneObject, "Red Finger");
        view.AddComponent<GameButtonView>().player = Player.RED;
        var areaObject = SolitaireTemplate.Child(view, "Area");
        // Off the layers the table's point queries read, so it never hides a card.
        areaObject.Layer = Layers.IgnoreRaycast;
        areaObject.Transform.LocalPosition = new Vector3(area.center, 0f);
        areaObject.AddComponent<BoxCollider2D>().Size = area.size;
        var touchable = areaObject.AddComponent<Touchable>();
        touchable.telecamera = camera;
        touchable.layerMask = 1 << Layers.IgnoreRaycast;
        touchable.permettiSoloTocchiVirtuali = true;

        var canvas = SeatCanvas.Stretched("Seats", root);
        var rect = Rect("Score RED", canvas.RectTransform.Transform);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = panelSize;
        rect.AnchoredPosition = panelCentre;
        // The number sits right of the star painted on the panel.
        SeatScoreBadge.Build(rect, Player.RED, SolitaireArt.ScorePanel(), new ScoreBadgeLook(ScoreFontSize) { ValueLeft = 0.42f, ValueRight = 0.95f });
    }
}
