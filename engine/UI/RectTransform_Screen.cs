using System.Numerics;

namespace Velmora.Engine;

public sealed partial class RectTransform
{
    /// <summary>
    /// Where a screen point lands on this rectangle's plane, in the rectangle's own space. Without a
    /// camera (screen-overlay canvases) screen pixels are world units; with one, the camera's ray through
    /// the point meets the plane. False when the ray runs parallel to the plane or points away from it.
    /// </summary>
    public bool ScreenPointToLocalPoint(Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        localPoint = default;
        if (!ScreenPointToWorldPoint(screenPoint, camera, out var world)) return false;
        var local = Transform.InverseTransformPoint(world);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    /// <summary>Where a screen point lands on this rectangle's plane, in world space.</summary>
    public bool ScreenPointToWorldPoint(Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        worldPoint = default;
        var normal = Vector3.Transform(Vector3.UnitZ, Transform.Rotation);
        var planePoint = Transform.Position;
        Vector3 origin, direction;
        bool line;
        if (camera == null)
        {
            origin = new Vector3(screenPoint, 0f);
            direction = Vector3.UnitZ;
            line = true;
        }
        else
        {
            var ray = camera!.ScreenPointToRay(new Vector3(screenPoint, 0f));
            origin = ray.Origin;
            direction = ray.Direction;
            line = false;
        }
        float denominator = Vector3.Dot(direction, normal);
        if (MathF.Abs(denominator) < 1e-8f) return false;
        float t = Vector3.Dot(planePoint - origin, normal) / denominator;
        if (!line && t < 0f) return false;
        worldPoint = origin + direction * t;
        return true;
    }

    /// <summary>Whether a screen point falls inside the rectangle (lower edges in, upper edges out).</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera)
        => ScreenPointToLocalPoint(screenPoint, camera, out var local) && Rect.Contains(local);

    /// <summary>A world point as a screen point: through the camera, or unchanged without one (overlay canvases).</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint)
    {
        if (camera == null) return new Vector2(worldPoint.X, worldPoint.Y);
        var s = camera!.WorldToScreenPoint(worldPoint);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The smallest screen box around the four world corners.</summary>
    public Rect GetScreenBounds(Camera? camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        for (int i = 0; i < 4; i++)
        {
            var s = WorldToScreenPoint(camera, corners[i]);
            min = Vector2.Min(min, s);
            max = Vector2.Max(max, s);
        }
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The camera through which this rectangle is seen: none under a screen-overlay canvas (or no canvas).</summary>
    public Camera? EventCamera => Canvas.Of(SceneObject)?.EventCamera;
}
