using System;

namespace Calvex.AsyncDateTime;

/// <summary>A clock that may not know the time yet: read <see cref="GetValue"/> only once it is validated.</summary>
public interface IAsyncDateTime
{
    bool IsValidated();

    DateTime GetValue();
}
