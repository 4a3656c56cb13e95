/*
 * Passes the manager the ActionTargetGraphic of the object holding TargetGraphic, so actions move
 * and tint that object, which need not be the selectable's own.
 */
using Valmora.Engine;

namespace Pellan;

/// <summary>Runs actions on a selectable through the graphic that shows it, on that graphic's object.</summary>
public static class ActionTargetSelectableExtension
{
    public static void RunAction(this Selectable obj, Pellan.Action action) => RunningActions.Manager?.AddAction(Target(obj), action);

    public static void StopAction(this Selectable obj, Pellan.Action action) => RunningActions.Manager?.RemoveAction(Target(obj), action);

    public static void StopAction(this Selectable obj, int tag) => RunningActions.Manager?.RemoveAction(Target(obj), tag);

    /// <summary>
    /// Also stops actions started through the Graphic helpers, since both resolve to the same
    /// target component.
    /// </summary>
    public static void StopAllActions(this Selectable obj) => RunningActions.Manager?.RemoveTarget(Target(obj));

    /// <summary>
    /// Requires TargetGraphic to be set whenever a manager exists.
    /// </summary>
    private static ActionTargetGraphic Target(Selectable obj) => ActionTarget.GetInstance<ActionTargetGraphic>(obj.TargetGraphic!.SceneObject);
}
