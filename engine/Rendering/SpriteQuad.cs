using System.Numerics;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// One textured rectangle of a drawn sprite. <see cref="LocalMin"/> and <see cref="LocalMax"/> are the
/// local-space corners (units, around the pivot) that show the texture corners <see cref="TexMin"/> and
/// <see cref="TexMax"/> (texture pixels from the bottom left). A flip swaps the local corners, so a
/// corner may be larger than the other.
/// </summary>
public readonly record struct SpriteQuad(Vector2 LocalMin, Vector2 LocalMax, Vector2 TexMin, Vector2 TexMax)
{
    /// <summary>
    /// The quad in the world under <paramref name="localToWorld"/>: the corner at <see cref="LocalMin"/>
    /// and the edges from it to the other corners, four points for the price of three transforms.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void GetWorldCorners(in Matrix4x4 localToWorld, out Vector3 origin, out Vector3 across, out Vector3 up)
    {
        origin = Vector3.Transform(new Vector3(LocalMin, 0f), localToWorld);
        across = Vector3.TransformNormal(new Vector3(LocalMax.X - LocalMin.X, 0f, 0f), localToWorld);
        up = Vector3.TransformNormal(new Vector3(0f, LocalMax.Y - LocalMin.Y, 0f), localToWorld);
    }
}
