using System;
using Valmora.Engine;

namespace Orvo.Collections.Pools;

/// <summary>Pools keyed by the run-time type of the items they hold.</summary>
public abstract class MultitypedSimplePrefabPoolController<TItem> : MultitypedPrefabPoolController<TItem, Type>
    where TItem : Component
{
    /// <summary>An item of the pool for T, or null when there is none or it is no T.</summary>
    public T? TakeItem<T>()
        where T : class => TakeItem(typeof(T)) as T;

    public void ReleaseItem(TItem slot) => ReleaseItem(slot.GetType(), slot);
}
