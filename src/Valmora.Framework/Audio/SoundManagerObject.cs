using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Orvo;

/// <summary>
/// Builds the scene object of an audio manager: the two looping music sources on the mixer's Music1 and Music2
/// groups, the effects source on SFX and the duck source on Duck, and the four music snapshots.
/// </summary>
public static class SoundManagerObject
{
    public static T Build<T>(string name = "SoundManager", Transform? parent = null)
        where T : SoundManagerBase, new()
    {
        var mixer = AudioSystem.Mixer;
        var root = new SceneObject(name, parent);
        var manager = root.AddComponent<T>();
        manager.MusicSource1 = Source(root, mixer, "Music1", loop: true);
        manager.MusicSource2 = Source(root, mixer, "Music2", loop: true);
        manager.SfxSource = Source(root, mixer, "SFX", loop: false);
        manager.DuckSource = Source(root, mixer, "Duck", loop: false);
        manager.Music1Snapshot = mixer.FindSnapshot("Music1");
        manager.Music2Snapshot = mixer.FindSnapshot("Music2");
        manager.Music1LPSnapshot = mixer.FindSnapshot("Music1Lowpass");
        manager.Music2LPSnapshot = mixer.FindSnapshot("Music2Lowpass");
        return manager;
    }

    private static AudioSource Source(SceneObject root, AudioMixer mixer, string group, bool loop)
    {
        var source = new SceneObject(group, root.Transform).AddComponent<AudioSource>();
        source.OutputGroup = mixer.FindGroup(group);
        source.Loop = loop;
        return source;
    }
}
