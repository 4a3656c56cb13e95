/*
 * Checks the tile of a leading friend: how it loads, what it shows without a picture, and when its
 * crown appears. The plain Load is refused, so the tile gets its content through the overload with
 * arguments before it is animated.
 */
using System;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Brokers;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Gallery;

public sealed class FriendControlTests
{
    [Fact]
    public void A_leaders_tile_is_gold_with_a_red_count_of_at_least_one_and_gets_its_crown_after_flipping_in() => Isolated.Run(static play =>
    {
        play.WithGame();
        var leader = new SceneObject("Friend").AddComponent<FriendControl>();
        Assert.Throws<NotSupportedException>(leader.Load);

        leader.Load(null, 0, 1, isLeader: true);
        var turns = leader.Transform.Find("Turns")!.SceneObject.GetComponent<KText>()!;
        Assert.Equal(("FriendLeader", "1", Palette.Red), (leader.SpriteName, turns.Text, turns.Color));
        Assert.Equal("DefaultAvatar", leader.Transform.Find("Avatar")!.SceneObject.GetComponent<KSprite>()!.SpriteName);

        leader.AnimateIn(0.2f);
        play.Wait(1f);
        Assert.Null(leader.Transform.Find("Crown"));
        play.Wait(1f);
        // The crown is absent one second after the flip began and present after two; its height
        // comes to 13 + 70 - 18 = 65.
        Assert.Equal(13f + 70f - 18f, leader.Transform.Find("Crown")!.LocalPosition.Y, 0.5f);
    });
}
