using System;
using System.Collections;
using Valmora.Engine;

namespace Orvo.Cms;

/// <summary>
/// The updater: a routine that never ends. Each step counts idle unscaled time and, once the next delay has passed
/// or a run was requested, starts a run and steps it until it ends; then <see cref="OnFinished"/> picks the next
/// delay. A subclass sets the back-off policy.
/// </summary>
public abstract class OrvoCmsUpdaterContext : IEnumerator
{
    private Func<OrvoCmsUpdaterContext, IEnumerator>? _routineDelegate;
    private OrvoCmsUpdaterResult _result;
    private RoutineStepper? _routine;
    private Exception? _exception;
    private bool _inProgress;
    private bool _sigUpdate;
    private float _nextTimeDelay = 1f;
    private float _timeLeft;
    private int _attempt;

    public OrvoCmsUpdaterResult Result
    {
        get => _result;
        set => _result = value;
    }

    /// <summary>The error of the run in progress; cleared when the run finishes.</summary>
    public Exception? Exception => _exception;

    public float NextTimeDelay => _nextTimeDelay;

    /// <summary>Runs since the last success or reset, the one in progress included.</summary>
    public int Attempt => _attempt;

    public bool InProgress => _inProgress;

    public virtual object? Current => _routine?.Current;

    /// <summary>Requests a run at the next step, unless one is in progress.</summary>
    public void Update()
    {
        if (!_inProgress)
        {
            _sigUpdate = true;
        }
    }

    /// <summary>Sets what makes the routine of one run.</summary>
    public void SetRoutine(Func<OrvoCmsUpdaterContext, IEnumerator> routineDelegate) => _routineDelegate = routineDelegate;

    /// <summary>Next run one second after the last one ended, counting from zero attempts; a run in progress goes on.</summary>
    public void ResetTimeAndAttempts()
    {
        _nextTimeDelay = 1f;
        _attempt = 0;
    }

    public virtual bool MoveNext()
    {
        if (!_inProgress && !TryBeginRun())
        {
            OnIdle();
            return true;
        }

        try
        {
            if (_routine!.Step())
            {
                return true;
            }
        }
        catch (Exception e)
        {
            _exception = e;
            Log.Exception(e);
            _result = OrvoCmsUpdaterResult.FailedWithException;
            OnException(e);
            Finish();
            return true;
        }

        if (_result == OrvoCmsUpdaterResult.Undefined)
        {
            _result = OrvoCmsUpdaterResult.Ok;
        }

        Finish();
        return true;
    }

    /// <summary>Aborts a run in progress; the back-off applies as to a failed run.</summary>
    public virtual void Reset()
    {
        _result = _inProgress ? OrvoCmsUpdaterResult.Aborted : OrvoCmsUpdaterResult.Undefined;
        Finish();
    }

    protected virtual void OnIdle()
    {
    }

    protected virtual void OnStarting()
    {
    }

    protected virtual void OnException(Exception exception)
    {
    }

    /// <summary>Chooses the delay before the next run from <see cref="Result"/> and <see cref="Attempt"/>.</summary>
    protected abstract void OnFinished(ref float nextTimeDelay);

    private bool TryBeginRun()
    {
        _timeLeft += Time.UnscaledDelta;
        if (_timeLeft >= _nextTimeDelay)
        {
            _sigUpdate = true;
        }

        if (!_sigUpdate)
        {
            return false;
        }

        _inProgress = true;
        _sigUpdate = false;
        _timeLeft = 0f;
        _attempt++;
        var routineDelegate = _routineDelegate ?? throw new InvalidOperationException("The updater has no run routine.");
        _routine = new RoutineStepper(routineDelegate(this));
        _result = OrvoCmsUpdaterResult.Undefined;
        OnStarting();
        return true;
    }

    private void Finish()
    {
        var wasInProgress = _inProgress;
        _routine = null;
        _sigUpdate = false;
        _inProgress = false;
        if (wasInProgress)
        {
            OnFinished(ref _nextTimeDelay);
            if (_result == OrvoCmsUpdaterResult.Ok)
            {
                _attempt = 0;
            }
        }

        _exception = null;
    }
}
