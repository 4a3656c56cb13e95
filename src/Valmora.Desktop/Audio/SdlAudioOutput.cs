using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Valmora.Engine;
using static SDL.SDL3;

namespace Valmora.Desktop.Audio;

/// <summary>
/// Feeds the default playback device from the engine's mixer. SDL calls back on its own thread whenever the
/// device wants more; the callback renders into a buffer made once and hands it over, so it never allocates and
/// never waits for the main thread.
/// </summary>
internal sealed unsafe class SdlAudioOutput : IDisposable
{
    private const int SampleRate = 44100;
    private const int Channels = 2;
    private const int ChunkFrames = 1024;
    private const string SilentDriver = "dummy";

    private readonly IAudioFeed _feed;
    private readonly float[] _buffer = new float[ChunkFrames * Channels];
    private GCHandle _self;
    private SDL_AudioStream* _stream;

    private SdlAudioOutput(IAudioFeed feed) => _feed = feed;

    /// <summary>
    /// Opens the device. Without one (one warning) the mix goes to SDL's discarding driver, which pulls it at the
    /// device's pace, so that played sounds still end and free their voices; null only when even that fails.
    /// </summary>
    public static SdlAudioOutput? TryOpen(IAudioFeed feed)
    {
        AlsaMessages.Silence();
        if (Start(feed) is { } output)
            return output;
        Log.Warning($"The audio device cannot be opened ({SDL_GetError()}); the game runs silent");
        SDL_SetHint("SDL_AUDIO_DRIVER", SilentDriver);
        return Start(feed);
    }

    private static SdlAudioOutput? Start(IAudioFeed feed)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var output = new SdlAudioOutput(feed);
        if (output.Open())
            return output;
        output.Dispose();
        return null;
    }

    public string Driver => SDL_GetCurrentAudioDriver() ?? "none";

    /// <summary>Stops pulling sound while the game is paused; the mix resumes where it stood.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (_self.IsAllocated)
            _self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private bool Open()
    {
        _self = GCHandle.Alloc(this);
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &OnMoreWanted, GCHandle.ToIntPtr(_self));
        return _stream != null && SDL_ResumeAudioStreamDevice(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMoreWanted(IntPtr self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(self).Target is SdlAudioOutput output)
            output.Fill(stream, additionalBytes);
    }

    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        var frames = bytes / (Channels * sizeof(float));
        while (frames > 0)
        {
            var count = Math.Min(frames, ChunkFrames);
            var chunk = _buffer.AsSpan(0, count * Channels);
            try
            {
                _feed.Render(chunk, Channels, SampleRate);
            }
            catch (Exception e)
            {
                chunk.Clear();
                Log.Exception(e, "audio mix");
            }
            fixed (float* p = chunk)
                SDL_PutAudioStreamData(stream, (IntPtr)p, count * Channels * sizeof(float));
            frames -= count;
        }
    }
}
