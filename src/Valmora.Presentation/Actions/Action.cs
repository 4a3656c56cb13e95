namespace Pellan;

/// <summary>
/// The root of the action family: a small object that changes one property of one target over time. An action is
/// started by the manager when it is added, stepped once a frame and stopped once when it leaves the manager.
/// </summary>
public abstract class Action
{
    /// <summary>Shared by every action that was given no tag of its own.</summary>
    public const int DefaultTag = int.MaxValue;

    protected IActionTarget? _target;

    /// <summary>A label for removal by tag; several actions may share one.</summary>
    public int Tag = DefaultTag;

    /// <summary>The target while the action runs; none before <see cref="Start"/> and after <see cref="Stop"/>.</summary>
    public IActionTarget? Target => _target;

    public virtual bool isDone => true;

    public virtual void Start(IActionTarget target) => _target = target;

    public virtual void Stop() => _target = null;

    /// <summary>Advances the action by <paramref name="dt"/> seconds of scaled time.</summary>
    public virtual void Step(float dt)
    {
    }

    /// <summary>Shows the state at progress <paramref name="f"/>, normally 0 to 1 (eases may pass more or less).</summary>
    public virtual void Update(float f)
    {
    }
}
