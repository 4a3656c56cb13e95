using Calvex.LocalizationSystem;
using Calvex.LocalizationSystem.TableModule;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Valmora.Game.Tests.Screens;

/// <summary>The game's English texts at one pixel per unit, as the screens' test worlds need them.</summary>
internal static class EnglishTexts
{
    /// <summary>
    /// Sets the texts up once per load context: the picture tests share one, where an earlier picture may have done
    /// it already, and a second set-up is an error of the localization.
    /// </summary>
    public static void Ensure()
    {
        Font.PixelsPerUnit = 1f;
        StringTables.SetSupported(["en"]);
        if (Localization.Instance is null)
            Localization.Init(new TableLocalizationModule(new TableLocalizationScope()), new SystemToTableLanguageProvider(), "en", true, []);
    }
}
