using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using LangLibrary = Orvo.LangLibrary;

namespace Valmora.Game;

/// <summary>
/// The two sound switches, effects on the left and music on the right, each with its caption below. A checked switch
/// means its sound is off. They keep no state: they read the mute flags when built and on every lift, and a tap
/// writes the profile's switch and the sound manager's mute flag.
/// </summary>
public sealed class AudioControl : KGUI
{
    private const float CaptionDrop = 80f;
    private const float Margin = 16f;

    public float Space = -1f;

    private string _collectionPath = string.Empty;
    private SettingsButton? _sfxButton;
    private SettingsButton? _musicButton;

    public override int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            _sfxButton?.SortingOrder = value;
            _musicButton?.SortingOrder = value;
        }
    }

    public override int Layer
    {
        get => base.Layer;
        set
        {
            base.Layer = value;
            _sfxButton?.Layer = value;
            _musicButton?.Layer = value;
        }
    }

    private static Zarvik.SoundManager? Sound => Zarvik.SoundManager.Instance;

    /// <summary>A pair on a new object "AudioControl", loaded; a negative <paramref name="space"/> takes the default spacing.</summary>
    public static AudioControl Create(string spritesCollection, float space)
    {
        var control = new SceneObject(nameof(AudioControl)).AddComponent<AudioControl>();
        control._collectionPath = spritesCollection;
        control.Space = space;
        control.Load();
        return control;
    }

    public override void Load()
    {
        if (Space < 0f)
        {
            Space = Zarvik.Help.ScreenCenter.X * 0.6f;
        }

        _sfxButton = AddSwitch("SFX", -0.5f * Space, "SfxOff", "SfxOn", "Settings.SFX", static () => Sound?.MuteSfx ?? !Player.RealPlayer.SfxEnabled, ToggleSfx);
        _musicButton = AddSwitch("Music", 0.5f * Space, "BgmOff", "BgmOn", "Settings.BGM", static () => Sound?.MuteMusic ?? !Player.RealPlayer.MusicEnabled, ToggleMusic);
        CentreOnControl();
        base.Load();
    }

    /// <summary>Reads the captions again, after a change of language.</summary>
    public void UpdateText()
    {
        _sfxButton?.Text = LangLibrary.GetText("Settings.SFX");
        _musicButton?.Text = LangLibrary.GetText("Settings.BGM");
    }

    public void HideText()
    {
        _sfxButton?.TextVisible = false;
        _musicButton?.TextVisible = false;
    }

    private static void ToggleSfx()
    {
        var player = Player.RealPlayer;
        player.SfxEnabled = !player.SfxEnabled;
        Sound?.MuteSfx = !player.SfxEnabled;
    }

    private static void ToggleMusic()
    {
        var player = Player.RealPlayer;
        player.MusicEnabled = !player.MusicEnabled;
        Sound?.MuteMusic = !player.MusicEnabled;
    }

    private SettingsButton AddSwitch(string name, float x, string checkedSprite, string uncheckedSprite, string captionKey, Func<bool> isMuted, SystemAction toggle)
    {
        var button = transform.AddControl<SettingsButton>(name, new Vector3(x, 0f, 0f), Layer);
        button.CollectionPath = _collectionPath;
        button.CheckedSprite = checkedSprite;
        button.UncheckedSprite = uncheckedSprite;
        button.IsChecked = isMuted;
        button.NormalColor = Color.White;
        button.PressedColor = Color.White;
        button.FontPath = Fonts.Officina;
        button.FontSize = 30;
        button.TextOffsetY = -CaptionDrop;
        button.Text = LangLibrary.GetText(captionKey);
        button.SortingOrder = _sortingOrder;
        button.Sync();
        button.Load();
        button.OnPressed += (_, _) =>
        {
            toggle();
            button.Sync();
        };
        return button;
    }

    /// <summary>The control is as tall as a switch with its caption; both switches rise so that the pair sits centred.</summary>
    private void CentreOnControl()
    {
        var button = _sfxButton!.Size;
        var caption = _sfxButton.Label?.Size.Y ?? 0f;
        var height = ((button.Y + caption) * 0.5f) + CaptionDrop + Margin;
        Size = new Vector2(button.X, height);
        var rise = new Vector3(0f, (height - button.Y) * 0.5f, 0f);
        _sfxButton.transform.LocalPosition += rise;
        _musicButton!.transform.LocalPosition += rise;
    }
}
