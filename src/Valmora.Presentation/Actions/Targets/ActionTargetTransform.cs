namespace Pellan;

/// <summary>The target the transform helpers add: position, rotation, scale and visibility; no colour.</summary>
public class ActionTargetTransform : ActionTarget
{
}
