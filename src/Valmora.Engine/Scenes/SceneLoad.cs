namespace Valmora.Engine;

/// <summary>A requested scene load; it completes at the end of the frame in which it was asked for.</summary>
public sealed class SceneLoad : IWait
{
    internal SceneLoad(string name, LoadMode mode)
    {
        Name = name;
        Mode = mode;
    }

    public string Name { get; }

    public LoadMode Mode { get; }

    public bool IsDone { get; internal set; }

    /// <summary>The loaded scene, or null while pending or when no factory has this name.</summary>
    public Scene? Scene { get; internal set; }

    bool IWait.KeepWaiting => !IsDone;
}
