/*
 * Turns a scene-set list of keyed templates into the per-type lookup its base class asks for, and
 * answers the base's two capacity questions with the same numbers for each key.
 */
using System;
using System.Collections.Generic;
using Valmora.Engine;

namespace Orvo.Collections.Pools;

/// <summary>Type-keyed pools whose templates come from a list set in the scene, all with the same capacities.</summary>
public class MultitypedSimpleListInitPrefabPoolController<TItem> : MultitypedSimplePrefabPoolController<TItem>
    where TItem : Component
{
    protected List<PoolTemplate<Type>?> _prefabs = [];
    protected int _defaultInitialCapacity = 1;
    protected int _defaultAdditionalCapacity = 1;
    protected Dictionary<Type, Template?>? _prefabsDic;

    public List<PoolTemplate<Type>?> Prefabs { get => _prefabs; set => _prefabs = value; }

    public int DefaultInitialCapacity { get => _defaultInitialCapacity; set => _defaultInitialCapacity = value; }

    public int DefaultAdditionalCapacity { get => _defaultAdditionalCapacity; set => _defaultAdditionalCapacity = value; }

    /// <summary>
    /// The dictionary is built on the first call and then kept, so a later change to Prefabs has no
    /// effect. Null entries and repeated keys are logged and left out while it is built.
    /// </summary>
    protected override IReadOnlyDictionary<Type, Template?> getPoolsPrefabs() =>
        _prefabsDic ??= PoolTemplate<Type>.ToDictionary(_prefabs, typeof(TItem).Name);

    protected override int getPullInitialCapacity(Type key) => _defaultInitialCapacity;

    protected override int getPullAdditionalCapacity(Type key) => _defaultAdditionalCapacity;
}
