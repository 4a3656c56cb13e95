using System;
using System.Collections.Concurrent;
using System.IO;
using System.Linq;

namespace Valmora.Assets.Atlases;

/// <summary>The shared pieces under <c>assets/art/common/</c>, each file parsed once and shared by all sprites.</summary>
internal sealed class CommonLibrary(string artRoot)
{
    public const string Folder = "common";

    private readonly ConcurrentDictionary<string, Lazy<CommonFile?>> _files = new(StringComparer.Ordinal);

    /// <summary>The file named by a reference such as <c>common/faces.svg</c>, or null when there is none.</summary>
    public CommonFile? Get(string relativePath) =>
        _files.GetOrAdd(relativePath, path => new Lazy<CommonFile?>(() => Load(path))).Value;

    private CommonFile? Load(string relativePath)
    {
        var path = Path.Combine(artRoot, relativePath);
        if (!File.Exists(path))
            return null;
        var document = XmlSource.Load(path);
        SvgChecks.Content(path, document);
        var ids = document.Descendants()
            .Select(e => (Element: e, Id: SvgNames.Id(e)?.Value))
            .Where(pair => pair.Id != null)
            .GroupBy(pair => pair.Id!, StringComparer.Ordinal)
            .ToDictionary(group => group.Key, group => group.First().Element, StringComparer.Ordinal);
        return new CommonFile(path, Path.GetFileNameWithoutExtension(path), ids);
    }
}
