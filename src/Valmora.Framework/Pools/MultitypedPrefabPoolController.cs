/*
 * Keeps a PrefabPool for each key and passes taking and releasing on to the pool of the given key.
 * Init builds the pools from the templates and capacities that a subclass supplies, ReInit matches
 * them to a changed set of keys, and Clear drops them all. Pool events are forwarded to the
 * virtual on... methods together with the key, so a subclass can react per key. Init must have
 * succeeded before items are taken; OnCreate calls it unless InitOnAwake is off.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Valmora.Engine;

namespace Orvo.Collections.Pools;

/// <summary>A scene component that owns one pool of template copies per key.</summary>
public abstract class MultitypedPrefabPoolController<TItem, TKey> : Component
    where TItem : Component
    where TKey : notnull
{
    private const string Prefix = "Error! MultitypedPrefabPoolController.";

    protected Transform _itemsContainer = null!;
    protected bool _changeActive = true;
    protected bool _changeLayer = true;
    protected bool _initOnAwake = true;
    /// <summary>
    /// Null means not initialized; Init, ReInit, Clear and PoolOf all test for it.
    /// </summary>
    protected Dictionary<TKey, PrefabPool<TItem>>? _poolsDic;

    /// <summary>Scene data, set while the object is built.</summary>
    public Transform ItemsContainer { get => _itemsContainer; set => _itemsContainer = value; }

    public bool ChangeActive { get => _changeActive; set => _changeActive = value; }

    public bool ChangeLayer { get => _changeLayer; set => _changeLayer = value; }

    public bool InitOnAwake { get => _initOnAwake; set => _initOnAwake = value; }

    public bool Initialized => _poolsDic is not null;

    public void Init()
    {
        if (_poolsDic is not null)
        {
            return;
        }

        var prefabs = getPoolsPrefabs();
        if (prefabs is null || prefabs.Count == 0)
        {
            Log.Error(Prefix + "Init() - pools prefabs dictionary is empty");
            // Leaves _poolsDic null, so Init can be tried again once there are templates.
            return;
        }

        _poolsDic = [];
        foreach (var (key, prefab) in prefabs)
        {
            AddPool(key, prefab, Prefix + "Init() - NULL prefab with key = ");
        }

        onInit();
    }

    /// <summary>Drops the pools of keys no longer offered and adds pools for new ones.</summary>
    public void ReInit()
    {
        if (_poolsDic is null)
        {
            Log.Error(string.Format(Prefix + "ReInit<{0}, {1}>() - pull is not initialized", typeof(TKey).Name, typeof(TItem).Name));
            return;
        }

        // A null result counts as no keys at all, so every pool is dropped.
        var prefabs = getPoolsPrefabs() ?? new Dictionary<TKey, Template?>();
        // ToList takes a copy of the keys first, because the loop removes entries from the
        // dictionary being searched.
        foreach (var key in _poolsDic.Keys.Where(k => !prefabs.ContainsKey(k)).ToList())
        {
            _poolsDic[key].Clear();
            _poolsDic.Remove(key);
        }

        // A key that already has a pool keeps it, even if its template is now a different one. A
        // key whose template was null has no pool, so it is tried again here.
        foreach (var (key, prefab) in prefabs.Where(p => !_poolsDic.ContainsKey(p.Key)))
        {
            AddPool(key, prefab, Prefix + "ReInit() - invalid implimentation : NULL prefab with key = ");
        }

        onReInit();
    }

    /// <summary>
    /// Gives null, after an error is logged, when the pools are not initialized or the key has
    /// none.
    /// </summary>
    public TItem? TakeItem(TKey key) => PoolOf(key, "TakeItem")?.TakeItem();

    public void ReleaseItem(TKey key, TItem item) => PoolOf(key, "ReleaseItem")?.ReleaseItem(item);

    public void Clear()
    {
        if (_poolsDic is null)
        {
            return;
        }

        // Runs while the pools still exist, so an override can still use them.
        onBeforeClear();
        foreach (var pool in _poolsDic.Values)
        {
            pool.Clear();
        }

        // Back to the uninitialized state, from which Init can build new pools.
        _poolsDic = null;
    }

    protected override void OnCreate()
    {
        // The check allows for Init having been called by hand before this point.
        if (!Initialized && _initOnAwake)
        {
            Init();
        }
    }

    protected abstract IReadOnlyDictionary<TKey, Template?>? getPoolsPrefabs();

    protected abstract int getPullInitialCapacity(TKey key);

    protected abstract int getPullAdditionalCapacity(TKey key);

    protected virtual void onInit()
    {
    }

    protected virtual void onReInit()
    {
    }

    protected virtual void onBeforeClear()
    {
    }

    protected virtual void onCreate(TKey key, TItem item)
    {
    }

    protected virtual void onAfterTake(TKey key, TItem item)
    {
    }

    protected virtual void onBeforeRelease(TKey key, TItem item)
    {
    }

    /// <summary>Puts the idle item back under the container at its origin, unrotated.</summary>
    protected virtual void onAfterRelease(TKey key, TItem item)
    {
        item.Transform.SetParent(_itemsContainer, keepWorldPlacement: true);
        item.Transform.LocalPosition = Vector3.Zero;
        // Resetting the local placement after the parent change overrides the world placement that
        // SetParent was told to keep. An override that skips the base call leaves the item where
        // it was.
        item.Transform.LocalRotation = Quaternion.Identity;
    }

    protected virtual void onBeforeDelete(TKey key, TItem item)
    {
    }

    private void AddPool(TKey key, Template? prefab, string nullPrefabError)
    {
        if (prefab is null)
        {
            // Only this key goes without a pool; the remaining ones are still added, and a later
            // TakeItem for it logs an unsupported key.
            Log.Error(nullPrefabError + key);
            return;
        }

        // The active and layer flags are passed by value, so changing the properties later affects
        // only pools made afterwards.
        var pool = new PrefabPool<TItem>(prefab, _itemsContainer, _changeActive, _changeLayer, getPullAdditionalCapacity(key));
        pool.OnCreate += item => onCreate(key, item);
        pool.OnAfterTake += item => onAfterTake(key, item);
        pool.OnBeforeRelease += item => onBeforeRelease(key, item);
        pool.OnAfterRelease += item => onAfterRelease(key, item);
        pool.OnBeforeDestroy += item => onBeforeDelete(key, item);
        _poolsDic![key] = pool;
        // Comes last so that the handlers are attached and the pool is registered before it is
        // asked to grow; otherwise items made by this call could miss onCreate.
        pool.IncreaseCapacity(getPullInitialCapacity(key));
    }

    private PrefabPool<TItem>? PoolOf(TKey key, string operation)
    {
        var where = string.Format("{0}<{1}, {2}>({3})", operation, typeof(TKey).Name, typeof(TItem).Name, key);
        if (_poolsDic is null)
        {
            Log.Error(Prefix + where + " - pull is not initialized");
            return null;
        }

        if (!_poolsDic.TryGetValue(key, out var pool))
        {
            Log.Error(Prefix + where + " - unsupported key");
        }

        // Null when the lookup failed, which the callers' ?. turns into doing nothing.
        return pool;
    }
}
