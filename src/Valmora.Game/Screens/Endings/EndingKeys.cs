using System;
using System.Globalization;

namespace Valmora.Game;

/// <summary>
/// The ending key of a lost reign, which names the ending's picture in the endings atlas, its text ("Ending." and
/// the key) and its sound ("Audio/SFX/Endings/" and the key): 21 keys in all.
/// </summary>
public static class EndingKeys
{
    public const string TextPrefix = "Ending.";
    public const string SoundPrefix = "Audio/SFX/Endings/";

    private const int NoMoneyVariants = 7;

    /// <summary>The key of <paramref name="reason"/>; the faction names the red-zone and the too-powerful endings.</summary>
    public static string For(GameEnding reason, Faction? faction) => reason switch
    {
        GameEnding.RedZone => "RedZone" + faction?.KeyName,
        GameEnding.NotEnoughMoney => NoMoney(Help.Random),
        GameEnding.WarLost => "WarLost",
        GameEnding.AssassinationAttempt => "Assassination",
        _ => "Overpowered" + faction?.KeyName,
    };

    /// <summary>One of the seven empty-treasury keys, "NoMoney00" to "NoMoney06", with equal chance.</summary>
    public static string NoMoney(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        return "NoMoney" + random.Next(NoMoneyVariants).ToString("00", CultureInfo.InvariantCulture);
    }
}
