using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>
/// One programme of trunk speeds: the phases in order, each blended into from the speed before it, then
/// held; after the last the first comes again, for ever. Needs at least one phase.
/// </summary>
[Serializable]
public class Rotator
{
    public List<RotatorInfo> rotator = new();
    /// <summary>Seconds of the blend from one phase's speed to the next.</summary>
    public float transitionDuration;
    /// <summary>Degrees a second now.</summary>
    [NotAuthored] public float speed;

    public IEnumerator RotateRoutine(Transform tf)
    {
        speed = 0f;
        if (rotator.Count == 0) yield break;
        for (int phase = 0; ; phase = (phase + 1) % rotator.Count)
        {
            var info = rotator[phase];
            float start = speed;
            for (float t = 0f; t < 1f;)
            {
                t += Time.DeltaTime / Math.Max(transitionDuration, 1e-6f);
                speed = start + Math.Clamp(t, 0f, 1f) * (info.speed - start);
                Turn(tf);
                yield return null;
            }
            speed = info.speed;
            for (float t = 0f; t < 1f;)
            {
                t += Time.DeltaTime / Math.Max(info.duration, 1e-6f);
                Turn(tf);
                yield return null;
            }
        }
    }

    /// <summary>Blends the speed down to 0 over <see cref="transitionDuration"/> while turning, then ends.</summary>
    public IEnumerator EndRotationRoutine(Transform tf)
    {
        float start = speed;
        for (float t = 0f; t < 1f;)
        {
            t += Time.DeltaTime / Math.Max(transitionDuration, 1e-6f);
            speed = start * (1f - Math.Clamp(t, 0f, 1f));
            Turn(tf);
            yield return null;
        }
        speed = 0f;
    }

    void Turn(Transform tf)
    {
        if (!tf) return;
        tf.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, speed * Time.DeltaTime * MathF.PI / 180f);
    }
}
