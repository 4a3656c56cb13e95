namespace Valmora.Game;

public sealed partial class GameSession
{
    /// <summary>The treasury. Raises <see cref="MoneyChangedEvent"/> with the new value, then stores it.</summary>
    public int Money
    {
        get => _money;
        set
        {
            Events.Instance.Raise(new MoneyChangedEvent(value));
            _money = value;
        }
    }

    /// <summary>The running turn, the reign's length. Raises <see cref="TurnsChangedEvent"/>, then stores.</summary>
    public int Turns
    {
        get => _turns;
        set
        {
            Events.Instance.Raise(new TurnsChangedEvent(value));
            _turns = value;
        }
    }

    /// <summary>
    /// What the end of the running turn adds to the treasury. Raises <see cref="FeeChangedEvent"/>; a lowering
    /// counts as money spent, in the reign and in the player's lifetime; then stores.
    /// </summary>
    public int Fee
    {
        get => _fee;
        set
        {
            Events.Instance.Raise(new FeeChangedEvent(value));
            if (value < _fee)
            {
                var spent = Totals.Clamp((long)_fee - value);
                MoneySpend = Totals.Add(MoneySpend, spent);
                Records.AddMoneySpent(spent);
            }

            _fee = value;
        }
    }

    /// <summary>Money spent in this reign; every change advances "BudgetMaster" by the difference.</summary>
    public int MoneySpend
    {
        get => _moneySpend;
        set
        {
            Records.IncreaseAchievement("BudgetMaster", Totals.Clamp((long)value - _moneySpend));
            _moneySpend = value;
        }
    }

    /// <summary>Adds to the treasury through <see cref="Money"/>, stopping at the ends of its range.</summary>
    public void AddMoney(long amount) => Money = Totals.Add(Money, amount);

    /// <summary>Adds to the money spent through <see cref="MoneySpend"/>, stopping at the ends of its range.</summary>
    public void AddMoneySpend(long amount) => MoneySpend = Totals.Add(MoneySpend, amount);

    /// <summary>Puts the fee to 0 directly: no event, nothing counted as spent.</summary>
    public void ResetFee() => _fee = 0;
}
