using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class QuestControl
{
    /// <summary>A release moving at least this far in its last step decides the way by itself.</summary>
    private const float FlickDelta = 5f;

    private float _lastDeltaX;

    /// <summary>Drags follow the finger between the two ends; the release or a flick decides whether the card opens.</summary>
    private void OnPan(object? sender, GestureStateChangedEventArgs e)
    {
        if (!_buttonVisible || !_interactable || sender is not PanGesture pan)
            return;
        switch (e.State)
        {
            case GestureState.Began:
                StopAction(SlideTag);
                _lastDeltaX = pan.DeltaPosition.X;
                _pan_dx = transform.Position.X - FingerX(pan);
                break;
            case GestureState.Changed:
                _lastDeltaX = pan.DeltaPosition.X;
                DragTo(Math.Clamp(FingerX(pan) + _pan_dx, _min_x, _max_x));
                break;
            case GestureState.Ended:
                _pan_dx = -1f;
                SetVisible(OpensOnRelease(transform.Position.X, _lastDeltaX), true, true, null, true, false);
                break;
        }
    }

    /// <summary>A flick left opens and right closes; otherwise the card opens once past its middle.</summary>
    private bool OpensOnRelease(float x, float lastDeltaX) =>
        lastDeltaX < FlickDelta && (lastDeltaX <= -FlickDelta || x <= _min_x + ((_max_x - _min_x) * 0.5f));

    private void DragTo(float x)
    {
        _back.SceneObject.SetActive(x != _max_x);
        transform.Position = transform.Position with { X = x };
    }

    private static float FingerX(Gesture gesture)
    {
        var camera = SceneController.Instance?.camera;
        var screen = gesture.ScreenPosition;
        return camera is null ? screen.X : camera.ScreenToWorldPoint(new Vector3(screen, 0f)).X;
    }

    private void OnCardTap(object? sender, GestureStateChangedEventArgs e)
    {
        if (e.State == GestureState.Ended && _visible && !_inProgress && _interactable)
            SetVisible(false, true, false, null, true, true);
    }

    private void OnTabPressed()
    {
        if (!_inProgress && _interactable)
            SetVisible(!_visible, true, false, null, true, true);
    }

    private void OnBackKey()
    {
        if (_interactable)
            SetVisible(false, true, false, null, true, false);
    }
}
