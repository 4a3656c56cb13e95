/*
 * Keeps one boolean per tutorial step in the profile tree, absent keys counting as true, so a new
 * profile shows the whole tutorial without storing anything. Properties read and write single
 * flags through ReadBoolean and SetCompared, while ResetTutorial and SkipTutorial walk the two key
 * arrays through SetTutorial. Each key is therefore spelled both in its property and in an array,
 * and a step missing from the arrays would be passed over by reset and skip. Changes stay in
 * memory, with the profile marked dirty, until SaveToFile writes them.
 */
namespace Pellan;

/// <summary>
/// The 22 tutorial steps: true while a step is still to be shown. The screen that shows a step sets its flag false.
/// </summary>
public sealed partial class Player
{
    /// <summary>The steps before the consul step, in the order they are reset.</summary>
    private static readonly string[] FirstSteps =
    [
        "Player.IsMainTutorial",
        "Player.IsQuestionTutorial",
        "Player.IsReportTutorial",
        "Player.IsSecondAudienceTutorial",
    ];

    /// <summary>The consul step and those after it.</summary>
    private static readonly string[] LaterSteps =
    [
        "Player.IsConsulTutorial",
        "Player.IsGoldCrossTutorial",
        "Player.IsWarningTutorial",
        "Player.IsPlotTutorial",
        "Player.IsJailTutorial",
        "Player.IsQuestTutorial",
        "Player.IsOverflowTutorial",
        "Player.YouCanEarnTutorial",
        "Player.AttemptTutorial",
        "Player.EndAttemptTutorial",
        "Player.BuySecurityTutorial",
        "Player.PassionTutorial",
        "Player.WarTutorial",
        "Player.PlagueTutorial",
        "Player.WildfireTutorial",
        "Player.BrokersBoardTutorial",
        "Player.StatueTutorial",
        "Player.NpcTutorial",
    ];

    public bool IsMainTutorial
    {
        // A missing key, or one holding another type, reads as true, so the step is shown rather
        // than lost.
        get => ReadBoolean("Player.IsMainTutorial", true);
        // The last argument must equal the getter's default. On a clean profile without the key,
        // false differs from true, so it is stored and marks the profile dirty; true matches and
        // writes nothing.
        set => SetCompared("Player.IsMainTutorial", value, true);
    }

    public bool IsQuestionTutorial
    {
        get => ReadBoolean("Player.IsQuestionTutorial", true);
        set => SetCompared("Player.IsQuestionTutorial", value, true);
    }

    public bool IsReportTutorial
    {
        get => ReadBoolean("Player.IsReportTutorial", true);
        set => SetCompared("Player.IsReportTutorial", value, true);
    }

    public bool IsSecondAudienceTutorial
    {
        get => ReadBoolean("Player.IsSecondAudienceTutorial", true);
        set => SetCompared("Player.IsSecondAudienceTutorial", value, true);
    }

    /// <summary>
    /// ResetTutorial also reads this flag, to decide whether a consul is given back, so clearing it
    /// affects more than the display of the step.
    /// </summary>
    public bool IsConsulTutorial
    {
        get => ReadBoolean("Player.IsConsulTutorial", true);
        set => SetCompared("Player.IsConsulTutorial", value, true);
    }

    public bool IsGoldCrossTutorial
    {
        get => ReadBoolean("Player.IsGoldCrossTutorial", true);
        set => SetCompared("Player.IsGoldCrossTutorial", value, true);
    }

    public bool IsWarningTutorial
    {
        get => ReadBoolean("Player.IsWarningTutorial", true);
        set => SetCompared("Player.IsWarningTutorial", value, true);
    }

    public bool IsPlotTutorial
    {
        get => ReadBoolean("Player.IsPlotTutorial", true);
        set => SetCompared("Player.IsPlotTutorial", value, true);
    }

