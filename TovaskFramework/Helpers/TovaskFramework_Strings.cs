using Velmora.Engine;

namespace Velmora.Tovask;

// Texts and the description of curve keys.
public static partial class TovaskFramework
{
    /// <summary>Runs of separators collapse into one newVal; separators at either end vanish.</summary>
    public static string Replace(string s, char[] separators, string newVal) =>
        string.Join(newVal, (s ?? string.Empty).Split(separators, StringSplitOptions.RemoveEmptyEntries));

    public static bool Contains(string source, string parolaDaTrovare, StringComparison tipoComparazione) =>
        source is not null && parolaDaTrovare is not null && source.Contains(parolaDaTrovare, tipoComparazione);

    // Numbers in the current culture's default float text, as the rest of the console shows them.
    public static string StampaKeyframe(Keyframe keyframe) =>
        "Time: " + keyframe.Time
        + " ♦ Value: " + keyframe.Value
        + " ♦ InTangent: " + keyframe.InTangent
        + " ♦ OutTangent: " + keyframe.OutTangent
        + " ♦ InWeight: " + keyframe.InWeight
        + " ♦ OutWeight: " + keyframe.OutWeight
        + " ♦ Weighted Mode: " + keyframe.WeightedMode;

    public static string StampaCurvaAnimazione(AnimationCurve curva) => string.Empty;
}
