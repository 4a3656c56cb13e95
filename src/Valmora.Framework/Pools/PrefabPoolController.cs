/*
 * Wraps a PrefabPool in a scene component: the properties hold the settings, Init turns them into
 * a pool, and the other public methods forward to that pool. Init runs from OnCreate when
 * InitOnAwake is set; otherwise it must be called before items are taken, released, added or
 * cleared. Pool events reach subclasses through empty virtual methods.
 */
using Valmora.Engine;

namespace Orvo.Collections.Pools;

/// <summary>A scene component that owns one pool of template copies, made when first initialised.</summary>
public class PrefabPoolController<TItem> : Component
    where TItem : Component
{
    protected Template _itemPrefab = null!;
    protected Transform _itemsContainer = null!;
    protected int _initialCapacity = 1;
    /// <summary>
    /// How many items an empty pool makes when one is taken; with 0 it cannot grow, and TakeItem
    /// then throws.
    /// </summary>
    protected int _additionalCapacity = 1;
    protected bool _changeActive = true;
    protected bool _changeLayer = true;
    protected bool _initOnAwake = true;
    protected PrefabPool<TItem>? _itemsPool;

    /// <summary>Scene data, set while the object is built.</summary>
    public Template ItemPrefab { get => _itemPrefab; set => _itemPrefab = value; }

    public Transform ItemsContainer { get => _itemsContainer; set => _itemsContainer = value; }

    public int InitialCapacity { get => _initialCapacity; set => _initialCapacity = value; }

    public int AdditionalCapacity { get => _additionalCapacity; set => _additionalCapacity = value; }

    public bool ChangeActive { get => _changeActive; set => _changeActive = value; }

    public bool ChangeLayer { get => _changeLayer; set => _changeLayer = value; }

    public bool InitOnAwake { get => _initOnAwake; set => _initOnAwake = value; }

    public bool Initialized => _itemsPool is not null;

    /// <summary>Makes the pool and its first items; later calls do nothing.</summary>
    public void Init()
    {
        if (_itemsPool is not null)
        {
            return;
        }

        // The settings are handed over here, so setting a property after Init does not change the
        // existing pool.
        _itemsPool = new PrefabPool<TItem>(_itemPrefab, _itemsContainer, _changeActive, _changeLayer, _additionalCapacity);
        // Subscribed before the pool is filled, so the initial items pass through onCreate too.
        _itemsPool.OnCreate += onCreate;
        _itemsPool.OnAfterTake += onAfterTake;
        _itemsPool.OnBeforeRelease += onBeforeRelease;
        _itemsPool.OnAfterRelease += onAfterRelease;
        _itemsPool.IncreaseCapacity(_initialCapacity);
        onInit();
    }

    public void IncreaseCapacity(int size) => _itemsPool!.IncreaseCapacity(size);

    public TItem TakeItem() => _itemsPool!.TakeItem();

    public void ReleaseItem(TItem item) => _itemsPool!.ReleaseItem(item);

    public void Clear() => _itemsPool!.Clear();

    protected override void OnCreate()
    {
        if (_initOnAwake)
        {
            Init();
        }
    }

    /// <summary>
    /// Runs at the end of Init, when the initial items are already in the pool.
    /// </summary>
    protected virtual void onInit()
    {
    }

    protected virtual void onCreate(TItem item)
    {
    }

    protected virtual void onAfterTake(TItem item)
    {
    }

    /// <summary>
    /// The item is not yet back in the pool and, with ChangeActive, not yet deactivated.
    /// </summary>
    protected virtual void onBeforeRelease(TItem item)
    {
    }

    /// <summary>
    /// The item is idle in the pool by now, so a nested TakeItem could hand it out again.
    /// </summary>
    protected virtual void onAfterRelease(TItem item)
    {
    }
}
