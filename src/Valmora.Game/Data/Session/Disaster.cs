using System;
using System.IO;
using Orvo;

namespace Valmora.Game;

/// <summary>
/// A realm-wide trouble, war or cataclysm. From its first turn on it rolls each event check with a chance that
/// grows by <see cref="ChanceIncreasing"/> a check, after the calm of <see cref="SafeZone"/> checks has passed.
/// </summary>
public sealed class Disaster
{
    private const short Plague = 1;

    private bool _isActive;

    private Disaster(int id, string keyName, Types type, int availableFromTurn, float chanceToRoll, int spendings, int turnsLeft)
    {
        Id = id;
        KeyName = keyName;
        Name = LangLibrary.GetText("Actions." + keyName);
        Type = type;
        AvailableFromTurn = availableFromTurn;
        ChanceToRoll = chanceToRoll;
        Spendings = spendings;
        TurnsLeft = turnsLeft;
    }

    public enum Types
    {
        War = 0,
        Cataclysm = 1,
    }

    public int Id { get; }

    public string Name { get; }

    public string KeyName { get; }

    public Types Type { get; }

    /// <summary>The first session turn on which it can roll.</summary>
    public int AvailableFromTurn { get; }

    public float ChanceToRoll { get; }

    public float ChanceIncreasing { get; } = 0.01f;

    /// <summary>Checks of calm left: 0 for a reign's first disaster, 10 for one that replaces an ended disaster.</summary>
    public float SafeZone { get; set; }

    /// <summary>Added to the fee each turn while the war runs.</summary>
    public int Spendings { get; }

    /// <summary>The session turn on which it became active; 0 while inactive. Not stored.</summary>
    public int FirstTurn { get; private set; }

    public int TurnsLeft { get; set; }

    /// <summary>For the cataclysm, 1 is a plague and anything else a wildfire.</summary>
    public short Parameter { get; set; }

    public bool IsPlague => Parameter == Plague;

    /// <summary>Starting marks the current session's turn as the first one; stopping clears it.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            FirstTurn = value ? GameSession.Current.Turns : 0;
        }
    }

    public static Disaster NewWar() => new(1000, "War", Types.War, 25, 0.02f, 200000, 0);

    public static Disaster NewCataclysm() => new(1001, "Cataclysm", Types.Cataclysm, 15, 0.03f, 0, 5);

    /// <summary>
    /// One event check of an inactive disaster: before its first turn nothing happens; otherwise a check of calm
    /// is used up, and after the calm it strikes when the draw is within the grown chance.
    /// </summary>
    public bool Roll(int turns, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (IsActive || turns < AvailableFromTurn)
            return false;

        var calm = SafeZone;
        SafeZone--;
        return calm <= 0 && random.NextDouble() <= ChanceToRoll - (SafeZone * ChanceIncreasing);
    }

    public void Serialize(BinaryWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.Write(TurnsLeft);
        writer.Write(IsActive);
        writer.Write(SafeZone);
        writer.Write(Parameter);
    }

    public void Deserialize(BinaryReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        TurnsLeft = reader.ReadInt32();
        IsActive = reader.ReadBoolean();
        SafeZone = reader.ReadSingle();
        Parameter = reader.ReadInt16();
    }
}
