using System.IO;
using System.Text;

namespace Orvo.Json;

/// <summary>Writes each character UTF-8-encoded to a byte stream.</summary>
public sealed class JsonStringFormatterStreamWriter(Stream stream) : IJsonStringFormatterWriter
{
    private readonly Encoder _encoder = new UTF8Encoding(false).GetEncoder();
    private readonly char[] _chars = new char[1];
    private readonly byte[] _bytes = new byte[4];

    public void Write(char c)
    {
        _chars[0] = c;
        var count = _encoder.GetBytes(_chars, 0, 1, _bytes, 0, flush: false);
        stream.Write(_bytes, 0, count);
    }

    /// <summary>Flushes a pending character and closes the stream.</summary>
    public void Close()
    {
        var count = _encoder.GetBytes(_chars, 0, 0, _bytes, 0, flush: true);
        stream.Write(_bytes, 0, count);
        stream.Close();
    }

    /// <summary>Writes out a pending character without closing, for a caller that must keep the stream open.</summary>
    internal void Flush()
    {
        var count = _encoder.GetBytes(_chars, 0, 0, _bytes, 0, flush: true);
        stream.Write(_bytes, 0, count);
    }
}
