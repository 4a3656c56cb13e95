using System.Numerics;

namespace Valmora.Engine;

/// <summary>
/// What one camera draws: its batches, in order, over the frame's shared buffers. <see cref="Saturation"/> below 1
/// asks for the desaturation post effect over what this camera drew.
/// </summary>
public readonly record struct CameraPass(
    Matrix4x4 ViewProjection,
    RectInt Viewport,
    bool Clear,
    Color ClearColor,
    float Saturation,
    int FirstBatch,
    int BatchCount);
