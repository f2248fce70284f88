using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Velmora.Engine;

/// <summary>
/// Makes its object, and the colliders on it and below it, move in the 2D simulation. Settings wait in the
/// component until its object runs; from then on they act on the solver's body at once. The transform and
/// the body stay in step: a pose set on the transform (or on a parent) reaches the body before the next
/// step or query, and after each step the body's pose is written back to the transform (z is kept).
/// Angles are in degrees, angular velocities in degrees per second.
/// </summary>
public sealed partial class Rigidbody2D : Component
{
    [Authored] private RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    [Authored] private bool simulated = true;
    [Authored] private float mass = 1f;
    [Authored] private float gravityScale = 1f;
    [Authored] private float drag;
    [Authored] private float angularDrag = 0.05f;
    [Authored] private RigidbodyConstraints2D constraints;
    [Authored] private CollisionDetectionMode2D collisionDetectionMode;
    [Authored] private PhysicsMaterial2D? sharedMaterial;

    // Held while there is no solver body.
    private Vector2 velocity;
    private float angularVelocity;

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value) return;
            bodyType = value;
            if (Body is null) return;
            Body.BodyType = ToSolver(value);
            world?.BodyTypeChanged(this);
        }
    }

    /// <summary>Shorthand for a kinematic (true) or dynamic (false) body.</summary>
    public bool IsKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Off takes the body and its colliders out of the simulation and the queries, keeping their state.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated == value) return;
            simulated = value;
            if (Body is not null) Body.Enabled = value;
        }
    }

    /// <summary>Kilograms, spread evenly over the colliders' area.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = Math.Max(1e-4f, value);
            world?.MarkMass(this);
        }
    }

    /// <summary>Factor on the world's gravity; negative pulls the other way, 0 floats.</summary>
    public float GravityScale { get => gravityScale; set => gravityScale = value; }

    /// <summary>Linear damping per second: each step multiplies the velocity by (1 − step × drag), not below 0.</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = Math.Max(0f, value);
            if (Body is not null) Body.LinearDamping = drag;
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = Math.Max(0f, value);
            if (Body is not null) Body.AngularDamping = angularDrag;
        }
    }

    /// <summary>Axes the simulation may not move or turn the body along; code may still place it.</summary>
    public RigidbodyConstraints2D Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Body is null) return;
            Body.FixedRotation = FreezeRotation;
            if ((value & RigidbodyConstraints2D.FreezePositionX) != 0 || (value & RigidbodyConstraints2D.FreezePositionY) != 0)
                Velocity = Velocity;
        }
    }

    public bool FreezeRotation
    {
        get => (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => Constraints = value ? constraints | RigidbodyConstraints2D.FreezeRotation : constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    public CollisionDetectionMode2D CollisionDetectionMode
    {
        get => collisionDetectionMode;
        set
        {
            collisionDetectionMode = value;
            if (Body is not null) Body.IsBullet = value == CollisionDetectionMode2D.Continuous;
        }
    }

    /// <summary>The surface of every collider of this body that has none of its own.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            if (ReferenceEquals(sharedMaterial, value)) return;
            sharedMaterial = value;
            foreach (var c in Colliders) c.MaterialChanged();
        }
    }

    /// <summary>World units per second; frozen axes read and stay 0.</summary>
    public Vector2 Velocity
    {
        get => Body is null ? velocity : Body.LinearVelocity.ToNumerics();
        set
        {
            if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) value.X = 0f;
            if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) value.Y = 0f;
            velocity = value;
            if (Body is not null) Body.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is null ? angularVelocity : Body.AngularVelocity * Mathf.Rad2Deg;
        set
        {
            angularVelocity = FreezeRotation ? 0f : value;
            if (Body is not null) Body.AngularVelocity = angularVelocity * Mathf.Deg2Rad;
        }
    }

    /// <summary>The body's position; setting it moves body and transform at once (a teleport).</summary>
    public Vector2 Position
    {
        get => Body is null ? Transform.Position.ToVector2() : Body.Position.ToNumerics();
        set
        {
            var t = Transform;
            t.Position = new Vector3(value, t.Position.Z);
            world?.SyncNow(this);
        }
    }

    /// <summary>The turn about z in degrees; setting it turns body and transform at once.</summary>
    public float Rotation
    {
        get => (Body is null ? AetherConvert.PlaneAngle(Transform) : Body.Rotation) * Mathf.Rad2Deg;
        set
        {
            var t = Transform;
            float delta = value - Rotation;
            t.Rotation = Rotations.AngleAxis(delta, Vector3.UnitZ) * t.Rotation;
            world?.SyncNow(this);
        }
    }

    /// <summary>The centre of mass in world space.</summary>
    public Vector2 WorldCenterOfMass => Body is null ? Position : Body.WorldCenter.ToNumerics();

    /// <summary>Rotational inertia about the centre of mass, in kg·m².</summary>
    public float Inertia => Body?.Inertia ?? 0f;

    public bool IsAwake => Body?.Awake ?? false;

    public void Sleep()
    {
        if (Body is not null) Body.Awake = false;
    }

    public void WakeUp()
    {
        if (Body is not null) Body.Awake = true;
    }

    /// <summary>The colliders moving with this body, in the order they joined it.</summary>
    public IReadOnlyList<Collider2D> AttachedColliders => Colliders;

    protected override void OnEnable() => Physics2D.World.AddBody(this);

    protected override void OnDisable()
    {
        if (Body is not null)
        {
            velocity = Body.LinearVelocity.ToNumerics();
            angularVelocity = Body.AngularVelocity * Mathf.Rad2Deg;
        }
        world?.RemoveBody(this);
    }

    internal static BodyType ToSolver(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };
}
