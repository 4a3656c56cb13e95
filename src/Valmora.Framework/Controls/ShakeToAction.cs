using System;
using System.Numerics;
using Valmora.Engine;

namespace Orvo.Controls;

/// <summary>
/// Detects a shake of the device: a jolt of the acceleration away from its slow average. One shake is reported once;
/// the next one counts only after <see cref="PauseTime"/> seconds of calm. Nothing is measured while nobody listens.
/// </summary>
public class ShakeToAction : Component
{
    private static ShakeToAction? _instance;

    public float PauseTime = 2f;

    private float _shakingTime;
    private bool _shaked;
    private readonly float _accelerometerUpdateInterval = 1f / 60f;
    private readonly float _lowPassKernelWidthInSeconds = 1f;
    private float _shakeDetectionThreshold = 2f;
    private float _lowPassFilterFactor;
    private Vector3 _lowPassValue;

    public event EventHandler? Shaked;

    /// <summary>The one detector, made on first use beside the framework's core and kept across scene loads.</summary>
    public static ShakeToAction Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                var o = new SceneObject("ShakeToAction");
                _instance = o.AddComponent<ShakeToAction>();
                Scenes.KeptAcrossLoads.Adopt(o);
                if (Game.Instance is { } game)
                {
                    game.SceneObject.Scene.Adopt(o);
                }
            }

            return _instance!;
        }
    }

    protected override void OnFirstFrame()
    {
        _shakeDetectionThreshold *= _shakeDetectionThreshold;
        _lowPassFilterFactor = _accelerometerUpdateInterval / _lowPassKernelWidthInSeconds;
        _lowPassValue = Accelerometer.Acceleration;
    }

    protected override void OnUpdate()
    {
        if (Shaked is null)
        {
            return;
        }

        var acceleration = Accelerometer.Acceleration;
        _lowPassValue = Vector3.Lerp(_lowPassValue, acceleration, _lowPassFilterFactor);
        var delta = acceleration - _lowPassValue;
        if (delta.LengthSquared() >= _shakeDetectionThreshold)
        {
            if (!_shaked)
            {
                _shakingTime = 0f;
                _shaked = true;
                Shaked?.Invoke(this, EventArgs.Empty);
            }

            return;
        }

        _shakingTime += Time.Delta;
        if (_shakingTime >= PauseTime)
        {
            _shaked = false;
        }
    }
}
