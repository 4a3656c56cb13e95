/*
 * Exercises showing ads through the static AdManager: a full watch, an early exit, refusals,
 * throwing handlers, and the bookkeeping of a single show. Most tests start the platform, call Run
 * with the ad settings, then show an ad and let play time pass until the callback or the AdClosed
 * event reports. The last test needs no running game, since it drives the impression contexts
 * directly. Run must come before a show that is meant to succeed; a show without it is answered as
 * Disabled.
 */
using System.Collections.Generic;
using Orvo;
using Orvo.Ads;
using Valmora.Testing;

namespace Valmora.Services.Tests.Ads;

/// <summary>The advertising wrapper over the desktop's mediation, whose one show is the jester's interlude.</summary>
public sealed class AdManagerTests
{
    [Fact]
    public void Watching_the_interlude_to_its_end_rewards_and_leaving_early_by_button_or_back_key_does_not()
    {
        Isolated.Run(static play =>
        {
            DesktopPlatform.Start(play);
            AdManager.Run(AppProfile.Instance.Ads);
            var results = new List<AdResult>();
            var closed = 0;
            AdManager.AdClosed += (_, _) => closed++;

            Assert.True(AdManager.IsLoaded(AdType.RewardedVideo));
            AdManager.ShowAd(AdType.RewardedVideo, (_, r) => results.Add(r));
            // The interlude lasts between 4.5 and 5.2 seconds: nothing is reported yet here, and
            // the result arrives within the further 0.7 seconds below.
            play.Wait(4.5f);
            Assert.Empty(results);
            play.ExpectError("Previous operation has not been finished yet.");
            // A second show during the first is answered inside the call with Busy and leaves the
            // running one alone, which still finishes with its own result. The list is cleared so
            // that the later Single sees just that one.
            AdManager.ShowAd(AdType.RewardedVideo, (_, r) => results.Add(r));
            Assert.Equal(AdResultCodes.Busy, Assert.Single(results).ResultCode);
            results.Clear();
            play.Wait(0.7f);
            var watched = Assert.Single(results);
            Assert.Equal((AdType.RewardedVideo, AdResultCodes.Ok, true), (watched.AdTypes, watched.ResultCode, watched.Watched));
            // One and not two: the Busy refusal reached its callback without raising AdClosed.
            Assert.Equal(1, closed);

            // Both ways out must give Ok with Watched false, so the result code alone does not
            // tell whether a reward is due.
            foreach (var leave in new System.Action[] { () => play.Tap("InterludeClose"), () => play.Back() })
            {
                results.Clear();
                AdManager.ShowAd(AdType.RewardedVideo, (_, r) => results.Add(r));
                play.Wait(2f);
                leave();
                play.Step(3);
                var early = Assert.Single(results);
                Assert.Equal((AdResultCodes.Ok, false), (early.ResultCode, early.Watched));
                Assert.Null(EngineScenes.FindObject("DesktopInterlude"));
                // Waits past the full length of an interlude, so a countdown that outlived the
                // closed panel would show up as a second result.
                play.Wait(5f);
                Assert.Single(results);
            }

            // One full watch and two early exits; each raised the event once.
            Assert.Equal(3, closed);
        });
    }

