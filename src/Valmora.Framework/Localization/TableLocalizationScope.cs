using System.Collections.Generic;
using System.Linq;

namespace Calvex.LocalizationSystem.TableModule;

/// <summary>
/// The system names Chinese by script ("zh-CNS" simplified, "zh-CNT" traditional); the tables know only "zh-CN".
/// Every other code is the same on both sides.
/// </summary>
public class TableLocalizationScope : ITableLocalizationScope
{
    public const string Chinese = "zh-CN";
    public const string ChineseSimplified = "zh-CNS";
    public const string ChineseTraditional = "zh-CNT";

    public string? ToTable(string? systemCode) =>
        systemCode is ChineseSimplified or ChineseTraditional ? Chinese : systemCode;

    public string ToSystem(string tableCode) => tableCode;

    /// <summary>The table codes, with both Chinese scripts added when Chinese is among them; no code twice.</summary>
    public IEnumerable<string> GetSupportedSystemCode(IEnumerable<string> tableSupported)
    {
        var codes = tableSupported.ToList();
        if (codes.Contains(Chinese))
        {
            codes.Add(ChineseSimplified);
            codes.Add(ChineseTraditional);
        }

        return codes.Distinct();
    }
}
