using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>One part of a seat button that swells while pressed.</summary>
[Serializable]
public class GameButtonAnimationData
{
    public SceneObject? Target;
    /// <summary>Seconds of real time.</summary>
    public float Duration = 0.1f;
    /// <summary>Eases in and out (3t² - 2t³).</summary>
    public AnimationCurve Curve = new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
    public Vector3 InitialScale = Vector3.One;
    public Vector3 PressedScale = new(1.1f);
}
