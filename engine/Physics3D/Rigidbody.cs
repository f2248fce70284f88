using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Makes its object, and the colliders on it and below it, move in the 3D simulation. The transform is the
/// body's pose: code may set it at any time, and each step writes the new pose back. Velocities are in
/// world units per second, angular velocities in radians per second about world axes.
/// </summary>
public sealed class Rigidbody : Component
{
    [Authored] private float mass = 1f;
    [Authored] private float drag;
    [Authored] private float angularDrag = 0.05f;
    [Authored] private bool isKinematic;
    [Authored] private bool useGravity = true;
    [Authored] private RigidbodyConstraints constraints;
    [Authored] private float maxAngularVelocity = 7f;

    private PhysicsWorld3D? world;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    // Pushes gathered between steps, applied at the start of the next one.
    internal Vector3 PendingAcceleration;
    internal Vector3 PendingVelocityChange;
    internal Vector3 PendingAngularAcceleration;
    internal Vector3 PendingAngularVelocityChange;
    internal bool HasMovePosition;
    internal Vector3 MovePositionTarget;
    internal bool HasMoveRotation;
    internal Quaternion MoveRotationTarget;

    // The velocities being resolved in the current step.
    internal Vector3 SolverVelocity;
    internal Vector3 StepStartVelocity;
    internal Vector3 SolverAngularVelocity;

    /// <summary>Kilograms.</summary>
    public float Mass { get => mass; set => mass = Math.Max(1e-7f, value); }

    /// <summary>Linear damping per second: each step the velocity is divided by (1 + step × drag).</summary>
    public float Drag { get => drag; set => drag = Math.Max(0f, value); }

    public float AngularDrag { get => angularDrag; set => angularDrag = Math.Max(0f, value); }

    /// <summary>Moved only by code (its transform or <see cref="MovePosition"/>); it pushes dynamic bodies and is never pushed.</summary>
    public bool IsKinematic { get => isKinematic; set => isKinematic = value; }

    public bool UseGravity { get => useGravity; set => useGravity = value; }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            velocity = Freeze(velocity, RigidbodyConstraints.FreezePositionX);
            angularVelocity = Freeze(angularVelocity, RigidbodyConstraints.FreezeRotationX);
        }
    }

    /// <summary>The fastest the body may turn, in radians per second.</summary>
    public float MaxAngularVelocity { get => maxAngularVelocity; set => maxAngularVelocity = Math.Max(0f, value); }

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = Freeze(value, RigidbodyConstraints.FreezePositionX);
    }

    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = Freeze(value, RigidbodyConstraints.FreezeRotationX);
    }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    /// <summary>The centre of mass: the object's position.</summary>
    public Vector3 WorldCenterOfMass => Transform.Position;

    internal bool IsDynamic => !isKinematic;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: PendingVelocityChange += force / mass; break;
            default: PendingVelocityChange += force; break;
        }
    }

    /// <summary>A force given along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Transform.TransformDirection(force), mode);

    /// <summary>Pushes at a world point: the force, and the turn it gives about the centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    /// <summary>Newton-metres about world axes (or their per-mass and instant forms, by mode).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAngularAcceleration += world?.AngularAcceleration(this, torque) ?? torque; break;
            case ForceMode.Acceleration: PendingAngularAcceleration += torque; break;
            case ForceMode.Impulse: PendingAngularVelocityChange += world?.AngularAcceleration(this, torque) ?? torque; break;
            default: PendingAngularVelocityChange += torque; break;
        }
    }

    /// <summary>Moves the body to a position during the next step, pushing what it meets on the way.</summary>
    public void MovePosition(Vector3 position)
    {
        HasMovePosition = true;
        MovePositionTarget = position;
    }

    public void MoveRotation(Quaternion rotation)
    {
        HasMoveRotation = true;
        MoveRotationTarget = Quaternion.Normalize(rotation);
    }

    /// <summary>The velocity of a world point fixed to the body.</summary>
    public Vector3 GetPointVelocity(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCenterOfMass);

    protected override void OnEnable()
    {
        world = Physics.World;
        world.AddBody(this);
    }

    protected override void OnDisable()
    {
        world?.RemoveBody(this);
        world = null;
    }

    /// <summary>Zeroes the components on frozen axes; <paramref name="xFlag"/> names the x flag of the group (y and z follow it).</summary>
    internal Vector3 Freeze(Vector3 v, RigidbodyConstraints xFlag)
    {
        var c = (int)constraints;
        int x = (int)xFlag;
        if ((c & x) != 0) v.X = 0f;
        if ((c & (x << 1)) != 0) v.Y = 0f;
        if ((c & (x << 2)) != 0) v.Z = 0f;
        return v;
    }

    internal void SetVelocities(Vector3 linear, Vector3 angular)
    {
        velocity = linear;
        angularVelocity = angular;
    }
}
