using System;
using System.Collections.Generic;
using Valmora.Engine.Assets;

namespace Valmora.Engine;

/// <summary>
/// The string tables by language, the current language and its change event. Tables are resources at
/// "Text/&lt;locale&gt;", read by the loader the asset build registers; "en" is the default language.
/// </summary>
public static class StringTables
{
    public const string DefaultLanguage = "en";

    private static readonly List<string> Supported = [DefaultLanguage];
    private static string _language = DefaultLanguage;

    /// <summary>Raised after the language changed, with the new language.</summary>
    public static event Action<string>? LanguageChanged;

    public static string Language => _language;

    public static IReadOnlyList<string> SupportedLanguages => Supported;

    /// <summary>Declares which languages have tables, in the order a picker shows them.</summary>
    public static void SetSupported(IEnumerable<string> languages)
    {
        Supported.Clear();
        Supported.AddRange(languages);
    }

    public static bool IsSupported(string language) => Supported.Contains(language);

    /// <summary>Switches language; an unsupported one is refused with a warning.</summary>
    public static void SetLanguage(string language)
    {
        if (!IsSupported(language))
        {
            Log.Warning($"Language '{language}' has no string table.");
            return;
        }

        if (_language == language)
        {
            return;
        }

        _language = language;
        LanguageChanged?.Invoke(language);
    }

    public static StringTable? Table(string language) => Resources.Load<StringTable>($"Text/{language}");

    /// <summary>The text of a key in the current language, else in the default one, else null.</summary>
    public static string? Get(string key) =>
        Table(_language)?.Get(key) ?? (_language == DefaultLanguage ? null : Table(DefaultLanguage)?.Get(key));
}
