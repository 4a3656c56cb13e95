/*
 * Turns objects into text and back by given type.
 */
using System;

namespace Orvo.Serializers;

public interface IStringSerializer : ISerializer
{
    string Serialize(object? value);

    object? Deserialize(string text, Type type);
}
