using System.Text;

namespace Velmora.Tovask;

public static partial class TovaskFramework
{
    /// <summary>
    /// Base64 of the text's UTF-8 bytes; <paramref name="safeMode"/> uses the URL- and file-name-safe alphabet
    /// ('-' and '_' for '+' and '/'), keeping the '=' padding.
    /// </summary>
    public static string ToBase64(string stringa, bool safeMode = false)
    {
        var base64 = Convert.ToBase64String(Encoding.UTF8.GetBytes(stringa));
        return safeMode ? base64.Replace('+', '-').Replace('/', '_') : base64;
    }

    /// <summary>The text back from its Base64; text that is no valid Base64 throws <see cref="FormatException"/>.</summary>
    public static string FromBase64(string stringa, bool safeMode = false)
    {
        if (safeMode) stringa = stringa.Replace('-', '+').Replace('_', '/');
        return Encoding.UTF8.GetString(Convert.FromBase64String(stringa));
    }
}
