/*
 * Converts single scalar values between their boxed form and their bytes, for DataTreeNode, which
 * stores the tag and key first and handles child nodes itself. No payload carries its type, so
 * Read must get the tag that Write was given, or the stream falls out of step for the entries that
 * follow. Damaged characters throw, which StorageOld turns into a failed load.
 */
using System;
using System.IO;
using DataTypes = Valmora.Game.DataTreeNode.DataTypes;

namespace Valmora.Game;

/// <summary>
/// The payload of each scalar tag of the save-data tree. A character is its UTF-16 code unit in one to three UTF-8
/// style bytes, so every code unit, a lone surrogate too, reads back as it was written.
/// </summary>
internal static class DataPayload
{
    /// <summary>
    /// The arms share no common type, so each result is boxed as its own type, which the exact
    /// unboxing cast in DataTreeNode.GetValue relies on. Null consumes no bytes.
    /// </summary>
    public static object? Read(BinaryReader reader, DataTypes tag) => tag switch
    {
        DataTypes.Boolean => reader.ReadByte() != 0,
        DataTypes.Char => ReadChar(reader),
        DataTypes.Byte => reader.ReadByte(),
        DataTypes.Int32 => reader.ReadInt32(),
        DataTypes.UInt32 => reader.ReadUInt32(),
        DataTypes.Int64 => reader.ReadInt64(),
        DataTypes.UInt64 => reader.ReadUInt64(),
        DataTypes.Float => reader.ReadSingle(),
        DataTypes.String => reader.ReadString(),
        _ => null,
    };

    public static void Write(BinaryWriter writer, DataTypes tag, object? value)
    {
        // The casts unbox exactly: an int stored under Int64 throws instead of widening. A null
        // value must arrive with the Null tag, as DataTreeNode.Write arranges.
        switch (tag)
        {
            case DataTypes.Boolean: writer.Write((byte)((bool)value! ? 1 : 0)); break;
            case DataTypes.Char: WriteChar(writer, (char)value!); break;
            case DataTypes.Byte: writer.Write((byte)value!); break;
            case DataTypes.Int32: writer.Write((int)value!); break;
            case DataTypes.UInt32: writer.Write((uint)value!); break;
            case DataTypes.Int64: writer.Write((long)value!); break;
            case DataTypes.UInt64: writer.Write((ulong)value!); break;
            case DataTypes.Float: writer.Write((float)value!); break;
            case DataTypes.String: writer.Write((string)value!); break;
            case DataTypes.Null: break;
            default: throw new NotSupportedException($"Type '{DataTreeNode.TagName(tag)}' is not supported");
        }
    }

    /// <summary>
    /// BinaryWriter.Write(char) rejects surrogates, hence the manual encoding. For example, U+20AC
    /// becomes E2 82 AC, and the lone surrogate U+D800 becomes ED A0 80.
    /// </summary>
    private static void WriteChar(BinaryWriter writer, char c)
    {
        if (c < 0x80)
        {
            writer.Write((byte)c);
        }
        else if (c < 0x800)
        {
            writer.Write((byte)(0xC0 | (c >> 6)));
            writer.Write((byte)(0x80 | (c & 0x3F)));
        }
        else
        {
            writer.Write((byte)(0xE0 | (c >> 12)));
            writer.Write((byte)(0x80 | ((c >> 6) & 0x3F)));
            writer.Write((byte)(0x80 | (c & 0x3F)));
        }
    }

    private static char ReadChar(BinaryReader reader)
    {
        int lead = reader.ReadByte();
        // The lead byte fixes how many bytes follow and gives the top bits: E2 means two more
        // bytes and a starting value of 2.
        var (trail, value) = lead switch
        {
            < 0x80 => (0, lead),
            >= 0xC0 and < 0xE0 => (1, lead & 0x1F),
            >= 0xE0 and < 0xF0 => (2, lead & 0x0F),
            _ => throw new InvalidDataException($"Byte {lead:X2} cannot begin a character"),
        };
        // Each step appends six bits: 2, then 0x82, then 0x20AC. Three bytes give at most 4 + 12 =
        // 16 bits, so the cast to char loses nothing.
        for (var i = 0; i < trail; i++)
            value = (value << 6) | Continuation(reader.ReadByte());
        return (char)value;
    }

    private static int Continuation(byte b) =>
        (b & 0xC0) == 0x80 ? b & 0x3F : throw new InvalidDataException($"Byte {b:X2} cannot continue a character");
}
