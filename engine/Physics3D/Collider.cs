using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Base of the 3D shapes. A collider moves with the nearest <see cref="Rigidbody"/> on its object or above
/// it; without one it is static. Its shape follows the transform's position, rotation and scale.
/// </summary>
public abstract class Collider : Component
{
    [Authored] private bool isTrigger;
    [Authored] private Vector3 center;
    [Authored] private PhysicsMaterial? sharedMaterial;

    private PhysicsWorld3D? world;

    public bool IsTrigger { get => isTrigger; set => isTrigger = value; }

    /// <summary>The shape's centre in the object's local units.</summary>
    public Vector3 Center { get => center; set => center = value; }

    public PhysicsMaterial? SharedMaterial { get => sharedMaterial; set => sharedMaterial = value; }

    public Rigidbody? AttachedRigidbody => Attached is { } rb && rb ? rb : null;

    /// <summary>The world box around the shape, now.</summary>
    public Bounds Bounds => WorldShape().Bounds;

    /// <summary>The point of the shape nearest to a world point (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point) => Geometry3D.ClosestPoint(WorldShape(), point);

    /// <summary>This collider alone against a ray; origins inside the shape find nothing.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!Geometry3D.Raycast(WorldShape(), ray.Origin, ray.Direction, maxDistance, out float distance, out var normal)) return false;
        var dir = Vector3.Normalize(ray.Direction);
        hit = new RaycastHit(this, ray.Origin + dir * distance, normal, distance);
        return true;
    }

    internal Rigidbody? Attached;

    internal PhysicsWorld3D? World => world;

    /// <summary>The shape as of the current step (rebuilt at the start of each step and query).</summary>
    internal Shape3D Shape;

    internal float Friction => sharedMaterial?.Friction ?? PhysicsMaterial.DefaultFriction;

    internal float Bounciness => sharedMaterial?.Bounciness ?? 0f;

    internal PhysicsMaterialCombine FrictionCombine => sharedMaterial?.FrictionCombine ?? PhysicsMaterialCombine.Average;

    internal PhysicsMaterialCombine BounceCombine => sharedMaterial?.BounceCombine ?? PhysicsMaterialCombine.Average;

    internal abstract Shape3D WorldShape();

    protected override void OnEnable()
    {
        world = Physics.World;
        world.AddCollider(this);
    }

    protected override void OnDisable()
    {
        world?.RemoveCollider(this);
        world = null;
    }

    internal static float MaxAbs(Vector3 v) => Math.Max(Math.Abs(v.X), Math.Max(Math.Abs(v.Y), Math.Abs(v.Z)));
}
