using System.Xml.Linq;

namespace Valmora.Assets.Atlases;

/// <summary>A sprite's SVG, checked and with its common pieces inlined, ready for the renderer.</summary>
internal static class SvgSource
{
    public static string Prepare(string path, SpriteSpec spec, CommonInliner inliner)
    {
        var document = XmlSource.Load(path);
        SvgChecks.Root(path, document.Root!, spec);
        SvgChecks.Content(path, document);
        inliner.Inline(path, document);
        SvgChecks.References(path, document);
        return document.ToString(SaveOptions.DisableFormatting);
    }
}
