namespace Valmora.Engine.Audio;

/// <summary>The device thread's own record of one voice: where it is and how loud it was last block.</summary>
internal struct VoiceState
{
    public AudioClip? Clip;

    /// <summary>The clip's loaded sound; null while the clip is still loading.</summary>
    public ClipSound? Sound;
    public int Generation;
    public long Position;
    public long Delay;
    public bool Active;
    public bool Loop;
    public bool Ended;

    /// <summary>Stopped by the main thread: this block fades it out, then it goes idle.</summary>
    public bool Stopped;
    public int Group;

    /// <summary>Gain at the end of the last block; each block ramps from it to <see cref="TargetGain"/>.</summary>
    public float Gain;

    public float TargetGain;
}
