using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The game's persistent presentation root: it owns the one <see cref="Pellan.ActionManager"/> and steps it every
/// frame with the scaled frame time, which is the only place actions advance. Once the application quits it is
/// shutting down for good: from then on nothing creates a controller and the action targets leave it alone.
/// </summary>
public partial class SceneController : Component
{
    private static SceneController? _instance;
    private static bool _isShuttingDown;

    private bool _inited;
    private ActionManager? _actionManager;

    /// <summary>
    /// The stored controller, else the first one in the loaded scenes, else a new one; none while shutting down
    /// without one.
    /// </summary>
    public static SceneController? Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                _instance = Scenes.FindComponent<SceneController>();
            }

            if (!_instance.IsAlive() && !_isShuttingDown)
            {
                new SceneObject(nameof(SceneController)).AddComponent<SceneController>();
            }

            return _instance.OrNull();
        }
    }

    /// <summary>Set when the application quits; never cleared.</summary>
    public static bool IsShuttingDown => _isShuttingDown;

    public ActionManager ActionManager => _actionManager ??= new ActionManager();

    /// <summary>A second controller, brought by a later scene, removes its own object.</summary>
    protected override void OnCreate()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            EngineObject.DestroyImmediate(SceneObject);
            return;
        }

        if (_instance == this && _inited)
        {
            return;
        }

        _instance = this;
        Init();
    }

    protected override void OnUpdate() => ActionManager.Update(Time.Delta);

    protected override void OnQuit() => _isShuttingDown = true;

    private void Init()
    {
        _inited = true;
        SceneObject.KeepAcrossLoads();
    }
}
