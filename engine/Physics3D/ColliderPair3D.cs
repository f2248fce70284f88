using System.Numerics;

namespace Velmora.Engine;

/// <summary>A 3D contact or overlap that lasts across steps.</summary>
internal sealed class ColliderPair3D : ColliderPair<Collider>
{
    // What this step found: from A towards B.
    public Vector3 Normal;
    public Vector3 Point;
    public float Depth;
    public Vector3 RelativeVelocity;
    public Vector3 ImpulseOnB;
}
