using Valmora.Engine;

namespace Tween;

/// <summary>Runs tweens on a renderer; colour tweens change its shared material. The target component is added on first use.</summary>
public static class RendererTargetExtension
{
    public static RendererTarget GetTweenTarget(this Renderer renderer) => TweenTarget.GetInstance<RendererTarget>(renderer.SceneObject);

    public static void RunTween(this Renderer renderer, BaseTween tween, TimeMode timeMode) => renderer.GetTweenTarget().RunTween(tween, timeMode);

    public static void StopTween(this Renderer renderer, BaseTween tween) => renderer.GetTweenTarget().StopTween(tween);

    public static void StopTween(this Renderer renderer, int tag) => renderer.GetTweenTarget().StopTween(tag);

    public static void StopAllTweens(this Renderer renderer) => renderer.GetTweenTarget().StopAllTweens();
}
