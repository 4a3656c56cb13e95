using System;

namespace Calvex.Storage.Settings;

/// <summary>An option switch; a change raises <see cref="OnChangeEnabled"/>, setting the same value raises nothing.</summary>
public class OptionData
{
    private bool _enabled;

    public OptionData()
        : this(true)
    {
    }

    public OptionData(bool enabled) => _enabled = enabled;

    public event Action<bool>? OnChangeEnabled;

    public bool Enabled
    {
        get => GetEnabled();
        set
        {
            if (value != _enabled)
                SetEnabled(value);
        }
    }

    public virtual bool GetEnabled() => _enabled;

    public virtual void SetEnabled(bool value)
    {
        _enabled = value;
        OnChangeEnabled?.Invoke(value);
    }
}
