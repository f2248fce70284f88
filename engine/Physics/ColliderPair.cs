namespace Velmora.Engine;

/// <summary>A contact or overlap of two colliders that lasts across steps; each world adds what its step finds of it.</summary>
internal abstract class ColliderPair<TCollider> where TCollider : Component
{
    public TCollider A = null!;
    public TCollider B = null!;
    public ColliderPairKey Key;

    /// <summary>The step that last saw the pair touching; an older stamp means it has ended.</summary>
    public int Stamp;

    public bool IsNew;

    public virtual void Reset(TCollider a, TCollider b, ColliderPairKey key)
    {
        A = a;
        B = b;
        Key = key;
        Stamp = 0;
        IsNew = true;
    }
}
