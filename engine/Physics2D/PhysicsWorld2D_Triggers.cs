using nkast.Aether.Physics2D.Collision;
using ACollision = nkast.Aether.Physics2D.Collision.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Velmora.Engine;

internal sealed partial class PhysicsWorld2D
{
    private readonly Dictionary<ColliderPairKey, ColliderPair2D> triggerPairs = new();
    private readonly List<ColliderPair2D> triggerOrder = new();
    private readonly HashSet<Rigidbody2D> effectorScratch = new();
    private Manifold manifold;

    // The fixture being tested by the overlap query; fields keep the query free of allocations.
    private Collider2D? queryCollider;
    private Fixture? queryFixture;
    private int queryChild;
    private ATransform queryTransform;
    private QueryReportFixtureDelegate? overlapCallback;
    private readonly List<Rigidbody2D> kinematicScratch = new();

    // Where this step's new overlaps start in the trigger order.
    private int newOverlapsFrom;

    /// <summary>
    /// Trigger overlaps of this step. The solver pairs a trigger with anything on a dynamic body (its sensor
    /// contacts, tested in <see cref="CollectCollisions"/>); the engine finds the rest itself: pairs where a
    /// kinematic body meets another kinematic or a static collider. A pair counts when at least one side
    /// moves in the simulation (a dynamic or kinematic body). New overlaps are reported in the creation
    /// order of their colliders.
    /// </summary>
    private void CollectTriggers()
    {
        overlapCallback ??= TestKinematicCandidate;
        foreach (var rb in kinematicScratch)
        {
            foreach (var c in rb.Colliders)
            {
                if (!c.HasLiveFixtures) continue;
                queryCollider = c;
                foreach (var f in c.Fixtures)
                {
                    queryFixture = f;
                    f.Body.GetTransform(out queryTransform);
                    for (int child = 0; child < f.Shape.ChildCount; child++)
                    {
                        queryChild = child;
                        f.Shape.ComputeAABB(out AABB box, ref queryTransform, child);
                        QueryFixtures(overlapCallback, ref box);
                    }
                }
            }
        }
        kinematicScratch.Clear();
        queryCollider = null;
        queryFixture = null;
        triggerOrder.Sort(newOverlapsFrom, triggerOrder.Count - newOverlapsFrom, PairsInCreationOrder.Instance);

        int kept = 0;
        for (int i = 0; i < triggerOrder.Count; i++)
        {
            var pair = triggerOrder[i];
            if (pair.Stamp == stepStamp)
            {
                QueueTrigger(pair.IsNew ? PhysicsEventKind.TriggerEnter : PhysicsEventKind.TriggerStay, pair);
                pair.IsNew = false;
                triggerOrder[kept++] = pair;
            }
            else
            {
                QueueTrigger(PhysicsEventKind.TriggerExit, pair);
                triggerPairs.Remove(pair.Key);
                pairPool.Push(pair);
            }
        }
        triggerOrder.RemoveRange(kept, triggerOrder.Count - kept);
    }

    /// <summary>
    /// The solver keeps a sensor contact for every pair whose boxes meet, but tests it before it moves the
    /// bodies and not at all while they sleep; the overlap is tested here on the poses after the step.
    /// </summary>
    private void TestSensorContact(Contact contact)
    {
        var fa = contact.FixtureA;
        var fb = contact.FixtureB;
        if (fa.Tag is not Collider2D ca || fb.Tag is not Collider2D cb) return;
        // Most boxes that meet hold shapes that do not: the shapes first, the pair's record after.
        fa.Body.GetTransform(out ATransform xa);
        fb.Body.GetTransform(out ATransform xb);
        if (!ShapesOverlap(fa.Shape, contact.ChildIndexA, ref xa, fb.Shape, ref xb)) return;
        var key = ColliderPairKey.Of(ca, cb, out bool swapped);
        if (triggerPairs.TryGetValue(key, out var known) && known.Stamp == stepStamp) return;
        StampOverlap(known, key, swapped ? cb : ca, swapped ? ca : cb);
    }

    private sealed class PairsInCreationOrder : IComparer<ColliderPair2D>
    {
        public static readonly PairsInCreationOrder Instance = new();

        public int Compare(ColliderPair2D? x, ColliderPair2D? y)
        {
            int byA = x!.Key.A.CompareTo(y!.Key.A);
            return byA != 0 ? byA : x.Key.B.CompareTo(y.Key.B);
        }
    }

