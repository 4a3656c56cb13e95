using Valmora.Engine;

namespace Tween;

/// <summary>Runs tweens on a plain atlas sprite, colour included. The target component is added on first use.</summary>
public static class AtlasSpriteTargetExtension
{
    public static AtlasSpriteTarget GetTweenTarget(this AtlasSprite sprite) => TweenTarget.GetInstance<AtlasSpriteTarget>(sprite.SceneObject);

    public static void RunTween(this AtlasSprite sprite, BaseTween tween, TimeMode timeMode) => sprite.GetTweenTarget().RunTween(tween, timeMode);

    public static void StopTween(this AtlasSprite sprite, BaseTween tween) => sprite.GetTweenTarget().StopTween(tween);

    public static void StopTween(this AtlasSprite sprite, int tag) => sprite.GetTweenTarget().StopTween(tag);

    public static void StopAllTweens(this AtlasSprite sprite) => sprite.GetTweenTarget().StopAllTweens();
}
