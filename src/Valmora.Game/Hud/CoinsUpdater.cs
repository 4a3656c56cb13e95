using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Rolls the HUD's star-coin counter to the profile's coins and makes the counter bubble on every change.</summary>
public sealed class CoinsUpdater : Component
{
    /// <summary>From here on the counter shows whole thousands.</summary>
    public const int ThousandsThreshold = 10_000;

    private KCounterText? _text;
    private Counter? _counter;

    /// <summary>"9.999" below the threshold, "12K" from it on.</summary>
    public static string Formatter(int coins) =>
        coins < ThousandsThreshold ? MoneyUpdater.Grouped(coins) : MoneyUpdater.Grouped(coins / 1000) + "K";

    protected override void OnCreate()
    {
        base.OnCreate();
        _text = GetComponent<KCounterText>();
        _counter = SceneObject.Transform.Parent?.SceneObject.GetComponent<Counter>();
        _text?.Formatter = Formatter;
        _text?.Value = Player.RealPlayer.StarCoins;
        Events.Instance.AddListener<CoinsChangedEvent>(OnCoinsChanged);
    }

    protected override void OnDestroy() => Events.Instance.RemoveListener<CoinsChangedEvent>(OnCoinsChanged);

    private void OnCoinsChanged(CoinsChangedEvent e)
    {
        _text?.ChangeValue(e.Coins);
        if (_counter is { } counter)
        {
            counter.StopAllActions();
            Animations.Bubble(counter);
        }
    }
}
