using System.Collections.Generic;
using Valmora.Engine;

namespace Valmora.Framework.Tests.Foundation;

/// <summary>The native foundation class of a headless launch: records its calls and answers with a data folder.</summary>
internal sealed class FakeFoundationClass : INativeClass
{
    public List<string> Calls { get; } = [];

    public object? Call(string method, object?[] args)
    {
        Calls.Add(method);
        return method is "getInternalStoragePath" or "getExternalStoragePath" ? Application.StorageFolder : null;
    }

    /// <summary>Registers a fresh fake for the foundation class and returns it.</summary>
    public static FakeFoundationClass Install()
    {
        var fake = new FakeFoundationClass();
        NativeBridge.Register(Orvo.OrvoFoundation_Android.FoundationClassName, fake);
        return fake;
    }
}
