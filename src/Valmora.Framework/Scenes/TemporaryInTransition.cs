namespace Orvo;

/// <summary>
/// Brings a scene over a main screen that steps back: the main screen plays its exit clip while the new root holds
/// its entry clip at the start; once the main screen reports hidden the entry plays, and the transition finishes
/// when the new root reports shown.
/// </summary>
public class TemporaryInTransition : SceneTransition
{
    private readonly SceneScreen _mainScene;
    private readonly string _clipInName;
    private readonly string _clipOutName;

    // In loading: the main screen's exit has started. In animation: the new root is still held.
    private bool _flag;

    public TemporaryInTransition(string name, SceneScreen mainScene, string clipOutName, string clipInName, object? data, SceneLoadedHandler? onCompleted, string? sfx, bool disableTouch)
        : base(name, data, onCompleted, sfx, disableTouch)
    {
        _mainScene = mainScene;
        _clipOutName = clipOutName;
        _clipInName = clipInName;
    }

    public override void Update()
    {
        base.Update();
        if (State == TransitionState.Loading)
        {
            StepLoading();
        }
        else if (State == TransitionState.Animation)
        {
            StepAnimation();
        }
    }

    private void StepLoading()
    {
        if (!_flag)
        {
            _flag = true;
            if (!AnimationInTransition.TryPlay(_mainScene, _clipOutName, "Scene"))
            {
                State = TransitionState.Finished;
                return;
            }
        }

        if (Root is not { } root)
        {
            return;
        }

        State = TransitionState.Animation;
        if (!AnimationInTransition.TryPlay(root, _clipInName, "Scene"))
        {
            State = TransitionState.Finished;
            return;
        }

        root.Animator!.Speed = 0f;
    }

    private void StepAnimation()
    {
        if (Root is not { } root)
        {
            return;
        }

        if (_flag && _mainScene.IsHided)
        {
            _flag = false;
            root.Animator!.Speed = 1f;
            root.IsHided = true;
        }
        else if (!_flag && !root.IsHided)
        {
            State = TransitionState.Finished;
        }
    }
}
