using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>
/// Defers OnCreate while a template or scene is being built, so a whole tree is wired before any of its hooks run.
/// Outside a build, a new component is created at once.
/// </summary>
internal sealed class Building
{
    private readonly List<Component> _pending = [];
    private int _depth;

    public void Run(Action build)
    {
        _depth++;
        try
        {
            build();
        }
        finally
        {
            _depth--;
        }

        if (_depth == 0)
        {
            CreatePending();
        }
    }

    public T Run<T>(Func<T> build)
    {
        T result = default!;
        Run(() => { result = build(); });
        return result;
    }

    public void Created(Component component)
    {
        if (_depth > 0)
        {
            _pending.Add(component);
        }
        else
        {
            component.Create();
        }
    }

    private void CreatePending()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            _pending[i].Create();
        }

        _pending.Clear();
    }
}
