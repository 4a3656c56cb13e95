using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>A loaded set of root objects. Scenes are built by factories registered under their names.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => _roots;

    public int RootCount => _roots.Count;

    public void GetRoots(List<SceneObject> results) => results.AddRange(_roots);

    /// <summary>The first root or descendant with this name, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            var found = Find(root.Transform, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Makes an object a root of this scene (taking it from its parent or other scene).</summary>
    public SceneObject Adopt(SceneObject root)
    {
        root.Transform.SetParent(null);
        root.OwnScene?.RemoveRoot(root);
        AddRoot(root);
        return root;
    }

    internal int IndexOfRoot(SceneObject root) => _roots.IndexOf(root);

    internal void AddRoot(SceneObject root)
    {
        root.OwnScene = this;
        _roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        _roots.Remove(root);
        root.OwnScene = null;
    }

    internal void DestroyAll()
    {
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            _roots[i].DestroyNow();
        }
    }

    private static SceneObject? Find(Transform t, string name)
    {
        if (t.SceneObject.Name == name && !t.SceneObject.IsDestroyed)
        {
            return t.SceneObject;
        }

        foreach (var child in t.Children)
        {
            var found = Find(child, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => $"Scene '{Name}'";
}
