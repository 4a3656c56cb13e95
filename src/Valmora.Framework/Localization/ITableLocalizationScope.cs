using System.Collections.Generic;

namespace Calvex.LocalizationSystem.TableModule;

/// <summary>Translates between the system's language codes and the string tables' codes.</summary>
public interface ITableLocalizationScope
{
    string? ToTable(string? systemCode);

    string ToSystem(string tableCode);

    IEnumerable<string> GetSupportedSystemCode(IEnumerable<string> tableSupported);
}
