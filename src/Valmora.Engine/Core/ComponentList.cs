using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>Every component of the world in creation order; the frame loop walks it by index.</summary>
internal sealed class ComponentList
{
    private static readonly Predicate<Component> IsGone = c => !c.IsLive;

    private readonly List<Component> _items = [];

    public int Count => _items.Count;

    public Component this[int index] => _items[index];

    public void Add(Component component) => _items.Add(component);

    /// <summary>Drops destroyed components; only at the end of a frame, so walks by index stay valid.</summary>
    public void Compact() => _items.RemoveAll(IsGone);
}
