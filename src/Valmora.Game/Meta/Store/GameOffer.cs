using System;
using Pellan;

namespace Valmora.Game;

/// <summary>
/// A row of the store. Accepting it locks the row and switches touch off until its result; the store listens to
/// <see cref="OfferResult"/> to bring its rows back or to show why nothing came of it.
/// </summary>
public abstract class GameOffer : KGUI
{
    /// <summary>The atlas of every row's pictures.</summary>
    public static readonly string OfferAtlas = Atlases.Dialogs;

    public event EventHandler? BeforeAccepting;

    public event GameOfferResultDelegate? OfferResult;

    public abstract void Accept();

    public virtual void OnBeforeAccepting()
    {
        SceneController.Instance?.TouchEnabled = false;
        LockInterface();
        BeforeAccepting?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>A timed-out offer stays locked: its outcome may still come.</summary>
    public virtual void OnOfferResult(GameOfferResultCode result)
    {
        SceneController.Instance?.TouchEnabled = true;
        if (result != GameOfferResultCode.Timeout)
        {
            UnlockInterface();
        }

        OfferResult?.Invoke(this, result);
    }

    public virtual void LockInterface()
    {
    }

    public virtual void UnlockInterface()
    {
    }

    public virtual void UpdateView()
    {
    }
}
