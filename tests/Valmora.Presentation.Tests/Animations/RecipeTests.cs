/*
 * Runs the ready-made animation recipes on bare action objects and checks their start values, end
 * values and callback times. Each test makes its targets with Card, starts recipes, steps frames
 * and reads scale, colour, position or rotation back. An action's first frame starts it without
 * advancing it, so n frames of length Frame give n - 1 steps of progress, and the frame counts are
 * chosen on that basis. Where a recipe picks random values, the asserts wait out the longest case
 * or accept a range.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Animations;

public sealed class RecipeTests
{
    /// <summary>
    /// One sixteenth of a second is exact in binary, so summed frame times carry no rounding error
    /// that could shift a callback by a frame.
    /// </summary>
    private const float Frame = 0.0625f;

    [Fact]
    public void Flips_fold_to_their_ends_and_call_back_after_the_fold() => Isolated.Run(static play =>
    {
        play.WithController();
        var vertical = Card(new Vector3(0.8f));
        var horizontal = Card(new Vector3(0.5f));
        var unfolded = Card(Vector3.One);
        var random = Card(Vector3.One);
        var called = 0;
        Pellan.Animations.VerticalFlipOut(vertical, 0f, null, () => called++);
        Pellan.Animations.HorizontalFlipOut(horizontal, 0f, () => called++);
        Pellan.Animations.VerticalFlipIn(unfolded, 0f, () => called++, 1f);
        // Checked before a frame has run: the flip-in folds its target at the call itself, so the
        // card does not flash at full width.
        Assert.Equal(new Vector3(0f, 1f, 1f), unfolded.Scale);
        Pellan.Animations.VerticalFlipOut(random);
        // Four steps of progress make 0.25 s, still inside the 0.3 s fold, so a callback here
        // would be early.
        play.Frames(5, Frame);
        Assert.Equal(0, called);

        // The random delay is at most 0.5 s, the fold 0.3 s.
        play.Frames(10, Frame);
        Assert.Equal(3, called);
        // The vertical flip leaves Y and Z at the card's own 0.8, whereas the horizontal one ends
        // with X and Z at 1 although its card began at 0.5.
        Assert.Equal(new Vector3(0f, 0.8f, 0.8f), vertical.Scale);
        Assert.Equal(new Vector3(1f, 0f, 1f), horizontal.Scale);
        Assert.Equal(Vector3.One, unfolded.Scale);
        Assert.Equal(new Vector3(0f, 1f, 1f), random.Scale);
    });

    [Fact]
    public void A_card_flip_turns_over_at_zero_width_and_lands_above_the_screen_centre() => Isolated.Run(static play =>
    {
        play.WithController();
        var card = Card(Vector3.One);
        // Null means the turn has not come; once set, it holds the card's width at the moment of
        // the turn callback.
        float? widthAtTurn = null;
        var landed = false;
        Pellan.Animations.CardFlip(card, 0.25f, () => landed = true, () => widthAtTurn = card.Scale.X);
        // Ten frames give nine steps, 0.5625 s; the turn is due on the next one, at 0.625 s.
        play.Frame(Frame).Frames(9, Frame);
        Assert.Null(widthAtTurn);

        play.Frame(Frame);
        Assert.Equal(0f, widthAtTurn);
        play.Frames(6, Frame);
        Assert.True(landed);
        Assert.Equal(new Vector3(1.5f), card.Scale);
        Assert.Equal(Zarvik.Help.ScreenCenter + new Vector3(0f, 75f, 0f), card.Position);
        Assert.Equal(0f, card.Color.A);
    });

    [Fact]
    public void Marks_press_in_vanish_and_come_back_shaded() => Isolated.Run(static play =>
    {
        play.WithController();
        var stamp = Card(new Vector3(2f));
        var stamped = false;
        Pellan.Animations.Stamp(stamp, () => stamped = true);
        // The stamp is enlarged and made transparent by the call itself, before the first frame,
        // and settles back to its own scale of 2.
        Assert.Equal((new Vector3(3f), 0f), (stamp.Scale, stamp.Color.A));
        var tile = Card(Vector3.One);
        Pellan.Animations.ShadeVoid(tile, 0.25f, null);
        var shield = Card(Vector3.One);
        Pellan.Animations.Shield(shield, 0f, null);
        Assert.Equal(Vector3.Zero, shield.Scale);
        play.Frames(13, Frame);
        Assert.True(stamped);
        Assert.Equal((new Vector3(2f), 1f), (stamp.Scale, stamp.Color.A));
        Assert.Equal(Vector3.One, shield.Scale);

        // Voided 0.65 s after the call, tinted 0.2 s later.
        play.Frames(4, Frame);
        Assert.Equal(Palette.NeutralRepLight, tile.Color);
        Assert.Equal(Vector3.One, tile.Scale);
    });

    [Fact]
    public void A_tint_stopped_halfway_stays_halfway_and_never_calls_back() => Isolated.Run(static play =>
    {
        play.WithController();
        var card = Card(Vector3.One);
        var called = false;
        var tint = Pellan.Animations.ApplyColor(card, new Color(0f, 1f, 1f, 1f), 0f, null, () => called = true);
        // The first frame starts the tint and the second advances it 0.1 s, half its length, so
        // red has gone from 1 to 0.5 on its way to 0.
        play.Frame(Frame).Frame(0.1f);
        card.StopAction(tint);
        play.Frames(8, Frame);
        Assert.False(called);
        Assert.Equal(0.5f, card.Color.R, 3);
    });

    [Fact]
    public void A_flying_label_appears_after_its_delay_rises_40_and_fades_out_by_3_seconds() => Isolated.Run(static play =>
    {
        play.WithController();
        var label = Card(Vector3.One);
        var doneAt = -1f;
        Pellan.Animations.FlyAway(label, 1f, null, () => doneAt = Time.Elapsed);
        // Taken before a frame runs, so doneAt - start measures the whole time from the call to
        // the callback.
        var start = Time.Elapsed;
        // Fifteen steps make 0.9375 s, just under the 1 s delay, so the label must still be
        // transparent.
        play.Frames(16, Frame);
        Assert.Equal(0f, label.Color.A);

        play.Frames(18, Frame);
        Assert.Equal(1f, label.Color.A);
        Assert.InRange(label.Position.Y, 30f, 40f);
        play.Frames(20, Frame);
        Assert.Equal(40f, label.Position.Y);
        Assert.Equal(0f, label.Color.A);
        // The callback can come late but not early: one frame goes to starting the action and up
        // to one more to reaching the next frame boundary.
        Assert.InRange(doneAt - start, 3f, 3f + (2 * Frame));
    });

    [Fact]
    public void Swells_and_wobbles_return_to_rest_and_a_fade_calls_back_after_its_delay() => Isolated.Run(static play =>
    {
        play.WithController();
        var bubble = Card(new Vector3(1.2f));
        Pellan.Animations.Bubble(bubble);
        var shaken = Card(Vector3.One);
        Pellan.Animations.Shake(shaken);
        var faded = Card(Vector3.One);
        var fadedAt = -1f;
        Pellan.Animations.FadeOut(faded, 0f, 1.5f, () => fadedAt = Time.Elapsed, 0f);
        var start = Time.Elapsed;
        // The advance of 0.2 s lands on the peak of the swell. The bubble then comes to rest at 1,
        // not at the 1.2 it started with.
        play.Frame(Frame).Frame(0.2f);
        Assert.Equal(new Vector3(1.5f), bubble.Scale);

        play.Frames(12, Frame);
        Assert.Equal(Vector3.One, bubble.Scale);
        Assert.Equal(0f, shaken.Rotation.Z, 3);
        Assert.InRange(fadedAt - start, 0.7f, 0.7f + (2 * Frame));
        Assert.Equal(new Vector3(1.5f), faded.Scale);
    });

    [Fact]
    public void Pieces_fly_to_the_bar_and_scatter_around_a_collapse_point() => Isolated.Run(static play =>
    {
        play.WithController();
        var coin = Card(Vector3.One);
        var arrived = false;
        Pellan.Animations.FlyToBar(coin, new Vector3(300f, 900f, -1f), 0f, null, () => arrived = true);
        var piece = Card(Vector3.One);
        var point = new Vector3(320f, 568f, 0f);
        Pellan.Animations.MagneticBlowUp(piece, point, null);
        play.Frames(12, Frame);
        Assert.True(arrived);
        // The coin lands 25 above the Y it was given (900 becomes 925) and keeps the given X and
        // Z.
        Assert.Equal(new Vector3(300f, 925f, -1f), coin.Position);
        Assert.Equal(Palette.WhiteTransparent, coin.Color);

        play.Frames(40, Frame);
        var distance = Vector2.Distance(new Vector2(piece.Position.X, piece.Position.Y), new Vector2(point.X, point.Y));
        // The scatter is random, so the test checks the distance from the point in the XY plane,
        // 100 to 300, with 0.1 to spare for float rounding.
        Assert.InRange(distance, 99.9f, 300.1f);
    });

    /// <summary>
    /// Makes a target with the given scale. The scale is set before a recipe is started because
    /// some recipes, such as the vertical flip-out, carry the starting scale into their result.
    /// </summary>
    private static ActionObject Card(Vector3 scale)
    {
        var card = new SceneObject("Card").AddComponent<ActionObject>();
        card.Scale = scale;
        return card;
    }
}
