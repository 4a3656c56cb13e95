namespace Valmora.Engine;

/// <summary>
/// Base of everything the engine can destroy: scene objects, components and assets (meshes, materials, textures).
/// Destruction is deferred to the end of the frame; until then the object is still alive.
/// </summary>
public abstract class EngineObject : IAlive
{
    private string _name;

    protected EngineObject(string name) => _name = name;

    public virtual string Name
    {
        get => _name;
        set => _name = value;
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys the object at the end of the current frame. Null and destroyed objects are ignored.</summary>
    public static void Destroy(EngineObject? target) => Destroy(target, 0f);

    /// <summary>Destroys the object at the end of the frame in which <paramref name="delaySeconds"/> of scaled time have passed.</summary>
    public static void Destroy(EngineObject? target, float delaySeconds)
    {
        if (!target.IsAlive())
        {
            return;
        }

        var world = World.CurrentOrNull;
        if (world is null)
        {
            target.DestroyNow();
            return;
        }

        world.Destruction.Schedule(target, delaySeconds);
    }

    /// <summary>Destroys the object at once, running its destruction hooks before returning.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target.IsAlive())
        {
            target.DestroyNow();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        OnDestroying();
        IsDestroyed = true;
        OnDestroyed();
    }

    /// <summary>Runs while the object is still alive, just before it is marked destroyed.</summary>
    private protected virtual void OnDestroying()
    {
    }

    /// <summary>Runs once the object counts as absent; releases what it holds.</summary>
    private protected virtual void OnDestroyed()
    {
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
