using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Duell;

/// <summary>The duel's camera; a strike on an uncuttable item jolts it.</summary>
public class CameraController : Component
{
    public static readonly Vector3 RestPosition = new(0f, 0f, -10f);
    const float ShakeSeconds = 0.2f;
    const float ShakeMagnitude = 0.2f;

    public void ShakeCamera() => TovaskTween.Shake(SceneObject, ShakeSeconds, ShakeMagnitude, RestPosition);
}
