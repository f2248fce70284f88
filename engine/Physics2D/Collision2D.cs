using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A contact between two solid colliders as one of them sees it: <see cref="Collider"/> is the other
/// collider, <see cref="OwnCollider"/> the receiver's own. Normals point away from the other collider.
/// </summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] contacts;

    internal Collision2D(Collider2D own, Collider2D other, Vector2 relativeVelocity, ContactPoint2D[] contacts)
    {
        OwnCollider = own;
        Collider = other;
        Rigidbody = other.AttachedRigidbody;
        OwnRigidbody = own.AttachedRigidbody;
        RelativeVelocity = relativeVelocity;
        this.contacts = contacts;
    }

    /// <summary>The other collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>The receiver's own collider.</summary>
    public Collider2D OwnCollider { get; }

    /// <summary>The other collider's body; none for a static collider.</summary>
    public Rigidbody2D? Rigidbody { get; }

    public Rigidbody2D? OwnRigidbody { get; }

    /// <summary>The other object.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    /// <summary>
    /// The other body's velocity minus the own one's, in world units per second; for the entering contact it is
    /// taken before the step resolved the impact.
    /// </summary>
    public Vector2 RelativeVelocity { get; }

    public IReadOnlyList<ContactPoint2D> Contacts => contacts;

    public int ContactCount => contacts.Length;

    public ContactPoint2D GetContact(int index) => contacts[index];
}
