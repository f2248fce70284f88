using System.Numerics;

namespace Velmora.Engine;

/// <summary>A 3D contact or overlap that lasts across steps.</summary>
internal sealed class ColliderPair3D
{
    public Collider A = null!;
    public Collider B = null!;
    public ColliderPairKey Key;
    public int Stamp;
    public bool IsNew;

    // What this step found: from A towards B.
    public Vector3 Normal;
    public Vector3 Point;
    public float Depth;
    public Vector3 RelativeVelocity;
    public Vector3 ImpulseOnB;

    public void Reset(Collider a, Collider b, ColliderPairKey key)
    {
        A = a;
        B = b;
        Key = key;
        Stamp = 0;
        IsNew = true;
    }
}
