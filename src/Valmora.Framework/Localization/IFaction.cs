namespace Orvo;

/// <summary>What the text lookup reads of one of the game's factions: the fixed key name ("Clergy", "Army" ...).</summary>
public interface IFaction
{
    string KeyName { get; }
}
