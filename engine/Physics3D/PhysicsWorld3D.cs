using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The engine's own small 3D simulation for one game host: spheres and boxes, dynamic and kinematic bodies,
/// triggers and rays. Transforms are the bodies' poses. One step, in this order: shapes from the
/// transforms, velocities from gravity, forces and damping, contacts and overlaps found, contact impulses
/// (bounce and friction), positions moved and written back, overlaps pushed apart, reports queued.
/// </summary>
internal sealed partial class PhysicsWorld3D : IPhysicsStepper, IWorldHitTester
{
    public const float DefaultGravityY = -9.81f;

    private readonly List<Rigidbody> bodies = new();
    private readonly List<Collider> colliders = new();
    private readonly int[] layerMasks = new int[32];
    private readonly ContactReports3D reports = new();
    private bool attachmentsDirty;
    private int stepStamp;

    public PhysicsWorld3D(GameHost host)
    {
        Host = host;
        Array.Fill(layerMasks, -1);
        host.AddPhysics(this);
        WorldHitTesters.Register(this);
    }

    public GameHost Host { get; }

    public Vector3 Gravity { get; set; } = new(0f, DefaultGravityY, 0f);

    public bool QueriesHitTriggers { get; set; } = true;

    public bool LayersCollide(int a, int b) => (layerMasks[a] & (1 << b)) != 0;

    public void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        if (ignore)
        {
            layerMasks[a] &= ~(1 << b);
            layerMasks[b] &= ~(1 << a);
        }
        else
        {
            layerMasks[a] |= 1 << b;
            layerMasks[b] |= 1 << a;
        }
    }

    public void AddBody(Rigidbody rb)
    {
        if (!bodies.Contains(rb)) bodies.Add(rb);
        attachmentsDirty = true;
    }

    public void RemoveBody(Rigidbody rb)
    {
        bodies.Remove(rb);
        attachmentsDirty = true;
    }

    public void AddCollider(Collider c)
    {
        if (!colliders.Contains(c)) colliders.Add(c);
        attachmentsDirty = true;
    }

    /// <summary>
    /// A collider switched off or destroyed leaves its contacts and overlaps without exit reports, for
    /// either side: only shapes that move apart end a contact in 3D.
    /// </summary>
    public void RemoveCollider(Collider c)
    {
        colliders.Remove(c);
        reports.SwitchedOff(c);
        ForgetPairs(c, collisionOrder, collisionPairs);
        ForgetPairs(c, triggerOrder, triggerPairs);
        attachmentsDirty = true;
    }

    private void ForgetPairs(Collider c, List<ColliderPair3D> order, Dictionary<ColliderPairKey, ColliderPair3D> pairs)
    {
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var pair = order[i];
            if (!ReferenceEquals(pair.A, c) && !ReferenceEquals(pair.B, c)) continue;
            pairs.Remove(pair.Key);
            order.RemoveAt(i);
            pairPool.Push(pair);
        }
    }

    /// <summary>Turns a torque into an angular acceleration with the body's inertia (from its first collider).</summary>
    public Vector3 AngularAcceleration(Rigidbody rb, Vector3 torque)
    {
        ResolveAttachments();
        var inverse = InverseInertiaLocal(rb);
        var q = rb.Transform.Rotation;
        var local = Vector3.Transform(torque, Quaternion.Conjugate(q)) * inverse;
        return Vector3.Transform(local, q);
    }

    private Vector3 InverseInertiaLocal(Rigidbody rb)
    {
        Collider? first = null;
        foreach (var c in colliders)
            if (ReferenceEquals(c.Attached, rb)) { first = c; break; }
        float m = rb.Mass;
        Vector3 inertia;
        if (first is null) inertia = new Vector3(0.4f * m * 0.25f);
        else
        {
            var shape = first.WorldShape();
            if (shape.Kind == ShapeKind3D.Sphere) inertia = new Vector3(0.4f * m * shape.Radius * shape.Radius);
            else
            {
                var s = shape.HalfExtents * 2f;
                inertia = new Vector3(s.Y * s.Y + s.Z * s.Z, s.X * s.X + s.Z * s.Z, s.X * s.X + s.Y * s.Y) * (m / 12f);
            }
        }
        return new Vector3(Inverse(inertia.X), Inverse(inertia.Y), Inverse(inertia.Z));

        static float Inverse(float v) => v > 1e-9f ? 1f / v : 0f;
    }

    /// <summary>Each collider moves with the nearest live body on its object or above.</summary>
    private void ResolveAttachments()
    {
        if (!attachmentsDirty) return;
        attachmentsDirty = false;
        foreach (var c in colliders)
        {
            c.Attached = null;
            for (var t = c.Transform; t is not null && c.Attached is null; t = t.Parent)
                foreach (var comp in t.SceneObject.ComponentList)
                    if (comp is Rigidbody rb && bodies.Contains(rb)) { c.Attached = rb; break; }
        }
    }

    /// <summary>Brings every shape to its transform, for queries between steps.</summary>
    public void PrepareForQuery()
    {
        ResolveAttachments();
        foreach (var c in colliders) c.Shape = c.WorldShape();
    }

    public void Step(float deltaTime)
    {
        if (deltaTime <= 0f) return;
        PrepareForQuery();
        IntegrateVelocities(deltaTime);
        stepStamp++;
        FindContacts(deltaTime);
        SolveContacts();
        IntegratePositions(deltaTime);
        SeparateOverlaps();
        QueueReports();
        reports.Close(Host);
    }

    public void DeliverCallbacks() => reports.DeliverAll();
}
