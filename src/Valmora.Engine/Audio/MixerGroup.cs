namespace Valmora.Engine.Audio;

/// <summary>
/// A bus of the mixer. Sources play into a group; a group filters and scales what it holds and passes it to
/// its parent, up to Master.
/// </summary>
public sealed class MixerGroup
{
    internal MixerGroup(string name, MixerGroup? parent, int index)
    {
        Name = name;
        Parent = parent;
        Index = index;
    }

    public string Name { get; }

    public MixerGroup? Parent { get; }

    internal int Index { get; }

    /// <summary>The group whose sound pushes this one down (music under a voice); -1 for none.</summary>
    internal int DuckedBy { get; set; } = -1;

    internal float DuckGain { get; set; } = 1f;

    public override string ToString() => Name;
}
