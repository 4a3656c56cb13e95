/*
 * Checks the Ease functions, called as ease(t, b, c, d) with time, start value, change and
 * duration. The theory takes a family name, looks its functions up in Families and tests both ends
 * and the halfway point; a second test covers what is special to Elastic.
 */
using System.Collections.Generic;
using Ease;

namespace Valmora.Framework.Tests.Tweens;

public sealed class EasingFunctionTests
{
    /// <summary>
    /// The in-out form must stay at index 2, where the halfway check reads it. Linear's fourth
    /// entry gets only the end checks.
    /// </summary>
    private static readonly Dictionary<string, EaseDelegate[]> Families = new()
    {
        ["Linear"] = [Linear.EaseIn, Linear.EaseOut, Linear.EaseInOut, Linear.EaseNone],
        ["Quad"] = [Quad.EaseIn, Quad.EaseOut, Quad.EaseInOut],
        ["Cubic"] = [Cubic.EaseIn, Cubic.EaseOut, Cubic.EaseInOut],
        ["Quart"] = [Quart.EaseIn, Quart.EaseOut, Quart.EaseInOut],
        ["Quint"] = [Quint.EaseIn, Quint.EaseOut, Quint.EaseInOut],
        ["Strong"] = [Strong.EaseIn, Strong.EaseOut, Strong.EaseInOut],
        ["Sine"] = [Sine.EaseIn, Sine.EaseOut, Sine.EaseInOut],
        ["Circ"] = [Circ.EaseIn, Circ.EaseOut, Circ.EaseInOut],
        ["Expo"] = [Expo.EaseIn, Expo.EaseOut, Expo.EaseInOut],
        ["Back"] = [Back.EaseIn, Back.EaseOut, Back.EaseInOut],
        ["Bounce"] = [Bounce.EaseIn, Bounce.EaseOut, Bounce.EaseInOut],
        ["Elastic"] = [Elastic.EaseIn, Elastic.EaseOut, Elastic.EaseInOut],
    };

    public static TheoryData<string> Names => [.. Families.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_function_runs_from_b_to_b_plus_c_and_in_out_forms_pass_the_middle_halfway(string family)
    {
        const float b = 10f, c = 50f, d = 2f;
        var forms = Families[family];
        foreach (var ease in forms)
        {
            Assert.Equal(b, ease(0f, b, c, d), 3);
            // Expo.EaseIn ends slightly short of the full change: 10 + 0.999 * 50 = 59.95 instead
            // of 60.
            var end = ease == Expo.EaseIn ? b + (0.999f * c) : b + c;
            Assert.Equal(end, ease(d, b, c, d), 3);
        }

        // Halfway is t = 1, where the value must be 10 + 25 = 35.
        Assert.Equal(b + (c / 2f), forms[2](d / 2f, b, c, d), 3);
    }

    [Fact]
    public void Elastic_swings_past_its_end_and_gives_b_when_there_is_nothing_to_swing()
    {
        Assert.True(Elastic.EaseOut(0.15f, 0f, 1f, 1f) > 1.3f);
        // With a change of 0 the result is the start value, 3, even in mid-swing.
        Assert.Equal(3f, Elastic.EaseIn(0.5f, 3f, 0f, 1f, 0f, 0.2f));
        // Leaving out the last two arguments must equal passing 0 and 0.3 for a duration of 1.
        Assert.Equal(Elastic.EaseOut(0.3f, 0f, 1f, 1f, 0f, 0.3f), Elastic.EaseOut(0.3f, 0f, 1f, 1f));
    }

}
