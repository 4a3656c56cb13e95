using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// Shows one modal dialog at a time on the modal camera: a first-in-first-out queue of dialogs waiting their turn,
/// and a priority stack for an urgent dialog and the one it set aside. The first dialog waits for a running scene
/// switch; touch is off while a dialog animates. Made and owned by the scene controller.
/// </summary>
public sealed class DialogsPool
{
    /// <summary>The modal camera's object, kept across scene loads, active only while a dialog is shown.</summary>
    public SceneObject Camera;

    private readonly Queue<Dialog> _basePool = new();
    private readonly Stack<Dialog> _priorityPool = new();
    private readonly TouchLayer _cameraLayer;
    private Dialog? _current;
    private Routine? _waitForLoadingComplete;

    public DialogsPool()
    {
        Camera = ModalCameraTemplate.Instantiate();
        Camera.Transform.Position = Zarvik.Help.ScreenCenter;
        Camera.SetActive(false);
        Camera.KeepAcrossLoads();
        var size = Zarvik.Help.TargetScreenSize;
        Camera.AddComponent<BoxCollider2D>().Size = new Vector2(size.X, size.Y);
        _cameraLayer = Camera.GetComponent<TouchLayer>()!;
    }

    /// <summary>Dialogs waiting in the queue.</summary>
    public int Length => _basePool.Count;

    /// <summary>Queued and set-aside dialogs; the current one is not counted.</summary>
    public int Count => _basePool.Count + _priorityPool.Count;

    /// <summary>True while an urgent dialog or a set-aside one is on the stack.</summary>
    public bool IsBackAction => _priorityPool.Count > 0;

    public Transform Root => Camera.Transform;

    /// <summary>The dialog on screen or opening; none while idle.</summary>
    public Dialog? Current => _current.OrNull();

    /// <summary>Queues the dialog, hidden under the modal camera, and shows it at once when nothing else is up.</summary>
    public void ShowDialog(Dialog dialog)
    {
        _basePool.Enqueue(dialog);
        Adopt(dialog);
        if (_current is null && !IsNeedToWait())
        {
            ShowNext(false);
        }
    }

    /// <summary>
    /// Puts the dialog in front of the current one, which is set aside until the urgent one closes. With no current
    /// dialog, or one already leaving (it cannot come back), the dialog is queued instead.
    /// </summary>
    public void ShowDialogImmediate(Dialog dialog)
    {
        if (_current is null || _current.IsLeaving)
        {
            ShowDialog(dialog);
            return;
        }

        var aside = _current;
        _priorityPool.Push(aside);
        aside.AnimateOut(Dialog.CloseBehavior.Hide);
        _current = null;
        _priorityPool.Push(dialog);
        Adopt(dialog);
        if (!IsNeedToWait())
        {
            ShowNext(false);
        }
    }

    /// <summary>
    /// The core object's dialog camera draws the dialogs' layer too; it stands aside while the modal camera is up,
    /// or every dialog, its shade over the screen included, would be drawn twice.
    /// </summary>
    private void SetCameraShown(bool shown)
    {
        Camera.SetActive(shown);
        if (Valmora.Engine.Scenes.FindComponent<Orvo.Game>()?.DialogCamera.OrNull() is { } shared)
        {
            shared.Enabled = !shown;
        }
    }

    /// <summary>Shows the set-aside or next dialog, or ends the modal state when none is left.</summary>
    public void ShowNext(bool fast)
    {
        if (Count == 0)
        {
            _current = null;
            SceneController.Instance!.TouchEnabled = true;
            SetCameraShown(false);
            return;
        }

        DialogsPoolEffects.Show();
        SceneController.Instance!.TouchEnabled = false;
        SetCameraShown(true);
        if (Touch.IndexOf(_cameraLayer) > 0)
        {
            Touch.MoveLayer(_cameraLayer, 0);
        }

        Open(fast);
    }

    /// <summary>True while the pool waits for a scene switch to end before it shows its first dialog.</summary>
    public bool IsNeedToWait()
    {
        var translators = SceneTranslatorManager.Instance;
        if (translators.TransitionInProgress && _waitForLoadingComplete is not { IsRunning: true })
        {
            _waitForLoadingComplete = translators.StartRoutine(WaitForLoadingComplete());
        }

        return _waitForLoadingComplete is { IsRunning: true };
    }

    public IEnumerator WaitForLoadingComplete()
    {
        while (SceneTranslatorManager.Instance.TransitionInProgress)
        {
            yield return null;
        }

        _waitForLoadingComplete = null;
        if (_current is null)
        {
            ShowNext(false);
        }
    }

    /// <summary>The stack first: a set-aside dialog comes back fast when asked; queued ones open normally.</summary>
    private void Open(bool fast)
    {
        var fromStack = _priorityPool.Count > 0;
        var dialog = fromStack ? _priorityPool.Pop() : _basePool.Dequeue();
        _current = dialog;
        dialog.BeginOpening();
        if (fromStack && fast)
        {
            dialog.FastAnimateIn();
        }
        else
        {
            dialog.AnimateIn();
        }

        BackButtonHelper.Instance.Add(dialog);
        dialog.Visible = true;
    }

    private void Adopt(Dialog dialog)
    {
        dialog.Visible = false;
        dialog.transform.SetParent(Root, keepWorldPlacement: false);
    }
}
