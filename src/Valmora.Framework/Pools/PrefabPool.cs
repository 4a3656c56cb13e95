/*
 * Fills the base pool's stack with instances of one template and, when asked, keeps idle ones
 * inactive. The base class drives it: growing calls createItem, taking calls onAfterTake,
 * releasing calls onBeforeRelease and clearing calls destroyItem.
 */
using Orvo.Helpers;
using Valmora.Engine;

namespace Orvo.Collections.Pools;

/// <summary>A pool of copies of an object template, kept under a container object.</summary>
public class PrefabPool<T> : Pool<T>
    where T : Component
{
    protected readonly Template _itemPrefab;
    protected readonly Transform _container;
    protected readonly bool _changeLayer;
    protected readonly bool _changeActive;
    /// <summary>
    /// Counts successful creations and is not lowered when items are destroyed, so a refill after
    /// Clear goes on numbering instead of repeating names.
    /// </summary>
    protected int _instancesCount;

    public PrefabPool(Template itemPrefab, Transform container, bool changeActive, bool changeLayer, int additionalCapacity)
        : base(additionalCapacity)
    {
        _itemPrefab = itemPrefab;
        _container = container;
        _changeActive = changeActive;
        _changeLayer = changeLayer;
    }

    /// <summary>The template's name: the last part of its resource path.</summary>
    public string PrefabName => _itemPrefab.Path[(_itemPrefab.Path.LastIndexOf('/') + 1)..];

    protected override T? createItem()
    {
        var item = PrefabHelper.Instantiate<T>(_itemPrefab, _container, _changeLayer);
        if (item is null)
        {
            Log.Error(string.Format("PrefabPool.createItem<{0}>() - could not create item", typeof(T).Name));
            return null;
        }

        // Runs before the base raises OnCreate, so listeners there receive an item that is already
        // inactive.
        if (_changeActive)
        {
            item.SceneObject.SetActive(false);
        }

        // With the template path "ui/Coin", the third item made is named "Coin_2".
        item.SceneObject.Name = PrefabName + "_" + _instancesCount;
        _instancesCount++;
        return item;
    }

    protected override void destroyItem(T item) => EngineObject.Destroy(item.SceneObject);

    protected override void onAfterTake(T item)
    {
        if (_changeActive)
        {
            item.SceneObject.SetActive(true);
        }

        // Raised after activation, so OnAfterTake listeners see an active object.
        base.onAfterTake(item);
    }

    protected override void onBeforeRelease(T item)
    {
        // Listeners run first, while the object is still active; it is switched off before the
        // base pushes it.
        base.onBeforeRelease(item);
        if (_changeActive)
        {
            item.SceneObject.SetActive(false);
        }
    }
}
