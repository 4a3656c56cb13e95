/*
 * Tracks the loaded scenes, the active one and Kept, which sits outside _loaded and so survives
 * single loads. Request only queues a load; RunPending works through the queue with LoadNow, which
 * unloads first in single mode, then runs the factory inside Building.Run so that creation hooks
 * wait for the outermost build to end. Unload, also the last step of Merge, destroys a scene's
 * roots and picks another active scene if needed.
 */
using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>The world's loaded scenes, the scene that new roots join, and the scene of objects kept across loads.</summary>
internal sealed class SceneSet
{
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _pending = [];
    private readonly World _world;

    public SceneSet(World world)
    {
        _world = world;
        Kept = new Scene("KeptAcrossLoads");
        Active = new Scene("Untitled");
        _loaded.Add(Active);
    }

    public event Action<Scene>? Unloaded;

    public Scene Active { get; set; }

    public Scene Kept { get; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    public IEnumerable<Scene> All
    {
        get
        {
            foreach (var scene in _loaded)
            {
                yield return scene;
            }

            yield return Kept;
        }
    }

    public SceneLoad Request(string name, LoadMode mode)
    {
        var load = new SceneLoad(name, mode);
        _pending.Add(load);
        return load;
    }

    /// <summary>Builds a scene now; used at launch and by the pending loads at the end of a frame.</summary>
    public Scene? LoadNow(string name, LoadMode mode)
    {
        // Looked up before anything is unloaded, so an unknown name leaves the current scenes as
        // they are.
        var factory = SceneFactories.Find(name);
        if (factory is null)
        {
            Log.Error($"Scene '{name}' is not registered.");
            return null;
        }

        if (mode == LoadMode.Single)
        {
            UnloadAll();
        }

        var scene = new Scene(name);
        _loaded.Add(scene);
        Active = scene;
        _world.Building.Run(() => factory(scene));
        return scene;
    }

    public void RunPending()
    {
        // Count is read on each turn, so a load requested while another is being built joins the
        // queue and runs in this same pass.
        for (var i = 0; i < _pending.Count; i++)
        {
            var load = _pending[i];
            load.Scene = LoadNow(load.Name, load.Mode);
            load.IsDone = true;
        }

        _pending.Clear();
    }

    /// <summary>A new empty scene beside the loaded ones; it does not become the active scene.</summary>
    public Scene Create(string name)
    {
        var scene = new Scene(name);
        _loaded.Add(scene);
        return scene;
    }

    /// <summary>Moves every root of <paramref name="source"/> into <paramref name="destination"/> and drops the source.</summary>
    public void Merge(Scene source, Scene destination)
    {
        if (source == destination || source == Kept)
        {
            throw new ArgumentException("A scene merges only into another loaded scene.", nameof(source));
        }

        // Copied because RemoveRoot changes the list behind source.Roots during the loop.
        var roots = new List<SceneObject>(source.Roots);
        foreach (var root in roots)
        {
            source.RemoveRoot(root);
            destination.AddRoot(root);
        }

        Unload(source);
    }

    public void Unload(Scene scene)
    {
        // Kept and scenes already unloaded are not in _loaded, so unloading them does nothing.
        if (!_loaded.Remove(scene))
        {
            return;
        }

        scene.IsLoaded = false;
        scene.DestroyAll();
        if (Active == scene)
        {
            // With A and B loaded and B active, unloading B makes A active; with none left, an
            // empty scene is added to take its place.
            Active = _loaded.Count > 0 ? _loaded[^1] : NewEmpty();
        }

        Unloaded?.Invoke(scene);
    }

    public void KeepAcrossLoads(SceneObject target)
    {
        // Scenes hold only roots, so keeping a child moves its whole tree.
        var root = target.Transform.Root.SceneObject;
        var scene = root.OwnScene;
        if (scene == Kept || scene is null)
        {
            return;
        }

        scene.RemoveRoot(root);
        Kept.AddRoot(root);
    }

    public Scene? Find(string name) => _loaded.Find(s => s.Name == name);

    /// <summary>
    /// Leaves Active on an unloaded scene; LoadNow replaces it right after.
    /// </summary>
    private void UnloadAll()
    {
        for (var i = _loaded.Count - 1; i >= 0; i--)
        {
            var scene = _loaded[i];
            scene.IsLoaded = false;
            _loaded.RemoveAt(i);
            scene.DestroyAll();
        }
    }

    private Scene NewEmpty()
    {
        var scene = new Scene("Untitled");
        _loaded.Add(scene);
        return scene;
    }
}
