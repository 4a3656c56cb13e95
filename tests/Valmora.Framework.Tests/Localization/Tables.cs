/*
 * Feeds string tables to the engine's resources and starts the localization facade on top of them.
 * A test with its own tables calls Register before StartUp, and StartUp before reading Facade,
 * which is the static instance that Init leaves behind.
 */
using System.Collections.Generic;
using Calvex.LocalizationSystem;
using Calvex.LocalizationSystem.TableModule;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Valmora.Framework.Tests.Localization;

/// <summary>Small English and Russian string tables in place of the built ones, and the game's start-up call.</summary>
internal static class Tables
{
    public static void Register(IReadOnlyDictionary<string, string> en, IReadOnlyDictionary<string, string>? ru = null)
    {
        Resources.Register("Text/en", () => new StringTable("en", en));
        // Without Russian texts the English ones serve both codes, so a switch to "ru" still finds
        // every key.
        Resources.Register("Text/ru", () => new StringTable("ru", ru ?? en));
        StringTables.SetSupported(["en", "ru"]);
    }

    public static void StartUp() =>
        Calvex.LocalizationSystem.Localization.Init(new TableLocalizationModule(new TableLocalizationScope()), new SystemToTableLanguageProvider(), "en", true, []);

    public static Calvex.LocalizationSystem.Localization Facade => Calvex.LocalizationSystem.Localization.Instance!;
}
