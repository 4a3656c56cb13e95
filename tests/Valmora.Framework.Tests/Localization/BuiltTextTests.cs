/*
 * Starts localization on the built tables, with none registered by the test, and checks that the
 * keys composed at run time resolve to English texts.
 */
using System.Linq;
using Orvo;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Localization;

public class BuiltTextTests
{
    [Fact]
    public void The_built_english_table_has_every_text_the_lookup_composes() => Isolated.Run(static _ =>
    {
        Tables.StartUp();
        string[] factions = ["Clergy", "Army", "People", "Elite", "Sages", "Rascals"];
        var composed = factions.SelectMany(f => Enumerable.Range(0, 5).Select(i => $"Passion.{f}{i}"))
            .Concat(["Passion.Text", "Share.ResultOne", "Share.ResultMany", "Game.Loading", "Notify.Quest", "Notify.Daily"]);

        // GetText returns the key itself when a text is missing, so a result equal to its key
        // marks a gap.
        Assert.DoesNotContain(composed, key => LangLibrary.GetText(key) == key);
        Assert.Equal("en", Tables.Facade.GetCurrentLanguageCode());
        Assert.DoesNotContain("{0}", LangLibrary.GetPassionText(new Faction("Sages"), 4));
    });

    private sealed record Faction(string KeyName) : IFaction;
}
