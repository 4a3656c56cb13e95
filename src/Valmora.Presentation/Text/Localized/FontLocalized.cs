using Valmora.Engine;
using Valmora.Engine.Text;

namespace Calvex.LocalizationSystem.Controls;

/// <summary>Looks a font up by key in the current language and hands it to <see cref="Apply"/>.</summary>
public abstract class FontLocalized : Localized
{
    private string? _key;

    /// <summary>The font's key; setting it rebuilds at once, even when it is the same key.</summary>
    public string? Key
    {
        get => _key;
        set
        {
            _key = value;
            Rebuild();
        }
    }

    public abstract void Apply(Font font);

    public override void Rebuild()
    {
        if (string.IsNullOrEmpty(_key))
        {
            Log.Warning("Localization: key is empty", this);
            return;
        }

        if (Localization.Instance?.GetFont(_key) is { } font)
        {
            Apply(font);
        }
    }
}
