namespace Valmora.Engine.Audio;

/// <summary>
/// The game's mixer, resource "AudioMixer". The two music sources play into Music1 and Music2 (each snapshot
/// lets one of them through), effects into SFX, the voice and fading effects into Duck, which ducks the music.
/// </summary>
public static class GameMixer
{
    public const string ResourcePath = "AudioMixer";

    private const float Muffled = 650f;

    public static AudioMixer Create() =>
        new AudioMixerBuilder(ResourcePath)
            .Group("BGM", "Master")
            .Group("Music1", "BGM")
            .Group("Music2", "BGM")
            .Group("SFX", "Master")
            .Group("Duck", "SFX")
            .Expose("MasterVolume", "Master")
            .Expose("BgmVolume", "BGM")
            .Expose("SfxVolume", "SFX")
            .Duck("BGM", by: "Duck", db: -9f)
            .Snapshot("Music1", s => s.Volume("Music2", Decibels.Silence))
            .Snapshot("Music1Lowpass", s => s.Volume("Music2", Decibels.Silence).Volume("BGM", -4f).LowPass("BGM", Muffled))
            .Snapshot("Music2", s => s.Volume("Music1", Decibels.Silence))
            .Snapshot("Music2Lowpass", s => s.Volume("Music1", Decibels.Silence).Volume("BGM", -4f).LowPass("BGM", Muffled))
            .Build();
}
