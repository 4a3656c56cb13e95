using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>Runs actions on any scene component through its object's plain action target, and folds it.</summary>
public static class ActionTargetBehaviourExtension
{
    private const float FlipSeconds = 0.3f;

    public static void RunAction(this Component obj, Pellan.Action action) => RunningActions.Manager?.AddAction(Target(obj), action);

    public static void StopAction(this Component obj, Pellan.Action action) => RunningActions.Manager?.RemoveAction(Target(obj), action);

    public static void StopAction(this Component obj, int tag) => RunningActions.Manager?.RemoveAction(Target(obj), tag);

    public static void StopAllActions(this Component obj) => RunningActions.Manager?.RemoveTarget(Target(obj));

    /// <summary>Folds the object to zero width after <paramref name="delay"/>, keeping its y scale on y and z.</summary>
    public static void VerticalFlipOut(this Component component, float delay, SystemAction? callBack)
    {
        var y = component.Transform.LocalScale.Y;
        component.RunAction(new ActionSequence(
            new ActionDelay(delay),
            new ActionEaseExponentialIn(new ActionScaleTo(new Vector3(0f, y, y), FlipSeconds, Axes.All)),
            ActionCalls.Of(callBack)));
    }

    /// <summary>Unfolds the object from zero width to <paramref name="scale"/> after <paramref name="delay"/>.</summary>
    public static void VerticalFlipIn(this Component component, float delay, SystemAction? callBack, float scale)
    {
        component.Transform.LocalScale = new Vector3(0f, scale, scale);
        component.RunAction(new ActionSequence(
            new ActionDelay(delay),
            new ActionEaseExponentialOut(new ActionScaleTo(scale, FlipSeconds, Axes.All)),
            ActionCalls.Of(callBack)));
    }

    /// <summary>Folds, calls <paramref name="onHide"/> while the object has no width, and unfolds at once.</summary>
    public static void VerticalFlip(this Component component, float delay, SystemAction? onHide, SystemAction? callback, float scale) =>
        component.VerticalFlipOut(delay, () =>
        {
            onHide?.Invoke();
            component.VerticalFlipIn(0f, callback, scale);
        });

    private static ActionTarget Target(Component obj) => ActionTarget.GetInstance<ActionTarget>(obj.SceneObject);
}
