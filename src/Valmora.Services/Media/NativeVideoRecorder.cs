using System;
using System.IO;
using Valmora.Engine;

namespace Orvo.Media;

/// <summary>
/// A native video encoder for frames of one size. The checks live here; the kinds only talk to their encoder.
/// Desktop builds get the unsupported kind, so a recording never starts.
/// </summary>
public abstract class NativeVideoRecorder : IDisposable
{
    private bool _disposed;
    private readonly int _frameWidth;
    private readonly int _frameHeight;

    /// <summary>Called with the finished file's path once the encoder has closed it.</summary>
    public delegate void StopRecordingCallback(string outputFilePath);

    protected NativeVideoRecorder(int width, int height)
    {
        _frameWidth = width;
        _frameHeight = height;
    }

    ~NativeVideoRecorder() => Dispose(false);

    public static NativeVideoRecorder Create(int width, int height) => new NativeVideoRecorder_Dummy(width, height);

    public int FrameWidth => _frameWidth;

    public int FrameHeight => _frameHeight;

    public bool InProgress { get; private set; }

    public bool Disposed => _disposed;

    public abstract bool Supported { get; }

    /// <summary>Starts a recording into the path, or into <see cref="GetDefaultPath"/> when the path is empty.</summary>
    public bool StartRecording(string? outputPath)
    {
        ThrowIfDisposed();
        if (InProgress)
            return false;
        var path = string.IsNullOrEmpty(outputPath) ? GetDefaultPath() : outputPath;
        InProgress = StartRecordingImpl(path);
        return InProgress;
    }

    public bool StopRecording(StopRecordingCallback? callback)
    {
        ThrowIfDisposed();
        if (!InProgress)
            return false;
        InProgress = false;
        return StopRecordingImpl(callback);
    }

    public bool AppendFrame(Texture2D texture, int framesCount, int framesPerSecond)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ThrowIfDisposed();
        return InProgress && AppendFrameImpl(texture.GetPixels32(), framesCount, framesPerSecond);
    }

    public virtual void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing) => _disposed = true;

    protected abstract bool StartRecordingImpl(string? path);

    protected abstract bool StopRecordingImpl(StopRecordingCallback? callback);

    protected abstract bool AppendFrameImpl(Color32[] pixels, int framesCount, int framesPerSecond);

    /// <summary>"vcr_temp.mp4" in the foundation's internal storage folder.</summary>
    protected virtual string? GetDefaultPath()
    {
        var folder = FoundationBase.Instance?.InternalStoragePath ?? EngineApplication.StorageFolder;
        return Path.Combine(folder, "vcr_temp.mp4");
    }

    protected virtual bool AppendPngFrameImpl(byte[] bytes, int framesCount, int framesPerSecond) => false;

    // The error names the facade, whatever the kind; the helper would name the kind's full type instead.
#pragma warning disable CA1513
    private void ThrowIfDisposed()
    {
        if (_disposed)
            throw new ObjectDisposedException(nameof(NativeVideoRecorder));
    }
#pragma warning restore CA1513
}
