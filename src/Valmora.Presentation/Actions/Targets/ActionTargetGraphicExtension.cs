/*
 * Finds or adds an ActionTargetGraphic on the graphic's own object and passes it to the manager as
 * the key for running and stopping.
 */
using Valmora.Engine;

namespace Pellan;

/// <summary>Runs actions on an interface graphic; colour actions tint it.</summary>
public static class ActionTargetGraphicExtension
{
    /// <summary>
    /// Without a manager, ?. skips the argument too, so no component is added.
    /// </summary>
    public static void RunAction(this Graphic obj, Pellan.Action action) => RunningActions.Manager?.AddAction(Target(obj), action);

    public static void StopAction(this Graphic obj, Pellan.Action action) => RunningActions.Manager?.RemoveAction(Target(obj), action);

    public static void StopAction(this Graphic obj, int tag) => RunningActions.Manager?.RemoveAction(Target(obj), tag);

    public static void StopAllActions(this Graphic obj) => RunningActions.Manager?.RemoveTarget(Target(obj));

    private static ActionTargetGraphic Target(Graphic obj) => ActionTarget.GetInstance<ActionTargetGraphic>(obj.SceneObject);
}
