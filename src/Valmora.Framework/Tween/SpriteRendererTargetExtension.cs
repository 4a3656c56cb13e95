using Valmora.Engine;

namespace Tween;

/// <summary>Runs tweens on any sprite kind, colour included. The target component is added on first use.</summary>
public static class SpriteRendererTargetExtension
{
    public static SpriteRendererTarget GetTweenTarget(this SpriteRendererBase sprite) => TweenTarget.GetInstance<SpriteRendererTarget>(sprite.SceneObject);

    public static void RunTween(this SpriteRendererBase sprite, BaseTween tween, TimeMode timeMode) => sprite.GetTweenTarget().RunTween(tween, timeMode);

    public static void StopTween(this SpriteRendererBase sprite, BaseTween tween) => sprite.GetTweenTarget().StopTween(tween);

    public static void StopTween(this SpriteRendererBase sprite, int tag) => sprite.GetTweenTarget().StopTween(tag);

    public static void StopAllTweens(this SpriteRendererBase sprite) => sprite.GetTweenTarget().StopAllTweens();
}
