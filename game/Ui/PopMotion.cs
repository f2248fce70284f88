using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// How a popup comes and goes: it grows from <see cref="OpenScale"/> while fading in, and shrinks to
/// <see cref="CloseScale"/> while fading out. A null curve is the animation's default ease.
/// </summary>
internal sealed record PopMotion(
    Vector3 OpenScale, float OpenSeconds, AnimationCurve? OpenCurve, float OpenFadeSeconds,
    Vector3 CloseScale, float CloseSeconds, AnimationCurve? CloseCurve, float CloseFadeSeconds,
    AnimationCurve? FadeCurve = null);
