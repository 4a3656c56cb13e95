using System;
using System.Collections.Generic;

namespace Orvo.Json;

/// <summary>The library's errors carry no message of their own; only their kind tells what went wrong.</summary>
internal static class JsonErrors
{
    public static InvalidCastException InvalidCast() => new();

    public static FormatException Format() => new();

    public static OverflowException Overflow() => new();

    public static ArgumentOutOfRangeException Range() => new();

    public static KeyNotFoundException MissingKey() => new();

    public static ArgumentException DuplicateKey() => new();

    /// <summary>A child that a Get form needs; JSON null there is as wrong as a child of another kind.</summary>
    public static JsonNode Require(JsonNode? node) => node ?? throw InvalidCast();
}
