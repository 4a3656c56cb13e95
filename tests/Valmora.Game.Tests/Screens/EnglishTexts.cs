using Calvex.LocalizationSystem;
using Calvex.LocalizationSystem.TableModule;
using Valmora.Engine;

namespace Valmora.Game.Tests.Screens;

/// <summary>The game's English texts, as the screens' test worlds need them.</summary>
internal static class EnglishTexts
{
    /// <summary>
    /// Sets the texts up once per launch: a launch may pass through more than one stage, and a second set-up is an
    /// error of the localization.
    /// </summary>
    public static void Ensure()
    {
        StringTables.SetSupported(["en"]);
        if (Localization.Instance is null)
            Localization.Init(new TableLocalizationModule(new TableLocalizationScope()), new SystemToTableLanguageProvider(), "en", true, []);
    }
}
