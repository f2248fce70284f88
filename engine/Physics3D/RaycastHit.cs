using System.Numerics;

namespace Velmora.Engine;

/// <summary>What a 3D ray met; converts to false when it met nothing.</summary>
public readonly record struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider? Collider { get; }

    public Vector3 Point { get; }

    /// <summary>The surface normal at the hit, facing the ray's start.</summary>
    public Vector3 Normal { get; }

    public float Distance { get; }

    public Rigidbody? Rigidbody => Collider?.AttachedRigidbody;

    public Transform? Transform => Collider?.Transform;

    public SceneObject? SceneObject => Collider?.SceneObject;

    public static implicit operator bool(RaycastHit hit) => hit.Collider is not null;
}
