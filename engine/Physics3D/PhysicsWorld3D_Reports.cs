/*
 * Turns the pairs found in a step into enter, stay and exit reports, and retires pairs that no
 * longer touch. It relies on FindContacts having stamped each touching pair with the current
 * stepStamp, so the contact search must come first in the same step. Reports are only queued here,
 * one for each listening side that still exists.
 */
namespace Velmora.Engine;

internal sealed partial class PhysicsWorld3D
{
    private void QueueReports()
    {
        Sweep(collisionOrder, collisionPairs, trigger: false);
        Sweep(triggerOrder, triggerPairs, trigger: true);
    }

    private void Sweep(List<ColliderPair3D> order, Dictionary<ColliderPairKey, ColliderPair3D> pairs, bool trigger)
    {
        // Compacts the list in place while keeping its order: for P, Q, R with Q no longer
        // touching, P and R move to slots 0 and 1 and the last slot is cut off.
        int kept = 0;
        for (int i = 0; i < order.Count; i++)
        {
            var pair = order[i];
            bool current = pair.Stamp == stepStamp;
            var kind = trigger
                ? current ? pair.IsNew ? PhysicsEventKind.TriggerEnter : PhysicsEventKind.TriggerStay : PhysicsEventKind.TriggerExit
                : current ? pair.IsNew ? PhysicsEventKind.CollisionEnter : PhysicsEventKind.CollisionStay : PhysicsEventKind.CollisionExit;
            // Must run before IsNew is cleared and before the pair returns to the pool, since the
            // report is built from the pair's fields.
            if (trigger) QueueTrigger(kind, pair); else QueueCollision(kind, pair);
            if (current)
            {
                pair.IsNew = false;
                order[kept++] = pair;
            }
            else
            {
                pairs.Remove(pair.Key);
                pairPool.Push(pair);
            }
        }
        order.RemoveRange(kept, order.Count - kept);
    }

    private void QueueTrigger(PhysicsEventKind kind, ColliderPair3D pair)
    {
        if (!pair.A.IsDestroyed && reports.Listens<ITriggerHandler>(pair.A)) reports.Add(kind, pair.A, pair.B, null);
        if (!pair.B.IsDestroyed && reports.Listens<ITriggerHandler>(pair.B)) reports.Add(kind, pair.B, pair.A, null);
    }

    private void QueueCollision(PhysicsEventKind kind, ColliderPair3D pair)
    {
        // An exit has no contact this step, so it carries no points or impulse, only the last
        // recorded relative velocity.
        bool exit = kind == PhysicsEventKind.CollisionExit;
        if (!pair.A.IsDestroyed && reports.Listens<ICollisionHandler>(pair.A))
        {
            // The stored normal runs from A to B, so A's report negates it and B's does not.
            // Separation is negated depth: an overlap of 0.02 is reported as -0.02.
            var points = exit ? Array.Empty<ContactPoint>() : new[] { new ContactPoint(pair.Point, -pair.Normal, -pair.Depth) };
            reports.Add(kind, pair.A, pair.B, new Collision(pair.A, pair.B, pair.RelativeVelocity, exit ? default : -pair.ImpulseOnB, points));
        }
        if (!pair.B.IsDestroyed && reports.Listens<ICollisionHandler>(pair.B))
        {
            var points = exit ? Array.Empty<ContactPoint>() : new[] { new ContactPoint(pair.Point, pair.Normal, -pair.Depth) };
            reports.Add(kind, pair.B, pair.A, new Collision(pair.B, pair.A, -pair.RelativeVelocity, exit ? default : pair.ImpulseOnB, points));
        }
    }
}
