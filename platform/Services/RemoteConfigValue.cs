using System.Globalization;

namespace Velmora.Platform;

/// <summary>One remote parameter as the service holds it.</summary>
public readonly record struct RemoteConfigValue(RemoteValueSource Source, string Text)
{
    /// <summary>The text read as a whole number (invariant culture); throws <see cref="FormatException"/> when it is none.</summary>
    public long LongValue
    {
        get
        {
            if (long.TryParse(Text, NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out long value))
                return value;
            throw new FormatException("Not a whole number: \"" + Text + "\"");
        }
    }
}
