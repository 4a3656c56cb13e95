using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The game's persistent presentation root, on the scene camera's object: it owns the one
/// <see cref="Pellan.ActionManager"/> and steps it every frame with the scaled frame time (the only place actions
/// advance), owns the dialog and banner pools, switches touch and gives the cameras. Once the application quits it
/// is shutting down for good: from then on nothing creates a controller and the lookups stop.
/// </summary>
public partial class SceneController : Component
{
    private static SceneController? _instance;
    private static World? _shutDownWorld;

    private bool _inited;
    private Camera? _camera;
    private SpriteCamera? _atlasSpriteCamera;
    private TouchLayer? _touchManager;
    private TouchInput? _input;
    private ActionManager? _actionManager;
    private SaturationEffect? _grayscaleEffect;
    private string? _currentSceneName;

    /// <summary>Banners sliding in from the top; made with the controller.</summary>
    public NotificationPool NotificationPool = new();

    /// <summary>The modal dialogs; made by <see cref="Init"/>.</summary>
    public DialogsPool DialogsPool = null!;

    /// <summary>
    /// The stored controller, else the first one in the loaded scenes, else one made from the scene camera
    /// template; none while shutting down without one (also when the application quits before any controller heard of
    /// it). The controller is initialised exactly once either way.
    /// </summary>
    public static SceneController? Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                _instance = EngineScenes.FindComponent<SceneController>();
            }

            if (!_instance.IsAlive() && !IsShuttingDown && !Application.IsQuitting)
            {
                var made = SceneCameraTemplate.Instantiate().GetComponent<SceneController>();
                _instance = made;
                made?.Init();
            }

            return _instance.OrNull();
        }
    }

    /// <summary>
    /// Set when the application quits and never cleared while it runs. The flag belongs to the world that quit, so a
    /// later launch in the same process (as the picture tests make) starts afresh.
    /// </summary>
    public static bool IsShuttingDown => _shutDownWorld is not null && _shutDownWorld == World.Current;

    public ActionManager ActionManager => _actionManager ??= new ActionManager();

    /// <summary>The engine camera on the controller's object; the screens map touches to the world with it.</summary>
    public Camera? camera => Lookup(ref _camera);

    /// <summary>The sprite camera: native resolution, visible extents, pixels per metre.</summary>
    public SpriteCamera? AtlasSpriteCamera => Lookup(ref _atlasSpriteCamera);

    /// <summary>The touch layer through which touches reach the scene camera's colliders.</summary>
    public TouchLayer? TouchManager => Lookup(ref _touchManager);

    /// <summary>
    /// The game's one touch switch: the one on the controller's object, else the core object's, which the scene
    /// camera then leaves to govern the whole game (a second shared switch would keep touch on while this one is off).
    /// </summary>
    public TouchInput? Input => Lookup(ref _input, CoreTouchInput);

    /// <summary>The scene camera's saturation effect, looked up whenever none is stored.</summary>
    public SaturationEffect? GrayscaleEffect => _grayscaleEffect.IsAlive() ? _grayscaleEffect : _grayscaleEffect = GetComponent<SaturationEffect>();

    /// <summary>False without a touch input component; writing without one does nothing.</summary>
    public bool TouchEnabled
    {
        get => Input is { } input && input.Enabled;
        set
        {
            if (Input is { } input)
            {
                input.Enabled = value;
            }
        }
    }

    /// <summary>The sprite camera's pixels per metre; 1 when the camera is missing.</summary>
    public float PixelsPerMeter => AtlasSpriteCamera?.PixelsPerMeter ?? 1f;

    /// <summary>Stored for callers; the controller does not use it.</summary>
    public string? CurrentSceneName
    {
        get => _currentSceneName;
        set => _currentSceneName = value;
    }

    public Vector2 CameraResolution() => AtlasSpriteCamera?.NativeResolution ?? Vector2.Zero;

    public Vector2 CameraViewSize() => AtlasSpriteCamera?.VisibleExtents.Size ?? Vector2.Zero;

    public Vector2 CameraViewCenter() => CameraViewSize() * 0.5f;

    /// <summary>A second controller, brought by a later scene, removes its own object.</summary>
    protected override void OnCreate()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            EngineObject.DestroyImmediate(SceneObject);
            return;
        }

        _instance = this;
        Init();
    }

    protected override void OnUpdate() => ActionManager.Update(Time.Delta);

    protected override void OnQuit() => _shutDownWorld = SceneObject.World;

    /// <summary>Keeps the object across scene loads and makes the dialog pool; later calls do nothing.</summary>
    private void Init()
    {
        if (_inited)
        {
            return;
        }

        _inited = true;
        SceneObject.KeepAcrossLoads();
        DialogsPool = new DialogsPool();
    }

    /// <summary>The touch switch on the core object, when there is one; the scene camera template shares it.</summary>
    internal static TouchInput? CoreTouchInput() => EngineScenes.FindComponent<Orvo.Game>()?.GetComponent<TouchInput>();

    /// <summary>The stored component while alive, else the one on the controller's object, else <paramref name="elsewhere"/>'s.</summary>
    private T? Lookup<T>(ref T? stored, System.Func<T?>? elsewhere = null)
        where T : Component
    {
        if (!stored.IsAlive() && !IsShuttingDown)
        {
            stored = GetComponent<T>() ?? elsewhere?.Invoke();
        }

        return stored.OrNull();
    }
}
