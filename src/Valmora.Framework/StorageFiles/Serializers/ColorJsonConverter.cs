/*
 * Lets the JSON package write and read the engine's colour by its four channels alone.
 * JsonSerializerBase adds the shared instance to the settings it uses.
 */
using System;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Valmora.Engine;

namespace Orvo.Serializers;

/// <summary>Writes the engine's colour as an object of exactly "r", "g", "b" and "a", in that order.</summary>
public sealed class ColorJsonConverter : JsonConverter
{
    internal static readonly ColorJsonConverter Shared = new();

    /// <summary>
    /// Exact type match; other types keep the package's own handling.
    /// </summary>
    public override bool CanConvert(Type objectType) => objectType == typeof(Color);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var color = (Color)value!;
        writer.WriteStartObject();
        Member(writer, "r", color.R);
        Member(writer, "g", color.G);
        Member(writer, "b", color.B);
        Member(writer, "a", color.A);
        writer.WriteEndObject();
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // Loading the whole object first lets the members arrive in any order.
        var obj = JObject.Load(reader);
        return new Color(Read(obj, "r"), Read(obj, "g"), Read(obj, "b"), Read(obj, "a"));
    }

    private static void Member(JsonWriter writer, string name, float value)
    {
        writer.WritePropertyName(name);
        writer.WriteValue(value);
    }

    /// <summary>
    /// A missing member is an error, not zero: {"r":1,"g":0,"b":0} fails on "a".
    /// </summary>
    private static float Read(JObject obj, string name) =>
        obj[name]?.Value<float>() ?? throw new JsonSerializationException($"A colour lacks its member '{name}'");
}
