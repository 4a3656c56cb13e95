/*
 * Checks that a relaunch brings back the screen a session was saved on. A theory case goes through
 * RunCase, which puts the state's name into a file of the data folder; the body reads it with
 * ReadCase, places a session filled by Fill and boots. ScreenOf gives the expected screen, and
 * ScreenObjects reads the one that is really there. The other tests cover missing values,
 * disasters, a full disk and a back key pressed too early.
 */
using System;
using System.IO;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Shell;
using Valmora.Testing;
using Xunit;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Game.Tests.Screens.GameScreen;

public sealed class RestoreTests
{
    /// <summary>
    /// The cases come from the enum itself, so a new state is tested without a change here. It then
    /// expects no screen and no saved values until ScreenOf and Fill know it.
    /// </summary>
    public static TheoryData<string> States => new(Enum.GetNames<GameSession.States>());

    /// <summary>Each saved state, relaunched: the game screen rebuilds what that state names under itself.</summary>
    [Theory]
    [MemberData(nameof(States))]
    public void A_relaunch_reopens_the_screen_of_the_saved_state(string state) => RunCase(state, static play =>
    {
        // The body is static and cannot capture the theory's parameter, so it reads the state back
        // from the case file.
        var state = ReadCase();
        ShellStage.PlaceSession(state, Fill(state));
        play.Boot();

        // The main menu is the one state here that opens without a game screen, so the checks
        // below would have nothing to look at.
        if (state == GameSession.States.MainMenu)
        {
            Assert.Null(Gameplay.Instance);
            Assert.NotNull(EngineScenes.FindComponent<MainMenuController>());
            return;
        }

        var gameplay = Gameplay.Instance!;
        Assert.Equal(ScreenOf(state), ScreenObjects(gameplay));
        Assert.Null(gameplay.Loading);
        if (state == GameSession.States.Result)
            Assert.Equal(KButton.States.Disabled, gameplay.MenuButton.State);
        // The statue's screen stands beside the game screen and is not its root control, so the
        // state and the music show that it was restored.
        if (state == GameSession.States.Statue)
            Assert.Equal((Gameplay.BGM.Prayers, GameSession.States.Statue, (IGameState?)null), (gameplay.Bgm, GameSession.Current.State, gameplay.RootControl));
    });

    [Theory]
    [InlineData("Passion")]
    [InlineData("Cataclysm")]
    public void A_state_whose_saved_values_are_missing_falls_back_to_the_audience(string state) => RunCase(state, static play =>
    {
        play.ExpectError("Can't load old game state []. Loading audience instead...");
        // ReadCase runs first, as an argument, and installs the shell before the session is
        // placed. The faction alone is not enough: a passion also needs "Who", and a cataclysm
        // needs "IsPlague".
        ShellStage.PlaceSession(ReadCase(), static s => s.AddValue("Faction", 2));
        play.Boot();

        var gameplay = Gameplay.Instance!;
        Assert.Equal("", ScreenObjects(gameplay));
        Assert.Equal(KButton.States.Normal, gameplay.MenuButton.State);
    });

    [Fact]
    public void A_reign_at_war_in_a_plague_comes_back_with_its_bombs_clouds_and_music() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        ShellStage.PlaceSession(GameSession.States.Audience, static s =>
        {
            s.Disasters.War.IsActive = true;
            s.Disasters.Cataclysm.IsActive = true;
            // Parameter 1 is the plague, which shows clouds; the fire of a wildfire, parameter 0,
            // must be absent.
            s.Disasters.Cataclysm.Parameter = 1;
        });
        play.Boot();

