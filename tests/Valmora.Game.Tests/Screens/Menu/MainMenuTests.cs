/*
 * Runs the main menu in isolated launches and checks its opening, the row of small buttons, the
 * sliding pages, the play button and the back key. The first two tests load the menu scene
 * themselves, because they look at its opening or must set the player up first; the others use
 * OpenMenu. Theory values reach the launch through its data folder: the Options overloads write
 * them and Data or DataText reads them back inside, since a static lambda cannot capture
 * parameters.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Quests;
using Valmora.Testing;
using Xunit;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Game.Tests.Screens.Menu;

/// <summary>The main menu's opening, its sliding pages, the back key and the play button.</summary>
public sealed class MainMenuTests
{
    /// <summary>
    /// Both lists run from left to right, because the row test measures the distance between
    /// neighbours in this order.
    /// </summary>
    private static readonly string[] WithRate = ["AchievementsButton", "StatisticButton", "RateButton", "OptionsButton"];
    private static readonly string[] WithoutRate = ["AchievementsButton", "StatisticButton", "OptionsButton"];

    [Fact]
    public void The_menu_opens_with_its_music_the_quest_tab_and_a_first_page_that_pops_in()
    {
        Isolated.Run(static play =>
        {
            play.Prepare();
            EngineScenes.Load(global::Scenes.MainMenu, LoadMode.Additive);
            // Two steps are enough for the scene to stand but leave the pop-in near its start, so
            // the logo is still close to scale 0.
            play.Step(2);
            Assert.True(play.Find("Logo").Transform.LocalScale.X < 0.01f, "the first page's parts pop in");
            play.Wait(1.5f);

            Assert.Equal(1f, play.Find("Logo").Transform.LocalScale.X, 3);
            Assert.Equal(GameSession.States.MainMenu, GameSession.Current.State);
            Assert.True(Zarvik.SoundManager.Instance!.IsMusicPlaying);
            Assert.True(QuestStage.Panel.ButtonVisible);
            // The version text is there on the first page too, but fully transparent; the options
            // page is the one that makes it visible.
            Assert.Equal(0f, play.Find("version").GetComponent<KText>()!.Color.A);
        });
    }

    /// <summary>The small buttons stand 120 apart round the centre: four with the rate button, three without.</summary>
    [Theory]
    [InlineData(false, 4, -180)]
    [InlineData(true, 3, -120)]
    public void The_small_buttons_sit_in_one_centred_row(bool rated, int count, int first)
    {
        Isolated.Run(static play =>
        {
            play.Prepare();
            // Set before the scene loads, so the menu is built with the rating already known.
            Player.RealPlayer.IsApplicationRated = play.Data("rated") == 1;
            EngineScenes.Load(global::Scenes.MainMenu, LoadMode.Additive);
            play.Wait(1.5f);

            var names = Player.RealPlayer.IsApplicationRated ? WithoutRate : WithRate;
            // Measured from the screen centre, so a centred row of n buttons 120 apart starts at
            // -60 times (n - 1): -180 for four and -120 for three.
            var xs = System.Array.ConvertAll(names, n => play.WorldOf(n).X - Zarvik.Help.ScreenCenter.X);
            Assert.Equal(play.Data("count"), xs.Length);
            Assert.Equal(xs[0], play.Data("first"), 1);
            for (var i = 1; i < xs.Length; i++)
                Assert.Equal(120f, xs[i] - xs[i - 1], 1);
            Assert.All(names, n => Assert.Equal(Zarvik.Help.ScreenSize.Y - 100f, play.WorldOf(n).Y, 1));
            // Fewer than four names means the player has rated, and then the rate button must not
            // be found at all.
            Assert.Equal(names.Length < 4, EngineScenes.FindObject("RateButton") is null);
        }, Options(rated, count, first));
    }

    /// <summary>Each page comes from its side, blocks the back key while sliding and goes back the way it came.</summary>
    [Theory]
    [InlineData("AchievementsButton", MainMenuPages.Achievements, -1, 0)]
    [InlineData("StatisticButton", MainMenuPages.Statistic, 0, 1)]
    [InlineData("OptionsButton", MainMenuPages.Options, 1, 0)]
    public void A_page_slides_in_from_its_side_and_back_out_the_same_way(string button, MainMenuPages page, int sideX, int sideY)
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            var (button, page) = (play.DataText("button"), (MainMenuPages)play.Data("page"));
            // The theory gives the side as -1, 0 or 1 for each axis, scaled here to the screen
            // size. A dot product with a page's position is then positive when the page lies
            // toward that side: for Achievements the side is (-width, 0), so a negative x gives a
            // positive product.
            var side = new Vector2(play.Data("x") * Zarvik.Help.TargetScreenSize.X, play.Data("y") * Zarvik.Help.TargetScreenSize.Y);

            play.Tap(button).Wait(0.1f);
            var sliding = MenuStage.Menu.CurrentPage!;
            var at = sliding.transform.Position;
            Assert.True(Vector2.Dot(new Vector2(at.X, at.Y), side) > 0f, "it comes in from its side");
            // Pressed 0.1 seconds into the slide, the key must be ignored; otherwise the current
            // page would no longer be the one just opened.
            play.Back();
            Assert.Equal(page, MenuStage.Menu.CurrentPageId);
            play.Wait(MenuStage.Settled);
            Assert.Same(sliding, MenuStage.Menu.CurrentPage);
            Assert.Equal(Vector2.Zero, new Vector2(sliding.transform.Position.X, sliding.transform.Position.Y));
            Assert.Equal(page == MainMenuPages.Options ? 1f : 0f, play.Find("version").GetComponent<KText>()!.Color.A, 2);

            play.Back().Wait(0.1f);
            var leaving = sliding.transform.Position;
            Assert.True(Vector2.Dot(new Vector2(leaving.X, leaving.Y), side) > 0f, "it leaves toward the side it came from");
            // On the way back CurrentPage is already the general page while the old one is still
            // leaving, so both can be checked in mid-slide.
            var general = MenuStage.Menu.CurrentPage!;
            Assert.True(Vector2.Dot(new Vector2(general.transform.Position.X, general.transform.Position.Y), side) < 0f, "the general page comes from the other side");
            play.Wait(MenuStage.Settled);
            // The page that was left is destroyed and not kept hidden, which the reference taken
            // during the slide makes visible.
            Assert.False(sliding.IsAlive());
            Assert.Equal(MainMenuPages.General, MenuStage.Menu.CurrentPageId);
            Assert.Equal(1f, play.Find("Logo").Transform.LocalScale.X, 3);
            Assert.Equal(0f, play.Find("version").GetComponent<KText>()!.Color.A, 2);
        }, Options(button, page, sideX, sideY));
    }

    [Fact]
    public void Play_stops_the_menu_music_starts_a_new_reign_and_slides_the_game_scene_in()
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            // Session and panel are both taken before the tap: the session must be replaced by a
            // new one, while the panel must survive the change of scene as the same object.
            var old = GameSession.Current;
            var panel = QuestStage.Panel;

            play.Tap("Campaign");
            Assert.False(Zarvik.SoundManager.Instance!.IsMusicPlaying);
            Assert.NotSame(old, GameSession.Current);
            Assert.Same(KButton.States.Disabled, play.Find("Campaign").GetComponent<KSpriteButton>()!.State);

            // Waits for the menu controller to disappear, for at most 3 seconds, because the game
            // scene slides in before the menu is gone.
            play.Until(() => EngineScenes.FindComponent<MainMenuController>() is null, 3f, "the menu to leave");
            Assert.NotNull(EngineScenes.Find(global::Scenes.Gameplay));
            Assert.True(panel.IsAlive(), "the quest panel stays for the game screen");
            Assert.Same(panel, QuestStage.Panel);
        });
    }

    [Fact]
    public void The_back_key_on_the_general_page_quits()
    {
        Isolated.Run(static play =>
        {
            play.OpenMenu();
            play.Back();
            // Either sign of quitting is accepted, from the world or from its host.
            Assert.True(play.World.HasQuit || play.Host.QuitRequested);
        });
    }

    /// <summary>
    /// Data carries whole numbers, so the flag travels as 1 or 0 and the test compares it with 1.
    /// </summary>
    private static PlayOptions Options(bool rated, int count, int first)
    {
        var options = QuestStage.WithData("rated", rated ? 1 : 0);
        QuestStage.AddData(options, "count", count);
        QuestStage.AddData(options, "first", first);
        return options;
    }

    /// <summary>
    /// The page travels as its number and is cast back inside the launch. The button's name is
    /// text, so it is written to a file of its own in the data folder that WithData set up.
    /// </summary>
    private static PlayOptions Options(string button, MainMenuPages page, int x, int y)
    {
        var options = QuestStage.WithData("page", (int)page);
        QuestStage.AddData(options, "x", x);
        QuestStage.AddData(options, "y", y);
        System.IO.File.WriteAllText(System.IO.Path.Combine(options.DataFolder!, "button"), button);
        return options;
    }
}
