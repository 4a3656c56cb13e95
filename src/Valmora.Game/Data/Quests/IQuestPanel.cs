namespace Valmora.Game;

/// <summary>What the quest manager needs to know of the quest panel on screen.</summary>
public interface IQuestPanel
{
    /// <summary>True while the panel shows a quest in progress (also while it is still being built).</summary>
    bool ShowsActiveQuest { get; }
}
