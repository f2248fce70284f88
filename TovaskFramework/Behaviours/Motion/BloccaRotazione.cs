using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Holds a world orientation while the parent turns.</summary>
public sealed class BloccaRotazione : Component
{
    /// <summary>Normally the object's own.</summary>
    public Transform? myTransform;

    private Quaternion rotazioneIniziale;

    protected override void Start() => rotazioneIniziale = myTransform!.Rotation;

    protected override void LateUpdate() => myTransform!.Rotation = rotazioneIniziale;
}
