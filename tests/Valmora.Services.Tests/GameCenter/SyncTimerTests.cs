/*
 * Pins down when synchronization passes start, by stepping a simulated clock and counting
 * BeforeSync events. Each test launches through GameCenterLaunch, attaches its handlers before the
 * first step so that the first pass is counted, and then waits to just before and just after an
 * expected moment. Waits are in game seconds, so periods of minutes need no real waiting.
 */
using System.Collections.Generic;
using Orvo.GameCenter;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Services.Tests.GameCenter;

/// <summary>When passes begin, on the stepped clock of a headless launch.</summary>
public sealed class SyncTimerTests
{
    /// <summary>
    /// The waits of 299.5 and 1 second bracket a period of 300 seconds, counted from the end of the
    /// previous pass; UntilIdle must come first, or the count would begin while the pass still
    /// runs.
    /// </summary>
    [Fact]
    public void The_first_pass_begins_on_the_first_frame_and_the_next_one_a_period_after_the_last_pass_ended() =>
        Isolated.Run(static play =>
        {
            var service = GameCenterLaunch.Start(play);
            var results = new List<GameCenterResultCodes>();
            var passes = 0;
            GameCenterFacade.BeforeSync += (_, _) => passes++;
            GameCenterFacade.AfterSync += (_, args) => results.Add(args!.ResultCode);

            play.Step();
            Assert.Equal(1, passes);
            play.UntilIdle();
            play.Wait(299.5f);
            Assert.Equal(1, passes);
            play.Wait(1f).UntilIdle();
            Assert.Equal(2, passes);

            // The second pass has loaded nothing again and found nothing to submit.
            Assert.Equal([GameCenterResultCodes.Ok, GameCenterResultCodes.Ok], results);
            Assert.Equal(1, service.Count("loadAchievements"));
            Assert.Equal(1, service.Count("loadLeaderboards"));
            Assert.Equal(2, service.Submitted.Count);

            // A requested pass restarts the period too.
            play.Wait(100f);
            // Asked for 100 seconds into the period, this is the third pass. The fourth comes 300
            // seconds after it ends, not 200, which the unchanged count at 299.5 shows.
            GameCenterFacade.Synchronize(null);
            play.UntilIdle().Wait(299.5f);
            Assert.Equal(3, passes);
            play.Wait(1f);
            Assert.Equal(4, passes);
        });

    [Fact]
    public void The_period_is_never_below_ten_seconds() =>
        Isolated.Run(static play =>
        {
            GameCenterLaunch.Start(play);
            var passes = 0;
            GameCenterFacade.BeforeSync += (_, _) => passes++;
            // The setter raises 5 to 10, and the waits of 9.5 and 1 second show that the timer
            // obeys the raised value.
            GameCenterFacade.AutosyncPeriod = 5f;
            Assert.Equal(10f, GameCenterFacade.AutosyncPeriod);

            play.Step().UntilIdle().Wait(9.5f);
            Assert.Equal(1, passes);
            play.Wait(1f);
            Assert.Equal(2, passes);
        });

    [Fact]
    public void Frozen_game_time_holds_both_the_timer_and_a_pass_waiting_for_its_delay() =>
        Isolated.Run(static play =>
        {
            var service = GameCenterLaunch.Start(play);
            var passes = 0;
            GameCenterFacade.BeforeSync += (_, _) => passes++;
            play.Step().UntilIdle();

            // 600 seconds is twice the period, so a timer that ignored the scale would have
            // started another pass.
            Time.Scale = 0f;
            play.Wait(600f);
            Assert.Equal(1, passes);

            GameCenterLaunch.A.Value = 3;
            play.Wait(60f);
            // The gain has already put a pass in progress, but BeforeSync is raised only after the
            // delay, which stands still. SyncInProgress therefore does not mean that a pass has
            // begun talking to the service.
            Assert.True(GameCenterFacade.SyncInProgress);
            Assert.Equal(1, passes);

            Time.Scale = 1f;
            // 0.55 seconds is just over the half-second delay, all of which is still to run
            // because none of it passed while frozen.
            play.Wait(0.55f).UntilIdle();
            Assert.Equal(2, passes);
            Assert.Equal(1000, service.Held["a"]);
        });

    [Fact]
    public void Gaining_an_achievement_asks_for_a_pass_half_a_second_later_and_a_running_pass_takes_a_later_gain() =>
        Isolated.Run(static play =>
        {
            var service = GameCenterLaunch.Start(play);
            var passes = 0;
            GameCenterFacade.BeforeSync += (_, _) => passes++;
            play.Step().UntilIdle();

            // 2 of 3 is progress but not a gain, so no pass is requested.
            GameCenterLaunch.A.Value = 2;
            play.Wait(1f);
            Assert.Equal(1, passes);

            // B has a maximum of 1, so this is a gain. No pass has begun after 0.45 seconds, and
            // one has after 0.55.
            GameCenterLaunch.B.Value = 1;
            play.Wait(0.45f);
            Assert.Equal(1, passes);

            // Gained before this pass selects it: submitted by this pass, and its own request starts no other.
            GameCenterFacade.BeforeSync += (_, _) => GameCenterLaunch.A.Value = 3;
            // The closing wait of 2 seconds outlasts the half-second delay, so an extra pass
            // requested by A's gain would show in the count.
            play.Wait(0.1f).UntilIdle().Wait(2f);
            Assert.Equal(2, passes);
            Assert.Equal(["a", "b"], service.Submitted[^1]);
            Assert.True(GameCenterLaunch.A.Synchronized && GameCenterLaunch.B.Synchronized);
        });

    [Fact]
    public void A_pass_waits_for_sign_in_in_five_second_steps_and_answers_every_request_made_meanwhile_once() =>
        Isolated.Run(static play =>
        {
            var service = GameCenterLaunch.Start(play, connected: false);
            var events = 0;
            GameCenterFacade.BeforeSync += (_, _) => events++;
            GameCenterFacade.AfterSync += (_, _) => events++;
            var answers = new List<(string, GameCenterEventArgs?)>();
            play.Step();
            GameCenterFacade.Synchronize((_, args) => answers.Add(("first", args)));
            GameCenterFacade.Synchronize(5f, (_, args) => answers.Add(("second", args)));

            play.Wait(12f);
            // Sign-in is checked at about 0, 5 and 10 seconds, which makes three calls within 12.
            // The next check, at about 15, falls inside the 5-second wait below.
            Assert.Equal(3, service.Count("isConnected"));
            Assert.Equal(0, events);
            Assert.Empty(answers);
            Assert.Equal(0, service.Count("loadAchievements"));

            service.Connected = true;
            play.Wait(5f).UntilIdle();
            // One BeforeSync and one AfterSync: both requests joined the waiting pass, including
            // the one with its own 5-second delay. They are answered in the order made, with the
            // same arguments object.
            Assert.Equal(2, events);
            Assert.Equal(["first", "second"], answers.ConvertAll(static a => a.Item1));
            Assert.Same(answers[0].Item2, answers[1].Item2);
            Assert.Equal(GameCenterResultCodes.Ok, answers[0].Item2!.ResultCode);
        });
}
