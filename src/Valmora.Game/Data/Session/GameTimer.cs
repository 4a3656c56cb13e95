using System;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// A countdown on a scene object, stepped by scaled time. It raises <see cref="TimeReached"/> when it runs out and,
/// with warnings on, a <see cref="TimerWarningEvent"/> for each whole second it passes from <see cref="WarningStart"/>
/// down, at most one a frame. A timer that was never restarted starts with no time left.
/// </summary>
public sealed class GameTimer : Component
{
    private float _timer;
    private bool _isRunning;
    private float _timerMax = 3f;
    private int _warningStart = 3;
    private int _lastWarning;

    public event EventHandler? TimeReached;

    public bool EnableWarnings { get; set; }

    /// <summary>Called on every frame in which the timer runs.</summary>
    public System.Action? Action { get; set; }

    public float TimeLeft => _timer;

    public bool IsRunning => _isRunning;

    /// <summary>Setting it also refills the time left.</summary>
    public float TimerMax
    {
        get => _timerMax;
        set => _timerMax = _timer = value;
    }

    /// <summary>Setting it also makes it the next second to warn about.</summary>
    public int WarningStart
    {
        get => _warningStart;
        set => _warningStart = _lastWarning = value;
    }

    public void Run() => _isRunning = true;

    public void Pause() => _isRunning = false;

    public void Stop()
    {
        _isRunning = false;
        _timer = _timerMax;
        _lastWarning = _warningStart;
    }

    public void Restart()
    {
        Stop();
        Run();
    }

    protected override void OnUpdate()
    {
        if (_isRunning)
            Tick(Time.Delta);
    }

    internal void Tick(float seconds)
    {
        _timer -= seconds;
        if (_timer <= 0f)
        {
            _isRunning = false;
            TimeReached?.Invoke(this, EventArgs.Empty);
        }
        else if (EnableWarnings && _timer <= _lastWarning)
        {
            Events.Instance.Raise(new TimerWarningEvent(_lastWarning));
            _lastWarning--;
        }

        Action?.Invoke();
    }
}
