/*
 * Holds one preference as a kind tag plus one field per kind. The Of overloads choose the kind
 * from the argument's type and leave the other fields at zero or null. Callers check Kind before
 * they read Int, Float or String, since these accessors do not check it. PreferenceTable uses
 * Equals to skip a set that changes nothing, which keeps its version still.
 */
namespace Velmora.Engine;

/// <summary>One stored preference: a value of exactly one kind.</summary>
internal readonly struct PreferenceValue : IEquatable<PreferenceValue>
{
    readonly int intValue;
    readonly float floatValue;
    readonly string? stringValue;

    PreferenceValue(PreferenceKind kind, int intValue, float floatValue, string? stringValue)
    {
        Kind = kind;
        this.intValue = intValue;
        this.floatValue = floatValue;
        this.stringValue = stringValue;
    }

    public PreferenceKind Kind { get; }

    public int Int => intValue;

    public float Float => floatValue;

    /// <summary>
    /// The field is null in int, float and default values; callers get empty text instead.
    /// </summary>
    public string String => stringValue ?? string.Empty;

    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0, null);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);

    public static PreferenceValue Of(string? value) => new(PreferenceKind.String, 0, 0, value ?? string.Empty);

    // Floats compare by bits so that NaN equals itself and -0 differs from 0: both decide whether a save is needed.
    public bool Equals(PreferenceValue other) =>
        Kind == other.Kind && Kind switch
        {
            PreferenceKind.Int => intValue == other.intValue,
            PreferenceKind.Float => BitConverter.SingleToInt32Bits(floatValue) == BitConverter.SingleToInt32Bits(other.floatValue),
            _ => string.Equals(String, other.String, StringComparison.Ordinal),
        };

    public override bool Equals(object? obj) => obj is PreferenceValue other && Equals(other);

    /// <summary>
    /// Hashes the float's bits to agree with Equals, which tells 0 from -0.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Kind, intValue, BitConverter.SingleToInt32Bits(floatValue), stringValue);
}
