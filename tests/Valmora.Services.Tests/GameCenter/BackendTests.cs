/*
 * Plays the plug-in's part against the game-center facade through FakeGameService. With its
 * automatic answers off, a test writes the reply texts itself, and each must carry the id of the
 * request it answers. Stepping the game makes the facade issue its next request, so steps and
 * replies have to alternate in the order of a synchronization: load achievements, load
 * leaderboards, then submit what is out of step. Results are read from the facade's events, the
 * scores and the fake's list of calls.
 */
using System.Collections.Generic;
using Orvo.GameCenter;
using Valmora.Testing;

namespace Valmora.Services.Tests.GameCenter;

/// <summary>The native plug-in's replies, matched to their requests by id, and the two service views.</summary>
public sealed class BackendTests
{
    [Theory]
    [InlineData(0, GameCenterResultCodes.Ok)]
    [InlineData(1, GameCenterResultCodes.Failed)]
    [InlineData(2, GameCenterResultCodes.Busy)]
    [InlineData(-100, GameCenterResultCodes.NotAuthenticatedException)]
    [InlineData(-101, GameCenterResultCodes.UnknownException)]
    [InlineData(7, GameCenterResultCodes.UnknownException)]
    public void Native_result_codes_map_to_the_facade_s_results(int native, GameCenterResultCodes result) =>
        Assert.Equal(result, GameCenter_GooglePlay.ToResultCode(native));

    [Fact]
    public void Replies_are_matched_by_request_id_and_a_failed_or_unconfirmed_kind_is_tried_again() =>
        Isolated.Run(static play =>
        {
            var service = GameCenterLaunch.Start(play);
            service.AutoAnswer = false;
            // Fixes the ids used in the replies below: 7 and 8 for the first pass's two loads, 9
            // for its submit, 10 and 11 for the leaderboard load and submit of the second pass.
            service.NextRequestId = 7;
            var changes = new List<string>();
            GameCenterFacade.AchievementChanged += (a, source) => changes.Add($"{a.Identifier} {source}");
            GameCenterFacade.LeaderboardChanged += (l, source) => changes.Add($"{l.Identifier} {source}");
            var results = new List<GameCenterResultCodes>();
            GameCenterFacade.AfterSync += (_, args) => results.Add(args!.ResultCode);
            play.Step();

            // Unknown and nameless elements are skipped; a known one takes the service's score, its value rounding
            // up onto its grid (0..3: value 2, score 666), so it counts as in step.
            service.Send("loadAchievements", """{"rId":7,"rc":0,"data":[{"oId":"a","oVal":500},{"oId":"x","oVal":900},{"oVal":9}]}""");
            var a = GameCenterLaunch.A;
            Assert.Equal((2, 666, 666, true), (a.Value, a.Score, a.RemoteScore, a.Synchronized));
            Assert.Equal(["a Remote"], changes);

            // Request 7 has been answered, so a second reply with that id is dropped, as is text
            // that does not parse; otherwise the score would rise to 1000.
            service.Send("loadAchievements", """{"rId":7,"rc":0,"data":[{"oId":"a","oVal":1000}]}""");
            service.Send("loadAchievements", "not json");
            Assert.Equal(666, a.Score);

            // A reply without a result code is a failure: the leaderboards stay unloaded and unsubmitted.
            play.Step();
            service.Send("loadLeaderboards", """{"rId":8,"data":[{"oId":"turns","oVal":5}]}""");
            // -1 is the remote score of a leaderboard that has not been loaded; the 5 in the
            // failed reply is not taken over.
            Assert.Equal(-1, GameCenterLaunch.Turns.RemoteScore);
            play.Until(() => service.Submitted.Count == 1);
            // Only "b" is sent, as "a" already matches the service. The failed leaderboard load
            // does not hold back the achievements.
            Assert.Equal(["b"], service.Submitted[0]);

            // A submit reply that confirms nothing leaves the object out of step.
            service.Send("submitAchievements", """{"rId":9,"rc":0}""");
            play.UntilIdle();
            Assert.Equal([GameCenterResultCodes.Failed], results);
            Assert.False(GameCenterLaunch.B.Synchronized);

            GameCenterFacade.Synchronize(null);
            play.Step();
            // Still one: the achievements loaded successfully in the first pass and are not asked
            // for again. The leaderboards failed, so they are, under id 10.
            Assert.Equal(1, service.Count("loadAchievements"));
            service.Send("loadLeaderboards", """{"rId":10,"rc":0,"data":[{"oId":"turns","oVal":5}]}""");
            play.Until(() => service.Submitted.Count == 2);
            Assert.Equal(["b"], service.Submitted[1]);
            // The confirmation must name the object; a score of 0 is enough to bring "b" into
            // step, since it equals the local one.
            service.Send("submitAchievements", """{"rId":11,"rc":0,"data":[{"oId":"b","oVal":0}]}""");
            play.UntilIdle();
            Assert.Equal([GameCenterResultCodes.Failed, GameCenterResultCodes.Ok], results);
            Assert.Equal(["a Remote", "turns Remote"], changes);
            Assert.True(GameCenterLaunch.B.Synchronized && GameCenterLaunch.Turns.Synchronized);
            // The leaderboard took the service's 5 and so had nothing of its own to submit.
            Assert.Equal(0, service.Count("submitLeaderboards"));
        });

