using Valmora.Engine;

namespace Tween;

/// <summary>Runs tweens on an interface graphic, colour included. The target component is added on first use.</summary>
public static class GraphicTargetExtension
{
    public static GraphicTarget GetTweenTarget(this Graphic graphic) => TweenTarget.GetInstance<GraphicTarget>(graphic.SceneObject);

    public static void RunTween(this Graphic graphic, BaseTween tween, TimeMode timeMode) => graphic.GetTweenTarget().RunTween(tween, timeMode);

    public static void StopTween(this Graphic graphic, BaseTween tween) => graphic.GetTweenTarget().StopTween(tween);

    public static void StopTween(this Graphic graphic, int tag) => graphic.GetTweenTarget().StopTween(tag);

    public static void StopAllTweens(this Graphic graphic) => graphic.GetTweenTarget().StopAllTweens();
}
