using System.Globalization;

namespace Velmora.Shared.Utils;

/// <summary>
/// Version texts of two to four dot-separated non-negative whole numbers in ASCII digits, and nothing
/// else: no spaces, signs or other digits, which <see cref="Version.Parse(string)"/> lets through.
/// </summary>
public static class VersionText
{
    /// <exception cref="FormatException">The text is not such a version, or a number does not fit an int.</exception>
    public static Version Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return TryParse(text, out var version)
            ? version
            : throw new FormatException("Not a version of two to four dot-separated whole numbers: \"" + text + "\"");
    }

    public static bool TryParse(string? text, out Version version)
    {
        version = null!;
        if (text is null)
            return false;
        string[] parts = text.Split('.');
        if (parts.Length is < 2 or > 4)
            return false;
        var numbers = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length == 0 || !parts[i].All(char.IsAsciiDigit)
                || !int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return false;
        }
        version = numbers.Length switch
        {
            2 => new Version(numbers[0], numbers[1]),
            3 => new Version(numbers[0], numbers[1], numbers[2]),
            _ => new Version(numbers[0], numbers[1], numbers[2], numbers[3]),
        };
        return true;
    }
}
