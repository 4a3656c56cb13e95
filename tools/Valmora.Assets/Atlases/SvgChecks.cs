/*
 * Guards the bake by throwing an AssetError at the first problem found in a sprite's SVG.
 * SvgSource.Prepare calls Root and Content on the loaded document, inlines the common pieces, and
 * calls References last. The order matters: Content accepts links to common files, which
 * References would not look up, while ids brought in by inlining exist only afterwards. Numbers
 * that are missing or unreadable become NaN, which fails the size comparisons without a separate
 * check.
 */
using System;
using System.Globalization;
using System.Linq;
using System.Xml.Linq;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Atlases;

/// <summary>What a sprite's SVG must be before it is baked: sized as its manifest row, self-contained, drawable.</summary>
internal static class SvgChecks
{
    public static void Root(string path, XElement root, SpriteSpec spec)
    {
        if (root.Name != SvgNames.Svg + "svg")
            throw new AssetError(XmlSource.At(path, root), ErrorCodes.NotAnSvg, $"The root element is <{root.Name.LocalName}>, not an <svg> in the SVG namespace.");
        var width = Number(root.Attribute("width"));
        var height = Number(root.Attribute("height"));
        if (!Near(width, spec.Size.X) || !Near(height, spec.Size.Y))
            throw new AssetError(XmlSource.At(path, root), ErrorCodes.WrongSize, $"width and height must be {Show(spec.Size.X)} x {Show(spec.Size.Y)} as in {SpriteManifest.FileName}, not {Show(width)} x {Show(height)}.");
        // A missing viewBox leaves box null, which the list pattern below rejects along with a
        // wrong count of numbers or an origin other than 0 0.
        var box = root.Attribute("viewBox")?.Value.Split([' ', ',', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(part => Parse(part)).ToArray();
        if (box is not [0, 0, var w, var h] || !Near(w, spec.Size.X) || !Near(h, spec.Size.Y))
            throw new AssetError(XmlSource.At(path, root), ErrorCodes.WrongViewBox, $"viewBox must be \"0 0 {Show(spec.Size.X)} {Show(spec.Size.Y)}\".");
    }

    public static void Content(string path, XDocument document)
    {
        foreach (var element in document.Descendants())
        {
            // Only names in the SVG namespace are refused; an editor's own element that happens to
            // be called "text" passes.
            if (element.Name.Namespace == SvgNames.Svg && SvgNames.Unsupported.Contains(element.Name.LocalName))
                throw new AssetError(XmlSource.At(path, element), ErrorCodes.UnsupportedElement, $"<{element.Name.LocalName}> cannot be baked: draw it with shapes and paths.");
            foreach (var attribute in element.Attributes())
                Reference(path, attribute);
        }
    }

    /// <summary>After inlining, every local reference must name an element of the document.</summary>
    public static void References(string path, XDocument document)
    {
        // Elements without an id give null, which OfType drops, and a repeated id simply collapses
        // into one entry of the set.
        var ids = document.Descendants().Select(e => SvgNames.Id(e)?.Value).OfType<string>().ToHashSet(StringComparer.Ordinal);
        foreach (var attribute in document.Descendants().Attributes())
        {
            var missing = SvgNames.LocalReferences(attribute).FirstOrDefault(id => !ids.Contains(id));
            if (missing != null)
                throw new AssetError(XmlSource.At(path, attribute), ErrorCodes.MissingReference, $"'{attribute.Name.LocalName}' refers to '#{missing}', which is not in this file.");
        }
    }

    private static void Reference(string path, XAttribute attribute)
    {
        // Comparing the local name covers both href and xlink:href. Other attributes can point
        // elsewhere only through url(...), so they take the second test.
        var isHref = attribute.Name.LocalName == "href";
        var external = isHref
            ? !attribute.Value.StartsWith('#') && !SvgNames.IsCommonReference(attribute.Value)
            : SvgNames.HasExternalUrl(attribute.Value);
        if (external)
            throw new AssetError(XmlSource.At(path, attribute), ErrorCodes.ExternalReference, $"'{attribute.Value}' points outside the file; only '#id' and 'common/FILE.svg#id' are allowed.");
    }

    private static float Number(XAttribute? attribute) => attribute == null ? float.NaN : Parse(attribute.Value);

    /// <summary>
    /// Accepts a plain number or one in px, so "64px" gives 64; other units such as "64mm" give
    /// NaN.
    /// </summary>
    private static float Parse(string text) =>
        float.TryParse(text.EndsWith("px", StringComparison.Ordinal) ? text[..^2] : text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : float.NaN;

    /// <summary>
    /// Comparisons with NaN are false, so an unreadable number is never near anything.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.001f;

    private static string Show(float value) => float.IsNaN(value) ? "?" : value.ToString(CultureInfo.InvariantCulture);
}
