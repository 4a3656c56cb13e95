using System.Collections;

namespace Orvo;

/// <summary>A routine whose body <see cref="Run"/> makes on the first step, and again on the first step after a reset.</summary>
public abstract class CustomCoroutine : IEnumerator
{
    private IEnumerator? _enum;

    public object? Current => _enum?.Current;

    public bool MoveNext()
    {
        _enum ??= Run();
        return _enum.MoveNext();
    }

    public void Reset() => _enum = null;

    protected abstract IEnumerator Run();
}
