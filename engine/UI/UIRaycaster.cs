/*
 * Tests the draw list's graphics against one screen point, from the highest index down, and
 * appends the hits without clearing the caller's list.
 */
using System.Numerics;

namespace Velmora.Engine;

/// <summary>The graphics under a screen point, topmost (last drawn) first.</summary>
internal static class UIRaycaster
{
    public static void Raycast(Vector2 screenPoint, List<RaycastResult> into)
    {
        var graphics = UIDrawList.Graphics;
        for (int i = graphics.Count - 1; i >= 0; i--)
        {
            var g = graphics[i];
            var camera = g.EventCamera;
            if (!g.Raycast(screenPoint, camera)) continue;
            g.RectTransform.ScreenPointToWorldPoint(screenPoint, camera, out var world);
            // Without a camera there is no eye to measure from, so the distance is 0.
            float distance = camera == null ? 0f : Vector3.Distance(camera!.Transform.Position, world);
            into.Add(new RaycastResult(g.SceneObject, g, camera, distance, g.Depth, world, screenPoint));
        }
    }
}
