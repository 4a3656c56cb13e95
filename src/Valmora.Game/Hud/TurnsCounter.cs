using Pellan;

namespace Valmora.Game;

/// <summary>The HUD's turns counter with the security shield.</summary>
public sealed class TurnsCounter : Counter
{
    public override void Load() => Load<TurnsUpdater>(Palette.DarkGold, "TurnsIcon");

    public void LoadSecurity() { }

    public void KillSecurity() { }

    public void IncreaseEffect() { }
}
