/*
 * Reads and writes the bytes that follow the type byte of a SerializableValue, which handles that
 * byte itself and passes the type in. No length is stored, so both switches must agree on the size
 * and component order of each type. An unknown type moves no bytes in either direction.
 */
using System.IO;
using System.Numerics;
using Valmora.Engine;
using Types = Valmora.Game.SerializableValue.Types;

namespace Valmora.Game;

/// <summary>The payload of each <see cref="SerializableValue.Types"/> code; a quaternion is stored w first.</summary>
internal static class SerializableValuePayload
{
    /// <summary>
    /// Arguments are evaluated left to right, so components are read in constructor order. Each arm
    /// is boxed as its own type, which SerializableValue.TryGet tests for.
    /// </summary>
    public static object? Read(BinaryReader reader, Types type) => type switch
    {
        Types.Float => reader.ReadSingle(),
        Types.String => reader.ReadString(),
        Types.Int32 => reader.ReadInt32(),
        Types.Double => reader.ReadDouble(),
        Types.UInt32 => reader.ReadUInt32(),
        Types.Vector3 => new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        Types.Vector2 => new Vector2(reader.ReadSingle(), reader.ReadSingle()),
        Types.Quaternion => ReadQuaternion(reader),
        Types.Color => new Color(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        Types.Boolean => reader.ReadBoolean(),
        Types.Byte => reader.ReadByte(),
        _ => null,
    };

    /// <summary>
    /// The value must be boxed as exactly the type named: an int under Types.Float throws instead
    /// of converting. By then SerializableValue has already written the type byte.
    /// </summary>
    public static void Write(BinaryWriter writer, Types type, object? value)
    {
        switch (type)
        {
            case Types.Float: writer.Write((float)value!); break;
            case Types.String: writer.Write((string)value!); break;
            case Types.Int32: writer.Write((int)value!); break;
            case Types.Double: writer.Write((double)value!); break;
            case Types.UInt32: writer.Write((uint)value!); break;
            case Types.Vector3: WriteFloats(writer, (Vector3)value!); break;
            case Types.Vector2: WriteFloats(writer, (Vector2)value!); break;
            case Types.Quaternion: WriteFloats(writer, (Quaternion)value!); break;
            case Types.Color: WriteFloats(writer, (Color)value!); break;
            case Types.Boolean: writer.Write((bool)value!); break;
            case Types.Byte: writer.Write((byte)value!); break;
            default: break;
        }
    }

    private static Quaternion ReadQuaternion(BinaryReader reader)
    {
        // The constructor takes w last but the stream holds it first, so it is read ahead into a
        // local. Stored 1, 0, 0, 0 gives x, y, z = 0 and w = 1.
        var w = reader.ReadSingle();
        return new Quaternion(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), w);
    }

    /// <summary>
    /// Writes four bytes per float with no count, so a Vector3 takes 12 bytes. The typed overloads
    /// below fix the order and end here.
    /// </summary>
    private static void WriteFloats(BinaryWriter writer, params float[] values)
    {
        foreach (var value in values)
            writer.Write(value);
    }

    private static void WriteFloats(BinaryWriter writer, Vector3 v) => WriteFloats(writer, v.X, v.Y, v.Z);

    private static void WriteFloats(BinaryWriter writer, Vector2 v) => WriteFloats(writer, v.X, v.Y);

    /// <summary>
    /// W goes first to match ReadQuaternion; change the two together.
    /// </summary>
    private static void WriteFloats(BinaryWriter writer, Quaternion q) => WriteFloats(writer, q.W, q.X, q.Y, q.Z);

    private static void WriteFloats(BinaryWriter writer, Color c) => WriteFloats(writer, c.R, c.G, c.B, c.A);
}
