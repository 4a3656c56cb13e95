using Valmora.Engine;

namespace Orvo.Media;

/// <summary>The kind for platforms without an encoder: every operation is refused.</summary>
public sealed class NativeVideoRecorder_Dummy : NativeVideoRecorder
{
    public NativeVideoRecorder_Dummy(int width, int height)
        : base(width, height)
    {
    }

    public override bool Supported => false;

    protected override bool StartRecordingImpl(string? path) => false;

    protected override bool StopRecordingImpl(StopRecordingCallback? callback) => false;

    protected override bool AppendFrameImpl(Color32[] pixels, int framesCount, int framesPerSecond) => false;
}
