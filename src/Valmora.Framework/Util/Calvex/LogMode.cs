using System;

namespace Calvex;

/// <summary>How loudly a guarded operation reports a missing piece; only <see cref="Error"/> changes behaviour.</summary>
[Flags]
public enum LogMode
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 4,
    All = -1,
}
