using System;
using System.Collections.Generic;
using System.Reflection;

namespace Orvo;

/// <summary>
/// A screen that shows over the others while something is awaited. Each class has at most one on its way in or up;
/// it is asked for by <see cref="Show{TWaiter,TIn,TOut}"/> and sent away by <see cref="Hide{TWaiter}"/>.
/// </summary>
public partial class WaitScreen : SceneScreen
{
    private static readonly List<Intention> _activeWaiters = [];

    /// <summary>Loads the scene named by TWaiter's <see cref="SceneNameAttribute"/>, unless one is already up.</summary>
    /// <exception cref="NotImplementedException">TWaiter names no scene.</exception>
    public static void Show<TWaiter, TIn, TOut>()
        where TWaiter : WaitScreen
        where TIn : SceneTransition, new()
        where TOut : SceneTransition, new()
    {
        if (_activeWaiters.Exists(static i => i.Type == typeof(TWaiter)))
        {
            return;
        }

        var intention = new Intention<TWaiter, TIn, TOut>();
        var sceneName = typeof(TWaiter).GetCustomAttribute<SceneNameAttribute>()?.SceneName;
        if (string.IsNullOrEmpty(sceneName))
        {
            throw new NotImplementedException("WaitScreen: Use SceneName attribute on child class!");
        }

        intention.InTransition.SceneName = sceneName;
        intention.InTransition.Completed += intention.OutTransition.BindScene;
        SceneManager.Instance?.LoadScene(intention.InTransition);
        _activeWaiters.Add(intention);
    }

    /// <summary>Marks the first wait screen of the class to be unloaded once its scene is in.</summary>
    public static void Hide<TWaiter>()
        where TWaiter : WaitScreen
    {
        var intention = _activeWaiters.Find(static i => i.Type == typeof(TWaiter));
        if (intention is not null)
        {
            intention.Closing = true;
        }
    }

    protected override void OnFirstFrame() => PutCanvasOn(Game.Instance?.WorldCamera, -30f);

    protected override void OnUpdate()
    {
        for (var i = 0; i < _activeWaiters.Count; i++)
        {
            var intention = _activeWaiters[i];
            if (intention.Closing && intention.OutTransition.Scene is { IsLoaded: true })
            {
                SceneManager.Instance?.UnloadScene(intention.OutTransition);
                _activeWaiters.RemoveAt(i--);
            }
        }
    }
}
