using nkast.Aether.Physics2D.Collision;
using ACollision = nkast.Aether.Physics2D.Collision.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Velmora.Engine;

internal sealed partial class PhysicsWorld2D
{
    // An unbounded ray or cast stops this far away (world units): far beyond any scene, short enough for float maths.
    private const float UnboundedLength = 100_000f;

    // A point query tests this small box around the point for candidates.
    private const float PointSlop = 1e-4f;

    private readonly List<Fixture> candidates = new();
    private readonly Dictionary<Collider2D, int> hitIndex = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Collider2D> insideScratch = new(ReferenceEqualityComparer.Instance);
    private TOIInput toiInput = new();
    private QueryReportFixtureDelegate? collectCallback;
    private BroadPhaseRayCastCallback? rayCallback;
    private List<RaycastHit2D>? rayHits;
    private ResolvedFilter2D rayFilter;
    private Vector2 rayOrigin;
    private Vector2 rayDirection;
    private float rayLength;
    private bool rayNearestOnly;
    private bool rayClippedWrongly;

    /// <summary>A query's filter with the global defaults filled in.</summary>
    internal readonly record struct ResolvedFilter2D(int LayerMask, float MinDepth, float MaxDepth, bool HitTriggers, bool StartInColliders)
    {
        public bool Accepts(Collider2D c)
        {
            if (c.IsTrigger && !HitTriggers) return false;
            if ((LayerMask & (1 << c.SceneObject.Layer)) == 0) return false;
            if (float.IsNegativeInfinity(MinDepth) && float.IsPositiveInfinity(MaxDepth)) return true;
            float z = c.Depth;
            return z >= MinDepth && z <= MaxDepth;
        }
    }

    public ResolvedFilter2D Resolve(in QueryFilter2D filter)
        => new(filter.LayerMask, filter.MinDepth, filter.MaxDepth, filter.HitTriggers ?? QueriesHitTriggers, filter.StartInColliders ?? QueriesStartInColliders);

    /// <summary>
    /// Every hit along the ray, one per collider, nearest first; a start inside a collider is a hit at
    /// distance 0. With <paramref name="nearestOnly"/> only the nearest hit is kept, and the ray stops
    /// looking beyond it.
    /// </summary>
    public void Raycast(Vector2 origin, Vector2 direction, float distance, in ResolvedFilter2D filter, List<RaycastHit2D> into, bool nearestOnly = false)
    {
        PrepareForQuery();
        into.Clear();
        float length = Length(distance);
        var dir = direction.LengthSquared() > 0f ? Vector2.Normalize(direction) : Vector2.Zero;
        rayHits = into;
        rayFilter = filter;
        rayOrigin = origin;
        rayDirection = dir;
        rayLength = length;
        rayNearestOnly = nearestOnly;
        rayClippedWrongly = false;
        try
        {
            if (length > 0f && dir != Vector2.Zero)
            {
                var input = new RayCastInput { Point1 = origin.ToAether(), Point2 = (origin + dir * length).ToAether(), MaxFraction = 1f };
                Solver.ContactManager.BroadPhase.RayCast(rayCallback ??= OnRayProxy, ref input);
            }
            else
            {
                // A ray going nowhere is a point query.
                CollectAt(origin, PointSlop);
                foreach (var f in candidates)
                    if (rayFilter.Accepts((Collider2D)f.Tag)) TestStartInside(f, (Collider2D)f.Tag);
                candidates.Clear();
            }
        }
        finally
        {
            rayHits = null;
            hitIndex.Clear();
            insideScratch.Clear();
        }
        if (rayClippedWrongly)
        {
            // A collider of several pieces was hit by the ray before the piece holding the start was met.
            Raycast(origin, direction, distance, filter, into);
            KeepNearest(into);
            return;
        }
        into.RemoveAll(static h => h.Collider is null);
        bool bounded = !float.IsPositiveInfinity(distance);
        for (int i = 0; i < into.Count; i++)
        {
            var h = into[i];
            into[i] = new RaycastHit2D(h.Collider!, h.Point, h.Normal, h.Distance, bounded && distance > 0f ? h.Distance / distance : 0f, h.Centroid);
        }
        into.Sort(CompareHits);
        if (nearestOnly) KeepNearest(into);
    }

