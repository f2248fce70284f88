using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Duell;

/// <summary>An item no blade cuts: a strike only knocks it a little round.</summary>
public class UncuttableController : Component, IUncuttableItem
{
    const float KnockDegrees = 35f;
    const float KnockSeconds = 0.15f;

    public void HitByBlade() => TovaskTween.RuotaZ(SceneObject, Transform.LocalEulerAngles.Z + KnockDegrees, KnockSeconds);
}
