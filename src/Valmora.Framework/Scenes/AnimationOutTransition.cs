using Valmora.Engine;

namespace Orvo;

/// <summary>
/// Plays the exit clip on the root of its scene, which starts shown; finishes when the clip reports the root
/// hidden (<see cref="RootObject.SetHidedTrue"/>).
/// </summary>
public class AnimationOutTransition : SceneTransition
{
    private readonly string _clipName = "AnimationOut";

    public AnimationOutTransition()
    {
    }

    public AnimationOutTransition(Scene scene, string clipName, SceneLoadedHandler? onCompleted, string? sfx, bool disableTouch)
        : base(scene, onCompleted, sfx, disableTouch) => _clipName = clipName;

    public override void Update()
    {
        base.Update();
        if (State == TransitionState.Loading && Root is { } root)
        {
            if (!string.IsNullOrEmpty(_clipName) && !AnimationInTransition.TryPlay(root, _clipName, "Doalog"))
            {
                State = TransitionState.Finished;
                return;
            }

            State = TransitionState.Animation;
            root.IsHided = false;
        }
        else if (State == TransitionState.Animation && Root is { IsHided: true })
        {
            State = TransitionState.Finished;
        }
    }
}
