using System.Collections.Generic;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// Loads and unloads scenes additively through transitions, stepping each once a frame, and keeps the roots of
/// the loaded scenes, oldest first, so that the back key reaches the newest. Every loaded scene is renamed
/// uniquely ("Menu_01", "Menu_02"), so one scene can be loaded more than once.
/// </summary>
public partial class SceneManager : Component
{
    private static SceneManager? _instance;

    /// <summary>Set by a root's back handler to pass the back key on to the next older root.</summary>
    public bool InvokeBackActionThrough;

    private readonly List<SceneTransition> _activeTransitions = [];
    private readonly List<RootObject> _history = [];

    public enum TransitionType
    {
        SameTime = 0,
        Sequentially = 1,
        LoadNewFirst = 2,
    }

    /// <summary>The registered manager, else one made on the core object; none while the application shuts down.</summary>
    public static SceneManager? Instance => _instance.IsAlive() ? _instance : _instance = Game.InitSingleton<SceneManager>();

    /// <summary>Starts loading the transition's scene; it steps from the next frame on.</summary>
    public void LoadScene(SceneTransition inTransition)
    {
        if (string.IsNullOrEmpty(inTransition.SceneName))
        {
            Log.Error("Scene Manager: Trying to open a scene with empty name!", this);
            return;
        }

        inTransition.State = SceneTransition.TransitionState.Loading;
        _activeTransitions.Add(inTransition);
        inTransition.LoadingOperation = Scenes.Load(inTransition.SceneName, LoadMode.Additive);
    }

    /// <summary>Runs the transition on its loaded scene and unloads the scene when it completes.</summary>
    public void UnloadScene(SceneTransition outTransition)
    {
        if (outTransition.Scene is not { IsLoaded: true })
        {
            Log.Error($"Scene Manager: Trying to unload not loaded scene ({outTransition.SceneName})!", this);
            return;
        }

        Activate(outTransition);
        outTransition.Completed += scene =>
        {
            _history.Remove(outTransition.Root!);
            Scenes.Unload(scene);
        };
    }

    /// <summary>Activates a loaded root's object and runs the transition on it.</summary>
    public void ShowScene(RootObject root, SceneTransition inTransition)
    {
        Activate(inTransition);
        inTransition.BindRootComponent(root);
        root.SceneObject.SetActive(true);
    }

    /// <summary>Runs the transition on a loaded root and deactivates the root's object when it completes.</summary>
    public void HideScene(RootObject root, SceneTransition outTransition)
    {
        Activate(outTransition);
        outTransition.BindRootComponent(root);
        outTransition.Completed += _ => root.SceneObject.SetActive(false);
    }

    public void SwitchScene(SceneTransition outTransition, SceneTransition inTransition, TransitionType type)
    {
        switch (type)
        {
            case TransitionType.Sequentially:
                outTransition.Completed += _ => LoadScene(inTransition);
                UnloadScene(outTransition);
                break;
            case TransitionType.LoadNewFirst:
                inTransition.Completed += _ => UnloadScene(outTransition);
                LoadScene(inTransition);
                break;
            default:
                UnloadScene(outTransition);
                LoadScene(inTransition);
                break;
        }
    }

    /// <summary>Unloads the scene of every root of kind T, active or not, and forgets those roots.</summary>
    public void UnloadAll<T>()
        where T : RootObject
    {
        var roots = new List<T>();
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(roots, includeInactive: true);
            }
        }

        foreach (var root in roots)
        {
            _history.Remove(root);
            Scenes.Unload(root.SceneObject.Scene);
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDestroy() => Scenes.Unloaded -= OnSceneUnloaded;

    protected override void OnUpdate()
    {
        StepTransitions();
        if (Input.BackPressed && Game.Instance is { ActiveTouch: true } && _history.Count > 0)
        {
            TryInvokeHistoryBackAction(1);
        }
    }

    private static void OnSceneUnloaded(Scene scene) => Resources.UnloadUnusedAssets();

    private void Activate(SceneTransition transition)
    {
        transition.Restart();
        _activeTransitions.Add(transition);
    }
}
