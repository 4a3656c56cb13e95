using Calvex.View;
using Valmora.Engine;

namespace Calvex.Universal;

/// <summary>Shows and hides a view by cross-fading its animator into a shown or a hidden state.</summary>
public class AnimatorPlayer : TargetBehaviour<Animator>, IVisible
{
    public string _showedState = "Show";
    public string _hidedState = "Hide";

    /// <summary>The fade's length as a fraction of the state's length.</summary>
    public float _normalizedTransitionDuration;
    public int _layer;

    /// <summary>Forcing makes no difference: the animator always fades.</summary>
    public void SetShowed(bool showed, bool force) =>
        _target?.CrossFade(showed ? _showedState : _hidedState, _normalizedTransitionDuration, _layer);

    protected override void OnCreate() => Reset();
}
