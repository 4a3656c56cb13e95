namespace Tween;

/// <summary>
/// Something that changes a target over time. The manager steps it once a frame with <see cref="Step"/>; the tween
/// maps its own clock to a progress and shows it through <see cref="Update"/>.
/// </summary>
public abstract class BaseTween
{
    /// <summary>The target while the tween runs; none once it is stopped.</summary>
    protected ITarget? _target;

    /// <summary>Lets callers find the tween again; the largest int means "untagged".</summary>
    public int Tag { get; set; } = int.MaxValue;

    public ITarget? Target => _target;

    public virtual bool Done => true;

    public virtual void Start(ITarget target) => _target = target;

    public virtual void Stop() => _target = null;

    /// <summary>Advances the tween's clock by <paramref name="dt"/> seconds and shows the new progress.</summary>
    public abstract void Step(float dt);

    /// <summary>Shows progress <paramref name="f"/>: 0 at the start, 1 at the end; eases may go past both.</summary>
    public abstract void Update(float f);
}