    [Fact]
    public void A_remote_score_below_the_local_one_is_only_recorded_and_the_next_pass_submits_again() =>
        Isolated.Run(static play =>
        {
            var service = GameCenterLaunch.Start(play);
            // Lets a first pass finish with automatic answers, so the rest starts from a
            // synchronized state.
            play.Step().UntilIdle();
            GameCenterLaunch.A.Value = 2;
            service.Held["a"] = 333;
            service.AutoAnswer = false;
            // Without this the next pass would skip the achievement load, and the lower score
            // would never be seen.
            GameCenterFacade.LoadAchievementsOnce = false;

            GameCenterFacade.Synchronize(null);
            // The fake raises its counter after giving out an id, so one less is the id of the
            // latest request.
            service.Send("loadAchievements", FakeGameService.Reply(service.NextRequestId - 1, [("a", 333)]));
            var a = GameCenterLaunch.A;
            // Value 2 is worth 666. The service's 333 is stored as the remote score without
            // pulling the local one down, which leaves "a" out of step and due for a submit.
            Assert.Equal((2, 666, 333, false), (a.Value, a.Score, a.RemoteScore, a.Synchronized));
            // The first submit belongs to the opening pass, the second to this one.
            play.Until(() => service.Count("submitAchievements") == 2);
            Assert.Equal(["a"], service.Submitted[^1]);
        });

    [Fact]
    public void A_view_opened_with_a_callback_makes_another_request_busy_until_it_closes() =>
        Isolated.Run(static play =>
        {
            var service = GameCenterLaunch.Start(play);
            var answers = new List<string>();
            GameCenterFacade.ShowAchievements((_, args) => answers.Add("achievements " + args!.ResultCode));
            GameCenterFacade.ShowLeaderboards((_, args) => answers.Add("leaderboards " + args!.ResultCode));
            // The first view's callback is still waiting, so the second request is refused at once
            // and the native call is not made.
            Assert.Equal(["leaderboards Busy"], answers);
            Assert.Equal(0, service.Count("showLeaderboards"));

            // The plug-in's closing event completes the waiting callback and ends the busy state.
            service.Listener!.Invoke("onClosedAchievementsView", 0, 0);
            Assert.Equal(["leaderboards Busy", "achievements Ok"], answers);

            // A view opened without a callback records nothing, so it blocks nothing.
            GameCenterFacade.ShowLeaderboards(null);
            GameCenterFacade.ShowAchievements(null);
            // One achievements call is taken off for the view opened at the start, so both views
            // without a callback reached the plug-in.
            Assert.Equal((1, 1), (service.Count("showLeaderboards"), service.Count("showAchievements") - 1));
        });
}
