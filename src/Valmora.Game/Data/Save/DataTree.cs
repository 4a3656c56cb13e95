using System;
using System.IO;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The root of a save-data tree and its stored form: the version 1 as Int32, then the root node. Reading is all or
/// nothing: a stream that is cut, damaged or longer than its tree throws and leaves the tree as it was, so the
/// file store falls back to the backup instead of keeping half a profile.
/// </summary>
public class DataTree : DataTreeNode, ISerializable
{
    public const int Version = 1;

    public virtual void Serialize(BinaryWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.Write(Version);
        SaveToStream(writer);
    }

    /// <summary>
    /// Reads the version; from 1 on, the root node, whose entries then replace those of the same keys here while
    /// the other entries stay. A version of 0 or less reads nothing more and changes nothing.
    /// </summary>
    public virtual void Deserialize(BinaryReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        var version = reader.ReadInt32();
        if (version < 1)
        {
            Log.Warning($"The tree is of version {version}, which this game does not read: it reads nothing");
            return;
        }

        var read = new DataTreeNode();
        if (!read.LoadFromStream(reader))
            throw new InvalidDataException("The tree ends between two entries");
        if (reader.BaseStream.ReadByte() >= 0)
            throw new InvalidDataException("Bytes follow the end of the tree");
        foreach (var (key, entry) in read.Entries)
            SetValue(key, entry.DataObject, entry.DataType, true);
    }
}
