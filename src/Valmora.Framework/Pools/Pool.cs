using System;
using System.Collections.Generic;
using Valmora.Engine;

namespace Orvo.Collections.Pools;

/// <summary>A stack of idle items handed out for reuse and taken back instead of being destroyed.</summary>
public abstract class Pool<T>
    where T : class
{
    protected readonly Stack<T> _items = new();
    protected int _additionalCapacity;

    protected Pool(int additionalCapacity) => _additionalCapacity = additionalCapacity;

    public event Action<T>? OnCreate;
    public event Action<T>? OnAfterTake;
    public event Action<T>? OnBeforeRelease;
    public event Action<T>? OnAfterRelease;
    public event Action<T>? OnBeforeDestroy;

    /// <summary>How many items wait idle in the pool.</summary>
    public int Count => _items.Count;

    /// <summary>Makes <paramref name="size"/> items; one that could not be made is skipped.</summary>
    public void IncreaseCapacity(int size)
    {
        for (var i = 0; i < size; i++)
        {
            if (createItem() is { } item)
            {
                onCreate(item);
                _items.Push(item);
            }
        }
    }

    /// <exception cref="InvalidOperationException">The pool is empty and may not grow.</exception>
    public T TakeItem()
    {
        if (_items.Count == 0)
        {
            IncreaseCapacity(_additionalCapacity);
        }

        var item = _items.Pop();
        onAfterTake(item);
        return item;
    }

    public void ReleaseItem(T item)
    {
        if (_items.Contains(item))
        {
            Log.Error(string.Format("'{0}' already contains in pool", item));
            return;
        }

        onBeforeRelease(item);
        _items.Push(item);
        onAfterRelease(item);
    }

    public void Clear()
    {
        while (_items.TryPop(out var item))
        {
            onBeforeDestroy(item);
            destroyItem(item);
        }
    }

    protected virtual void onCreate(T item) => OnCreate?.Invoke(item);

    protected virtual void onAfterTake(T item) => OnAfterTake?.Invoke(item);

    protected virtual void onBeforeRelease(T item) => OnBeforeRelease?.Invoke(item);

    protected virtual void onAfterRelease(T item) => OnAfterRelease?.Invoke(item);

    protected virtual void onBeforeDestroy(T item) => OnBeforeDestroy?.Invoke(item);

    /// <summary>A new item, or null when none could be made.</summary>
    protected abstract T? createItem();

    protected abstract void destroyItem(T item);
}
