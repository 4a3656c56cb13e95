using Valmora.Engine.Text;

namespace Calvex.LocalizationSystem;

/// <summary>A source of localized texts and fonts by key; a missing key gives none.</summary>
public interface ILocalizationModule : ILocalizationManager
{
    string? GetText(string key);

    Font? GetFont(string key);

    T GetCustom<T>(string key);
}
