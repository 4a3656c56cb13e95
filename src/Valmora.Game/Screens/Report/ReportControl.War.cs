/*
 * Replaces the army's row with the war row when the panel update has no answer to play.
 * UpdateWarAsync starts a chain in which each stage is the callback of the animation before it:
 * the flip-out calls SwapArmyRow, the flip-in calls SettleWarRow, and its last action enables
 * Continue. If a link is dropped, the button stays disabled.
 */
using System.Collections;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class ReportControl
{
    private const int ArmyRow = 3;
    private const float BackOvershoot = 1.70158f;

    /// <summary>The war begins on this report: the army's row turns over into the war row of swords.</summary>
    public IEnumerator UpdateWarAsync()
    {
        GameSession.Current.Disasters.War.IsActive = true;
        yield return Wait.Seconds((_table.Length + 3) * DELAY);
        var old = _table[ArmyRow];
        old.SetInput(false);
        var place = old.transform.LocalPosition;
        // Growing takes the 0.5 seconds the flip-out waits; the new row enters at the same 1.2
        // scale and SettleWarRow shrinks it to 1.
        old.RunAction(new ActionEaseBackOut(new ActionScaleTo(1.2f, 0.5f, Axes.All), BackOvershoot));
        Animations.HorizontalFlipOut(old, 0.5f, () => SwapArmyRow(old, place));
    }

    private void SwapArmyRow(FactionReport old, Vector3 place)
    {
        Destroy(old.SceneObject);
        var army = GameSession.Current.Factions.Army;
        // Read before the resets below erase it; they must in turn precede Load, which builds the
        // row from the faction's state.
        var bad = army.Jailed >= 0 || army.ActiveDisorder is not null;
        if (army.Jailed >= 0)
            army.Jailed = 0;
        army.ActiveDisorder = null;
        army.Reputation = bad ? GameConst.WAR_BAD_REPUTATION : GameConst.WAR_NORMAL_REPUTATION;

        var row = _table.transform.AddControl<WarReport>("WarMilitary", place + new Vector3(0f, 0f, -0.1f));
        row.Load(army, Palette.Millitary, 0, true, false);
        // Saving and the closing animation go through the table, so it must hold the new row.
        _table[ArmyRow] = row;
        for (var i = 0; i < row.Items.Count; i++)
            Animations.DropDown(row.Items[i], 0.6f + (i * 0.1f), null, null, Zarvik.SoundManager.GetClip(Audio.ReputationUpSfx));
        Animations.HorizontalFlipIn(row, 0f, () => SettleWarRow(row), 1.2f);
    }

    private void SettleWarRow(WarReport row) =>
        row.RunAction(new ActionSequence(
            new ActionDelay(1.5f),
            new ActionEaseBounceOut(new ActionScaleTo(1f, 0.5f, Axes.All)),
            new ActionCallFunc(_ => _continueButton.State = KButton.States.Normal)));
}
