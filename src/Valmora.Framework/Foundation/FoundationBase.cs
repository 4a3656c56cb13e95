using System;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// Keeps the one root component of the framework and parents the platform services' components under it, so that
/// they survive scene loads with it.
/// </summary>
public abstract class FoundationBase : ApplicationComponent
{
    public const string UNIQUE_NAME = "OrvoFoundation";

    private static FoundationBase? _instance;

    /// <summary>The registered root component, or null.</summary>
    public static FoundationBase? Instance => _instance.OrNull();

    public abstract LogLevel LogLevel { get; set; }

    /// <summary>The folder of the application's own files.</summary>
    public virtual string InternalStoragePath => EngineApplication.StorageFolder;

    /// <summary>The folder of files the player may reach.</summary>
    public virtual string ExternalStoragePath => EngineApplication.StorageFolder;

    /// <summary>The root as a T: found in the loaded scenes, else made on a new object kept across scene loads.</summary>
    public static T GetFoundationInstance<T>()
        where T : FoundationBase, new()
    {
        if (!_instance.IsAlive())
        {
            _instance = Scenes.FindComponent<T>();
        }

        if (!_instance.IsAlive())
        {
            var root = new SceneObject(UNIQUE_NAME);
            _instance = root.AddComponent<T>();
            Scenes.KeptAcrossLoads.Adopt(root);
        }

        return (T)_instance;
    }

    /// <summary>The first T on the root's object or below it; else a new child object called <paramref name="name"/> with one.</summary>
    public static T GetExtensionComponentInstance<T>(string name)
        where T : Component, new()
    {
        var root = Instance ?? throw new InvalidOperationException("The framework's root component does not exist yet.");
        var found = root.SceneObject.GetComponentInChildren<T>(includeInactive: true);
        if (found is not null)
        {
            return found;
        }

        var child = new SceneObject(name, root.Transform);
        return child.AddComponent<T>();
    }
}