    public bool IsJailTutorial
    {
        get => ReadBoolean("Player.IsJailTutorial", true);
        set => SetCompared("Player.IsJailTutorial", value, true);
    }

    /// <summary>
    /// Separate from IsQuestionTutorial despite the similar key: this one is reset after the consul
    /// check, that one before it.
    /// </summary>
    public bool IsQuestTutorial
    {
        get => ReadBoolean("Player.IsQuestTutorial", true);
        set => SetCompared("Player.IsQuestTutorial", value, true);
    }

    public bool IsOverflowTutorial
    {
        get => ReadBoolean("Player.IsOverflowTutorial", true);
        set => SetCompared("Player.IsOverflowTutorial", value, true);
    }

    public bool YouCanEarnTutorial
    {
        get => ReadBoolean("Player.YouCanEarnTutorial", true);
        set => SetCompared("Player.YouCanEarnTutorial", value, true);
    }

    public bool AttemptTutorial
    {
        get => ReadBoolean("Player.AttemptTutorial", true);
        set => SetCompared("Player.AttemptTutorial", value, true);
    }

    public bool EndAttemptTutorial
    {
        get => ReadBoolean("Player.EndAttemptTutorial", true);
        set => SetCompared("Player.EndAttemptTutorial", value, true);
    }

    public bool BuySecurityTutorial
    {
        get => ReadBoolean("Player.BuySecurityTutorial", true);
        set => SetCompared("Player.BuySecurityTutorial", value, true);
    }

    public bool PassionTutorial
    {
        get => ReadBoolean("Player.PassionTutorial", true);
        set => SetCompared("Player.PassionTutorial", value, true);
    }

    public bool WarTutorial
    {
        get => ReadBoolean("Player.WarTutorial", true);
        set => SetCompared("Player.WarTutorial", value, true);
    }

    public bool PlagueTutorial
    {
        get => ReadBoolean("Player.PlagueTutorial", true);
        set => SetCompared("Player.PlagueTutorial", value, true);
    }

    public bool WildfireTutorial
    {
        get => ReadBoolean("Player.WildfireTutorial", true);
        set => SetCompared("Player.WildfireTutorial", value, true);
    }

    public bool BrokersBoardTutorial
    {
        get => ReadBoolean("Player.BrokersBoardTutorial", true);
        set => SetCompared("Player.BrokersBoardTutorial", value, true);
    }

    public bool StatueTutorial
    {
        get => ReadBoolean("Player.StatueTutorial", true);
        set => SetCompared("Player.StatueTutorial", value, true);
    }

    public bool NpcTutorial
    {
        get => ReadBoolean("Player.NpcTutorial", true);
        set => SetCompared("Player.NpcTutorial", value, true);
    }

    /// <summary>
    /// Every step to be shown again; a player who had passed the consul step gets back the consul it used.
    /// </summary>
    public void ResetTutorial()
    {
        // The consul key is not among these, so the check that follows still sees its value from
        // before the reset.
        SetTutorial(true, FirstSteps);
        if (!IsConsulTutorial)
            Consul++;
        // Must come after the consul check, because it sets that flag to true and the refund would
        // never happen. For the same reason a second reset in a row adds no further consul.
        SetTutorial(true, LaterSteps);
    }

    /// <summary>Every step marked as shown.</summary>
    public void SkipTutorial()
    {
        // On a clean profile with no flags stored, the first key turns the profile dirty and all
        // 22 are then written as false. Consul is not touched, so the order of the two calls does
        // not matter.
        SetTutorial(false, FirstSteps);
        SetTutorial(false, LaterSteps);
    }

    /// <summary>
    /// Goes through SetCompared key by key, so a clean profile whose flags already hold the value
    /// stays clean and needs no save.
    /// </summary>
    private void SetTutorial(bool value, string[] keys)
    {
        // Once one key differs, the profile is dirty and the keys after it are written even if
        // unchanged.
        foreach (var key in keys)
            SetCompared(key, value, true);
    }
}
