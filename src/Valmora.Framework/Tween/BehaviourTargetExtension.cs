using Valmora.Engine;

namespace Tween;

/// <summary>Runs tweens on any component's object through its <see cref="TweenTarget"/> (of any kind). The target component is added on first use.</summary>
public static class BehaviourTargetExtension
{
    public static TweenTarget GetTweenTarget(this Component component) => TweenTarget.GetInstance<TweenTarget>(component.SceneObject);

    public static void RunTween(this Component component, BaseTween tween, TimeMode timeMode) => component.GetTweenTarget().RunTween(tween, timeMode);

    public static void StopTween(this Component component, BaseTween tween) => component.GetTweenTarget().StopTween(tween);

    public static void StopTween(this Component component, int tag) => component.GetTweenTarget().StopTween(tag);

    public static void StopAllTweens(this Component component) => component.GetTweenTarget().StopAllTweens();
}
