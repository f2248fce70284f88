/*
 * Holds one of four ways to give a number and works the number out on request. Each constructor
 * sets the mode and the fields that mode reads, and Evaluate switches on the mode. Evaluate draws
 * nothing itself: the caller passes the blend factor.
 */
namespace Velmora.Engine;

/// <summary>A number that is a constant, random between two constants, or read from one or two curves.</summary>
public struct MinMaxCurve
{
    /// <summary>
    /// Constant is the zero value, so a default struct evaluates to 0.
    /// </summary>
    [Authored] private MinMaxCurveMode mode;
    [Authored] private float constantMin;
    [Authored] private float constantMax;
    [Authored] private AnimationCurve? curveMin;
    [Authored] private AnimationCurve? curveMax;
    /// <summary>
    /// Scales the curve modes only; Evaluate ignores it for constants.
    /// </summary>
    [Authored] private float multiplier;

    public MinMaxCurve(float constant)
    {
        mode = MinMaxCurveMode.Constant;
        constantMin = constantMax = constant;
        multiplier = 1f;
    }

    /// <summary>
    /// The blend is not clamped: for 2 and 6, a random of 0.5 gives 4 and 1.5 gives 8.
    /// </summary>
    public MinMaxCurve(float min, float max)
    {
        mode = MinMaxCurveMode.TwoConstants;
        constantMin = min;
        constantMax = max;
        multiplier = 1f;
    }

    /// <summary>
    /// A single curve goes in curveMax, which Evaluate and Curve read; Constant stays 0 here.
    /// </summary>
    public MinMaxCurve(float multiplier, AnimationCurve curve)
    {
        mode = MinMaxCurveMode.Curve;
        curveMax = curve;
        this.multiplier = multiplier;
    }

    /// <summary>
    /// Blends first, then multiplies: curve values 1 and 3 at random 0.5 with multiplier 10 give
    /// 20. A null curve counts as 0.
    /// </summary>
    public MinMaxCurve(float multiplier, AnimationCurve min, AnimationCurve max)
    {
        mode = MinMaxCurveMode.TwoCurves;
        curveMin = min;
        curveMax = max;
        this.multiplier = multiplier;
    }

    public readonly MinMaxCurveMode Mode => mode;

    /// <summary>The constant (or the upper constant).</summary>
    public readonly float Constant => constantMax;

    public readonly float ConstantMin => constantMin;

    public readonly float ConstantMax => constantMax;

    public readonly float Multiplier => multiplier;

    public readonly AnimationCurve? Curve => curveMax;

    /// <summary>The value at a normalised time with a blend factor from 0 to 1 for the random modes.</summary>
    public readonly float Evaluate(float time, float random = 0.5f) => mode switch
    {
        MinMaxCurveMode.TwoConstants => constantMin + (constantMax - constantMin) * random,
        MinMaxCurveMode.Curve => (curveMax?.Evaluate(time) ?? 0f) * multiplier,
        MinMaxCurveMode.TwoCurves => Mathf.LerpUnclamped(curveMin?.Evaluate(time) ?? 0f, curveMax?.Evaluate(time) ?? 0f, random) * multiplier,
        _ => constantMax,
    };

    public static implicit operator MinMaxCurve(float constant) => new(constant);
}
