using System;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// A two-state switch: its picture flips as the finger goes down, its setting flips on the tap. When the setting's
/// reader is given, the lift shows the setting again, so a touch that slides off leaves the true picture.
/// </summary>
public sealed class SettingsButton : KSpriteButton
{
    public string CheckedSprite = string.Empty;
    public string UncheckedSprite = string.Empty;

    /// <summary>Reads whether the setting the switch stands for is checked; none leaves the picture as the touch made it.</summary>
    public Func<bool>? IsChecked;

    public override Color Color
    {
        get
        {
            if (!_isLoaded)
            {
                Load();
            }

            return _sprite?.Color ?? _color;
        }

        set
        {
            if (!_isLoaded)
            {
                Load();
            }

            _color = value;
            _sprite?.Color = value;
            _label?.Color = TextColor;
        }
    }

    /// <summary>Shows the checked sprite in <see cref="SettingsButtonStates.Checked"/>, else the unchecked one; colours stay.</summary>
    public override States State
    {
        get => _state;
        set
        {
            _state = value;
            NormalSpritePath = value == SettingsButtonStates.Checked ? CheckedSprite : UncheckedSprite;
            _sprite?.SetSprite(NormalSpritePath);
        }
    }

    public bool TextVisible
    {
        get => _label?.SceneObject.Active ?? false;
        set => _label?.SceneObject.SetActive(value);
    }

    /// <summary>Shows the state the setting has now.</summary>
    public void Sync()
    {
        if (IsChecked is { } isChecked)
        {
            State = isChecked() ? SettingsButtonStates.Checked : States.Normal;
        }
    }

    public override void OnPress() => State = _state == SettingsButtonStates.Checked ? States.Normal : SettingsButtonStates.Checked;

    /// <summary>Clicks; the tap that may follow on the same lift flips the setting and shows it.</summary>
    public override void OnUnpress()
    {
        PlayClick();
        Sync();
    }

    public override void LoadSprite()
    {
        if (string.IsNullOrEmpty(NormalSpritePath))
        {
            NormalSpritePath = _state == SettingsButtonStates.Checked ? CheckedSprite : UncheckedSprite;
        }

        base.LoadSprite();
    }

    /// <summary>The switch's states: <see cref="KButton.States.Normal"/> for off and one more for on.</summary>
    public sealed class SettingsButtonStates : States
    {
        public static readonly SettingsButtonStates Checked = new("Checked");

        private SettingsButtonStates(string value)
            : base(value)
        {
        }
    }
}
