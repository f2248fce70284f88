using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.UiRects;

namespace Velmora.Quillmates.SlidingPuzzle;

/// <summary>
/// Red's side of the screen: the move counter at the bottom left, and a touch area over the board inside
/// red's button view, so the desktop gives red's keys a finger that presses tiles.
/// </summary>
public static class SlidingPuzzleSeat
{
    static readonly Vector2 panelSize = new(340f, 130f);
    static readonly Vector2 panelCentre = new(220f, 110f);
    const int ScoreFontSize = 70;
    /// <summary>The count sits right of the move icon painted on the panel.</summary>
    static readonly ScoreBadgeLook scoreLook = new(ScoreFontSize) { ValueLeft = 0.55f, ValueRight = 0.95f, ShadowAlpha = 0f };

    public static void Build(Transform root, Camera camera, Vector2 boardSize)
    {
        var view = SceneParts.Child(root.SceneObject, "Red Finger");
        view.AddComponent<GameButtonView>().player = Player.RED;
        var area = SceneParts.Child(view, "Area");
        area.Layer = Layers.IgnoreRaycast;
        area.AddComponent<BoxCollider2D>().Size = boardSize;
        var touchable = area.AddComponent<Touchable>();
        touchable.telecamera = camera;
        touchable.layerMask = 1 << Layers.IgnoreRaycast;
        touchable.permettiSoloTocchiVirtuali = true;

        var canvasObject = new SceneObject("Seats");
        canvasObject.Transform.SetParent(root, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 5;
        var rect = Rect("Score RED", canvas.RectTransform.Transform);
        Place(rect, Vector2.Zero, panelCentre, panelSize);
        SeatScoreBadge.Build(rect, Player.RED, SlidingPuzzleArt.ScorePanel(), scoreLook);
    }
}
