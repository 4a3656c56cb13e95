/*
 * Sets up the world that the report tests stand on, and gives short ways to build answers and
 * reports and to read results. Ready has to come first: the other helpers use the session,
 * achievements and scene that it prepares. Reputations are read and written through
 * GameSession.Current, so a test that replaces the session must set them again.
 */
using System;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Text;
using Valmora.Game.Tests.Data.Achievements;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.Report;

/// <summary>A world with the scene controller, English texts, a profile past its tutorials and a fresh reign.</summary>
internal static class ReportStage
{
    public static Play Ready(this Play play, bool tutorials = false)
    {
        Font.PixelsPerUnit = 1f;
        EnglishTexts.Ensure();
        AchievementsLaunch.Start();
        ParticleTemplates.Register();
        _ = SceneController.Instance;
        // Passing tutorials as true keeps the profile's tutorials pending.
        if (!tutorials)
            Player.RealPlayer.SkipTutorial();
        GameSession.Current = new GameSession { Fee = GameConst.DEFAULT_FEE };
        return play.Step();
    }

    /// <summary>An answer with these changes by faction id and nothing else.</summary>
    public static Answer Answer(params int[] changes) => new() { Reputation = changes, Text = "Game.YesAnswer", FunText = string.Empty, Mark = string.Empty };

    public static ReportControl NewReport() => new SceneObject("Report").AddComponent<ReportControl>();

    /// <summary>
    /// The position in the list is the faction id, from 0; factions beyond the list keep their
    /// reputation.
    /// </summary>
    public static void SetReputations(params int[] byId)
    {
        var factions = GameSession.Current.Factions;
        for (var id = 0; id < byId.Length; id++)
            factions[id].Reputation = byId[id];
    }

    public static int[] Reputations()
    {
        var factions = GameSession.Current.Factions;
        var reps = new int[factions.Length];
        for (var id = 0; id < reps.Length; id++)
            reps[id] = factions[id].Reputation;
        return reps;
    }

    /// <summary>Steps until the report's Continue can be pressed.</summary>
    public static Play UntilContinue(this Play play, ReportControl report) =>
        play.Until(() => report.ContinueButton.State == KButton.States.Normal, 15f, "Continue to be usable");

    public static Faction Row(ReportControl report, int row) => report.Table[row].Faction;

    /// <summary>
    /// An achievement not found counts as 0. Otherwise the higher of the stored and session values
    /// is taken: 2 and 3 give 3.
    /// </summary>
    public static int Achievement(string name) => AchievementsLaunch.Get(name) is { } a ? Math.Max(a.Value, a.SessionValue) : 0;
}
