using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>
/// A named node of the scene tree: a transform, an active flag, a layer (not inherited) and components.
/// A new object without a parent becomes a root of the active scene.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private bool _active = true;
    private int _layer;

    public SceneObject(string name = "SceneObject", Transform? parent = null)
        : base(name)
    {
        World = World.Current;
        Transform = new Transform(this);
        World.Scenes.Active.AddRoot(this);
        if (parent is not null)
        {
            Transform.SetParent(parent, keepWorldPlacement: false);
        }
    }

    public Transform Transform { get; }

    public World World { get; }

    /// <summary>The scene this object belongs to: its root's scene.</summary>
    public Scene Scene => Transform.Root.SceneObject.OwnScene!;

    internal Scene? OwnScene { get; set; }

    /// <summary>0..31. Cameras draw and touch layers hit only the layers in their masks.</summary>
    public int Layer
    {
        get => _layer;
        set => _layer = LayerMask.CheckLayer(value);
    }

    /// <summary>The object's own active flag.</summary>
    public bool Active => _active;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy => _active && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);

    /// <summary>Not listed by scene walks that visit what a player could see (tools, hidden helpers).</summary>
    public bool HiddenInHierarchy { get; set; }

    public IReadOnlyList<Component> Components => _components;

    public void SetActive(bool active)
    {
        if (_active == active || IsDestroyed)
        {
            return;
        }

        _active = active;
        RefreshActivationTree();
    }

    /// <summary>Adds a component. Its OnCreate runs before this returns, unless a template or scene is being built.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    public void AddComponent(Component component)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Attach(this);
        _components.Add(component);
        World.Components.Add(component);
        World.Building.Created(component);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>Depth first, this object first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in Transform.Children)
        {
            child.SceneObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>This object first, then its ancestors.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Keeps this object's whole tree across single scene loads.</summary>
    public void KeepAcrossLoads() => World.Scenes.KeepAcrossLoads(this);

    internal void Detach(Component component) => _components.Remove(component);

    internal void RefreshActivationTree()
    {
        var active = ActiveInHierarchy;
        foreach (var c in _components)
        {
            c.RefreshActivation();
            if (!active)
            {
                World.Routines.StopAll(c);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.SceneObject.RefreshActivationTree();
        }
    }

    private protected override void OnDestroying()
    {
        var children = Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].SceneObject.DestroyNow();
        }

        for (var i = _components.Count - 1; i >= 0; i--)
        {
            _components[i].DestroyNow();
        }
    }

    private protected override void OnDestroyed()
    {
        Transform.DetachFromTree();
    }
}