    [Fact]
    public void Refusals_answer_at_once_with_their_codes()
    {
        Isolated.Run(static play =>
        {
            DesktopPlatform.Start(play);
            var codes = new List<(AdType, AdResultCodes, bool)>();
            void Record(AdType t, AdResult r) => codes.Add((t, r.ResultCode, r.Watched));
            // Comes before Run on purpose, which yields Disabled. After Run the same request gives
            // AdTypeDisabled, because the settings switch that type off.
            AdManager.ShowAd(AdType.RewardedVideo, Record);
            AdManager.Run(new AdsExtension { EnableRewardedVideo = false, EnableBanner = true });
            AdManager.ShowAd(AdType.RewardedVideo, Record);
            // Banner is taken out of the requested mask. Alone it leaves type 0 and EmptyRequest;
            // joined with Interstitial, as below, it leaves Interstitial, which is then answered
            // NotLoaded.
            AdManager.ShowAd(AdType.Banner, Record);
            var notLoaded = 0;
            AdManager.AdClosed += (_, r) => notLoaded += r.ResultCode == AdResultCodes.NotLoaded ? 1 : 0;
            AdManager.ShowAd(AdType.Interstitial | AdType.Banner, Record);
            // With a null callback there is no fifth entry in the codes. Of the two shows that end
            // in NotLoaded, just one is counted through AdClosed.
            AdManager.ShowAd(AdType.Interstitial, null);

            Assert.Equal(
                [
                    (AdType.RewardedVideo, AdResultCodes.Disabled, false),
                    (AdType.RewardedVideo, AdResultCodes.AdTypeDisabled, false),
                    ((AdType)0, AdResultCodes.EmptyRequest, false),
                    (AdType.Interstitial, AdResultCodes.NotLoaded, false),
                ],
                codes);
            Assert.Equal(1, notLoaded);
            Assert.Contains(play.Logs, static e => e.Message == "DO NOT use ShowAd() method to show banner. Call ShowBanner instead");
            Assert.False(AdManager.IsLoaded(AdType.Interstitial));
        });
    }

    [Fact]
    public void A_throwing_closed_subscriber_gets_the_reward_once_and_the_next_show_is_not_busy()
    {
        Isolated.Run(static play =>
        {
            play.ExpectError("the subscriber failed");
            DesktopPlatform.Start(play);
            AdManager.Run(AppProfile.Instance.Ads);
            var rewards = 0;
            AdManager.AdClosed += (_, r) =>
            {
                // Counts before throwing, so the delivery is recorded even though the handler
                // fails.
                rewards += r.Watched ? 1 : 0;
                throw new System.InvalidOperationException("the subscriber failed");
            };

            AdManager.ShowAd(AdType.RewardedVideo, (_, _) => throw new System.InvalidOperationException("the callback failed too"));
            // The callback runs during the wait and not inside ShowAd, so the error can still be
            // announced here.
            play.ExpectError("the callback failed too");
            play.Wait(6f);
            Assert.Equal(1, rewards);
            // Starts as None, so Ok below proves the second callback ran. The subscriber throws
            // again on this show, and the total of 2 means one reward for each show.
            var next = AdResultCodes.None;
            AdManager.ShowAd(AdType.RewardedVideo, (_, r) => next = r.ResultCode);
            play.Wait(6f);
            Assert.Equal((AdResultCodes.Ok, 2), (next, rewards));
        });
    }

    [Fact]
    public void A_failure_of_one_type_of_a_mask_waits_for_the_other_and_the_first_outcome_stands()
    {
        var context = new AdManager.AdImpressionContext(AdType.Interstitial | AdType.RewardedVideo, null, null);
        // A mask of two types completes on the first success, or else must wait for the other
        // type. Here the failure leaves it open, Ok settles it, and the repeated failure changes
        // nothing. Ok by itself does not set Watched.
        context.SetResult(AdType.Interstitial, AdResultCodes.FailedToLoad);
        Assert.False(context.Completed);
        context.SetResult(AdType.RewardedVideo, AdResultCodes.Ok);
        context.SetResult(AdType.Interstitial, AdResultCodes.FailedToLoad);
        Assert.Equal((AdType.RewardedVideo, AdResultCodes.Ok, false), (context.Result.AdTypes, context.Result.ResultCode, context.Result.Watched));

        var banner = new AdManager.BannerImpressionContext();
        // The first new content also sets the Shown event. After Reset the same code no longer
        // does, so the context still tells a first showing from a later one.
        banner.SetEvent(AdManager.BannerEventCode.ShownNewContent);
        Assert.True(banner.Shown && banner.HasEvent(AdManager.BannerEventCode.Shown));
        banner.Reset();
        banner.SetEvent(AdManager.BannerEventCode.ShownNewContent);
        Assert.False(banner.HasEvent(AdManager.BannerEventCode.Shown));
    }
}
