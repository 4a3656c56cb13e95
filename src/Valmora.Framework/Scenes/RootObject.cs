using System.Numerics;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// The root component of a scene managed by the <see cref="SceneManager"/>: its canvas, and the animator whose
/// entry and exit animations report through <see cref="SetHidedTrue"/> and <see cref="SetHidedFalse"/>.
/// </summary>
public abstract class RootObject : Component
{
    public Canvas? Canvas;
    public CanvasScaler? CanvasScaler;

    /// <summary>Plays the entry and exit animations; looked up on the root's tree when not set.</summary>
    public Animator? Animator;

    /// <summary>Switch the animator off when a transition of this root finishes.</summary>
    public bool DisableAnimator = true;

    /// <summary>Set and cleared by the root's animations.</summary>
    public bool IsHided;

    /// <summary>Raised after <see cref="OnLoaded"/>.</summary>
    public event RootLoadedHandler? OnDataLoaded;

    /// <summary>Sets the canvas up to be rendered by a camera over a 1080 × 1920 reference that the screen expands.</summary>
    public virtual void Reset()
    {
        Canvas = SceneObject.GetOrAddComponent<Canvas>();
        Canvas.RenderMode = Canvas.Mode.CameraSpace;
        CanvasScaler = SceneObject.GetOrAddComponent<CanvasScaler>();
        CanvasScaler.UiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        CanvasScaler.MatchMode = CanvasScaler.ScreenMatchMode.Expand;
        CanvasScaler.ReferenceResolution = new Vector2(1080f, 1920f);
    }

    /// <summary>Called once the root's scene has loaded, with the data of the transition that loaded it.</summary>
    public virtual void OnLoaded(object? data)
    {
    }

    public virtual void OnBackButtonPressed()
    {
    }

    /// <summary>Lets the back key that reaches this root also reach the next older one.</summary>
    public void ExitFromTheNextScene()
    {
        if (SceneManager.Instance is { } manager)
        {
            manager.InvokeBackActionThrough = true;
        }
    }

    public void SetHidedTrue() => IsHided = true;

    public void SetHidedFalse() => IsHided = false;

    public void TryRiseOnDataLoaded() => OnDataLoaded?.Invoke(this);

    /// <summary>The animator, looked up (inactive objects included) and kept when none is set.</summary>
    public Animator? FindAnimator()
    {
        if (!Animator.IsAlive())
        {
            Animator = SceneObject.GetComponentInChildren<Animator>(includeInactive: true);
        }

        return Animator.OrNull();
    }

    /// <summary>Has the canvas rendered by the camera at the given plane distance; without a canvas, nothing.</summary>
    protected void PutCanvasOn(Camera? camera, float planeDistance)
    {
        if (Canvas.OrNull() is not { } canvas)
        {
            return;
        }

        canvas.WorldCamera = camera;
        canvas.PlaneDistance = planeDistance;
        canvas.Place();
    }
}
