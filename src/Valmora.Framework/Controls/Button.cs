using System;
using System.Numerics;
using Valmora.Engine;

namespace Orvo.Controls;

/// <summary>
/// A touch button of the framework: press and release effects with a click sound, and a press that may be refused
/// by a requirement. A button without a collider gets a trigger box of at least the smallest touch area.
/// </summary>
public class Button : Component
{
    public Collider2D? Collider;
    public string? PressedSfx;
    public bool DisableSfx;

    /// <summary>Refuses the press when it returns false; none lets every press through.</summary>
    public Func<bool>? PressRequirement;

    private readonly EventArgs arguments = EventArgs.Empty;
    private PressGesture? _press;
    private ReleaseGesture? _release;
    private TapGesture? _tap;

    public event EventHandler? OnPressEffect;

    public event EventHandler? OnReleaseEffect;

    public event EventHandler? OnPressed;

    public event EventHandler? OnRequirementFail;

    /// <summary>Raises <see cref="OnPressed"/>, or <see cref="OnRequirementFail"/> when checked and refused.</summary>
    public void Press(bool checkRequirements)
    {
        if (checkRequirements && PressRequirement is { } requirement && !requirement())
        {
            OnRequirementFail?.Invoke(this, arguments);
            return;
        }

        OnPressed?.Invoke(this, arguments);
    }

    protected override void OnCreate()
    {
        _press = AddComponent<PressGesture>();
        _release = AddComponent<ReleaseGesture>();
        _tap = AddComponent<TapGesture>();
        Collider ??= GetComponent<Collider2D>() ?? AddTouchArea();
        _press.StateChanged += OnPressGesture;
        _release.StateChanged += OnReleaseGesture;
        _tap.StateChanged += OnTapGesture;
    }

    /// <summary>Plays the button's click, or one of the framework's default clicks; silent without a sound manager.</summary>
    protected virtual void PressEffect()
    {
        if (DisableSfx || SoundManager.Instance is not { } sound)
        {
            return;
        }

        if (!string.IsNullOrEmpty(PressedSfx))
        {
            sound.PlaySfx(PressedSfx, false);
        }
        else if (Game.DefaultButtonSfxs is { Count: > 0 } clips)
        {
            sound.PlaySfx(clips[Help.Random.Next(clips.Count)], false);
        }
    }

    protected virtual void ReleaseEffect()
    {
    }

    private void OnPressGesture(object? sender, GestureStateChangedEventArgs e)
    {
        if (e.State == GestureState.Recognized)
        {
            PressEffect();
            OnPressEffect?.Invoke(this, arguments);
        }
    }

    private void OnReleaseGesture(object? sender, GestureStateChangedEventArgs e)
    {
        if (e.State == GestureState.Recognized)
        {
            ReleaseEffect();
            OnReleaseEffect?.Invoke(this, arguments);
        }
    }

    private void OnTapGesture(object? sender, GestureStateChangedEventArgs e)
    {
        if (e.State == GestureState.Recognized)
        {
            Press(true);
        }
    }

    private BoxCollider2D AddTouchArea()
    {
        var box = AddComponent<BoxCollider2D>();
        // The engine's colliders only take touches, so the box is a trigger by nature.
        box.Size = Vector2.Max(box.Size, Help.TouchAreaMinSize);
        return box;
    }
}
