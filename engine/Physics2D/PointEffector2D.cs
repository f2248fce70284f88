using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Pushes away from (positive magnitude) or pulls towards (negative) a point every dynamic body whose
/// collider overlaps one of the triggers on this object, once per physics step. A body is pushed once per
/// step however many of its colliders overlap.
/// </summary>
public sealed class PointEffector2D : Component
{
    // Distances below this (world units) give no direction, and cap the inverse falloffs.
    private const float MinDistance = 1e-3f;

    [Authored] private float forceMagnitude;
    [Authored] private EffectorForceMode2D forceMode = EffectorForceMode2D.InverseLinear;
    [Authored] private float distanceScale = 1f;
    [Authored] private EffectorSelection2D forceSource = EffectorSelection2D.Collider;
    [Authored] private EffectorSelection2D forceTarget = EffectorSelection2D.Rigidbody;
    [Authored] private float drag;
    [Authored] private float angularDrag;
    [Authored] private bool useColliderMask;
    [Authored] private int colliderMask = -1;

    /// <summary>Newtons; negative attracts.</summary>
    public float ForceMagnitude { get => forceMagnitude; set => forceMagnitude = value; }

    public EffectorForceMode2D ForceMode { get => forceMode; set => forceMode = value; }

    /// <summary>Multiplies the distance before the falloff is taken.</summary>
    public float DistanceScale { get => distanceScale; set => distanceScale = Math.Max(1e-4f, value); }

    public EffectorSelection2D ForceSource { get => forceSource; set => forceSource = value; }

    public EffectorSelection2D ForceTarget { get => forceTarget; set => forceTarget = value; }

    /// <summary>Extra linear damping per second on bodies inside.</summary>
    public float Drag { get => drag; set => drag = Math.Max(0f, value); }

    public float AngularDrag { get => angularDrag; set => angularDrag = Math.Max(0f, value); }

    public bool UseColliderMask { get => useColliderMask; set => useColliderMask = value; }

    /// <summary>Layers of the colliders it acts on, when <see cref="UseColliderMask"/> is on.</summary>
    public int ColliderMask { get => colliderMask; set => colliderMask = value; }

    private PhysicsWorld2D? world;

    protected override void OnEnable()
    {
        world = Physics2D.World;
        world.AddEffector(this);
    }

    protected override void OnDisable()
    {
        world?.RemoveEffector(this);
        world = null;
    }

    internal bool Affects(int layer) => !useColliderMask || (colliderMask & (1 << layer)) != 0;

    internal void Push(Collider2D source, Collider2D target, Rigidbody2D body)
    {
        var from = forceSource == EffectorSelection2D.Rigidbody && source.AttachedRigidbody is { } sb
            ? sb.WorldCenterOfMass
            : Centre(source);
        var at = forceTarget == EffectorSelection2D.Rigidbody ? body.WorldCenterOfMass : Centre(target);
        var delta = at - from;
        float distance = delta.Length();
        if (distance > MinDistance)
        {
            float scaled = Math.Max(distance * distanceScale, MinDistance);
            float magnitude = forceMode switch
            {
                EffectorForceMode2D.InverseLinear => forceMagnitude / scaled,
                EffectorForceMode2D.InverseSquared => forceMagnitude / (scaled * scaled),
                _ => forceMagnitude,
            };
            body.AddForceAtPosition(delta / distance * magnitude, at);
        }
        if (drag > 0f) body.AddForce(-body.Velocity * (drag * body.Mass));
        if (angularDrag > 0f) body.AddTorque(-body.AngularVelocity * Mathf.Deg2Rad * angularDrag * body.Inertia);
    }

    private static Vector2 Centre(Collider2D c)
    {
        var b = c.FixtureBounds();
        return new Vector2(b.center.X, b.center.Y);
    }
}
