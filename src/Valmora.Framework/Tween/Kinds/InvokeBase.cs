namespace Tween;

/// <summary>
/// Calls code when reached. A once-only call acts the first time and never again, also when an enclosing repeat
/// restarts it; a reusable one acts every time.
/// </summary>
public abstract class InvokeBase : TweenInstant
{
    private const int ReusableState = 1;
    private const int CalledState = -1;

    /// <summary>1 reusable, 0 once and not yet called, −1 called.</summary>
    private int _invoked;

    protected InvokeBase(bool reusable) => _invoked = reusable ? ReusableState : 0;

    public bool Invoked => _invoked == CalledState;

    public bool Reusable => _invoked == ReusableState;

    public override void Update(float f)
    {
        if (_invoked == CalledState)
        {
            return;
        }

        Invoke();
        if (_invoked != ReusableState)
        {
            _invoked = CalledState;
        }
    }

    protected abstract void Invoke();
}
