/*
 * Tells the kinds of JSON token apart, with Unknown as the default.
 */
namespace Orvo.Json;

public enum TokenType
{
    Unknown = 0,
    Separator = 1,
    ArrayBegin = 2,
    ArrayEnd = 3,
    ObjectBegin = 4,
    ObjectBinder = 5,
    ObjectEnd = 6,
    SimpleToken = 7,
    QuotedToken = 8,
    InlineComment = 9,
    BlockComment = 10,
}
