using System.Collections.Generic;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// Shows framework dialogs, each a scene of its own, one at a time through the <see cref="SceneManager"/>.
/// Requests wait in a queue or, pushing the dialog on screen aside until they are done, in a priority queue.
/// While dialogs are up the <see cref="Shade"/> is shown and the music is muffled.
/// </summary>
public partial class DialogManager : Component
{
    /// <summary>Dims the screen behind the dialogs; without one nothing is dimmed.</summary>
    public DialogShade? Shade;

    private static DialogManager? _instance;

    private readonly Queue<DialogIntention> _queue = new();
    private readonly Queue<DialogIntention> _priorityQueue = new();
    private readonly Stack<Dialog> _hidedDialogs = new();
    private Dialog? _activeDialog;
    private SceneTransition? _activeTransition;

    /// <summary>The registered manager, else one made on the core object; none while the application shuts down.</summary>
    public static DialogManager? Instance => _instance.IsAlive() ? _instance : _instance = Game.InitSingleton<DialogManager>();

    /// <summary>Queued and priority-queued requests, and the dialog on screen.</summary>
    public int TotalDialogs => _queue.Count + _priorityQueue.Count + (_activeDialog.IsAlive() ? 1 : 0);

    private bool IsBusy => _activeDialog.IsAlive() || _activeTransition is not null;

    /// <summary>Opens the dialog now when nothing is up or on its way, else after those queued before it.</summary>
    public void QueueDialog(DialogIntention intention)
    {
        if (IsBusy)
        {
            _queue.Enqueue(intention);
        }
        else
        {
            OpenDialog(intention);
        }
    }

    /// <summary>Opens the dialog before the queued ones, hiding the dialog on screen until it is done.</summary>
    public void OpenDialog(DialogIntention intention)
    {
        _priorityQueue.Enqueue(intention);
        OpenNext();
    }

    /// <summary>Closes the dialog on screen with its exit transition; its answer comes when the exit completes.</summary>
    public void CloseDialog(SceneTransition outTransition)
    {
        _activeTransition = outTransition;
        UseHandler(outTransition, OnDialogClosed);
        SceneManager.Instance?.UnloadScene(outTransition);
        TryHideShade();
    }

    /// <summary>Cancels every request of that dialog, queued, hidden, loading or on screen, with or without answers.</summary>
    public void CloseAll(string name, bool invokeResults)
    {
        var mark = invokeResults ? DialogIntention.Cancel.CancelAndResult : DialogIntention.Cancel.Silent;
        Mark(_queue, name, mark);
        Mark(_priorityQueue, name, mark);
        foreach (var hidden in _hidedDialogs)
        {
            Mark(hidden.OrNull()?.Intention, name, mark);
        }

        if (_activeTransition is not null)
        {
            if (_activeTransition.Scene is { IsLoaded: true } loading)
            {
                Mark(loading.GetRootComponent<Dialog>()?.Intention, name, mark);
            }
        }
        else if (_activeDialog.OrNull() is { } shown && shown.Intention?.Name == name)
        {
            Mark(shown.Intention, name, mark);
            shown.Close();
        }
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnUpdate()
    {
        if (!IsBusy)
        {
            OpenNext();
        }
    }

    private static void Mark(IEnumerable<DialogIntention> intentions, string name, DialogIntention.Cancel mark)
    {
        foreach (var intention in intentions)
        {
            Mark(intention, name, mark);
        }
    }

    private static void Mark(DialogIntention? intention, string name, DialogIntention.Cancel mark)
    {
        if (intention is not null && intention.Name == name)
        {
            intention.Cancelation = mark;
        }
    }

    /// <summary>An exit transition either closes or hides its dialog; this makes it do one of them only.</summary>
    private void UseHandler(SceneTransition outTransition, SceneLoadedHandler handler)
    {
        outTransition.Completed -= OnDialogClosed;
        outTransition.Completed -= OnDialogHidden;
        outTransition.Completed += handler;
    }
}
