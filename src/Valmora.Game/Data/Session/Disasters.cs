using System;
using System.IO;

namespace Valmora.Game;

/// <summary>The war (index 0) and the cataclysm (index 1) of a session.</summary>
public sealed class Disasters
{
    private readonly Disaster?[] _items = new Disaster?[2];

    public Disaster War => _items[0] ??= Disaster.NewWar();

    public Disaster Cataclysm => _items[1] ??= Disaster.NewCataclysm();

    public int Length => _items.Length;

    public Disaster this[int index] => index == 0 ? War : index == 1 ? Cataclysm : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Replaces the disaster of that type by a fresh, inactive one that must first wait out ten calm checks.</summary>
    public void CompleteEvent(Disaster.Types type)
    {
        var fresh = type == Disaster.Types.War ? Disaster.NewWar() : Disaster.NewCataclysm();
        fresh.SafeZone = GameConst.EVENTS_SAFE_ZONE;
        _items[(int)type] = fresh;
    }

    public void Serialize(BinaryWriter writer)
    {
        War.Serialize(writer);
        Cataclysm.Serialize(writer);
    }

    public void Deserialize(BinaryReader reader)
    {
        War.Deserialize(reader);
        Cataclysm.Deserialize(reader);
    }
}
