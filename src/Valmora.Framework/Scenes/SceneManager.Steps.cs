using Valmora.Engine;

namespace Orvo;

public partial class SceneManager
{
    /// <summary>
    /// Calls the back handler of the i-th root from the newest (1 = the newest), and of older ones for as long as
    /// each handler asks to pass the key on.
    /// </summary>
    public void TryInvokeHistoryBackAction(int i)
    {
        _history.RemoveAll(static root => !root.IsAlive());
        var index = _history.Count - i;
        if (index < 0 || index >= _history.Count)
        {
            return;
        }

        _history[index].OnBackButtonPressed();
        while (InvokeBackActionThrough && index > 0)
        {
            InvokeBackActionThrough = false;
            index--;
            _history[index].OnBackButtonPressed();
        }

        InvokeBackActionThrough = false;
    }

    /// <summary>A finished transition completes a frame after it finished; the others step, and a loaded scene is renamed.</summary>
    private void StepTransitions()
    {
        for (var i = 0; i < _activeTransitions.Count; i++)
        {
            var transition = _activeTransitions[i];
            if (transition.State == SceneTransition.TransitionState.Finished)
            {
                _activeTransitions.RemoveAt(i--);
                Complete(transition);
                continue;
            }

            transition.Update();
            if (transition.LoadingOperation is not null && !transition.SceneRenamed && transition.Scene is { IsLoaded: true })
            {
                Rename(transition);
            }
        }
    }

    private static void Complete(SceneTransition transition)
    {
        if (transition.Root is { DisableAnimator: true } root && root.Animator.OrNull() is { } animator)
        {
            animator.Enabled = false;
        }

        transition.OnCompleted(transition.Scene);
    }

    /// <summary>Moves the loaded scene into a new one named after it with the first free counter, "{0}_{1:00}".</summary>
    private void Rename(SceneTransition transition)
    {
        var loaded = transition.Scene!;
        var counter = 1;
        string name;
        do
        {
            name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1:00}", transition.SceneName, counter++);
        }
        while (Scenes.Find(name) is not null);

        var renamed = Scenes.Create(name);
        Scenes.Merge(loaded, renamed);
        transition.Rename(renamed);
        transition.OnLoaded(renamed);
        if (transition.Root is { } root)
        {
            _history.Add(root);
        }
    }
}
