using Valmora.Engine;

namespace Pellan;

/// <summary>Runs actions on an atlas sprite: its transform for placement, the sprite for colour.</summary>
public static class ActionTargetAtlasSpriteExtension
{
    public static void RunAction(this AtlasSprite obj, Pellan.Action action) => RunningActions.Manager?.AddAction(Target(obj), action);

    public static void StopAction(this AtlasSprite obj, Pellan.Action action) => RunningActions.Manager?.RemoveAction(Target(obj), action);

    public static void StopAction(this AtlasSprite obj, int tag) => RunningActions.Manager?.RemoveAction(Target(obj), tag);

    public static void StopAllActions(this AtlasSprite obj) => RunningActions.Manager?.RemoveTarget(Target(obj));

    /// <summary>The object's action target, added when it has none.</summary>
    public static ActionTargetAtlasSprite GetActionTarget(this AtlasSprite obj) => Target(obj);

    private static ActionTargetAtlasSprite Target(AtlasSprite obj) => ActionTarget.GetInstance<ActionTargetAtlasSprite>(obj.SceneObject);
}
