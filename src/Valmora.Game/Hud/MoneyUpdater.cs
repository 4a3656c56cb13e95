using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Rolls the HUD's money counter to the treasury whenever it changes.</summary>
public sealed class MoneyUpdater : Component
{
    /// <summary>From here on the counter shows whole millions, so that large treasuries fit the top panel.</summary>
    public const int MillionsThreshold = 100_000_000;

    private const int Million = 1_000_000;

    private KCounterText? _text;

    /// <summary>"99.999.999" below the threshold, "100KK" from it on.</summary>
    public static string Formatter(int money) =>
        money < MillionsThreshold ? Grouped(money) : Grouped(money / Million) + "KK";

    /// <summary>Digits in groups of three separated by ".", as every amount of the game is written.</summary>
    internal static string Grouped(int value) => value.ToString("N0", Zarvik.Help.MoneyFormat);

    protected override void OnCreate()
    {
        base.OnCreate();
        _text = GetComponent<KCounterText>();
        _text?.Formatter = Formatter;
        _text?.Value = GameSession.Current.Money;
        Events.Instance.AddListener<MoneyChangedEvent>(OnMoneyChanged);
    }

    protected override void OnDestroy() => Events.Instance.RemoveListener<MoneyChangedEvent>(OnMoneyChanged);

    private void OnMoneyChanged(MoneyChangedEvent e) => _text?.ChangeValue(e.Money);
}
