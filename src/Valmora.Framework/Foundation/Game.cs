using System;
using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Orvo;

/// <summary>
/// The persistent core component of the first scene. It relays the application's launch, resume, pause and quit
/// to the application delegate on its object and to its own events, keeping its own paused flag, steps the
/// tweens every frame and gives the world and dialog cameras.
/// </summary>
public partial class Game : ApplicationComponent
{
    /// <summary>Plane distance of the framework dialogs from the dialog camera.</summary>
    public static int DialogsDepthShift = -15;

    /// <summary>Default sounds of the framework's button and dialogs; a random entry plays when a list has any.</summary>
    public static List<AudioClip>? DefaultButtonSfxs;
    public static List<AudioClip>? DefaultDialogOpenSfxs;
    public static List<AudioClip>? DefaultDialogCloseSfxs;

    private static Game? _instance;
    private static SceneObject? _core;
    private static bool _isShuttingDown;
    private static bool _isApplicationPaused = true;

    public Camera? WorldCamera;
    public Camera? DialogCamera;
    public LoadingSplash? LoadingSplash;

    private AppDelegateBase? _appDelegate;
    private TouchInput? _touchInput;
    private Rect _screenCoords;

    public event Action? Launch;

    public event Action? Resume;

    public event Action? Pause;

    public event Action? Quit;

    public static bool IsShuttingDown => _isShuttingDown;

    public static bool IsApplicationPaused => _isApplicationPaused;

    /// <summary>What the world camera saw when the core object was made, in world units.</summary>
    public Rect ScreenCoords => _screenCoords;

    /// <summary>Whether touches reach the game; false when the object has no touch input.</summary>
    public bool ActiveTouch
    {
        get => _touchInput.IsAlive() && _touchInput.IsActiveAndEnabled;
        set
        {
            if (_touchInput.IsAlive())
            {
                _touchInput.Enabled = value;
            }
        }
    }

    public virtual void OnLaunch()
    {
        _appDelegate?.OnLaunch();
        Launch?.Invoke();
    }

    public virtual void OnResume()
    {
        if (!_isApplicationPaused)
        {
            return;
        }

        _isApplicationPaused = false;
        _appDelegate?.OnResume();
        Resume?.Invoke();
    }

    public virtual void OnPause()
    {
        if (_isApplicationPaused)
        {
            return;
        }

        _isApplicationPaused = true;
        _appDelegate?.OnPause();
        Pause?.Invoke();
    }

    public new virtual void OnQuit()
    {
        _appDelegate?.OnQuit();
        Quit?.Invoke();
    }

    private static Rect SeenBy(Camera? camera)
    {
        if (!camera.IsAlive())
        {
            return default;
        }

        var min = camera.ViewportToWorldPoint(Vector3.Zero);
        var max = camera.ViewportToWorldPoint(Vector3.One);
        return Rect.FromMinMax(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y));
    }
}
