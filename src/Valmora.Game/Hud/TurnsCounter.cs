using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The HUD's turns counter. Bought security stands as a shield behind the turns icon, which shrinks onto it; each
/// counted turn swells the counter and sends a fading copy of it off to the right.
/// </summary>
public sealed class TurnsCounter : Counter
{
    private const float EffectSeconds = 0.5f;
    private const float Overshoot = 1.70158f;
    private const float IconOnShieldScale = 0.6f;

    private KSprite? _shield;
    private float _room = float.PositiveInfinity;
    private float _homeX;

    /// <summary>None until security is bought; after it is used up it stays, transparent.</summary>
    public KSprite? Shield => _shield;

    /// <summary>The number, the icon and the shield take the new opacity, each keeping its hue.</summary>
    public override Color Color
    {
        get => base.Color;
        set
        {
            base.Color = value;
            _shield?.Color = _shield.Color with { A = value.A };
        }
    }

    public override void Load() => Load<TurnsUpdater>(Palette.DarkGold, "TurnsIcon");

    /// <summary>
    /// Keeps the number's right edge at or left of the world x <paramref name="limit"/>: the three or four digits of a
    /// long reign slide the counter left, icon and all, instead of running over the panel's frame.
    /// </summary>
    public void KeepLeftOf(float limit)
    {
        _homeX = transform.LocalPosition.X;
        _room = limit - transform.Position.X;
        FitNumber();
    }

    // The number's size is measured when its label is rebuilt, so the fit follows a frame after the count changes.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        FitNumber();
    }

    private void FitNumber()
    {
        if (_text is null || float.IsPositiveInfinity(_room))
            return;
        var x = _homeX - MathF.Max(0f, _text.Size.X - _room);
        if (transform.LocalPosition.X != x)
            transform.LocalPosition = transform.LocalPosition with { X = x };
    }

    /// <summary>The shield grows in behind the icon, the icon shrinks onto it, and the turn effect marks the moment.</summary>
    public void LoadSecurity()
    {
        var icon = Icon!;
        _shield = transform.AddSprite("Left", icon.transform.LocalPosition + new Vector3(0f, 0f, 0.1f), Atlases.Gameplay, "SecurityShield");
        Animations.Shield(_shield, 0.5f, null);
        IncreaseEffect();
        ScaleIcon(IconOnShieldScale);
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.ShieldCreatedSfx, true);
    }

    public void KillSecurity()
    {
        if (_shield is null)
        {
            return;
        }

        _shield.RunAction(new ActionColorTo(Palette.WhiteTransparent, EffectSeconds));
        ScaleIcon(1f);
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.ShieldDestroyedSfx, true);
    }

    /// <summary>Marks a counted turn: the counter swells and a copy showing the new number drifts right and fades.</summary>
    public void IncreaseEffect()
    {
        RunAction(new ActionSequence(
            new ActionEaseExponentialOut(new ActionScaleBy(0.2f, EffectSeconds, Axes.All)),
            new ActionEaseExponentialOut(new ActionScaleTo(1f, EffectSeconds, Axes.All))));
        var copy = transform.AddControl<TurnsCounter>("TurnsEffect", Vector3.Zero);
        copy.Load();
        copy.RunAction(new ActionPositionBy(new Vector3(20f, 0f, 0f), EffectSeconds));
        Animations.FadeOnCam(copy, () => EngineObject.Destroy(copy.SceneObject));
    }

    private void ScaleIcon(float scale) =>
        Icon?.RunAction(new ActionEaseBackOut(new ActionScaleTo(scale, EffectSeconds, Axes.All), Overshoot));
}
