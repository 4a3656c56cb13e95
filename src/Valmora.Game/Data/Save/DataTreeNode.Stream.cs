using System;
using System.IO;
using Valmora.Engine;

namespace Valmora.Game;

public partial class DataTreeNode
{
    /// <summary>
    /// The deepest nesting a stored tree may have. The profile nests five deep; the bound keeps a damaged or hostile
    /// file from exhausting the stack, and a tree that could not be read back from being written.
    /// </summary>
    public const int MaxDepth = 64;

    /// <summary>Writes the entry count, then each entry as its tag, key and payload; a null value goes as the Null tag.</summary>
    public bool SaveToStream(BinaryWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        Write(writer, 0);
        return true;
    }

    /// <summary>
    /// Reads entries into this node without clearing it; a key read again replaces the earlier entry, and an empty
    /// key or a Null tag is read and dropped. False, after logging "Data corrupted", when the stream ends where an
    /// entry should begin, keeping the entries read so far. A stream that ends inside an entry, an unknown tag or
    /// nesting beyond <see cref="MaxDepth"/> throws.
    /// </summary>
    public bool LoadFromStream(BinaryReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return Read(reader, 0);
    }

    private void Write(BinaryWriter writer, int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException($"The tree nests deeper than {MaxDepth} nodes");
        writer.Write(_entries.Count);
        foreach (var (key, entry) in _entries)
        {
            var tag = entry.DataObject is null ? DataTypes.Null : entry.DataType;
            writer.Write((byte)tag);
            writer.Write(key);
            if (tag == DataTypes.Node)
                ((DataTreeNode)entry.DataObject!).Write(writer, depth + 1);
            else
                DataPayload.Write(writer, tag, entry.DataObject);
        }
    }

    private bool Read(BinaryReader reader, int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException($"The tree nests deeper than {MaxDepth} nodes");
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
        {
            var next = reader.BaseStream.ReadByte();
            if (next < 0)
            {
                Log.Error("Data corrupted");
                return false;
            }

            if (!ReadEntry(reader, (DataTypes)next, depth))
                return false;
        }

        return true;
    }

    private bool ReadEntry(BinaryReader reader, DataTypes tag, int depth)
    {
        if (tag > DataTypes.Null)
            throw new NotSupportedException($"Type '{TagName(tag)}' is not supported");
        var key = reader.ReadString();
        object? value;
        if (tag == DataTypes.Node)
        {
            var child = new DataTreeNode();
            if (!child.Read(reader, depth + 1))
                return false;
            value = child;
        }
        else
        {
            value = DataPayload.Read(reader, tag);
        }

        if (key.Length > 0 && tag != DataTypes.Null)
            _entries[key] = new DataEntry(tag, value);
        return true;
    }
}
