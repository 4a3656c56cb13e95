/*
 * Holds names as constants, which the compiler copies into their users.
 */
namespace Orvo;

/// <summary>The framework's names.</summary>
public static class OrvoConst
{
    public const string ProjectShortName = "Orvo";
    public const string ProjectFullName = "Project Orvo";
}
