using System.Collections;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class ReportControl
{
    private const float RowStep = 0.2f;

    /// <summary>The war report swaps the army's row; any other plays the answer's changes and then the fee.</summary>
    public void UpdatePanel(Answer? a)
    {
        if (a is { } answer)
        {
            StartRoutine(UpdatePanelAsync(answer));
            return;
        }

        var player = Player.RealPlayer;
        if (player.WarTutorial)
        {
            TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.War"), () =>
            {
                StartRoutine(UpdateWarAsync());
                player.WarTutorial = false;
            });
        }
        else
        {
            StartRoutine(UpdateWarAsync());
        }
    }

    /// <summary>Row by row: the reputation changes, then the fee's bonuses and costs, then the first-time hints.</summary>
    public IEnumerator UpdatePanelAsync(Answer a)
    {
        yield return Wait.Seconds((_table.Length + 3) * DELAY);
        SceneController.Instance?.TouchEnabled = true;
        var outcome = default(PanelOutcome);
        for (var row = 0; row < _table.Length; row++)
        {
            var item = _table[row];
            var delta = a.Reputation[item.Faction.Id];
            if (delta == 0)
                continue;
            outcome = outcome.With(item.UpdateValue(delta, true), row);
            yield return Wait.Seconds(RowStep);
        }

        if (_calculateFee)
        {
            for (var row = 0; row < _table.Length; row++)
            {
                var amount = ReportRules.RowAmount(_table[row].Faction, GameSession.Current.Disasters.War);
                if (amount == 0)
                    continue;
                ShowAmount(row, amount);
                yield return Wait.Seconds(RowStep);
            }
        }

        _continueButton.State = KButton.States.Normal;
        ShowFirstTimeSteps(outcome);
    }

    /// <summary>At 20 the row blows up and the faction's power ends the reign; below it nothing happens.</summary>
    public void CheckOverflow(int maxRep, int faction)
    {
        if (maxRep < GameConst.REPUTATION_MAX_TWICE)
            return;

        _continueButton.State = KButton.States.Disabled;
        var row = _table[faction];
        row.SetInput(false);
        row.BlowItUp(() => SceneController.Instance?.DialogsPool.ShowDialog(Dialogs.GameOver(true, GameEnding.TooPowerfullFaction, row.Faction)));
    }

    /// <summary>The row's amount rolls into the header and floats up by its icon; a gain counts as income as it shows.</summary>
    private void ShowAmount(int row, int amount)
    {
        _header.Value += amount;
        var item = _table[row];
        var at = item.Icon.transform.Position + BONUS_OFFSET;
        Zarvik.Help.ShowMoneyBonus(amount, item.transform, at, TextLabel.VerticalAlignment.Top, TextLabel.HorizontalAlignment.Left, _income[row]);
    }

    /// <summary>
    /// The rows' gains that the fee rows will show count as money earned from now on: each lands as its bonus shows,
    /// or earlier at a pause or when the screen goes, so that a quit before they show, after which the restored
    /// report shows none, still counts them, once.
    /// </summary>
    private void OweIncome()
    {
        var war = GameSession.Current.Disasters.War;
        for (var row = 0; row < _table.Length; row++)
        {
            if (ReportRules.RowAmount(_table[row].Faction, war) is > 0 and var amount)
                _income[row] = GainInFlight.Start(() => Player.RealPlayer.AddMoneyIncome(amount));
        }
    }

    private void ShowFirstTimeSteps(PanelOutcome outcome)
    {
        var player = Player.RealPlayer;
        if (player.IsGoldCrossTutorial && outcome.Gold)
            TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.GoldCross"), () => player.IsGoldCrossTutorial = false);
        if (player.IsWarningTutorial && outcome.Red)
            TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.Warning"), () => player.IsWarningTutorial = false);
        if (player.IsOverflowTutorial && outcome.MaxRep > GameConst.OVERFLOW_WARNING_ZONE)
        {
            TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.Overflow"), () =>
            {
                player.IsOverflowTutorial = false;
                CheckOverflow(outcome.MaxRep, outcome.TopRow);
            });
        }
        else
        {
            CheckOverflow(outcome.MaxRep, outcome.TopRow);
        }
    }

    /// <summary>What the rows reached: a gold cross, a red zone, and the highest row with the first of a tie.</summary>
    private readonly record struct PanelOutcome(bool Gold, bool Red, int MaxRep, int TopRow)
    {
        public PanelOutcome With(int value, int row) => new(
            Gold || value > GameConst.REPUTATION_MAX_LEVEL,
            Red || value <= GameConst.REPUTATION_WARNING_LEVEL,
            value > MaxRep ? value : MaxRep,
            value > MaxRep ? row : TopRow);
    }
}
