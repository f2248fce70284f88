/*
 * Compares the solver's contacts with the pairs known from earlier steps and queues what began,
 * went on or ended. OnBeginContact runs inside the solver's step and keeps approach velocities;
 * CollectCollisions runs afterwards, groups contacts by collider pair and marks each pair with
 * stepStamp, so a pair with an older stamp has ended. QueueCollision then builds one report per
 * listening side. Step must clear began before the solver runs and raise stepStamp before
 * collecting.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Vector2 = System.Numerics.Vector2;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Velmora.Engine;

internal sealed partial class PhysicsWorld2D
{
    // Contacts that the solver saw begin in this step, with B's velocity minus A's before the impact was resolved.
    private readonly Dictionary<Contact, Vector2> began = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Both hold the same pairs: the dictionary finds one by key, the list keeps reports in the
    /// order the pairs began touching.
    /// </summary>
    private readonly Dictionary<ColliderPairKey, ColliderPair2D> collisionPairs = new();
    private readonly List<ColliderPair2D> collisionOrder = new();
    private readonly Stack<ColliderPair2D> pairPool = new();

    /// <summary>
    /// The solver pairs shapes only where one body is dynamic, triggers included (as sensor contacts that
    /// only track overlap); the layer matrix decides the rest.
    /// </summary>
    private bool ShouldCollide(Fixture a, Fixture b)
    {
        // RebuildAll installs this filter only while some layer mask differs from -1.
        if (a.Tag is not Collider2D ca || b.Tag is not Collider2D cb) return false;
        return LayersCollide(ca.SceneObject.Layer, cb.SceneObject.Layer);
    }

    private bool OnBeginContact(Contact contact)
    {
        if (IsSensor(contact)) return true;
        // With A moving at (3, 0) and B at rest this stores (-3, 0).
        var va = contact.FixtureA.Body.LinearVelocity;
        var vb = contact.FixtureB.Body.LinearVelocity;
        began[contact] = new Vector2(vb.X - va.X, vb.Y - va.Y);
        return true;
    }

    /// <summary>
    /// Turns the solver's touching contacts into enter, stay and exit reports per pair of colliders; its
    /// sensor contacts mark trigger overlaps for <see cref="CollectTriggers"/>.
    /// </summary>
    private void CollectCollisions()
    {
        newOverlapsFrom = triggerOrder.Count;
        var head = Solver.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (IsSensor(contact))
            {
                TestSensorContact(contact);
                continue;
            }
            // A contact can exist while only the bounding boxes meet, so touching is checked too.
            if (!contact.IsTouching || !contact.Enabled) continue;
            if (contact.FixtureA.Tag is not Collider2D ca || contact.FixtureB.Tag is not Collider2D cb) continue;
            // Several contacts, as from a many-segment edge, share one key and so give one report
            // per side; swapped keeps A and B in the key's order.
            var key = ColliderPairKey.Of(ca, cb, out bool swapped);
            if (!collisionPairs.TryGetValue(key, out var pair))
            {
                pair = pairPool.Count > 0 ? pairPool.Pop() : new ColliderPair2D();
                if (swapped) pair.Reset(cb, ca, key); else pair.Reset(ca, cb, key);
                collisionPairs.Add(key, pair);
                collisionOrder.Add(pair);
            }
            // The first contact in a step drops the earlier step's contacts; later ones only
            // append.
            if (pair.Stamp != stepStamp)
            {
                pair.Stamp = stepStamp;
                pair.Contacts.Clear();
            }
            pair.Contacts.Add(contact);
        }

        // Survivors move forward in place: from P, Q, R with Q ended, P and R stay, kept is 2 and
        // one tail entry is removed.
        int kept = 0;
        for (int i = 0; i < collisionOrder.Count; i++)
        {
            var pair = collisionOrder[i];
            if (pair.Stamp == stepStamp)
            {
                var kind = pair.IsNew ? PhysicsEventKind.CollisionEnter : PhysicsEventKind.CollisionStay;
                QueueCollision(kind, pair);
                // Cleared even when nobody listens, so a handler added later hears stay, not
                // enter.
                pair.IsNew = false;
                collisionOrder[kept++] = pair;
            }
            else
            {
                QueueCollision(PhysicsEventKind.CollisionExit, pair);
                collisionPairs.Remove(pair.Key);
                // Reuse is possible because queued reports hold their own arrays, not the pair.
                pairPool.Push(pair);
            }
        }
        collisionOrder.RemoveRange(kept, collisionOrder.Count - kept);
    }

    private void QueueCollision(PhysicsEventKind kind, ColliderPair2D pair)
    {
        bool toA = !pair.A.IsDestroyed && reports.Listens<ICollisionHandler2D>(pair.A);
        bool toB = !pair.B.IsDestroyed && reports.Listens<ICollisionHandler2D>(pair.B);
        if (!toA && !toB) return;
        // An exit has no current contacts to read, so its report carries no points.
        if (kind != PhysicsEventKind.CollisionExit) ReadContacts(pair);

        Vector2 relative;
        // The solver has already changed the velocities by now, so an enter report prefers those
        // from before the impact.
        if (kind == PhysicsEventKind.CollisionEnter && pair.HasImpact) relative = pair.ImpactVelocity;
        else relative = VelocityOf(pair.B) - VelocityOf(pair.A);

        if (toA)
        {
            // The pair's normal points from A to B. With A on the left it is (1, 0), so A hears
            // (-1, 0) and B hears (1, 0).
            var points = new ContactPoint2D[kind == PhysicsEventKind.CollisionExit ? 0 : pair.Points.Count];
            for (int i = 0; i < points.Length; i++) points[i] = new ContactPoint2D(pair.Points[i], -pair.Normal);
            reports.Add(kind, pair.A, pair.B, new Collision2D(pair.A, pair.B, relative, points));
        }
        if (toB)
        {
            var points = new ContactPoint2D[kind == PhysicsEventKind.CollisionExit ? 0 : pair.Points.Count];
            for (int i = 0; i < points.Length; i++) points[i] = new ContactPoint2D(pair.Points[i], pair.Normal);
            reports.Add(kind, pair.B, pair.A, new Collision2D(pair.B, pair.A, -relative, points));
        }
    }

    /// <summary>The points, normal and impact of the pair's touching contacts in this step, for a report someone hears.</summary>
    private void ReadContacts(ColliderPair2D pair)
    {
        pair.Points.Clear();
        pair.HasImpact = false;
        foreach (var contact in pair.Contacts)
        {
            // The solver may order the fixtures the other way round than the pair, which turns
            // both normal and impact velocity around.
            bool swapped = !ReferenceEquals(contact.FixtureA.Tag, pair.A);
            contact.GetWorldManifold(out AVector2 normal, out FixedArray2<AVector2> points);
            var n = normal.ToNumerics();
            pair.Normal = swapped ? -n : n;
            int count = contact.Manifold.PointCount;
            for (int i = 0; i < count; i++) pair.Points.Add(points[i].ToNumerics());
            if (began.TryGetValue(contact, out var impact))
            {
                pair.ImpactVelocity = swapped ? -impact : impact;
                pair.HasImpact = true;
            }
        }
    }

    private static bool IsSensor(Contact contact) => contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;

    private static Vector2 VelocityOf(Collider2D c)
        => c.Attached is { IsDestroyed: false, Body: { } body } ? body.LinearVelocity.ToNumerics() : Vector2.Zero;

    /// <summary>Whether the two touch in a solid contact or overlap as triggers, as of the last step.</summary>
    /// <summary>The other collider of every solid pair of <paramref name="c"/> touching in the last step.</summary>
    public void CollectTouching(Collider2D c, List<Collider2D> into)
    {
        foreach (var pair in collisionOrder)
        {
            if (pair.Stamp != stepStamp) continue;
            if (ReferenceEquals(pair.A, c)) into.Add(pair.B);
            else if (ReferenceEquals(pair.B, c)) into.Add(pair.A);
        }
    }

    /// <summary>
    /// Answers from the last step's pairs in either argument order, without testing the shapes'
    /// present positions.
    /// </summary>
    public bool AreTouching(Collider2D a, Collider2D b)
    {
        var key = ColliderPairKey.Of(a, b, out _);
        return collisionPairs.TryGetValue(key, out var pair) && pair.Stamp == stepStamp
            || triggerPairs.TryGetValue(key, out var overlap) && overlap.Stamp == stepStamp;
    }
}
