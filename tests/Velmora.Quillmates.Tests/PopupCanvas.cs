using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests;

/// <summary>The popups' container as the "Main" scene holds it: a "Popups" area over a whole canvas, with the popup manager and its routine queue.</summary>
static class PopupCanvas
{
    public static PopupManager Place()
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var popups = new SceneObject("Popups", typeof(RoutineQueueComponent));
        popups.Transform.SetParent(canvas.Transform, false);
        var area = popups.AddComponent<RectTransform>();
        area.AnchorMin = Vector2.Zero;
        area.AnchorMax = Vector2.One;
        area.SizeDelta = Vector2.Zero;
        return popups.AddComponent<PopupManager>();
    }
}
