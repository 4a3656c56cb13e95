/*
 * Checks the drawn controls: plain and sliced sprites, a progress bar, flying coins and waiting
 * dots. Each test starts the controller, loads a control from the gameplay atlas or creates it
 * through its own factory, and reads back sprite, size and position. The animated ones are sampled
 * between steps or after a wait, so their expected values depend on how much play time has passed.
 */
using System.Linq;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using static Valmora.Presentation.Tests.Controls.Controls;

namespace Valmora.Presentation.Tests.Controls;

public sealed class SpriteTests
{
    [Fact]
    public void A_sprite_name_set_before_loading_only_waits_and_after_loading_swaps_the_sprite_at_once() => Isolated.Run(static play =>
    {
        play.WithController();
        var sprite = Make<KSprite>("Coin");
        // Load's own name wins over this one. Setting the same name again after loading must still
        // swap the sprite, so it may not be skipped as unchanged.
        sprite.SpriteName = "CoinsIcon";
        sprite.Load(Atlases.Gameplay, "MoneyIcon");
        Assert.Equal("MoneyIcon", sprite.Sprite!.SpriteName);

        sprite.SpriteName = "CoinsIcon";
        Assert.Equal("CoinsIcon", sprite.Sprite.SpriteName);
        Assert.Equal(new Vector2(50f, 50f), sprite.Size);
    });

    [Fact]
    public void The_inner_scale_grows_the_drawing_and_leaves_the_transform_and_a_clone_stands_beside_in_default_colours() => Isolated.Run(static play =>
    {
        play.WithController();
        var parent = new SceneObject("Panel");
        var sprite = new SceneObject("Coin", parent.Transform).AddComponent<KSprite>();
        sprite.transform.LocalPosition = new Vector3(10f, 20f, -1f);
        sprite.SortingOrder = 4;
        sprite.Color = Palette.Gold;
        sprite.Load(Atlases.Gameplay, "MoneyIcon");

        // The 50 by 50 icon is drawn at 100 by 100 while the transform's scale stays one.
        sprite.SetInnerScale(2f, 2f);
        Assert.Equal((new Vector2(100f, 100f), Vector3.One), (sprite.Size, sprite.Scale));

        // The clone takes over parent, local position and sprite name, but not the gold colour or
        // the sorting order 4.
        var copy = sprite.Clone();
        Assert.Equal(("CoinCopy", parent.Transform, new Vector3(10f, 20f, -1f)), (copy.SceneObject.Name, copy.transform.Parent, copy.transform.LocalPosition));
        Assert.Equal((Color.White, 0, "MoneyIcon"), (copy.Sprite!.Color, copy.Sprite.SortingOrder, copy.Sprite.SpriteName));
    });

    [Fact]
    public void A_sliced_sprite_is_anchored_at_its_middle_and_takes_any_size() => Isolated.Run(static play =>
    {
        play.WithController();
        var panel = Make<KSlicedSprite>();
        panel.Load(Atlases.Gameplay, "Rect");
        Assert.Equal(SpriteAnchor.MiddleCenter, panel.Anchor);

        panel.Size = new Vector2(300f, 80f);
        panel.Anchor = SpriteAnchor.LowerCenter;
        Assert.Equal(new Vector2(300f, 80f), panel.Size);
        // Anchored at its lower centre, the sprite has its bottom edge on the origin; anchored at
        // the middle, an 80 high one would reach down to -40.
        Assert.Equal(0f, panel.Sliced!.Bounds.Min.Y, 3);
    });

