namespace Valmora.Engine.Audio;

/// <summary>
/// A named state of the mixer: a volume and a low-pass cutoff for every group. Moving to a snapshot blends
/// from wherever the mixer stands to it over the given time.
/// </summary>
public sealed class MixerSnapshot
{
    internal MixerSnapshot(string name, AudioMixer mixer, float[] volumeDb, float[] cutoffHz)
    {
        Name = name;
        Mixer = mixer;
        VolumeDb = volumeDb;
        CutoffHz = cutoffHz;
    }

    public string Name { get; }

    public AudioMixer Mixer { get; }

    internal float[] VolumeDb { get; }

    internal float[] CutoffHz { get; }

    public void TransitionTo(float seconds) => Mixer.TransitionTo(this, seconds);

    public override string ToString() => Name;
}
