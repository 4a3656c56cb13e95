/*
 * Supplies the keyed pools of the base class with templates from a list and with one pair of
 * capacities for all keys. The base class asks for these through the overridden getters during
 * Init and ReInit, so the list and capacities must be set before then. Items carry their own key,
 * which lets them be released without naming it.
 */
using System.Collections.Generic;
using Valmora.Engine;

namespace Orvo.Collections.Pools;

/// <summary>Pools per key whose templates come from a list set in the scene, all with the same capacities.</summary>
public class MultitypedListInitPrefabPoolController<TItem, TKey> : MultitypedPrefabPoolController<TItem, TKey>
    where TItem : Component, ICollectionKeyProvider<TKey>
    where TKey : notnull
{
    protected List<PoolTemplate<TKey>?> _prefabs = [];
    protected int _defaultInitialCapacity = 1;
    protected int _defaultAdditionalCapacity = 1;
    protected Dictionary<TKey, Template?>? _prefabsDic;

    public List<PoolTemplate<TKey>?> Prefabs { get => _prefabs; set => _prefabs = value; }

    public int DefaultInitialCapacity { get => _defaultInitialCapacity; set => _defaultInitialCapacity = value; }

    public int DefaultAdditionalCapacity { get => _defaultAdditionalCapacity; set => _defaultAdditionalCapacity = value; }

    public void ReleaseItem(TItem item) => ReleaseItem(item.CollectionKey, item);

    /// <summary>
    /// Built from the list on the first call and then kept, so later edits to the list go unseen
    /// while _prefabsDic is set.
    /// </summary>
    protected override IReadOnlyDictionary<TKey, Template?> getPoolsPrefabs() =>
        _prefabsDic ??= PoolTemplate<TKey>.ToDictionary(_prefabs, typeof(TItem).Name);

    protected override int getPullInitialCapacity(TKey key) => _defaultInitialCapacity;

    protected override int getPullAdditionalCapacity(TKey key) => _defaultAdditionalCapacity;
}
