/*
 * Loads keep each node's position so that later checks can report a line and column through At.
 * Malformed XML becomes an AssetError at the parser's position, while file access errors reach the
 * caller unchanged.
 */
using System.IO;
using System.Xml;
using System.Xml.Linq;
using Valmora.Assets.Diagnostics;

namespace Valmora.Assets.Atlases;

/// <summary>Loads XML with line information and points at nodes in error messages.</summary>
internal static class XmlSource
{
    public static XDocument Load(string path)
    {
        try
        {
            using var reader = File.OpenText(path);
            return XDocument.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new AssetError(new SourceLocation(path, e.LineNumber, e.LinePosition), ErrorCodes.MalformedSvg, e.Message);
        }
    }

    /// <summary>
    /// Nodes without line information, such as those created in code or parsed without SetLineInfo,
    /// are reported by path alone.
    /// </summary>
    public static SourceLocation At(string path, XObject node) =>
        node is IXmlLineInfo info && info.HasLineInfo()
            ? new SourceLocation(path, info.LineNumber, info.LinePosition)
            : new SourceLocation(path);
}
