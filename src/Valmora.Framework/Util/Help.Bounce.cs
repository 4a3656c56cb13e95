using Tween;
using Valmora.Engine;

public static partial class Help
{
    private const int BounceOuterTag = 69;
    private const int BounceInnerTag = 96;
    private const float ElasticPeriod = 0.7853982f;

    /// <summary>A press: shrinks to 0.8 and springs back to 1. Replaces a bounce already running on the transform.</summary>
    public static void BounceInner(Transform transform)
    {
        StopBounces(transform);
        var press = new Sequence(
            new ScaleTo(0.8f, 0.8f, 0.1f),
            new EaseElasticOut(new ScaleTo(1f, 1f, 0.4f), ElasticPeriod))
        { Tag = BounceInnerTag };
        transform.RunTween(press, TimeMode.Default);
    }

    /// <summary>A release: swells to 1.2 and springs back to 1. Replaces a bounce already running on the transform.</summary>
    public static void BounceOuter(Transform transform)
    {
        StopBounces(transform);
        var release = new Sequence(
            new EaseElasticIn(new ScaleTo(1.2f, 1.2f, 0.3f), -ElasticPeriod),
            new EaseElasticOut(new ScaleTo(1f, 1f, 0.4f), ElasticPeriod))
        { Tag = BounceOuterTag };
        transform.RunTween(release, TimeMode.Default);
    }

    private static void StopBounces(Transform transform)
    {
        transform.StopTween(BounceOuterTag);
        transform.StopTween(BounceInnerTag);
    }
}
