namespace Calvex.LocalizationSystem;

/// <summary>Tells the device's language as a language code, or none when it has no supported code.</summary>
public interface ISystemLanguageProvider
{
    string? GetSystemLanguageCode();
}
