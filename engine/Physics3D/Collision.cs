using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A contact between two solid 3D colliders as one of them sees it: <see cref="Collider"/> is the other
/// collider, <see cref="OwnCollider"/> the receiver's own. Normals point away from the other collider.
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] contacts;

    internal Collision(Collider own, Collider other, Vector3 relativeVelocity, Vector3 impulse, ContactPoint[] contacts)
    {
        OwnCollider = own;
        Collider = other;
        Rigidbody = other.AttachedRigidbody;
        OwnRigidbody = own.AttachedRigidbody;
        RelativeVelocity = relativeVelocity;
        Impulse = impulse;
        this.contacts = contacts;
    }

    public Collider Collider { get; }

    public Collider OwnCollider { get; }

    public Rigidbody? Rigidbody { get; }

    public Rigidbody? OwnRigidbody { get; }

    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other body's velocity minus the own one's, taken before the step resolved the contact.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>The push the receiver got from this contact during the step, in newton-seconds.</summary>
    public Vector3 Impulse { get; }

    public IReadOnlyList<ContactPoint> Contacts => contacts;

    public int ContactCount => contacts.Length;

    public ContactPoint GetContact(int index) => contacts[index];
}
