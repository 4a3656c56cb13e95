using System;
using System.Globalization;
using Orvo;
using Valmora.Game;

namespace Pellan;

/// <summary>The records kept per faction and per historic person.</summary>
public sealed partial class Player
{
    public int GetAudienceCount(IFaction faction) => ReadInt32(FactionKey(ProfileKeys.AudienceCount, faction), 0);

    public void SetAudienceCount(IFaction faction, int value) => SetPlain(FactionKey(ProfileKeys.AudienceCount, faction), value);

    public int GetTotalAudienceCount(IFaction faction) => ReadInt32(FactionKey(ProfileKeys.TotalAudienceCount, faction), 0);

    public void SetTotalAudienceCount(IFaction faction, int value) => SetPlain(FactionKey(ProfileKeys.TotalAudienceCount, faction), value);

    /// <summary>Reputation points above 10 that the faction's reports have shown.</summary>
    public int GetGoldCount(IFaction faction) => ReadInt32(FactionKey(ProfileKeys.GoldCount, faction), 0);

    public void SetGoldCount(IFaction faction, int value) => SetPlain(FactionKey(ProfileKeys.GoldCount, faction), value);

    /// <summary>The faction has ended a turn above reputation 10.</summary>
    public bool GetWasGold(IFaction faction) => ReadBoolean(FactionKey(ProfileKeys.WasGold, faction), false);

    /// <summary>Marks the gold zone reached; the first time for a faction advances "AllGold", which counts such factions.</summary>
    public void SetWasGold(IFaction faction) => SetOnce(FactionKey(ProfileKeys.WasGold, faction), "AllGold");

    /// <summary>The faction has ended a turn at reputation 3 or less.</summary>
    public bool GetWasRed(IFaction faction) => ReadBoolean(FactionKey(ProfileKeys.WasRed, faction), false);

    /// <summary>Marks the red zone reached; the first time for a faction advances "Tyran".</summary>
    public void SetWasRed(IFaction faction) => SetOnce(FactionKey(ProfileKeys.WasRed, faction), "Tyran");

    /// <summary>The player has met the historic person of this number.</summary>
    public bool GetNpcUnlocked(int person) => ReadBoolean(PersonKey(person), false);

    public void SetNpcUnlocked(int person)
    {
        _dataRoot.SetBoolean(PersonKey(person), true, true);
        dirty = true;
    }

    /// <summary>Audiences of all six factions of the running reign.</summary>
    public int AllAudienceCount => SumOverFactions(GetTotalAudienceCount);

    /// <summary>Gold-cross points of all six factions of the running reign.</summary>
    public int GoldCrossGained => SumOverFactions(GetGoldCount);

    private static string FactionKey(string format, IFaction faction) =>
        format.Replace("{0}", faction.KeyName, StringComparison.Ordinal);

    private static string PersonKey(int person) =>
        ProfileKeys.NpcUnlocked.Replace("{0}", person.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private void SetOnce(string key, string achievement)
    {
        if (!ReadBoolean(key, false))
            Parts.IncreaseAchievement(achievement, 1);
        _dataRoot.SetBoolean(key, true, true);
        dirty = true;
    }

    private static int SumOverFactions(Func<IFaction, int> count)
    {
        var factions = GameSession.Current.Factions;
        long sum = 0;
        for (var id = 0; id < factions.Length; id++)
            sum += count(factions[id]);
        return Totals.Clamp(sum);
    }
}
