using System.Globalization;

namespace Valmora.Desktop.Platform;

/// <summary>The system language as a two-letter code; "en" when the system names none (the C locale).</summary>
internal static class SystemLocale
{
    public static string TwoLetterCode(CultureInfo culture)
    {
        var code = culture.TwoLetterISOLanguageName;
        return string.IsNullOrEmpty(code) || code == "iv" ? "en" : code;
    }
}
