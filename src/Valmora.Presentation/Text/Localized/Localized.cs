using Valmora.Engine;

namespace Calvex.LocalizationSystem.Controls;

/// <summary>
/// Keeps something of its object in the current language: rebuilds at its first frame and again whenever the
/// language changes, until it is destroyed.
/// </summary>
public abstract class Localized : Component
{
    private bool _inited;

    public abstract void Rebuild();

    protected override void OnFirstFrame()
    {
        Rebuild();
        if (Localization.Instance is { } localization)
        {
            localization.OnLanguageChanged += Rebuild;
        }

        _inited = true;
    }

    protected override void OnDestroy()
    {
        if (!_inited)
        {
            return;
        }

        _inited = false;
        if (Localization.Instance is { } localization)
        {
            localization.OnLanguageChanged -= Rebuild;
        }
    }
}
