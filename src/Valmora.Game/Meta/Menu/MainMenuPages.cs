namespace Valmora.Game;

/// <summary>The pages of the main menu; Scenarios has no page and is never asked for.</summary>
public enum MainMenuPages : byte
{
    General = 0,
    Achievements = 1,
    Statistic = 2,
    Options = 3,
    Scenarios = 4,
}
