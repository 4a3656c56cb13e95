using System;
using Valmora.Engine;

namespace Orvo.Controls;

/// <summary>Relays the events of the <see cref="Button"/> on its object to actions bound in the scene data.</summary>
public class ButtonHandler : Component
{
    public Action? OnPressed;
    public Action? OnPressEffect;
    public Action? OnReleaseEffect;

    private Button? _button;

    /// <summary>The scene editor's reset: takes the button of its own object when it has none.</summary>
    public void Reset() => _button ??= GetComponent<Button>();

    protected override void OnCreate()
    {
        Reset();
        // A handler without a button is broken scene data; it fails as a missing reference, naming what is missing.
#pragma warning disable CA2201
        var button = _button ?? throw new NullReferenceException("Button");
#pragma warning restore CA2201
        button.OnPressed += (_, _) => OnPressed?.Invoke();
        button.OnPressEffect += (_, _) => OnPressEffect?.Invoke();
        button.OnReleaseEffect += (_, _) => OnReleaseEffect?.Invoke();
    }
}
