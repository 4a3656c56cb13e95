namespace Orvo.Json;

internal static class JsonLimits
{
    /// <summary>Deeper documents are refused, so that a damaged file or a hostile reply cannot exhaust the stack.</summary>
    public const int MaxDepth = 512;
}
