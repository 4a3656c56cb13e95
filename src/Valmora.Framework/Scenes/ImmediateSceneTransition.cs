/*
 * Completes a load or unload without waiting for a root or an animation. SceneManager steps it
 * each frame and, having seen it Finished, completes it on the following one.
 */
using Valmora.Engine;

namespace Orvo;

/// <summary>Finishes as soon as its scene is loaded, without animation.</summary>
public class ImmediateSceneTransition : SceneTransition
{
    public ImmediateSceneTransition()
    {
    }

    public ImmediateSceneTransition(string sceneName, object? data, SceneLoadedHandler? onCompleted, string? sfx, bool disableTouch)
        : base(sceneName, data, onCompleted, sfx, disableTouch)
    {
    }

    public ImmediateSceneTransition(Scene scene, SceneLoadedHandler? onCompleted, string? sfx, bool disableTouch)
        : base(scene, onCompleted, sfx, disableTouch)
    {
    }

    public override void Update()
    {
        base.Update();
        // A scene still missing or loading leaves the state unchanged, so the check repeats next
        // frame.
        if (State == TransitionState.Loading && Scene is { IsLoaded: true })
        {
            State = TransitionState.Finished;
        }
    }
}
