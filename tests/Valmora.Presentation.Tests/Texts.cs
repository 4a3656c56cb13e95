using Calvex.LocalizationSystem;
using Calvex.LocalizationSystem.TableModule;
using Valmora.Engine;

namespace Valmora.Presentation.Tests;

/// <summary>The game's English texts from the built string table, as the loading screen sets them up.</summary>
internal static class Texts
{
    public static void StartEnglish()
    {
        StringTables.SetSupported(["en"]);
        Localization.Init(new TableLocalizationModule(new TableLocalizationScope()), new SystemToTableLanguageProvider(), "en", true, []);
    }
}
