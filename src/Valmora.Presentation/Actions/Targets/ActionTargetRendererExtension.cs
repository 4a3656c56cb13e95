using Valmora.Engine;

namespace Pellan;

/// <summary>Runs actions on a renderer; colour actions tint its shared material.</summary>
public static class ActionTargetRendererExtension
{
    public static void RunAction(this Renderer obj, Pellan.Action action) => RunningActions.Manager?.AddAction(Target(obj), action);

    public static void StopAction(this Renderer obj, Pellan.Action action) => RunningActions.Manager?.RemoveAction(Target(obj), action);

    public static void StopAction(this Renderer obj, int tag) => RunningActions.Manager?.RemoveAction(Target(obj), tag);

    public static void StopAllActions(this Renderer obj) => RunningActions.Manager?.RemoveTarget(Target(obj));

    /// <summary>The object's action target, added when it has none.</summary>
    public static ActionTargetRenderer GetActionTarget(this Renderer obj) => Target(obj);

    private static ActionTargetRenderer Target(Renderer obj) => ActionTarget.GetInstance<ActionTargetRenderer>(obj.SceneObject);
}
