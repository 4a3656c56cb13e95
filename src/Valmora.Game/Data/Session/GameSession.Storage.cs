using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class GameSession
{
    public const string MainMenuScene = "MainMenu";
    public const string GameplayScene = "Gameplay";

    /// <summary>Stores the session as "session"; false when the store could not make its temporary file.</summary>
    public bool Save() => StorageOld.Save(this, FILE_NAME);

    /// <summary>
    /// At start-up: with a saved session, a new current session reads it and true is returned; without one the
    /// main menu opens and false is returned, and the caller gives its session the default fee.
    /// </summary>
    public static bool Load()
    {
        if (!StorageOld.FileExists(FILE_NAME))
        {
            Screens?.SwitchScene(MainMenuScene);
            return false;
        }

        Current = new GameSession();
        Current.LoadFromSave();
        return true;
    }

    /// <summary>
    /// Reads the stored reign, falling back to the backup, and opens the scene that continues it. When neither
    /// copy reads, a new reign is prepared and the main menu opens.
    /// </summary>
    public void LoadFromSave()
    {
        string scene;
        if (StorageOld.Load(this, FILE_NAME, null, null))
        {
            scene = State == States.MainMenu ? MainMenuScene : GameplayScene;
        }
        else
        {
            Log.Error("Backup corrupted to so we just loading the main menu. Sorry for that :(");
            Zarvik.Help.ResetGame(true);
            scene = MainMenuScene;
        }

        Screens?.SwitchScene(scene);
    }
}
