using Pellan;

namespace Valmora.Game;

/// <summary>The spine of a reign: what follows the end of a turn, and what opens in place of the next audience.</summary>
public sealed partial class Gameplay
{
    private const int MoneyForBoughtMillion = 1_000_000;

    /// <summary>
    /// Opens the next audience, unless a check takes the turn over first: with <paramref name="checkEvents"/> the
    /// disorders, the disasters and the passions; always the due news and the planned follow-up question.
    /// </summary>
    public void StartAudience(GameSession? session = null, bool checkEvents = true)
    {
        if (checkEvents && (CheckDisorders() || CheckRandomEvents() || CheckPassions()))
            return;
        if (CheckAnswerResults() || CheckPlannedQuestion(false))
            return;

        OpenAudience(session);
        if (Player.RealPlayer.IsMainTutorial)
        {
            SceneController.Instance!.TouchEnabled = false;
            StartRoutine(ShowMainTutorial(1f));
        }
    }

    /// <summary>
    /// Ends the turn (unless <paramref name="goThrough"/>, for a turn already ended before a reload), then hands over
    /// to the lose checks, the castle or the next audience. A news turn books the fee but is not counted.
    /// </summary>
    public void StartNextTurn(bool goThrough, bool skippedByNews)
    {
        if (!goThrough)
            CloseTurn(skippedByNews);

        if (!CheckLoseConditions(skippedByNews))
            CheckCastleAndStartAudience(skippedByNews);

        if (goThrough)
            return;

        // The fee as it stands once the next screen is open: the reset default, or what a news report set.
        PlayMoneySound(GameSession.Current.Fee);
        AchievementProgress.IncreaseBy("Monarch", 1);
        AchievementProgress.IncreaseBy("Patriot", 1);
    }

    /// <summary>The castle on a castle step that this reign itself has reached, else the next audience.</summary>
    public void CheckCastleAndStartAudience(bool skippedByNews)
    {
        if (!skippedByNews && IsCastleStep(GameSession.Current.Turns, Player.RealPlayer.MaxTurnsInCurrentSession))
            ShowCastle(true, true);
        else
            StartAudience(null, true);
    }

    /// <summary>
    /// A castle step is a multiple of the step up to the castle's last turn, reached by the running reign: while a
    /// longer reign stands on record, its turns are no step of this one.
    /// </summary>
    internal static bool IsCastleStep(int turns, int longest) =>
        longest == turns && longest <= Castle.MAX_TURNS && longest % Castle.STEP == 0;

    /// <summary>The sound of the treasury's move: a fee that brings money sounds a decrease, one that costs an increase.</summary>
    internal static string? MoneySoundFor(int fee) =>
        fee > 0 ? Audio.MoneyDecreaseSfx : fee < 0 ? Audio.MoneyIncreaseSfx : null;

    private static void PlayMoneySound(int fee)
    {
        if (MoneySoundFor(fee) is { } sound)
            Zarvik.SoundManager.Instance?.PlaySfx(sound, false);
    }

    private void OpenAudience(GameSession? session)
    {
        var audience = transform.AddControl<AudienceFactions>("FractionsPanel");
        Loading = audience;
        audience.NativePosition(0.5f, 0.46f, -0.5f);
        if (session is null)
            audience.Load();
        else
            audience.LoadState(session);
    }

    private void CloseTurn(bool skippedByNews)
    {
        var session = GameSession.Current;
        if (!skippedByNews)
            CountTurn(session);

        session.AddMoney(session.Fee);
        session.ResetFee();
        session.Fee = GameConst.DEFAULT_FEE;
        UpdateDisorders(skippedByNews);
        UpdateMusic();
    }

    private void CountTurn(GameSession session)
    {
        var player = Player.RealPlayer;
        session.Turns++;
        player.TotalTurns++;
        TurnsCounter?.IncreaseEffect();
        for (var id = 0; id < session.Factions.Length; id++)
        {
            var faction = session.Factions[id];
            faction.PopularPassion++;
            if (faction.Reputation > GameConst.REPUTATION_MAX_LEVEL)
                player.SetWasGold(faction);
            if (faction.Reputation <= GameConst.REPUTATION_WARNING_LEVEL)
                player.SetWasRed(faction);
        }
    }

    private void HideCentralButton() => CentralButton?.Hide();

    private static DialogsPool Pool => SceneController.Instance!.DialogsPool;
}
