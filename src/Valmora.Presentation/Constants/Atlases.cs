/// <summary>Resource paths of the nine sprite atlases: "Atlases/", the atlas name, a slash and the name again.</summary>
public static class Atlases
{
    public const string MainMenu = "Atlases/MainMenu/MainMenu";
    public const string Gameplay = "Atlases/Gameplay/Gameplay";
    public const string Achievements = "Atlases/Achievements/Achievements";
    public const string Tutorial = "Atlases/Tutorial/Tutorial";
    public const string Castle = "Atlases/Castle/Castle";
    public const string Quest = "Atlases/Quest/Quest";
    public const string Dialogs = "Atlases/Dialogs/Dialogs";
    public const string NPC = "Atlases/NPC/NPC";
    public const string Endings = "Atlases/Endings/Endings";
}
