namespace Orvo.TimeUtils;

/// <summary>A source of frame times in seconds.</summary>
public interface ITimeManager
{
    float GetDeltaTime();

    float GetFixedDeltaTime();
}
