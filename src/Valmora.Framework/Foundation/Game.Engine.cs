using Tween;
using Valmora.Engine;

namespace Orvo;

public partial class Game
{
    /// <summary>The core component, registered at the first use or made from the core template.</summary>
    public static Game? Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                _instance = InitSingleton<Game>();
            }

            return _instance.OrNull();
        }
    }

    /// <summary>
    /// A live T in the loaded scenes, else the core object's T (added when it has none); the core object is made
    /// from its template first when there is none. Null during shutdown.
    /// </summary>
    public static T? InitSingleton<T>()
        where T : Component, new()
    {
        if (_isShuttingDown)
        {
            return null;
        }

        var found = Scenes.FindComponent<T>();
        if (found is not null)
        {
            return found;
        }

        if (!_core.IsAlive())
        {
            var template = Resources.Load<Template>(CoreTemplate.Path) ?? throw new System.InvalidOperationException("Core prefab not found!");
            template.Instantiate();
        }

        return _core!.GetOrAddComponent<T>();
    }

    /// <summary>The first core object registers itself and launches; any later one removes itself.</summary>
    protected override void OnCreate()
    {
        _touchInput = GetComponent<TouchInput>();
        if (_instance.IsAlive())
        {
            if (_instance != this)
            {
                SceneObject.SetActive(false);
                Destroy(SceneObject);
            }

            return;
        }

        Register();
        OnLaunch();
        OnResume();
    }

    protected override void OnDestroy()
    {
        if (_instance != this)
        {
            return;
        }

        OnPause();
        _instance = null;
        _core = null;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            OnPause();
        }
        else
        {
            OnResume();
        }
    }

    protected override void OnApplicationQuit()
    {
        _isShuttingDown = true;
        OnPause();
        OnQuit();
    }

    protected override void OnUpdate() => TweenManager.Instance.Update();

    private void Register()
    {
        _instance = this;
        _core = SceneObject;
        _appDelegate = GetComponent<AppDelegateBase>();
        Scenes.KeptAcrossLoads.Adopt(Transform.Root.SceneObject);
        _screenCoords = SeenBy(WorldCamera);
        LoadingSplash.OrNull()?.Show();
    }
}
