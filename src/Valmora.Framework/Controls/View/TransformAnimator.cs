using Tween;
using Valmora.Engine;

namespace Calvex.Universal;

/// <summary>
/// Runs a tween on a transform while enabled: the tween starts when the component is enabled and stops, forgotten,
/// when it is disabled.
/// </summary>
public abstract class TransformAnimator : TargetBehaviour<Transform>
{
    protected BaseTween? _tween;

    /// <summary>The scene editor's reset: the own transform when none is set.</summary>
    public override void Reset() => _target ??= Transform;

    /// <summary>The tween to run on the target; asked for anew each time the component is enabled.</summary>
    protected abstract BaseTween GetTween();

    /// <summary>Called after a running tween was stopped by disabling.</summary>
    protected virtual void OnStopTween()
    {
    }

    protected override void OnCreate() => Reset();

    protected override void OnEnable()
    {
        if (_tween is null && _target is { } target)
        {
            _tween = GetTween();
            target.RunTween(_tween, TimeMode.Default);
        }
    }

    protected override void OnDisable()
    {
        if (_tween is not null)
        {
            if (_target is { SceneObject.IsDestroyed: false } target)
            {
                target.StopTween(_tween);
            }

            _tween = null;
            OnStopTween();
        }
    }
}
