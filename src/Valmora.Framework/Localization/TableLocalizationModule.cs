using System;
using System.Linq;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Calvex.LocalizationSystem.TableModule;

/// <summary>
/// The localization module over the engine's string tables (built from the text sources by the asset build). The
/// tables carry texts only: every language is drawn with the same fonts, so no key names a font.
/// </summary>
public class TableLocalizationModule : ILocalizationModule
{
    private readonly ITableLocalizationScope _codeScope;

    public TableLocalizationModule(ITableLocalizationScope codeScope)
    {
        ArgumentNullException.ThrowIfNull(codeScope);
        _codeScope = codeScope;
    }

    public virtual string? GetText(string key) => StringTables.Get(key);

    public virtual Font? GetFont(string key) => null;

    public virtual T GetCustom<T>(string key) => throw new NotImplementedException("GetCustom<T>( string key )");

    public virtual string GetDefaultLanguageCode() => _codeScope.ToSystem(StringTables.DefaultLanguage);

    public virtual string GetCurrentLanguageCode() => _codeScope.ToSystem(StringTables.Language);

    /// <summary>Changes the tables' language unless the code is the current one already.</summary>
    public virtual void SetCurrentLanguageCode(string code)
    {
        if (code != GetCurrentLanguageCode() && _codeScope.ToTable(code) is { } table)
        {
            StringTables.SetLanguage(table);
        }
    }

    public virtual string[] GetSupportedLanguageCodes() =>
        _codeScope.GetSupportedSystemCode(StringTables.SupportedLanguages).ToArray();

    public virtual bool IsSupportedCode(string code) => _codeScope.ToTable(code) is { } table && StringTables.IsSupported(table);
}
