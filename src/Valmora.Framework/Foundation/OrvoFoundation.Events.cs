using System;

namespace Orvo;

public abstract partial class OrvoFoundation
{
    /// <summary>A pause longer than this ends the seance; the next resume starts a new one.</summary>
    private static readonly TimeSpan SeanceTimeout = TimeSpan.FromMinutes(5.0);

    private DateTime? _lastSeancePauseTime;

    public event Action? Launch;

    public event Action? EarlyResume;

    /// <summary>Raised on every resume after <see cref="EarlyResume"/>, and once at launch after <see cref="Launch"/>.</summary>
    public event Action? Resume;

    /// <summary>Raised on every pause and on quit, before <see cref="LatePause"/>.</summary>
    public event Action? Pause;

    /// <summary>Raised after <see cref="Pause"/>; the storage files are saved here.</summary>
    public event Action? LatePause;

    public event Action? Quit;

    public event Action? SeanceStart;

    public event Action? SeancePause;

    public event Action? SeanceResume;

    public event Action? SeanceComplete;

    /// <summary>Raises <see cref="Launch"/>, then resumes with the launch counting as a new seance.</summary>
    public void ProcessOnLaunch()
    {
        Launch?.Invoke();
        ProcessOnResume(true);
    }

    /// <summary>Resumes when paused; a launch or a pause of more than five minutes starts a new seance.</summary>
    public void ProcessOnResume(bool launch)
    {
        if (!_paused)
        {
            return;
        }

        _paused = false;
        EarlyResume?.Invoke();
        Resume?.Invoke();
        if (launch || IsSeanceOver())
        {
            OnSeanceStart();
        }
        else
        {
            OnSeanceResume();
        }
    }

    /// <summary>Pauses when running; a subscriber's exception propagates and stops the rest of the sequence.</summary>
    public void ProcessOnPause(bool quit)
    {
        if (_paused)
        {
            return;
        }

        _paused = true;
        if (quit)
        {
            OnSeanceComplete();
        }
        else
        {
            OnSeancePause();
            _lastSeancePauseTime = UtcNow;
        }

        Pause?.Invoke();
        LatePause?.Invoke();
    }

    public void ProcessOnQuit()
    {
        ProcessOnPause(true);
        OnQuit();
    }

    public void OnLaunch() => Launch?.Invoke();

    public void OnEarlyResume() => EarlyResume?.Invoke();

    public void OnResume() => Resume?.Invoke();

    public void OnPause() => Pause?.Invoke();

    public void OnLatePause() => LatePause?.Invoke();

    public new virtual void OnQuit() => Quit?.Invoke();

    protected virtual void OnSeanceStart() => SeanceStart?.Invoke();

    protected virtual void OnSeancePause() => SeancePause?.Invoke();

    protected virtual void OnSeanceResume() => SeanceResume?.Invoke();

    protected virtual void OnSeanceComplete() => SeanceComplete?.Invoke();

    private static DateTime UtcNow => EngineApplication.Clock.GetUtcNow().UtcDateTime;

    // A clock set back makes the difference negative, which counts as a short pause.
    private bool IsSeanceOver() => _lastSeancePauseTime is { } paused && UtcNow - paused > SeanceTimeout;
}
