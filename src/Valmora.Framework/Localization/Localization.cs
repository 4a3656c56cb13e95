using System;
using System.Collections.Generic;
using System.Linq;
using Orvo.Helpers;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Calvex.LocalizationSystem;

/// <summary>
/// The facade of localized texts for the current language, over one localization module. Made once by
/// <see cref="Init"/>; at start-up it moves to the device's language when that language is supported.
/// </summary>
public class Localization : ILocalizationManager
{
    private const string LineBreakTag = "<n>";

    private readonly ILocalizationModule _localization;
    private readonly ISystemLanguageProvider _systemLanguage;

    protected Localization(ILocalizationModule module, ISystemLanguageProvider systemLanguage, string defaultLanguageCode, bool setSystemLanguage, IList<string>? exceptionCodes)
    {
        ArgumentNullException.ThrowIfNull(module);
        ArgumentNullException.ThrowIfNull(systemLanguage);
        _localization = module;
        _systemLanguage = systemLanguage;
        module.SetCurrentLanguageCode(defaultLanguageCode);
        if (setSystemLanguage)
        {
            ApplySystemLanguage(exceptionCodes);
        }
    }

    /// <summary>Raised after the current language was set through the facade.</summary>
    public event Action? OnLanguageChanged;

    /// <summary>The facade; none before <see cref="Init"/>.</summary>
    public static Localization? Instance { get; private set; }

    /// <summary>Makes the facade; a second call only logs an error and keeps the first.</summary>
    /// <exception cref="ArgumentNullException">The module or the provider is missing.</exception>
    public static void Init(ILocalizationModule module, ISystemLanguageProvider systemLanguage, string defaultLanguageCode = "en", bool setSystemLanguage = true, IList<string>? exceptionCodes = null)
    {
        if (Instance is not null)
        {
            Log.Error("LocalizationMan already exist");
            return;
        }

        Instance = new Localization(module, systemLanguage, defaultLanguageCode, setSystemLanguage, exceptionCodes);
    }

    /// <summary>
    /// The text of the key; a missing or empty one gives "#" and the key (a missing one is logged as an error), or the empty text when
    /// <paramref name="keyIfEmpty"/> is false. With <paramref name="applyTags"/> each "&lt;n&gt;" becomes a line feed.
    /// </summary>
    public string GetText(string key, bool applyTags = false, bool keyIfEmpty = true)
    {
        var text = _localization.GetText(key);
        if (text is null && key.Length > 0)
        {
            Log.Error($"Text '{key}' is in no string table.");
        }

        if (string.IsNullOrEmpty(text))
        {
            return keyIfEmpty ? $"#{key}" : string.Empty;
        }

        return applyTags ? text.Replace(LineBreakTag, "\n", StringComparison.Ordinal) : text;
    }

    public Font? GetFont(string key) => _localization.GetFont(key);

    public T GetCustom<T>(string key) => _localization.GetCustom<T>(key);

    public virtual string GetDefaultLanguageCode() => _localization.GetDefaultLanguageCode();

    public virtual string GetCurrentLanguageCode() => _localization.GetCurrentLanguageCode();

    public virtual void SetCurrentLanguageCode(string code)
    {
        _localization.SetCurrentLanguageCode(code);
        OnLanguageChanged?.Invoke();
    }

    public virtual string[] GetSupportedLanguageCodes() => _localization.GetSupportedLanguageCodes();

    public virtual bool IsSupportedCode(string code) => _localization.IsSupportedCode(code);

    private void ApplySystemLanguage(IList<string>? exceptionCodes)
    {
        var system = _systemLanguage.GetSystemLanguageCode();
        var supported = GetSupportedLanguageCodes();
        if (string.IsNullOrEmpty(system) || CollectionsHelper.IsNullOrEmpty(supported))
        {
            return;
        }

        var allowed = exceptionCodes is null || CollectionsHelper.IsNullOrEmpty(exceptionCodes) ? supported : supported.Except(exceptionCodes);
        if (allowed.Contains(system))
        {
            SetCurrentLanguageCode(system);
        }
    }
}
