using System.Collections.Generic;
using Pellan;

namespace Valmora.Game;

/// <summary>The checks that may replace the audience: disorders, disasters, passions, due news, a planned question.</summary>
public sealed partial class Gameplay
{
    private const int ArmyId = 1;

    /// <summary>Plants the disorders that are due and opens the splash of one faction whose disorder has come due.</summary>
    public bool CheckDisorders()
    {
        var session = GameSession.Current;
        var candidates = new List<Faction>();
        for (var id = 0; id < session.Factions.Length; id++)
        {
            var faction = session.Factions[id];
            if (IsAtWar(faction))
                continue;
            if (faction.ActiveDisorder is { } disorder)
                CheckDisorder(faction, disorder, candidates);
            else
                PlantDisorder(session, faction);
        }

        if (candidates.Count == 0)
            return false;

        var chosen = candidates.Count == 1 ? candidates[0] : candidates[Help.Random.Next(0, candidates.Count)];
        if (chosen.ActiveDisorder!.Type == Disorder.Types.Plot)
        {
            session.PlotsCount++;
            Player.RealPlayer.TotalPlotsCount++;
        }

        session.LastAudienceFactions.Clear();
        ShowSplash(chosen, null, default, false);
        return true;
    }

    /// <summary>Counts the running disasters down, ends them, and rolls the idle ones; true when a dialog opened.</summary>
    public bool CheckRandomEvents()
    {
        var session = GameSession.Current;
        var warWon = CountDownWar(session);
        CountDownCataclysm(session);
        if (warWon)
            return true;

        if (session.Disasters.War.Roll(session.Turns, Help.Random))
        {
            Zarvik.Help.ShowWarDialog();
            return true;
        }

        if (session.Disasters.Cataclysm.Roll(session.Turns, Help.Random))
        {
            Zarvik.Help.ShowCataclysmDialog(null);
            AchievementProgress.IncreaseBy("Armageddon", 1);
            return true;
        }

        return false;
    }

    /// <summary>A faction long without a passion, free and calm, rises for one; every counter then falls back.</summary>
    public bool CheckPassions()
    {
        var session = GameSession.Current;
        var candidates = new List<Faction>();
        for (var id = 0; id < session.Factions.Length; id++)
        {
            var faction = session.Factions[id];
            if (faction.PopularPassion < GameConst.TURNS_TO_POPULAR_PASSION || faction.ActiveDisorder is not null || faction.Jailed >= 0 || IsAtWar(faction))
                continue;
            faction.PopularPassion = 0;
            session.LastAudienceFactions.Clear();
            candidates.Add(faction);
        }

        if (candidates.Count == 0)
            return false;

        var chosen = candidates.Count == 1 ? candidates[0] : candidates[Help.Random.Next(candidates.Count)];
        session.Factions.ForEach(f => f.PopularPassion = System.Math.Max(0, f.PopularPassion - GameConst.POPULAR_PASSION_ROLLBACK));
        Zarvik.Help.ShowPassionDialog(chosen, -1);
        Player.RealPlayer.PopularPassions++;
        AchievementProgress.IncreaseBy("TrueLeader", 1);
        return true;
    }

    /// <summary>Opens the first delayed result that is due as a news report, which ends its turn uncounted.</summary>
    public bool CheckAnswerResults()
    {
        var session = GameSession.Current;
        var results = session.AnswerResults;
        for (var i = 0; i < results.Count; i++)
        {
            if (results[i].InvokeTurn > session.Turns)
                continue;

            session.ResetFee();
            var report = transform.Parent.AddControl<ReportControl>("Report");
            report.LoadNews(results[i].ConvertToAswer());
            HideCentralButton();
            results.RemoveAt(i);
            return true;
        }

        return false;
    }

    /// <summary>Asks the planned follow-up question, which is forgotten whether or not the database has it.</summary>
    public bool CheckPlannedQuestion(bool isActiveConsul)
    {
        var session = GameSession.Current;
        var id = session.PlannedQuesionId;
        if (id <= 0)
            return false;

        session.PlannedQuesionId = 0;
        foreach (var question in DataBase.Instance.Questions)
        {
            if (question.Id != id)
                continue;
            ShowSplash(session.Factions[question.FactionId], null, question, isActiveConsul);
            return true;
        }

        return false;
    }

    /// <summary>Opens the faction's intro splash for the question, or for its disorder when the question is empty (Id 0).</summary>
    public void ShowSplash(Faction faction, KSprite? icon, Question question, bool isActiveConsul)
    {
        SceneController.Instance!.TouchEnabled = false;
        var splash = transform.AddControl<Splash>("Splash");
        splash.NativePosition(0.5f, 0.55f, -0.5f);
        splash.Create(faction, icon, question, isActiveConsul);
    }

    /// <summary>The army is left alone by disorders and passions while a war runs.</summary>
    private static bool IsAtWar(Faction faction) => faction.Id == ArmyId && GameSession.Current.Disasters.War.IsActive;

    private static void CheckDisorder(Faction faction, Disorder disorder, List<Faction> candidates)
    {
        if (disorder.DisorderHappend)
        {
            if (disorder.Aftermath is { } next)
                faction.ActiveDisorder = new Disorder(next);
        }
        else if (disorder.TurnsLeft <= 0 && !disorder.ManualTrigger)
        {
            candidates.Add(faction);
        }
    }

    /// <summary>Twice jailed and free again plants an attempt; the red zone plants a plot due in as many turns as the reputation.</summary>
    private static void PlantDisorder(GameSession session, Faction faction)
    {
        if (faction.JailedCounter >= 2 && faction.Jailed <= 0)
        {
            faction.ActiveDisorder = new Disorder(Disorder.Types.Attempt);
            faction.JailedCounter = 0;
        }
        else if (faction.Reputation <= GameConst.REPUTATION_WARNING_LEVEL)
        {
            faction.PopularPassion = 0;
            faction.ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = System.Math.Max(1, faction.Reputation) };
            session.RedFactionsCount++;
        }
    }

    /// <summary>True when the war was won in this check: the army stands at the gold line.</summary>
    private bool CountDownWar(GameSession session)
    {
        var war = session.Disasters.War;
        if (!war.IsActive)
            return false;

        war.TurnsLeft--;
        if (session.Factions.Army.Reputation < GameConst.REPUTATION_MAX_LEVEL)
            return false;

        EndWar();
        Zarvik.Help.ShowWarVictoryDialog();
        return true;
    }

    private void CountDownCataclysm(GameSession session)
    {
        var cataclysm = session.Disasters.Cataclysm;
        if (!cataclysm.IsActive)
            return;

        cataclysm.TurnsLeft--;
        if (cataclysm.TurnsLeft > 0)
            return;

        StopCataclysmEffect(1f);
        session.Disasters.CompleteEvent(Disaster.Types.Cataclysm);
    }
}
