using Valmora.Engine;

namespace Orvo;

/// <summary>A handle to a native platform class, whose static methods are reached through the engine's bridge.</summary>
public readonly record struct NativeClass(string Name)
{
    /// <summary>Calls a method for its effect; every argument reaches the native side.</summary>
    public void Call(string method, params object?[] args) => NativeBridge.CallStatic(Name, method, args);

    /// <summary>
    /// Calls a method for its answer: the answer as T, or <paramref name="fallback"/> when the class gave nothing of
    /// that type. A name of its own, so that a call with one argument can never be taken for this form.
    /// </summary>
    public T Get<T>(string method, T fallback, params object?[] args) =>
        NativeBridge.CallStatic(Name, method, fallback, args);
}
