using System;
using Valmora.Game;

namespace Pellan;

/// <summary>The lifetime statistics: Int32 counters, never reset, that stop at the ends of their range.</summary>
public sealed partial class Player
{
    /// <summary>Turns of all reigns.</summary>
    public int TotalTurns
    {
        get => ReadInt32(ProfileKeys.Turns, 0);
        set => SetPlain(ProfileKeys.Turns, value);
    }

    /// <summary>The longest reign, raised when a result screen opens.</summary>
    public int MaxTurnsInOneSession
    {
        get => ReadInt32(ProfileKeys.MaxTurnsInOneSession, 0);
        set => SetPlain(ProfileKeys.MaxTurnsInOneSession, value);
    }

    /// <summary>The longest reign as the leaderboard knows it.</summary>
    public int LongestRule
    {
        get => ReadInt32(ProfileKeys.LongestRule, 0);
        set => SetPlain(ProfileKeys.LongestRule, value);
    }

    public int ConsulUsed
    {
        get => ReadInt32(ProfileKeys.ConsulUsed, 0);
        set => SetPlain(ProfileKeys.ConsulUsed, value);
    }

    /// <summary>Plots bought off.</summary>
    public int TotalBribes
    {
        get => ReadInt32(ProfileKeys.TotalBribes, 0);
        set => SetPlain(ProfileKeys.TotalBribes, value);
    }

    /// <summary>Factions jailed.</summary>
    public int TotalJails
    {
        get => ReadInt32(ProfileKeys.TotalJails, 0);
        set => SetPlain(ProfileKeys.TotalJails, value);
    }

    public int PlotsRemoved
    {
        get => ReadInt32(ProfileKeys.PlotsRemoved, 0);
        set => SetPlain(ProfileKeys.PlotsRemoved, value);
    }

    public int TotalPlotsCount
    {
        get => ReadInt32(ProfileKeys.TotalPlotsCount, 0);
        set => SetPlain(ProfileKeys.TotalPlotsCount, value);
    }

    /// <summary>Plain yes answers to questions that are not plots.</summary>
    public int YesAnswers
    {
        get => ReadInt32(ProfileKeys.YesAnswers, 0);
        set => SetPlain(ProfileKeys.YesAnswers, value);
    }

    public int WarsVictored
    {
        get => ReadInt32(ProfileKeys.WarsVictored, 0);
        set => SetPlain(ProfileKeys.WarsVictored, value);
    }

    public int WarsDefeated
    {
        get => ReadInt32(ProfileKeys.WarsDefeated, 0);
        set => SetPlain(ProfileKeys.WarsDefeated, value);
    }

    public int SecurityHired
    {
        get => ReadInt32(ProfileKeys.SecurityHired, 0);
        set => SetPlain(ProfileKeys.SecurityHired, value);
    }

    public int SecurityKilled
    {
        get => ReadInt32(ProfileKeys.SecurityKilled, 0);
        set => SetPlain(ProfileKeys.SecurityKilled, value);
    }

    /// <summary>Assassination attempts outlasted.</summary>
    public int AttempAvoided
    {
        get => ReadInt32(ProfileKeys.AttempAvoided, 0);
        set => SetPlain(ProfileKeys.AttempAvoided, value);
    }

    public int PopularPassions
    {
        get => ReadInt32(ProfileKeys.PopularPassions, 0);
        set => SetPlain(ProfileKeys.PopularPassions, value);
    }

    public int PopularPassionsAccepted
    {
        get => ReadInt32(ProfileKeys.PopularPassionsAccepted, 0);
        set => SetPlain(ProfileKeys.PopularPassionsAccepted, value);
    }

    public int PopularPassionsDeclined
    {
        get => ReadInt32(ProfileKeys.PopularPassionsDeclined, 0);
        set => SetPlain(ProfileKeys.PopularPassionsDeclined, value);
    }

    public int Plagues
    {
        get => ReadInt32(ProfileKeys.Plagues, 0);
        set => SetPlain(ProfileKeys.Plagues, value);
    }

    /// <summary>Wildfires, stored under the cataclysm key.</summary>
    public int Wildfires
    {
        get => ReadInt32(ProfileKeys.Wildfires, 0);
        set => SetPlain(ProfileKeys.Wildfires, value);
    }

    public int GamesPlayed
    {
        get => ReadInt32(ProfileKeys.GamesPlayed, 0);
        set => SetPlain(ProfileKeys.GamesPlayed, value);
    }

    /// <summary>Money spent in all reigns.</summary>
    public int TotalMoneySpend
    {
        get => ReadInt32(ProfileKeys.MoneySpend, 0);
        set => SetPlain(ProfileKeys.MoneySpend, value);
    }

    /// <summary>Money earned in all reigns; a change advances "Rich" and "SoRich" by the difference.</summary>
    public int TotalMoneyIncome
    {
        get => ReadInt32(ProfileKeys.TotalMoneyIncome, 0);
        set
        {
            var increase = Totals.Clamp((long)value - TotalMoneyIncome);
            Parts.IncreaseAchievement("Rich", increase);
            Parts.IncreaseAchievement("SoRich", increase);
            SetPlain(ProfileKeys.TotalMoneyIncome, value);
        }
    }

    /// <summary>Plain no answers to questions that are not plots; every write advances "SayNo" by one.</summary>
    public int NoAnswers
    {
        get => ReadInt32(ProfileKeys.NoAnswers, 0);
        set
        {
            _dataRoot.SetInt32(ProfileKeys.NoAnswers, value, true);
            Parts.IncreaseAchievement("SayNo", 1);
            dirty = true;
        }
    }

    /// <summary>The longer of the running reign and the longest one.</summary>
    public int MaxTurnsInCurrentSession => Math.Max(GameSession.Current.Turns, MaxTurnsInOneSession);

    public int Catastrophies => Totals.Add(Plagues, Wildfires);

    /// <summary>Adds to the money spent; the total stops at the largest Int32 instead of turning negative.</summary>
    public void AddMoneySpend(long amount) => TotalMoneySpend = Totals.Add(TotalMoneySpend, amount);

    /// <summary>Adds to the money earned through <see cref="TotalMoneyIncome"/>, stopping at the largest Int32.</summary>
    public void AddMoneyIncome(long amount) => TotalMoneyIncome = Totals.Add(TotalMoneyIncome, amount);
}
