using Valmora.Game;

namespace Pellan;

public sealed partial class Player
{
    private const int DefaultCoins = 100;
    private const int DefaultConsul = 2;
    private const int NotRead = -1;

    private int _starCoins = NotRead;
    private int _consul = NotRead;

    /// <summary>
    /// The star coins, kept across reigns. A change, or any write to a dirty profile, raises
    /// <see cref="CoinsChangedEvent"/> before the value is stored, so listeners must read the event.
    /// </summary>
    public int StarCoins
    {
        get => _starCoins == NotRead ? _starCoins = ReadInt32(ProfileKeys.Coins, DefaultCoins) : _starCoins;
        set
        {
            if (!MarkCurrency(_starCoins, value))
                return;
            Events.Instance.Raise(new CoinsChangedEvent(value));
            _starCoins = value;
            _dataRoot.SetInt32(ProfileKeys.Coins, value, true);
        }
    }

    /// <summary>Consuls left; raises <see cref="ConsulChangedEvent"/> before storing, as <see cref="StarCoins"/> does.</summary>
    public int Consul
    {
        get => _consul == NotRead ? _consul = ReadInt32(ProfileKeys.Consul, DefaultConsul) : _consul;
        set
        {
            if (!MarkCurrency(_consul, value))
                return;
            Events.Instance.Raise(new ConsulChangedEvent(value));
            _consul = value;
            _dataRoot.SetInt32(ProfileKeys.Consul, value, true);
        }
    }

    /// <summary>Compares with the cache, not the stored key: a currency never read compares with -1.</summary>
    private bool MarkCurrency(int cached, int value)
    {
        dirty |= cached != value;
        return dirty;
    }
}