        var gameplay = Gameplay.Instance!;
        Assert.True(ShellStage.Exists("FallingBombsEffect"));
        var clouds = play.Find("Clouds").Transform.Position;
        Assert.Equal(Zarvik.Help.ScreenCenter.X, clouds.X, 2);
        Assert.False(ShellStage.Exists("Fire"));
        // Both disasters are active, and the war's theme goes before the cataclysm's.
        Assert.Equal(Gameplay.BGM.War, gameplay.Bgm);
    });

    [Fact]
    public void An_ended_reign_comes_back_to_its_result_on_a_disk_that_takes_no_save() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        ShellStage.PlaceSession(GameSession.States.Result, static s => s.AddValue("Ending", "WarLost"));
        // The disk is exchanged after the session is placed and before the boot, so the save at
        // the reign's end is what meets it.
        StorageOld.Storage = new FailingDisk();
        play.ExpectError("Saving the profile at the reign's end failed: No space left on device");
        play.Boot();

        Assert.Equal("ResultControl", ScreenObjects(Gameplay.Instance!));
        Assert.Contains(play.Logs, e => e.Message.StartsWith("Saving the profile at the reign's end failed", StringComparison.Ordinal));
        // The failed save must leave the profile marked as changed, or the results of the reign
        // would no longer count as unsaved.
        Assert.True(Player.RealPlayer.IsDirty);
    });

    [Fact]
    public void A_back_key_while_the_restored_result_still_slides_in_is_dropped_and_the_screen_leaves_once_after() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        ShellStage.PlaceSession(GameSession.States.Result, static s => s.AddValue("Ending", "WarLost"));
        Player.RealPlayer.GDPRAccepted = true;
        // This launch does not go through Boot, because the test has to act while the transition
        // to the result is still running.
        play.World.Launch(GameBoot.FirstScene);
        play.Until(static () => ShellStage.Exists("ResultControl"), 5f, "the result screen");
        Assert.True(SceneTranslatorManager.Instance.TransitionInProgress);

        play.Back().UntilSceneSwitched();
        // The early key press is dropped, not kept for later: no game is counted, and the home
        // button can still be used.
        Assert.Equal((0, GameSession.States.Result), (Player.RealPlayer.GamesPlayed, GameSession.Current.State));
        Assert.Equal(KButton.States.Normal, EngineScenes.FindObject("HomeButton")!.GetComponent<KSpriteButton>()!.State);

        play.Back().UntilSceneSwitched();
        Assert.NotNull(EngineScenes.FindComponent<MainMenuController>());
        // The second press leaves the screen, and the game is counted once, not once for each
        // press.
        Assert.Equal(1, Player.RealPlayer.GamesPlayed);
    });

    /// <summary>
    /// The file must exist before the launch, so the folder is made here and handed over as the
    /// data folder.
    /// </summary>
    private static void RunCase(string state, Action<Play> body)
    {
        var folder = DataFolders.Create();
        File.WriteAllText(Path.Combine(folder, "case.txt"), state);
        Isolated.Run(body, new PlayOptions { DataFolder = folder });
    }

    /// <summary>
    /// Installs the shell as well as reading the case, so a body calls it before it places a
    /// session or boots.
    /// </summary>
    private static GameSession.States ReadCase()
    {
        ShellStage.Install();
        return Enum.Parse<GameSession.States>(File.ReadAllText(Path.Combine(Application.StorageFolder, "case.txt")));
    }

    /// <summary>
    /// Gives the values that a state needs in order to be rebuilt; null means that the state needs
    /// none.
    /// </summary>
    private static Action<GameSession>? Fill(GameSession.States state) => state switch
    {
        GameSession.States.Passion => static s =>
        {
            s.AddValue("Faction", 2);
            s.AddValue("Who", 1);
        }
        ,
        GameSession.States.Cataclysm => static s => s.AddValue("IsPlague", new SerializableValue(true, SerializableValue.Types.Boolean)),
        GameSession.States.Question => static s =>
        {
            s.AddValue(QuestionControl.FactionKey, 0);
            s.AddValue(QuestionControl.QuestionKey, 1000);
            s.AddValue(QuestionControl.ConsulKey, false);
            s.AddValue(QuestionControl.CoinKey, new SerializableValue((byte)0, SerializableValue.Types.Byte));
        }
        ,
        GameSession.States.Report => static s =>
        {
            // The report reads one change for each of six rows, saved as "ReputationChanges0" to
            // "ReputationChanges5".
            for (var row = 0; row < 6; row++)
                s.AddValue("ReputationChanges" + row, 0);
            s.AddValue("ReportTurnIncrease", false);
        }
        ,
        GameSession.States.Result => static s => s.AddValue("Ending", "WarLost"),
        GameSession.States.BrokersBoard => static s => s.AddValue("BrokerMoney", 0),
        _ => null,
    };

    /// <summary>
    /// An empty string means that none of the known screens may be there, which is also what
    /// ScreenObjects returns when it finds none.
    /// </summary>
    private static string ScreenOf(GameSession.States state) => state switch
    {
        GameSession.States.Question => "Question",
        GameSession.States.Report => "Report",
        GameSession.States.Result => "ResultControl",
        GameSession.States.BrokersBoard => "BrokersBoard",
        GameSession.States.Gallery => "NpcGallery",
        GameSession.States.Statue => "CastleScreen",
        _ => "",
    };

    /// <summary>The names of the screens that stand for a saved state, among the game screen's children or beside it.</summary>
    private static string ScreenObjects(Gameplay gameplay)
    {
        // Every screen is looked for, not only the expected one, so a second screen left open
        // gives "Question,Report" and fails the comparison.
        string[] screens = ["Question", "Report", "ResultControl", "BrokersBoard", "NpcGallery", "CastleScreen"];
        var found = Array.FindAll(screens, static name => ShellStage.Exists(name));
        foreach (var name in found)
        {
            var screen = EngineScenes.FindObject(name)!;
            // The castle screen is excused because it stands beside the game screen; the others
            // must be its children.
            Assert.True(name == "CastleScreen" || screen.Transform.Parent == gameplay.transform, $"{name} is not a child of the game screen");
        }

        return string.Join(",", found);
    }

    /// <summary>A disk that reads as usual but is full: every new file fails.</summary>
    private sealed class FailingDisk : IStorage
    {
        /// <summary>
        /// Everything but creating a file goes to the real storage, so the saved session can still
        /// be read at the boot.
        /// </summary>
        private readonly UStorage _disk = new();

        /// <summary>
        /// The start of this message is part of the error that the full-disk test expects, so the
        /// two must be changed together.
        /// </summary>
        public Stream? CreateFile(string path) => throw new IOException($"No space left on device : '{path}'");

        public Stream? OpenFile(string path, FileMode mode) => _disk.OpenFile(path, mode);

        public void DeleteFile(string path) => _disk.DeleteFile(path);

        public void MoveFile(string source, string destination) => _disk.MoveFile(source, destination);

        public bool FileExist(string path) => _disk.FileExist(path);

        public void FlushToDisk(Stream stream) => _disk.FlushToDisk(stream);
    }
}
