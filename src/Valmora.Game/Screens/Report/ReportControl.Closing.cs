using System.Collections;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class ReportControl
{
    private static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>The title darkens while the header, the rows and Continue unfold one after another.</summary>
    private void AnimateIn(SystemAction? callBack)
    {
        _title.RunAction(new ActionColorTo(Color.Black, 0.6f));
        _header.AnimateIn(DELAY);
        _table.AnimateIn(DELAY);
        Animations.HorizontalFlipIn(_continueButton, (_table.Length + 2) * DELAY, callBack, 1f);
    }

    /// <summary>The reverse: Continue at once, the rows from the bottom up, the header, then the title fades.</summary>
    private void AnimateOut(SystemAction? callback)
    {
        Animations.HorizontalFlipOut(_continueButton, 0f, null);
        _table.AnimateOut(DELAY);
        _header.AnimateOut(_table.Length * DELAY);
        Animations.ApplyColor(_title, Clear, (_table.Length + 1) * DELAY, null, callback);
    }

    /// <summary>Continue: input stays off until the next screen turns it on.</summary>
    private void OnContinue()
    {
        _continueButton.State = KButton.States.Disabled;
        SceneController.Instance?.TouchEnabled = false;
        AnimateOut(() => StartRoutine(CloseAsync()));
    }

    /// <summary>Ends the turn a frame after the screen has folded away, and takes the screen down.</summary>
    public IEnumerator CloseAsync()
    {
        yield return null;
        var gameplay = Gameplay.Instance;
        if (!Player.RealPlayer.IsSecondAudienceTutorial)
            gameplay?.CentralButton.OrNull()?.Show(true);
        gameplay?.StartNextTurn(false, _doNotIncreaseTurn);
        QuestManager.Instance.CheckQuest();
        gameplay?.ReleaseRoot(this);
        Destroy(SceneObject);
    }

    /// <summary>A report taken down by anything else gives up the root all the same, and counts the income it owes.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Gameplay.Instance?.ReleaseRoot(this);
        foreach (var income in _income)
            income?.Land();
    }
}
