using Valmora.Engine;

namespace Orvo;

/// <summary>A handle to a native platform class, whose static methods are reached through the engine's bridge.</summary>
public readonly record struct NativeClass(string Name)
{
    public void Call(string method, params object?[] args) => NativeBridge.CallStatic(Name, method, args);

    /// <summary>The answer as T, or <paramref name="fallback"/> when the class gave nothing of that type.</summary>
    public T Call<T>(string method, T fallback, params object?[] args) =>
        NativeBridge.CallStatic(Name, method, fallback, args);
}
