namespace Valmora.Game;

// The music theme follows the reign: war, cataclysm, a faction in the red zone, else the normal theme.
public sealed partial class Gameplay
{
    /// <summary>Reputation at or below which a faction sounds the warning theme.</summary>
    public const int WarningReputation = 3;

    /// <summary>Plays the theme of the reign's state, unless it is already the one playing.</summary>
    public void UpdateMusic()
    {
        var (wanted, theme) = WantedMusic(GameSession.Current);
        if (wanted == Bgm)
            return;
        Bgm = wanted;
        Zarvik.SoundManager.Instance?.PlayMusic(theme);
    }

    internal static (BGM State, string Theme) WantedMusic(GameSession session)
    {
        if (session.Disasters.War.IsActive)
            return (BGM.War, global::Audio.WarBgm);
        if (session.Disasters.Cataclysm.IsActive)
            return (BGM.Cataclysm, global::Audio.CataclysmBgm);
        for (var id = 0; id < Factions.ORDER.Length; id++)
        {
            if (session.Factions[id].Reputation <= WarningReputation)
                return (BGM.Warning, global::Audio.ReputationWarningBgm);
        }

        return (BGM.Default, global::Audio.MainBackBgm);
    }

    /// <summary>The castle plays its own theme and sets the state itself.</summary>
    private void SetCastleMusic()
    {
        Bgm = BGM.Prayers;
        Zarvik.SoundManager.Instance?.PlayMusic(global::Audio.CastlePrayersBgm);
    }
}
