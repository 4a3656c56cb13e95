using System.IO;
using System.Text;

namespace Valmora.Engine;

/// <summary>A resource file's bytes, readable as UTF-8 text.</summary>
public sealed class TextAsset
{
    private static readonly string[] Extensions = [".bytes", ".txt", ".json", string.Empty];

    public TextAsset(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
    }

    public string Name { get; }

    public byte[] Bytes { get; }

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Reads "path.bytes", "path.txt", "path.json" or "path", the first that exists.</summary>
    internal static TextAsset? Load(string path)
    {
        foreach (var extension in Extensions)
        {
            var file = Resources.FindFile(path, extension);
            if (file is not null)
            {
                return new TextAsset(Path.GetFileName(path), File.ReadAllBytes(file));
            }
        }

        return null;
    }
}
