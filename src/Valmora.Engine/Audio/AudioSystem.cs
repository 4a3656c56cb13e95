using System.IO;
using Valmora.Engine.Assets;

namespace Valmora.Engine.Audio;

/// <summary>The game's one mixer and the resource loaders for it and for clips.</summary>
public static class AudioSystem
{
    private static AudioMixer? _mixer;

    /// <summary>The mixer every source plays into; the same object as the resource "AudioMixer".</summary>
    public static AudioMixer Mixer => _mixer ??= GameMixer.Create();

    /// <summary>
    /// Lets <see cref="Resources"/> load "AudioMixer" and clips ("Audio/SFX/ui_click" from its .ogg file).
    /// A clip is handed out at once and read and decoded on the clip loader's thread, so the first load or play of
    /// a sound never holds a frame. Music under "Audio/BGM/", the endings' sounds under "Audio/SFX/Endings/" and any
    /// sound longer than <see cref="OggClips.LongestDecodedSeconds"/> are streamed, everything else decoded whole:
    /// each ending is heard once a reign, and a loaded clip stays cached, so a long game would otherwise come to
    /// hold a second or more of samples for every ending it met. Paths follow the build's alias table (one set of
    /// castle shouts serves every language).
    /// </summary>
    public static void RegisterResources()
    {
        Resources.Register(GameMixer.ResourcePath, () => Mixer);
        Resources.RegisterLoader(LoadClip);
    }

    private static AudioClip? LoadClip(string path)
    {
        var file = Resources.FindFile(AliasTables.For(Resources.Folder).Resolve(path), ".ogg");
        if (file is null)
            return null;
        return OggClips.LoadInBackground(path, () => File.ReadAllBytes(file), stream: IsStreamed(path));
    }

    private static bool IsStreamed(string path) =>
        path.StartsWith("Audio/BGM/", System.StringComparison.Ordinal) || path.StartsWith("Audio/SFX/Endings/", System.StringComparison.Ordinal);
}
