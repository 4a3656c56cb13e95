/*
 * Opens the achievements and leaderboard views over a running game and drives them with simulated
 * drags, taps and the back key. Both full-list tests follow one path: Start brings up the game
 * center, ScrollThrough opens a view and drags to its end, and Closes leaves it and checks the
 * report. Record collects the result codes in a static list that Start empties, so Start must come
 * first in each test. The remaining test covers a view with no rows.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using Orvo;
using Orvo.GameCenter;
using Valmora.Desktop.Plugins;
using Valmora.Desktop.Plugins.GameService;
using Valmora.Desktop.Plugins.Panels;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Desktop.Tests.GameService;

/// <summary>The local game service's two views: open over the game, scrolled by a drag, left by the back key or the close button.</summary>
public sealed class ServiceViewTests
{
    /// <summary>
    /// Must be more rows than the view shows at once, or the last row would not start hidden.
    /// </summary>
    private const int Count = 12;

    [Fact]
    public void The_achievements_view_lists_every_achievement_scrolls_to_the_last_and_reports_its_close_after_the_back_key()
    {
        Isolated.Run(static play =>
        {
            var profile = HeldByTheGame.Fresh(play.DataFolder);
            var ids = Enumerable.Range(0, Count).Select(static i => $"valmora.achievement.A{i:00}").ToArray();
            Start(play, [.. ids.Select(id => profile.Achievement(id, 10))], []);
            GameCenterFacade.Achievements[ids[0]].Value = 10;
            GameCenterFacade.Achievements[ids[1]].Value = 4;
            // Waits until the service has taken both values before the view is opened.
            play.Until(() => ids.Take(2).All(static id => GameCenterFacade.Achievements[id].Synchronized), 30f);

            var panel = ScrollThrough(play, () => GameCenterFacade.ShowAchievements(Record));
            // With a goal of 10, a value of 10 reads as gained and 4 as 40%.
            Assert.Equal(["Gained", "40%"], [Value(panel, "Row0"), Value(panel, "Row1")]);
            Closes(play, panel, back: true);
        });
    }

    [Fact]
    public void The_leaderboard_view_lists_the_local_players_scores_scrolls_and_reports_its_close_after_the_button_while_the_game_holds_its_touch_off()
    {
        Isolated.Run(static play =>
        {
            var profile = HeldByTheGame.Fresh(play.DataFolder);
            var ids = Enumerable.Range(0, Count).Select(static i => $"valmora.leaderboard.L{i:00}").ToArray();
            var held = string.Join(", ", ids.Select(static (id, i) => $"\"{id}\": {1000 + i}"));
            // Written before the start so that the service finds twelve scores, 1000 to 1011,
            // while the fresh profile holds none.
            File.WriteAllText(Path.Combine(play.DataFolder, LocalScores.FileName), $$"""{ "format": 1, "achievements": {}, "leaderboards": { {{held}} } }""");
            Start(play, [], [.. ids.Select(profile.Leaderboard)]);

            // The game's own touch is off, as while it waits on a system view; the view still takes the drag and the tap.
            Pellan.SceneController.Instance!.TouchEnabled = false;
            var panel = ScrollThrough(play, () => GameCenterFacade.ShowLeaderboards(Record));
            // The score of 1000 is shown with a thousands separator.
            Assert.Equal("1,000", Value(panel, "Row0"));
            Closes(play, panel, back: false);
        });
    }

    [Fact]
    public void An_empty_view_says_so()
    {
        Isolated.Run(static play =>
        {
            Start(play, [], []);
            // The close handler is optional: null is passed here.
            GameCenterFacade.ShowLeaderboards(null);
            play.Step(2);
            Assert.Equal("Nothing here yet. History is waiting.", play.Find("Empty").GetComponent<PanelText>()!.Text);
        });
    }

    private static readonly List<GameCenterResultCodes> Closed = [];

    private static void Record(object? sender, GameCenterEventArgs? e) => Closed.Add(e!.ResultCode);

    private static void Start(Play play, GcAchievement[] achievements, GcLeaderboard[] leaderboards)
    {
        // The list is static and outlives a test, so codes from an earlier one are dropped.
        Closed.Clear();
        StandIns.Register();
        OrvoFoundation.CreateHost().AddGameCenter(achievements, leaderboards).BuildAndRun();
        play.Step().Until(static () => !GameCenterFacade.SyncInProgress, 30f, "the first pass");
        Valmora.Engine.Text.Font.PixelsPerUnit = 1f;
    }

    /// <summary>Opens a view of twelve rows, of which the last is hidden until a drag upward brings it in and the first out.</summary>
    private static ServiceListPanel ScrollThrough(Play play, System.Action open)
    {
        open();
        play.Step(2);
        var panel = play.Find("DesktopServiceList").GetComponent<ServiceListPanel>()!;
        var last = "Row" + (Count - 1);
        Assert.True(Row(panel, "Row0").Active);
        Assert.False(Row(panel, last).Active);

        var centre = play.ScreenPositionOf("ServiceList");
        // Each drag runs from 250 below the centre to 250 above it in 12 steps, moving the list
        // towards its end.
        play.Drag(centre - new Vector2(0f, 250f), centre + new Vector2(0f, 250f), 12);
        play.Drag(centre - new Vector2(0f, 250f), centre + new Vector2(0f, 250f), 12);
        // The end of the list is the height of all twelve rows less 650, within half a unit.
        Assert.Equal((Count * ServiceListPanel.RowStep) - 650f, panel.Scroll, 0.5f);
        // Rows outside the visible part are inactive, so the first and last have now changed
        // places.
        Assert.True(Row(panel, last).Active);
        Assert.False(Row(panel, "Row0").Active);
        // Scrolling must not count as closing, even though the drags pass over the rows.
        Assert.Empty(Closed);
        return panel;
    }

    private static void Closes(Play play, ServiceListPanel panel, bool back)
    {
        if (back)
        {
            play.Back();
            // The back key closes the panel at once, but the handler has not run yet; its report
            // comes within the two steps below.
            Assert.False(panel.IsOpen);
            Assert.Empty(Closed);
        }
        else
        {
            play.Tap("ServiceListClose");
        }

        play.Step(2);
        // Exactly one report is allowed, so a close that notified twice would fail here.
        Assert.Equal([GameCenterResultCodes.Ok], Closed);
        Assert.Null(EngineScenes.FindObject("DesktopServiceList"));
    }

    /// <summary>
    /// The lookup has to find inactive rows too, since callers check that a row is hidden. A
    /// missing row fails with a null reference.
    /// </summary>
    private static SceneObject Row(ServiceListPanel panel, string row) => panel.Transform.Find("Rows/" + row)!.SceneObject;

    private static string Value(ServiceListPanel panel, string row) => panel.Transform.Find($"Rows/{row}/Value")!.SceneObject.GetComponent<PanelText>()!.Text;
}
