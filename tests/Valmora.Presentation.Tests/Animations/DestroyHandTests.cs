/*
 * Checks that DestroyHand shrinks its target and then destroys a KSprite, while a plain
 * ActionObject stays in the scene at zero scale.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Animations;

public sealed class DestroyHandTests
{
    [Fact]
    public void The_pointing_hand_shrinks_away_in_half_a_second_and_only_a_sprite_is_removed() => Isolated.Run(static play =>
    {
        play.WithController();
        var hand = new SceneObject("Hand").AddComponent<KSprite>();
        hand.Load(Atlases.Gameplay, "MoneyIcon");
        var plain = new SceneObject("Plain").AddComponent<ActionObject>();
        Pellan.Animations.DestroyHand(hand);
        Pellan.Animations.DestroyHand(plain);
        // The first frame starts the action, so seven frames advance it 0.375 s, short of the half
        // second; three more bring it to 0.5625 s.
        play.Frames(7, 0.0625f);
        Assert.False(hand.SceneObject.IsDestroyed);

        play.Frames(3, 0.0625f);
        Assert.True(hand.SceneObject.IsDestroyed);
        Assert.Equal((Vector3.Zero, false), (plain.Scale, plain.SceneObject.IsDestroyed));
    });
}
