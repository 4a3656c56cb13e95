using System.IO;
using System.Net;
using System.Text;
using Orvo;
using Orvo.Helpers;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The privacy-policy and terms-of-use pages. A build may name their addresses in its settings; otherwise the game
/// writes its own short pages into its data folder and opens those in the browser.
/// </summary>
public static class PolicyPages
{
    public const string PrivacyPolicyFile = "valmora_privacypolicy";
    public const string TermsOfUseFile = "valmora_termsofuse";

    public static void OpenPrivacyPolicy() => Open(PrivacyPolicyFile, "Desktop.PrivacyPage");

    public static void OpenTermsOfUse() => Open(TermsOfUseFile, "Desktop.TermsPage");

    /// <summary>The page as HTML: its first line is the heading, every blank-line-separated block a paragraph.</summary>
    public static string ToHtml(string text)
    {
        var blocks = text.Replace("\r", string.Empty, System.StringComparison.Ordinal).Split("\n\n");
        var html = new StringBuilder("<!DOCTYPE html>\n<html><head><meta charset=\"utf-8\"><title>");
        var title = WebUtility.HtmlEncode(blocks[0].Trim());
        html.Append(title).Append("</title></head>\n<body style=\"max-width:40em;margin:2em auto;font-family:serif;line-height:1.5\">\n");
        html.Append("<h1>").Append(title).Append("</h1>\n");
        for (var i = 1; i < blocks.Length; i++)
            html.Append("<p>").Append(WebUtility.HtmlEncode(blocks[i].Trim())).Append("</p>\n");
        return html.Append("</body></html>\n").ToString();
    }

    private static void Open(string file, string textKey)
    {
        var path = Path.Combine(OrvoFoundation.Instance.InternalStoragePath, "pages", file + ".html");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, ToHtml(LangLibrary.GetText(textKey)));
        }
        catch (IOException e)
        {
            Log.Warning($"The page {path} could not be written: {e.Message}");
            return;
        }

        Helper.OpenProtocolUrl(null, new System.Uri(path).AbsoluteUri);
    }
}
