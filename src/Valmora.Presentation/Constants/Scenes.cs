/// <summary>The names of the game's two scenes; each holds one root object named "SceneRoot".</summary>
public static class Scenes
{
    public const string Gameplay = "Gameplay";
    public const string MainMenu = "MainMenu";
}
