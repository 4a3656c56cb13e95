/*
 * Installs itself as the static Player.Parts, then lists achievement advances in call order and
 * counts quest saves, so a test can assert what the profile called and how often.
 */
using System.Collections.Generic;
using Pellan;

namespace Valmora.Game.Tests.Data.Profile;

/// <summary>Achievements and quests that only note what the profile told them.</summary>
internal sealed class RecordingParts : IProfileParts
{
    public List<(string Name, int Delta)> Advances { get; } = [];

    public int QuestSaves { get; private set; }

    public static RecordingParts Attach()
    {
        var parts = new RecordingParts();
        Player.Parts = parts;
        return parts;
    }

    public void IncreaseAchievement(string name, int delta) => Advances.Add((name, delta));

    public void SaveQuestProgress() => QuestSaves++;
}
