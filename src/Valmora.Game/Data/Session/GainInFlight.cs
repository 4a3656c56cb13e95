using System.Collections.Generic;

namespace Valmora.Game;

/// <summary>
/// A gain on its way to the player: coins flying to a counter, a bonus about to float in. Its payment runs once, at
/// the first of three moments: the arrival, a settlement by its owner (a dialog that closes, a screen that goes),
/// or the next pause, which pays every gain still under way before it saves, so that a quit cannot lose one. An
/// arrival after that pays nothing more.
/// </summary>
public sealed class GainInFlight
{
    private static readonly List<GainInFlight> UnderWay = [];

    private SystemAction? _pay;

    private GainInFlight(SystemAction pay) => _pay = pay;

    /// <summary>A gain that <paramref name="pay"/> will pay, once.</summary>
    public static GainInFlight Start(SystemAction pay)
    {
        System.ArgumentNullException.ThrowIfNull(pay);
        var gain = new GainInFlight(pay);
        UnderWay.Add(gain);
        return gain;
    }

    /// <summary>Pays the gain unless it has been paid.</summary>
    public void Land()
    {
        if (_pay is not { } pay)
            return;
        _pay = null;
        UnderWay.Remove(this);
        pay();
    }

    /// <summary>Pays every gain still under way, oldest first.</summary>
    public static void LandAll()
    {
        while (UnderWay.Count > 0)
            UnderWay[0].Land();
    }
}
