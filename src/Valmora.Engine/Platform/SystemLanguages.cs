/*
 * Maps a locale code to a language in two steps: FromCode cuts the code at its first hyphen or
 * underscore and lowercases the front part, then a switch picks the language. Only Chinese looks
 * at what follows the separator; elsewhere "pt-BR" and "pt" give the same result. Null, empty and
 * unlisted codes give Unknown rather than an exception. Current asks the host again on each read.
 */
namespace Valmora.Engine;

/// <summary>The device's language as a <see cref="SystemLanguage"/>, read from the host's locale code.</summary>
public static class SystemLanguages
{
    public static SystemLanguage Current => FromCode(Application.Locale);

    /// <summary>
    /// The language of an ISO 639 code ("ru", "pt-BR", "zh-Hant"); a Chinese code names its script when it can.
    /// </summary>
    public static SystemLanguage FromCode(string? code)
    {
        if (string.IsNullOrEmpty(code))
        {
            return SystemLanguage.Unknown;
        }

        var separator = code.IndexOfAny(['-', '_']);
        // Invariant casing keeps the match independent of the device's culture: under Turkish
        // rules "ID" would lowercase to a dotless i and miss "id".
        var language = (separator < 0 ? code : code[..separator]).ToLowerInvariant();
        // Without a separator the index is -1, so the slice starts at 0 and passes "zh" itself,
        // which matches no script or region and gives plain Chinese. "zh_TW" passes "TW" and gives
        // ChineseTraditional.
        return language == "zh" ? Chinese(code[(separator + 1)..]) : FromLanguage(language);
    }

    private static SystemLanguage Chinese(string region) => region.ToUpperInvariant() switch
    {
        "HANS" or "CN" or "SG" => SystemLanguage.ChineseSimplified,
        "HANT" or "TW" or "HK" or "MO" => SystemLanguage.ChineseTraditional,
        _ => SystemLanguage.Chinese,
    };

    /// <summary>
    /// Expects the lowercased language part; codes that share a language share an arm, as "iw" does
    /// with "he".
    /// </summary>
    private static SystemLanguage FromLanguage(string language) => language switch
    {
        "af" => SystemLanguage.Afrikaans,
        "ar" => SystemLanguage.Arabic,
        "eu" => SystemLanguage.Basque,
        "be" => SystemLanguage.Belarusian,
        "bg" => SystemLanguage.Bulgarian,
        "ca" => SystemLanguage.Catalan,
        "cs" => SystemLanguage.Czech,
        "da" => SystemLanguage.Danish,
        "nl" => SystemLanguage.Dutch,
        "en" => SystemLanguage.English,
        "et" => SystemLanguage.Estonian,
        "fo" => SystemLanguage.Faroese,
        "fi" => SystemLanguage.Finnish,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "el" => SystemLanguage.Greek,
        "he" or "iw" => SystemLanguage.Hebrew,
        "hu" => SystemLanguage.Hungarian,
        "is" => SystemLanguage.Icelandic,
        "id" or "in" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "lv" => SystemLanguage.Latvian,
        "lt" => SystemLanguage.Lithuanian,
        "no" or "nb" or "nn" => SystemLanguage.Norwegian,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ro" => SystemLanguage.Romanian,
        "ru" => SystemLanguage.Russian,
        "sr" or "hr" or "bs" or "sh" => SystemLanguage.SerboCroatian,
        "sk" => SystemLanguage.Slovak,
        "sl" => SystemLanguage.Slovenian,
        "es" => SystemLanguage.Spanish,
        "sv" => SystemLanguage.Swedish,
        "th" => SystemLanguage.Thai,
        "tr" => SystemLanguage.Turkish,
        "uk" => SystemLanguage.Ukrainian,
        "vi" => SystemLanguage.Vietnamese,
        _ => SystemLanguage.Unknown,
    };
}
