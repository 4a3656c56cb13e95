using System.Collections.Generic;
using System.Xml.Linq;

namespace Valmora.Assets.Atlases;

/// <summary>A parsed common file: its elements by id. Callers copy elements and never change them.</summary>
internal sealed record CommonFile(string Path, string Stem, IReadOnlyDictionary<string, XElement> Elements)
{
    /// <summary>The id an element of this file takes once copied into a sprite; unique across common files.</summary>
    public string InlinedId(string id) => $"{Stem}--{id}";
}
