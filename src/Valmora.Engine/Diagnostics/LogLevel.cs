/*
 * Grades log entries by severity, from least to most serious.
 */
namespace Valmora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
