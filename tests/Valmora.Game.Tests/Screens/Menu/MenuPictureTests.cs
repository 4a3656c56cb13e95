using System;
using System.IO;
using Pellan;
using Valmora.Desktop.Rendering;
using Valmora.Engine;
using Valmora.Engine.Text;
using Valmora.Game.Tests.Screens.Quests;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Menu;

/// <summary>
/// The main menu's pages and the quest card drawn by the real renderer offscreen, into the temporary folder. The
/// window's shape comes from VALMORA_SCREEN ("640x1316"; 640x1136 when unset), since the screen metrics are fixed
/// once per process.
/// </summary>
[Collection(Pictures.Collection)]
public sealed class MenuPictureTests
{
    [Fact]
    public void Every_page_and_the_quest_card_draw_with_their_texts_and_sprites()
    {
        var (width, height) = Pictures.Shape();
        Font.PixelsPerUnit = Math.Min(width / 640f, height / 1136f);
        using var play = Play.Start(new PlayOptions { WindowSize = new PixelSize(width, height) });
        play.Host.WindowSize = new PixelSize(width, height);
        Data.Achievements.AchievementsLaunch.Start();
        AppDelegate.SessionTicks = Player.RealPlayer.SafeUtcNow.Ticks;
        play.OpenMenu();
        var tag = $"{width}x{height}";
        Shoot(play, width, height, $"menu-general-{tag}.png");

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
        Shoot(play, width, height, $"quest-open-{tag}.png");

        manager.CompleteQuest();
        play.Wait(1.2f);
        Shoot(play, width, height, $"quest-stamped-{tag}.png");
        Font.PixelsPerUnit = 1f;
    }

    private static void Shoot(Play play, int width, int height, string name)
    {
        using var gl = GlSnapshot.Open(width, height);
        gl.SavePng(play.World.LastFrame, Path.Combine(Pictures.Folder, name));
    }
}
