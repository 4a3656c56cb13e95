/*
 * Keeps one registered component that runs work on the main thread. Initialize finds or makes it,
 * and Register then marks the calling thread as the main one, builds three batches of light
 * routines and starts an endless engine routine to tick each batch. From then on OnUpdate empties
 * the queue that Post fills from any thread. Registration has to happen on the main thread before
 * others post, because Post drops work while no dispatcher is registered.
 */
using System;
using System.Collections;
using Calvex.MainThread.InternalUtil;
using Valmora.Engine;

namespace Calvex.MainThread;

/// <summary>
/// Lets any thread hand work to the main thread, and runs batches of light routines each frame, after the
/// fixed step and at the end of the frame. One dispatcher is registered; another one removes itself.
/// </summary>
public sealed partial class MainThreadDispatcher : Component
{
    /// <summary>
    /// Each thread sees its own copy, and only Register fills it, for the thread it runs on. Every
    /// other thread reads null, which is how IsInMainThread tells them apart.
    /// </summary>
    [ThreadStatic]
    private static object? _mainThreadToken;

    /// <summary>
    /// Volatile because Post reads it from other threads; once set, nothing in this class clears
    /// it.
    /// </summary>
    private static volatile bool _isQuitting;
    private static volatile MainThreadDispatcher? _instance;

    private static readonly Action<Exception> DefaultUnhandledExceptionCallback = static e => Log.Exception(e);

    private readonly ThreadSafeQueueWorker _queueWorker = new();
    private Action<Exception> _unhandledExceptionCallback = DefaultUnhandledExceptionCallback;
    private MicroCoroutine? _updateMicroCoroutine;
    private MicroCoroutine? _fixedUpdateMicroCoroutine;
    private MicroCoroutine? _endOfFrameMicroCoroutine;

    /// <summary>The registered dispatcher, found or made first; null while quitting.</summary>
    public static MainThreadDispatcher? Instance
    {
        get
        {
            Initialize();
            return Registered;
        }
    }

    public static bool IsInMainThread => _mainThreadToken is not null;

    private static MainThreadDispatcher? Registered => _instance.OrNull();

    public static void Initialize()
    {
        if (Registered is not null)
        {
            return;
        }

        var found = Scenes.FindComponent<MainThreadDispatcher>();
        // Checked before either branch, so that nothing is created or registered during shutdown.
        if (_isQuitting)
        {
            return;
        }

        if (found is null)
        {
            new SceneObject(nameof(MainThreadDispatcher)).AddComponent<MainThreadDispatcher>();
        }
        else
        {
            found.Register();
        }
    }

    public static bool AssertMainThread()
    {
        if (IsInMainThread)
        {
            return true;
        }

        Log.Error("MainThread not found");
        return false;
    }

    /// <summary>Sets the handler of errors thrown by dispatched work; null ignores them.</summary>
    public static void RegisterUnhandledExceptionCallback(Action<Exception>? callback)
    {
        if (Instance is { } dispatcher)
        {
            // A null callback becomes an empty handler, so the field is never null and its callers
            // need no check.
            dispatcher._unhandledExceptionCallback = callback ?? (static _ => { });
        }
    }

    protected override void OnCreate() => Register();

    protected override void OnUpdate() => _queueWorker.ExecuteAll(_unhandledExceptionCallback);

    protected override void OnQuit() => _isQuitting = true;

    /// <summary>Only the registered dispatcher clears the registration, so a rejected twin leaves the live one working.</summary>
    protected override void OnDestroy()
    {
        // The whole object goes only when nothing else lives on it; otherwise its children and
        // other components would be lost too.
        if (IsAloneOnItsObject())
        {
            Destroy(SceneObject);
        }

        if (_instance == this)
        {
            _instance = null;
        }
    }

    private void Register()
    {
        // Registering the same dispatcher twice is harmless: the second call returns before the
        // batches are rebuilt and their routines started again.
        if (Registered is { } registered)
        {
            if (registered != this)
            {
                Log.Warning("There is already a MainThreadDispatcher in the scene. Removing myself...");
                Destroy(this);
            }

            return;
        }

        _instance = this;
        _mainThreadToken = new object();
        _updateMicroCoroutine = new MicroCoroutine(Forward, 16);
        _fixedUpdateMicroCoroutine = new MicroCoroutine(Forward, 16);
        _endOfFrameMicroCoroutine = new MicroCoroutine(Forward, 16);
        // The batches must exist by now, since each routine keeps the one it is handed here.
        StartRoutine(TickEachFrame(null, _updateMicroCoroutine));
        StartRoutine(TickEachFrame(YieldInstructionCache.WaitForFixedUpdate, _fixedUpdateMicroCoroutine));
        StartRoutine(TickEachFrame(YieldInstructionCache.WaitForEndOfFrame, _endOfFrameMicroCoroutine));
        // The root is adopted, so a dispatcher placed deep in a hierarchy brings its whole tree
        // along.
        Scenes.KeptAcrossLoads.Adopt(Transform.Root.SceneObject);
    }

    /// <summary>
    /// Reads the field on each error, so a handler set after the batches were built still receives
    /// their errors.
    /// </summary>
    private void Forward(Exception error) => _unhandledExceptionCallback(error);

    private static IEnumerator TickEachFrame(object? wait, MicroCoroutine batch)
    {
        while (true)
        {
            yield return wait;
            batch.Tick();
        }
    }

    private bool IsAloneOnItsObject()
    {
        if (Transform.ChildCount > 0)
        {
            return false;
        }

        foreach (var component in SceneObject.Components)
        {
            // Components already destroyed but still listed do not count as company.
            if (component != this && !component.IsDestroyed)
            {
                return false;
            }
        }

        return true;
    }
}
