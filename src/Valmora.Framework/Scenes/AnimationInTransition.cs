using Valmora.Engine;

namespace Orvo;

/// <summary>
/// Plays the entry clip on the root of its scene, which starts hidden; finishes when the clip reports the root
/// shown (<see cref="RootObject.SetHidedFalse"/>).
/// </summary>
public class AnimationInTransition : SceneTransition
{
    private readonly string _clipName = "AnimationIn";

    public AnimationInTransition()
    {
    }

    public AnimationInTransition(string name, object? data, string clipName, SceneLoadedHandler? onCompleted, string? sfx, bool disableTouch)
        : base(name, data, onCompleted, sfx, disableTouch) => _clipName = clipName;

    public override void Update()
    {
        base.Update();
        if (State == TransitionState.Loading && Root is { } root)
        {
            State = TransitionState.Animation;
            root.IsHided = true;
            if (!string.IsNullOrEmpty(_clipName) && !TryPlay(root, _clipName, "Scene"))
            {
                State = TransitionState.Finished;
            }
        }
        else if (State == TransitionState.Animation && Root is { IsHided: false })
        {
            State = TransitionState.Finished;
        }
    }

    /// <summary>Plays the clip on the root's animator; a root without one is an error, and the caller gives up.</summary>
    internal static bool TryPlay(RootObject root, string clipName, string kind)
    {
        if (root.FindAnimator() is not { } animator)
        {
            Log.Error($"{kind} ({root.Name}): Animator not found, but required for transition!", root);
            return false;
        }

        // A finished transition may have switched the animator off (a main screen that steps back later).
        animator.Enabled = true;
        animator.Play(clipName);
        return true;
    }
}
