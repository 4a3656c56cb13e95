/*
 * Checks the castle picture, which grows and is then gilded with the longest reign, and the screen
 * that shows it. The first tests work on the static Castle values and on a castle loaded by
 * itself, stepping it with SetLevel. The later ones place a saved session, boot the game and reach
 * the screen through Gameplay, either by ShowCastle or because the session was left in the Statue
 * state. ShellStage.Install has to come first there, then PlaceSession, then Boot.
 */
using System;
using System.Globalization;
using System.IO;
using Orvo.GameCenter;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Shell;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Statue;

public sealed class CastleTests
{
    [Fact]
    public void The_level_and_the_step_follow_the_longest_reign() => Isolated.Run(static play =>
    {
        (int Turns, int Level, int Step)[] cases = [(1, 0, 5), (9, 1, 5), (155, 31, 5), (160, 32, 10), (170, 33, 10), (280, 44, 10), (400, 56, 10)];
        // Up to turn 160 a level takes 5 turns, rounded down: 9 / 5 gives 1 and 155 / 5 gives 31.
        // From 160 on it takes 10, so 280 gives 32 + 120 / 10 = 44.
        foreach (var (turns, level, step) in cases)
        {
            GameSession.Current.Turns = turns;
            Assert.Equal((level, step), (Castle.LEVEL, Castle.STEP));
        }

        // The record of 170 outweighs the running 3 turns: 32 + 10 / 10 = 33.
        Player.RealPlayer.MaxTurnsInOneSession = 170;
        GameSession.Current.Turns = 3;
        Assert.Equal(33, Castle.LEVEL);
        // This is the turn of level 44; the level itself goes on rising beyond it, as turn 400
        // with level 56 shows.
        Assert.Equal(280, Castle.MAX_TURNS);
    });

    [Fact]
    public void Each_level_shows_its_parts_gilding_and_shadow() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        var castle = Resources.Load<Template>("Prefabs/Castle")!.Instantiate().GetComponent<Castle>()!;

        castle.SetLevel(1, false);
        Assert.Equal((1, false, "Castle6"), Shown(castle, 6));
        castle.SetLevel(32, false);
        Assert.Equal((32, true, "Castle6"), Shown(castle, 6));
        // From level 32 on the number of parts stays at 32, and higher levels swap sprites for
        // gilded ones instead, part 6 being gilded at 33.
        castle.SetLevel(33, false);
        Assert.Equal((32, true, "Castle6_gold"), Shown(castle, 6));
        // Parts counts from zero, so index 8 is part 9, still plain at level 33.
        Assert.Equal("Castle9", castle.Parts[8].SpriteName);
        castle.SetLevel(44, false);
        Assert.Equal((32, true, "Castle31_gold"), Shown(castle, 31));
        // GOLDS holds part numbers counted from one, hence the g - 1.
        Assert.Equal(Array.ConvertAll(Castle.GOLDS, static g => $"Castle{g}_gold"), Array.ConvertAll(Castle.GOLDS, g => castle.Parts[g - 1].SpriteName));
    });

    [Fact]
    public void A_castle_step_builds_the_new_part_in_view_and_the_back_key_presses_the_central_button() => Isolated.Run(static play =>
    {
        ShellStage.Install();
        ShellStage.PlaceSession(GameSession.States.Audience, static s => s.Turns = 155);
        // The first-time hints would take the back key this test presses.
        Pellan.Player.RealPlayer.SkipTutorial();
        play.Boot();
        var gameplay = Gameplay.Instance!;
        var presses = 0;
        gameplay.CentralButton.OnPressed += (_, _) => presses++;

        gameplay.ShowCastle(true, true);
        var screen = gameplay.CastleView!;
        // Turn 155 means level 31, yet the screen opens one level lower so that the new part can
        // be seen arriving during the wait.
        Assert.Equal(30, screen.Picture.Level);
        play.Wait(1.5f);

        Assert.Equal((31, "31"), (screen.Picture.Level, screen.Counter.Text));
        Assert.Null(gameplay.RootControl);
        Assert.Equal((GameSession.States.Statue, true), (GameSession.Current.State, GameSession.Current.NeedToCheckEvents));
        Assert.Equal(Gameplay.BGM.Prayers, gameplay.Bgm);
        play.Back();
        Assert.Equal(1, presses);

        // Hiding takes time, so the objects are looked for only after the wait.
        gameplay.HideCastle();
        play.Wait(1.5f);
        Assert.False(ShellStage.Exists("CastleScreen"));
        Assert.False(ShellStage.Exists("CounterBack"));
        Assert.Equal(Gameplay.BGM.Default, gameplay.Bgm);
    });

    /// <summary>Levels 32 and 44 count for their achievements on every showing, also from a reload.</summary>
    [Theory]
    [InlineData(160, "32", true, false)]
    [InlineData(280, "44", false, true)]
    [InlineData(2, "1", false, false)]
    public void Reopening_the_castle_shows_the_full_level_and_counts_its_achievement(int turns, string shown, bool builder, bool architect)
    {
        // The static body cannot capture the theory's arguments, so they travel in a file: the
        // folder written here is the run's Application.StorageFolder.
        var folder = DataFolders.Create();
        File.WriteAllText(Path.Combine(folder, "case.txt"), $"{turns} {shown} {builder} {architect}");
        Isolated.Run(static play =>
        {
            ShellStage.Install();
            var fields = File.ReadAllText(Path.Combine(Application.StorageFolder, "case.txt")).Split(' ');
            // The Statue state is placed before the boot, which then opens the castle by itself;
            // ShowCastle is not called.
            ShellStage.PlaceSession(GameSession.States.Statue, s => s.Turns = int.Parse(fields[0], CultureInfo.InvariantCulture));
            play.Boot().Wait(1f);

            var screen = Gameplay.Instance!.CastleView!;
            // Turn 2 works out as level 0 (2 / 5), but the screen shows 1, its lowest level.
            Assert.Equal(fields[1], screen.Counter.Text);
            Assert.Equal(fields[1], screen.Picture.Level.ToString(CultureInfo.InvariantCulture));
            // Each achievement belongs to its own level: opening at 44 grants the architect but
            // not the builder of level 32.
            Assert.Equal((bool.Parse(fields[2]), bool.Parse(fields[3])), (Gained(Achievements.MasterBuilder), Gained(Achievements.ChiefArchitect)));
        }, new PlayOptions { DataFolder = folder });
    }

    /// <summary>
    /// Takes the part number counted from one and sums up the castle as active parts, shadow and
    /// that part's sprite.
    /// </summary>
    private static (int Parts, bool Shadows, string Sprite) Shown(Castle castle, int part) =>
        (Array.FindAll(castle.Parts, static p => p.SceneObject.Active).Length, castle.Shadows!.SceneObject.Active, castle.Parts[part - 1].SpriteName);

    /// <summary>
    /// Achievements are stored by id, so the name is translated first; it must be a known one.
    /// </summary>
    private static bool Gained(string name) => ((GcAchievement)GameCenterFacade.Achievements[Achievements.GetAchievementId(name)!]).Gained;
}
