/*
 * Decides which dialog comes on screen next and carries out each change through the SceneManager.
 * OpenNext picks the source, and its helpers hide, bring back or load a dialog. Loading and exits
 * are recorded in _activeTransition until their callbacks clear it; with _activeDialog it tells
 * whether the manager is busy. Pushing a dialog aside therefore takes two passes: the first starts
 * its exit, then OnDialogHidden calls OpenNext again to open the waiting request.
 */
using System.Collections.Generic;
using Valmora.Engine;

namespace Orvo;

public partial class DialogManager
{
    /// <summary>
    /// Priority requests first, pushing a dialog on screen aside; then a hidden dialog comes back; then the queue.
    /// With nothing to open the shade goes.
    /// </summary>
    private void OpenNext()
    {
        if (_priorityQueue.Count > 0)
        {
            // The request stays queued while a load or exit runs. Only a load, when no dialog is
            // alive yet, earns the warning.
            if (_activeTransition is not null)
            {
                if (!_activeDialog.IsAlive())
                {
                    Log.Warning($"Dialog Manager: Do not open dialogs through the Open method while another dialog is still loading! ({_activeTransition.SceneName})", this);
                }

                return;
            }

            if (_activeDialog.OrNull() is { } shown)
            {
                Hide(shown);
                TryHideShade();
                return;
            }

            if (!OpenFirst(_priorityQueue))
            {
                TryHideShade();
                return;
            }
        }
        else if (!BringBackHidden() && !OpenFirst(_queue))
        {
            TryHideShade();
            return;
        }

        if (Shade.OrNull() is { IsShown: false } shade)
        {
            shade.Show();
            SoundManager.Instance?.Lowpass(true);
        }
    }

    /// <summary>
    /// Requires a dialog whose request and exit transition are set. The same transition may later
    /// close the dialog, hence the handler swap.
    /// </summary>
    private void Hide(Dialog dialog)
    {
        var hiding = dialog.Intention!.OutTransition!;
        _hidedDialogs.Push(dialog);
        _activeTransition = hiding;
        UseHandler(hiding, OnDialogHidden);
        SceneManager.Instance?.HideScene(dialog, hiding);
    }

    /// <summary>Shows the newest hidden dialog still wanted; the cancelled ones on the way answer and go.</summary>
    private bool BringBackHidden()
    {
        while (_hidedDialogs.TryPop(out var dialog))
        {
            if (dialog.OrNull()?.Intention is not { } intention)
            {
                continue;
            }

            if (intention.Cancelation == DialogIntention.Cancel.No)
            {
                // The scene is already loaded, so _activeTransition stays null and _activeDialog
                // alone keeps the manager busy.
                _activeDialog = dialog;
                SceneManager.Instance?.ShowScene(dialog, intention.InTransition!);
                return true;
            }

            if (intention.Cancelation == DialogIntention.Cancel.CancelAndResult)
            {
                intention.ResultHandler?.Invoke(dialog, intention.Result);
            }

            // Bypasses CloseDialog, so the manager does not become busy and the loop can go on to
            // the next hidden dialog.
            SceneManager.Instance?.UnloadScene(new ImmediateSceneTransition(dialog.SceneObject.Scene, null, null, false));
        }

        return false;
    }

    /// <summary>Opens the first request that is not cancelled; those cancelled with a result answer on the way.</summary>
    private bool OpenFirst(Queue<DialogIntention> queue)
    {
        while (queue.TryDequeue(out var intention))
        {
            switch (intention.Cancelation)
            {
                case DialogIntention.Cancel.Silent:
                    continue;
                case DialogIntention.Cancel.CancelAndResult:
                    intention.ResultHandler?.Invoke(null, intention.Result);
                    continue;
                default:
                    Open(intention);
                    return true;
            }
        }

        return false;
    }

    private void Open(DialogIntention intention)
    {
        var opening = intention.InTransition!;
        _activeTransition = opening;
        // Runs when the scene has loaded, not when the entry ends. If the scene has no Dialog
        // root, both fields stay null and the next update can open another request.
        opening.Loaded += scene =>
        {
            _activeTransition = null;
            intention.Dialog = scene.GetRootComponent<Dialog>();
            if (intention.Dialog is { } dialog)
            {
                _activeDialog = dialog;
                dialog.Intention = intention;
            }
        };
        SceneManager.Instance?.LoadScene(opening);
    }

    private void OnDialogHidden(Scene scene)
    {
        _activeDialog = null;
        _activeTransition = null;
        OpenNext();
    }

    /// <summary>
    /// Both fields are cleared before the answer, so a result handler that opens another dialog
    /// finds the manager free.
    /// </summary>
    private void OnDialogClosed(Scene scene)
    {
        var dialog = _activeDialog.OrNull();
        _activeDialog = null;
        _activeTransition = null;
        if (dialog?.Intention is not { } intention)
        {
            return;
        }

        dialog.OnBeforeDestroy();
        if (intention.Cancelation != DialogIntention.Cancel.Silent)
        {
            intention.ResultHandler?.Invoke(dialog, intention.Result);
        }
    }

    private void TryHideShade()
    {
        // Hidden dialogs count too: if A was pushed aside for B, closing B finds one on the stack
        // and the shade stays up for A.
        if (Shade.OrNull() is { IsShown: true } shade && _queue.Count == 0 && _priorityQueue.Count == 0 && _hidedDialogs.Count == 0)
        {
            shade.Hide();
            SoundManager.Instance?.Lowpass(false);
        }
    }
}
