using Orvo;

namespace Calvex.Storage.Settings;

public sealed class AdsData : OptionData;

/// <summary>The music switch; it mutes the framework's music when a sound manager is there, and keeps its value anyway.</summary>
public sealed class MusicData : OptionData
{
    public override void SetEnabled(bool value)
    {
        base.SetEnabled(value);
        if (SoundManager.Instance is { } sound)
            sound.MuteMusic = !value;
    }
}

/// <summary>The sound-effects switch, as <see cref="MusicData"/> for the effects.</summary>
public sealed class SfxData : OptionData
{
    public override void SetEnabled(bool value)
    {
        base.SetEnabled(value);
        if (SoundManager.Instance is { } sound)
            sound.MuteSfx = !value;
    }
}

/// <summary>Haptic feedback: enabled only where the device has it.</summary>
public sealed class TapticData : OptionData
{
    public override bool GetEnabled() => IsAvailable() && base.GetEnabled();

    public bool IsAvailable() => Haptic.IsAvailable;

    public void Call(Haptic.HapticForce force)
    {
        if (GetEnabled())
            Haptic.DoHaptic(force);
    }
}

public sealed class SoundData
{
    public MusicData Music = new();

    public SfxData Sfx = new();
}

public sealed class SettingsData
{
    public AdsData Ads = new();

    public SoundData Sound = new();

    public TapticData Taptic = new();
}
