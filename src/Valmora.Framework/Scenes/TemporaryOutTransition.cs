using Valmora.Engine;

namespace Orvo;

/// <summary>
/// Takes away a scene shown over a main screen: the root plays its exit clip, and once it reports hidden the main
/// screen plays its entry clip; the transition finishes when the main screen reports shown.
/// </summary>
public class TemporaryOutTransition : SceneTransition
{
    private readonly SceneScreen _mainScene;
    private readonly string _clipInName;
    private readonly string _clipOutName;

    // In loading: the root's exit has started. In animation: the main screen's entry has started.
    private bool _flag;

    public TemporaryOutTransition(Scene scene, SceneScreen mainScene, string clipInName, string clipOutName, SceneLoadedHandler? onCompleted, string? sfx, bool disableTouch)
        : base(scene, onCompleted, sfx, disableTouch)
    {
        _mainScene = mainScene;
        _clipInName = clipInName;
        _clipOutName = clipOutName;
    }

    public override void Update()
    {
        base.Update();
        if (State == TransitionState.Loading && Root is { } root)
        {
            StepLoading(root);
        }
        else if (State == TransitionState.Animation)
        {
            StepAnimation();
        }
    }

    private void StepLoading(RootObject root)
    {
        if (!_flag && !root.IsHided)
        {
            _flag = true;
            _mainScene.IsHided = true;
            if (!AnimationInTransition.TryPlay(root, _clipOutName, "Scene"))
            {
                State = TransitionState.Finished;
            }
        }
        else if (_flag && root.IsHided)
        {
            _flag = false;
            State = TransitionState.Animation;
        }
    }

    private void StepAnimation()
    {
        if (!_mainScene.IsHided)
        {
            State = TransitionState.Finished;
        }
        else if (!_flag)
        {
            _flag = true;
            if (!AnimationInTransition.TryPlay(_mainScene, _clipInName, "Scene"))
            {
                State = TransitionState.Finished;
            }
        }
    }
}
