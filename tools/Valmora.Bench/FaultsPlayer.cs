using System;
using System.Threading;

namespace Valmora.Bench;

/// <summary>
/// Plays by tapping where the game's buttons stand at 640 x 1136: the tutorial's "tap to continue", the audience
/// tiles, the answers, the report's Continue, the consul's button and the yes of its dialog, the menu's Rule! and
/// the consent's accept, now and then anywhere.
/// Never the menu button at the foot, which only asks to leave.
/// </summary>
internal sealed class FaultsPlayer(Random random)
{
    private static readonly (int X, int Y, int Weight)[] Spots =
    [
        (320, 650, 3),
        (116, 510, 1), (320, 510, 1), (524, 510, 1), (116, 720, 1), (320, 720, 1), (524, 720, 1),
        (320, 580, 2), (320, 790, 2),
        (320, 1020, 2),
        (320, 830, 1),
        (320, 920, 1),
        (320, 985, 1), (450, 836, 1),
    ];

    private static readonly int TotalWeight = Sum();

    public static (int X, int Y) Yes => (320, 580);

    public static (int X, int Y) No => (320, 790);

    public static (int X, int Y) Accept => (320, 920);

    public static (int X, int Y) Rule => (320, 830);

    /// <summary>A few taps, each followed by a short wait.</summary>
    public void Play(FaultsGame game, int taps)
    {
        for (var i = 0; i < taps && !game.HasExited; i++)
        {
            var (x, y) = NextSpot();
            game.Tap(x, y);
            Thread.Sleep(random.Next(60, 400));
        }
    }

    /// <summary>Taps the answer Yes or No.</summary>
    public void Answer(FaultsGame game)
    {
        var (x, y) = random.Next(2) == 0 ? Yes : No;
        game.Tap(x, y);
    }

    private (int X, int Y) NextSpot()
    {
        if (random.Next(8) == 0)
            return (random.Next(60, 580), random.Next(200, 980));
        var pick = random.Next(TotalWeight);
        foreach (var (x, y, weight) in Spots)
        {
            if (pick < weight)
                return (x, y);
            pick -= weight;
        }

        return (Spots[0].X, Spots[0].Y);
    }

    private static int Sum()
    {
        var total = 0;
        foreach (var spot in Spots)
            total += spot.Weight;
        return total;
    }
}
