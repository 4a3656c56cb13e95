/*
 * Options for writing JSON, as separate bits that can be combined.
 */
using System;

namespace Orvo.Json;

[Flags]
public enum JsonWriterFlags
{
    None = 0,
    SkipSpaces = 1,
    SkipComments = 2,
    DoNotEscape = 4,
}
