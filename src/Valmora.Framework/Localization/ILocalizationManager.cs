namespace Calvex.LocalizationSystem;

/// <summary>The languages of a localization source: default, current, supported.</summary>
public interface ILocalizationManager
{
    string GetDefaultLanguageCode();

    string GetCurrentLanguageCode();

    void SetCurrentLanguageCode(string code);

    string[] GetSupportedLanguageCodes();

    bool IsSupportedCode(string code);
}
