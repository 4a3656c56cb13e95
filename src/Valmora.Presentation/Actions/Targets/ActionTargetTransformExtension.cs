using Valmora.Engine;

namespace Pellan;

/// <summary>Runs actions on a plain transform through its object's transform target, in the parent's space.</summary>
public static class ActionTargetTransformExtension
{
    public static void RunAction(this Transform obj, Pellan.Action action) => RunningActions.Manager?.AddAction(Target(obj), action);

    public static void StopAction(this Transform obj, Pellan.Action action) => RunningActions.Manager?.RemoveAction(Target(obj), action);

    public static void StopAction(this Transform obj, int tag) => RunningActions.Manager?.RemoveAction(Target(obj), tag);

    public static void StopAllActions(this Transform obj) => RunningActions.Manager?.RemoveTarget(Target(obj));

    /// <summary>The object's action target, added when it has none.</summary>
    public static ActionTargetTransform GetActionTarget(this Transform obj) => Target(obj);

    private static ActionTargetTransform Target(Transform obj) => ActionTarget.GetInstance<ActionTargetTransform>(obj.SceneObject);
}
