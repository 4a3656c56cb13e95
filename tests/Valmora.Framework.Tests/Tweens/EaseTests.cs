/*
 * Checks the tween eases by wrapping them around a Recorder and reading the progress that reaches
 * it. Shown looks an ease up by name in the Eases table, feeds it progress values through Update
 * and returns what the recorder saw, in the same order. The remaining tests build eases directly
 * to check clocks, overshoot on a real move, and curves found by tag.
 */
using System;
using System.Collections.Generic;
using Tween;
using Valmora.Engine;

namespace Valmora.Framework.Tests.Tweens;

public sealed class EaseTests
{
    private const float QuarterPi = 0.7853982f;

    /// <summary>
    /// The string keys let theories name an ease in plain inline data, which cannot hold a
    /// delegate.
    /// </summary>
    private static readonly Dictionary<string, Func<TweenInterval, TweenEase>> Eases = new()
    {
        ["BackIn"] = t => new EaseBackIn(t, 1.70158f),
        ["BackOut"] = t => new EaseBackOut(t, 1.70158f),
        ["BackInOut"] = t => new EaseBackInOut(t, 1.70158f),
        ["BounceIn"] = t => new EaseBounceIn(t),
        ["BounceOut"] = t => new EaseBounceOut(t),
        ["BounceInOut"] = t => new EaseBounceInOut(t),
        ["ElasticIn"] = t => new EaseElasticIn(t, -QuarterPi),
        ["ElasticOut"] = t => new EaseElasticOut(t, QuarterPi),
        ["ElasticInOut"] = t => new EaseElasticInOut(t, 0f),
        ["ExponentialIn"] = t => new EaseExponentialIn(t),
        ["ExponentialOut"] = t => new EaseExponentialOut(t),
        ["ExponentialInOut"] = t => new EaseExponentialInOut(t),
        ["RateIn"] = t => new EaseRateIn(t, 2f),
        ["RateOut"] = t => new EaseRateOut(t, 2f),
        ["RateInOut"] = t => new EaseRateInOut(t, 3f),
        ["SinIn"] = t => new EaseSinIn(t),
        ["SinOut"] = t => new EaseSinOut(t),
        ["SinInOut"] = t => new EaseSinInOut(t),
    };

    private readonly List<string> _journal = [];

