using System;
using System.IO;
using System.Net;
using System.Text;
using Orvo;
using Orvo.Application;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The privacy-policy and terms-of-use pages. A build may give each a web address; without one the game's own
/// page, written from its text tables into the data folder's "pages" folder, opens in the browser.
/// </summary>
public static class LegalPages
{
    public static readonly Page Privacy = new("legal.privacyPage", "valmora_privacypolicy", "Desktop.PrivacyPage");
    public static readonly Page Terms = new("legal.termsPage", "valmora_termsofuse", "Desktop.TermsPage");

    /// <summary>Opens the page in the browser; a local page that cannot be written is logged and nothing opens.</summary>
    public static void Open(Page page)
    {
        if (AddressOf(page, AppProfileSettings.Load()) is { } address)
            ExternalUrls.Open(address);
    }

    /// <summary>The configured address, else the written local page's file address; none when it cannot be written.</summary>
    public static string? AddressOf(Page page, AppProfileSettings settings)
    {
        ArgumentNullException.ThrowIfNull(page);
        ArgumentNullException.ThrowIfNull(settings);
        var configured = settings.GetString(page.Setting).Trim();
        if (configured.Length > 0)
            return configured;
        return WriteLocal(page) is { } file ? new Uri(file).AbsoluteUri : null;
    }

    /// <summary>
    /// Writes the page into the data folder; where that cannot be written (read-only, full) the page goes to the
    /// system's temporary folder, so the player can still read what the consent asks of them. Where neither can
    /// take it, the failure is logged and there is no page.
    /// </summary>
    private static string? WriteLocal(Page page)
    {
        var folder = Path.Combine(Application.StorageFolder, "pages");
        try
        {
            return Write(folder, page);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The page {page.FileName} cannot be written in {folder} ({e.Message}); it opens from the temporary folder");
        }

        var temporary = Path.Combine(Path.GetTempPath(), "valmora-pages");
        try
        {
            return Write(temporary, page);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The page {page.FileName} cannot be written in {temporary} either ({e.Message})");
            return null;
        }
    }

    private static string Write(string folder, Page page)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, page.FileName + ".html");
        File.WriteAllText(file, Html(LangLibrary.GetText(page.TextKey)), new UTF8Encoding(false));
        return file;
    }

    /// <summary>The first line is the title; blank lines part the paragraphs.</summary>
    internal static string Html(string text)
    {
        var parts = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split("\n\n", StringSplitOptions.RemoveEmptyEntries);
        var html = new StringBuilder("<!DOCTYPE html>\n<html><head><meta charset=\"utf-8\">");
        var title = parts.Length > 0 ? WebUtility.HtmlEncode(parts[0].Trim()) : string.Empty;
        html.Append("<title>").Append(title).Append("</title>");
        html.Append("<style>body{max-width:40em;margin:3em auto;padding:0 1em;font:18px/1.5 Georgia,serif;color:#262626;background:#f5e6b5}</style>");
        html.Append("</head><body>\n<h1>").Append(title).Append("</h1>\n");
        for (var i = 1; i < parts.Length; i++)
            html.Append("<p>").Append(WebUtility.HtmlEncode(parts[i].Trim())).Append("</p>\n");
        return html.Append("</body></html>\n").ToString();
    }

    /// <summary>A page: its address setting, its file name and the text that fills it.</summary>
    public sealed record Page(string Setting, string FileName, string TextKey);
}
