/*
 * Checks that a Color, alone in JSON or inside an object in BSON, survives being written and read
 * back.
 */
using System.IO;
using System.Text;
using Orvo.Serializers;
using Valmora.Engine;

namespace Valmora.Framework.Tests.StorageFiles;

public class SerializerTests
{
    [Fact]
    public void A_colour_is_written_as_r_g_b_a_and_read_back()
    {
        var stream = new MemoryStream();
        new JsonTextSerializer().Serialize(stream, new Color(0.5f, 0.25f, 1f, 1f));
        var text = Encoding.UTF8.GetString(stream.ToArray());

        // The whole text is compared, so member order, the lack of spaces and the .0 on whole
        // numbers are all fixed. A change in any of them fails here even if reading still works.
        Assert.Equal("{\"r\":0.5,\"g\":0.25,\"b\":1.0,\"a\":1.0}", text);
        var back = new JsonTextSerializer().Deserialize(new MemoryStream(stream.ToArray()), typeof(Color));
        Assert.Equal(new Color(0.5f, 0.25f, 1f, 1f), back);
    }

    [Fact]
    public void Bson_text_round_trips_an_object()
    {
        var bson = new BsonSerializer();
        var original = new Scores { Best = 42, Tint = new Color(0.1f, 0.2f, 0.3f, 0.4f) };

        var back = Assert.IsType<Scores>(bson.Deserialize(bson.Serialize(original), typeof(Scores)));

        Assert.Equal(42, back.Best);
        Assert.Equal(original.Tint, back.Tint);
    }
}
