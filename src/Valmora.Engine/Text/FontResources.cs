using System;
using System.IO;
using Valmora.Engine.Assets;

namespace Valmora.Engine.Text;

/// <summary>
/// Lets <see cref="Resources"/> load fonts by path ("Fonts/RALXB") from a .ttf or .otf file, following the
/// build's alias table from the game's font paths to the fonts that stand for them.
/// </summary>
public static class FontResources
{
    public static void RegisterLoader() => Resources.RegisterLoader(Load);

    private static Font? Load(string path)
    {
        var stored = AliasTables.For(Resources.Folder).Resolve(path);
        var file = Resources.FindFile(stored, ".ttf") ?? Resources.FindFile(stored, ".otf");
        if (file is null)
            return null;
        try
        {
            return Font.FromBytes(path, File.ReadAllBytes(file));
        }
        catch (ArgumentException e)
        {
            Log.Error($"Font {path} cannot be read: {e.Message}");
            return null;
        }
    }
}
