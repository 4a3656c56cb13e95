using System.Globalization;
using Calvex.LocalizationSystem;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// The game's text lookup by dotted key ("Game.Loading"), straight from the string tables: a missing or empty text
/// gives the key itself, and texts come back unchanged ("&lt;n&gt;" stays). A key that no table has is logged as an
/// error, as a missing picture is, so that a play-through meets it.
/// </summary>
public static class LangLibrary
{
    private const string Russian = "ru";

    public static string GetText(string key)
    {
        var text = StringTables.Get(key);
        if (text is null && key.Length > 0)
        {
            Log.Error($"Text '{key}' is in no string table.");
        }

        return string.IsNullOrEmpty(text) ? key : text;
    }

    /// <summary>"Passion.Text" around one of the faction's five passion lines; a negative <paramref name="who"/> picks one at random.</summary>
    public static string GetPassionText(IFaction faction, int who)
    {
        if (who < 0)
        {
            who = Help.Random.Next(0, 5);
        }

        var line = GetText($"Passion.{faction.KeyName}{who.ToString(CultureInfo.InvariantCulture)}");
#pragma warning disable CA1863 // The format is a text of the current language, so there is no one format to cache.
        return string.Format(CultureInfo.InvariantCulture, GetText("Passion.Text"), line);
#pragma warning restore CA1863
    }

    /// <summary>The text of <paramref name="key"/> + "One", "Few" or "Many", the plural form that suits <paramref name="num"/>.</summary>
    public static string GetNumeral(int num, string key) => GetText(key + PluralForm(num));

    /// <summary>The language of the recorded voices.</summary>
    public static string GetVoiceLanguage() => IsRussian ? Russian : "en";

    private static bool IsRussian => Localization.Instance?.GetCurrentLanguageCode() == Russian;

    private static string PluralForm(int num)
    {
        if (!IsRussian)
        {
            return num == 1 ? "One" : "Many";
        }

        // The teens take the many-form whatever the hundreds: 11, 12 and 111, 112 alike.
        if (num % 100 is >= 10 and <= 20)
        {
            return "Many";
        }

        return (num % 10) switch
        {
            1 => "One",
            2 or 3 or 4 => "Few",
            _ => "Many",
        };
    }
}
