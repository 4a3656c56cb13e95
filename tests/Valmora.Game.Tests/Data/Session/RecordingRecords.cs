/*
 * Stands in for the game's records and keeps the calls in the order they came, so a test can
 * compare both their content and their sequence.
 */
using System.Collections.Generic;

namespace Valmora.Game.Tests.Data.Session;

/// <summary>Keeps every report of the rules as a line, "BudgetMaster +100000" or "jail".</summary>
internal sealed class RecordingRecords : IReignRecords
{
    public List<string> Lines { get; } = [];

    public static RecordingRecords Install()
    {
        var records = new RecordingRecords();
        // The records are a static of GameSession, so install them before the code that reports.
        GameSession.Records = records;
        return records;
    }

    /// <summary>
    /// The three format sections give 5 as "+5", -5 as "-5" and 0 as "0".
    /// </summary>
    public void IncreaseAchievement(string name, int delta) => Lines.Add($"{name} {delta:+0;-0;0}");

    public void ResetSessionAchievements() => Lines.Add("reset");

    public void AddMoneySpent(int amount) => Lines.Add($"spent {amount}");

    public void AddJail() => Lines.Add("jail");

    public void SubmitLongestRule() => Lines.Add("longest");
}
