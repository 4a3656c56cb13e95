using System;
using System.IO;

namespace Valmora.Game;

/// <summary>A single stored line of text, kept for diagnostics; the game itself never stores one.</summary>
public sealed class TestLog : ISerializable
{
    public const string NAME = "TestLog";

    public string Log { get; set; } = string.Empty;

    public void Serialize(BinaryWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.Write(Log);
    }

    public void Deserialize(BinaryReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        Log = reader.ReadString();
    }
}
