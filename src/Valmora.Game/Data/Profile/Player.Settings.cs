namespace Pellan;

/// <summary>Sound settings, consent and the switches of the menus.</summary>
public sealed partial class Player
{
    public bool MusicEnabled
    {
        get => ReadBoolean(ProfileKeys.MusicEnabled, true);
        set => SetCompared(ProfileKeys.MusicEnabled, value, true);
    }

    public bool SfxEnabled
    {
        get => ReadBoolean(ProfileKeys.SfxEnabled, true);
        set => SetCompared(ProfileKeys.SfxEnabled, value, true);
    }

    /// <summary>The data-protection consent was accepted.</summary>
    public bool GDPRAccepted
    {
        get => ReadBoolean(ProfileKeys.GDPRAccepted, false);
        set
        {
            _dataRoot.SetBoolean(ProfileKeys.GDPRAccepted, value, true);
            dirty = true;
        }
    }

    /// <summary>While false the main menu offers to rate the game.</summary>
    public bool IsApplicationRated
    {
        get => ReadBoolean(ProfileKeys.IsRated, false);
        set => SetCompared(ProfileKeys.IsRated, value, false);
    }

    public bool EnabledValmoraPromo
    {
        get => ReadBoolean(ProfileKeys.ValmoraPromo, true);
        set => SetCompared(ProfileKeys.ValmoraPromo, value, true);
    }

    public bool FBFirstLogin
    {
        get => ReadBoolean(ProfileKeys.FBFirstLogin, true);
        set
        {
            _dataRoot.SetBoolean(ProfileKeys.FBFirstLogin, value, true);
            dirty = true;
        }
    }

    /// <summary>Level of the brokers' board, 0 for the first.</summary>
    public int BrokerLevel
    {
        get => ReadInt32(ProfileKeys.BrokerLevel, 0);
        set => SetPlain(ProfileKeys.BrokerLevel, value);
    }

    /// <summary>Money the board held at <see cref="BrokerLastUse"/>.</summary>
    public int BrokerIncome
    {
        get => ReadInt32(ProfileKeys.BrokerIncome, 0);
        set => SetPlain(ProfileKeys.BrokerIncome, value);
    }
}
