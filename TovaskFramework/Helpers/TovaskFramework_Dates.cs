using System.Globalization;

namespace Velmora.Tovask;

public static partial class TovaskFramework
{
    private const string FormatoData = "dd/MM/yyyy";
    private const string FormatoDataOrario = "dd/MM/yyyy HH:mm:ss";

    /// <summary>"dd/MM/yyyy HH:mm:ss", or "dd/MM/yyyy" without <paramref name="orario"/>; invariant, 24-hour clock.</summary>
    public static string ConvertiDateTimeInStringa(DateTime dateTime, bool orario = true)
        => dateTime.ToString(orario ? FormatoDataOrario : FormatoData, CultureInfo.InvariantCulture);

    public static string ToStringa(this DateTime dateTime, bool orario = true) => ConvertiDateTimeInStringa(dateTime, orario);

    /// <summary>
    /// A 10-character text is read as "dd/MM/yyyy" (midnight), any other as "dd/MM/yyyy HH:mm:ss"; a text that
    /// does not fit throws <see cref="FormatException"/>.
    /// </summary>
    public static DateTime ConvertiStringaInDateTime(string dateTime)
    {
        ArgumentNullException.ThrowIfNull(dateTime);
        return DateTime.ParseExact(dateTime, dateTime.Length == 10 ? FormatoData : FormatoDataOrario, CultureInfo.InvariantCulture);
    }

    public static DateTime ToDateTime(this string dateTime) => ConvertiStringaInDateTime(dateTime);
}
