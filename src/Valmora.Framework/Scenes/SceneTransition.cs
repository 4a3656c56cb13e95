using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Orvo;

/// <summary>
/// Brings a scene in or takes it away, stepped once a frame by the <see cref="SceneManager"/>: it switches touch
/// off at its start (touch comes back when it completes, whatever <see cref="DisableTouch"/> says), plays its sound
/// and binds the scene's root, on which its kind may run an animation.
/// </summary>
public abstract class SceneTransition
{
    public TransitionState State = TransitionState.Loading;
    public SceneLoad? LoadingOperation;
    public string SceneName = string.Empty;
    public object? Data;
    public bool Started;
    public bool SceneRenamed;
    public bool DisableTouch = true;
    public AudioClip? Sfx;

    private bool _skipedFirstFrame;
    private Scene? _scene;
    private RootObject? _root;
    private bool _sceneFound;
    private bool _loaded;

    protected SceneTransition() => Completed += static _ => TurnTouchOn();

    /// <summary>Made for a scene to load by name; a non-empty <paramref name="sfx"/> is the path of its sound.</summary>
    protected SceneTransition(string sceneName, object? data, SceneLoadedHandler? onCompleted, string? sfx, bool disableTouch)
        : this()
    {
        SceneName = sceneName;
        Data = data;
        DisableTouch = disableTouch;
        Completed += onCompleted;
        Sfx = string.IsNullOrEmpty(sfx) ? null : SoundManagerBase.GetClip(sfx);
    }

    /// <summary>Made for a scene already loaded, bound to it and to its first root component.</summary>
    protected SceneTransition(Scene scene, SceneLoadedHandler? onCompleted, string? sfx, bool disableTouch)
        : this(scene.Name, null, onCompleted, sfx, disableTouch)
    {
        _scene = scene;
        _root = FirstRoot(scene);
        _sceneFound = true;
        _loaded = true;
    }

    public enum TransitionState
    {
        Loading = 0,
        Animation = 1,
        Finished = 2,
    }

    public event SceneLoadedHandler? Loaded;

    public event SceneLoadedHandler? Completed;

    /// <summary>The bound root component, while it lives.</summary>
    public RootObject? Root => _root.OrNull();

    public Scene? Scene => _scene;

    public void BindScene(Scene scene)
    {
        _scene = scene;
        _sceneFound = true;
    }

    /// <summary>Binds an already loaded root and its scene, so that loading hands it no data.</summary>
    public void BindRootComponent(RootObject root)
    {
        _loaded = true;
        _root = root;
        _scene = root.SceneObject.Scene;
        _sceneFound = true;
    }

    /// <summary>The step of every frame; kinds call it first and then move their own state.</summary>
    public virtual void Update()
    {
        if (!_skipedFirstFrame)
        {
            _skipedFirstFrame = true;
            return;
        }

        if (!Started)
        {
            Begin();
        }

        if (!_sceneFound && (LoadingOperation is null || LoadingOperation.IsDone))
        {
            _scene = LoadingOperation?.Scene ?? Scenes.Find(SceneName);
            _sceneFound = _scene is not null;
        }

        if (Root is null && _scene is { IsLoaded: true } && FirstRoot(_scene) is { } root)
        {
            _root = root;
            Enable(root.FindAnimator());
        }
    }

    /// <summary>Raises <see cref="Loaded"/> and hands the data to the root, unless the scene was in before.</summary>
    public void OnLoaded(Scene scene)
    {
        if (_loaded)
        {
            return;
        }

        Loaded?.Invoke(scene);
        if (Root is { } root)
        {
            root.OnLoaded(Data);
            root.TryRiseOnDataLoaded();
        }
    }

    public void OnCompleted(Scene? scene) => Completed?.Invoke(scene!);

    /// <summary>Makes the transition run again from its start, as the manager does when it takes it up.</summary>
    internal void Restart()
    {
        Started = false;
        State = TransitionState.Loading;
    }

    internal void Rename(Scene renamed)
    {
        _scene = renamed;
        SceneName = renamed.Name;
        _sceneFound = true;
        SceneRenamed = true;
    }

    private static RootObject? FirstRoot(Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            if (root.GetComponent<RootObject>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static void Enable(Animator? animator)
    {
        if (animator is not null)
        {
            animator.Enabled = true;
        }
    }

    private static void TurnTouchOn()
    {
        if (Game.Instance is { } game)
        {
            game.ActiveTouch = true;
        }
    }

    private void Begin()
    {
        Started = true;
        if (DisableTouch && Game.Instance is { } game)
        {
            game.ActiveTouch = false;
        }

        // The sound manager is scene data and may be missing; the transition then runs silent.
        if (Sfx is not null && SoundManager.Instance is { } sound)
        {
            sound.PlaySfx(Sfx, false);
        }

        if (Root is { } root)
        {
            Enable(root.Animator.OrNull());
        }
    }
}
