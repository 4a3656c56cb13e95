using System.Collections.Generic;
using Valmora.Engine.Audio;

namespace Orvo;

/// <summary>A request for a framework dialog: its scene, the transitions that open and close it, and its answer.</summary>
public class DialogIntention
{
    public string Name = string.Empty;
    public SceneTransition? InTransition;
    public SceneTransition? OutTransition;
    public string Result = Dialog.RES_CANCELED;
    public DialogHandler? ResultHandler;
    public Dialog? Dialog;
    public Cancel Cancelation = Cancel.No;

    public enum Cancel
    {
        No = 0,

        /// <summary>Dropped without an answer.</summary>
        Silent = 1,

        /// <summary>Dropped, answering with <see cref="Result"/>.</summary>
        CancelAndResult = 2,
    }

    public void CancelDialog(bool invokeResult) => Cancelation = invokeResult ? Cancel.CancelAndResult : Cancel.Silent;

    /// <summary>
    /// The sound of a transition: a random default when none is named, silence for the empty text, else the clip at
    /// the named path.
    /// </summary>
    protected static AudioClip? ChooseSfx(string? sfx, List<AudioClip>? defaults) => sfx switch
    {
        null when defaults is { Count: > 0 } => defaults[global::Help.Random.Next(defaults.Count)],
        null or "" => null,
        _ => SoundManagerBase.GetClip(sfx),
    };
}
