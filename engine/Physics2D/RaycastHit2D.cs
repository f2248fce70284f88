using System.Numerics;

namespace Velmora.Engine;

/// <summary>What a 2D query found; converts to false when it found nothing.</summary>
public readonly record struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction, Vector2 centroid)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
        Centroid = centroid;
    }

    public Collider2D? Collider { get; }

    /// <summary>Where the ray or shape touched the collider's surface (the start point for a start inside it).</summary>
    public Vector2 Point { get; }

    /// <summary>The surface normal at the hit, facing the query; the reverse of the direction for a start inside.</summary>
    public Vector2 Normal { get; }

    /// <summary>World units travelled from the start to the hit.</summary>
    public float Distance { get; }

    /// <summary>The distance as a fraction of the query's length (0 for an unbounded query).</summary>
    public float Fraction { get; }

    /// <summary>For shape casts: the shape's centre at the hit; for rays: the hit point.</summary>
    public Vector2 Centroid { get; }

    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    public Transform? Transform => Collider?.Transform;

    public SceneObject? SceneObject => Collider?.SceneObject;

    public static implicit operator bool(RaycastHit2D hit) => hit.Collider is not null;
}
