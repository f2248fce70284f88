namespace Velmora.Engine;

/// <summary>Two colliders (2D or 3D), the one created first as <see cref="A"/>: the key of a contact or an overlap.</summary>
internal readonly record struct ColliderPairKey(long A, long B)
{
    public static ColliderPairKey Of(EngineObject x, EngineObject y, out bool swapped)
    {
        swapped = x.Serial > y.Serial;
        return swapped ? new ColliderPairKey(y.Serial, x.Serial) : new ColliderPairKey(x.Serial, y.Serial);
    }
}
