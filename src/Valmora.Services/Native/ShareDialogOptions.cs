using System;

namespace Orvo;

/// <summary>Services the share sheet should leave out; the Android sheet ignores them.</summary>
[Flags]
public enum ShareDialogOptions
{
    None = 0,
    ExcludeLocalServices = 1,
    ExcludeNetworkServices = 2,
#pragma warning disable CA1069 // The platform's default is no exclusion.
    Default = 0,
#pragma warning restore CA1069
}
