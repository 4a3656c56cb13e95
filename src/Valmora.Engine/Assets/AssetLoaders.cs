using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Valmora.Engine.Assets;

/// <summary>
/// Reads the asset build's files for <see cref="Resources"/>: atlases with their pages and string tables.
/// A missing file gives null; a damaged one is logged and gives null too.
/// </summary>
public static class AssetLoaders
{
    private static readonly HashSet<string> ReadableAtlases = new(StringComparer.Ordinal);

    /// <summary>
    /// Keeps the pixels of the atlas's pages in memory, for code that reads them. Other atlases' pages hold none:
    /// the renderer reads their texels from the files as it copies them.
    /// </summary>
    public static void KeepPixels(string atlasPath) => ReadableAtlases.Add(atlasPath);

    /// <summary>
    /// Loads an atlas for a screen that is about to need it and has the renderer copy its pages ahead, a band of
    /// rows a frame, so the screen's first frame does not stall on them.
    /// </summary>
    public static void Prefetch(string path)
    {
        if (Resources.Load<Atlas>(path) is not { } atlas)
            return;
        foreach (var page in atlas.Pages)
            Graphics.Preload(page);
    }

    /// <summary>
    /// The screens that draw a loaded atlas are gone for a while: the renderer lets the copies of its pages go and
    /// reads them again from their files when one is next drawn. Pages that keep their pixels are left alone.
    /// </summary>
    public static void Park(string path)
    {
        if (!Resources.IsLoaded<Atlas>(path))
            return;
        foreach (var page in Resources.Load<Atlas>(path)!.Pages)
        {
            if (page.Texels is not null)
                Graphics.Park(page);
        }
    }

    public static Atlas? LoadAtlas(string path)
    {
        var file = Resources.FindFile(path, AtlasData.Extension);
        if (file == null)
            return null;
        var readable = ReadableAtlases.Contains(path);
        return Guard(file, () => ReadAtlas(file, readable));
    }

    /// <summary>"Text/en" and so on.</summary>
    public static StringTable? LoadStringTable(string path)
    {
        var file = Resources.FindFile(path, StringTable.Extension);
        if (file == null)
            return null;
        return Guard(file, () =>
        {
            using var stream = File.OpenRead(file);
            return StringTable.Read(stream);
        });
    }

    /// <summary>The languages that have a string table, in ordinal order ("en", "ru").</summary>
    public static string[] Languages(string resourcesFolder)
    {
        var folder = Path.Combine(resourcesFolder, "Text");
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*" + StringTable.Extension).Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal).ToArray()
            : [];
    }

    private static Atlas ReadAtlas(string file, bool readable)
    {
        AtlasData data;
        using (var stream = File.OpenRead(file))
            data = AtlasData.Read(stream);
        var folder = Path.GetDirectoryName(file)!;
        var pages = data.Pages.Select(page => LoadPage(Path.Combine(folder, page.File), readable)).ToArray();
        return new Atlas(data, pages);
    }

    private static Texture2D LoadPage(string file, bool readable)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        if (!readable)
            return TexturePage.OpenTexture(file, name);
        using var stream = File.OpenRead(file);
        return TexturePage.ReadTexture(stream, name);
    }

    private static T? Guard<T>(string file, Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException)
        {
            Log.Exception(e, file);
            return null;
        }
    }
}
