using System.Globalization;

namespace Pellan;

/// <summary>Averages the frame time over every ten frames into the overlay's two lines.</summary>
public sealed class FrameRate
{
    public const uint FramesPerReading = 10;

    private float _dt;
    private uint _framesCount;

    /// <summary>Adds one frame of <paramref name="seconds"/>; every tenth frame gives the reading and starts over, the others none.</summary>
    public string? Add(float seconds)
    {
        _dt += seconds;
        _framesCount++;
        if (_framesCount < FramesPerReading)
            return null;
        var reading = string.Format(CultureInfo.InvariantCulture, "T: {0:0.000}\nFPS: {1:0.0}", _dt / _framesCount, _framesCount / _dt);
        _dt = 0f;
        _framesCount = 0;
        return reading;
    }
}
