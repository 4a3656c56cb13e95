using System.Globalization;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Keeps the central button's consul badge at the number of consuls left, or "+" when none is left.</summary>
public sealed class ConsulUpdater : Component
{
    private KText? _counter;

    /// <summary>The badge's text: the count, or "+" (buy more) at zero or below.</summary>
    public static string Format(int left) => left <= 0 ? "+" : left.ToString(CultureInfo.InvariantCulture);

    public void Load(KText counter)
    {
        _counter = counter;
        Events.Instance.AddListener<ConsulChangedEvent>(OnConsulChanged);
        counter.Text = Format(Player.RealPlayer.Consul);
    }

    protected override void OnDestroy() => Events.Instance.RemoveListener<ConsulChangedEvent>(OnConsulChanged);

    // The setter raises before it stores, so the event's number is the new one and the property still the old.
    private void OnConsulChanged(ConsulChangedEvent e) => _counter?.Text = Format(e.Left);
}
