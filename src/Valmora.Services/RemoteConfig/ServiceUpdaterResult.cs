namespace Orvo.Cms;

/// <summary>How a service's update ended.</summary>
public enum ServiceUpdaterResult
{
    Undefined = 0,
    Ok = 1,
    Failed = 2,
    UnhandledException = 3,
}
