using System;

namespace Orvo;

/// <summary>
/// The root component of a framework dialog's scene, drawn by the dialog camera. It answers with one of
/// <see cref="RES_POSITIVE"/>, <see cref="RES_NEGATIVE"/> or <see cref="RES_CANCELED"/>; the back key cancels it.
/// </summary>
public class Dialog : RootObject
{
    public const string RES_POSITIVE = "POSITIVE";
    public const string RES_NEGATIVE = "NEGATIVE";
    public const string RES_CANCELED = "CANCELED";

    /// <summary>The request that opened this dialog; set when its scene has loaded.</summary>
    public DialogIntention? Intention;

    private bool _isClosing;

    /// <summary>Called each time the dialog has come fully on screen.</summary>
    public virtual void OnShown()
    {
    }

    /// <summary>Called when the dialog's exit has completed, before its answer and its unloading.</summary>
    public virtual void OnBeforeDestroy()
    {
    }

    /// <summary>Closes once with the result already stored in the request.</summary>
    public void Close()
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        Close(Intention?.Result ?? RES_CANCELED);
    }

    /// <summary>Stores the result and closes through the exit transition, or at once when there is none.</summary>
    /// <exception cref="NullReferenceException">The request has neither transition.</exception>
    public virtual void Close(string result)
    {
        if (Intention is not { } intention)
        {
            return;
        }

        intention.Result = result;
        if (intention.OutTransition is { } closing)
        {
            DialogManager.Instance?.CloseDialog(closing);
        }
        else if (intention.InTransition is not null)
        {
            DialogManager.Instance?.CloseDialog(new ImmediateSceneTransition(SceneObject.Scene, null, null, true));
        }
        else
        {
            // The framework reports a dialog that lost both transitions with the null-reference kind of error.
#pragma warning disable CA2201
            throw new NullReferenceException($"Missed bouth transitions in '{Name}' dialog. Something went defenitely NOT right!");
#pragma warning restore CA2201
        }
    }

    /// <summary>The exit transition takes the entry's unique scene name and this root.</summary>
    public override void OnLoaded(object? data)
    {
        if (Intention?.OutTransition is { } closing)
        {
            closing.SceneName = Intention.InTransition?.SceneName ?? closing.SceneName;
            closing.BindRootComponent(this);
        }
    }

    public override void OnBackButtonPressed() => Close();

    protected override void OnFirstFrame() => PutCanvasOn(Game.Instance?.DialogCamera, Game.DialogsDepthShift);
}
