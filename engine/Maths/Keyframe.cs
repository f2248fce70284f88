namespace Velmora.Engine;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>. Tangents are slopes in value per unit of time; an infinite
/// tangent makes the segment a step. Weights are fractions of the neighbouring segment's duration and only
/// count on the sides that <see cref="WeightedMode"/> names.
/// </summary>
public struct Keyframe
{
    public const float DefaultWeight = 1f / 3f;

    public Keyframe()
    {
    }

    public Keyframe(float time, float value)
    {
        Time = time;
        Value = value;
    }

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
    }

    /// <summary>Sets both weights and marks both sides weighted.</summary>
    public Keyframe(float time, float value, float inTangent, float outTangent, float inWeight, float outWeight)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
        InWeight = inWeight;
        OutWeight = outWeight;
        WeightedMode = WeightedMode.Both;
    }

    public float Time { get; set; }
    public float Value { get; set; }
    public float InTangent { get; set; }
    public float OutTangent { get; set; }
    public float InWeight { get; set; } = DefaultWeight;
    public float OutWeight { get; set; } = DefaultWeight;
    public WeightedMode WeightedMode { get; set; }

    public override readonly string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Keyframe({Time}, {Value}, in {InTangent}, out {OutTangent}, {WeightedMode})");
}