    private static void KeepNearest(List<RaycastHit2D> hits)
    {
        if (hits.Count > 1) hits.RemoveRange(1, hits.Count - 1);
    }

    /// <summary>
    /// One shape whose box the ray crosses: a start inside it, or where the ray enters it. Returns how much
    /// of the ray is still to search.
    /// </summary>
    private float OnRayProxy(ref RayCastInput input, int proxyId)
    {
        var proxy = Solver.ContactManager.BroadPhase.GetProxy(proxyId);
        var f = proxy.Fixture;
        if (f.Tag is not Collider2D c || !f.Body.Enabled || !rayFilter.Accepts(c)) return input.MaxFraction;
        // Only a shape whose box holds the start can hold the start.
        var box = proxy.AABB;
        bool boxHoldsStart = rayOrigin.X >= box.LowerBound.X && rayOrigin.X <= box.UpperBound.X
            && rayOrigin.Y >= box.LowerBound.Y && rayOrigin.Y <= box.UpperBound.Y;
        if (boxHoldsStart && TestStartInside(f, c)) return input.MaxFraction;
        if (insideScratch.Count > 0 && insideScratch.Contains(c)) return input.MaxFraction;
        if (!f.RayCast(out RayCastOutput output, ref input, proxy.ChildIndex)) return input.MaxFraction;
        float distance = output.Fraction * rayLength;
        var point = rayOrigin + rayDirection * distance;
        Record(c, new RaycastHit2D(c, point, output.Normal.ToNumerics(), distance, 0f, point));
        return rayNearestOnly && output.Fraction > 0f ? output.Fraction : input.MaxFraction;
    }

    /// <summary>Whether the ray starts inside this piece; such a collider is a hit at 0 when starts inside count, else left out.</summary>
    private bool TestStartInside(Fixture f, Collider2D c)
    {
        if (insideScratch.Contains(c)) return true;
        var start = rayOrigin.ToAether();
        if (!f.TestPoint(ref start)) return false;
        insideScratch.Add(c);
        if (hitIndex.TryGetValue(c, out int index))
        {
            // Another piece of it was hit first; with the ray cut short there, nearer hits may be missing.
            if (rayNearestOnly) rayClippedWrongly = true;
            rayHits![index] = default;
            hitIndex.Remove(c);
        }
        if (rayFilter.StartInColliders) Record(c, new RaycastHit2D(c, rayOrigin, -rayDirection, 0f, 0f, rayOrigin));
        return true;
    }

    private void Record(Collider2D c, in RaycastHit2D hit)
    {
        if (hitIndex.TryGetValue(c, out int index))
        {
            if (rayHits![index].Distance > hit.Distance) rayHits[index] = hit;
            return;
        }
        hitIndex[c] = rayHits!.Count;
        rayHits.Add(hit);
    }

