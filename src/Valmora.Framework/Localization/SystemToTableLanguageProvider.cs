/*
 * Maps the engine's current SystemLanguage to a language code, which Localization asks for at
 * start-up. A null result makes Localization keep the default language it has already set.
 */
using Valmora.Engine;

namespace Calvex.LocalizationSystem;

/// <summary>The device's language as a string-table code; none for a language that has no table code.</summary>
public class SystemToTableLanguageProvider : ISystemLanguageProvider
{
    public string? GetSystemLanguageCode() => SystemLanguageToCode(SystemLanguages.Current);

    private static string? SystemLanguageToCode(SystemLanguage language)
    {
        // Only numbers outside the range from 0 to Unknown are logged as errors. Unknown itself,
        // and a language within the range that has no arm below, give null silently.
        if (language > SystemLanguage.Unknown || language < 0)
        {
            Log.Error($"Not inplemented {language}");
            return null;
        }

        // The two script-specific Chinese codes are not table names; TableLocalizationScope turns
        // both into "zh-CN" when the tables' language is set.
        return language switch
        {
            SystemLanguage.Chinese => "zh-CN",
            SystemLanguage.ChineseSimplified => "zh-CNS",
            SystemLanguage.ChineseTraditional => "zh-CNT",
            SystemLanguage.Danish => "da",
            SystemLanguage.Dutch => "nl",
            SystemLanguage.English => "en",
            SystemLanguage.Finnish => "fi",
            SystemLanguage.French => "fr",
            SystemLanguage.German => "de",
            SystemLanguage.Greek => "el",
            SystemLanguage.Indonesian => "id",
            SystemLanguage.Italian => "it",
            SystemLanguage.Japanese => "ja",
            SystemLanguage.Korean => "ko",
            SystemLanguage.Norwegian => "no",
            SystemLanguage.Polish => "pl",
            SystemLanguage.Portuguese => "pt",
            SystemLanguage.Russian => "ru",
            SystemLanguage.Spanish => "es",
            SystemLanguage.Swedish => "sv",
            SystemLanguage.Thai => "th",
            SystemLanguage.Turkish => "tr",
            SystemLanguage.Vietnamese => "vi",
            _ => null,
        };
    }
}
