using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Velmora.Engine;

/// <summary>
/// The 2D simulation of one game host, on the Aether solver. Components register while they are live;
/// structural changes wait in a rebuild list that is flushed before every step and every query, so the
/// solver is never changed while it steps. One step, in this order: rebuild what changed, bring bodies to
/// their transforms, effector forces, gravity and pending moves, the solver's step, write poses back,
/// collect contacts and trigger overlaps into the report queue. <see cref="DeliverCallbacks"/> then hands
/// the queue out (<see cref="ContactReportQueue{TCollider, TCollision}"/> says what a handler's changes drop).
/// </summary>
internal sealed partial class PhysicsWorld2D : IPhysicsStepper, IWorldHitTester
{
    public const float DefaultGravityY = -9.81f;

    private readonly List<Rigidbody2D> bodies = new();
    private readonly List<Collider2D> colliders = new();
    private readonly List<Collider2D> dirty = new();
    private readonly List<Rigidbody2D> massDirty = new();
    private readonly List<PointEffector2D> effectors = new();
    private readonly List<Shape> shapeScratch = new(4);
    private readonly int[] layerMasks = new int[32];
    private readonly ContactReports2D reports = new();
    private readonly TransformChangeLog moved = new();
    private Vector2 gravity = new(0f, DefaultGravityY);
    private int stepStamp;

    public PhysicsWorld2D(GameHost host)
    {
        Host = host;
        Solver = new World(gravity.ToAether());
        Solver.ContactManager.BeginContact = OnBeginContact;
        Array.Fill(layerMasks, -1);
        host.AddPhysics(this);
        WorldHitTesters.Register(this);
    }

    public GameHost Host { get; }

    public World Solver { get; }

    public Vector2 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            Solver.Gravity = value.ToAether();
            foreach (var rb in bodies) rb.WakeUp();
        }
    }

    public bool QueriesHitTriggers { get; set; } = true;

    public bool QueriesStartInColliders { get; set; } = true;

    /// <summary>The layers that objects on <paramref name="layer"/> collide with, as a bit mask.</summary>
    public int GetLayerCollisionMask(int layer) => layerMasks[layer];

    public void SetLayerCollisionMask(int layer, int mask)
    {
        layerMasks[layer] = mask;
        for (int other = 0; other < 32; other++)
        {
            bool collide = (mask & (1 << other)) != 0;
            if (collide) layerMasks[other] |= 1 << layer;
            else layerMasks[other] &= ~(1 << layer);
        }
        RebuildAll();
    }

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
        RebuildAll();
    }

    public bool LayersCollide(int a, int b) => (layerMasks[a] & (1 << b)) != 0;

    public void AddBody(Rigidbody2D rb)
    {
        if (rb.World == this) return;
        rb.Register(this);
        rb.Transform.ChangeLog = moved;
        rb.CreateBody(Solver);
        bodies.Add(rb);
        // Colliders on this object or below now belong to it (or to a body further down).
        foreach (var c in rb.SceneObject.GetComponentsInChildren<Collider2D>(true))
            if (c.World == this) MarkDirty(c);
        MarkMass(rb);
    }

    public void RemoveBody(Rigidbody2D rb)
    {
        if (rb.World != this) return;
        foreach (var c in rb.Colliders.ToArray())
        {
            c.DestroyFixtures();
            MarkDirty(c);
        }
        rb.Colliders.Clear();
        if (rb.Body is not null) Solver.Remove(rb.Body);
        rb.Body = null;
        bodies.Remove(rb);
        massDirty.Remove(rb);
        rb.Unregister();
    }

    public void AddCollider(Collider2D c)
    {
        if (c.World == this) return;
        c.Register(this);
        c.Transform.ChangeLog = moved;
        colliders.Add(c);
        MarkDirty(c);
    }

    public void RemoveCollider(Collider2D c)
    {
        if (c.World != this) return;
        c.DestroyFixtures();
        if (c.StaticBody is not null)
        {
            Solver.Remove(c.StaticBody);
            c.StaticBody = null;
        }
        if (c.Attached is { } rb)
        {
            rb.Colliders.Remove(c);
            MarkMass(rb);
        }
        colliders.Remove(c);
        reports.SwitchedOff(c);
        if (c.Dirty)
        {
            dirty.Remove(c);
            c.Dirty = false;
        }
        // Attached stays set: the end of its contacts is still reported to the body's object.
        c.Unregister();
    }

    public void MarkDirty(Collider2D c)
    {
        if (c.World != this || c.Dirty) return;
        c.Dirty = true;
        dirty.Add(c);
    }

    public void MarkMass(Rigidbody2D rb)
    {
        if (!massDirty.Contains(rb)) massDirty.Add(rb);
    }

    public void AddEffector(PointEffector2D e)
    {
        if (!effectors.Contains(e)) effectors.Add(e);
    }

    public void RemoveEffector(PointEffector2D e) => effectors.Remove(e);

    /// <summary>A kind switch keeps the mass rule and the frozen axes of the body.</summary>
    public void BodyTypeChanged(Rigidbody2D rb)
    {
        MarkMass(rb);
        rb.Body!.FixedRotation = rb.FreezeRotation;
        rb.Body.Awake = true;
    }

    // The solver's own box query makes a closure per call; this goes to its broad phase with one cached callback.
    private BroadPhaseQueryCallback? proxyCallback;
    private QueryReportFixtureDelegate? fixtureCallback;

    /// <summary>Calls <paramref name="callback"/> for every fixture whose box meets <paramref name="box"/>, until it returns false.</summary>
    private void QueryFixtures(QueryReportFixtureDelegate callback, ref AABB box)
    {
        var outer = fixtureCallback;
        fixtureCallback = callback;
        try
        {
            Solver.ContactManager.BroadPhase.Query(proxyCallback ??= OnProxy, ref box);
        }
        finally
        {
            fixtureCallback = outer;
        }
    }

    private bool OnProxy(int proxyId) => fixtureCallback!(Solver.ContactManager.BroadPhase.GetProxy(proxyId).Fixture);

    private void RebuildAll()
    {
        // While every layer meets every other, the solver needs no filter on each new pair.
        bool allMeet = Array.TrueForAll(layerMasks, static m => m == -1);
        Solver.ContactManager.ContactFilter = allMeet ? null : ShouldCollide;
        foreach (var c in colliders) MarkDirty(c);
    }

    public void Step(float deltaTime)
    {
        if (deltaTime <= 0f) return;
        PrepareForQuery();
        CheckLayersAndMaterials();
        ApplyEffectors();
        BeforeSolverStep(deltaTime);
        began.Clear();
        Solver.Step(deltaTime);
        AfterSolverStep();
        stepStamp++;
        CollectCollisions();
        CollectTriggers();
        reports.Close(Host);
    }

    public void DeliverCallbacks() => reports.DeliverAll();

    internal int RegisteredBodyCount => bodies.Count;

    internal int RegisteredColliderCount => colliders.Count;
}
