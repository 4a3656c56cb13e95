using System;
using System.Collections.Generic;
using Valmora.Engine;

namespace Tween;

/// <summary>
/// The tagged curves that <see cref="EaseCurve"/> looks up, an asset registered under <see cref="ASSET_PATH"/>.
/// </summary>
public sealed class TweenCurvesCollection : EngineObject
{
    public const string ASSET_PATH = "TweenCurvesCollection";

    private static TweenCurvesCollection? _instance;

    private readonly List<TweenCurvesCollectionItem> _items = [];

    public TweenCurvesCollection()
        : base(ASSET_PATH)
    {
    }

    /// <summary>The asset, loaded on first use and again once the cached one is gone; none when it is missing.</summary>
    public static TweenCurvesCollection? Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                _instance = Resources.Load<TweenCurvesCollection>(ASSET_PATH);
            }

            return _instance;
        }
    }

    public int Count => _items.Count;

    public TweenCurvesCollectionItem this[int index] => _items[index];

    /// <summary>Adds the item; none is ignored.</summary>
    public void Add(TweenCurvesCollectionItem? item)
    {
        if (item is not null)
        {
            _items.Add(item);
        }
    }

    public bool Remove(TweenCurvesCollectionItem item) => _items.Remove(item);

    public void RemoveAt(int index) => _items.RemoveAt(index);

    public void Clear() => _items.Clear();

    /// <summary>The first item with exactly this tag, or none.</summary>
    public TweenCurvesCollectionItem? FindItem(string tag) => _items.Find(item => string.Equals(item.Tag, tag, StringComparison.Ordinal));
}