    /// <summary>
    /// Taken from the table, so an ease added there is covered by the end-point test at once.
    /// </summary>
    public static TheoryData<string> Names => [.. Eases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_ease_starts_at_zero_and_lands_on_one(string name)
    {
        var shown = Shown(name, 0f, 1f);
        // Six decimals are allowed because sine and power formulas can miss the ends by float
        // rounding.
        Assert.Equal(0f, shown[0], 6);
        Assert.Equal(1f, shown[1], 6);
    }

    /// <summary>
    /// No precision is given here, so these eases must return exactly 0 and 1.
    /// </summary>
    [Theory]
    [InlineData("ExponentialIn")]
    [InlineData("ExponentialOut")]
    [InlineData("ElasticIn")]
    [InlineData("ElasticOut")]
    [InlineData("ElasticInOut")]
    [InlineData("BounceOut")]
    public void Eases_that_pass_their_ends_through_give_them_exactly(string name) =>
        Assert.Equal([0f, 1f], Shown(name, 0f, 1f));

    /// <summary>
    /// Sample values worked by hand: BackIn at 0.5 is 0.25 * (2.70158 * 0.5 - 1.70158) =
    /// -0.0876975, ExponentialIn at 0.5 is 2^-5 = 0.03125, and RateInOut with rate 3 at 0.25 is 0.5
    /// * 0.5^3 = 0.0625. BounceIn mirrors BounceOut, so their values at 0.5 add up to 1.
    /// </summary>
    [Theory]
    [InlineData("BackIn", 0.5f, -0.0876975f)]
    [InlineData("BackOut", 0.8f, 1.0464506f)]
    [InlineData("BounceOut", 0.5f, 0.765625f)]
    [InlineData("BounceIn", 0.5f, 0.234375f)]
    [InlineData("RateOut", 0.25f, 0.5f)]
    [InlineData("RateInOut", 0.25f, 0.0625f)]
    [InlineData("SinOut", 0.5f, 0.70710677f)]
    [InlineData("SinInOut", 0.25f, 0.14644662f)]
    [InlineData("ExponentialIn", 0.5f, 0.03125f)]
    [InlineData("ExponentialInOut", 0.75f, 0.984375f)]
    [InlineData("ElasticOut", 0.5f, 1.0204264f)]
    [InlineData("ElasticInOut", 0.25f, 0.011969443f)]
    public void Eases_follow_their_formulas_between_the_ends(string name, float f, float expected) =>
        Assert.Equal(expected, Shown(name, f)[0], 5);

    [Fact]
    public void An_ease_keeps_its_own_clock_and_passes_the_mapped_progress_to_the_eased_tween()
    {
        var probe = new Recorder(_journal, "p", 2f);
        var ease = new EaseRateIn(new EaseRateIn(probe, 2f), 2f);
        ease.Start(new FakeTarget());
        ease.Step(0f);
        // One second of two is progress 0.5; the outer ease squares it to 0.25 and the inner one
        // to 0.0625.
        ease.Step(1f);
        Assert.Equal(2f, ease.Duration);
        Assert.Equal([0f, 0.0625f], probe.Shown);
        // The probe's own clock stays at 0 because an ease drives its child with Update, not Step.
        Assert.Equal(0f, probe.Elapsed);
        ease.Stop();
        Assert.Equal("p:stop", _journal[^1]);
    }

    [Fact]
    public void A_back_out_move_overshoots_its_end_on_the_way()
    {
        var target = new FakeTarget();
        var move = new EaseBackOut(new PositionBy(100f, 0f, 1f, Space.Self), 1.70158f);
        move.Start(target);
        var highest = 0f;
        for (var f = 0f; f <= 1f; f += 0.05f)
        {
            move.Update(f);
            highest = MathF.Max(highest, target.LocalPosition.X);
        }

        // Adding 0.05 repeatedly gathers rounding error, so the loop may not land on 1; the end is
        // set explicitly before it is checked.
        move.Update(1f);
        Assert.InRange(highest, 109f, 111f);
        Assert.Equal(100f, target.LocalPosition.X, 3);
    }

    [Fact]
    public void A_curve_ease_follows_its_curve_and_a_missing_tag_names_itself()
    {
        using var play = TweenStepper.Launch();
        var probe = new Recorder(_journal, "p", 1f);
        // The cast picks the curve overload, since a bare null would also fit the one that takes a
        // tag.
        Assert.Throws<ArgumentNullException>("curve", () => new EaseCurve((KeyframeCurve)null!, probe));
        var missing = Assert.Throws<MissingMemberException>(() => new EaseCurve("wobble", probe));
        Assert.Equal("There is no tween curve with tag 'wobble'", missing.Message);

        var curves = new TweenCurvesCollection();
        // The null entry must be ignored: Count is 1 at the end, and the tag lookup has to get
        // past it.
        curves.Add(null);
        // The curve falls from 1 to 0, so progress 0.25 must arrive as 0.75; a rising line could
        // not show that the curve was used.
        curves.Add(new TweenCurvesCollectionItem("wobble", KeyframeCurve.Linear(0f, 1f, 1f, 0f)));
        // Registered only now, because the check above needs the tag to be missing.
        Resources.Register(TweenCurvesCollection.ASSET_PATH, () => curves);
        var eased = new EaseCurve("wobble", probe);
        eased.Start(new FakeTarget());
        eased.Update(0.25f);
        Assert.Equal(0.75f, probe.Shown[0], 5);
        Assert.Equal(1, curves.Count);
        Assert.Equal(0.5f, new TweenCurvesCollectionItem().Curve.Evaluate(0.5f), 5);
    }

    private List<float> Shown(string name, params float[] progress)
    {
        var probe = new Recorder(_journal, name, 1f);
        var ease = Eases[name](probe);
        ease.Start(new FakeTarget());
        foreach (var f in progress)
        {
            ease.Update(f);
        }

        return probe.Shown;
    }
}
