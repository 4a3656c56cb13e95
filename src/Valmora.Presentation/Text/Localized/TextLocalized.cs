using System;
using System.Globalization;
using Valmora.Engine;

namespace Calvex.LocalizationSystem.Controls;

/// <summary>
/// Looks a text up by key in the current language, passes it through <see cref="Modify"/> and hands it to
/// <see cref="Apply"/>. A key without a text shows as "#" and the key, so a gap in a table is seen on screen.
/// </summary>
public abstract class TextLocalized : Localized
{
    private string? _key;
    private bool _applyTags;
    private Mode _mode = Mode.Default;

    public enum Mode
    {
        Default = 0,
        ToUpper = 1,
        ToLower = 2,
    }

    public string? Key => _key;

    /// <summary>Whether "&lt;n&gt;" tags become line feeds.</summary>
    public bool ApplyTags { get => _applyTags; set => _applyTags = value; }

    public Mode CaseMode { get => _mode; set => _mode = value; }

    /// <summary>Stores a new key and rebuilds; the current key does nothing.</summary>
    public void SetKey(string? value)
    {
        if (!string.Equals(_key, value, StringComparison.Ordinal))
        {
            _key = value;
            Rebuild();
        }
    }

    public abstract void Apply(string value);

    public override void Rebuild()
    {
        if (string.IsNullOrEmpty(_key))
        {
            Log.Warning("Localization: key is empty", this);
            Apply(string.Empty);
            return;
        }

        var text = Localization.Instance?.GetText(_key, _applyTags, true) ?? $"#{_key}";
        Modify(ref text);
        Apply(text);
    }

    /// <summary>Changes the case of the text by the mode, in the current culture.</summary>
    /// <exception cref="NotImplementedException">The mode is none of the known ones.</exception>
    public virtual void Modify(ref string value) => value = _mode switch
    {
        Mode.Default => value,
        Mode.ToUpper => value.ToUpper(CultureInfo.CurrentCulture),
        Mode.ToLower => value.ToLower(CultureInfo.CurrentCulture),
        _ => throw new NotImplementedException(_mode.ToString()),
    };
}
