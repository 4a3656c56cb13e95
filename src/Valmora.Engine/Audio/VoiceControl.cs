namespace Valmora.Engine.Audio;

/// <summary>What the main thread wants of one voice; copied by the device thread at the start of each block.</summary>
internal struct VoiceControl
{
    public AudioClip? Clip;

    /// <summary>Bumped on every start, so the device restarts the voice from its first sample.</summary>
    public int Generation;

    public bool Playing;
    public bool Loop;

    /// <summary>Linear gain, already 0 for a muted source.</summary>
    public float Volume;

    public int Group;
    public long DelayFrames;

    /// <summary>Held by a source as its own voice (not free for one-shots even while silent).</summary>
    public bool Reserved;

    /// <summary>The source that fired this one-shot (0 for a source's own voice), so it follows that source's mute and volume.</summary>
    public int Owner;

    /// <summary>A one-shot's own volume scale, applied on top of its source's gain.</summary>
    public float Scale;
}
