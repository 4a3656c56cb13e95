namespace Valmora.Engine.Audio;

/// <summary>The device thread's working state of one group.</summary>
internal sealed class GroupState(int blockFrames)
{
    public float[] Buffer { get; } = new float[blockFrames * 2];

    public LowPassFilter Filter { get; } = new();

    /// <summary>The exposed parameter's level (MasterVolume and the like), in dB.</summary>
    public float ParameterDb;

    public float SnapshotGain = 1f;
    public float CutoffHz = LowPassFilter.OpenHz;

    public float TransitionFromGain = 1f;
    public float TransitionFromCutoff = LowPassFilter.OpenHz;

    public float Duck = 1f;

    /// <summary>Applied gain at the end of the last block, for a click-free ramp.</summary>
    public float Gain = 1f;

    /// <summary>Loudest sample of the last block after the group's gain, read by groups it ducks.</summary>
    public float Peak;
}