    [Fact]
    public void A_progress_bar_shows_its_fraction_and_a_boost_climbs_to_exactly_the_sum_in_ten_frames() => Isolated.Run(static play =>
    {
        play.WithController();
        var bar = Make<KProgressBar>();
        bar.CollectionPath = Atlases.Gameplay;
        bar.SpritePath = "Rect";
        bar.Value = 0.5f;
        bar.Load();
        var clip = bar.GetComponent<ClippedSprite>()!;
        // The clip is in fractions of the sprite: a value of 0.5 keeps the left half at full
        // height.
        Assert.Equal(new Rect(0f, 0f, 0.5f, 1f), clip.ClipRect);

        bar.Boost(0.25f);
        var seen = new float[10];
        for (var i = 0; i < 10; i++)
        {
            // The value is read before each step, so the first sample is the untouched 0.5 and
            // each later one is 0.25 / 10 = 0.025 higher. The tenth step falls after the last
            // sample and must land on 0.75 without rounding.
            seen[i] = bar.Value;
            play.Step();
        }

        Assert.Equal([0.5f, 0.525f, 0.55f, 0.575f, 0.6f, 0.625f, 0.65f, 0.675f, 0.7f, 0.725f], seen.Select(v => System.MathF.Round(v, 4)));
        Assert.Equal(0.75f, bar.Value);
    });

    [Fact]
    public void A_puff_of_five_leaves_a_twentieth_apart_calls_back_once_and_clears_every_coin() => Isolated.Run(static play =>
    {
        play.WithController();
        var calls = 0;
        var landedAt = 0f;
        var coins = MoneyPuff.Show(MoneyPuff.Types.Coins, 5, new Vector3(320f, 300f, 0f), new Vector3(100f, 1000f, 0f), 0.2f, () => (calls, landedAt) = (calls + 1, Time.Elapsed), 3, 7);
        Assert.Equal(["m0", "m1", "m2", "m3", "m4"], coins.Select(c => c.SceneObject.Name));
        // Each coin lies one unit of depth from the one before, starting 0.01 below the start
        // point's own z of 0.
        Assert.Equal([-0.01f, -1.01f, -2.01f, -3.01f, -4.01f], coins.Select(c => c.transform.Position.Z));
        Assert.All(coins, c => Assert.Equal((3, 7, "MoneyIcon"), (c.Layer, c.Sprite!.SortingOrder, c.Sprite.SpriteName)));

        play.Wait(1.4f);
        Assert.Equal(1, calls);
        Assert.InRange(landedAt, 1.3f, 1.4f);
        // The callback comes while the last coin still exists, so it must not count on the coins
        // being gone; they are destroyed within the next 0.3 s.
        Assert.False(coins[4].IsDestroyed);
        play.Wait(0.3f);
        Assert.All(coins, c => Assert.True(c.IsDestroyed));
        Assert.Equal(1, calls);

        // With no coins the list is empty and the callback never runs, so a caller may not wait
        // for it.
        Assert.Empty(MoneyPuff.Show(MoneyPuff.Types.Crystals, 0, Vector3.Zero, Vector3.One, 0f, () => calls++, 0, 0));
        play.Wait(2f);
        Assert.Equal(1, calls);
    });

    [Fact]
    public void The_waiting_dots_stand_in_a_centred_row_and_hop_in_turn() => Isolated.Run(static play =>
    {
        play.WithController();
        var five = UIWaitingIndicator.Create(null);
        five.DotsCount = 5;
        var none = UIWaitingIndicator.Create(new SceneObject("Owner"));
        // The count is set after Create and before the first step, and zero still gives three
        // dots.
        none.DotsCount = 0;
        play.Step();

        // Neighbours are 22 apart, so five dots reach 2 * 22 = 44 to either side.
        Assert.Equal([-44f, -22f, 0f, 22f, 44f], Dots(five).Select(d => d.LocalPosition.X));
        Assert.Equal(3, Dots(none).Length);
        play.Wait(0.3f);
        var heights = Dots(five).Select(d => d.LocalPosition.Y).ToArray();
        // Early in the first round the leftmost dot is highest and each next one lags behind it.
        Assert.True(heights[0] > heights[1] && heights[1] > heights[2], string.Join(", ", heights));
        play.Wait(1.8f);
        Assert.All(Dots(five), d => Assert.InRange(d.LocalPosition.Y, -0.01f, 17f));
    });

    /// <summary>
    /// The dots are the direct children of the indicator, so any other child added there would be
    /// counted as a dot.
    /// </summary>
    private static Transform[] Dots(UIWaitingIndicator indicator) => [.. indicator.transform.Children];
}
