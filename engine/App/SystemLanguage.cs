using System.Globalization;

namespace Velmora.Engine;

public enum SystemLanguage
{
    Unknown = 0,
    Arabic, Chinese, ChineseSimplified, ChineseTraditional, Czech, Danish, Dutch, English, Finnish, French,
    German, Greek, Hebrew, Hungarian, Indonesian, Italian, Japanese, Korean, Norwegian, Polish, Portuguese,
    Romanian, Russian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
}

public static class SystemLanguages
{
    /// <summary>The language of a culture, by its two-letter code; Unknown when the game does not know it.</summary>
    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        switch (culture.TwoLetterISOLanguageName)
        {
            case "zh":
                return culture.Name.Contains("Hant", StringComparison.Ordinal) || culture.Name.EndsWith("TW", StringComparison.Ordinal)
                    || culture.Name.EndsWith("HK", StringComparison.Ordinal) ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
            case "ar": return SystemLanguage.Arabic;
            case "cs": return SystemLanguage.Czech;
            case "da": return SystemLanguage.Danish;
            case "nl": return SystemLanguage.Dutch;
            case "en": return SystemLanguage.English;
            case "fi": return SystemLanguage.Finnish;
            case "fr": return SystemLanguage.French;
            case "de": return SystemLanguage.German;
            case "el": return SystemLanguage.Greek;
            case "he": return SystemLanguage.Hebrew;
            case "hu": return SystemLanguage.Hungarian;
            case "id": return SystemLanguage.Indonesian;
            case "it": return SystemLanguage.Italian;
            case "ja": return SystemLanguage.Japanese;
            case "ko": return SystemLanguage.Korean;
            case "nb": case "nn": case "no": return SystemLanguage.Norwegian;
            case "pl": return SystemLanguage.Polish;
            case "pt": return SystemLanguage.Portuguese;
            case "ro": return SystemLanguage.Romanian;
            case "ru": return SystemLanguage.Russian;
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
