using System;

namespace Valmora.Engine;

/// <summary>
/// Where the texels of a texture that does not hold them come from: an atlas page's file, read by whoever copies
/// it (the renderer) a band of rows at a time, so the whole page never sits in memory.
/// </summary>
public interface ITexelSource
{
    /// <summary>A reader from the bottom row up; every caller gets its own.</summary>
    ITexelReader Open();
}

/// <summary>Reads a texture's texels in order, bottom row first.</summary>
public interface ITexelReader : IDisposable
{
    /// <summary>Fills <paramref name="texels"/> with the next texels, fewer at the end; how many it filled.</summary>
    int Read(Span<Color32> texels);
}
