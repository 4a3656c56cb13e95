using System;
using System.Collections;
using Valmora.Engine;

namespace Calvex.AsyncDateTime.Modificators;

/// <summary>
/// Holds its source back for a random share of a real-time delay, so that many clients do not all act on the same
/// moment; it unlocks once.
/// </summary>
public sealed class RandomDelayModificator : ADTModificator
{
    private bool _locked = true;

    public RandomDelayModificator(Component component, float maxDelay, IAsyncDateTime source)
        : base(source)
    {
        ArgumentNullException.ThrowIfNull(component);
        component.StartRoutine(Unlock(maxDelay * Calvex.Help.Random.NextSingle()));
    }

    public override bool IsValidated() => !_locked && base.IsValidated();

    public override DateTime GetValue()
    {
        // Readers of a locked clock have always met this error type; they keep meeting it.
#pragma warning disable CA2201
        if (_locked)
            throw new NullReferenceException("AsyncDateTime not loaded");
#pragma warning restore CA2201
        return base.GetValue();
    }

    private IEnumerator Unlock(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        _locked = false;
    }
}
