using System;
using System.IO;
using System.Numerics;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// A tagged value, stored as its type byte and the payload of that type. An unknown type code has no payload: it
/// reads and writes nothing more and leaves <see cref="Value"/> empty.
/// </summary>
public sealed class SerializableValue : ISerializable
{
    public enum Types : byte
    {
        Float = 0,
        String = 1,
        Int32 = 2,
        Double = 3,
        UInt32 = 4,
        Vector3 = 5,
        Vector2 = 6,
        Quaternion = 7,
        Color = 8,
        Boolean = 9,
        Byte = 10,
    }

    public SerializableValue(object? value, Types type)
    {
        Value = value;
        Type = type;
    }

    public SerializableValue(BinaryReader reader) => Deserialize(reader);

    public Types Type { get; private set; }

    public object? Value { get; private set; }

    public static implicit operator SerializableValue(float value) => new(value, Types.Float);

    public static implicit operator SerializableValue(string value) => new(value, Types.String);

    public static implicit operator SerializableValue(int value) => new(value, Types.Int32);

    public static implicit operator SerializableValue(double value) => new(value, Types.Double);

    public static implicit operator SerializableValue(uint value) => new(value, Types.UInt32);

    public static implicit operator SerializableValue(Vector3 value) => new(value, Types.Vector3);

    public static implicit operator SerializableValue(Vector2 value) => new(value, Types.Vector2);

    public static implicit operator SerializableValue(Quaternion value) => new(value, Types.Quaternion);

    public static implicit operator SerializableValue(Color value) => new(value, Types.Color);

    public static implicit operator SerializableValue(bool value) => new(value, Types.Boolean);

    public static implicit operator SerializableValue(byte value) => new(value, Types.Byte);

    /// <summary>The value when it is a <typeparamref name="T"/>; false for an empty value or one of another type.</summary>
    public bool TryGet<T>(out T value)
    {
        if (Value is T typed)
        {
            value = typed;
            return true;
        }

        value = default!;
        return false;
    }

    public void Serialize(BinaryWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.Write((byte)Type);
        SerializableValuePayload.Write(writer, Type, Value);
    }

    public void Deserialize(BinaryReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        Type = (Types)reader.ReadByte();
        Value = SerializableValuePayload.Read(reader, Type);
    }
}
