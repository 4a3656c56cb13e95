using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The plate with the coming turn's fee, coloured by its sign and rolled to each new value.</summary>
public sealed class ReportHeader : KGUI
{
    private KSprite _titleBack = null!;
    private KCounterText _fee = null!;
    private Pellan.Action? _colorAction;

    /// <summary>The fee the counter shows or is rolling to; a new value of another sign recolours it.</summary>
    public int Value
    {
        get => _fee.Value;
        set
        {
            if (Math.Sign(value) != Math.Sign(_fee.Value))
            {
                if (_colorAction is not null)
                    _fee.StopAction(_colorAction);
                _colorAction = Animations.ApplyColor(_fee, ColorOf(value), 0f, null, () => _colorAction = null);
            }

            _fee.ChangeValue(value);
        }
    }

    public KCounterText Fee => _fee;

    public override Vector2 Size
    {
        get => _titleBack.Size;
        set => base.Size = value;
    }

    public override void Load() => throw new NotSupportedException("ReportHeader: Loading without parameters not supported!");

    public void Load(int value)
    {
        _titleBack = transform.AddSprite("TitleBack", Vector3.Zero, Atlases.Gameplay, "ReportHeader", color: Color.White);
        _fee = _titleBack.transform.AddControl<KCounterText>("Fee", new Vector3(0f, 5f, -4f)).Style(Fonts.Ralenta, 42, ColorOf(value), string.Empty);
        _fee.Load();
        _fee.Formatter = Formatter;
        _fee.Value = value;
        base.Load();
    }

    public void AnimateIn(float delay) => Animations.HorizontalFlipIn(this, delay, null, 1f);

    public void AnimateOut(float delay) => Animations.HorizontalFlipOut(this, delay, null);

    /// <summary>A gain carries a spaced plus sign; a cost and zero are written as they are.</summary>
    public static string Formatter(int value) => value <= 0 ? Zarvik.Help.FormatMoney(value) : "+ " + Zarvik.Help.FormatMoney(value);

    private static Color ColorOf(int value) => value > 0 ? Palette.DarkGold : value < 0 ? Palette.Red : Palette.AlmostBlack;
}
