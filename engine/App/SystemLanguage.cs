/*
 * Gives languages fixed numbers and maps a .NET culture onto them. Application calls FromCulture
 * with the current UI culture to get its starting language, which can be set to another value
 * afterwards. The mapping reads the culture's language code and looks at the full name only for
 * Chinese, where the script or region decides the result. Languages without a case become Unknown.
 */
using System.Globalization;

namespace Velmora.Engine;

/// <summary>
/// The user's language. The numbers are the ones stored in translation assets and settings, so they
/// must never change: the platform's own numbering, alphabetical, with later additions at the end.
/// </summary>
public enum SystemLanguage
{
    Afrikaans = 0,
    Arabic = 1,
    Basque = 2,
    Belarusian = 3,
    Bulgarian = 4,
    Catalan = 5,
    /// <summary>
    /// FromCulture does not return this general value, since a zh culture becomes Simplified or
    /// Traditional; code that handles Chinese must consider all three.
    /// </summary>
    Chinese = 6,
    Czech = 7,
    Danish = 8,
    Dutch = 9,
    English = 10,
    Estonian = 11,
    Faroese = 12,
    Finnish = 13,
    French = 14,
    German = 15,
    Greek = 16,
    Hebrew = 17,
    Hungarian = 18,
    Icelandic = 19,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Latvian = 24,
    Lithuanian = 25,
    Norwegian = 26,
    Polish = 27,
    Portuguese = 28,
    Romanian = 29,
    Russian = 30,
    SerboCroatian = 31,
    Slovak = 32,
    Slovenian = 33,
    Spanish = 34,
    Swedish = 35,
    Thai = 36,
    Turkish = 37,
    Ukrainian = 38,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    /// <summary>
    /// Unknown is neither zero nor the highest number: a default-initialised SystemLanguage is
    /// Afrikaans, so a missing value has to be set to Unknown explicitly.
    /// </summary>
    Unknown = 42,
    Hindi = 43,
}

public static class SystemLanguages
{
    /// <summary>The language of a culture, by its two-letter code; Unknown when the game does not know it.</summary>
    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        // The code leaves out the region, so en-GB and en-US both arrive as "en". A culture with
        // no two-letter code yields a longer one, such as "fil", and falls to the default.
        switch (culture.TwoLetterISOLanguageName)
        {
            case "zh":
                // Traditional is chosen by script or by region: zh-Hant-HK matches "Hant" and
                // zh-TW matches its ending, while zh-CN and plain zh match nothing and become
                // Simplified. The comparisons are ordinal, so case matters.
                return culture.Name.Contains("Hant", StringComparison.Ordinal) || culture.Name.EndsWith("TW", StringComparison.Ordinal)
                    || culture.Name.EndsWith("HK", StringComparison.Ordinal) ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
            case "af": return SystemLanguage.Afrikaans;
            case "ar": return SystemLanguage.Arabic;
            case "eu": return SystemLanguage.Basque;
            case "be": return SystemLanguage.Belarusian;
            case "bg": return SystemLanguage.Bulgarian;
            case "ca": return SystemLanguage.Catalan;
            case "cs": return SystemLanguage.Czech;
            case "da": return SystemLanguage.Danish;
            case "nl": return SystemLanguage.Dutch;
            case "en": return SystemLanguage.English;
            case "et": return SystemLanguage.Estonian;
            case "fo": return SystemLanguage.Faroese;
            case "fi": return SystemLanguage.Finnish;
            case "fr": return SystemLanguage.French;
            case "de": return SystemLanguage.German;
            case "el": return SystemLanguage.Greek;
            case "he": return SystemLanguage.Hebrew;
            case "hi": return SystemLanguage.Hindi;
            case "hu": return SystemLanguage.Hungarian;
            case "is": return SystemLanguage.Icelandic;
            case "id": return SystemLanguage.Indonesian;
            case "it": return SystemLanguage.Italian;
            case "ja": return SystemLanguage.Japanese;
            case "ko": return SystemLanguage.Korean;
            case "lv": return SystemLanguage.Latvian;
            case "lt": return SystemLanguage.Lithuanian;
            // Bokmål, Nynorsk and the general Norwegian code share one value, so the written form
            // is lost.
            case "nb": case "nn": case "no": return SystemLanguage.Norwegian;
            case "pl": return SystemLanguage.Polish;
            case "pt": return SystemLanguage.Portuguese;
            case "ro": return SystemLanguage.Romanian;
            case "ru": return SystemLanguage.Russian;
            // Three codes share the single combined value; the script is ignored too, so sr-Latn
            // and sr-Cyrl give the same result.
            case "sr": case "hr": case "bs": return SystemLanguage.SerboCroatian;
            case "sk": return SystemLanguage.Slovak;
            case "sl": return SystemLanguage.Slovenian;
            case "es": return SystemLanguage.Spanish;
            case "sv": return SystemLanguage.Swedish;
            case "th": return SystemLanguage.Thai;
            case "tr": return SystemLanguage.Turkish;
            case "uk": return SystemLanguage.Ukrainian;
            case "vi": return SystemLanguage.Vietnamese;
            default: return SystemLanguage.Unknown;
        }
    }
}
