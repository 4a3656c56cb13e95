using System;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// The framework's root component. It starts the framework in three stages (the native side, the framework, then
/// completely ready), raises the application events, owns the <see cref="Scheduler"/> and reaches the maker's
/// native plug-in. The engine's pause, resume and quit reach subscribers only once the framework is completely
/// ready; until then they are dropped, and the application counts as paused until the launch.
/// </summary>
public abstract partial class OrvoFoundation : FoundationBase
{
    private readonly Scheduler _scheduler = new();
    private bool _started;
    private bool _completelyReady;
    private bool _paused = true;
    private bool _runNative;

    /// <summary>The root component, found or made at first use.</summary>
    public static new OrvoFoundation Instance => GetFoundationInstance<OrvoFoundation_Android>();

    public bool Started => _started;

    public bool Paused => _paused;

    public bool NativeStarted => _runNative;

    /// <summary>The last non-empty advertising identifier the platform gave.</summary>
    public string? AdvertisingIdentifier { get; set; }

    public Scheduler Scheduler => _scheduler;

    public override string InternalStoragePath
    {
        get
        {
            AssertNativeStarted();
            return base.InternalStoragePath;
        }
    }

    public override string ExternalStoragePath
    {
        get
        {
            AssertNativeStarted();
            return base.ExternalStoragePath;
        }
    }

    /// <summary>A new, empty plug-in host; making it starts the native side.</summary>
    public static IOrvoHostBuilder CreateHost() => new OrvoHostBuilder();

    public static void AssertStarted()
    {
        if (!Instance.Started)
        {
            throw new InvalidOperationException("Operation failed due Foundation is not started yet");
        }
    }

    public static void AssertNativeStarted()
    {
        if (!Instance.NativeStarted)
        {
            throw new InvalidOperationException("Operation failed due Foundation native plugin is not started yet");
        }
    }

    public void ShowApplicationSettings()
    {
        AssertNativeStarted();
        ShowApplicationSettingsImpl();
    }

    /// <summary>Asks the platform for a permission; <paramref name="callback"/>, when given, hears the outcome.</summary>
    public void RequestPermission(NativePermission permission, Action<NativePermissionStatus>? callback)
    {
        AssertNativeStarted();
        RequestPermissionImpl(permission, callback);
    }

    /// <summary>Asks the platform for the advertising identifier when forced or when none is known yet.</summary>
    public void UpdateAdvertisingIdentifier(bool force)
    {
        if (force || string.IsNullOrEmpty(AdvertisingIdentifier))
        {
            Valmora.Engine.AdvertisingIdentifier.Request(OnAdvertisingIdentifier);
        }
    }

    /// <summary>Stage 1: starts the native side once; a failed start is logged and tried again by the next call.</summary>
    public void RunStage1()
    {
        if (_runNative)
        {
            return;
        }

        try
        {
            StartImpl();
            _runNative = true;
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }

    /// <summary>Stage 2: the framework is started; the platform services may be used from now on.</summary>
    public void RunStage2()
    {
        if (_started)
        {
            return;
        }

        UpdateAdvertisingIdentifier(false);
        _started = true;
    }

    /// <summary>Stage 3: completely ready; raises the launch and the first resume.</summary>
    public void RunStage3()
    {
        if (!_started)
        {
            return;
        }

        _completelyReady = true;
        ProcessOnLaunch();
    }

    protected abstract void StartImpl();

    protected virtual void ShowApplicationSettingsImpl()
    {
    }

    protected virtual void RequestPermissionImpl(NativePermission permission, Action<NativePermissionStatus>? callback) =>
        callback?.Invoke(NativePermissionStatus.Granted);

    private void OnAdvertisingIdentifier(string? identifier, bool trackingEnabled, string? error)
    {
        if (!string.IsNullOrEmpty(identifier))
        {
            AdvertisingIdentifier = identifier;
        }
    }
}
