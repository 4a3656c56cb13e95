using System;

namespace Orvo.Json;

/// <summary>How a scalar conversion ended; the throwing forms turn a failure into its error.</summary>
internal enum JsonConversion
{
    Ok,
    InvalidCast,
    Format,
    Overflow,
}

internal static class JsonConversionExtensions
{
    public static void ThrowIfFailed(this JsonConversion conversion)
    {
        Exception? error = conversion switch
        {
            JsonConversion.InvalidCast => JsonErrors.InvalidCast(),
            JsonConversion.Format => JsonErrors.Format(),
            JsonConversion.Overflow => JsonErrors.Overflow(),
            _ => null,
        };
        if (error != null)
        {
            throw error;
        }
    }
}
