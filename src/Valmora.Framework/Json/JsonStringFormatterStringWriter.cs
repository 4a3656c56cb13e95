/*
 * Gathers characters one at a time in a StringBuilder, which ToString can read before or after
 * Close.
 */
using System.Text;

namespace Orvo.Json;

/// <summary>Collects the written text.</summary>
public sealed class JsonStringFormatterStringWriter : IJsonStringFormatterWriter
{
    private readonly StringBuilder _text = new();

    public void Write(char c) => _text.Append(c);

    public void Close()
    {
    }

    public override string ToString() => _text.ToString();
}
