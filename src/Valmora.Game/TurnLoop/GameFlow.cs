using Pellan;

namespace Valmora.Game;

/// <summary>
/// The game-flow operations that screens reach through <c>Zarvik.Help</c>: the popular-passion, war, war-victory and
/// cataclysm dialogs and the reports their answers lead to. Each dialog records the session state at once, so that
/// a save while it is up shows it again after a reload.
/// </summary>
public static partial class GameFlow
{
    private const int PassionVariants = 5;

    private static readonly int[] PassionAccepted = [1, 1, 1, 1, 1, 1];
    private static readonly int[] PassionDeclined = [-2, -2, -2, -2, -2, -2];

    // The war victory pleases every faction but the army, which is already at its limit.
    private static readonly int[] WarVictory = [1, 0, 1, 1, 1, 1];

    extension(Zarvik.Help)
    {
        /// <summary>The passion of <paramref name="faction"/> in text variant <paramref name="who"/>; a negative one draws a variant.</summary>
        public static void ShowPassionDialog(Faction faction, int who)
        {
            if (who < 0)
                who = Zarvik.Help.Random.Next(PassionVariants);

            Pool.ShowDialog(Dialogs.PopularPassion(faction, result => PassionAnswered(faction, result), who));
            var session = GameSession.Current;
            session.State = GameSession.States.Passion;
            session.AddValue("Faction", faction.Id);
            session.AddValue("Who", who);
        }

        public static void OpenPassionResult(Faction faction, bool isPositive)
        {
            NewReport().LoadPassion(faction, Zarvik.Help.GetPassionAnswer(isPositive), isPositive);
            HideCentralButton();
        }

        /// <summary>The synthetic answer of a passion: every faction up by 1 when accepted, down by 2 when declined.</summary>
        public static Answer GetPassionAnswer(bool isPositive) => Synthetic(isPositive ? PassionAccepted : PassionDeclined);

        /// <summary>Whatever the answer, the war begins.</summary>
        public static void ShowWarDialog()
        {
            Pool.ShowDialog(Dialogs.StartWar(_ => Gameplay.Instance?.StartWar()));
            GameSession.Current.State = GameSession.States.War;
        }

        /// <summary>Whatever the answer, the victory's report follows, with the fee computed as on an audience.</summary>
        public static void ShowWarVictoryDialog()
        {
            Pool.ShowDialog(Dialogs.WarVictory(_ =>
            {
                HideCentralButton();
                NewReport().Load(WarVictoryAnswer, true);
            }));
            GameSession.Current.State = GameSession.States.WarVictory;
        }

        /// <summary>Starts the cataclysm: a plague or a wildfire, drawn when <paramref name="isPlague"/> is not given.</summary>
        public static void ShowCataclysmDialog(bool? isPlague = null)
        {
            var session = GameSession.Current;
            var cataclysm = session.Disasters.Cataclysm;
            cataclysm.IsActive = true;
            var plague = isPlague ?? Zarvik.Help.Random.NextDouble() > 0.5;
            if (plague)
            {
                Pool.ShowDialog(Dialogs.Plague(Zarvik.Help.CataclysmHandler));
                cataclysm.Parameter = 1;
            }
            else
            {
                Pool.ShowDialog(Dialogs.Wildfire(Zarvik.Help.CataclysmHandler));
            }

            Gameplay.Instance?.StartCataclysmEffect(plague);
            session.State = GameSession.States.Cataclysm;
            session.AddValue("IsPlague", plague);
        }

        /// <summary>Whatever the answer, the cataclysm's report follows.</summary>
        public static void CataclysmHandler(DialogResult res)
        {
            HideCentralButton();
            NewReport().LoadCataclysm();
        }
    }

    /// <summary>The synthetic answer of a war victory.</summary>
    internal static Answer WarVictoryAnswer => Synthetic(WarVictory);

    private static DialogsPool Pool => SceneController.Instance!.DialogsPool;

    private static void PassionAnswered(Faction faction, DialogResult result)
    {
        var accepted = result == DialogResult.Positive;
        Zarvik.SoundManager.Instance?.PlaySfx(accepted ? Audio.AcceptPassionSfx : Audio.DeclinePassionSfx, true);
        Zarvik.Help.OpenPassionResult(faction, accepted);
        var player = Player.RealPlayer;
        if (accepted)
            player.PopularPassionsAccepted++;
        else
            player.PopularPassionsDeclined++;
    }

    /// <summary>An answer that only moves reputations: no cost, text, mark, follow-up or delayed result.</summary>
    private static Answer Synthetic(int[] reputation) => new()
    {
        Text = string.Empty,
        Mark = string.Empty,
        FunText = string.Empty,
        Reputation = (int[])reputation.Clone(),
        Result = AnswerResult.Empty,
    };

    private static ReportControl NewReport() => ChildControls.AddControl<ReportControl>(Gameplay.Instance?.transform, "Report");

    private static void HideCentralButton() => Gameplay.Instance?.CentralButton?.Hide();
}
