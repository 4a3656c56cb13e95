/*
 * Follows GameSession.Load from the files on disk to the scene it opens. Place puts a current file
 * and, if wanted, a backup where the game looks for them, and Scenes notes the scene names instead
 * of switching. NativeFolder, Scenes and RecordingRecords are installed before the first load
 * because the game reaches them through shared state.
 */
using System.Collections.Generic;
using System.IO;
using Valmora.Game.Tests.Data.Save;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Session;

public sealed class SessionLoadTests
{
    [Fact]
    public void Start_up_reopens_the_saved_screen_or_the_main_menu() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        play.ExpectError("is corrupted").ExpectError("session file is damaged");
        var scenes = Scenes.Install();
        // Sixty bytes end inside the mark: version, head and both lists take 58, leaving its
        // length byte and one letter.
        var damaged = SessionFixtures.Reign()[..60];

        Assert.False(GameSession.Load());
        Place(SessionFixtures.Reign(), null);
        Assert.True(GameSession.Load());
        Assert.Equal(GameSession.States.Report, GameSession.Current.State);
        Place(new HandBuiltSession("0.9").Bytes, null);
        GameSession.Load();
        Place(damaged, null);
        GameSession.Load();
        // The damaged reign holds a fee of -250000, so the zero shows that nothing of it was kept.
        Assert.Equal((GameSession.States.MainMenu, 0, 0), (GameSession.Current.State, GameSession.Current.Fee, GameSession.Current.PlannedQuesionId));

        // One scene for each load in turn: no file, a good reign, another version, and a damaged
        // file without a backup.
        Assert.Equal(["MainMenu", "Gameplay", "MainMenu", "MainMenu"], scenes.Opened);
    });

    [Fact]
    public void When_neither_copy_reads_a_new_reign_is_prepared_behind_the_main_menu() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        play.ExpectError("is corrupted").ExpectError("session file is damaged").ExpectError("Backup corrupted to so we just loading the main menu. Sorry for that :(");
        var scenes = Scenes.Install();
        var records = RecordingRecords.Install();
        var damaged = SessionFixtures.Reign()[..60];
        Place(damaged, damaged);

        // Load returns true here even though both copies are unreadable, because a new reign is
        // prepared in their place.
        Assert.True(GameSession.Load());

        Assert.Equal((GameConst.DEFAULT_FEE, 100000, GameSession.States.MainMenu), (GameSession.Current.Fee, GameSession.Current.MoneySpend, GameSession.Current.State));
        // The order matters: the longest rule is submitted before the new reign's money is
        // recorded, and the reset comes last.
        Assert.Equal(["longest", "BudgetMaster +100000", "spent 100000", "reset"], records.Lines);
        Assert.Equal(["MainMenu"], scenes.Opened);
    });

    /// <summary>
    /// A null backup deletes the old copy, so one left by an earlier step cannot rescue a load that
    /// is meant to find none.
    /// </summary>
    private static void Place(byte[] current, byte[]? backup)
    {
        var old = StorageOld.GetFileName(GameSession.FILE_NAME, StorageOld.Postfix.Old);
        File.WriteAllBytes(StorageOld.GetFileName(GameSession.FILE_NAME, StorageOld.Postfix.None), current);
        if (backup is null)
            File.Delete(old);
        else
            File.WriteAllBytes(old, backup);
    }

    private sealed class Scenes : ISessionScreens
    {
        public List<string> Opened { get; } = [];

        public IGameState? RootControl => null;

        public static Scenes Install()
        {
            var scenes = new Scenes();
            GameSession.Screens = scenes;
            return scenes;
        }

        public void SwitchScene(string sceneName) => Opened.Add(sceneName);
    }
}
