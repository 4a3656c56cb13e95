using System.Globalization;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Shows the reign's turns on the HUD; a new count replaces the old at once, without rolling.</summary>
public sealed class TurnsUpdater : Component
{
    private KText? _text;

    protected override void OnCreate()
    {
        base.OnCreate();
        _text = GetComponent<KText>();
        Show(GameSession.Current.Turns);
        Events.Instance.AddListener<TurnsChangedEvent>(OnTurnsChanged);
    }

    protected override void OnDestroy() => Events.Instance.RemoveListener<TurnsChangedEvent>(OnTurnsChanged);

    private void OnTurnsChanged(TurnsChangedEvent e) => Show(e.Turns);

    private void Show(int turns) => _text?.Text = turns.ToString(CultureInfo.InvariantCulture);
}
