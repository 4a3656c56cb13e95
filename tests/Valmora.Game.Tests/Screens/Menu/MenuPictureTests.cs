using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Text;
using Valmora.Game.Tests.Screens.Quests;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Menu;

/// <summary>
/// The main menu's pages and the quest card drawn by the real renderer offscreen, into the temporary folder, at the
/// native size and at both limits of the window's shape; each shape is a fresh launch, whose screen metrics it fixes.
/// </summary>
[Collection(MenuPictures.Collection)]
public sealed class MenuPictureTests
{
    [Theory]
    [InlineData(640, 1136)]
    [InlineData(640, 1316)]
    [InlineData(798, 1136)]
    public void Every_page_and_the_quest_card_draw_with_their_texts_and_sprites(int width, int height) => Isolated.Run(static play =>
    {
        var (width, height) = (play.Options.WindowSize.Width, play.Options.WindowSize.Height);
        Font.PixelsPerUnit = Math.Min(width / 640f, height / 1136f);
        play.Host.WindowSize = new PixelSize(width, height);
        Data.Achievements.AchievementsLaunch.Start();
        AppDelegate.SessionTicks = Player.RealPlayer.SafeUtcNow.Ticks;
        play.OpenMenu();
        var tag = $"{width}x{height}";
        var general = Shoot(play, width, height, $"menu-general-{tag}.png");
        Assert.True(IsMenuRed(PixelAt(general, CardPoint)), "the menu's red shows where the card will come");

        foreach (var (button, name) in new[] { ("AchievementsButton", "achievements"), ("StatisticButton", "statistics"), ("OptionsButton", "options") })
        {
            play.Tap(button).Wait(MenuStage.Settled);
            Shoot(play, width, height, $"menu-{name}-{tag}.png");
            play.Back().Wait(MenuStage.Settled);
        }

        var manager = QuestStage.BeginQuest(Game.Quests.HalfLove.Id);
        manager.CurrentValue = manager.StartingValue + 1;
        QuestControl.Instance.Show();
        play.Wait(MenuStage.Settled);
        var open = Shoot(play, width, height, $"quest-open-{tag}.png");
        Assert.False(IsMenuRed(PixelAt(open, CardPoint)), "the card covers it once out");

        manager.CompleteQuest();
        play.Wait(1.2f);
        Shoot(play, width, height, $"quest-stamped-{tag}.png");

        play.Wait(4f);
        QuestControl.Instance.Show();
        play.Wait(MenuStage.Settled);
        Shoot(play, width, height, $"quest-waiting-{tag}.png");
    }, new PlayOptions { WindowSize = new PixelSize(width, height) });

    /// <summary>A point on the card, out of the way of its rows, whatever the window's shape.</summary>
    private static Vector3 CardPoint => new(Zarvik.Help.TargetScreenMax.X - 140f, Zarvik.Help.ScreenCenter.Y - 420f, 0f);

    private static Texture2D Shoot(Play play, int width, int height, string name) => Pictures.Save(play, "valmora-screens", name, width, height);

    private static Color32 PixelAt(Texture2D picture, Vector3 world)
    {
        var p = QuestStage.Screen(world);
        return picture.GetPixel((int)p.X, (int)p.Y);
    }

    private static bool IsMenuRed(Color32 c) => c.R > 150 && c.G < 80 && c.B < 110;
}
