using System;
using System.IO;

namespace Valmora.Game;

/// <summary>The six factions of one session, indexed by their <see cref="Faction.Id"/>.</summary>
public sealed class Factions
{
    /// <summary>Display position to faction id: Elite, Clergy, People, Army, Sages, Rascals.</summary>
    public static readonly int[] ORDER = [3, 0, 2, 1, 4, 5];

    private static readonly string[] KeyNames = ["Clergy", "Army", "People", "Elite", "Sages", "Rascals"];

    private readonly Faction?[] _factions = new Faction?[KeyNames.Length];

    public Factions()
    {
        for (var id = 0; id < _factions.Length; id++)
            _ = this[id];
    }

    public int Length => _factions.Length;

    public Faction Clergy => this[0];

    public Faction Army => this[1];

    public Faction People => this[2];

    public Faction Elite => this[3];

    public Faction Sages => this[4];

    public Faction Rascals => this[5];

    /// <summary>By id, 0 to 5.</summary>
    public Faction this[int id] => _factions[id] ??= new Faction(id, KeyNames[id]);

    /// <summary>The faction shown at a display position (a report row, an audience tile).</summary>
    public Faction Ordered(int position) => this[ORDER[position]];

    /// <summary>The display position of a faction id.</summary>
    public static int PositionOf(int id) => Array.IndexOf(ORDER, id);

    public void ForEach(Action<Faction> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        for (var id = 0; id < Length; id++)
            action(this[id]);
    }

    public void Serialize(BinaryWriter writer) => ForEach(f => f.Serialize(writer));

    public void Deserialize(BinaryReader reader) => ForEach(f => f.Deserialize(reader));
}
