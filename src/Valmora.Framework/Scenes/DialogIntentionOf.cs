using System;
using Valmora.Engine;

namespace Orvo;

/// <summary>A dialog request whose transitions are a new TIn (carrying the data) and a new TOut.</summary>
public class DialogIntention<TIn, TOut> : DialogIntention
    where TIn : SceneTransition, new()
    where TOut : SceneTransition, new()
{
    /// <summary>
    /// A request for the dialog scene named <paramref name="dialog"/>. Each sound is a random default when none is
    /// named, silence for the empty text, else the clip at the named path.
    /// </summary>
    public DialogIntention(string dialog, object? inData, DialogHandler? result, string defaultResult, Action? onOpened, Action? onClose, string? inSfx, string? outSfx)
    {
        Result = defaultResult;
        Name = dialog;
        ResultHandler = result;
        var opening = new TIn { SceneName = dialog, Data = inData, Sfx = ChooseSfx(inSfx, Game.DefaultDialogOpenSfxs) };
        opening.Completed += _ =>
        {
            onOpened?.Invoke();
            Dialog.OrNull()?.OnShown();
        };
        var closing = new TOut { SceneName = dialog, Sfx = ChooseSfx(outSfx, Game.DefaultDialogCloseSfxs) };
        closing.Completed += _ => onClose?.Invoke();
        InTransition = opening;
        OutTransition = closing;
    }
}
