using System;
using System.Globalization;
using Valmora.Engine;

namespace Orvo.Cms;

/// <summary>
/// Two hours after a success. After failures a short random wait that shortens its range as failures mount, and
/// every fourth failure in a row a pause five minutes longer than the fourth before it: 2-9, 4-9, 6-9, 300 s,
/// 2-9, 4-9, 6-9, 600 s, and so on.
/// </summary>
public class OrvoCmsDefaultUpdaterContext : OrvoCmsUpdaterContext
{
    public const float SuccessDelay = 7200f;
    private const int LongPauseEvery = 4;
    private const float LongPauseStep = 300f;
    private const int LongestShortWait = 9;

    private readonly Random _rnd = new();

    protected override void OnFinished(ref float nextTimeDelay)
    {
        if (Result == OrvoCmsUpdaterResult.Ok)
        {
            nextTimeDelay = SuccessDelay;
            Log.Info($">> Attempt {Attempt} completed. Wait {Seconds(nextTimeDelay)} sec.");
            return;
        }

        var step = Attempt % LongPauseEvery;
        nextTimeDelay = step > 0 ? _rnd.Next(2 * step, LongestShortWait + 1) : Attempt / LongPauseEvery * LongPauseStep;
        Log.Info($">> Attempt {Attempt} failed. Retry in {Seconds(nextTimeDelay)} sec.");
    }

    private static string Seconds(float delay) => delay.ToString(CultureInfo.InvariantCulture);
}
