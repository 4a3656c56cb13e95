using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>Scenes are code: a factory registered under the scene's name fills a fresh scene with its objects.</summary>
public static class SceneFactories
{
    private static readonly Dictionary<string, Action<Scene>> Factories = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the factory of a scene.</summary>
    public static void Register(string name, Action<Scene> build) => Factories[name] = build;

    public static bool IsRegistered(string name) => Factories.ContainsKey(name);

    internal static Action<Scene>? Find(string name) => Factories.GetValueOrDefault(name);
}
