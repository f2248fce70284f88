/*
 * Forwards to the framework's Enum methods; on unknown names Parse throws, while TryParse returns
 * false.
 */
namespace Velmora.Shared.Utilities;

/// <summary>Typed enum parsing and listing; case matters.</summary>
public static class EnumUtil
{
    public static T Parse<T>(string text) where T : struct, Enum => Enum.Parse<T>(text);

    /// <summary>
    /// Numeric text such as "7" also succeeds, even when no member has that value.
    /// </summary>
    public static bool TryParse<T>(string? text, out T value) where T : struct, Enum => Enum.TryParse(text, out value);

    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();
}
