/*
 * Pins the byte layout of SerializableValue, a one-byte type code followed by the payload, by
 * comparing what Serialize writes with bytes listed by hand. Plain values reach the Bytes helper
 * through implicit conversions.
 */
using System.IO;
using System.Numerics;
using Xunit;

namespace Valmora.Game.Tests.Data.Save;

public sealed class SerializableValueTests
{
    [Fact]
    public void A_quaternion_is_stored_w_first_and_a_boolean_as_one_byte()
    {
        // The constructor takes X, Y, Z, W, so the W of 4 is given last yet comes first after the
        // type code.
        Assert.Equal([7, .. Floats(4, 1, 2, 3)], Bytes(new Quaternion(1, 2, 3, 4)));
        Assert.Equal([9, 1], Bytes(true));
        Assert.Equal([10, 255], Bytes((byte)255));
    }

    [Fact]
    public void An_unknown_type_code_has_no_payload_and_an_empty_value()
    {
        using var stream = new MemoryStream([42, 1, 2]);
        var value = new SerializableValue(new BinaryReader(stream));

        Assert.Equal((SerializableValue.Types)42, value.Type);
        Assert.Null(value.Value);
        // Only the code byte is consumed; 1 and 2 stay in the stream for whatever is read next.
        Assert.Equal(1, stream.Position);
        Assert.Equal([42], Bytes(value));
        Assert.False(value.TryGet<int>(out _));
    }

    private static byte[] Bytes(SerializableValue value)
    {
        using var stream = new MemoryStream();
        value.Serialize(new BinaryWriter(stream));
        return stream.ToArray();
    }

    private static byte[] Floats(params float[] values)
    {
        using var stream = new MemoryStream();
        var writer = new BinaryWriter(stream);
        foreach (var value in values)
            writer.Write(value);
        return stream.ToArray();
    }
}
