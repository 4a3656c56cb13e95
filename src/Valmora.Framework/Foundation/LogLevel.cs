namespace Orvo;

/// <summary>How much the native plug-ins write to the platform's log.</summary>
public enum LogLevel
{
    Disabled = 0,
    ErrorsOnly = 1,
    ErrorsAndWarnings = 2,
    Debug = 3,
    Info = 4,
}
