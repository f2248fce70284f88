/*
 * Answers ray and sphere queries by testing each collider in the world in turn, with no spatial
 * index, and is where a camera's screen point becomes world hits. Both queries call
 * PrepareForQuery before reading any shape, empty the caller's list, skip triggers and layers the
 * caller did not ask for, and sort what is left. HitTest goes through Raycast and then copies the
 * hits out.
 */
using System.Numerics;

namespace Velmora.Engine;

internal sealed partial class PhysicsWorld3D
{
    /// <summary>Every collider the ray enters within <paramref name="maxDistance"/>, nearest first; rays starting inside a shape miss it.</summary>
    public void Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, List<RaycastHit> into)
    {
        PrepareForQuery();
        into.Clear();
        // The list is already empty here, so a zero direction reports no hits instead of
        // normalizing to NaN.
        if (direction.LengthSquared() <= 0f) return;
        var dir = Vector3.Normalize(direction);
        foreach (var c in colliders)
        {
            if (c.IsTrigger && !hitTriggers) continue;
            if ((layerMask & (1 << c.SceneObject.Layer)) == 0) continue;
            if (!Geometry3D.Raycast(c.Shape, origin, dir, maxDistance, out float distance, out var normal)) continue;
            into.Add(new RaycastHit(c, origin + dir * distance, normal, distance));
        }
        into.Sort(static (a, b) =>
        {
            // List.Sort is not stable, so equal distances are settled by Serial to keep the order
            // repeatable.
            int byDistance = a.Distance.CompareTo(b.Distance);
            return byDistance != 0 ? byDistance : a.Collider!.Serial.CompareTo(b.Collider!.Serial);
        });
    }

    /// <summary>Every collider overlapping a sphere, in creation order.</summary>
    public void OverlapSphere(Vector3 center, float radius, int layerMask, bool hitTriggers, List<Collider> into)
    {
        PrepareForQuery();
        into.Clear();
        var probe = Shape3D.Sphere(center, Math.Max(0f, radius));
        foreach (var c in colliders)
        {
            if (c.IsTrigger && !hitTriggers) continue;
            if ((layerMask & (1 << c.SceneObject.Layer)) == 0) continue;
            if (Geometry3D.Overlap(probe, c.Shape)) into.Add(c);
        }
        into.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    /// <summary>
    /// Reused by HitTest between calls, and emptied after each so it does not keep colliders alive.
    /// </summary>
    private readonly List<RaycastHit> hitScratch = new();

    public void HitTest(Camera camera, Vector2 screenPoint, List<WorldHit> into)
    {
        var ray = camera.ScreenPointToRay(new Vector3(screenPoint, 0f));
        // The ray starts on the near plane, so hit distances count from there. Hits are appended
        // to the caller's list, which is not cleared.
        Raycast(ray.Origin, ray.Direction, camera.FarClipPlane, camera.CullingMask, QueriesHitTriggers, hitScratch);
        foreach (var h in hitScratch) into.Add(new WorldHit(h.Collider!.SceneObject, h.Distance, h.Point));
        hitScratch.Clear();
    }
}
