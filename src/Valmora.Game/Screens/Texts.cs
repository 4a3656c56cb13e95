using System.Globalization;
using LangLibrary = Orvo.LangLibrary;

namespace Valmora.Game;

/// <summary>The texts of the current language with their placeholders filled in.</summary>
internal static class Texts
{
    /// <summary>The text of <paramref name="key"/> with <paramref name="values"/> in place of {0}, {1} and on.</summary>
    public static string Format(string key, params object[] values)
    {
#pragma warning disable CA1863 // The format is a text of the current language, so there is no one format to cache.
        return string.Format(CultureInfo.InvariantCulture, LangLibrary.GetText(key), values);
#pragma warning restore CA1863
    }
}
