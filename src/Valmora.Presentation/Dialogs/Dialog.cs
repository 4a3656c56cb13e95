using System;

namespace Pellan;

/// <summary>
/// A modal dialog: a control that the dialog pool shows one at a time on the modal camera, and that answers once
/// through <see cref="OnCloseHandler"/>. Its own closing step is the first listener of every answer, so an answer
/// first closes the dialog and then reaches the handlers a kind added.
/// </summary>
public class Dialog : KGUI, IBackCatcher
{
    /// <summary>The layer of every dialog's objects; only the modal camera draws it.</summary>
    public const int LAYER = 8;
    public const int ORDER = 1;

    /// <summary>The answer of the back key and of the close button.</summary>
    public DialogResult DefaultCloseAnswer = DialogResult.Cancel;

    /// <summary>True from construction, and again from each return to the screen, until the opening has ended.</summary>
    public bool isOpening = true;

    /// <summary>Set when closing starts and never cleared; screens also set it to block the back key.</summary>
    public bool isClosing;

    public DialogHandler? OnCloseHandler;

    /// <summary>Runs once after the dialog has left on the normal closing path.</summary>
    public SystemAction? Callback;

    private bool _leaving;

    public enum CloseBehavior
    {
        /// <summary>The dialog is finished.</summary>
        Destroy = 0,

        /// <summary>Set aside, invisible, to come back later.</summary>
        Hide = 1,

        /// <summary>The next dialog shows at once while this one finishes its own exit.</summary>
        JustShowNext = 2,
    }

    /// <summary>Raised once when the opening ends, then cleared.</summary>
    public event EventHandler? OnOpened;

    /// <summary>None while the dialog opens or closes (the key is then blocked); else its default answer.</summary>
    public virtual SystemAction? OnBackButtonPressed =>
        isOpening || isClosing ? null : () => OnCloseHandler?.Invoke(DefaultCloseAnswer);

    /// <summary>True once its closing step has run; unlike <see cref="isClosing"/>, only the dialog sets it.</summary>
    internal bool IsLeaving => _leaving;

    private static DialogsPool Pool => SceneController.Instance!.DialogsPool;

    /// <summary>Answers the dialog, which closes it.</summary>
    public void InvokeClosing(DialogResult res) => OnCloseHandler?.Invoke(res);

    public virtual void AnimateIn() => PostAnimateIn();

    public virtual void FastAnimateIn() => PostAnimateIn();

    public virtual void AnimateOut(CloseBehavior afterClose) => PostAnimateOut(afterClose);

    public virtual void FastAnimateOut(CloseBehavior afterClose) => PostAnimateOut(afterClose);

    /// <summary>Ends an opening: tells the listeners, lets the back key in and switches touch on.</summary>
    public void PostAnimateIn()
    {
        var opened = OnOpened;
        OnOpened = null;
        opened?.Invoke(this, EventArgs.Empty);
        isOpening = false;
        SceneController.Instance!.TouchEnabled = true;
    }

    /// <summary>Ends an exit: the dialog is destroyed, handed on at once, or set aside.</summary>
    public void PostAnimateOut(CloseBehavior afterClose)
    {
        switch (afterClose)
        {
            case CloseBehavior.Destroy:
                BackButtonHelper.Instance.Free(this);
                Callback?.Invoke();
                Pool.ShowNext(false);
                Valmora.Engine.EngineObject.Destroy(SceneObject);
                break;
            case CloseBehavior.JustShowNext:
                BackButtonHelper.Instance.Free(this);
                Pool.ShowNext(true);
                break;
            case CloseBehavior.Hide:
                Visible = false;
                BackButtonHelper.Instance.Free(this);
                break;
        }
    }

    /// <summary>Starts the closing; the answer itself is for the handlers that follow.</summary>
    protected virtual void OnClosing(DialogResult result)
    {
        isClosing = true;
        _leaving = true;
        SceneController.Instance!.TouchEnabled = false;
        DialogsPoolEffects.Hide();
        if (Pool.IsBackAction)
        {
            FastAnimateOut(CloseBehavior.Destroy);
        }
        else
        {
            AnimateOut(CloseBehavior.Destroy);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnCloseHandler += OnClosing;
    }

    /// <summary>Called by the pool as the dialog comes on screen, whether for the first time or back from aside.</summary>
    internal void BeginOpening() => isOpening = true;
}
