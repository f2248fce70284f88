using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Velmora.Engine;

/// <summary>A 2D contact or overlap that lasts across steps, with what the current step found of it.</summary>
internal sealed class ColliderPair2D : ColliderPair<Collider2D>
{
    /// <summary>The solver's touching contacts of the pair in this step; read only when a report is heard.</summary>
    public readonly List<Contact> Contacts = new(1);

    /// <summary>From A towards B.</summary>
    public Vector2 Normal;

    public readonly List<Vector2> Points = new(2);

    /// <summary>B's velocity minus A's when the solver saw the contact begin, before it resolved it.</summary>
    public Vector2 ImpactVelocity;

    public bool HasImpact;

    public override void Reset(Collider2D a, Collider2D b, ColliderPairKey key)
    {
        base.Reset(a, b, key);
        Contacts.Clear();
        Normal = Vector2.Zero;
        Points.Clear();
        HasImpact = false;
    }
}
