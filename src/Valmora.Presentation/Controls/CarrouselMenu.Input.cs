using System;
using System.Collections;
using Valmora.Engine;

namespace Pellan;

public partial class CarrouselMenu
{
    // A pointer often lifts a frame after its last move, when the drag's own movement is already zero; the release
    // then throws with the movement of that last frame, so that a flick coasts.
    private const int FlickFrames = 1;

    private float _frameDelta;
    private int _frameOfDelta = -1;
    private float _frameSeconds;

    /// <summary>Snaps item <paramref name="i"/> onto the centre in <paramref name="time"/> seconds; 0 or less snaps at once.</summary>
    public void SnapTo(int i, float time, SystemAction? callback)
    {
        if (i < 0 || i >= _childs.Count)
        {
            return;
        }

        var speed = time > 0f ? MathF.Abs(_positions[i]) / time : float.PositiveInfinity;
        _snaping = StartRoutine(Snapping(i, speed, callback));
    }

    public bool SnapTo(KGUI element, float time, SystemAction? callback)
    {
        var i = _childs.IndexOf(element);
        if (i < 0)
        {
            return false;
        }

        SnapTo(i, time, callback);
        return true;
    }

    private void OnPan(object? sender, GestureStateChangedEventArgs e)
    {
        if (!UserInteractive || _childs.Count == 0)
        {
            return;
        }

        switch (e.State)
        {
            case GestureState.Began:
                StopMotion();
                Drag();
                break;
            case GestureState.Changed:
                Drag();
                break;
            case GestureState.Ended:
                StopMotion();
                _momentum = StartRoutine(Coasting(Impulse()));
                break;
        }
    }

    private void Drag()
    {
        var delta = CorrectDelta(AxisDelta());
        if (_frameOfDelta != Time.FrameCount)
        {
            (_frameOfDelta, _frameDelta) = (Time.FrameCount, 0f);
        }

        _frameDelta += delta;
        _frameSeconds = Time.Delta;
        Scroll(delta);
    }

    /// <summary>Units per second of the last frame the finger moved in; none when it rested or the frame took no time.</summary>
    private float Impulse()
    {
        var recent = Time.FrameCount - _frameOfDelta <= FlickFrames;
        return recent && _frameSeconds > 0f ? CorrectDelta(_frameDelta) / _frameSeconds : 0f;
    }

    private float AxisDelta() => _scrollOrientation == ScrollOrientation.Horizontal ? _pan!.DeltaPosition.X : _pan!.DeltaPosition.Y;

    private void StopMotion()
    {
        StopRoutine(_momentum);
        StopRoutine(_snaping);
        _momentum = null;
        _snaping = null;
    }

    /// <summary>
    /// A notch of the wheel moves the list a step, as far as it allows, then snaps: turned down, a vertical list shows
    /// the rows below and a horizontal one the items to the right.
    /// </summary>
    private void OnWheel(float notches)
    {
        if (!UserInteractive || _childs.Count == 0)
        {
            return;
        }

        StopMotion();
        var sign = _scrollOrientation == ScrollOrientation.Vertical ? -1f : 1f;
        Scroll(CorrectDelta(sign * notches * _distanceStep));
        StartSnap();
    }

    private void OnRightTap(object? sender, GestureStateChangedEventArgs e) => Step(e, +1);

    private void OnLeftTap(object? sender, GestureStateChangedEventArgs e) => Step(e, -1);

    /// <summary>A tap snaps to the neighbour on its side, round the ring; it leaves a coast running.</summary>
    private void Step(GestureStateChangedEventArgs e, int direction)
    {
        var count = _childs.Count;
        if (e.State != GestureState.Ended || !UserInteractive || !TapEnabled || _snaping is not null || count == 0)
        {
            return;
        }

        var next = (_selectedIndex + direction + count) % count;
        _snaping = StartRoutine(Snapping(next, TapSwitchSpeed, null));
    }

    /// <summary>Coasts with the impulse, slowing by <see cref="MomentumForce"/>, and snaps once it crawls.</summary>
    private IEnumerator Coasting(float v)
    {
        if (v == 0f)
        {
            StartSnap();
            yield break;
        }

        var forward = v > 0f;
        while (true)
        {
            var delta = CorrectDelta(v * Time.Delta);
            v -= delta * MomentumForce;
            Scroll(delta);
            if (forward ? delta < DeadZone : delta > -DeadZone)
            {
                StartSnap();
                yield break;
            }

            if (forward ? v <= 0f : v >= 0f)
            {
                yield break;
            }

            yield return null;
        }
    }

    private void StartSnap()
    {
        if (_childs.Count > 0)
        {
            _snaping = StartRoutine(Snapping(_selectedIndex, SnapPerSecond, null));
        }
    }

    /// <summary>
    /// Moves item <paramref name="t"/> toward the centre at <paramref name="speed"/>, the last step exact within the
    /// dead zone; it ends once the item leaves its starting side of 0 (a long step may pass it).
    /// </summary>
    private IEnumerator Snapping(int t, float speed, SystemAction? callback)
    {
        var side = MathF.Sign(_positions[t]);
        while (_childs.Count > t && MathF.Sign(_positions[t]) == side && side != 0)
        {
            var p = _positions[t];
            var exact = MathF.Abs(p) <= DeadZone || float.IsPositiveInfinity(speed);
            Scroll(exact ? -p : -side * speed * Time.Delta);
            if (_childs.Count > t && MathF.Sign(_positions[t]) == side)
            {
                yield return null;
            }
        }

        _snaping = null;
        callback?.Invoke();
    }
}
