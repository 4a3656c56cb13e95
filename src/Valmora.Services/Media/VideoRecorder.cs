using System;
using Valmora.Engine;

namespace Orvo.Media;

/// <summary>
/// Records what the camera of its object sees: while recording, the camera draws into an off-screen texture of the
/// frame size on each <see cref="AppendFrame"/>, and the picture goes to the native encoder. Between frames the
/// camera stays disabled. The desktop has no encoder, so a recording never starts here.
/// </summary>
public class VideoRecorder : Component
{
    public int _frameWidth = 512;
    public int _frameHeight = 512;

    private Camera? _frameSource;
    private NativeVideoRecorder? _recorder;
    private RenderTexture? _rt;
    private Texture2D? _captureTexture;
    private RectInt _captureRect;

    public bool InProgress => _recorder is { InProgress: true };

    private Camera? FrameSource => _frameSource.OrNull() ?? (_frameSource = GetComponent<Camera>());

    /// <summary>False while recording or when the encoder refuses, which leaves the component cleared.</summary>
    public bool StartRecording(string? path)
    {
        if (InProgress)
        {
            return false;
        }

        // What a refused stop left behind goes first.
        if (_recorder is not null)
        {
            Clear();
        }

        _recorder = CreateRecorder(_frameWidth, _frameHeight);
        if (!_recorder.StartRecording(path))
        {
            Clear();
            return false;
        }

        _rt = new RenderTexture(_frameWidth, _frameHeight, 0) { UseMipMap = false };
        _captureTexture = new Texture2D(_frameWidth, _frameHeight, TextureFormat.Rgb24, "VideoFrame");
        _captureRect = new RectInt(0, 0, _frameWidth, _frameHeight);
        if (FrameSource is { } camera)
        {
            camera.TargetTexture = _rt;
        }

        return true;
    }

    /// <summary>Renders the camera once into the frame and hands it to the encoder; false when not recording or on an error.</summary>
    public bool AppendFrame(int framesCount, int framesPerSecond)
    {
        if (!InProgress || FrameSource is not { } camera)
        {
            return false;
        }

        var previous = RenderTexture.Active;
        try
        {
            RenderTexture.Active = _rt;
            camera.Enabled = true;
            camera.Render();
            _captureTexture!.ReadPixels(_captureRect, 0, 0);
            return _recorder!.AppendFrame(_captureTexture, framesCount, framesPerSecond);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
            return false;
        }
        finally
        {
            RenderTexture.Active = previous;
            camera.Enabled = false;
        }
    }

    /// <summary>Stops; once the encoder reports the file, the component is cleared and then the callback hears the path.</summary>
    public bool StopRecording(NativeVideoRecorder.StopRecordingCallback? callback) =>
        InProgress && _recorder!.StopRecording(path =>
        {
            Clear();
            callback?.Invoke(path);
        });

    /// <summary>Frees the camera, the encoder and both textures; the camera is left disabled.</summary>
    public void Clear()
    {
        if (FrameSource is { } camera)
        {
            camera.TargetTexture = null;
            camera.Enabled = false;
        }

        _recorder?.Dispose();
        _recorder = null;
        EngineObject.Destroy(_rt);
        EngineObject.Destroy(_captureTexture);
        (_rt, _captureTexture) = (null, null);
    }

    /// <summary>The encoder for frames of this size; the platform's own unless a kind of recorder brings another.</summary>
    protected virtual NativeVideoRecorder CreateRecorder(int width, int height) => NativeVideoRecorder.Create(width, height);

    protected override void OnDestroy() => Clear();
}