    private bool TestKinematicCandidate(Fixture other)
    {
        var own = queryCollider!;
        var fixture = queryFixture!;
        if (other.Tag is not Collider2D c || ReferenceEquals(c, own)) return true;
        // The solver's sensor contacts cover dynamic bodies; a pair needs a trigger.
        if (other.Body.BodyType == BodyType.Dynamic || ReferenceEquals(other.Body, fixture.Body)) return true;
        if (!own.IsTrigger && !c.IsTrigger) return true;
        if (!LayersCollide(own.SceneObject.Layer, c.SceneObject.Layer)) return true;
        var key = ColliderPairKey.Of(own, c, out bool swapped);
        if (triggerPairs.TryGetValue(key, out var known) && known.Stamp == stepStamp) return true;

        other.Body.GetTransform(out ATransform otherTransform);
        if (!ShapesOverlap(fixture.Shape, queryChild, ref queryTransform, other.Shape, ref otherTransform)) return true;
        StampOverlap(known, key, swapped ? c : own, swapped ? own : c);
        return true;
    }

    /// <summary>Marks two colliders as overlapping in this step; <paramref name="a"/> is the one created first.</summary>
    private void StampOverlap(ColliderPair2D? known, ColliderPairKey key, Collider2D a, Collider2D b)
    {
        if (known is null)
        {
            known = pairPool.Count > 0 ? pairPool.Pop() : new ColliderPair2D();
            known.Reset(a, b, key);
            triggerPairs.Add(key, known);
            triggerOrder.Add(known);
        }
        known.Stamp = stepStamp;
    }

    /// <summary>Exact overlap of two shapes, with the cheap answers (boxes apart, two circles) first.</summary>
    private bool ShapesOverlap(Shape shape, int child, ref ATransform xf, Shape other, ref ATransform otherXf)
    {
        shape.ComputeAABB(out AABB box, ref xf, child);
        for (int c = 0; c < other.ChildCount; c++)
        {
            other.ComputeAABB(out AABB otherBox, ref otherXf, c);
            if (!AABB.TestOverlap(ref box, ref otherBox)) continue;
            // The manifold routines answer without allocating; other pairings take the general test.
            switch (shape, other)
            {
                case (CircleShape a, CircleShape b):
                    ACollision.CollideCircles(ref manifold, a, ref xf, b, ref otherXf);
                    break;
                case (PolygonShape a, CircleShape b):
                    ACollision.CollidePolygonAndCircle(ref manifold, a, ref xf, b, ref otherXf);
                    break;
                case (CircleShape a, PolygonShape b):
                    ACollision.CollidePolygonAndCircle(ref manifold, b, ref otherXf, a, ref xf);
                    break;
                case (PolygonShape a, PolygonShape b):
                    ACollision.CollidePolygons(ref manifold, a, ref xf, b, ref otherXf);
                    break;
                default:
                    if (ACollision.TestOverlap(shape, child, other, c, ref xf, ref otherXf)) return true;
                    continue;
            }
            if (manifold.PointCount > 0) return true;
        }
        return false;
    }

    private void QueueTrigger(PhysicsEventKind kind, ColliderPair2D pair)
    {
        if (!pair.A.IsDestroyed && reports.Listens<ITriggerHandler2D>(pair.A)) reports.Add(kind, pair.A, pair.B, null);
        if (!pair.B.IsDestroyed && reports.Listens<ITriggerHandler2D>(pair.B)) reports.Add(kind, pair.B, pair.A, null);
    }

    /// <summary>Point effectors push or pull the dynamic bodies whose colliders overlapped their triggers in the last step.</summary>
    private void ApplyEffectors()
    {
        foreach (var effector in effectors)
        {
            if (!effector.IsActiveAndEnabled) continue;
            effectorScratch.Clear();
            foreach (var pair in triggerOrder)
            {
                if (pair.Stamp != stepStamp) continue;
                Collider2D? source = null, target = null;
                if (IsEffectorTrigger(effector, pair.A)) { source = pair.A; target = pair.B; }
                else if (IsEffectorTrigger(effector, pair.B)) { source = pair.B; target = pair.A; }
                if (source is null || target!.IsDestroyed) continue;
                if (target.Attached is not { IsDestroyed: false } rb || rb.BodyType != RigidbodyType2D.Dynamic || rb.Body is not { Enabled: true }) continue;
                if (!effector.Affects(target.SceneObject.Layer) || !effectorScratch.Add(rb)) continue;
                effector.Push(source, target, rb);
            }
        }
        effectorScratch.Clear();
    }

    private static bool IsEffectorTrigger(PointEffector2D effector, Collider2D c)
        => c.IsTrigger && ReferenceEquals(c.SceneObject, effector.SceneObject) && !c.IsDestroyed && c.Enabled;
}
