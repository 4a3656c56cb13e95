namespace Pellan;

/// <summary>An action with a duration, fixed by its constructor.</summary>
public abstract class ActionFiniteTime : Pellan.Action
{
    protected float _duration;

    /// <summary>Seconds of scaled time.</summary>
    public virtual float Duration => _duration;
}
