namespace Orvo.Json;

/// <summary>The text sink of a write.</summary>
public interface IJsonStringFormatterWriter
{
    void Write(char c);

    void Close();
}
