using System.Collections.Generic;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// Runs scene switches: loads the next scene beside the current one, lets a translator swap the two roots named
/// <see cref="ROOT_NAME"/> with touch off, then merges the new scene into the first and runs the callbacks once.
/// Lives on the scene controller's object.
/// </summary>
public class SceneTranslatorManager : Component
{
    public const string ROOT_NAME = "SceneRoot";

    private static SceneTranslatorManager? _instance;

    private SceneTranslator? _translator;
    private bool _animationInProgress;
    private bool _transitionInProgress;
    private SystemAction? _callback;

    public static SceneTranslatorManager Instance =>
        _instance.IsAlive() ? _instance : _instance = SceneController.Instance!.AddComponent<SceneTranslatorManager>();

    /// <summary>From <see cref="SwitchScene"/> until the frame after the swap completed.</summary>
    public bool TransitionInProgress => _transitionInProgress;

    /// <summary>Whether a switch is under way, without making a manager when there is none.</summary>
    public static bool IsSwitching => _instance.IsAlive() && _instance._transitionInProgress;

    /// <summary>From the start of the swap until the same frame.</summary>
    public bool AnimationInProgress => _animationInProgress;

    /// <summary>
    /// Starts a switch. A switch begun while an earlier one is finishing (from its callbacks) starts afresh: its swap
    /// waits only for its own load. One asked for while another is still under way (two buttons pressed in one
    /// swap, say) is ignored: it would load a third scene beside the two and swap roots the first one destroys.
    /// </summary>
    public virtual void SwitchScene(string name, SceneTranslator translator)
    {
        if (_translator is not null)
        {
            Log.Warning($"The switch to '{name}' is ignored: another switch is under way.");
            return;
        }

        _translator = translator;
        _animationInProgress = false;
        translator.OldScene = FindRoot(null, last: false);
        translator.SceneLoading = EngineScenes.Load(name, LoadMode.Additive);
        _transitionInProgress = true;
    }

    /// <summary>Runs once, in the order added, when the next swap completes.</summary>
    public void AddCallback(SystemAction callback) => _callback += callback;

    protected override void OnUpdate()
    {
        if (_translator is null)
        {
            _animationInProgress = false;
            _transitionInProgress = false;
        }
        else if (_translator.OperationCompete && Time.FrameCount > _translator.CompletedFrame)
        {
            Complete(_translator);
        }
        else if (_translator.SceneLoading is { IsDone: true } && !_animationInProgress && !_translator.OperationCompete)
        {
            StartSwap(_translator);
        }
    }

    private void StartSwap(SceneTranslator translator)
    {
        _animationInProgress = true;
        SceneController.Instance!.TouchEnabled = false;
        translator.NewScene = FindRoot(translator.OldScene, last: true);
        translator.AnimateTranslation();
    }

    /// <summary>
    /// Runs on a frame after the swap finished, once the old root is gone, whatever the order in which the controller
    /// and this manager update. The callbacks are taken before they run, so one that starts a switch adds to the next.
    /// </summary>
    private void Complete(SceneTranslator translator)
    {
        SceneController.Instance!.TouchEnabled = true;
        _translator = null;
        MergeLoadedScenes();
        var callbacks = _callback;
        _callback = null;
        callbacks?.Invoke();
    }

    private static void MergeLoadedScenes()
    {
        var loaded = EngineScenes.Loaded;
        if (loaded.Count >= 2)
        {
            EngineScenes.Merge(loaded[1], loaded[0]);
        }
    }

    /// <summary>An active root named <see cref="ROOT_NAME"/> other than <paramref name="except"/>: the first or the last.</summary>
    private static SceneObject? FindRoot(SceneObject? except, bool last)
    {
        SceneObject? found = null;
        var roots = new List<SceneObject>();
        foreach (var scene in EngineScenes.Loaded)
        {
            scene.GetRoots(roots);
        }

        foreach (var root in roots)
        {
            if (root.Name == ROOT_NAME && root.ActiveInHierarchy && root.IsAlive() && root != except)
            {
                found = root;
                if (!last)
                {
                    break;
                }
            }
        }

        return found;
    }
}
