namespace Orvo.TimeUtils;

/// <summary>Something that moves by the frame times of a time manager.</summary>
public interface ITimeDependent
{
    ITimeManager TimeManager { get; set; }
}
