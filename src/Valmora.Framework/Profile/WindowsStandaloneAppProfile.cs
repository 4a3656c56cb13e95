/*
 * Adds nothing to the windowed profile, so reading and defaults are inherited unchanged.
 */
namespace Orvo;

public sealed class WindowsStandaloneAppProfile : WindowsAppProfile
{
}
