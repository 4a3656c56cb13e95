/*
 * Settles each faction's jail and disorder at a turn's end, on the current session's factions.
 * UpdateDisorders counts down, then asks IsSettled, which also credits the player for an outlived
 * attempt or a broken plot. The caller must therefore clear the disorder on true, or the credit
 * would repeat.
 */
using Orvo;
using Pellan;

namespace Valmora.Game;

/// <summary>The end of a turn for jail and disorders: countdowns, and the disorders that a turn's end settles.</summary>
public sealed partial class Gameplay
{
    /// <summary>Counts jail and disorders down (not on <paramref name="sameTurn"/>) and removes the settled disorders.</summary>
    public void UpdateDisorders(bool sameTurn)
    {
        var factions = GameSession.Current.Factions;
        for (var id = 0; id < factions.Length; id++)
        {
            var faction = factions[id];
            // Runs before the war check, so a jailed army is still counted down while its disorder
            // stands frozen; the count goes on below zero.
            if (!sameTurn)
                faction.Jailed--;
            if (faction.ActiveDisorder is not { } disorder || IsAtWar(faction))
                continue;
            if (!sameTurn)
                disorder.TurnsLeft--;
            if (IsSettled(faction, disorder))
                faction.ActiveDisorder = null;
        }
    }

    private static bool IsSettled(Faction faction, Disorder disorder)
    {
        var safe = faction.Reputation >= GameConst.REPUTATION_SAFE_ZONE;
        switch (disorder.Type)
        {
            case Disorder.Types.Revolution:
                return safe;
            // An attempt at 1 drops to 0 and stays; the next counted turn makes it -1 and settles
            // it, whatever the reputation.
            case Disorder.Types.Attempt when disorder.TurnsLeft < 0:
                AttemptOutlived();
                return true;
            case Disorder.Types.Plot when safe:
                PlotBroken();
                return true;
            default:
                return false;
        }
    }

    private static void AttemptOutlived()
    {
        var player = Player.RealPlayer;
        player.AttempAvoided++;
        AchievementProgress.IncreaseBy("Immortal", 1);
        // True while the hint is still owed; clearing it keeps later attempts from repeating it.
        if (!player.EndAttemptTutorial)
            return;
        player.EndAttemptTutorial = false;
        TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.AttemptEnd"));
    }

    private static void PlotBroken()
    {
        AchievementProgress.IncreaseBy("Plots", 1);
        AchievementProgress.IncreaseBy("Conqueror", 1);
        Player.RealPlayer.PlotsRemoved++;
    }
}
