namespace Pellan;

/// <summary>
/// An action that lasts. Its first step after a start always shows progress 0 whatever the frame's time, and its
/// last step shows exactly 1, so a frame never lands beyond the end.
/// </summary>
public abstract class ActionInterval : ActionFiniteTime
{
    /// <summary>The smallest positive single: a duration of 0 or less becomes this, so none is ever zero.</summary>
    public const float MinimumDuration = float.Epsilon;

    protected float _elapsed;
    protected bool _firstTick;

    protected ActionInterval(float duration)
    {
        _duration = duration <= 0f ? MinimumDuration : duration;
        _elapsed = 0f;
        _firstTick = true;
    }

    /// <summary>Seconds accounted so far, not counting the first step's time.</summary>
    public float Elapsed => _elapsed;

    public override bool isDone => Duration <= _elapsed;

    public override void Start(IActionTarget target)
    {
        base.Start(target);
        _firstTick = true;
        _elapsed = 0f;
    }

    public override void Step(float dt)
    {
        if (_firstTick)
        {
            _firstTick = false;
            _elapsed = 0f;
        }
        else
        {
            _elapsed += dt;
        }

        Update(System.MathF.Min(1f, _elapsed / Duration));
    }
}
