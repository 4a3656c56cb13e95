using System;
using System.Collections;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>
/// Base of every component. Hooks are virtual methods that the world calls; an exception thrown by a hook is logged
/// and ends only that call. Order for one component: OnCreate, OnEnable, OnFirstFrame, then OnUpdate/OnLateUpdate each
/// frame; OnDisable and OnDestroy at the end.
/// </summary>
public abstract class Component : EngineObject
{
    private SceneObject? _owner;
    private bool _enabled = true;

    protected Component()
        : base(string.Empty)
    {
    }

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException("The component is not attached.");

    public Transform Transform => SceneObject.Transform;

    internal World World => SceneObject.World;

    public override string Name
    {
        get => _owner?.Name ?? string.Empty;
        set => SceneObject.Name = value;
    }

    /// <summary>Whether the component takes part in the frame. Disabling it does not stop its routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            RefreshActivation();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy, and not destroyed.</summary>
    public bool IsActiveAndEnabled => IsLive && _enabled && SceneObject.ActiveInHierarchy;

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Routines of this component still running; lets deactivation skip the search when there are none.</summary>
    internal int RoutineCount { get; set; }

    internal bool IsLive => !IsDestroyed && _owner is not null && !_owner.IsDestroyed;

    private bool _enableDelivered;

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T AddComponent<T>()
        where T : Component, new() => SceneObject.AddComponent<T>();

    /// <summary>Starts a routine owned by this component; its first step runs before this call returns.</summary>
    public Routine StartRoutine(IEnumerator body) => World.Current.Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Current.Routines.StopAll(this);

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    internal static readonly Action<Component> UpdateHook = static c => c.OnUpdate();
    internal static readonly Action<Component> LateUpdateHook = static c => c.OnLateUpdate();
    internal static readonly Action<Component, bool> PauseHook = static (c, paused) => c.OnPause(paused);
    internal static readonly Action<Component, bool> FocusHook = static (c, focused) => c.OnFocus(focused);
    internal static readonly Action<Component, bool> QuitHook = static (c, _) => c.OnQuit();

    internal void Attach(SceneObject owner) => _owner = owner;

    internal void Create()
    {
        if (IsCreated || !IsLive)
        {
            return;
        }

        IsCreated = true;
        Hooks.Run(this, static c => c.OnCreate());
        RefreshActivation();
    }

    internal void Start()
    {
        HasStarted = true;
        Hooks.Run(this, static c => c.OnFirstFrame());
    }

    /// <summary>Delivers OnEnable or OnDisable when the effective state has changed.</summary>
    internal void RefreshActivation()
    {
        if (!IsCreated)
        {
            return;
        }

        var wanted = IsActiveAndEnabled;
        if (wanted == _enableDelivered)
        {
            return;
        }

        _enableDelivered = wanted;
        if (wanted)
        {
            OnActivationChanged(true);
            Hooks.Run(this, static c => c.OnEnable());
        }
        else
        {
            Hooks.Run(this, static c => c.OnDisable());
            OnActivationChanged(false);
        }
    }

    /// <summary>Engine-side bookkeeping (registering renderers, cameras, colliders) around OnEnable/OnDisable.</summary>
    private protected virtual void OnActivationChanged(bool active)
    {
    }

    private protected override void OnDestroying()
    {
        if (_enableDelivered)
        {
            _enableDelivered = false;
            Hooks.Run(this, static c => c.OnDisable());
            OnActivationChanged(false);
        }

        if (IsCreated)
        {
            Hooks.Run(this, static c => c.OnDestroy());
        }

        _owner?.World.Routines.StopAll(this);
    }

    private protected override void OnDestroyed() => _owner?.Detach(this);

    /// <summary>Collects this component's object's components of type T into <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class => SceneObject.GetComponents(results);
}
