namespace Pellan;

/// <summary>An action that happens at once: its one step shows progress 1 and it is done.</summary>
public abstract class ActionInstant : ActionFiniteTime
{
    protected ActionInstant() => _duration = 0f;

    public override void Step(float dt) => Update(1f);
}
