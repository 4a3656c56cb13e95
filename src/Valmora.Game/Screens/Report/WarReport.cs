using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The army's row during a war: a dark row of swords, at most ten, with the empty places shown.</summary>
public sealed class WarReport : FactionReport
{
    protected override Color flipColor => Palette.Darkness;

    protected override Color normalColor => Color.White;

    public override void Load(Faction faction, Color color, int changes, bool live, bool isPassion)
    {
        offset = 4;
        base.Load(faction, Palette.Darkness, changes, live, isPassion);
        Counter.Color = Palette.NeutralRepLight;
        AddEmptySlots();
        AddStatusIcon("WarIcon", GameSession.Current.Disasters.War.FirstTurn == GameSession.Current.Turns);
    }

    /// <summary>A sword on the one line the war row has; points above ten make nothing.</summary>
    public override KGUI? CreateCross(int num, Color color, bool isGold, bool live)
    {
        if (num > GameConst.REPUTATION_MAX_LEVEL - 1)
            return null;

        var weapon = CrossPanel.transform.AddSprite("W", Vector3.Zero, Atlases.Gameplay, "WarWeapon", color: color);
        if (num == 0 && !isGold)
            xSize = weapon.Size;
        weapon.transform.LocalPosition = new Vector3(num * (xSize.X + offset), isGold ? (-offset / 2f) - xSize.Y : 0f, 0f);
        Items.Add(weapon);
        return weapon;
    }

    private void AddEmptySlots()
    {
        for (var num = Faction.Reputation; num < GameConst.REPUTATION_MAX_LEVEL; num++)
        {
            if (CreateCross(num, Palette.AlmostBlack with { A = 0.5f }, false, true) is { } slot)
                slot.transform.LocalPosition += new Vector3(0f, 0f, 0.01f);
        }
    }
}
