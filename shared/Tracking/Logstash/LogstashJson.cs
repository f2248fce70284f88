using System.Globalization;
using System.Text;

namespace Velmora.Shared;

/// <summary>
/// The wire form of a metrics record: one compact JSON object, fields in order. Texts escape only the
/// quotation mark, the backslash and control characters (and halves of broken surrogate pairs, which
/// UTF-8 cannot carry). Floats take 7 significant digits, or 9 when 7 do not read back to the same float,
/// and ".0" when they would otherwise look like ints; NaN and the infinities are not JSON and become null.
/// </summary>
public static class LogstashJson
{
    public static string Write(LogstashFields fields)
    {
        ArgumentNullException.ThrowIfNull(fields);
        var json = new StringBuilder(128);
        json.Append('{');
        bool first = true;
        foreach (var (name, value) in fields)
        {
            if (!first)
                json.Append(',');
            first = false;
            AppendString(json, name);
            json.Append(':');
            AppendValue(json, value);
        }
        return json.Append('}').ToString();
    }

    /// <summary>The number form of a float field.</summary>
    public static string FormatFloat(float value)
    {
        if (!float.IsFinite(value))
            return "null";
        string text = value.ToString("G7", CultureInfo.InvariantCulture);
        if (float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) != value)
            text = value.ToString("G9", CultureInfo.InvariantCulture);
        if (text.IndexOfAny(['.', 'E', 'e']) < 0)
            text += ".0";
        return text;
    }

    static void AppendValue(StringBuilder json, object? value)
    {
        switch (value)
        {
            case null:
                json.Append("null");
                break;
            case string text:
                AppendString(json, text);
                break;
            case int number:
                json.Append(number.ToString(CultureInfo.InvariantCulture));
                break;
            case float number:
                json.Append(FormatFloat(number));
                break;
            default:
                throw new ArgumentException("A record holds texts, ints and floats, not " + value.GetType().Name);
        }
    }

    static void AppendString(StringBuilder json, string text)
    {
        json.Append('"');
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            switch (c)
            {
                case '"':
                    json.Append("\\\"");
                    break;
                case '\\':
                    json.Append("\\\\");
                    break;
                case '\n':
                    json.Append("\\n");
                    break;
                case '\r':
                    json.Append("\\r");
                    break;
                case '\t':
                    json.Append("\\t");
                    break;
                case '\b':
                    json.Append("\\b");
                    break;
                case '\f':
                    json.Append("\\f");
                    break;
                default:
                    if (char.IsControl(c) || IsBrokenSurrogate(text, i))
                        json.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else
                        json.Append(c);
                    break;
            }
        }
        json.Append('"');
    }

    static bool IsBrokenSurrogate(string text, int i)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c))
            return i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1]);
        if (char.IsLowSurrogate(c))
            return i == 0 || !char.IsHighSurrogate(text[i - 1]);
        return false;
    }
}
