using Valmora.Engine;

namespace Tween;

/// <summary>
/// Runs tweens on a selectable through the <see cref="GraphicTarget"/> of the object of its target graphic, so colour
/// tweens tint what shows the selectable. A selectable without a target graphic fails with a null-reference error.
/// </summary>
public static class TweenTargetSelectableExtension
{
    public static void RunTween(this Selectable selectable, BaseTween tween, TimeMode timeMode) => Target(selectable).RunTween(tween, timeMode);

    public static void StopTween(this Selectable selectable, BaseTween tween) => Target(selectable).StopTween(tween);

    public static void StopTween(this Selectable selectable, int tag) => Target(selectable).StopTween(tag);

    public static void StopAllTweens(this Selectable selectable) => Target(selectable).StopAllTweens();

    private static GraphicTarget Target(Selectable selectable) => TweenTarget.GetInstance<GraphicTarget>(selectable.TargetGraphic!.SceneObject);
}
