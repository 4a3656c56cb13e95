using System;

namespace Calvex.AsyncDateTime.Modificators;

/// <summary>A clock that wraps another; by default it forwards both questions to it.</summary>
public abstract class ADTModificator : IAsyncDateTime
{
    protected ADTModificator(IAsyncDateTime source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Source = source;
    }

    protected IAsyncDateTime Source { get; }

    public virtual bool IsValidated() => Source.IsValidated();

    public virtual DateTime GetValue() => Source.GetValue();
}
