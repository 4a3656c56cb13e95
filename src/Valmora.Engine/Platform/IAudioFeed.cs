using System;

namespace Valmora.Engine;

/// <summary>
/// The engine's sound output as the host's audio device pulls it. Called on the device's thread; it must neither
/// block nor allocate.
/// </summary>
public interface IAudioFeed
{
    /// <summary>Fills <paramref name="interleaved"/> with samples of <paramref name="channels"/> channels.</summary>
    void Render(Span<float> interleaved, int channels, int sampleRate);
}
