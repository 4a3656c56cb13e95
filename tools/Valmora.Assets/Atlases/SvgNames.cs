using System.Linq;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Valmora.Assets.Atlases;

/// <summary>The SVG vocabulary the build looks at: namespaces, references and what the baking renderer cannot do.</summary>
internal static partial class SvgNames
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    public static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    /// <summary>Text needs fonts, pictures need files, and the renderer does not apply stylesheets.</summary>
    public static readonly string[] Unsupported =
        ["text", "tspan", "textPath", "image", "feImage", "style", "script", "foreignObject", "font", "font-face", "video", "audio", "iframe"];

    public static XAttribute? Href(XElement element) =>
        element.Attribute("href") ?? element.Attribute(XLink + "href");

    public static XAttribute? Id(XElement element) => element.Attribute("id");

    public static bool IsCommonReference(string href) => CommonReference().IsMatch(href);

    /// <summary>The ids that an attribute value refers to inside its own document: <c>#id</c> or <c>url(#id)</c>.</summary>
    public static string[] LocalReferences(XAttribute attribute)
    {
        if (attribute.Name == "href" || attribute.Name == XLink + "href")
            return attribute.Value.StartsWith('#') ? [attribute.Value[1..]] : [];
        return UrlReference().Matches(attribute.Value).Select(m => m.Groups[1].Value).ToArray();
    }

    /// <summary>Replaces each local reference for which <paramref name="rename"/> gives a new id.</summary>
    public static void RenameLocalReferences(XAttribute attribute, System.Func<string, string?> rename)
    {
        if (attribute.Name == "href" || attribute.Name == XLink + "href")
        {
            if (attribute.Value.StartsWith('#') && rename(attribute.Value[1..]) is { } renamed)
                attribute.Value = "#" + renamed;
            return;
        }
        attribute.Value = UrlReference().Replace(attribute.Value, m => rename(m.Groups[1].Value) is { } id ? $"url(#{id})" : m.Value);
    }

    /// <summary>Any <c>url(...)</c> that points outside the document.</summary>
    public static bool HasExternalUrl(string value) =>
        UrlReference().Count(value) != AnyUrl().Count(value);

    [GeneratedRegex(@"^common/[A-Za-z0-9_\-]+\.svg#[^#\s]+$")]
    private static partial Regex CommonReference();

    [GeneratedRegex(@"url\(\s*['""]?#([^)'""\s]+)['""]?\s*\)")]
    private static partial Regex UrlReference();

    [GeneratedRegex(@"url\(")]
    private static partial Regex AnyUrl();
}
