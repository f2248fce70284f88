using nkast.Aether.Physics2D.Collision;
using ACollision = nkast.Aether.Physics2D.Collision.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Velmora.Engine;

internal sealed partial class PhysicsWorld2D
{
    private readonly Dictionary<ColliderPairKey, ColliderPair2D> triggerPairs = new();
    private readonly List<ColliderPair2D> triggerOrder = new();
    private readonly HashSet<Rigidbody2D> effectorScratch = new();
    private Manifold manifold;

    // The trigger fixture being tested by the overlap query; fields keep the query free of allocations.
    private Collider2D? queryTrigger;
    private Fixture? queryFixture;
    private int queryChild;
    private ATransform queryTransform;
    private QueryReportFixtureDelegate? overlapCallback;

    /// <summary>
    /// The engine's own overlap pass: every trigger against every shape its box meets. It covers what the
    /// solver does not pair (kinematic with kinematic or static) and does not depend on bodies being awake.
    /// A pair counts when at least one side moves in the simulation (a dynamic or kinematic body).
    /// </summary>
    private void CollectTriggers()
    {
        overlapCallback ??= TestTriggerCandidate;
        foreach (var c in colliders)
        {
            if (!c.IsTrigger || !c.HasLiveFixtures) continue;
            queryTrigger = c;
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
        queryTrigger = null;
        queryFixture = null;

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

    private bool TestTriggerCandidate(Fixture other)
    {
        var trigger = queryTrigger!;
        var fixture = queryFixture!;
        if (other.Tag is not Collider2D c || ReferenceEquals(c, trigger)) return true;
        if (ReferenceEquals(other.Body, fixture.Body)) return true;
        // Two triggers are paired once, from the one created first.
        if (c.IsTrigger && c.Serial < trigger.Serial) return true;
        if (!LayersCollide(trigger.SceneObject.Layer, c.SceneObject.Layer)) return true;
        if (!Moves(trigger) && !Moves(c)) return true;
        var key = ColliderPairKey.Of(trigger, c, out bool swapped);
        if (triggerPairs.TryGetValue(key, out var known) && known.Stamp == stepStamp) return true;

        other.Body.GetTransform(out ATransform otherTransform);
        if (!ShapesOverlap(fixture.Shape, queryChild, ref queryTransform, other.Shape, ref otherTransform)) return true;

        if (known is null)
        {
            known = pairPool.Count > 0 ? pairPool.Pop() : new ColliderPair2D();
            if (swapped) known.Reset(c, trigger, key); else known.Reset(trigger, c, key);
            triggerPairs.Add(key, known);
            triggerOrder.Add(known);
        }
        known.Stamp = stepStamp;
        return true;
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

    private static bool Moves(Collider2D c) => c.Attached is { IsDestroyed: false } rb && rb.MovesInSimulation;

    private void QueueTrigger(PhysicsEventKind kind, ColliderPair2D pair)
    {
        if (!pair.A.IsDestroyed && Listens<ITriggerHandler2D>(pair.A)) events.Add(new PhysicsEvent2D(kind, pair.A, pair.B, null));
        if (!pair.B.IsDestroyed && Listens<ITriggerHandler2D>(pair.B)) events.Add(new PhysicsEvent2D(kind, pair.B, pair.A, null));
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
