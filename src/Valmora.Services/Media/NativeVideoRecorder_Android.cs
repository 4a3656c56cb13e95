using Valmora.Engine;

namespace Orvo.Media;

/// <summary>The phone kind, over the native encoder class; it takes frames as top-first RGB rows.</summary>
public sealed class NativeVideoRecorder_Android : NativeVideoRecorder
{
    private const int _bitrate = -1;
    private const int _iframeInterval = -1;
    private const int FrameRate = 30;

    private static readonly NativeClass _class = new("org.orvo.foundation.video.VideoRecorderHelper");

    private byte[]? _frameData;

    public NativeVideoRecorder_Android(int width, int height)
        : base(width, height)
    {
    }

    public override bool Supported => true;

    protected override string? GetDefaultPath() => null;

    protected override bool StartRecordingImpl(string? path)
    {
        _frameData = new byte[FrameWidth * FrameHeight * 3];
        return _class.Get("startRecording", false, path, FrameWidth, FrameHeight, _bitrate, FrameRate, _iframeInterval);
    }

    protected override bool StopRecordingImpl(StopRecordingCallback? callback)
    {
        _frameData = null;
        var stopped = _class.Get("stopRecording", false);
        if (stopped && callback != null)
            callback(_class.Get<string>("getLastOutputPath", string.Empty));
        return stopped;
    }

    protected override bool AppendFrameImpl(Color32[] pixels, int framesCount, int framesPerSecond)
    {
        var buffer = _frameData ??= new byte[FrameWidth * FrameHeight * 3];
        FillTopFirst(pixels, FrameWidth, FrameHeight, buffer);
        return _class.Get("addFrameWithRawImageData", false, buffer, FrameWidth, FrameHeight, framesCount, framesPerSecond);
    }

    /// <summary>The engine's pixels start with the bottom row; the encoder wants the top row first, without alpha.</summary>
    internal static void FillTopFirst(Color32[] pixels, int width, int height, byte[] buffer)
    {
        var at = 0;
        for (var row = height - 1; row >= 0; row--)
        {
            for (var column = 0; column < width; column++)
            {
                var pixel = pixels[(row * width) + column];
                buffer[at++] = pixel.R;
                buffer[at++] = pixel.G;
                buffer[at++] = pixel.B;
            }
        }
    }
}