    /// <summary>Sweeps a circle along a direction; every collider it touches, nearest first.</summary>
    public void CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, in ResolvedFilter2D filter, List<RaycastHit2D> into)
    {
        PrepareForQuery();
        into.Clear();
        radius = Math.Max(radius, BoxCollider2D.MinExtent);
        float length = Length(distance);
        var dir = direction.LengthSquared() > 0f ? Vector2.Normalize(direction) : Vector2.Zero;
        var end = origin + dir * length;
        var box = new AABB(Vector2.Min(origin, end).ToAether() - new AVector2(radius, radius), Vector2.Max(origin, end).ToAether() + new AVector2(radius, radius));
        CollectCandidates(box);

        var circleProxy = ProbeProxy(radius);
        hitIndex.Clear();
        foreach (var f in candidates)
        {
            var c = (Collider2D)f.Tag;
            if (!filter.Accepts(c)) continue;
            for (int child = 0; child < f.Shape.ChildCount; child++)
            {
                if (!SweepCircle(circleProxy, origin, end, f, child, out float t, out var point, out var normal, out bool startInside)) continue;
                if (startInside && !filter.StartInColliders) continue;
                float d = t * length;
                var centroid = origin + dir * d;
                if (startInside) { point = origin; normal = -dir; }
                var hit = new RaycastHit2D(c, point, normal, d, float.IsPositiveInfinity(distance) || distance <= 0f ? 0f : d / distance, centroid);
                if (hitIndex.TryGetValue(c, out int index))
                {
                    if (into[index].Distance > d) into[index] = hit;
                }
                else
                {
                    hitIndex[c] = into.Count;
                    into.Add(hit);
                }
            }
        }
        candidates.Clear();
        hitIndex.Clear();
        into.Sort(CompareHits);
    }

    private bool SweepCircle(DistanceProxy circleProxy, Vector2 from, Vector2 to, Fixture f, int child, out float t, out Vector2 point, out Vector2 normal, out bool startInside)
    {
        var body = f.Body;
        var shapeProxy = new DistanceProxy(f.Shape, child);
        point = default;
        normal = default;
        t = 0f;
        // Overlapping at the start: the solver's sweep would report a touch at 0 without saying so.
        startInside = ClosestPoints(circleProxy, shapeProxy, from, body, true, out _) <= 0f;
        if (startInside) return true;

        toiInput.ProxyA = circleProxy;
        toiInput.ProxyB = shapeProxy;
        toiInput.SweepA = new Sweep { C0 = from.ToAether(), C = to.ToAether() };
        toiInput.SweepB = new Sweep { LocalCenter = body.LocalCenter, C0 = body.WorldCenter, C = body.WorldCenter, A0 = body.Rotation, A = body.Rotation };
        toiInput.TMax = 1f;
        TimeOfImpact.CalculateTimeOfImpact(out TOIOutput output, ref toiInput);
        if (output.State != TOIOutputState.Touching) return false;
        t = output.T;

        // Between the cores: the shape's own surface (a circle's centre pushed out by its radius).
        var centre = Vector2.Lerp(from, to, t);
        ClosestPoints(circleProxy, shapeProxy, centre, body, false, out var core);
        var away = centre - core;
        normal = away.LengthSquared() > 1e-12f ? Vector2.Normalize(away) : Vector2.Normalize(from - to);
        if (float.IsNaN(normal.X)) normal = Vector2.Zero;
        point = f.Shape.ShapeType == ShapeType.Circle ? core + normal * f.Shape.Radius : core;
        return true;
    }

    /// <summary>
    /// The gap between the circle at <paramref name="centre"/> and the shape, and the shape's nearest point;
    /// with radii, 0 means they overlap; without, the gap and point are between the shapes' cores.
    /// </summary>
    private static float ClosestPoints(DistanceProxy circleProxy, DistanceProxy shapeProxy, Vector2 centre, Body body, bool withRadii, out Vector2 onShape)
    {
        var input = new DistanceInput
        {
            ProxyA = circleProxy,
            ProxyB = shapeProxy,
            TransformA = new ATransform(centre.ToAether(), 0f),
            UseRadii = withRadii,
        };
        body.GetTransform(out input.TransformB);
        Distance.ComputeDistance(out DistanceOutput closest, out SimplexCache _, input);
        onShape = closest.PointB.ToNumerics();
        return closest.Distance;
    }

    /// <summary>The colliders containing a point, in creation order.</summary>
    public void OverlapPoint(Vector2 point, in ResolvedFilter2D filter, List<Collider2D> into)
    {
        PrepareForQuery();
        into.Clear();
        CollectAt(point, PointSlop);
        var p = point.ToAether();
        foreach (var f in candidates)
        {
            var c = (Collider2D)f.Tag;
            if (!filter.Accepts(c) || into.Contains(c)) continue;
            if (f.TestPoint(ref p)) into.Add(c);
        }
        candidates.Clear();
        into.Sort(CompareColliders);
    }

    /// <summary>The colliders overlapping a circle, in creation order.</summary>
    public void OverlapCircle(Vector2 centre, float radius, in ResolvedFilter2D filter, List<Collider2D> into)
    {
        var xf = new ATransform(centre.ToAether(), 0f);
        OverlapShape(ProbeCircle(Math.Max(radius, BoxCollider2D.MinExtent)), ref xf, filter, into);
    }

    /// <summary>The colliders overlapping a box of <paramref name="size"/> turned by <paramref name="angle"/> degrees, in creation order.</summary>
    public void OverlapBox(Vector2 centre, Vector2 size, float angle, in ResolvedFilter2D filter, List<Collider2D> into)
    {
        var half = Vector2.Max(Vector2.Abs(size) / 2f, new Vector2(BoxCollider2D.MinExtent));
        var box = new PolygonShape(new Vertices(4)
        {
            new AVector2(-half.X, -half.Y), new AVector2(half.X, -half.Y), new AVector2(half.X, half.Y), new AVector2(-half.X, half.Y),
        }, 0f);
        var xf = new ATransform(centre.ToAether(), angle * Mathf.Deg2Rad);
        OverlapShape(box, ref xf, filter, into);
    }

    private void OverlapShape(Shape shape, ref ATransform xf, in ResolvedFilter2D filter, List<Collider2D> into)
    {
        PrepareForQuery();
        into.Clear();
        shape.ComputeAABB(out AABB box, ref xf, 0);
        CollectCandidates(box);
        foreach (var f in candidates)
        {
            var c = (Collider2D)f.Tag;
            if (!filter.Accepts(c) || into.Contains(c)) continue;
            f.Body.GetTransform(out ATransform other);
            for (int child = 0; child < f.Shape.ChildCount; child++)
            {
                if (!ACollision.TestOverlap(shape, 0, f.Shape, child, ref xf, ref other)) continue;
                into.Add(c);
                break;
            }
        }
        candidates.Clear();
        into.Sort(CompareColliders);
    }

    // One circle serves every circle query (they do not nest), so casting many small circles allocates nothing.
    private CircleShape? probeCircle;

    private DistanceProxy probeProxy;
    private float probeProxyRadius = -1f;

    private CircleShape ProbeCircle(float radius)
    {
        if (probeCircle is null) probeCircle = new CircleShape(radius, 0f);
        else if (probeCircle.Radius != radius) probeCircle.Radius = radius;
        return probeCircle;
    }

    private DistanceProxy ProbeProxy(float radius)
    {
        if (probeProxyRadius != radius)
        {
            probeProxy = new DistanceProxy(ProbeCircle(radius), 0);
            probeProxyRadius = radius;
        }
        return probeProxy;
    }

    private void CollectAt(Vector2 point, float slop)
        => CollectCandidates(new AABB(new AVector2(point.X - slop, point.Y - slop), new AVector2(point.X + slop, point.Y + slop)));

    private void CollectCandidates(AABB box)
    {
        candidates.Clear();
        QueryFixtures(collectCallback ??= CollectFixture, ref box);
    }

    private bool CollectFixture(Fixture f)
    {
        if (f.Tag is Collider2D && f.Body.Enabled) candidates.Add(f);
        return true;
    }

    private static float Length(float distance)
        => float.IsPositiveInfinity(distance) || distance > UnboundedLength ? UnboundedLength : Math.Max(0f, distance);

    private static int CompareHits(RaycastHit2D a, RaycastHit2D b)
    {
        int byDistance = a.Distance.CompareTo(b.Distance);
        return byDistance != 0 ? byDistance : a.Collider!.Serial.CompareTo(b.Collider!.Serial);
    }

    private static int CompareColliders(Collider2D a, Collider2D b) => a.Serial.CompareTo(b.Serial);
}
