using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Pool;

/// <summary>One spot of a rack: the kind of ball that must stand on it, or <see cref="BilliardType.NONE"/> for any coloured ball.</summary>
public class BilliardLayoutPosition : Component
{
    public BilliardType fixedBilliard = BilliardType.NONE;

    public Vector3 position => Transform.Position;
}
