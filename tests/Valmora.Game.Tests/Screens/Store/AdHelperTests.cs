/*
 * Checks how rewarded videos treat the sound and report their result, using the desktop's
 * interlude that StorePlatform starts. ShowRewaredVideo mutes both channels, restores them
 * afterwards and answers through its callback.
 */
using System.Collections.Generic;
using Valmora.Testing;
using Xunit;
using static Valmora.Game.Tests.Screens.Store.StoreStage;

namespace Valmora.Game.Tests.Screens.Store;

public sealed class AdHelperTests
{
    [Fact]
    public void The_game_is_silent_during_a_video_and_the_players_mute_choices_come_back_after() => Isolated.Run(static play =>
    {
        StorePlatform.Start(play);
        var sound = Zarvik.SoundManager.Instance!;
        var heard = new List<bool>();
        foreach (var muted in (bool[])[false, true])
        {
            sound.MuteMusic = sound.MuteSfx = muted;
            AdHelper.ShowRewaredVideo(heard.Add);
            play.Wait(1f);
            Assert.True(sound.MuteMusic && sound.MuteSfx, "silent while the video plays");
            play.Wait(VideoDone);
            Assert.Equal((muted, muted), (sound.MuteMusic, sound.MuteSfx));
        }

        // Effects are still muted from the last pass, so the two settings now differ and must each
        // come back with its own value.
        sound.MuteMusic = false;
        AdHelper.ShowRewaredVideo(heard.Add);
        // Closed after one second of five, the video answers false, the third entry in the list.
        play.Wait(1f).Tap("InterludeClose").Wait(0.5f);
        Assert.Equal([true, true, false], heard);
        Assert.Equal((false, true), (sound.MuteMusic, sound.MuteSfx));
    });

    [Fact]
    public void Without_a_video_ready_the_answer_is_no_at_once_and_nothing_is_muted() => Isolated.Run(static play =>
    {
        StorePlatform.Start(play, ads: false);
        var sound = Zarvik.SoundManager.Instance!;
        bool? watched = null;

        Assert.False(AdHelper.HasRewardedVideo);
        AdHelper.ShowRewaredVideo(w => watched = w);

        // No time is played before this check, so the answer has to come within the call; a
        // callback that never ran would leave null and fail too.
        Assert.False(watched);
        Assert.False(sound.MuteMusic || sound.MuteSfx);
    });
}
