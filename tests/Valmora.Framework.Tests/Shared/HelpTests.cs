/*
 * Checks the general helpers: money text, eased interpolation, version and enum parsing, the
 * shared random generators and the button bounce. All but the last two kinds are pure calls on
 * literals. The bounce is driven frame by frame through a stepped run, because its result depends
 * on elapsed time and on which tween is still active.
 */
using System;
using System.Linq;
using Calvex;
using Valmora.Engine;
using Valmora.Framework.Tests.Tweens;

namespace Valmora.Framework.Tests.Shared;

public sealed class HelpTests
{
    /// <summary>
    /// Ten million is where grouping gives way to "KK", with the last six digits cut and not
    /// rounded: 123456789 becomes 123KK. The remaining millions are grouped too, hence 2.147KK.
    /// Negative amounts stay in full whatever their size.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1234567, "1.234.567")]
    [InlineData(9999999, "9.999.999")]
    [InlineData(10000000, "10KK")]
    [InlineData(123456789, "123KK")]
    [InlineData(int.MaxValue, "2.147KK")]
    [InlineData(-15000000, "-15.000.000")]
    public void Money_is_written_in_groups_of_three_and_in_millions_from_ten_million(int money, string text) =>
        Assert.Equal(text, global::Help.FormatMoney(money));

    /// <summary>
    /// At t = 0.5 the outward curve gives 10 · sin 45° and the inward one 10 · (1 - cos 45°), which
    /// add up to 10. Progress -1 acts as 0 and 2 as 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5f, 5f, 7.0710678f, 2.9289322f)]
    [InlineData(-1f, 0f, 0f, 0f, 0f)]
    [InlineData(2f, 10f, 10f, 10f, 10f)]
    public void Lerps_clamp_their_progress(float t, float inOut, float smooth, float outward, float inward)
    {
        Assert.Equal(inOut, global::Help.LerpInOut(0f, 10f, t), 4);
        Assert.Equal(smooth, global::Help.LerpInOutSmooth(0f, 10f, t), 4);
        Assert.Equal(outward, global::Help.LerpOut(0f, 10f, t), 4);
        Assert.Equal(inward, global::Help.LerpIn(0f, 10f, t), 4);
    }

    [Fact]
    public void Versions_parse_from_two_to_four_numbers_and_enum_values_come_in_signed_order()
    {
        Assert.Equal(new Version(1, 2, 3), global::Help.ToVersion("1.2.3"));
        // Version needs at least two numbers, so a lone "7" is refused. ThrowsAny also accepts
        // derived exception types.
        Assert.ThrowsAny<ArgumentException>(() => global::Help.ToVersion("7"));
        Assert.ThrowsAny<FormatException>(() => global::Help.ToVersion("1.x"));
        // All comes before None, so its value is negative; an unsigned sort would put it last.
        Assert.Equal([LogMode.All, LogMode.None, LogMode.Info, LogMode.Warning, LogMode.Error], global::Help.GetEnumValues<LogMode>());
        Assert.Equal(global::Help.GetEnumValues<LogMode>(), Calvex.Help.GetEnumValues<LogMode>());
        Assert.Equal(new System.Numerics.Vector2(90f, 90f), global::Help.TouchAreaMinSize);
    }

    [Fact]
    public void The_shared_generator_is_made_once_and_the_packages_is_another()
    {
        using var play = Valmora.Testing.Play.Start();
        Assert.Same(global::Help.Random, global::Help.Random);
        Assert.Same(Calvex.Help.Random, Calvex.Help.Random);
        Assert.NotSame(global::Help.Random, Calvex.Help.Random);
    }

    [Fact]
    public void A_release_bounce_replaces_a_running_press_and_springs_back_to_one()
    {
        using var play = TweenStepper.Launch();
        var button = new SceneObject("Button").Transform;
        global::Help.BounceInner(button);
        play.Frame(0f).Frame(0.05f);
        Assert.Equal(0.9f, button.LocalScale.X, 3);

        // The release starts from the pressed scale of about 0.9. The 30 frames below cover 1.5
        // seconds, in which the scale must overshoot 1.15, never sink under 0.85 and end at
        // exactly one.
        global::Help.BounceOuter(button);
        var scales = new System.Collections.Generic.List<float>();
        for (var i = 0; i < 30; i++)
        {
            play.Frame(0.05f);
            scales.Add(button.LocalScale.X);
        }

        Assert.True(scales.Max() > 1.15f);
        Assert.Equal(new System.Numerics.Vector3(1f, 1f, 1f), button.LocalScale);
        Assert.DoesNotContain(scales, s => s < 0.85f);
    }
}
