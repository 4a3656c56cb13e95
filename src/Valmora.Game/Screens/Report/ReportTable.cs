using System.Numerics;
using Pellan;

namespace Valmora.Game;

/// <summary>The six faction rows in display order: Elite, Clergy, People, Army, Sages, Rascals.</summary>
public sealed class ReportTable : CachedBehaviour
{
    private FactionReport[] _items = [];

    public int Length => _items.Length;

    /// <summary>0 before <see cref="Create"/>.</summary>
    public int Count => _items.Length;

    public FactionReport this[int row]
    {
        get => _items[row];
        set => _items[row] = value;
    }

    /// <summary>
    /// Builds one row per faction; during a war the army's row is the war row. <paramref name="changes"/> is by
    /// faction id; live rows play their change when the panel update reaches them, restored rows at once.
    /// </summary>
    public void Create(Faction? passionFaction, int[]? changes, bool live)
    {
        var factions = GameSession.Current.Factions;
        _items = new FactionReport[factions.Length];
        for (var row = 0; row < _items.Length; row++)
        {
            var faction = factions.Ordered(row);
            var item = NewRow(row, faction);
            var change = changes is null ? 0 : changes[faction.Id];
            item.Load(faction, row % 2 == 1 ? Palette.SandyBack : Palette.WhiteTransparent, change, live, ReferenceEquals(passionFaction, faction));
            _items[row] = item;
        }
    }

    public void AnimateIn(float delay)
    {
        for (var row = 0; row < _items.Length; row++)
            Animations.HorizontalFlipIn(_items[row], (row + 2) * delay, null, 1f);
    }

    /// <summary>From the bottom row up.</summary>
    public void AnimateOut(float delay)
    {
        for (var row = _items.Length - 1; row >= 0; row--)
            Animations.HorizontalFlipOut(_items[row], (_items.Length - 1 - row) * delay, null);
    }

    private FactionReport NewRow(int row, Faction faction)
    {
        var war = GameSession.Current.Disasters.War.IsActive && faction.Id == GameSession.Current.Factions.Army.Id;
        var position = new Vector3(0f, -row * FactionReport.Height, -0.1f);
        var name = row.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return war ? transform.AddControl<WarReport>(name, position) : transform.AddControl<FactionReport>(name, position);
    }
}
