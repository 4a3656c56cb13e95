/*
 * Separates the node kinds, so that WriteValue can pick a scalar's written form.
 */
namespace Orvo.Json;

public enum JsonNodeType
{
    Object = 0,
    Array = 1,
    Boolean = 2,
    Numeric = 3,
    String = 4,
}
