using System.IO;
using System.Text;

namespace Valmora.Engine.Assets;

/// <summary>The four-byte magic and 16-bit version that open every binary file of the asset build.</summary>
public static class FormatHeader
{
    public static void Write(BinaryWriter writer, string magic, int version)
    {
        writer.Write(Encoding.ASCII.GetBytes(magic));
        writer.Write((ushort)version);
    }

    /// <exception cref="InvalidDataException">The magic or the version is not the expected one.</exception>
    public static void Read(BinaryReader reader, string magic, int version)
    {
        var found = Encoding.ASCII.GetString(reader.ReadBytes(magic.Length));
        if (found != magic)
            throw new InvalidDataException($"Not a {magic} file.");
        var foundVersion = reader.ReadUInt16();
        if (foundVersion != version)
            throw new InvalidDataException($"{magic} version {foundVersion}; this build reads version {version}.");
    }
}
