using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>A shadow that keeps the offset it was created at from the object it follows, and that object's rotation.</summary>
public sealed class ShadowBehaviour : Component
{
    /// <summary>Required when the shadow is created; without it later, the shadow stays put.</summary>
    public Transform? _parentTransform;

    public Vector3 _positionOffset;

    protected override void Awake()
    {
        if (!_parentTransform) throw new InvalidOperationException("ShadowBehaviour needs its parent when it is created.");
        _positionOffset = Transform.Position - _parentTransform!.Position;
    }

    // Late, so the shadow follows moves the parent made in this frame's updates.
    protected override void LateUpdate()
    {
        if (!_parentTransform) return;
        Transform.Position = _parentTransform!.Position + _positionOffset;
        Transform.Rotation = _parentTransform.Rotation;
    }
}
