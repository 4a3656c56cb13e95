using System;

namespace Calvex.AsyncDateTime;

/// <summary>A clock that may not know the time yet (the web clock of the services is one): read <see cref="GetValue"/> only once it is validated.</summary>
public interface IAsyncDateTime
{
    bool IsValidated();

    DateTime GetValue();
}
