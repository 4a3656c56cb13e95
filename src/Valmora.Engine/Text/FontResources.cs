using System;
using System.IO;

namespace Valmora.Engine.Text;

/// <summary>Lets <see cref="Resources"/> load fonts by path ("Fonts/RALXB") from a .ttf or .otf file.</summary>
public static class FontResources
{
    public static void RegisterLoader() => Resources.RegisterLoader(Load);

    private static Font? Load(string path)
    {
        var file = Resources.FindFile(path, ".ttf") ?? Resources.FindFile(path, ".otf");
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
