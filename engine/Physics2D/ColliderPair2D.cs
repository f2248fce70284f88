using System.Numerics;

namespace Velmora.Engine;

/// <summary>A contact or overlap that lasts across steps, with what the current step found of it.</summary>
internal sealed class ColliderPair2D
{
    public Collider2D A = null!;
    public Collider2D B = null!;
    public ColliderPairKey Key;

    /// <summary>The step that last saw the pair touching; an older stamp means it has ended.</summary>
    public int Stamp;

    public bool IsNew;

    /// <summary>From A towards B.</summary>
    public Vector2 Normal;

    public readonly List<Vector2> Points = new(2);

    /// <summary>B's velocity minus A's when the solver saw the contact begin, before it resolved it.</summary>
    public Vector2 ImpactVelocity;

    public bool HasImpact;

    public void Reset(Collider2D a, Collider2D b, ColliderPairKey key)
    {
        A = a;
        B = b;
        Key = key;
        Stamp = 0;
        IsNew = true;
        Normal = Vector2.Zero;
        Points.Clear();
        HasImpact = false;
    }
}
