namespace Valmora.Engine;

/// <summary>
/// A stand-in for a platform class: answers calls by method name. Arguments are strings, numbers, booleans,
/// <see cref="NativeProxy"/> callbacks and other native objects.
/// </summary>
public interface INativeClass
{
    object? Call(string method, object?[] args);
}
