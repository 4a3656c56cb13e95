using System.Numerics;
using Tween;
using Valmora.Engine;

namespace Calvex.View;

/// <summary>
/// Shows and hides a transform by scaling it in x and y: out of nothing with an exponential-out ease, back to nothing
/// with an exponential-in one. With <c>_changeAcive</c> the target's object is active while shown and inactive once
/// hidden.
/// </summary>
public class TrmScaleControl : Component, IVisible
{
    public Transform? _target;
    public bool _changeAcive = true;
    public float _hidedScale;
    public float _scale = 1f;
    public float _duration = 0.3f;

    private bool _currentState;
    private BaseTween? _tween;

    public bool Showed => _currentState;

    public void SetShowed(bool showed, bool force)
    {
        if ((!force && _currentState == showed) || _target is not { } target)
        {
            return;
        }

        StopTween(target);
        var s = showed ? _scale : _hidedScale;
        var scale = new Vector3(s, s, target.LocalScale.Z);
        if (force)
        {
            target.LocalScale = scale;
            SetActive(target, showed, _changeAcive);
        }
        else
        {
            Animate(target, scale, showed);
        }

        _currentState = showed;
    }

    /// <summary>The scene editor's reset: the own transform when none is set.</summary>
    public void Reset() => _target ??= Transform;

    protected override void OnCreate() => Reset();

    private void Animate(Transform target, Vector3 scale, bool showed)
    {
        SetActive(target, true, _changeAcive);
        var change = ChangeScale.To(scale, _duration, Axes.All);
        TweenFiniteTime eased = showed ? new EaseExponentialOut(change) : new EaseExponentialIn(change);
        _tween = _changeAcive ? new Sequence(eased, new InvokeAction(() => SetActive(target, showed, true), false)) : eased;
        target.RunTween(_tween, TimeMode.Default);
    }

    private void StopTween(Transform target)
    {
        if (_tween is not null)
        {
            target.StopTween(_tween);
            _tween = null;
        }
    }

    private static void SetActive(Transform target, bool active, bool change)
    {
        if (change && !target.SceneObject.IsDestroyed)
        {
            target.SceneObject.SetActive(active);
        }
    }
}
