using System;
using Pellan;

namespace Valmora.Game;

/// <summary>What a report does to the reign: reputations, gold crosses, warnings and the coming turn's fee.</summary>
public static class ReportRules
{
    /// <summary>
    /// The report's own copy of the answer, so that the question held in memory keeps its list; a consul's
    /// shield turns every loss into 0.
    /// </summary>
    public static Answer OwnCopy(Answer answer, bool isActiveConsul)
    {
        var changes = new int[Factions.ORDER.Length];
        answer.Reputation?.AsSpan(0, Math.Min(changes.Length, answer.Reputation.Length)).CopyTo(changes);
        if (isActiveConsul)
        {
            for (var id = 0; id < changes.Length; id++)
                changes[id] = Math.Max(0, changes[id]);
        }

        return answer with { Reputation = changes };
    }

    /// <summary>
    /// Applies the changes in faction id order. Gold crosses and warnings count the unclamped sum, even where
    /// the reputation itself is then held by jail, capped by a war or clamped to the scale.
    /// </summary>
    public static void Apply(Answer answer, Factions factions, Player player)
    {
        ArgumentNullException.ThrowIfNull(factions);
        ArgumentNullException.ThrowIfNull(player);
        for (var id = 0; id < factions.Length; id++)
        {
            var faction = factions[id];
            var delta = answer.Reputation[id];
            var rep = faction.Reputation;
            if (GoldGain(rep, delta) is > 0 and var gold)
                player.SetGoldCount(faction, player.GetGoldCount(faction) + gold);
            if (FallsIntoRed(rep, delta))
            {
                faction.Warnings++;
                AchievementProgress.IncreaseBy("XXX", 1);
            }

            faction.Reputation = rep + delta;
        }

        Zarvik.Help.SaveMark(answer.Mark ?? string.Empty);
    }

    /// <summary>The gold crosses a change earns: the part of the new value above 10, the cap of 20 not applied.</summary>
    public static int GoldGain(int rep, int delta)
    {
        if (delta <= 0 || rep + delta <= GameConst.REPUTATION_MAX_LEVEL)
            return 0;
        return rep >= GameConst.REPUTATION_MAX_LEVEL ? delta : rep + delta - GameConst.REPUTATION_MAX_LEVEL;
    }

    public static bool FallsIntoRed(int rep, int delta) =>
        rep > GameConst.REPUTATION_WARNING_LEVEL && rep + delta <= GameConst.REPUTATION_WARNING_LEVEL;

    /// <summary>Books the war's cost and each faction's gold bonus or jail cost, one fee change at a time.</summary>
    public static void BookFee(GameSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var war = session.Disasters.War;
        if (war.IsActive)
            session.Fee -= war.Spendings;
        for (var id = 0; id < session.Factions.Length; id++)
        {
            if (FactionAmount(session.Factions[id]) is not 0 and var amount)
                session.Fee += amount;
        }
    }

    /// <summary>A faction's share of the fee: 20,000 a point above 10, or the jail's cost.</summary>
    public static int FactionAmount(Faction faction)
    {
        ArgumentNullException.ThrowIfNull(faction);
        if (faction.Reputation > GameConst.REPUTATION_MAX_LEVEL)
            return (faction.Reputation * GameConst.GOLD_CROSS_BONUS) - (GameConst.REPUTATION_MAX_LEVEL * GameConst.GOLD_CROSS_BONUS);
        return faction.Jailed > 0 ? -GameConst.JAIL_SPENDINGS : 0;
    }

    /// <summary>The amount a report row shows: during a war the army's row carries the war's cost instead.</summary>
    public static int RowAmount(Faction faction, Disaster war)
    {
        ArgumentNullException.ThrowIfNull(faction);
        ArgumentNullException.ThrowIfNull(war);
        return war.IsActive && faction.Id == GameSession.Current.Factions.Army.Id ? -war.Spendings : FactionAmount(faction);
    }

    /// <summary>A cataclysm costs every faction a point, and brings one above 9 down to 9.</summary>
    public static int[] CataclysmChanges(Factions factions)
    {
        ArgumentNullException.ThrowIfNull(factions);
        var changes = new int[factions.Length];
        for (var id = 0; id < changes.Length; id++)
        {
            var rep = factions[id].Reputation;
            changes[id] = rep > 9 ? 9 - rep : -1;
        }

        return changes;
    }
}
