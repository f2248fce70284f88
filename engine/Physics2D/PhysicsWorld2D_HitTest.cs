using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Velmora.Engine;

internal sealed partial class PhysicsWorld2D
{
    private readonly List<RaycastHit2D> hitScratch = new();

    /// <summary>
    /// A 3D ray against the 2D shapes, each lying in the plane of its transform's z: every collider whose
    /// shape holds the point where the ray crosses that plane, nearest first. Distances are along the ray.
    /// </summary>
    public void GetRayIntersection(Ray ray, float distance, in ResolvedFilter2D filter, List<RaycastHit2D> into)
    {
        PrepareForQuery();
        into.Clear();
        var dir = ray.Direction;
        if (dir.LengthSquared() <= 0f) return;
        dir = Vector3.Normalize(dir);
        float length = Length(distance);
        if (MathF.Abs(dir.Z) < 1e-6f)
        {
            // Lying in a plane: an ordinary 2D ray among the shapes of that plane.
            Raycast(ray.Origin.ToVector2(), dir.ToVector2(), length, filter, into);
            into.RemoveAll(h => MathF.Abs(h.Collider!.Depth - ray.Origin.Z) > 1e-4f);
            return;
        }
        var start = ray.Origin;
        var end = ray.Origin + dir * length;
        var min = Vector2.Min(start.ToVector2(), end.ToVector2());
        var max = Vector2.Max(start.ToVector2(), end.ToVector2());
        CollectCandidates(new AABB(new AVector2(min.X - PointSlop, min.Y - PointSlop), new AVector2(max.X + PointSlop, max.Y + PointSlop)));
        foreach (var f in candidates)
        {
            var c = (Collider2D)f.Tag;
            if (!filter.Accepts(c) || HasHit(into, c)) continue;
            float t = (c.Depth - start.Z) / dir.Z;
            if (t < 0f || t > length) continue;
            var at = start + dir * t;
            var p = new AVector2(at.X, at.Y);
            if (!f.TestPoint(ref p)) continue;
            var point = new Vector2(at.X, at.Y);
            into.Add(new RaycastHit2D(c, point, new Vector2(0f, 0f), t, float.IsPositiveInfinity(distance) ? 0f : t / distance, point));
        }
        candidates.Clear();
        into.Sort(CompareHits);
    }

    /// <summary>The objects with 2D colliders under a screen point, nearest first; among equals, the one drawn on top.</summary>
    public void HitTest(Camera camera, Vector2 screenPoint, List<WorldHit> into)
    {
        var ray = camera.ScreenPointToRay(new Vector3(screenPoint, 0f));
        GetRayIntersection(ray, camera.FarClipPlane, Resolve(QueryFilter2D.Layers(camera.CullingMask)), hitScratch);
        hitScratch.Sort(static (a, b) =>
        {
            int byDistance = a.Distance.CompareTo(b.Distance);
            if (byDistance != 0) return byDistance;
            return DrawOrder(b.Collider!).CompareTo(DrawOrder(a.Collider!));
        });
        foreach (var h in hitScratch)
            into.Add(new WorldHit(h.Collider!.SceneObject, h.Distance, new Vector3(h.Point, h.Collider.Depth)));
        hitScratch.Clear();
    }

    private static long DrawOrder(Collider2D c)
    {
        var r = c.SceneObject.GetComponent<Renderer>();
        return r is null ? long.MinValue : ((long)r.SortingLayerValue << 32) + r.SortingOrder;
    }

    // A loop rather than a predicate, so camera-ray hit tests allocate nothing per shape.
    private static bool HasHit(List<RaycastHit2D> hits, Collider2D collider)
    {
        foreach (var h in hits)
            if (ReferenceEquals(h.Collider, collider)) return true;
        return false;
    }
}
