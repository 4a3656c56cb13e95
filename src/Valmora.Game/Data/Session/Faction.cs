using System;
using System.IO;
using Orvo;

namespace Valmora.Game;

/// <summary>
/// One of the six factions: its reputation (0 to 20, frozen in jail, at most 10 for the army in war), its jail
/// countdown, its disorder, its red-zone warnings and the turns since its last popular passion.
/// </summary>
public sealed partial class Faction : IFaction
{
    private const int JailTurns = 6;
    private const int ArmyId = 1;

    private int _reputation;
    private int _warnings;

    public Faction(int id, string keyName)
    {
        Id = id;
        KeyName = keyName;
        Name = LangLibrary.GetText("Faction." + keyName);
        Reputation = GameConst.STARTING_REPUTATION;
    }

    /// <summary>Index in <see cref="Factions"/> and in every reputation array.</summary>
    public int Id { get; }

    public string Name { get; }

    /// <summary>Names the faction in text keys, sprites and sounds.</summary>
    public string KeyName { get; }

    /// <summary>The intro splash's sound when no disorder sound applies.</summary>
    public string SfxPath { get; set; } = string.Empty;

    public Disorder? ActiveDisorder { get; set; }

    /// <summary>6 when jailed, lowered by every turn's end without bound: above 0 in jail, 0 or more jailed within six turns.</summary>
    public int Jailed { get; set; } = -1;

    /// <summary>Times jailed since the last assassination attempt was planted.</summary>
    public int JailedCounter { get; set; }

    /// <summary>Turns since the faction's last popular passion.</summary>
    public int PopularPassion { get; set; }

    public bool InJail => Jailed > 0;

    /// <summary>Clamped to 0..20; the army stays at 10 or less while a war runs; a jailed faction keeps its value within those bounds.</summary>
    public int Reputation
    {
        get => _reputation;
        set => _reputation = ReputationFor(value);
    }

    /// <summary>Times the faction fell into the red zone in a report; reaching three advances "Traitor".</summary>
    public int Warnings
    {
        get => _warnings;
        set
        {
            _warnings = value;
            if (value == 3)
                GameSession.Records.IncreaseAchievement("Traitor", 1);
        }
    }

    /// <summary>Jails the faction: reputation 5, no disorder, six turns, counted; it leaves the last-audience queue empty.</summary>
    public void SetJailed()
    {
        Reputation = GameConst.JAILED_REPUTATION;
        ActiveDisorder = null;
        Jailed = JailTurns;
        JailedCounter++;
        GameSession.Records.AddJail();
        GameSession.Records.IncreaseAchievement("Punisher", 1);
        var queue = GameSession.Current.LastAudienceFactions;
        if (queue.Contains(this))
            queue.Clear();
    }

    public void Serialize(BinaryWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.Write(Reputation);
        writer.Write(Jailed);
        writer.Write(JailedCounter);
        writer.Write(Warnings);
        writer.Write(PopularPassion);
        writer.Write(ActiveDisorder is not null);
        ActiveDisorder?.Serialize(writer);
    }

    /// <summary>Reads the record; the reputation goes through its setter, so out-of-range values are clamped.</summary>
    public void Deserialize(BinaryReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        Reputation = reader.ReadInt32();
        Jailed = reader.ReadInt32();
        JailedCounter = reader.ReadInt32();
        _warnings = reader.ReadInt32();
        PopularPassion = reader.ReadInt32();
        ActiveDisorder = reader.ReadBoolean() ? Disorder.Read(reader) : null;
    }

    public override string ToString() => KeyName;

    private int ReputationFor(int value)
    {
        if (value < 0)
            return 0;
        if (value > GameConst.REPUTATION_MAX_TWICE)
            return GameConst.REPUTATION_MAX_TWICE;
        if (Id == ArmyId && value > GameConst.REPUTATION_MAX_LEVEL && GameSession.Current.Disasters.War.IsActive)
            return GameConst.REPUTATION_MAX_LEVEL;
        return InJail ? _reputation : value;
    }
}
