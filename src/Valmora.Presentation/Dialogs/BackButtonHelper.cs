using System.Collections.Generic;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// Hands the back key to the last registered catcher, on an ordinary scene object "BackButtonHelper" that a scene
/// change may remove (the next use then makes a fresh one with an empty list). Destroyed catchers are skipped and
/// dropped. A key pressed during a scene switch is dropped, as taps are.
/// </summary>
public sealed class BackButtonHelper : Component
{
    private static BackButtonHelper? _instance;

    private List<IBackCatcher> _catchers = [];

    public static BackButtonHelper Instance =>
        _instance.IsAlive() ? _instance : _instance = new SceneObject(nameof(BackButtonHelper)).AddComponent<BackButtonHelper>();

    /// <summary>Appends a catcher; the last added answers first. Duplicates are allowed.</summary>
    public void Add(IBackCatcher catcher) => _catchers.Add(catcher);

    /// <summary>
    /// Puts a scene's own screen beneath every catcher already there: whatever registered while the scene loaded (a
    /// panel opened at launch, say) stands in front of the screen and answers first.
    /// </summary>
    public void AddScreen(IBackCatcher screen) => _catchers.Insert(0, screen);

    /// <summary>Removes the first occurrence of the catcher, if any.</summary>
    public void Free(IBackCatcher catcher) => _catchers.Remove(catcher);

    /// <summary>Runs the last live catcher's action; one without an action blocks the key. Nobody below is asked.</summary>
    public void InvokeNextCatcher()
    {
        while (_catchers.Count > 0)
        {
            var last = _catchers[^1];
            if (!last.IsAlive())
            {
                _catchers.RemoveAt(_catchers.Count - 1);
                continue;
            }

            last.OnBackButtonPressed?.Invoke();
            return;
        }
    }

    protected override void OnCreate() => _catchers = [];

    /// <summary>
    /// The back key, except while a scene switch is under way: the screens it leaves and brings are both half there
    /// then, and a catcher that answered with a switch of its own would see it refused and stay behind, spent.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Input.BackPressed && !SceneTranslatorManager.IsSwitching)
        {
            InvokeNextCatcher();
        }
    }
}
