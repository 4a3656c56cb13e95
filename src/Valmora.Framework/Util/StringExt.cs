using System.Globalization;

/// <summary>Lenient parsing and replacing in texts.</summary>
public static class StringExt
{
    /// <summary>The source with its last occurrence of <paramref name="find"/> replaced; unchanged when there is none.</summary>
    public static string ReplaceLastOccurrence(this string source, string find, string replace)
    {
        var place = source.LastIndexOf(find, System.StringComparison.Ordinal);
        return place < 0 ? source : source.Remove(place, find.Length).Insert(place, replace);
    }

    /// <summary>A number with "." or "," as its decimal point, in any number style; the default when it does not parse.</summary>
    public static float ParseFloat(this string? str, float defaultValue) =>
        float.TryParse(str?.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>A whole number in the current culture; the default when it does not parse.</summary>
    public static int ParseInt(this string? str, int defaultValue) => int.TryParse(str, out var value) ? value : defaultValue;
}
