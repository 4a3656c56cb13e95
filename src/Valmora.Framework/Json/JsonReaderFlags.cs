/*
 * Combinable options for reading characters; under DoNotUnescape, ReadChar returns a backslash as
 * a plain character.
 */
using System;

namespace Orvo.Json;

[Flags]
public enum JsonReaderFlags
{
    None = 0,
    SkipSpaces = 1,
    SkipComments = 2,
    DoNotUnescape = 4,
}
