using Valmora.Engine;

namespace Tween;

/// <summary>Runs tweens on a bare transform through the <see cref="TransformTarget"/> of its object. The target component is added on first use.</summary>
public static class TransformTargetExtension
{
    public static TransformTarget GetTweenTarget(this Transform transform) => TweenTarget.GetInstance<TransformTarget>(transform.SceneObject);

    public static void RunTween(this Transform transform, BaseTween tween, TimeMode timeMode) => transform.GetTweenTarget().RunTween(tween, timeMode);

    public static void StopTween(this Transform transform, BaseTween tween) => transform.GetTweenTarget().StopTween(tween);

    public static void StopTween(this Transform transform, int tag) => transform.GetTweenTarget().StopTween(tag);

    public static void StopAllTweens(this Transform transform) => transform.GetTweenTarget().StopAllTweens();
}
